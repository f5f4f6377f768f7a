using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Game.Views.Ui;

/// <summary>
/// Covers the board while the next move is worked out; the play controller closes it when the answer is ready. The
/// back key never closes it, so the hint cannot be left half made.
/// </summary>
public sealed class PanelSolve : PopupBase
{
    public static PanelSolve Create(Transform parent)
    {
        var root = new GameObject("PanelSolve", parent);
        var panel = UiParts.Panel(root.Transform, "Panel", 0);
        UiParts.Backdrop(panel.Transform, GamePalette.Cocoa.WithAlpha(0.25f), 0);
        var paw = UiParts.Sprite(panel.Transform, "Paw", "UI/Icon/Hint", new Vector2(0f, -10f), new Vector2(110f, 110f), 1);
        var turn = paw.GameObject.AddComponent<TweenScale>();
        turn.From = new Vector3(0.9f, 0.9f, 1f);
        turn.To = new Vector3(1.1f, 1.1f, 1f);
        turn.Duration = 0.5f;
        turn.Style = UiTweenStyle.PingPong;
        UiParts.Label(panel.Transform, "Text", "Solve_Thinking", new Vector2(0f, -100f), new Vector2(480f, 56f), 34, 1, header: true).Color = GamePalette.Cream;
        return root.AddComponent<PanelSolve>();
    }

    public override bool CanClose() => false;
}
