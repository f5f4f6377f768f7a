using Engine.Scene;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// Animates one property of its object from a start to an end value. Enabled means playing: play forward or
/// in reverse, reset to the beginning, or skip to the end. A once-style tweener switches itself off at its end
/// and then runs its one finish callback, which <see cref="SetOnFinished"/> replaces. The first frame of a play
/// only starts the clock; after <see cref="Delay"/>, it takes <see cref="Duration"/> seconds.
/// </summary>
public abstract class UiTweener : Component
{
    private float factor;
    private float direction = 1f;
    private bool started;
    private float delayLeft;
    private Action? onFinished;

    public float Delay { get; set; }

    public float Duration { get; set; } = 1f;

    public Ease Method { get; set; } = Ease.Linear;

    /// <summary>A custom curve over the eased time, e.g. an overshoot; null for none.</summary>
    public Func<float, float>? Curve { get; set; }

    public UiTweenStyle Style { get; set; }

    /// <summary>Runs on real time, so a paused game still animates its UI.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Tweeners of one group play together (popup openings pick theirs by group).</summary>
    public int Group { get; set; }

    /// <summary>Progress from 0 (start) to 1 (end), before easing.</summary>
    public float Factor => factor;

    /// <summary>True while playing towards the end, false towards the start.</summary>
    public bool IsForward => direction > 0f;

    /// <summary>The tweener whose finish callback is running, or null.</summary>
    public static UiTweener? Current { get; private set; }

    /// <summary>Makes <paramref name="callback"/> the only finish callback (null for none).</summary>
    public void SetOnFinished(Action? callback) => onFinished = callback;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        direction = forward ? 1f : -1f;
        if (!Enabled)
        {
            started = false;
        }

        Enabled = true;
        TweenSystem.Add(this);
    }

    /// <summary>Back to the start of the current direction, shown at once, waiting for its delay again.</summary>
    public void ResetToBeginning()
    {
        started = false;
        factor = direction > 0f ? 0f : 1f;
        Sample(factor);
    }

    /// <summary>Jumps to the end of the current direction and finishes as if it had played there.</summary>
    public void SkipToEnd()
    {
        factor = direction > 0f ? 1f : 0f;
        Sample(factor);
        Finish();
    }

    /// <summary>Shows the value at a progress (0 start, 1 end) without changing the play state.</summary>
    public void Sample(float progress)
    {
        var eased = Easing.Evaluate(Method, Math.Clamp(progress, 0f, 1f));
        OnUpdate(Curve?.Invoke(eased) ?? eased);
    }

    /// <summary>Gets or adds a tweener of the kind on <paramref name="go"/> and plays it forward from the start.</summary>
    protected static T Begin<T>(GameObject go, float duration)
        where T : UiTweener, new()
    {
        var tweener = go.GetOrAddComponent<T>();
        tweener.Duration = duration;
        tweener.Style = UiTweenStyle.Once;
        tweener.factor = 0f;
        tweener.direction = 1f;
        tweener.started = false;
        tweener.Enabled = true;
        TweenSystem.Add(tweener);
        return tweener;
    }

    /// <summary>Applies the value at an eased progress.</summary>
    protected abstract void OnUpdate(float value);

    protected internal override void OnEnable() => TweenSystem.Add(this);

    protected internal override void OnDisable() => TweenSystem.Remove(this);

    internal void Step()
    {
        var delta = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!started)
        {
            started = true;
            delayLeft = Delay;
            return;
        }

        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f)
            {
                return;
            }

            delta = -delayLeft;
        }

        factor += Duration <= 0f ? direction : direction * delta / Duration;
        if (Style == UiTweenStyle.Loop && factor > 1f)
        {
            factor -= MathF.Floor(factor);
        }
        else if (Style == UiTweenStyle.PingPong && (factor > 1f || factor < 0f))
        {
            factor = factor > 1f ? 2f - factor : -factor;
            direction = -direction;
        }

        // Only the end it plays towards finishes it: a frame of no game time (time scale 0) leaves a forward play
        // at its start bound, and that is not an end.
        if (Style == UiTweenStyle.Once && (direction > 0f ? factor >= 1f : factor <= 0f))
        {
            factor = Math.Clamp(factor, 0f, 1f);
            Sample(factor);
            Finish();
            return;
        }

        Sample(factor);
    }

    private void Finish()
    {
        Enabled = false;
        var previous = Current;
        Current = this;
        try
        {
            onFinished?.Invoke();
        }
        finally
        {
            Current = previous;
        }
    }
}
