using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.World;

/// <summary>Where a backend that honours the draw-command contract puts a texel of a textured command.</summary>
internal static class Painted
{
    /// <summary>Canvas point of the source texel <paramref name="texel"/> (pixels from the source rectangle's top-left, unflipped).</summary>
    public static Vector2 Point(DrawCommand c, Vector2 texel)
    {
        var w = MathF.Abs(c.Source.Width);
        var h = MathF.Abs(c.Source.Height);
        var u = c.Source.Width < 0 ? w - texel.X : texel.X;
        var v = c.Source.Height < 0 ? h - texel.Y : texel.Y;
        var q = new Vector2(u * c.Size.X / w, v * c.Size.Y / h) - c.Origin;
        var a = c.Rotation * MathF.PI / 180f;
        return c.Position + new Vector2((q.X * MathF.Cos(a)) - (q.Y * MathF.Sin(a)), (q.X * MathF.Sin(a)) + (q.Y * MathF.Cos(a)));
    }

    /// <summary>The canvas box a command covers.</summary>
    public static RectF Box(DrawCommand c)
    {
        var w = MathF.Abs(c.Source.Width);
        var h = MathF.Abs(c.Source.Height);
        Vector2[] p = [Point(c, Vector2.Zero), Point(c, new(w, 0)), Point(c, new(0, h)), Point(c, new(w, h))];
        return RectF.FromMinMax(p.Aggregate(Vector2.Min), p.Aggregate(Vector2.Max));
    }
}
