using System.Numerics;
using Engine.Content;
using Engine.Rendering;

namespace Engine.World;

/// <summary>
/// Turns a piece of a sprite, placed in an object's local space, into a canvas draw command: the local axes are
/// taken from the world matrix, a mirrored placement becomes a vertically flipped source.
/// </summary>
internal static class SpriteQuad
{
    /// <summary>Canvas axes of one local unit along x and y, and the canvas point of the local origin.</summary>
    public readonly record struct Frame(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
    {
        public static Frame From(in Matrix4x4 localToWorld, bool flipX, bool flipY, CanvasProjection projection)
        {
            var ax = Vector3.TransformNormal(Vector3.UnitX, localToWorld) * (flipX ? -1f : 1f);
            var ay = Vector3.TransformNormal(Vector3.UnitY, localToWorld) * (flipY ? -1f : 1f);
            var k = projection.UnitsPerWorld;
            return new Frame(
                projection.WorldToCanvas(Vector3.Transform(Vector3.Zero, localToWorld)),
                new Vector2(ax.X, -ax.Y) * k,
                new Vector2(ay.X, -ay.Y) * k);
        }

        public Vector2 ToCanvas(Vector2 local) => Origin + (AxisX * local.X) + (AxisY * local.Y);
    }

    /// <summary>
    /// The command painting <paramref name="source"/> (texture pixels) over the local rectangle
    /// <paramref name="localMin"/>..<paramref name="localMax"/> (y up); false when it has no area.
    /// </summary>
    public static bool TryBuild(in Frame frame, Sprite sprite, RectF source, Vector2 localMin, Vector2 localMax, Color tint, out DrawCommand command)
    {
        command = default;
        var local = localMax - localMin;
        if (source.Width <= 0f || source.Height <= 0f || local.X <= 0f || local.Y <= 0f)
        {
            return false;
        }

        // Canvas step per source pixel along the texture's u (right) and v (down) directions.
        var du = frame.AxisX * (local.X / source.Width);
        var dv = -frame.AxisY * (local.Y / source.Height);
        var su = du.Length();
        var sv = dv.Length();
        if (su <= 1e-6f || sv <= 1e-6f)
        {
            return false;
        }

        // The local origin seen from the piece's top-left corner, in source pixels.
        var pu = -localMin.X / local.X * source.Width;
        var pv = localMax.Y / local.Y * source.Height;
        var mirrored = (du.X * dv.Y) - (du.Y * dv.X) < 0f;
        command = new DrawCommand
        {
            Kind = DrawKind.Texture,
            Texture = sprite.Texture,
            Source = mirrored ? source with { Height = -source.Height } : source,
            Position = frame.Origin,
            Size = new Vector2(su * source.Width, sv * source.Height),
            Origin = new Vector2(pu * su, (mirrored ? source.Height - pv : pv) * sv),
            Rotation = MathF.Atan2(du.Y, du.X) * 180f / MathF.PI,
            Color = tint,
        };
        return true;
    }

    /// <summary>The canvas box around a local rectangle.</summary>
    public static RectF CanvasBox(in Frame frame, Vector2 localMin, Vector2 localMax)
    {
        var a = frame.ToCanvas(localMin);
        var b = frame.ToCanvas(localMax);
        var c = frame.ToCanvas(new Vector2(localMin.X, localMax.Y));
        var d = frame.ToCanvas(new Vector2(localMax.X, localMin.Y));
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
