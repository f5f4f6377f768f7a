using System.Collections;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Advances routines and delayed calls. A routine runs at once until its first yield; "yield return null" (or any
/// plain value) resumes next frame, timed waits when their time has passed (never in the frame they were yielded),
/// end-of-frame waits after drawing, polled waits and nested routines as soon as they are over.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly SceneRegistry registry;
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    internal RoutineScheduler(SceneRegistry registry) => this.registry = registry;

    internal int Count => routines.Count;

    public Routine Start(Component? owner, IEnumerator body, string? name)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body, name);
        if (owner is { IsActiveAndEnabled: false })
        {
            Log.Warning($"[Routines] Start:: '{owner.Name}' is inactive, routine {name ?? body.GetType().Name} not started");
            routine.Finish(stopped: true);
            return routine;
        }

        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    public void StopByName(Component owner, string name)
    {
        foreach (var r in routines.ToArray())
        {
            if (r.Owner == owner && r.Name == name)
            {
                r.Stop();
            }
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines.ToArray())
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    public void Invoke(Component owner, string name, float delay, float rate, Action call) =>
        calls.Add(new DelayedCall(owner, name, Time.GameTime + Math.Max(0f, delay), rate, call, Time.NextFrame));

    public void CancelInvoke(Component owner, string? name) =>
        calls.RemoveAll(c => c.Owner == owner && (name is null || c.Name == name));

    public bool IsInvoking(Component owner, string name) => calls.Exists(c => c.Owner == owner && c.Name == name);

    internal void CancelAll(Component owner)
    {
        StopAll(owner);
        CancelInvoke(owner, null);
    }

    /// <summary>The pass after Update: delayed calls, then every routine whose wait is over.</summary>
    internal void RunUpdatePass()
    {
        RunDelayedCalls();
        RunPass(endOfFrame: false);
    }

    internal void RunEndOfFramePass() => RunPass(endOfFrame: true);

    private void RunDelayedCalls()
    {
        foreach (var call in calls.ToArray())
        {
            if (call.Owner.IsDestroyed)
            {
                calls.Remove(call);
                continue;
            }

            // A call never runs in the frame it was made in, and a call cancelled earlier in this pass not at all.
            if (Time.FrameCount < call.Frame || Time.GameTime + 1e-6f < call.Due || !calls.Contains(call))
            {
                continue;
            }

            if (call.Rate > 0f)
            {
                call.Due += call.Rate;
            }
            else
            {
                calls.Remove(call);
            }

            call.Owner.Guard(call.Call);
        }
    }

    private void RunPass(bool endOfFrame)
    {
        var snapshot = routines.ToArray();
        foreach (var r in snapshot)
        {
            if (!r.IsDone && !r.Paused && (r.Owner is null || r.Owner.IsActiveAndEnabled) && IsReady(r, endOfFrame))
            {
                Advance(r);
            }
        }

        routines.RemoveAll(r => r.IsDone);
    }

    private static bool IsReady(Routine r, bool endOfFrame)
    {
        switch (r.Wait)
        {
            case WaitForEndOfFrame:
                return endOfFrame;
            case PolledWait polled:
                return !endOfFrame && !polled.StillWaiting;
            case Routine inner:
                return !endOfFrame && inner.IsDone;
            case WaitForSeconds:
                return !endOfFrame && Time.FrameCount >= r.ResumeFrame && Time.GameTime + 1e-5 >= r.WaitUntilTime;
            case WaitForSecondsRealtime:
                return !endOfFrame && Time.FrameCount >= r.ResumeFrame && Time.RealtimeSinceStartupDouble + 1e-5 >= r.WaitUntilTime;
            default:
                return !endOfFrame && Time.FrameCount >= r.ResumeFrame;
        }
    }

    private static void Advance(Routine r)
    {
        try
        {
            while (!r.IsDone)
            {
                if (!r.Top.MoveNext())
                {
                    // A routine that stopped itself (or destroyed its owner) in its last step has no stack left.
                    if (r.IsDone)
                    {
                        return;
                    }

                    r.Pop();
                    if (r.Depth == 0)
                    {
                        r.Finish(stopped: false);
                        return;
                    }

                    continue;
                }

                if (r.IsDone)
                {
                    return;
                }

                var value = r.Top.Current;
                r.Wait = value;
                r.ResumeFrame = Time.NextFrame;
                switch (value)
                {
                    case IEnumerator inner:
                        r.Push(inner);
                        continue;
                    case PolledWait polled when !polled.StillWaiting:
                        continue;
                    case Routine other when other.IsDone:
                        continue;
                    case WaitForSeconds seconds:
                        r.WaitUntilTime = Time.GameTime + seconds.Seconds;
                        return;
                    case WaitForSecondsRealtime real:
                        r.WaitUntilTime = Time.RealtimeSinceStartupDouble + real.Seconds;
                        return;
                    default:
                        return;
                }
            }
        }
        catch (Exception e)
        {
            var owner = r.Owner is null ? "task" : $"'{r.Owner.Name}'";
            Log.Write(LogLevel.Error, $"[Routines] {r.Name ?? "routine"} of {owner} failed: {e.GetType().Name}: {e.Message}", e.StackTrace ?? string.Empty);
            r.Finish(stopped: true);
        }
    }

    private sealed class DelayedCall(Component owner, string name, float due, float rate, Action call, int frame)
    {
        public Component Owner { get; } = owner;

        public string Name { get; } = name;

        public float Due { get; set; } = due;

        public float Rate { get; } = rate;

        public Action Call { get; } = call;

        public int Frame { get; } = frame;
    }
}
