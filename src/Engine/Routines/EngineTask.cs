using System.Collections;

namespace Engine.Routines;

/// <summary>
/// A routine that belongs to no object, so it survives scene loads: for work that must outlive the screen that
/// started it. It starts at once; stopping it means the routine is never advanced again.
/// </summary>
public sealed class EngineTask
{
    private readonly IEnumerator body;
    private Routine? routine;

    public EngineTask(IEnumerator body, bool autoStart = true)
    {
        this.body = body;
        if (autoStart)
        {
            Start();
        }
    }

    /// <summary>Raised once when the task ends; true when it was stopped by a caller.</summary>
    public event Action<bool>? Finished;

    public bool Running => routine is { IsDone: false };

    public bool Paused => routine is { Paused: true };

    public void Start()
    {
        if (routine is not null)
        {
            return;
        }

        routine = RoutineScheduler.Current.Start(null, body, "task");
        if (routine.IsDone)
        {
            Finished?.Invoke(false);
            return;
        }

        routine.Finished += stopped => Finished?.Invoke(stopped);
    }

    public void Stop() => routine?.Stop();

    public void Pause()
    {
        if (routine is not null)
        {
            routine.Paused = true;
        }
    }

    public void Unpause()
    {
        if (routine is not null)
        {
            routine.Paused = false;
        }
    }
}
