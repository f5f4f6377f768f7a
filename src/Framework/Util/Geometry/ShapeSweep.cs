using System.Numerics;
using Engine.World;

namespace Zelbo;

/// <summary>
/// The distance a 2D collider's shape can travel along a unit direction before it first touches another: boxes
/// as their four world corners (any turn or scale), circles as a world centre and a radius scaled by the larger
/// of the object's x and y scale. Shapes already overlapping touch at 0; shapes never meeting give null.
/// </summary>
internal static class ShapeSweep
{
    public static float? Distance(Collider2D moving, Vector2 dir, Collider2D target) => (Shape(moving), Shape(target)) switch
    {
        (Polygon a, Polygon b) => PolygonPolygon(a.Corners, dir, b.Corners),
        (Disc a, Disc b) => RayCircle(a.Centre - b.Centre, dir, a.Radius + b.Radius),
        (Disc a, Polygon b) => DiscPolygon(a, dir, b.Corners),
        (Polygon a, Disc b) => DiscPolygon(b, -dir, a.Corners),
        _ => null,
    };

    /// <summary>The centre of the collider's shape in world space.</summary>
    public static Vector2 Centre(Collider2D collider) => Shape(collider) switch
    {
        Disc d => d.Centre,
        Polygon p => (p.Corners[0] + p.Corners[2]) / 2f,
        _ => Vector2.Zero,
    };

    /// <summary>Where a ray from <paramref name="o"/> (relative to the circle's centre) enters the circle; 0 from inside.</summary>
    public static float? RayCircle(Vector2 o, Vector2 d, float radius)
    {
        var c = Vector2.Dot(o, o) - (radius * radius);
        if (c <= 0f)
        {
            return 0f;
        }

        var a = Vector2.Dot(d, d);
        var b = Vector2.Dot(o, d);
        var disc = (b * b) - (a * c);
        if (a == 0f || disc < 0f || b > 0f)
        {
            return null;
        }

        return (-b - MathF.Sqrt(disc)) / a;
    }

    private static object? Shape(Collider2D collider)
    {
        var t = collider.Transform;
        Vector2 World(Vector2 local)
        {
            var w = t.TransformPoint(new Vector3(local, 0f));
            return new Vector2(w.X, w.Y);
        }

        switch (collider)
        {
            case BoxCollider2D box:
                var (o, h) = (box.Offset, box.Size / 2f);
                return new Polygon([World(o + new Vector2(-h.X, -h.Y)), World(o + new Vector2(h.X, -h.Y)), World(o + h), World(o + new Vector2(-h.X, h.Y))]);
            case CircleCollider2D circle:
                var scale = t.LossyScale;
                return new Disc(World(circle.Offset), circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
            default:
                return null;
        }
    }

    /// <summary>Swept separating axes: the latest entry and earliest exit over every edge normal of both shapes.</summary>
    private static float? PolygonPolygon(Vector2[] a, Vector2 dir, Vector2[] b)
    {
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        foreach (var axis in Normals(a).Concat(Normals(b)))
        {
            var (aMin, aMax) = Project(a, axis);
            var (bMin, bMax) = Project(b, axis);
            var v = Vector2.Dot(dir, axis);
            if (v == 0f)
            {
                if (aMax < bMin || bMax < aMin)
                {
                    return null;
                }

                continue;
            }

            var t1 = (bMin - aMax) / v;
            var t2 = (bMax - aMin) / v;
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            exit = MathF.Min(exit, MathF.Max(t1, t2));
        }

        return enter <= exit && exit >= 0f ? MathF.Max(enter, 0f) : null;
    }

    /// <summary>The disc's centre as a ray against the polygon grown by the radius: edges pushed out, corners rounded.</summary>
    private static float? DiscPolygon(Disc disc, Vector2 dir, Vector2[] polygon)
    {
        if (Overlaps(disc, polygon))
        {
            return 0f;
        }

        var centroid = (polygon[0] + polygon[2]) / 2f;
        float? best = null;
        for (var i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            Keep(RayCircle(disc.Centre - p, dir, disc.Radius));
            if (Outward(p, q, centroid) is { } n && Vector2.Dot(dir, n) < 0f)
            {
                Keep(RaySegment(disc.Centre, dir, p + (n * disc.Radius), q + (n * disc.Radius)));
            }
        }

        return best;

        void Keep(float? t)
        {
            if (t is { } value && (best is null || value < best))
            {
                best = value;
            }
        }
    }

    private static bool Overlaps(Disc disc, Vector2[] polygon)
    {
        // A box of no area has no inside; only its edges can touch.
        var inside = GeomUtil.CrossProduct2D(polygon[1] - polygon[0], polygon[2] - polygon[1]) != 0f;
        var centroid = (polygon[0] + polygon[2]) / 2f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            var edge = q - p;
            var u = Vector2.Dot(edge, edge) == 0f ? 0f : Math.Clamp(Vector2.Dot(disc.Centre - p, edge) / Vector2.Dot(edge, edge), 0f, 1f);
            if (Vector2.DistanceSquared(disc.Centre, p + (edge * u)) <= disc.Radius * disc.Radius)
            {
                return true;
            }

            if (Outward(p, q, centroid) is { } n && Vector2.Dot(disc.Centre - p, n) > 0f)
            {
                inside = false;
            }
        }

        return inside;
    }

    private static float? RaySegment(Vector2 o, Vector2 d, Vector2 p, Vector2 q)
    {
        var s = q - p;
        var den = GeomUtil.CrossProduct2D(d, s);
        if (den == 0f)
        {
            return null;
        }

        var w = p - o;
        var t = GeomUtil.CrossProduct2D(w, s) / den;
        var u = GeomUtil.CrossProduct2D(w, d) / den;
        return t >= 0f && u is >= 0f and <= 1f ? t : null;
    }

    /// <summary>The unit normal of edge p-q pointing away from the polygon's centre; null for an edge of no length.</summary>
    private static Vector2? Outward(Vector2 p, Vector2 q, Vector2 centroid)
    {
        var edge = q - p;
        if (edge == Vector2.Zero)
        {
            return null;
        }

        var n = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
        return Vector2.Dot(n, ((p + q) / 2f) - centroid) < 0f ? -n : n;
    }

    private static IEnumerable<Vector2> Normals(Vector2[] polygon)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var edge = polygon[(i + 1) % polygon.Length] - polygon[i];
            if (edge != Vector2.Zero)
            {
                yield return Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            }
        }
    }

    private static (float Min, float Max) Project(Vector2[] polygon, Vector2 axis)
    {
        var min = float.PositiveInfinity;
        var max = float.NegativeInfinity;
        foreach (var p in polygon)
        {
            var v = Vector2.Dot(p, axis);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }

        return (min, max);
    }

    private sealed record Polygon(Vector2[] Corners);

    private sealed record Disc(Vector2 Centre, float Radius);
}
