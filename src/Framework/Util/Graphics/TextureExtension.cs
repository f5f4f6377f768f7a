using System.Numerics;
using Engine;
using Engine.Content;
using Engine.World;

namespace Zelbo;

/// <summary>Copies, resampled copies and sprites of a texture.</summary>
public static class TextureExtension
{
    private static Texture? black;

    /// <summary>The shared small black texture a scale of 0 gives.</summary>
    public static Texture BlackTexture => black ??= Black();

    /// <summary>A new texture of the same size and format without mipmaps; with <paramref name="copy"/> it gets the same pixels.</summary>
    public static Texture Clone(this Texture src, bool copy = true)
    {
        ArgumentNullException.ThrowIfNull(src);
        var clone = new Texture(src.Width, src.Height, src.Format);
        if (copy)
        {
            clone.CopyPixelsFrom(src);
        }

        return clone;
    }

    /// <summary>A new <paramref name="w"/> x <paramref name="h"/> texture without mipmaps, sampled bilinearly from <paramref name="src"/>.</summary>
    public static Texture CreateScaledTexture(this Texture src, int w, int h, bool ignoreApply = false)
    {
        ArgumentNullException.ThrowIfNull(src);
        var target = new Texture(w, h, src.Format);
        target.SetPixels(TextureUtil.Resample(src, target.Width, target.Height));
        if (!ignoreApply)
        {
            target.Apply();
        }

        return target;
    }

    /// <summary>
    /// <paramref name="src"/> itself for a scale of exactly 1, the shared black texture for exactly 0, else a new
    /// texture of the size times <paramref name="scale"/> (rounded, halves to even; at least 1 x 1).
    /// </summary>
    public static Texture CreateScaledTexture(this Texture src, float scale, bool ignoreApply = false)
    {
        ArgumentNullException.ThrowIfNull(src);
        if (scale == 1f)
        {
            return src;
        }

        if (scale == 0f)
        {
            return BlackTexture;
        }

        var w = (int)MathF.Round(src.Width * scale, MidpointRounding.ToEven);
        var h = (int)MathF.Round(src.Height * scale, MidpointRounding.ToEven);
        return src.CreateScaledTexture(w, h, ignoreApply);
    }

    /// <summary>A sprite over the whole texture, pivot in the centre.</summary>
    public static Sprite CreateSprite(this Texture src, float ppu = Sprite.DefaultPixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(src);
        return new Sprite(src, new RectF(0f, 0f, src.Width, src.Height), new Vector2(0.5f, 0.5f), ppu);
    }

    /// <summary>
    /// A sprite of <paramref name="w"/> x <paramref name="h"/> pixels: a texture of another size is first resampled,
    /// or with <paramref name="useEngineResize"/> copied and given the new size (which clears its pixels).
    /// </summary>
    public static Sprite CreateSprite(this Texture src, int w, int h, float ppu = Sprite.DefaultPixelsPerUnit, bool useEngineResize = false)
    {
        ArgumentNullException.ThrowIfNull(src);
        var texture = src;
        if (w != src.Width || h != src.Height)
        {
            if (useEngineResize)
            {
                texture = src.Clone();
                texture.Reinitialize(w, h);
            }
            else
            {
                texture = src.CreateScaledTexture(w, h);
            }
        }

        return new Sprite(texture, new RectF(0f, 0f, w, h), new Vector2(0.5f, 0.5f), ppu);
    }

    private static Texture Black()
    {
        var texture = TextureUtil.CreateTexture2D(4, 4, Color.Black, TextureFormat.RGBA32);
        texture.Apply();
        return texture;
    }
}
