using Game.Panels;

/// <summary>The coin bank, in its plain form: it opens, keeps how its next close should run, and the player closes it.</summary>
public sealed class PanelBank : RewardStepPanel
{
    public enum CloseMode
    {
        /// <summary>Flies into the bank button.</summary>
        act = 0,

        /// <summary>Closes in place.</summary>
        noAct = 1,
    }

    public CloseMode closeMode { get; private set; } = CloseMode.act;

    public static PanelBank Create(Engine.Scene.Transform parent) => Build<PanelBank>(parent, "PanelBank", "Step_Bank");

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        closeMode = CloseMode.act;
    }

    public void SetCloseMode(CloseMode mode) => closeMode = mode;

    public void OnClick_Close() => OnClick_OK();
}
