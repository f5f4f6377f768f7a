using SkiaSharp;

namespace ArtForge.Core;

/// <summary>
/// One picture the game loads: where it goes, its size in pixels, how many pixels make one canvas unit, its
/// pivot (normalised from the top-left), its 9-patch border in pixels and how to draw it in canvas units.
/// </summary>
public sealed record Sprite(string Path, int Width, int Height, float PixelsPerUnit, SKPoint Pivot, Border Border, Action<SKCanvas> Draw)
{
    /// <summary>Art drawn at 2 pixels per canvas unit, the density of everything that sits on the board or in the UI.</summary>
    public const float Retina = 2f;

    /// <summary>A sprite of <paramref name="w"/> x <paramref name="h"/> canvas units drawn at 2x, pivot at the centre.</summary>
    public static Sprite Units(string path, float w, float h, Action<SKCanvas> draw) =>
        new(path, (int)MathF.Round(w * Retina), (int)MathF.Round(h * Retina), Retina, new SKPoint(0.5f, 0.5f), Border.None, draw);

    /// <summary>The same sprite with its pivot at <paramref name="x"/>, <paramref name="y"/> canvas units from the top-left.</summary>
    public Sprite PivotAtUnits(float x, float y) => this with { Pivot = new SKPoint(x * PixelsPerUnit / Width, y * PixelsPerUnit / Height) };

    /// <summary>The same sprite sliced as a 9-patch with borders given in canvas units.</summary>
    public Sprite Sliced(float left, float top, float right, float bottom) => this with
    {
        Border = new Border((int)MathF.Round(left * PixelsPerUnit), (int)MathF.Round(top * PixelsPerUnit), (int)MathF.Round(right * PixelsPerUnit), (int)MathF.Round(bottom * PixelsPerUnit)),
    };

    /// <summary>The sprite's size in canvas units.</summary>
    public SKSize UnitSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);
}
