using System.Numerics;
using Engine.Scene;

namespace Engine.UI;

/// <summary>One edge of an anchor: a fraction of the target's span (0 = left or bottom, 1 = right or top) plus units.</summary>
public readonly record struct UiAnchorPoint(float Relative, float Absolute);

/// <summary>
/// Keeps a widget's edges at fixed places relative to a target widget, a panel's clip region, or the canvas
/// when the target is null. Applied every frame before hit tests and drawing.
/// </summary>
public sealed class UiAnchor
{
    public UiAnchor(Component? target, UiAnchorPoint left, UiAnchorPoint bottom, UiAnchorPoint right, UiAnchorPoint top)
    {
        Target = target;
        Left = left;
        Bottom = bottom;
        Right = right;
        Top = top;
    }

    /// <summary>A <see cref="UiWidget"/>, a <see cref="UiPanel"/>, or null for the whole canvas.</summary>
    public Component? Target { get; }

    public UiAnchorPoint Left { get; }

    public UiAnchorPoint Bottom { get; }

    public UiAnchorPoint Right { get; }

    public UiAnchorPoint Top { get; }

    /// <summary>Edges at fixed distances inside the target's edges (negative to stick out).</summary>
    public static UiAnchor Stretch(Component? target, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f) =>
        new(target, new(0f, left), new(0f, bottom), new(1f, -right), new(1f, -top));

    /// <summary>The anchored rectangle in UI world space: min and max corner.</summary>
    internal (Vector2 Min, Vector2 Max) Resolve()
    {
        var (min, max) = TargetBounds();
        var size = max - min;
        return (
            new Vector2(min.X + (size.X * Left.Relative) + Left.Absolute, min.Y + (size.Y * Bottom.Relative) + Bottom.Absolute),
            new Vector2(min.X + (size.X * Right.Relative) + Right.Absolute, min.Y + (size.Y * Top.Relative) + Top.Absolute));
    }

    // Anchors are laid out every frame, so the corners go on the stack.
    private (Vector2 Min, Vector2 Max) TargetBounds()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        switch (Target)
        {
            case UiWidget w:
                w.FillWorldCorners(corners);
                break;
            case UiPanel p:
                p.FillWorldCorners(corners);
                break;
            default:
                corners[0] = UiCamera.CanvasToUi(new Vector2(0f, UiCamera.CanvasSize.Y));
                corners[1] = UiCamera.CanvasToUi(UiCamera.CanvasSize with { Y = 0f });
                corners = corners[..2];
                break;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            min = Vector2.Min(min, new Vector2(c.X, c.Y));
            max = Vector2.Max(max, new Vector2(c.X, c.Y));
        }

        return (min, max);
    }
}
