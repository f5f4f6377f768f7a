using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

namespace Game.Panels;

/// <summary>
/// What the coin dialogs share: prices with group separators, a coin pill and its greyed twin, the balance row, and
/// the condition gauge (text, bar and "(have / need)") of the level-lock and theme dialogs.
/// </summary>
public static class ShopParts
{
    public static readonly Color GaugeFull = new(0f, 0.5019608f, 0f, 1f);

    /// <summary>A price as the player's culture writes it, with group separators and no decimals.</summary>
    public static string Price(int price) => price.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>A pill with a coin and the price; its label is the price, set by the owner.</summary>
    public static (UiButton Button, UiLabel Label) CoinPill(Transform parent, string name, PillColor color, Vector2 at, Vector2 size, int depth)
    {
        var button = UiParts.Pill(parent, name, color, string.Empty, at, size, depth, static () => { });
        return (button, Decorate(button.Transform, size, depth));
    }

    /// <summary>The grey look shown in place of a coin pill while the coins do not suffice; it takes no click.</summary>
    public static (GameObject Root, UiLabel Label) CoinPillOff(Transform parent, string name, Vector2 at, Vector2 size, int depth)
    {
        var back = UiParts.Sliced(parent, name, "UI/Button/Pill_Grey", at, size, depth);
        var label = UiParts.Label(back.Transform, "Label", string.Empty, new Vector2(0f, 4f), new Vector2(size.X - 48f, size.Y - 28f), (int)(size.Y * 0.42f), depth + 1, header: true);
        label.Color = Color.White;
        return (back.GameObject, Decorate(back.Transform, size, depth));
    }

    /// <summary>A row with an icon and a number: a balance.</summary>
    public static (GameObject Root, UiLabel Label) Balance(Transform parent, string name, string icon, Vector2 at, int depth)
    {
        var row = UiParts.Sliced(parent, name, UiParts.InnerFrame, at, new Vector2(280f, 76f), depth);
        UiParts.Sprite(row.Transform, "Icon", icon, new Vector2(-96f, 0f), new Vector2(52f, 52f), depth + 1);
        var label = UiParts.Label(row.Transform, "Count", string.Empty, new Vector2(30f, 2f), new Vector2(180f, 52f), 40, depth + 1, header: true);
        label.Color = GamePalette.Cocoa;
        return (row.GameObject, label);
    }

    /// <summary>The condition's text, the bar under it and the "(have / need)" beside the bar.</summary>
    public static (UiLabel Condition, UiProgressBar Bar, UiLabel State) Gauge(Transform parent, float y, int depth)
    {
        var condition = UiParts.Label(parent, "Condition", string.Empty, new Vector2(0f, y), new Vector2(500f, 80f), 30, depth);
        var bar = ClearParts.Bar(parent, "ConditionBar", new Vector2(-60f, y - 70f), new Vector2(320f, 36f), depth);
        var state = UiParts.Label(parent, "ConditionState", string.Empty, new Vector2(170f, y - 70f), new Vector2(150f, 44f), 28, depth, header: true);
        state.Color = GamePalette.Cocoa;
        return (condition, bar, state);
    }

    /// <summary>
    /// Fills the gauge with <paramref name="have"/> of <paramref name="need"/>: the bar holds within 0..1 (nothing
    /// needed counts as reached) and its fill takes <paramref name="full"/> when reached, else <paramref name="normal"/>.
    /// </summary>
    public static void ShowGauge(UiLabel? state, UiProgressBar? bar, int have, int need, Color full, Color normal)
    {
        state?.Text = string.Format(CultureInfo.InvariantCulture, "({0} / {1})", have, need);
        if (bar is null)
        {
            return;
        }

        bar.Value = need <= 0 ? 1f : Math.Clamp((float)have / need, 0f, 1f);
        bar.Foreground?.Color = bar.Value >= 1f ? full : normal;
    }

    /// <summary>The localised text of <paramref name="key"/> with <paramref name="value"/> written in.</summary>
    public static string Format(string key, int value) =>
        string.Format(CultureInfo.CurrentCulture, Engine.Text.Localization.Get(key), Price(value));

    // The coin sits at the pill's left end; the price takes the rest of the pill, so short pills keep a readable price.
    private static UiLabel Decorate(Transform pill, Vector2 size, int depth)
    {
        var coin = MathF.Min(44f, size.Y * 0.7f);
        var left = (-size.X / 2f) + (size.Y * 0.35f) + (coin / 2f);
        UiParts.Sprite(pill, "Coin", "UI/Icon/Coin", new Vector2(left, 2f), new Vector2(coin, coin), depth + 1);
        var label = pill.Find("Label")!.GameObject.GetComponent<UiLabel>()!;
        var start = left + (coin / 2f) + 4f;
        var end = (size.X / 2f) - (size.Y * 0.35f);
        label.Transform.LocalPosition = new Vector3((start + end) / 2f, 3f, 0f);
        label.Size = new Vector2(end - start, size.Y * 0.6f);
        label.FontSize = (int)(size.Y * 0.5f);
        return label;
    }
}
