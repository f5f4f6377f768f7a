using System.Numerics;

namespace Zelbo;

/// <summary>Where a ray meets a plane, and projections of vectors onto planes through the origin.</summary>
public static class PlaneExtension
{
    /// <summary>
    /// Whether the ray meets the plane in front of its origin, and where; a ray parallel to the plane, or one
    /// whose origin lies on or beyond it, gives false and (0, 0, 0).
    /// </summary>
    public static bool RayIntersectionPoint(this Plane plane, Ray ray, out Vector3 intersectionPos)
    {
        intersectionPos = Vector3.Zero;
        var d = Vector3.Dot(plane.Normal, ray.Direction);
        if (MathF.Abs(d) < MathF.Max(0.000001f * MathF.Abs(d), float.Epsilon * 8f))
        {
            return false;
        }

        var t = (-Vector3.Dot(plane.Normal, ray.Origin) - plane.D) / d;
        if (!(t > 0f))
        {
            return false;
        }

        intersectionPos = ray.Origin + (ray.Direction * t);
        return true;
    }

    /// <summary><paramref name="v"/> projected onto the plane through the origin with that normal; itself for a zero normal.</summary>
    public static Vector3 Flattened(Vector3 v, Vector3 planeNormal)
    {
        var m = Vector3.Dot(planeNormal, planeNormal);
        return m < float.Epsilon ? v : v - (planeNormal * (Vector3.Dot(v, planeNormal) / m));
    }

    public static Vector3 FlatX(Vector3 v) => Flattened(v, Vector3.UnitX);

    public static Vector3 FlatY(Vector3 v) => Flattened(v, Vector3.UnitY);

    public static Vector3 FlatZ(Vector3 v) => Flattened(v, Vector3.UnitZ);
}
