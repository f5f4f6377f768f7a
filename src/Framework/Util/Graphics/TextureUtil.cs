using Engine;
using Engine.Content;

namespace Zelbo;

/// <summary>Textures made in memory: a clear pixel, a plain colour, and resampled copies.</summary>
public class TextureUtil
{
    /// <summary>A 1 x 1 texture of one clear pixel, uploaded.</summary>
    public static Texture CreateClearTexture2D()
    {
        var texture = new Texture(1, 1);
        texture.Apply();
        return texture;
    }

    /// <summary>A <paramref name="width"/> x <paramref name="height"/> texture every pixel of which is <paramref name="color"/>; not uploaded.</summary>
    public static Texture CreateTexture2D(int width, int height, Color color, TextureFormat format = TextureFormat.ARGB32)
    {
        var texture = new Texture(width, height, format);
        var pixels = new Color[texture.Width * texture.Height];
        Array.Fill(pixels, color);
        texture.SetPixels(pixels);
        return texture;
    }

    /// <summary>A new texture with mipmaps, <paramref name="source"/> sampled bilinearly at the first corner of each target pixel.</summary>
    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight, bool ignoreApply = false)
    {
        ArgumentNullException.ThrowIfNull(source);
        var target = new Texture(targetWidth, targetHeight, source.Format, mipChain: true);
        target.SetPixels(Resample(source, target.Width, target.Height));
        if (!ignoreApply)
        {
            target.Apply();
        }

        return target;
    }

    /// <summary>W x H samples of <paramref name="source"/>, row by row from row 0, at (x / W, y / H).</summary>
    internal static Color[] Resample(Texture source, int width, int height)
    {
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = source.GetPixelBilinear(1f / width * (i % width), 1f / height * (i / width));
        }

        return pixels;
    }
}
