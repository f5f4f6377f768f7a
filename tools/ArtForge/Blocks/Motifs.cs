/*
 * Holds small pictures that block themes and fixed obstacles reuse. Most are drawn about the
 * origin, and the caller moves, turns or scales the canvas first, usually through Paint.At or
 * Marks.PerCell. Seed is the exception and takes its position directly. Shapes are painted from
 * back to front, and the callers choose the colours, from which the methods derive their darker
 * and lighter lines.
 */
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Blocks;

/// <summary>Small upright pictures drawn about the origin, about 30 canvas units across.</summary>
public static class Motifs
{
    public static void Cloud(SKCanvas canvas, SKColor color, float scale = 1f)
    {
        using var path = new SKPath();
        (float X, float Y, float R)[] puffs = [(-10f, 3f, 7f), (-2f, -3f, 9f), (8f, 0f, 8f), (14f, 5f, 5f), (-15f, 6f, 4.5f)];
        // Five overlapping circles make the bumpy top, and the rounded bar below joins them into a
        // nearly flat base.
        foreach (var (x, y, r) in puffs)
        {
            path.AddCircle(x * scale, y * scale, r * scale);
        }

        path.AddRoundRect(new SKRect(-16f * scale, 2f * scale, 17f * scale, 10f * scale), 4f * scale, 4f * scale);
        // Merging the pieces into one outline drops the inner edges. Simplify returns null when it
        // fails; the fallback is a copy, so that the two using declarations do not dispose the
        // same path.
        using var simple = path.Simplify() ?? new SKPath(path);
        Paint.SoftShadow(canvas, simple, 1.2f, 1.2f, color.Shade(-0.5f).WithAlpha(0.2f));
        using var fill = Paint.Fill(color);
        canvas.DrawPath(simple, fill);
    }

    public static void Leaves(SKCanvas canvas, SKColor color)
    {
        using var stem = Paint.Stroke(color.Shade(-0.3f), 1.6f);
        canvas.DrawLine(0f, 12f, 0f, -4f, stem);
        // The side leaves leave the stem at y 4 and the smaller upright one at its top end, y -4.
        foreach (var (angle, size) in new[] { (-40f, 1f), (40f, 1f), (0f, 0.85f) })
        {
            Paint.At(canvas, 0f, angle == 0f ? -4f : 4f, () =>
            {
                using var leaf = LeafPath(size);
                using var fill = Paint.Fill(color);
                canvas.DrawPath(leaf, fill);
                using var vein = Paint.Stroke(color.Shade(0.45f), 1.1f);
                canvas.DrawLine(0f, 0f, 0f, -13f * size, vein);
            }, angle);
        }
    }

    /// <summary>A pointed leaf growing up from the origin.</summary>
    public static SKPath LeafPath(float size)
    {
        // The caller owns the returned path and must dispose it. The tip is at -18 times size, so
        // size 1.4 gives a leaf about 25 units tall.
        var path = new SKPath();
        path.MoveTo(0f, 0f);
        path.CubicTo(-8f * size, -4f * size, -7f * size, -13f * size, 0f, -18f * size);
        path.CubicTo(7f * size, -13f * size, 8f * size, -4f * size, 0f, 0f);
        path.Close();
        return path;
    }

    public static void Shell(SKCanvas canvas, SKColor color)
    {
        using var shell = new SKPath();
        shell.MoveTo(0f, 10f);
        shell.CubicTo(-16f, 2f, -15f, -12f, 0f, -12f);
        shell.CubicTo(15f, -12f, 16f, 2f, 0f, 10f);
        shell.Close();
        Paint.Soft(canvas, shell, color, 1.2f, color.Shade(-0.35f));
        using var rib = Paint.Stroke(color.Shade(-0.3f), 1.2f);
        // The ribs fan out from one point near the bottom, which the hinge, drawn last, covers.
        foreach (var x in new[] { -9f, -4.5f, 0f, 4.5f, 9f })
        {
            canvas.DrawLine(0f, 8f, x, -9f, rib);
        }

        using var hinge = Paint.RoundRect(new SKRect(-4f, 7f, 4f, 12f), 2f);
        Paint.Soft(canvas, hinge, color.Shade(-0.1f), 1f, color.Shade(-0.35f));
    }

    public static void Acorn(SKCanvas canvas, SKColor nut, SKColor cap)
    {
        using var body = Paint.Ellipse(0f, 3f, 9f, 11f);
        Paint.Soft(canvas, body, nut, 1.2f);
        // The cap spans y -9 to -1 and the nut begins at -8, so drawing the cap second hides the
        // nut's top.
        using var capPath = new SKPath();
        capPath.AddRoundRect(new SKRect(-12f, -9f, 12f, -1f), 5f, 5f);
        Paint.Soft(canvas, capPath, cap, 1.2f);
        Paint.Clipped(canvas, capPath, () =>
        {
            using var hatch = Paint.Stroke(cap.Shade(-0.3f), 0.9f);
            // Lines start left of the cap because each leans 6 units to the right; the clip
            // removes what sticks out.
            for (var x = -14f; x < 14f; x += 4f)
            {
                canvas.DrawLine(x, -10f, x + 6f, 0f, hatch);
            }
        });
        Paint.Line(canvas, 0f, -9f, 2f, -14f, cap.Shade(-0.35f), 2f);
    }

    public static void Heart(SKCanvas canvas, SKColor color, float size)
    {
        using var heart = Paint.Heart(0f, 0f, size);
        using var fill = Paint.Fill(color);
        canvas.DrawPath(heart, fill);
    }

    public static void Seed(SKCanvas canvas, float x, float y, SKColor color)
    {
        using var seed = new SKPath();
        // The seed is 5 units tall, with its point at y - 2.6 and its round end at y + 2.4.
        seed.MoveTo(x, y - 2.6f);
        seed.CubicTo(x + 2.2f, y - 0.4f, x + 1.6f, y + 2.4f, x, y + 2.4f);
        seed.CubicTo(x - 1.6f, y + 2.4f, x - 2.2f, y - 0.4f, x, y - 2.6f);
        seed.Close();
        using var fill = Paint.Fill(color);
        canvas.DrawPath(seed, fill);
    }
}
