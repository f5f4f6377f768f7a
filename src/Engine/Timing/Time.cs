namespace Engine.Timing;

/// <summary>
/// The frame clock. Hosts advance it once per frame; game code only reads it. Game time follows
/// <see cref="TimeScale"/>, real time does not. The wall clock is a <see cref="TimeProvider"/> so tests can fake it.
/// </summary>
public static class Time
{
    /// <summary>Longest game step after a stall (a dragged window, a breakpoint), so nothing jumps across the board.</summary>
    public const float MaximumDeltaTime = 0.1f;

    private static float timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds of the current frame: the wall clock's, never capped, so real-time fades keep pace after a stall.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled game seconds since start.</summary>
    public static float GameTime { get; private set; }

    /// <summary>Unscaled seconds since start, the sum of <see cref="UnscaledDeltaTime"/>.</summary>
    public static float UnscaledTime { get; private set; }

    /// <summary>Real seconds since start-up; never capped, never scaled.</summary>
    public static float RealtimeSinceStartup => (float)RealtimeSinceStartupDouble;

    public static double RealtimeSinceStartupDouble { get; private set; }

    /// <summary>True between the start and the end of a frame.</summary>
    public static bool InFrame { get; private set; }

    /// <summary>The first frame that is not the current one: work scheduled now never runs in the frame it was scheduled in.</summary>
    public static int NextFrame => FrameCount + (InFrame ? 1 : 0);

    /// <summary>Frames completed since start.</summary>
    public static int FrameCount { get; private set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? 0f : value;
    }

    /// <summary>The wall clock: local and UTC dates come from here.</summary>
    public static TimeProvider WallClock { get; set; } = TimeProvider.System;

    public static DateTime LocalNow => WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    /// <summary>Starts a new frame that lasted <paramref name="realSeconds"/> of real time.</summary>
    public static void BeginFrame(double realSeconds)
    {
        if (realSeconds < 0)
        {
            realSeconds = 0;
        }

        InFrame = true;
        RealtimeSinceStartupDouble += realSeconds;
        UnscaledDeltaTime = (float)realSeconds;
        DeltaTime = (float)Math.Min(realSeconds, MaximumDeltaTime) * timeScale;
        UnscaledTime += UnscaledDeltaTime;
        GameTime += DeltaTime;
    }

    public static void EndFrame()
    {
        InFrame = false;
        FrameCount++;
    }

    /// <summary>Back to the state of a fresh start (hosts call this when they are made).</summary>
    public static void Reset(TimeProvider? wallClock = null)
    {
        timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = GameTime = UnscaledTime = 0f;
        RealtimeSinceStartupDouble = 0;
        FrameCount = 0;
        InFrame = false;
        WallClock = wallClock ?? TimeProvider.System;
    }
}
