/*
 * Draws the things a cat can wear, each about an anchor at (0, 0) with y growing downwards.
 * ItemCatalog calls the methods with colours and sizes, and ItemArt moves the canvas to the pivot
 * before they run. Parts are painted in call order, so later ones such as knots, trims and charms
 * cover earlier ones. Methods that take a shape function dispose of the path it returns, while
 * CrownPath leaves its path to the caller.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Items;

/// <summary>
/// Things a cat wears, each drawn about its anchor: body items about the neck, face items about the top of
/// the head (they sit above it), glasses about the point between the eyes.
/// </summary>
public static class Wearables
{
    public static void Collar(SKCanvas c, SKColor band, Action<SKCanvas> charm)
    {
        using var path = new SKPath();
        path.MoveTo(-26f, -5f);
        path.QuadTo(0f, 6f, 26f, -5f);
        path.LineTo(26f, 1f);
        path.QuadTo(0f, 12f, -26f, 1f);
        path.Close();
        Paint.Soft(c, path, band, 1.2f);
        // The band's lower edge is at y = 6.5 in the middle (0.25 * 1 + 0.5 * 12 + 0.25 * 1), so a
        // charm centred at 9 overlaps it; the bell's top reaches 3.5.
        Paint.At(c, 0f, 9f, () => charm(c));
    }

    public static void Bell(SKCanvas c)
    {
        using var bell = Paint.Circle(0f, 0f, 5.5f);
        Paint.Soft(c, bell, Palette.Gold, 1.1f);
        Paint.Line(c, -3.5f, 1.5f, 3.5f, 1.5f, Palette.Gold.Shade(-0.45f), 1f);
        using var slot = Paint.Fill(Palette.Gold.Shade(-0.5f));
        c.DrawCircle(0f, 3f, 1.2f, slot);
    }

    public static void Tag(SKCanvas c, SKColor color, Func<float, float, float, SKPath> shape)
    {
        using var tag = shape(0f, 1f, 11f);
        Paint.Soft(c, tag, color, 1.1f);
    }

    public static void Bandana(SKCanvas c, SKColor color)
    {
        using var cloth = new SKPath();
        cloth.MoveTo(-27f, -5f);
        cloth.QuadTo(0f, 4f, 27f, -5f);
        cloth.LineTo(2f, 20f);
        cloth.Close();
        Paint.Soft(c, cloth, color, 1.2f);
        Paint.Clipped(c, cloth, () => Marks.Dots(c, new SKRect(-30f, -6f, 30f, 22f), 1.6f, 7f, Palette.White.WithAlpha(0.8f)));
    }

    public static void BowTie(SKCanvas c, SKColor color, float y = 2f, float size = 1f)
    {
        Paint.At(c, 0f, y, () =>
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var wing = new SKPath();
                wing.MoveTo(0f, 0f);
                wing.QuadTo(side * 8f, -9f, side * 15f, -7f);
                wing.QuadTo(side * 17f, 0f, side * 15f, 7f);
                wing.QuadTo(side * 8f, 9f, 0f, 0f);
                wing.Close();
                Paint.Soft(c, wing, color, 1.1f);
            }

            // Comes after both wings because it hides the point where they meet.
            using var knot = Paint.RoundRect(new SKRect(-4f, -4.5f, 4f, 4.5f), 2.5f);
            Paint.Soft(c, knot, color.Shade(-0.1f), 1.1f);
        }, scale: size);
    }

    public static void Scarf(SKCanvas c, SKColor a, SKColor b)
    {
        using var wrap = Paint.RoundRect(new SKRect(-28f, -7f, 28f, 5f), 6f);
        using var tail = Paint.RoundRect(new SKRect(8f, -2f, 19f, 20f), 4f);
        // The tail goes first so that the wrap lies over its top end.
        foreach (var part in new[] { tail, wrap })
        {
            Paint.Soft(c, part, a, 1.2f);
            Paint.Clipped(c, part, () =>
            {
                using var stripe = Paint.Fill(b);
                // Stripes start at -30 and the last covers 26 to 30, so the wrap's -28 to 28 is
                // spanned; the tail uses the same positions, so its stripes line up.
                for (var x = -30f; x < 30f; x += 8f)
                {
                    c.DrawRect(x, -10f, 4f, 34f, stripe);
                }
            });
            // The stripes fill right up to the clip's edge, so the outline goes on after them.
            using var outline = Paint.Stroke(a.Shade(-0.4f), 1.2f);
            c.DrawPath(part, outline);
        }
    }

    public static void Beads(SKCanvas c, SKColor[] colors, float r)
    {
        for (var i = 0; i <= 10; i++)
        {
            // Over 11 beads t runs from -0.5 to 0.5, so x goes from -25 to 25. The parabola below
            // gives 2 at the ends and 8 in the middle, less 4 when drawn, so the string sags. The
            // colours must not be empty, as the index is taken modulo their count.
            var t = (i / 10f) - 0.5f;
            var x = t * 50f;
            var y = 2f + (6f * (1f - (4f * t * t)));
            using var bead = Paint.Circle(x, y - 4f, r);
            Paint.Soft(c, bead, colors[i % colors.Length], 0.9f);
        }
    }

    // Face items: drawn above the anchor (the top of the head, y = 0), up to about 40 units high.
    public static void Hat(SKCanvas c, SKColor color, float height, float brim, Action<SKCanvas>? trim = null)
    {
        using var crown = new SKPath();
        crown.MoveTo(-14f, 0f);
        crown.LineTo(-2f, -height);
        crown.QuadTo(0f, -height - 2f, 2f, -height);
        crown.LineTo(14f, 0f);
        crown.Close();
        Paint.Soft(c, crown, color, 1.2f);
        // A brim of 0 gives a plain cone; otherwise brim is half the rim's width.
        if (brim > 0f)
        {
            using var rim = Paint.RoundRect(new SKRect(-brim, -3f, brim, 3f), 3f);
            Paint.Soft(c, rim, color.Shade(-0.1f), 1.2f);
        }

        trim?.Invoke(c);
    }

    /// <summary>
    /// Stands on y = 0, peaks at -22 and is 18 wide to each side. Crown and the crown sticker share
    /// it, so a change alters both, and Crown's gems have fixed places that need to follow.
    /// </summary>
    public static SKPath CrownPath()
    {
        var path = new SKPath();
        path.MoveTo(-16f, 0f);
        path.LineTo(-18f, -18f);
        path.LineTo(-8f, -9f);
        path.LineTo(0f, -22f);
        path.LineTo(8f, -9f);
        path.LineTo(18f, -18f);
        path.LineTo(16f, 0f);
        path.Close();
        return path;
    }

    public static void Crown(SKCanvas c, SKColor color)
    {
        using var path = CrownPath();
        Paint.Soft(c, path, color, 1.2f);
        using var gem = Paint.Fill(Palette.Coral);
        c.DrawCircle(0f, -6f, 2.8f, gem);
        using var gem2 = Paint.Fill(Palette.Sky);
        c.DrawCircle(-10f, -4f, 2f, gem2);
        c.DrawCircle(10f, -4f, 2f, gem2);
    }

    public static void FlowerRing(SKCanvas c, SKColor[] colors, int count, float spread)
    {
        for (var i = 0; i < count; i++)
        {
            // The count must be at least 2, since 1 makes this 0 / 0, which is NaN. For 6 flowers
            // and a spread of 44, x runs from -22 to 22 in steps of 8.8, and y from 1 at the ends
            // to -1.4 at the middle two.
            var t = (i / (float)(count - 1)) - 0.5f;
            var x = t * spread;
            var y = -2f + (MathF.Abs(t) * 6f);
            Flower(c, x, y, 5.2f, colors[i % colors.Length]);
        }
    }

    public static void Flower(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var petal = Paint.Fill(color);
        using var edge = Paint.Stroke(color.Shade(-0.35f), 0.8f);
        for (var k = 0; k < 5; k++)
        {
            // The quarter turn back puts the first petal at the top. Petals centred 0.62r out with
            // radius 0.5r reach 1.12r, so r = 9 gives about 10.
            var a = (k * MathF.Tau / 5f) - (MathF.PI / 2f);
            c.DrawCircle(x + (MathF.Cos(a) * r * 0.62f), y + (MathF.Sin(a) * r * 0.62f), r * 0.5f, petal);
            c.DrawCircle(x + (MathF.Cos(a) * r * 0.62f), y + (MathF.Sin(a) * r * 0.62f), r * 0.5f, edge);
        }

        using var heart = Paint.Fill(Palette.Sunflower.Shade(-0.05f));
        c.DrawCircle(x, y, r * 0.32f, heart);
    }

    // Glasses: lenses centred 11 units either side of the anchor.
    public static void Glasses(SKCanvas c, SKColor frame, SKColor lens, float lensAlpha, Func<float, SKPath> lensShape, float width = 1.6f)
    {
        foreach (var x in new[] { -11f, 11f })
        {
            // The function is called with -11 and then 11 and must return a new path placed there,
            // as it is disposed of at the end of the turn.
            using var shape = lensShape(x);
            using var glass = Paint.Fill(lens.WithAlpha(lensAlpha));
            c.DrawPath(shape, glass);
            using var rim = Paint.Stroke(frame, width);
            c.DrawPath(shape, rim);
            Paint.Clipped(c, shape, () => Paint.Line(c, x - 5f, -1f, x - 1f, -5f, Palette.White.WithAlpha(0.7f), 1.4f));
        }

        using var bridge = new SKPath();
        bridge.MoveTo(-3.5f, -1.5f);
        bridge.QuadTo(0f, -4f, 3.5f, -1.5f);
        using var pen = Paint.Stroke(frame, width);
        c.DrawPath(bridge, pen);
        Paint.Line(c, -19f, -2f, -27f, -4f, frame, width);
        Paint.Line(c, 19f, -2f, 27f, -4f, frame, width);
    }
}
