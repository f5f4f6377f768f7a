using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

namespace Zelbo;

/// <summary>Tweens that belong to no screen: they run on the always-alive task host and ignore the time scale.</summary>
public static class TweenUtil
{
    private const string TIME_SCALE = "TweenUtil.TimeScale";

    private static int delayedCalls;

    /// <summary>
    /// Tweens the global time scale from its current value. It runs on real time: on game time a tween towards 0
    /// would slow itself down and never arrive. A new one replaces the one still running.
    /// </summary>
    public static Tween TweenTimeScale(float timeScale, float duration) =>
        Tweens.Value(TaskHost.Instance.GameObject, TIME_SCALE, Time.TimeScale, timeScale, new TweenTiming(duration, IgnoreTimeScale: true), v => Time.TimeScale = v);

    /// <summary>Calls <paramref name="func"/> after <paramref name="delay"/> real seconds; stopping the tween cancels it.</summary>
    public static Tween DelayedCall(float delay, Action func)
    {
        var name = $"TweenUtil.DelayedCall.{++delayedCalls}";
        return Tweens.Value(TaskHost.Instance.GameObject, name, 0f, 0f, new TweenTiming(0f, Delay: delay, IgnoreTimeScale: true), _ => { }, func);
    }
}
