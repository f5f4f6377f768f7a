using Engine.Scene;
using Game.Panels;

/// <summary>Shows how the first stage is played; it closes itself when its banner has played.</summary>
public sealed class PanelTutorialStageEnter : PopupBase
{
    public TweenAct? tweenAct { get; private set; }

    public static PanelTutorialStageEnter Create(Transform parent)
    {
        var root = new GameObject("PanelTutorialStageEnter", parent);
        var panel = root.AddComponent<PanelTutorialStageEnter>();
        panel.tweenAct = StageEnterAct.Build(root.Transform, "TutorialStageEnter_Body", "UI/Icon/Paw");
        return panel;
    }

    public override void OnFinishOpening()
    {
        base.OnFinishOpening();
        tweenAct?.Play(this.CloseSelf);
    }
}
