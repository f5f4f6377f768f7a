/*
 * Awake reads the sprite's pixel dimensions and pixels-per-unit; the size setters divide by that
 * pixel width to get a scale, and x and y convert between pixels and local units. The scale is
 * computed only when a size is set, so pixelSize must be filled first.
 */
using System.Numerics;
using Engine;
using Engine.Content;
using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>A sprite sized in pixels: its size or radius sets the object's scale, its position reads in pixels.</summary>
public sealed class SpriteObject : Component
{
    public SpriteRenderer? sprite;
    public Vector2 pixelSize;
    public Vector2 unitSize;

    /// <summary>
    /// Both setters write the pair together, but a direct SetSize call leaves them unchanged.
    /// </summary>
    private float _radius;
    private float _size;

    public float PPU { get; private set; } = Sprite.DefaultPixelsPerUnit;

    public float UPP { get; private set; } = 1f / Sprite.DefaultPixelsPerUnit;

    /// <summary>
    /// The width sets one scale for all axes: a 64 x 32 sprite given size 128 gets scale 2.
    /// </summary>
    public float size
    {
        get => _size;
        set
        {
            _size = value;
            _radius = value / 2f;
            SetSize(value);
        }
    }

    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            _size = 2f * value;
            SetSize(2f * value);
        }
    }

    /// <summary>
    /// Raw local units, unlike x and y: with PPU 100, x = 250 stores 2.5 here.
    /// </summary>
    public Vector3 position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public float x
    {
        get => Transform.LocalPosition.X * PPU;
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value * UPP };
    }

    public float y
    {
        get => Transform.LocalPosition.Y * PPU;
        set => Transform.LocalPosition = Transform.LocalPosition with { Y = value * UPP };
    }

    /// <summary>Scales the object so the sprite is <paramref name="pixels"/> wide.</summary>
    public void SetSize(float pixels) => Transform.LocalScale = new Vector3(pixels / pixelSize.X);

    public void SetColor(Color color) => sprite?.Color = color;

    public void Dispose() => GameObject.Destroy(GameObject);

    protected override void Awake()
    {
        // Without a sprite, PPU and UPP keep their defaults and pixelSize stays as it was.
        if (sprite?.Sprite is not { } s)
        {
            return;
        }

        PPU = s.PixelsPerUnit;
        UPP = 1f / PPU;
        pixelSize = new Vector2(s.Rect.Width, s.Rect.Height);
        unitSize = pixelSize / PPU;
    }
}
