using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

namespace Game.Screens;

/// <summary>What both select screens share: the back, shop and option buttons along the top, and a list's scroll bar.</summary>
public static class SelectParts
{
    public const float TopRow = 570f;

    public static (UiButton Prev, UiButton Shop, UiButton Option) TopButtons(UiPanel panel) =>
    (
        UiParts.Round(panel.Transform, "BtnPrev", PillColor.Sky, "UI/Icon/ArrowLeft", new Vector2(-290f, TopRow), 96f, 5, static () => { }),
        UiParts.Round(panel.Transform, "BtnShop", PillColor.Sunflower, "UI/Icon/Shop", new Vector2(180f, TopRow), 96f, 5, static () => { }),
        UiParts.Round(panel.Transform, "BtnOption", PillColor.Grey, "UI/Icon/Options", new Vector2(290f, TopRow), 96f, 5, static () => { })
    );

    /// <summary>A vertical bar <paramref name="length"/> long whose thumb moves down as the list scrolls.</summary>
    public static UiScrollBar ScrollBar(Transform parent, string name, Vector2 at, float length, Color thumb)
    {
        var track = UiParts.Sliced(parent, name, "UI/Progress_Back", at, new Vector2(16f, length), 6);
        var knob = UiParts.Sliced(track.Transform, "Thumb", "UI/Progress_Fill", Vector2.Zero, new Vector2(16f, 90f), 7);
        knob.Color = thumb;
        var bar = track.GameObject.AddComponent<UiScrollBar>();
        bar.Foreground = knob;
        bar.Direction = UiBarDirection.TopToBottom;
        bar.BarSize = 90f / length;
        bar.Value = 0f;
        return bar;
    }
}
