using SkiaSharp;

namespace App.Smoke;

/// <summary>A screenshot read back for probing: its size and the colour at a canvas point.</summary>
public sealed class CanvasImage : IDisposable
{
    private readonly SKBitmap bitmap;

    public CanvasImage(string file) =>
        bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException($"'{file}' is not an image");

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public SKColor this[int x, int y] => bitmap.GetPixel(x, y);

    /// <summary>The distinct colours on a coarse grid over the whole image.</summary>
    public int DistinctColours(int step = 8)
    {
        var seen = new HashSet<SKColor>();
        for (var y = 0; y < Height; y += step)
        {
            for (var x = 0; x < Width; x += step)
            {
                seen.Add(bitmap.GetPixel(x, y));
            }
        }

        return seen.Count;
    }

    /// <summary>How many pixels of a band are near <paramref name="hex"/>.</summary>
    public int CountNear(string hex, int top, int bottom, int tolerance)
    {
        var target = SKColor.Parse(hex);
        var count = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                count += IsNear(bitmap.GetPixel(x, y), target, tolerance) ? 1 : 0;
            }
        }

        return count;
    }

    public static bool IsNear(SKColor actual, SKColor expected, int tolerance) =>
        Math.Abs(actual.Red - expected.Red) <= tolerance
        && Math.Abs(actual.Green - expected.Green) <= tolerance
        && Math.Abs(actual.Blue - expected.Blue) <= tolerance
        && actual.Alpha == 255;

    public void Dispose() => bitmap.Dispose();
}
