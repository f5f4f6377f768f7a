using System.Numerics;
using Engine.Content;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.World;

/// <summary>
/// Draws a sprite at its object: tinted, flipped in local space, ordered by sorting layer and sorting order (a
/// higher order draws in front), either at the sprite's own size or sliced to <see cref="Size"/>.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private Vector2 size;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>This renderer's own material; its colour tints the sprite as well.</summary>
    public Material Material { get; set; } = new();

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Drawing size in local units for <see cref="SpriteDrawMode.Sliced"/>; the sprite's own size until set.</summary>
    public Vector2 Size
    {
        get => size == Vector2.Zero && Sprite is not null ? Sprite.WorldSize : size;
        set => size = value;
    }

    /// <summary>The world box around what this renderer covers (a point at the object without a sprite).</summary>
    public Bounds Bounds
    {
        get
        {
            var (min, max) = LocalRect();
            var m = Transform.LocalToWorld;
            Span<Vector3> corners =
            [
                Corner(min.X, min.Y, m), Corner(max.X, min.Y, m), Corner(min.X, max.Y, m), Corner(max.X, max.Y, m),
            ];
            return Bounds.Enclosing(corners);
        }
    }

    /// <summary>The sprite's rectangle in local units around the pivot, before flipping.</summary>
    internal (Vector2 Min, Vector2 Max) LocalRect()
    {
        if (Sprite is null)
        {
            return (Vector2.Zero, Vector2.Zero);
        }

        var s = DrawMode == SpriteDrawMode.Sliced ? Size : Sprite.WorldSize;
        var min = -Sprite.Pivot * s;
        return (min, min + s);
    }

    internal bool IsDrawable => Sprite is not null && Color.A * Material.Color.A > 0f;

    /// <summary>Adds this sprite's commands as seen by <paramref name="camera"/>; nothing when it is off the canvas.</summary>
    internal void Draw(DrawList list, Camera camera)
    {
        var sprite = Sprite!;
        var frame = SpriteQuad.Frame.From(Transform.LocalToWorld, FlipX, FlipY, camera.Projection);
        var (min, max) = LocalRect();
        var box = SpriteQuad.CanvasBox(frame, min, max);
        if (box.Intersect(new RectF(0f, 0f, Letterbox.CanvasWidth, Letterbox.CanvasHeight)).Width <= 0f)
        {
            return;
        }

        var layer = camera.DrawBand + SortingLayers.RankOf(SortingLayerName);
        if (DrawMode == SpriteDrawMode.Simple || sprite.Border.IsEmpty)
        {
            Add(list, layer, frame, sprite.Rect, min, max);
            return;
        }

        AddSliced(list, layer, frame, sprite, min, max);
    }

    protected internal override void OnEnable() => WorldSystem.Renderers.Add(this);

    protected internal override void OnDisable() => WorldSystem.Renderers.Remove(this);

    /// <summary>The nine pieces of a sliced sprite: borders keep their size, shrinking only when the size is smaller.</summary>
    private void AddSliced(DrawList list, int layer, in SpriteQuad.Frame frame, Sprite sprite, Vector2 min, Vector2 max)
    {
        var r = sprite.Rect;
        var b = sprite.Border;
        var ppu = sprite.PixelsPerUnit;
        var fitX = MathF.Min(1f, (max.X - min.X) * ppu / MathF.Max(b.Left + b.Right, 1e-6f));
        var fitY = MathF.Min(1f, (max.Y - min.Y) * ppu / MathF.Max(b.Top + b.Bottom, 1e-6f));
        ReadOnlySpan<float> sx = [r.X, r.X + b.Left, r.XMax - b.Right, r.XMax];
        ReadOnlySpan<float> sy = [r.Y, r.Y + b.Top, r.YMax - b.Bottom, r.YMax];
        ReadOnlySpan<float> lx = [min.X, min.X + (b.Left / ppu * fitX), max.X - (b.Right / ppu * fitX), max.X];
        ReadOnlySpan<float> ly = [max.Y, max.Y - (b.Top / ppu * fitY), min.Y + (b.Bottom / ppu * fitY), min.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var source = new RectF(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                Add(list, layer, frame, source, new Vector2(lx[col], ly[row + 1]), new Vector2(lx[col + 1], ly[row]));
            }
        }
    }

    private void Add(DrawList list, int layer, in SpriteQuad.Frame frame, RectF source, Vector2 min, Vector2 max)
    {
        if (SpriteQuad.TryBuild(frame, Sprite!, source, min, max, Color.Multiply(Material.Color), out var command))
        {
            list.Add(command, layer, SortingOrder);
        }
    }

    private Vector3 Corner(float x, float y, in Matrix4x4 m) =>
        Vector3.Transform(new Vector3(FlipX ? -x : x, FlipY ? -y : y, 0f), m);
}
