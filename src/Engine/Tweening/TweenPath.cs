using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>A smooth curve through a list of points (Catmull-Rom), walked by a fraction from 0 (first) to 1 (last).</summary>
public static class TweenPath
{
    /// <summary>The point at <paramref name="percent"/> along the path; each stretch between points gets an equal share.</summary>
    public static Vector3 PointAt(IReadOnlyList<Vector3> path, float percent)
    {
        if (path.Count == 0)
        {
            return Vector3.Zero;
        }

        if (path.Count == 1)
        {
            return path[0];
        }

        var sections = path.Count - 1;
        var t = Math.Clamp(percent, 0f, 1f) * sections;
        var i = Math.Min((int)MathF.Floor(t), sections - 1);
        var u = t - i;
        var p0 = path[Math.Max(i - 1, 0)];
        var p1 = path[i];
        var p2 = path[i + 1];
        var p3 = path[Math.Min(i + 2, path.Count - 1)];
        if (i == 0)
        {
            p0 = p1 - (p2 - p1);
        }

        if (i + 2 > path.Count - 1)
        {
            p3 = p2 + (p2 - p1);
        }

        return 0.5f * ((2f * p1) + ((p2 - p0) * u) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * u * u) + (((3f * p1) - p0 - (3f * p2) + p3) * u * u * u));
    }

    /// <summary>Puts a transform (world position) on the path at a fraction.</summary>
    public static void PutOnPath(Transform transform, IReadOnlyList<Vector3> path, float percent) => transform.Position = PointAt(path, percent);
}
