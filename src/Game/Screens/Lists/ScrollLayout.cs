using Engine.UI;

namespace Game.Screens.Lists;

/// <summary>
/// The pure arithmetic of a pooled list: how many row views it needs, its index bounds, how a move is cut into
/// row-sized steps, when a row counts as shown, how far to move to show one, and the scroll-bar progress (a list
/// with nothing to scroll reads as at its start). Positions are along the list's axis, in the wrap content's space.
/// </summary>
public static class ScrollLayout
{
    /// <summary>How much of the remaining way a coasting bar moves per notification.</summary>
    public const float BarEase = 0.2f;

    /// <summary>Movement 1 is vertical; every other value counts as horizontal.</summary>
    public static bool IsVertical(UiScrollMovement movement) => movement == UiScrollMovement.Vertical;

    /// <summary>Rows that fit in the clip area, plus four to cover a row cut at each edge while it scrolls.</summary>
    public static int MaxItemNum(float clipAreaSize, int itemSize) => (int)(clipAreaSize / Math.Max(1, itemSize)) + 4;

    /// <summary>
    /// The real-index bounds for <paramref name="count"/> rows: -(n - 1)..0 down a vertical list, 0..n - 1 along a
    /// horizontal one, never both equal (equal bounds would make the list endless), so one row or none still bounds it.
    /// </summary>
    public static (int Min, int Max) WrapBounds(int count, bool vertical)
    {
        var last = Math.Max(count - 1, 1);
        return vertical ? (-last, 0) : (0, last);
    }

    /// <summary>The rows' whole length fits inside the clip area.</summary>
    public static bool Fits(float clipAreaSize, int count, int itemSize) => clipAreaSize >= count * (float)itemSize;

    /// <summary>The next relative step of a move with <paramref name="remaining"/> still to go: at most one row.</summary>
    public static float NextStep(float remaining, int itemSize)
    {
        var step = MathF.Sign(remaining) * (float)Math.Max(1, itemSize);
        return MathF.Abs(remaining) < MathF.Abs(step) ? remaining : step;
    }

    /// <summary>The view position at the end of the scroll range: along y for a vertical list, along x otherwise.</summary>
    public static float ScrollEnd(bool vertical, float beginAlong, int count, int itemSize, float viewLength) =>
        vertical
            ? beginAlong + ((count * (float)itemSize) - viewLength)
            : (count * (float)itemSize) - viewLength - MathF.Abs(beginAlong);

    /// <summary>
    /// How far the view has scrolled from <paramref name="begin"/> towards <paramref name="end"/>, 0 to 100 (the bar
    /// limits it to 1); 0 for a movement that is neither horizontal nor vertical, and 0 when the scrollable length
    /// is zero or the division has no finite result.
    /// </summary>
    public static float Progress(UiScrollMovement movement, float position, float begin, float end)
    {
        float travelled, length;
        switch (movement)
        {
            case UiScrollMovement.Horizontal:
                (travelled, length) = (position - begin, begin - end);
                break;
            case UiScrollMovement.Vertical:
                (travelled, length) = (position - begin, end - begin);
                break;
            default:
                return 0f;
        }

        var progress = length == 0f ? 0f : travelled / length;
        return float.IsFinite(progress) ? Math.Clamp(progress, 0f, 100f) : 0f;
    }

    /// <summary>A coasting bar moves a fifth of the way from <paramref name="current"/> and lands on 1 once within 0.01.</summary>
    public static float Ease(float current, float target)
    {
        var next = current + ((target - current) * BarEase);
        return 1f - next <= 0.01f ? 1f : next;
    }

    /// <summary>Values within a thousandth of either end are shown as that end.</summary>
    public static float BarValue(float value) => value < 0.001f ? 0f : value > 0.999f ? 1f : value;

    /// <summary>
    /// Whether a row centred at <paramref name="along"/> with visual size <paramref name="size"/> lies wholly between
    /// <paramref name="low"/> and <paramref name="high"/>, each edge widened by <paramref name="softness"/>.
    /// </summary>
    public static bool IsShown(float along, float size, float low, float high, float softness) =>
        along - (size * 0.5f) >= low - softness && along + (size * 0.5f) <= high + softness;

    /// <summary>
    /// The move that brings a row centred at <paramref name="along"/> wholly into view: a row after the first one shown
    /// comes up to the far edge (bottom of a vertical list, right of a horizontal one), any other row to the near edge.
    /// </summary>
    public static float AmountToShow(bool vertical, bool afterFirstShown, float along, float size, float low, float high)
    {
        var toLow = low - (along - (size * 0.5f));
        var toHigh = high - (along + (size * 0.5f));
        return vertical == afterFirstShown ? toLow : toHigh;
    }
}
