namespace Engine.Routines;

/// <summary>Resumes the routine after this many seconds of scaled game time, counted from each yield.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes the routine after this many seconds of real time, counted from each yield.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes the routine after the frame has been drawn, in the same frame.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>
/// A wait the scheduler polls once per routine pass, the first time as soon as it is yielded; the routine goes on
/// in the same pass once <see cref="StillWaiting"/> is false.
/// </summary>
public abstract class PolledWait
{
    public abstract bool StillWaiting { get; }
}

/// <summary>Waits until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : PolledWait
{
    public override bool StillWaiting => !condition();
}

/// <summary>Waits while the condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : PolledWait
{
    public override bool StillWaiting => condition();
}
