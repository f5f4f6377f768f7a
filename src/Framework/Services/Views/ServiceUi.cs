using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

namespace Zelbo;

/// <summary>
/// Small builders for the service stand-ins' screens (adverts, leaderboard, achievements): plain coloured boxes,
/// labels and buttons in UI units (origin at the canvas centre, y up).
/// </summary>
internal static class ServiceUi
{
    /// <summary>Panel depth that puts a panel into the overlay band, above every popup.</summary>
    public const int OverlayDepth = DrawList.OverlayLayer - DrawList.UiLayer;

    public static readonly Color Cream = Color.FromHex("#FFF6E9");
    public static readonly Color Cocoa = Color.FromHex("#4A3426");
    public static readonly Color Coral = Color.FromHex("#FF7A59");
    public static readonly Color Mint = Color.FromHex("#4CC9A6");
    public static readonly Color Sky = Color.FromHex("#5AB3F0");
    public static readonly Color Sunflower = Color.FromHex("#FFC94A");

    public static UiPanel Panel(Transform? parent, string name, int depth)
    {
        var panel = new GameObject(name, parent).AddComponent<UiPanel>();
        panel.Depth = depth;
        return panel;
    }

    public static UiSprite Box(Transform parent, string name, Vector2 at, Vector2 size, Color color, int depth)
    {
        var box = UiBuild.Widget<UiSprite>(parent, name, at, size, depth);
        box.Color = color;
        return box;
    }

    public static UiLabel Label(Transform parent, string name, Vector2 at, Vector2 size, int fontSize, Color color, int depth, bool header = false)
    {
        var label = UiBuild.Widget<UiLabel>(parent, name, at, size, depth);
        label.FontPath = header ? LanguageFonts.HeaderReference : LanguageFonts.NormalReference;
        label.FontSize = fontSize;
        label.Color = color;
        return label;
    }

    /// <summary>A box with a centred caption that runs <paramref name="onClick"/> when clicked.</summary>
    public static UiButton Button(Transform parent, string name, Vector2 at, Vector2 size, Color color, string caption, int depth, Action onClick)
    {
        var box = Box(parent, name, at, size, color, depth);
        var button = box.GameObject.AddComponent<UiButton>();
        button.OnClick.Set(onClick);
        var label = Label(box.Transform, "Label", Vector2.Zero, size, (int)Math.Min(40f, size.Y * 0.55f), Cream, depth + 1, header: true);
        label.Text = caption;
        return button;
    }

    /// <summary>A blocker over the whole canvas: it dims what lies beneath and takes every click.</summary>
    public static UiInputBlocker Blocker(Transform parent, Color dim, int depth)
    {
        var go = new GameObject("Blocker", parent);
        var blocker = go.AddComponent<UiInputBlocker>();
        blocker.Color = dim;
        blocker.Depth = depth;
        return blocker;
    }
}
