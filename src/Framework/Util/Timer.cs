using System.Collections;
using Engine.Routines;
using Engine.Timing;

/// <summary>
/// A one-shot delayed call counted in game time as an engine task, which outlives scene loads. The counting
/// routine reads the delay and the callback from the timer at every step, so a later <see cref="Play"/> retargets
/// a routine still running.
/// </summary>
public sealed class Timer
{
    private static readonly Action Nothing = () => { };

    private EngineTask? task;
    private Action callback = Nothing;
    private float after;

    /// <summary>Starts counting at once; a delay of zero or less calls back inside this call.</summary>
    public void Play(float _after, Action _callback)
    {
        ArgumentNullException.ThrowIfNull(_callback);
        after = _after;
        callback = _callback;
        task = new EngineTask(Count());
    }

    /// <summary>The routine takes no further step, so a callback not yet run never runs; nothing to do before a play.</summary>
    public void Stop() => task?.Stop();

    private IEnumerator Count()
    {
        var elapsed = 0f;
        while (elapsed < after)
        {
            elapsed += Time.DeltaTime;
            yield return null;
        }

        callback();
    }
}
