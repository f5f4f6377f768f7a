using System.Numerics;
using Engine.Content;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The triangle fan of a radially filled sprite: from the centre, clockwise from twelve o'clock.</summary>
internal static class RadialFill
{
    public static DrawCommand Build(Texture texture, UiQuad quad, float amount, bool anticlockwise, Color color)
    {
        var outline = Outline(amount, anticlockwise);
        var vertices = new List<Vector2>();
        var uvs = new List<Vector2>();
        var centre = new Vector2(0.5f, 0.5f);
        for (var i = 0; i + 1 < outline.Count; i++)
        {
            foreach (var f in (ReadOnlySpan<Vector2>)[centre, outline[i], outline[i + 1]])
            {
                vertices.Add(Turn(quad.TopLeft + (f * quad.Size), quad.Pivot, quad.Rotation));
                uvs.Add(f * new Vector2(texture.Width, texture.Height));
            }
        }

        return new DrawCommand
        {
            Kind = DrawKind.Triangles,
            Texture = texture,
            Vertices = [.. vertices],
            TexCoords = [.. uvs],
            Color = color,
        };
    }

    /// <summary>Points on the unit square's edge (x right, y down) from twelve o'clock round by the amount.</summary>
    internal static List<Vector2> Outline(float amount, bool anticlockwise)
    {
        var points = new List<Vector2>();
        var sweep = amount * MathF.Tau;
        const int steps = 32;
        for (var i = 0; i <= steps; i++)
        {
            var angle = sweep * i / steps * (anticlockwise ? -1f : 1f);
            points.Add(OnSquare(angle));
        }

        return points;
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> (0 = up, clockwise) leaves the unit square.</summary>
    private static Vector2 OnSquare(float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var reach = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        return new Vector2(0.5f, 0.5f) + (dir * reach);
    }

    private static Vector2 Turn(Vector2 p, Vector2 pivot, float degrees)
    {
        if (degrees == 0f)
        {
            return p;
        }

        var r = degrees * MathF.PI / 180f;
        var d = p - pivot;
        return pivot + new Vector2((d.X * MathF.Cos(r)) - (d.Y * MathF.Sin(r)), (d.X * MathF.Sin(r)) + (d.Y * MathF.Cos(r)));
    }
}
