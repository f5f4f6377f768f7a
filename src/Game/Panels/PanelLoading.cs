using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Game.Views.Ui;

/// <summary>The waiting popup over a dimmed screen: a turning paw and the loading text. The back key never closes it.</summary>
public sealed class PanelLoading : PopupBase
{
    public static PanelLoading Create(Transform parent, string name)
    {
        var root = new GameObject(name, parent);
        var panel = UiParts.Panel(root.Transform, "Panel", 0);
        UiParts.Backdrop(panel.Transform, GamePalette.Dim, 0);
        var paw = UiParts.Sprite(panel.Transform, "Paw", "UI/Icon/Paw", new Vector2(0f, 40f), new Vector2(96f, 96f), 1);
        var turn = paw.GameObject.AddComponent<TweenRotation>();
        turn.To = new Vector3(0f, 0f, -360f);
        turn.Duration = 1.2f;
        turn.Style = UiTweenStyle.Loop;
        var label = UiParts.Label(panel.Transform, "Text", "Loading", new Vector2(0f, -50f), new Vector2(400f, 50f), 34, 1, header: true);
        label.Color = GamePalette.Cream;
        return root.AddComponent<PanelLoading>();
    }

    public override bool CanClose() => false;
}
