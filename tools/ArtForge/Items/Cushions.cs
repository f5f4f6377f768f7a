/*
 * Paints a cushion in two layers around a seat point at the origin, so that a cat can be drawn
 * between them. Base lays down the shadow, body, pattern, dent and tassels; Front repeats the
 * pattern on a lip that starts just below the seat. Patterns are delegates that fill a given
 * rectangle and may spill over its edges, since both layers run them inside a clip.
 */
using ArtForge.Blocks;
using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Items;

/// <summary>
/// Cushions, about the seat point where the cat's underside rests. The base is the whole cushion behind the
/// cat; the front is its front lip, drawn over the cat so it sinks in.
/// </summary>
public static class Cushions
{
    public const float Width = 200f;
    public const float Height = 90f;
    public static readonly SKPoint Seat = new(100f, 42f);

    public static void Base(SKCanvas c, SKColor color, Action<SKCanvas, SKRect> pattern)
    {
        // Picture coordinates minus Seat give seat-relative ones: the body spans x -88 to 88 and y
        // -24 to 40.
        var rect = new SKRect(12f - Seat.X, 18f - Seat.Y, 188f - Seat.X, 82f - Seat.Y);
        using var body = Paint.RoundRect(rect, 30f);
        Paint.SoftShadow(c, body, 3f, 3f);
        Paint.Soft(c, body, color, 1.3f);
        Paint.Clipped(c, body, () => pattern(c, rect));
        // The dent goes on after the pattern so that it darkens the pattern too.
        using var seat = Paint.Ellipse(0f, -6f, 70f, 12f);
        using var dent = Paint.Fill(color.Shade(-0.18f).WithAlpha(0.6f));
        c.DrawPath(seat, dent);
        Tassels(c, rect, color);
    }

    public static void Front(SKCanvas c, SKColor color, Action<SKCanvas, SKRect> pattern)
    {
        var rect = new SKRect(14f - Seat.X, 2f, 186f - Seat.X, 82f - Seat.Y);
        using var lip = Paint.RoundRect(rect, 18f);
        Paint.Soft(c, lip, color.Shade(0.04f), 1.3f, null, 0.2f);
        Paint.Clipped(c, lip, () => pattern(c, rect));
        using var stitch = Paint.Stroke(Palette.White.WithAlpha(0.7f), 1.2f);
        stitch.PathEffect = SKPathEffect.CreateDash([4f, 3f], 0f);
        c.DrawLine(rect.Left + 16f, rect.Top + 6f, rect.Right - 16f, rect.Top + 6f, stitch);
    }

    private static void Tassels(SKCanvas c, SKRect rect, SKColor color)
    {
        foreach (var x in new[] { rect.Left + 6f, rect.Right - 6f })
        {
            using var tassel = new SKPath();
            tassel.MoveTo(x, rect.Top + 30f);
            // The sign of x sends each tassel outwards, which needs a rectangle that straddles x =
            // 0; for the base, x is -82 or 82.
            tassel.LineTo(x + (x < 0 ? -9f : 9f), rect.Top + 42f);
            tassel.LineTo(x + (x < 0 ? -3f : 3f), rect.Top + 46f);
            tassel.Close();
            Paint.Soft(c, tassel, Palette.Sunflower, 1f);
        }
    }

    public static Action<SKCanvas, SKRect> Plain => (_, _) => { };

    public static Action<SKCanvas, SKRect> Stripes(SKColor color) => (c, r) => Marks.Stripes(c, r, 10f, 14f, color);

    public static Action<SKCanvas, SKRect> Dots(SKColor color) => (c, r) => Marks.Dots(c, r, 4f, 20f, color);

    /// <summary>
    /// Odd rows start half a step further right than even ones: for step 24, rows begin at 12 or 24
    /// from the left, with 28.8 between motifs. The step must be above zero or the loops would not
    /// end.
    /// </summary>
    public static Action<SKCanvas, SKRect> Repeat(Action<SKCanvas> motif, float step) => (c, r) =>
    {
        var row = 0;
        for (var y = r.Top + (step / 2f); y < r.Bottom + step; y += step, row++)
        {
            for (var x = r.Left + (row % 2 == 0 ? step / 2f : step); x < r.Right; x += step * 1.2f)
            {
                Paint.At(c, x, y, () => motif(c));
            }
        }
    };

    public static Action<SKCanvas, SKRect> Checks(SKColor color) => (c, r) =>
    {
        using var fill = Paint.Fill(color);
        for (var y = r.Top; y < r.Bottom; y += 12f)
        {
            // The row number modulo 2 shifts alternate rows by one 12-unit square: the offsets run
            // 0, 12, 0, 12.
            for (var x = r.Left + ((y - r.Top) / 12f % 2f * 12f); x < r.Right; x += 24f)
            {
                c.DrawRect(x, y, 12f, 12f, fill);
            }
        }
    };

    public static Action<SKCanvas, SKRect> Rainbow => (c, r) =>
    {
        SKColor[] bands = [Palette.Coral, Palette.Sunflower, Palette.Mint, Palette.Sky, Palette.Lavender];
        var h = r.Height / bands.Length;
        for (var i = 0; i < bands.Length; i++)
        {
            using var band = Paint.Fill(bands[i].Shade(0.3f));
            c.DrawRect(r.Left, r.Top + (i * h), r.Width, h, band);
        }
    };
}
