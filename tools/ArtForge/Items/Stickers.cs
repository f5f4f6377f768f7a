/*
 * Builds sticker outlines as paths about the origin and turns an outline into a finished die-cut
 * sticker. Sticker calls the shape function, grows the outline into a white rim, then paints
 * shadow, rim, colour and a clipped detail in that order. The shape methods return a new path that
 * the caller must dispose of. Where a shape is made of overlapping pieces, Simplify joins them,
 * since otherwise the rim would be stroked around each piece.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Items;

/// <summary>Stickers: a motif with a thick white die-cut rim and a soft shadow, about their centre, 64 units across.</summary>
public static class Stickers
{
    /// <summary>Draws <paramref name="shape"/> as a sticker: shadow, white rim, colour fill, then <paramref name="detail"/>.</summary>
    public static void Sticker(SKCanvas c, Func<SKPath> shape, SKColor color, Action<SKCanvas>? detail = null)
    {
        using var path = shape();
        using var rim = new SKPath();
        using (var grow = Paint.Stroke(Palette.White, 7f))
        {
            // A 7-unit stroke reaches 3.5 units to each side of the outline, so the yarn ball of
            // radius 22 gets a rim out to 25.5.
            grow.GetFillPath(path, rim);
        }

        // The stroke alone is a hollow band; joining the shape fills its middle, so the shadow and
        // the white have no hole. If Op fails and returns null, a copy of the band is used.
        using var outer = rim.Op(path, SKPathOp.Union) ?? new SKPath(rim);
        Paint.SoftShadow(c, outer, 2f, 2f);
        using (var white = Paint.Fill(Palette.White))
        {
            c.DrawPath(outer, white);
        }

        Paint.Soft(c, path, color, 0f, null, 0.3f);
        if (detail is not null)
        {
            Paint.Clipped(c, path, () => detail(c));
        }
    }

    public static SKPath Fish()
    {
        var path = new SKPath();
        path.AddOval(new SKRect(-22f, -13f, 12f, 13f));
        path.MoveTo(8f, 0f);
        path.LineTo(24f, -12f);
        path.LineTo(24f, 12f);
        path.Close();
        return path.Simplify() ?? path;
    }

    public static SKPath Rainbow()
    {
        var path = new SKPath();
        // Both arcs share the centre (0, 4): the outer, radius 24, goes left to right over the top
        // and the inner, radius 14, comes back with a negative sweep, which leaves a band 10 units
        // thick.
        path.AddArc(new SKRect(-24f, -20f, 24f, 28f), 180f, 180f);
        path.LineTo(14f, 4f);
        path.ArcTo(new SKRect(-14f, -10f, 14f, 18f), 0f, -180f, false);
        path.Close();
        return path;
    }

    public static SKPath Moon()
    {
        using var full = Paint.Circle(0f, 0f, 22f);
        using var bite = Paint.Circle(11f, -7f, 18f);
        // The variable full is disposed of on return, so the fallback has to be a copy.
        return full.Op(bite, SKPathOp.Difference) ?? new SKPath(full);
    }

    public static SKPath Cupcake()
    {
        var path = new SKPath();
        path.MoveTo(-15f, 2f);
        path.LineTo(15f, 2f);
        path.LineTo(10f, 22f);
        path.LineTo(-10f, 22f);
        path.Close();
        path.AddCircle(-9f, -2f, 10f);
        path.AddCircle(9f, -2f, 10f);
        path.AddCircle(0f, -11f, 11f);
        return path.Simplify() ?? path;
    }

    public static SKPath Gift()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(-19f, -8f, 19f, 22f), 4f, 4f);
        // The lid overlaps the box by 2 units, from y -8 to -6, so that Simplify can merge them
        // into one outline.
        path.AddRoundRect(new SKRect(-22f, -16f, 22f, -6f), 3f, 3f);
        path.AddCircle(-7f, -19f, 6f);
        path.AddCircle(7f, -19f, 6f);
        return path.Simplify() ?? path;
    }

    public static SKPath Note()
    {
        var path = new SKPath();
        path.AddOval(new SKRect(-20f, 8f, -4f, 20f));
        path.AddOval(new SKRect(6f, 2f, 22f, 14f));
        path.AddRect(new SKRect(-8f, -18f, -4f, 14f));
        path.AddRect(new SKRect(18f, -24f, 22f, 8f));
        using var beam = new SKPath();
        beam.MoveTo(-8f, -18f);
        beam.LineTo(22f, -24f);
        beam.LineTo(22f, -16f);
        beam.LineTo(-8f, -10f);
        beam.Close();
        path.AddPath(beam);
        return path.Simplify() ?? path;
    }

    public static SKPath Mouse()
    {
        var path = new SKPath();
        path.AddOval(new SKRect(-20f, -10f, 14f, 14f));
        path.AddCircle(-6f, -12f, 7f);
        path.AddCircle(14f, 4f, 6f);
        return path.Simplify() ?? path;
    }

    public static SKPath Bell()
    {
        var path = new SKPath();
        path.MoveTo(-18f, 12f);
        path.CubicTo(-16f, -22f, 16f, -22f, 18f, 12f);
        path.LineTo(22f, 16f);
        path.LineTo(-22f, 16f);
        path.Close();
        path.AddCircle(0f, 19f, 5f);
        return path.Simplify() ?? path;
    }

    public static SKPath Bottle()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(-14f, -8f, 14f, 24f), 6f, 6f);
        path.AddRoundRect(new SKRect(-8f, -22f, 8f, -6f), 3f, 3f);
        return path.Simplify() ?? path;
    }

    public static SKPath Sun()
    {
        var path = Paint.Star(0f, 0f, 25f, 17f, 10, 3f);
        path.AddCircle(0f, 0f, 15f);
        return path.Simplify() ?? path;
    }

    public static SKPath Cloud()
    {
        var path = new SKPath();
        foreach (var (x, y, r) in new[] { (-12f, 4f, 10f), (0f, -5f, 13f), (13f, 3f, 10f) })
        {
            path.AddCircle(x, y, r);
        }

        // The base spans the outer edges of the circles, -12 - 10 = -22 to 13 + 10 = 23, and gives
        // the cloud a flat bottom at y = 14.
        path.AddRoundRect(new SKRect(-22f, 2f, 23f, 14f), 6f, 6f);
        return path.Simplify() ?? path;
    }

    public static SKPath Leaf()
    {
        var path = Motifs.LeafPath(2.2f);
        // Moves the leaf's origin down to y = 20, where the centre line drawn by ItemCatalog
        // starts.
        path.Transform(SKMatrix.CreateTranslation(0f, 20f));
        return path;
    }

    /// <summary>
    /// Moves eyes and mouth together by y, so that a caller can seat the face on shapes whose
    /// middle is not at 0.
    /// </summary>
    public static void Face(SKCanvas c, float y = 0f)
    {
        using var ink = Paint.Fill(Palette.Cocoa);
        c.DrawCircle(-6f, y, 2f, ink);
        c.DrawCircle(6f, y, 2f, ink);
        using var smile = new SKPath();
        smile.MoveTo(-3f, y + 4f);
        smile.QuadTo(0f, y + 7f, 3f, y + 4f);
        using var pen = Paint.Stroke(Palette.Cocoa, 1.4f);
        c.DrawPath(smile, pen);
    }
}
