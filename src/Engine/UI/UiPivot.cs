using System.Numerics;

namespace Engine.UI;

/// <summary>The point of a widget that sits at its position.</summary>
public enum UiPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Pivot helpers.</summary>
public static class UiPivots
{
    /// <summary>The pivot as a fraction of the size: x from the left edge, y from the bottom edge.</summary>
    public static Vector2 Offset(UiPivot pivot) => pivot switch
    {
        UiPivot.TopLeft => new(0f, 1f),
        UiPivot.Top => new(0.5f, 1f),
        UiPivot.TopRight => new(1f, 1f),
        UiPivot.Left => new(0f, 0.5f),
        UiPivot.Center => new(0.5f, 0.5f),
        UiPivot.Right => new(1f, 0.5f),
        UiPivot.BottomLeft => new(0f, 0f),
        UiPivot.Bottom => new(0.5f, 0f),
        _ => new(1f, 0f),
    };

    /// <summary>The pivot nearest to a fraction, for pivots that come from a sprite manifest.</summary>
    public static UiPivot Nearest(Vector2 offset)
    {
        static int Band(float v) => v < 0.25f ? 0 : v > 0.75f ? 2 : 1;
        return (Band(offset.X), Band(offset.Y)) switch
        {
            (0, 2) => UiPivot.TopLeft,
            (1, 2) => UiPivot.Top,
            (2, 2) => UiPivot.TopRight,
            (0, 1) => UiPivot.Left,
            (2, 1) => UiPivot.Right,
            (0, 0) => UiPivot.BottomLeft,
            (1, 0) => UiPivot.Bottom,
            (2, 0) => UiPivot.BottomRight,
            _ => UiPivot.Center,
        };
    }
}
