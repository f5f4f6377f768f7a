using Engine.Scene;

namespace Engine.Tweening;

/// <summary>
/// One running named tween: it owns nothing but its callbacks, is known by (owner, name), and lands exactly on
/// its end value before its completion callback runs.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private readonly Action land;
    private readonly Action? onComplete;
    private float elapsed;

    internal Tween(GameObject owner, string name, TweenTiming timing, Action<float> apply, Action land, Action? onComplete)
    {
        Owner = owner;
        Name = name;
        Timing = timing;
        this.apply = apply;
        this.land = land;
        this.onComplete = onComplete;
    }

    public GameObject Owner { get; }

    public string Name { get; }

    public TweenTiming Timing { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Progress before easing, 0 to 1.</summary>
    public float Progress => Timing.Duration <= 0f ? (elapsed > Timing.Delay ? 1f : 0f) : Math.Clamp((elapsed - Timing.Delay) / Timing.Duration, 0f, 1f);

    /// <summary>Stops where it is; the completion callback does not run.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Advances; true once it has finished (and has run its completion).</summary>
    internal bool Step(float delta)
    {
        elapsed += delta;
        if (elapsed < Timing.Delay)
        {
            return false;
        }

        if (Timing.Duration > 0f && elapsed - Timing.Delay < Timing.Duration)
        {
            apply(Easing.Evaluate(Timing.Ease, Progress));
            return false;
        }

        land();
        IsRunning = false;
        onComplete?.Invoke();
        return true;
    }
}

/// <summary>How long a tween waits and runs, and its curve.</summary>
public readonly record struct TweenTiming(float Duration, Ease Ease = Ease.Linear, float Delay = 0f, bool IgnoreTimeScale = false);
