using System.Collections;
using Engine.Routines;

namespace Zelbo;

/// <summary>Delayed calls run as engine tasks, which outlive scene loads; stopping the returned task before the delay is over cancels the call.</summary>
public static class TaskUtil
{
    public static EngineTask DelayCall(float delay, Action action, bool realtime = false) =>
        new(realtime ? WaitRealtime(delay, action) : WaitTime(delay, action));

    /// <summary>Waits <paramref name="delay"/> seconds of game time, then calls <paramref name="action"/>.</summary>
    public static IEnumerator WaitTime(float delay, Action action)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    /// <summary>Waits <paramref name="delay"/> seconds of real time, then calls <paramref name="action"/>.</summary>
    public static IEnumerator WaitRealtime(float delay, Action action)
    {
        yield return new WaitForSecondsRealtime(delay);
        action();
    }
}
