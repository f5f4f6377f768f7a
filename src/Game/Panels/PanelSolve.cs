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
        var card = UiParts.Sliced(panel.Transform, "Card", UiParts.PanelFrame, new Vector2(0f, -30f), new Vector2(460f, 240f), 1).Transform;
        var paw = UiParts.Sprite(card, "Paw", "UI/Icon/Hint", new Vector2(0f, 30f), new Vector2(100f, 100f), 2);
        var turn = paw.GameObject.AddComponent<TweenScale>();
        turn.From = new Vector3(0.9f, 0.9f, 1f);
        turn.To = new Vector3(1.1f, 1.1f, 1f);
        turn.Duration = 0.5f;
        turn.Style = UiTweenStyle.PingPong;
        UiParts.Label(card, "Text", "Solve_Thinking", new Vector2(0f, -65f), new Vector2(400f, 56f), 34, 2, header: true);
        return root.AddComponent<PanelSolve>();
    }

    public override bool CanClose() => false;
}
