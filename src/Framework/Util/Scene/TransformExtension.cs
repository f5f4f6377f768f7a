using System.Numerics;
using Engine.Scene;
using Engine.World;

namespace Zelbo;

/// <summary>
/// Typed lookups, path, layer and activation helpers on a transform, and placement helpers. Its activation helpers
/// read the object's state in the hierarchy rather than its own flag.
/// </summary>
public static class TransformExtension
{
    /// <summary>The last position or scale a setter wrote; every setter builds its result here.</summary>
    private static Vector3 p;

    public static T? Get<T>(this Transform transform, bool upwards = false, bool includeInactive = false)
        where T : class => SceneSearch.Get<T>(transform.GameObject, upwards, includeInactive);

    public static T? GetComponentInParent<T>(this Transform transform, bool includeInactive)
        where T : class => SceneSearch.GetComponentInParent<T>(transform.GameObject, includeInactive);

    public static T? GetFirst<T>(this Transform transform)
        where T : class => SceneSearch.GetFirst<T>(transform.GameObject);

    public static T? GetFirst<T>(this Transform transform, Func<T, bool> predicate)
        where T : class => SceneSearch.GetFirst(transform.GameObject, predicate);

    public static T[] GetAll<T>(this Transform transform)
        where T : class => SceneSearch.GetAll<T>(transform.GameObject);

    public static T[] GetAll<T>(this Transform transform, Func<T, bool> predicate)
        where T : class => SceneSearch.GetAll(transform.GameObject, predicate);

    public static T GetOrAddComponent<T>(this Transform transform)
        where T : Component, new() => SceneSearch.GetOrAddComponent<T>(transform.GameObject);

    public static bool Has<T>(this Transform transform)
        where T : class => SceneSearch.Has<T>(transform.GameObject);

    public static void SafeDestroyComponent<T>(this Transform transform)
        where T : Component => SceneSearch.SafeDestroyComponent<T>(transform.GameObject);

    public static string GetFullName(this Transform transform) => SceneSearch.GetFullName(transform.GameObject);

    public static GameObject? FindSceneObject(this Transform transform, string name) => SceneSearch.FindSceneObject(transform.GameObject, name);

    public static void SetLayer(this Transform transform, int layer) => SceneSearch.SetLayer(transform.GameObject, layer);

    /// <summary>Aims at <paramref name="active"/> in the hierarchy; under an inactive parent an object whose own flag is on is left alone.</summary>
    public static void ToggleActive(this Transform transform, bool active)
    {
        if (SceneObjectUtil.GetActive(transform) != active)
        {
            transform.GameObject.ToggleActive(active);
        }
    }

    public static void ToggleActive(this Transform transform) => transform.ToggleActive(!SceneObjectUtil.GetActive(transform));

    public static void Flush(this Transform transform)
    {
        transform.ToggleActive(false);
        transform.ToggleActive(true);
    }

    public static void ToggleItems(this IReadOnlyList<Transform> items, int index, bool onlyOne = false, bool reversed = false) =>
        SceneSearch.ToggleItems(items, index, onlyOne, reversed, ToggleActive);

    public static List<string> GetAnimationNames(this Transform transform) => SceneSearch.AnimationNames(transform.GameObject);

    /// <summary>The rotation looking at <paramref name="targetPos"/> with the transform's own up; identity when the target is too close.</summary>
    public static Quaternion LookRotation(this Transform transform, Vector3 targetPos)
    {
        var d = targetPos - transform.Position;
        if (Vector3.Dot(d, d) <= 0.1f)
        {
            return Quaternion.Identity;
        }

        var forward = Vector3.Normalize(d);
        var up = Vector3.Transform(Vector3.UnitY, transform.Rotation);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-12f)
        {
            // Looking straight along the up direction: any right angle will do.
            right = Vector3.Cross(Vector3.UnitZ, forward);
        }

        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Scales to <paramref name="scale"/> keeping <paramref name="pivot"/> in place; the x ratio serves all three axes.</summary>
    public static void ScaleAround(this Transform transform, Vector3 pivot, Vector3 scale)
    {
        var ratio = scale.X / transform.LocalScale.X;
        var offset = transform.LocalPosition - pivot;
        transform.LocalScale = scale;
        transform.LocalPosition = pivot + (ratio * offset);
    }

    public static Vector3 GetCenterPosition(this Transform transform)
    {
        var go = transform.GameObject;
        Collider2D? collider = go.GetComponent<CircleCollider2D>();
        collider ??= go.GetComponent<BoxCollider2D>();
        return collider is null ? transform.Position : transform.Position + new Vector3(collider.Offset, 0f);
    }

    public static void SetPositionX(this Transform transform, float v) => transform.Position = With(transform.Position, 0, v);

    public static void SetPositionY(this Transform transform, float v) => transform.Position = With(transform.Position, 1, v);

    public static void SetPositionZ(this Transform transform, float v) => transform.Position = With(transform.Position, 2, v);

    public static void AddPositionX(this Transform transform, float v) => transform.Position = Plus(transform.Position, new Vector3(v, 0f, 0f));

    public static void AddPositionY(this Transform transform, float v) => transform.Position = Plus(transform.Position, new Vector3(0f, v, 0f));

    public static void AddPositionZ(this Transform transform, float v) => transform.Position = Plus(transform.Position, new Vector3(0f, 0f, v));

    public static void AddPosition(this Transform transform, Vector3 v) => transform.Position = Plus(transform.Position, v);

    public static void SetLocalPositionX(this Transform transform, float v) => transform.LocalPosition = With(transform.LocalPosition, 0, v);

    public static void SetLocalPositionY(this Transform transform, float v) => transform.LocalPosition = With(transform.LocalPosition, 1, v);

    public static void SetLocalPositionZ(this Transform transform, float v) => transform.LocalPosition = With(transform.LocalPosition, 2, v);

    public static void AddLocalPositionX(this Transform transform, float v) => transform.LocalPosition = Plus(transform.LocalPosition, new Vector3(v, 0f, 0f));

    public static void AddLocalPositionY(this Transform transform, float v) => transform.LocalPosition = Plus(transform.LocalPosition, new Vector3(0f, v, 0f));

    public static void AddLocalPositionZ(this Transform transform, float v) => transform.LocalPosition = Plus(transform.LocalPosition, new Vector3(0f, 0f, v));

    public static void AddLocalPosition(this Transform transform, Vector3 v) => transform.LocalPosition = Plus(transform.LocalPosition, v);

    public static void SetLocalScaleX(this Transform transform, float v) => transform.LocalScale = With(transform.LocalScale, 0, v);

    public static void SetLocalScaleY(this Transform transform, float v) => transform.LocalScale = With(transform.LocalScale, 1, v);

    public static void SetLocalScaleZ(this Transform transform, float v) => transform.LocalScale = With(transform.LocalScale, 2, v);

    public static void AddLocalScaleX(this Transform transform, float v) => transform.LocalScale = Plus(transform.LocalScale, new Vector3(v, 0f, 0f));

    public static void AddLocalScaleY(this Transform transform, float v) => transform.LocalScale = Plus(transform.LocalScale, new Vector3(0f, v, 0f));

    public static void AddLocalScaleZ(this Transform transform, float v) => transform.LocalScale = Plus(transform.LocalScale, new Vector3(0f, 0f, v));

    public static void AddLocalScale(this Transform transform, Vector3 v) => transform.LocalScale = Plus(transform.LocalScale, v);

    public static void SetRotationX(this Transform transform, float v) => transform.EulerAngles = With(Wrapped(transform.EulerAngles), 0, v);

    public static void SetRotationY(this Transform transform, float v) => transform.EulerAngles = With(Wrapped(transform.EulerAngles), 1, v);

    public static void SetRotationZ(this Transform transform, float v) => transform.EulerAngles = With(Wrapped(transform.EulerAngles), 2, v);

    private static Vector3 With(Vector3 value, int axis, float v)
    {
        p = value;
        p[axis] = v;
        return p;
    }

    private static Vector3 Plus(Vector3 value, Vector3 v)
    {
        p = value + v;
        return p;
    }

    private static Vector3 Wrapped(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    private static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }
}
