using System.Numerics;

namespace Zelbo;

/// <summary>Point-in-triangle and segment intersection in the plane; degenerate input gives false or the overlap's midpoint, never an error.</summary>
public static class GeomUtil
{
    private const float Epsilon = 0.00001f;

    /// <summary>Whether <paramref name="p"/> lies in the triangle, edges and corners included, for either winding.</summary>
    public static bool PointInTriangle2D(Vector2 p, Vector2 t0, Vector2 t1, Vector2 t3)
    {
        var s = (p.Y * (t0.X - t3.X)) + ((t0.Y * t3.X) - (t0.X * t3.Y) + (p.X * (t3.Y - t0.Y)));
        var t = (p.Y * (t1.X - t0.X)) + ((t0.X * t1.Y) - (t0.Y * t1.X) + (p.X * (t0.Y - t1.Y)));

        // Both signs are read with zero allowed either way, so a point on an edge is inside for both windings.
        var area = (t1.X * t3.Y) + ((t0.X * (t1.Y - t3.Y)) + ((t0.Y * (t3.X - t1.X)) - (t1.Y * t3.X)));
        return area < 0f ? s <= 0f && t <= 0f && s + t >= area : s >= 0f && t >= 0f && s + t <= area;
    }

    public static bool Approximately(float a, float b, float tolerance = Epsilon) => MathF.Abs(a - b) <= tolerance;

    public static float CrossProduct2D(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>
    /// Whether the segments a1-a2 and b1-b2 meet, ends included. Crossing segments give the crossing point; segments
    /// on one line give the middle of their overlap. On false, <paramref name="intersection"/> is (0, 0).
    /// </summary>
    public static bool IntersectLineSegments2D(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var r = a2 - a1;
        var s = b2 - b1;
        var q = b1 - a1;
        var den = CrossProduct2D(r, s);
        if (MathF.Abs(den) > Epsilon)
        {
            var t = CrossProduct2D(q, s) / den;
            var u = CrossProduct2D(q, r) / den;
            if (t is < 0f or > 1f || u is < 0f or > 1f)
            {
                return false;
            }

            intersection = a1 + (r * t);
            return true;
        }

        if (MathF.Abs((r.Y * q.X) - (r.X * q.Y)) > Epsilon)
        {
            return false;
        }

        var rr = Vector2.Dot(r, r);
        if (rr == 0f)
        {
            // The first segment is one point: dividing by its zero length would report a meeting at no number.
            return PointOnSegment(a1, b1, b2, out intersection);
        }

        var rs = Vector2.Dot(r, s);
        var t0 = (q.X * (r.X / rr)) + (q.Y * (r.Y / rr));
        var t1 = t0 + (rs / rr);
        if (rs < 0f)
        {
            Swap(ref t0, ref t1);
        }

        if (t0 > 1f || t1 < 0f)
        {
            return false;
        }

        var lo = MathF.Max(t0, 0f);
        var hi = MathF.Min(t1, 1f);
        intersection = a1 + (r * (lo + ((hi - lo) * 0.5f)));
        return true;
    }

    private static bool PointOnSegment(Vector2 p, Vector2 b1, Vector2 b2, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var s = b2 - b1;
        var ss = Vector2.Dot(s, s);
        var u = ss == 0f ? 0f : Vector2.Dot(p - b1, s) / ss;
        var nearest = b1 + (s * Math.Clamp(u, 0f, 1f));
        if (Vector2.DistanceSquared(p, nearest) > Epsilon * Epsilon)
        {
            return false;
        }

        intersection = p;
        return true;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
