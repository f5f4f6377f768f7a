using SkiaSharp;

namespace ArtForge.Core;

/// <summary>Turns a sprite into pixels and PNG bytes. Same sprite, same bytes: nothing here reads the clock or the machine.</summary>
public static class Renderer
{
    private static readonly SKPngEncoderOptions Png = new(SKPngEncoderFilterFlags.AllFilters, 9);

    public static SKBitmap Bitmap(Sprite sprite)
    {
        var bitmap = new SKBitmap(new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(sprite.PixelsPerUnit);
        sprite.Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] PngBytes(Sprite sprite)
    {
        using var bitmap = Bitmap(sprite);
        return Encode(bitmap);
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(Png) ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }
}
