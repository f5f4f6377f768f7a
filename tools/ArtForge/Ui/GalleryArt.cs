using ArtForge.Core;
using SkiaSharp;

namespace ArtForge.Ui;

/// <summary>
/// The plain, tintable shapes the engine's widget gallery shows (one pixel per unit): a wooden-framed card, a
/// coral pill, a framed mint bar and a mint disc.
/// </summary>
public static class GalleryArt
{
    public static IEnumerable<Sprite> Sprites()
    {
        yield return Plain("Sprites/Gallery/Panel", 72, 72, c => Framed(c, 72, 72, 24f, Palette.BoardFrame, Palette.Cream, 6f, 0f), 30);
        yield return Plain("Sprites/Gallery/Pill", 96, 56, c => Framed(c, 96, 56, 27f, Palette.Coral.Shade(-0.2f), Palette.Coral, 3f, 0.35f), 27);
        yield return Plain("Sprites/Gallery/Bar", 40, 24, c => Framed(c, 40, 24, 11f, Palette.Cocoa, Palette.Mint, 2f, 0.3f), 11);
        yield return Plain("Sprites/Gallery/Disc", 64, 64, c =>
        {
            using var fill = Paint.Fill(Palette.Mint);
            c.DrawCircle(32f, 32f, 31f, fill);
        }, 0);
    }

    private static Sprite Plain(string path, int w, int h, Action<SKCanvas> draw, int border) =>
        new(path, w, h, 1f, new SKPoint(0.5f, 0.5f), new Border(border, border, border, border), draw);

    /// <summary>A rounded card: an outer frame colour around a fill that lightens towards the top.</summary>
    private static void Framed(SKCanvas canvas, float w, float h, float radius, SKColor frame, SKColor fill, float edge, float topLight)
    {
        var outer = new SKRect(0f, 0f, w, h);
        using (var framePath = Paint.RoundRect(outer, radius))
        using (var framePaint = Paint.Fill(frame))
        {
            canvas.DrawPath(framePath, framePaint);
        }

        var inner = Paint.Inset(outer, edge);
        using var innerPath = Paint.RoundRect(inner, Math.Max(radius - edge, 1f));
        using var innerPaint = Paint.Gradient(inner, fill.Shade(topLight), fill);
        canvas.DrawPath(innerPath, innerPaint);
    }
}
