using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Text;
using Engine.UI;

namespace Game.Views.Ui;

/// <summary>
/// Builders for the game's interface pieces in UI units (origin at the canvas centre, y up): panels, 9-patch
/// frames, localised labels, pill buttons and the dimmed backdrop, all from the shipped sprites.
/// </summary>
public static class UiParts
{
    public const string PopupFrame = "UI/Popup";
    public const string PanelFrame = "UI/Panel";
    public const string InnerFrame = "UI/PanelInner";
    public const string Ribbon = "UI/Ribbon";

    public static UiPanel Panel(Transform? parent, string name, int depth)
    {
        var panel = new GameObject(name, parent).AddComponent<UiPanel>();
        panel.Depth = depth;
        return panel;
    }

    public static GameObject Group(Transform parent, string name, Vector2 at = default)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        return go;
    }

    /// <summary>A sprite stretched by its 9-patch border to <paramref name="size"/>.</summary>
    public static UiSprite Sliced(Transform parent, string name, string sprite, Vector2 at, Vector2 size, int depth)
    {
        var s = Sprite(parent, name, sprite, at, size, depth);
        s.Type = UiSpriteType.Sliced;
        return s;
    }

    public static UiSprite Sprite(Transform parent, string name, string sprite, Vector2 at, Vector2 size, int depth)
    {
        var s = Widget<UiSprite>(parent, name, at, size, depth);
        s.SpriteName = sprite;
        return s;
    }

    /// <summary>A label showing the text of <paramref name="key"/>, wrapped and shrunk to fit its rectangle.</summary>
    public static UiLabel Label(Transform parent, string name, string key, Vector2 at, Vector2 size, int fontSize, int depth, bool header = false)
    {
        var label = Widget<UiLabel>(parent, name, at, size, depth);
        label.FontPath = header ? LanguageFonts.HeaderReference : LanguageFonts.NormalReference;
        label.FontSize = fontSize;
        label.Color = GamePalette.Cocoa;
        label.Overflow = UiOverflow.ShrinkContent;
        if (key.Length > 0)
        {
            label.Key = key;
        }

        return label;
    }

    /// <summary>A pill button with a white header caption; its click list is <paramref name="onClick"/> alone.</summary>
    public static UiButton Pill(Transform parent, string name, PillColor color, string key, Vector2 at, Vector2 size, int depth, Action onClick)
    {
        var back = Sliced(parent, name, $"UI/Button/Pill_{color}", at, size, depth);
        var button = back.GameObject.AddComponent<UiButton>();
        button.PressedSprite = $"UI/Button/Pill_{color}_Pressed";
        button.PressedScale = 0.96f;
        button.OnClick.Set(onClick);
        var caption = Label(back.Transform, "Label", key, new Vector2(0f, 4f), new Vector2(size.X - 48f, size.Y - 28f), (int)(size.Y * 0.42f), depth + 1, header: true);
        caption.Color = Color.White;
        caption.Effect = UiLabelEffect.Shadow;
        caption.EffectColor = GamePalette.Cocoa.WithAlpha(0.35f);
        return button;
    }

    /// <summary>A round icon button.</summary>
    public static UiButton Round(Transform parent, string name, PillColor color, string icon, Vector2 at, float size, int depth, Action onClick)
    {
        var back = Sprite(parent, name, $"UI/Button/Round_{color}", at, new Vector2(size, size), depth);
        var button = back.GameObject.AddComponent<UiButton>();
        button.PressedSprite = $"UI/Button/Round_{color}_Pressed";
        button.PressedScale = 0.95f;
        button.OnClick.Set(onClick);
        Sprite(back.Transform, "Icon", icon, new Vector2(0f, 2f), new Vector2(size * 0.55f, size * 0.55f), depth + 1);
        return button;
    }

    /// <summary>The full-canvas backdrop that dims what lies beneath and takes every click.</summary>
    public static UiInputBlocker Backdrop(Transform parent, Color color, int depth)
    {
        var blocker = new GameObject("Backdrop", parent).AddComponent<UiInputBlocker>();
        blocker.Color = color;
        blocker.Depth = depth;
        return blocker;
    }

    /// <summary>
    /// A centred popup card on a dimmed backdrop with a title ribbon: the card's panel, which holds the content.
    /// </summary>
    public static PopupCard Card(Transform parent, string titleKey, float height, float width = 600f)
    {
        var panel = Panel(parent, "Panel", 0);
        Backdrop(panel.Transform, GamePalette.Dim, 0);
        var card = Group(panel.Transform, "Card");
        Sliced(card.Transform, "Frame", PopupFrame, Vector2.Zero, new Vector2(width, height), 1);
        var top = (height / 2f) - 4f;
        var ribbon = Sliced(card.Transform, "Ribbon", Ribbon, new Vector2(0f, top), new Vector2(width * 0.78f, 96f), 3);
        var title = Label(ribbon.Transform, "Title", titleKey, new Vector2(0f, 6f), new Vector2((width * 0.78f) - 120f, 56f), 38, 4, header: true);
        title.Color = Color.White;
        title.Effect = UiLabelEffect.Shadow;
        title.EffectColor = GamePalette.Cocoa.WithAlpha(0.35f);
        return new PopupCard(panel, card, title, width, height);
    }

    private static T Widget<T>(Transform parent, string name, Vector2 at, Vector2 size, int depth)
        where T : UiWidget, new()
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var w = go.AddComponent<T>();
        w.Size = size;
        w.Depth = depth;
        return w;
    }
}
