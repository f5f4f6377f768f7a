namespace Engine.Animation;

/// <summary>
/// One clip as a player holds it: running time (seconds, growing on through loops), speed, wrap mode, weight
/// and layer. Each player has its own states, so its plays and end callbacks are its own.
/// </summary>
public sealed class AnimationState
{
    internal AnimationState(AnimationClip clip, string name)
    {
        Clip = clip;
        Name = name;
        WrapMode = clip.WrapMode;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Time { get; set; }

    /// <summary>Time over length: 1 at the end of the first pass, growing on while it loops.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1f;

    public float Length => Clip.Length;

    public WrapMode WrapMode { get; set; }

    public float Weight { get; set; }

    public int Layer { get; set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>The time within the clip that is shown, after wrapping.</summary>
    public float LocalTime => ClipTime.Local(Time, Length, WrapMode);

    /// <summary>Counts plays, so a step can tell whether a state was restarted while it ran.</summary>
    internal int Generation { get; set; }

    internal Action? OnEnd { get; set; }

    internal bool IncludeStartEvents { get; set; }

    internal float FadeTarget { get; set; }

    internal float FadeRate { get; set; }

    internal bool Fading { get; set; }

    /// <summary>A clip that stops by itself has reached its end in the direction it runs.</summary>
    internal bool ReachedEnd => WrapMode == WrapMode.Once && ((Speed > 0f && Time >= Length) || (Speed < 0f && Time <= 0f));

    /// <summary>Seconds until a clip that stops by itself ends; infinite for clips that never do.</summary>
    internal float Remaining => WrapMode != WrapMode.Once || Speed == 0f ? float.PositiveInfinity
        : Speed > 0f ? (Length - Time) / Speed : Time / -Speed;

    internal void Begin(Action? onEnd, float weight)
    {
        // Events at the start time fire for a fresh start, not for a clip that simply goes on.
        IncludeStartEvents = !IsPlaying || Time == 0f;
        IsPlaying = true;
        Weight = weight;
        Fading = false;
        OnEnd = onEnd;
        Generation++;
    }

    internal void FadeTo(float target, float seconds)
    {
        FadeTarget = target;
        FadeRate = MathF.Abs(target - Weight) / seconds;
        Fading = true;
    }

    /// <summary>Stops and rewinds; the pending end callback is dropped.</summary>
    internal void Halt()
    {
        IsPlaying = false;
        Fading = false;
        Weight = 0f;
        Time = 0f;
        OnEnd = null;
        Generation++;
    }
}
