using Engine.Scene;

namespace Game.Panels;

/// <summary>A stage-enter banner: it plays its act once the popup stands and closes itself when the act ends.</summary>
public abstract class PanelStageEnterBase : PopupBase
{
    protected TweenAct? act { get; private set; }

    public override void OnFinishOpening()
    {
        base.OnFinishOpening();
        act?.Play(this.CloseSelf);
    }

    protected static T Build<T>(Transform parent, string name, string messageKey, string icon)
        where T : PanelStageEnterBase, new()
    {
        var root = new GameObject(name, parent);
        var panel = root.AddComponent<T>();
        panel.act = StageEnterAct.Build(root.Transform, messageKey, icon);
        return panel;
    }
}
