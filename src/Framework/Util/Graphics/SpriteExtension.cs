using System.Numerics;
using Engine;
using Engine.Content;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Conversions between world points, sprite pixels and texture pixels of a drawn sprite, and the world outline
/// of its object's 2D box collider. A renderer without a sprite is refused with an error.
/// </summary>
public static class SpriteExtension
{
    /// <summary>The sprite pixel under a world point, counted from the sprite's bottom-left corner as if its pivot were the centre.</summary>
    public static Vector2 WorldToPixelCoordinates(this SpriteRenderer sr, Vector2 p)
    {
        var (sprite, c) = PixelsPerWorldUnit(sr);
        var local = sr.Transform.InverseTransformPoint(new Vector3(p, 0f));
        var x = (sprite.Rect.Width * 0.5f) + (local.X * c);
        var y = (sprite.Rect.Height * 0.5f) + (local.Y * c);
        return new Vector2(MathF.Round(x, MidpointRounding.ToEven), MathF.Round(y, MidpointRounding.ToEven));
    }

    /// <summary>The reverse formula: the pixel is passed through the transform first, so this undoes the above only for an unmoved object.</summary>
    public static Vector3 PixelToWorldCoordinates(this SpriteRenderer sr, Vector2 p)
    {
        var (sprite, c) = PixelsPerWorldUnit(sr);
        var world = sr.Transform.TransformPoint(new Vector3(p, 0f));
        return new Vector3((world.X - (sprite.Rect.Width * 0.5f)) / c, (world.Y - (sprite.Rect.Height * 0.5f)) / c, 0f);
    }

    /// <summary>The corners of the object's 2D box collider in world space; empty without one.</summary>
    public static List<Vector2> GetPoints(this SpriteRenderer sr)
    {
        ArgumentNullException.ThrowIfNull(sr);
        var points = new List<Vector2>();
        if (sr.GameObject.GetComponent<BoxCollider2D>() is { } box)
        {
            var (o, half) = (box.Offset, box.Size / 2f);
            points.AddRange([new(o.X - half.X, o.Y - half.Y), new(o.X - half.X, o.Y + half.Y), new(o.X + half.X, o.Y + half.Y), new(o.X + half.X, o.Y - half.Y)]);
        }

        return global::ListUtil.Select(points, q =>
        {
            var world = sr.Transform.TransformPoint(new Vector3(q, 0f));
            return new Vector2(world.X, world.Y);
        });
    }

    /// <summary>A world point in the sprite's texture pixels, columns from the left and rows from the top, as the texture stores them.</summary>
    public static Vector2 TextureSpaceCoord(this SpriteRenderer sr, Vector2 p)
    {
        var sprite = SpriteOf(sr);
        var local = sr.Transform.InverseTransformPoint(new Vector3(p, 0f));
        var ppu = sprite.PixelsPerUnit;
        var r = sprite.Rect;

        // The pivot counts up from the rectangle's bottom edge, rows count down from the texture's top.
        var pivotX = sprite.Pivot.X * r.Width;
        var pivotRow = (1f - sprite.Pivot.Y) * r.Height;
        return new Vector2(r.X + pivotX + (local.X * ppu), r.Y + pivotRow - (local.Y * ppu));
    }

    public static Vector2 TextureSpaceUV(this SpriteRenderer sr, Vector2 p)
    {
        var texture = SpriteOf(sr).Texture;
        var coord = sr.TextureSpaceCoord(p);
        return new Vector2(coord.X / texture.Width, coord.Y / texture.Height);
    }

    /// <summary>The texture pixel under a world point, its coordinates truncated toward zero; the texture must be readable.</summary>
    public static Color TextureSpaceCoordColor(this SpriteRenderer sr, Vector2 p)
    {
        var coord = sr.TextureSpaceCoord(p);
        return SpriteOf(sr).Texture.GetPixel((int)coord.X, (int)coord.Y);
    }

    /// <summary>The texture sampled bilinearly under a world point; the texture must be readable.</summary>
    public static Color TextureSpaceUVColor(this SpriteRenderer sr, Vector2 p)
    {
        var uv = sr.TextureSpaceUV(p);
        return SpriteOf(sr).Texture.GetPixelBilinear(uv.X, uv.Y);
    }

    private static Sprite SpriteOf(SpriteRenderer sr)
    {
        ArgumentNullException.ThrowIfNull(sr);
        return sr.Sprite ?? throw new InvalidOperationException($"The sprite renderer on '{sr.Name}' has no sprite.");
    }

    /// <summary>The sprite and its pixels per world unit along x: the rectangle's width over its local width, times the object's x scale.</summary>
    private static (Sprite Sprite, float C) PixelsPerWorldUnit(SpriteRenderer sr)
    {
        var sprite = SpriteOf(sr);
        var extentX = sprite.WorldSize.X / 2f;
        return (sprite, sprite.Rect.Width / (2f * extentX) * sr.Transform.LocalScale.X);
    }
}
