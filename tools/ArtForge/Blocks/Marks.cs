using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Blocks;

/// <summary>The marks block faces carry: lines along the block, scattered dots and upright motifs per cell.</summary>
public static class Marks
{
    /// <summary>A wavy line along the block at <paramref name="across"/>.</summary>
    public static void Wave(SKCanvas canvas, Strip strip, float across, float amplitude, float waves, SKColor color, float width, float phase = 0f)
    {
        const int steps = 64;
        using var path = Paint.Polyline(Enumerable.Range(0, steps + 1).Select(i =>
        {
            var t = i / (float)steps;
            return strip.At(t, across + (amplitude / strip.Short * MathF.Sin((t * waves * MathF.Tau) + phase)));
        }));

        using var paint = Paint.Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A zigzag line along the block, <paramref name="peaks"/> points per cell.</summary>
    public static void Zigzag(SKCanvas canvas, Strip strip, float across, float depth, int peaks, SKColor color, float width)
    {
        var n = peaks * strip.Cells * 2;
        using var path = Paint.Polyline(Enumerable.Range(0, n + 1).Select(i => strip.At(i / (float)n, across + ((i % 2 == 0 ? -depth : depth) / strip.Short))));

        using var paint = Paint.Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Diagonal bands over the whole face.</summary>
    public static void Stripes(SKCanvas canvas, SKRect rect, float width, float gap, SKColor color)
    {
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.RotateDegrees(-35f);
        var reach = (rect.Width + rect.Height) / 1.4f;
        using var paint = Paint.Fill(color);
        for (var x = -reach; x < reach; x += width + gap)
        {
            canvas.DrawRect(new SKRect(x, -reach, x + width, reach), paint);
        }

        canvas.Restore();
    }

    /// <summary>A staggered grid of dots.</summary>
    public static void Dots(SKCanvas canvas, SKRect rect, float radius, float step, SKColor color)
    {
        using var paint = Paint.Fill(color);
        var row = 0;
        for (var y = rect.Top + (step / 2f); y < rect.Bottom + step; y += step * 0.87f, row++)
        {
            for (var x = rect.Left + (row % 2 == 0 ? step / 2f : 0f); x < rect.Right + step; x += step)
            {
                canvas.DrawCircle(x, y, radius, paint);
            }
        }
    }

    /// <summary>Small shapes scattered from a fixed seed, kept away from the edges.</summary>
    public static IEnumerable<SKPoint> Scatter(Strip strip, int perCell, int seed, float margin = 0.15f)
    {
        var random = new Random(seed);
        foreach (var along in strip.Slots(perCell))
        {
            var jitter = ((float)random.NextDouble() - 0.5f) * 0.5f / (perCell * strip.Cells);
            var across = margin + ((float)random.NextDouble() * (1f - (2f * margin)));
            yield return strip.At(along + jitter, across);
        }
    }

    /// <summary>Runs <paramref name="motif"/> once per cell at the face's middle, upright.</summary>
    public static void PerCell(SKCanvas canvas, Strip strip, Action<SKCanvas> motif, float across = 0.5f, float scale = 1.3f)
    {
        foreach (var along in strip.Slots(1))
        {
            var p = strip.At(along, across);
            Paint.At(canvas, p.X, p.Y, () => motif(canvas), scale: scale);
        }
    }
}
