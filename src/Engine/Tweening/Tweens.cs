using System.Numerics;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// Named tweens on objects: values with an update callback, moves, moves along a path of points, and scales.
/// A tween is known by its owner and name; starting one under a name in use replaces the old one, and stopping
/// by name never runs the completion callback. A tween advances from the next animation step on, so it never
/// finishes inside the call that starts it, and it lands exactly on its end value. Tweens of an inactive owner
/// wait; tweens of a destroyed owner are dropped.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];
    private static readonly List<Tween> Stepped = [];

    public static int Count => Running.Count(t => t.IsRunning);

    public static Tween Value(GameObject owner, string name, float from, float to, TweenTiming timing, Action<float> onUpdate, Action? onComplete = null) =>
        Start(owner, name, timing, p => onUpdate(from + ((to - from) * p)), () => onUpdate(to), onComplete);

    public static Tween Value(GameObject owner, string name, Vector3 from, Vector3 to, TweenTiming timing, Action<Vector3> onUpdate, Action? onComplete = null) =>
        Start(owner, name, timing, p => onUpdate(Vector3.Lerp(from, to, p)), () => onUpdate(to), onComplete);

    /// <summary>Moves <paramref name="target"/> to a world position (local with <paramref name="local"/>).</summary>
    public static Tween MoveTo(GameObject target, string name, Vector3 to, TweenTiming timing, Action? onComplete = null, bool local = false)
    {
        var t = target.Transform;
        var from = local ? t.LocalPosition : t.Position;
        return Start(target, name, timing, p => Place(t, Vector3.Lerp(from, to, p), local), () => Place(t, to, local), onComplete);
    }

    /// <summary>Moves <paramref name="target"/> through every point of <paramref name="path"/>, ending on the last.</summary>
    public static Tween MoveAlong(GameObject target, string name, IReadOnlyList<Vector3> path, TweenTiming timing, Action? onComplete = null, bool local = false)
    {
        if (path.Count == 0)
        {
            throw new ArgumentException("A path needs at least one point.", nameof(path));
        }

        var t = target.Transform;
        var points = path.ToArray();
        return Start(target, name, timing, p => Place(t, TweenPath.PointAt(points, p), local), () => Place(t, points[^1], local), onComplete);
    }

    public static Tween ScaleTo(GameObject target, string name, Vector3 to, TweenTiming timing, Action? onComplete = null)
    {
        var t = target.Transform;
        var from = t.LocalScale;
        return Start(target, name, timing, p => t.LocalScale = Vector3.Lerp(from, to, p), () => t.LocalScale = to, onComplete);
    }

    /// <summary>Stops the tween of that name on the owner, without its completion callback.</summary>
    public static void Stop(GameObject owner, string name)
    {
        foreach (var t in Running)
        {
            if (t.Owner == owner && t.Name == name)
            {
                t.Stop();
            }
        }
    }

    /// <summary>Stops every tween on the owner, without their completion callbacks.</summary>
    public static void Stop(GameObject owner)
    {
        foreach (var t in Running)
        {
            if (t.Owner == owner)
            {
                t.Stop();
            }
        }
    }

    public static bool IsRunning(GameObject owner, string name) => Running.Exists(t => t.IsRunning && t.Owner == owner && t.Name == name);

    internal static void Step()
    {
        // A copy kept from frame to frame: a step may start or stop tweens.
        Stepped.Clear();
        Stepped.AddRange(Running);
        foreach (var tween in Stepped)
        {
            if (!tween.IsRunning || tween.Owner.IsDestroyed)
            {
                Running.Remove(tween);
                continue;
            }

            if (!tween.Owner.ActiveInHierarchy)
            {
                continue;
            }

            try
            {
                if (tween.Step(tween.Timing.IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime))
                {
                    Running.Remove(tween);
                }
            }
            catch (Exception e)
            {
                Running.Remove(tween);
                Log.Write(LogLevel.Error, $"[Tweens] '{tween.Name}' on '{tween.Owner.Name}' failed: {e.GetType().Name}: {e.Message}", e.StackTrace ?? string.Empty);
            }
        }

        Stepped.Clear();
    }

    internal static void Reset()
    {
        Running.Clear();
        Stepped.Clear();
    }

    private static Tween Start(GameObject owner, string name, TweenTiming timing, Action<float> apply, Action land, Action? onComplete)
    {
        Stop(owner, name);
        var tween = new Tween(owner, name, timing, apply, land, onComplete);
        Running.Add(tween);
        return tween;
    }

    private static void Place(Transform t, Vector3 p, bool local)
    {
        if (local)
        {
            t.LocalPosition = p;
        }
        else
        {
            t.Position = p;
        }
    }
}
