using Engine.Scene;
using Game.Panels;

/// <summary>Tells the player the stage holds a reward; it closes itself when its banner has played.</summary>
public sealed class PanelRewardStageEnter : PopupBase
{
    public TweenAct? hintStageEnterAct { get; private set; }

    public static PanelRewardStageEnter Create(Transform parent)
    {
        var root = new GameObject("PanelRewardStageEnter", parent);
        var panel = root.AddComponent<PanelRewardStageEnter>();
        panel.hintStageEnterAct = StageEnterAct.Build(root.Transform, "RewardStageEnter_Body", "UI/Gift/Gift_Gold_Closed");
        return panel;
    }

    public override void OnFinishOpening()
    {
        base.OnFinishOpening();
        hintStageEnterAct?.Play(this.CloseSelf);
    }
}
