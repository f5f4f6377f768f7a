using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// A canvas rectangle sure to hold every pixel a draw command can paint: its turned quad (or its triangles) with a
/// canvas unit to spare, text with half its size more for glyphs that reach past their advance, cut to the clip.
/// A command that paints nothing (no text, too few vertices) has an empty rectangle.
/// </summary>
internal static class CommandBounds
{
    private const float Margin = 1f;

    /// <summary>The rectangle of <paramref name="c"/>; <paramref name="textSize"/> measures a text run in canvas units.</summary>
    public static RectF Of(in DrawCommand c, Func<DrawCommand, Vector2> textSize)
    {
        var bounds = c.Kind switch
        {
            DrawKind.Triangles => OfPoints(c.Vertices),
            DrawKind.Text => string.IsNullOrEmpty(c.Text) ? Empty : OfText(c, textSize(c)),
            _ => Turned(c, -c.Origin, c.Size, Margin),
        };
        return c.Clip is { } clip ? bounds.Intersect(clip) : bounds;
    }

    private static RectF Empty => new(0f, 0f, 0f, 0f);

    private static RectF OfText(in DrawCommand c, Vector2 size)
    {
        var spare = (c.FontSize / 2f) + Margin;
        return Turned(c, -c.Origin, size, spare);
    }

    /// <summary>A local rectangle grown by <paramref name="spare"/>, turned about the command's anchor and placed there.</summary>
    private static RectF Turned(in DrawCommand c, Vector2 topLeft, Vector2 size, float spare)
    {
        var min = Vector2.Min(topLeft, topLeft + size) - new Vector2(spare);
        var max = Vector2.Max(topLeft, topLeft + size) + new Vector2(spare);
        if (c.Rotation == 0f)
        {
            return RectF.FromMinMax(c.Position + min, c.Position + max);
        }

        var turn = Matrix3x2.CreateRotation(c.Rotation * MathF.PI / 180f);
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Vector2.Transform(corner, turn);
            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }

        return RectF.FromMinMax(c.Position + lo, c.Position + hi);
    }

    private static RectF OfPoints(Vector2[]? points)
    {
        if (points is not { Length: >= 3 })
        {
            return Empty;
        }

        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            lo = Vector2.Min(lo, p);
            hi = Vector2.Max(hi, p);
        }

        return RectF.FromMinMax(lo - new Vector2(Margin), hi + new Vector2(Margin));
    }
}
