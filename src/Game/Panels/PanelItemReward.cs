using Game.Panels;

/// <summary>
/// The offer of a decoration item: its closing runs the opener's continuation, which the chain waits on instead of
/// the popup's close. The back key never closes it; closed from outside, the continuation does not run.
/// </summary>
public sealed class PanelItemReward : RewardStepPanel
{
    private static readonly Action NoEnd = static () => { };

    public int itemId { get; private set; } = -1;

    public Action onEnd { get; private set; } = NoEnd;

    public static PanelItemReward Create(Engine.Scene.Transform parent) => Build<PanelItemReward>(parent, "PanelItemReward", "Step_Item");

    public void Set(int itemId, Action onEnd)
    {
        this.itemId = itemId;
        this.onEnd = onEnd;
    }

    public override bool CanClose() => false;

    /// <summary>Closes the offer, then runs the continuation once.</summary>
    public override void OnClick_OK()
    {
        var end = onEnd;
        onEnd = NoEnd;
        this.CloseThen(end);
    }

    public void OnClick_Close() => OnClick_OK();
}
