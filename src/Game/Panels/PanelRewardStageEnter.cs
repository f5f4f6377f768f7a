using Engine.Scene;
using Game.Panels;

/// <summary>Tells the player the stage holds a reward; it closes itself when its banner has played.</summary>
public sealed class PanelRewardStageEnter : PanelStageEnterBase
{
    public TweenAct? hintStageEnterAct => act;

    public static PanelRewardStageEnter Create(Transform parent) =>
        Build<PanelRewardStageEnter>(parent, "PanelRewardStageEnter", "RewardStageEnter_Body", "UI/Gift/Gift_Gold_Closed");
}
