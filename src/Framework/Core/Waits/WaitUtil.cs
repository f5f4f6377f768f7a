using Engine.Routines;

namespace Zelbo;

/// <summary>
/// Shared wait objects, so frequent waits allocate nothing: each yield of a shared wait waits its full length.
/// Game-time waits follow the time scale; the "RT" ones wait real time.
/// </summary>
public static partial class WaitUtil
{
    public static readonly WaitForEndOfFrame waitForEndOfFrame = WaitForEndOfFrame.Instance;
    public static readonly WaitForSeconds waitForMilliseconds50 = new(0.05f);
    public static readonly WaitForSeconds waitForMilliseconds100 = new(0.1f);
    public static readonly WaitForSeconds waitForMilliseconds500 = new(0.5f);
    public static readonly WaitForSecondsRealtime waitForMilliseconds50RT = new(0.05f);
    public static readonly WaitForSecondsRealtime waitForMilliseconds100RT = new(0.1f);
    public static readonly WaitForSecondsRealtime waitForMilliseconds500RT = new(0.5f);

    private static readonly Dictionary<float, WaitForSeconds> intervals = [];
    private static readonly Dictionary<float, WaitForSecondsRealtime> realtimeIntervals = [];

    /// <summary>The one game-time wait of exactly <paramref name="seconds"/>, made on its first request.</summary>
    public static WaitForSeconds GetWaitForSeconds(float seconds)
    {
        if (!intervals.TryGetValue(seconds, out var wait))
        {
            wait = new WaitForSeconds(seconds);
            intervals[seconds] = wait;
        }

        return wait;
    }

    /// <summary>The one real-time wait of exactly <paramref name="seconds"/>, made on its first request.</summary>
    public static WaitForSecondsRealtime GetWaitForSecondsRealtime(float seconds)
    {
        if (!realtimeIntervals.TryGetValue(seconds, out var wait))
        {
            wait = new WaitForSecondsRealtime(seconds);
            realtimeIntervals[seconds] = wait;
        }

        return wait;
    }
}
