using System.Numerics;
using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Casts against the enabled box and circle colliders, filtered by object layer: a collider's shape swept along a
/// direction, or a ray from a transform. A cast that starts inside a collider hits it at distance 0.
/// </summary>
public static class Collider2DExtension
{
    /// <summary>The hits of the latest shape cast, nearest first, before the layer filter; reused by every shape cast.</summary>
    private static readonly RaycastHit2D[] tempHits = new RaycastHit2D[16];

    /// <summary>A shape cast along the collider's transform's up direction.</summary>
    public static int Cast2D(this Collider2D origin, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = -1)
    {
        ArgumentNullException.ThrowIfNull(origin);
        return origin.Cast2D(Up(origin.Transform), results, distance, layerMask);
    }

    /// <summary>
    /// Sweeps the collider's shape along <paramref name="direction"/>, ignoring the colliders of its own object; the
    /// 16 nearest hits are kept, and those on a layer of <paramref name="layerMask"/> are copied into
    /// <paramref name="results"/> from index 0. The count copied; an index error when <paramref name="results"/> is too short.
    /// </summary>
    public static int Cast2D(this Collider2D origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = -1)
    {
        ArgumentNullException.ThrowIfNull(origin);
        ArgumentNullException.ThrowIfNull(results);
        Array.Clear(tempHits);
        if (direction == Vector2.Zero || !(distance >= 0f))
        {
            return 0;
        }

        var dir = Vector2.Normalize(direction);
        var centre = ShapeSweep.Centre(origin);
        var hits = new List<RaycastHit2D>();
        foreach (var other in GameObject.FindObjectsOfType<Collider2D>())
        {
            if (other.GameObject != origin.GameObject && other.IsActiveAndEnabled
                && ShapeSweep.Distance(origin, dir, other) is { } t && t <= distance)
            {
                hits.Add(new RaycastHit2D(other, centre + (dir * t), t));
            }
        }

        var n = 0;
        foreach (var hit in hits.OrderBy(h => h.Distance).Take(tempHits.Length))
        {
            tempHits[n++] = hit;
        }

        var kept = 0;
        for (var i = 0; i < n; i++)
        {
            if (InMask(tempHits[i].Collider, layerMask))
            {
                results[kept++] = tempHits[i];
            }
        }

        return kept;
    }

    /// <summary>A cast along the transform's up direction.</summary>
    public static int Cast2D(this Transform origin, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = -1)
    {
        ArgumentNullException.ThrowIfNull(origin);
        return origin.Cast2D(Up(origin), results, distance, layerMask);
    }

    /// <summary>1 with the nearest hit in <paramref name="results"/>[0], or 0 with <paramref name="results"/> untouched.</summary>
    public static int Cast2D(this Transform origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = -1)
    {
        ArgumentNullException.ThrowIfNull(origin);
        ArgumentNullException.ThrowIfNull(results);
        if (direction == Vector2.Zero || !(distance >= 0f))
        {
            return 0;
        }

        var start = new Vector2(origin.Position.X, origin.Position.Y);
        var dir = Vector2.Normalize(direction);
        RaycastHit2D? nearest = null;
        foreach (var collider in GameObject.FindObjectsOfType<Collider2D>())
        {
            if (!collider.IsActiveAndEnabled || !InMask(collider, layerMask))
            {
                continue;
            }

            if (Enter(collider, start, dir) is { } t && t <= distance && (nearest is null || t < nearest.Value.Distance))
            {
                nearest = new RaycastHit2D(collider, start + (dir * t), t);
            }
        }

        if (nearest is null)
        {
            return 0;
        }

        results[0] = nearest.Value;
        return 1;
    }

    private static bool InMask(Collider2D collider, int layerMask) => (layerMask & (1 << (collider.GameObject.Layer & 31))) != 0;

    private static Vector2 Up(Transform transform)
    {
        var up = Vector3.Transform(Vector3.UnitY, transform.Rotation);
        return new Vector2(up.X, up.Y);
    }

    /// <summary>
    /// The distance along the ray at which it enters the collider, worked out in the collider's own plane (so turns
    /// and scales of its object count); null when it never does.
    /// </summary>
    private static float? Enter(Collider2D collider, Vector2 start, Vector2 dir)
    {
        var t = collider.Transform;
        var z = t.Position.Z;
        var o3 = t.InverseTransformPoint(new Vector3(start, z));
        var d3 = t.InverseTransformPoint(new Vector3(start + dir, z)) - o3;
        var o = new Vector2(o3.X, o3.Y) - collider.Offset;
        var d = new Vector2(d3.X, d3.Y);
        return collider switch
        {
            BoxCollider2D box => EnterBox(o, d, box.Size / 2f),
            CircleCollider2D circle => ShapeSweep.RayCircle(o, d, circle.Radius),
            _ => null,
        };
    }

    private static float? EnterBox(Vector2 o, Vector2 d, Vector2 half)
    {
        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            var (oa, da, ha) = axis == 0 ? (o.X, d.X, half.X) : (o.Y, d.Y, half.Y);
            if (da == 0f)
            {
                if (MathF.Abs(oa) > ha)
                {
                    return null;
                }

                continue;
            }

            var t1 = (-ha - oa) / da;
            var t2 = (ha - oa) / da;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }

        return near <= far ? near : null;
    }
}
