using Game.Panels;

/// <summary>The reward wheel of the clear-count bonus, in its plain form: it opens and the player closes it.</summary>
public sealed class PanelStarReward : RewardStepPanel
{
    public static PanelStarReward Create(Engine.Scene.Transform parent) => Build<PanelStarReward>(parent, "PanelStarReward", "Step_Wheel");

    public void OnClick_Close() => OnClick_OK();
}
