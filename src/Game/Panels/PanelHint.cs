/// <summary>
/// The hint offer: spend a hint, or watch a video for one. Only its answer hooks exist so far; its card and buttons
/// come with the dialogs, so no popup slot holds it yet and the hint button's opener gets none back.
/// </summary>
public sealed class PanelHint : PopupBase
{
    private static readonly Action Noop = static () => { };

    public Action onClickOk { get; private set; } = Noop;

    public Action onReward { get; private set; } = Noop;

    public void Set(Action onClickOk, Action onReward)
    {
        this.onClickOk = onClickOk;
        this.onReward = onReward;
    }
}
