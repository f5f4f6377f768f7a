using Engine.Scene;
using Game.Panels;

/// <summary>Shows how the first stage is played; it closes itself when its banner has played.</summary>
public sealed class PanelTutorialStageEnter : PanelStageEnterBase
{
    public TweenAct? tweenAct => act;

    public static PanelTutorialStageEnter Create(Transform parent) =>
        Build<PanelTutorialStageEnter>(parent, "PanelTutorialStageEnter", "TutorialStageEnter_Body", "UI/Icon/Paw");
}
