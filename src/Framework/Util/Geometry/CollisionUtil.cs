using System.Numerics;

namespace Zelbo;

/// <summary>Distances, quadrants and strict hit tests between circles and segments in the plane (z is ignored).</summary>
public class CollisionUtil
{
    public static float Squared(float v) => v * v;

    public static float Distance(float x1, float y1, float x2, float y2) => MathF.Sqrt(DistanceSqr(x1, y1, x2, y2));

    public static float DistanceSqr(float x1, float y1, float x2, float y2) => Squared(x1 - x2) + Squared(y1 - y2);

    public static float DistanceSqr(Vector3 a, Vector3 b) => DistanceSqr(a.X, a.Y, b.X, b.Y);

    /// <summary>1 to 4 for the quarter the direction from the first point to the second falls in, +x counting as 1; equal points give 1.</summary>
    public static int GetQuadrant(float x1, float y1, float x2, float y2)
    {
        var degrees = MathF.Atan2(y2 - y1, x2 - x1) * 57.29578f;
        degrees = (degrees + 360f) % 360f;
        return (int)MathF.Floor(degrees / 90f) + 1;
    }

    public static int GetQuadrant(Vector3 a, Vector3 b) => GetQuadrant(a.X, a.Y, b.X, b.Y);

    /// <summary>Whether two circles overlap; touching circles do not.</summary>
    public static bool IsHitCircleCircle(float x1, float y1, float r1, float x2, float y2, float r2) =>
        DistanceSqr(x1, y1, x2, y2) < Squared(r1 + r2);

    public static bool IsHitCircleCircle(float x1, float y1, float x2, float y2, float distSqr) =>
        DistanceSqr(x1, y1, x2, y2) < distSqr;

    public static bool IsHitCircleCircle(Vector3 a, Vector3 b, float distSqr) => DistanceSqr(a, b) < distSqr;

    /// <summary>
    /// Whether the segment comes closer than <paramref name="cr"/> to the centre. A segment of zero length is
    /// its one point, so it hits when that point lies inside the circle.
    /// </summary>
    public static bool IsHitLineCircle(Vector2 lp1, Vector2 lp2, Vector2 cp, float cr)
    {
        var d = lp2 - lp1;
        var length = Vector2.Dot(d, d);
        var t = length == 0f ? 0f : Vector2.Dot(d, cp - lp1) / length;
        if (t > 1f)
        {
            t = 1f;
        }

        if (t < 0f)
        {
            t = 0f;
        }

        var q = new Vector2((lp2.X * t) + (lp1.X * (1f - t)), (lp2.Y * t) + (lp1.Y * (1f - t)));
        return Squared(cp.X - q.X) + Squared(cp.Y - q.Y) < Squared(cr);
    }
}
