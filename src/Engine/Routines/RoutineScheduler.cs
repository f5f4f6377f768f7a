using System.Collections;
using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Advances routines and delayed calls. A routine runs at once until its first yield; "yield return null" (or any
/// plain value) resumes next frame, timed waits when their time has passed (never in the frame they were yielded),
/// end-of-frame waits after drawing, nested routines as soon as they are over. A polled wait is asked once per
/// frame: first when it is yielded, then in each later frame's routine pass. A routine advances while its owner's
/// object is active, and cannot start on an inactive one.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    // The passes walk copies (a step may start or stop routines and calls), kept from frame to frame.
    private readonly List<Routine> passCopy = [];
    private readonly List<DelayedCall> callsCopy = [];

    /// <summary>The scheduler of the running scene registry; owner-less routines (tasks) run here.</summary>
    internal static RoutineScheduler Current { get; set; } = new();

    internal int Count => routines.Count;

    internal Routine Start(IRoutineOwner? owner, IEnumerator body, string? name)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body, name);
        if (owner is { RunsRoutines: false })
        {
            Log.Warning($"[Routines] Start:: '{owner.Name}' is inactive, routine {name ?? body.GetType().Name} not started");
            routine.Finish(stopped: true);
            return routine;
        }

        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void StopByName(IRoutineOwner owner, string name)
    {
        foreach (var r in routines.ToArray())
        {
            if (r.Owner == owner && r.Name == name)
            {
                r.Stop();
            }
        }
    }

    internal void StopAll(IRoutineOwner owner)
    {
        foreach (var r in routines.ToArray())
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void Invoke(IRoutineOwner owner, string name, float delay, float rate, Action call) =>
        calls.Add(new DelayedCall(owner, name, Time.GameTime + Math.Max(0f, delay), rate, call, Time.NextFrame));

    internal void CancelInvoke(IRoutineOwner owner, string? name) =>
        calls.RemoveAll(c => c.Owner == owner && (name is null || c.Name == name));

    internal bool IsInvoking(IRoutineOwner owner, string name) => calls.Exists(c => c.Owner == owner && c.Name == name);

    internal void CancelAll(IRoutineOwner owner)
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
        callsCopy.Clear();
        callsCopy.AddRange(calls);
        foreach (var call in callsCopy)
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

        callsCopy.Clear();
    }

    private void RunPass(bool endOfFrame)
    {
        passCopy.Clear();
        passCopy.AddRange(routines);
        foreach (var r in passCopy)
        {
            if (!r.IsDone && !r.Paused && (r.Owner is null || r.Owner.RunsRoutines) && IsReady(r, endOfFrame))
            {
                Advance(r);
            }
        }

        passCopy.Clear();
        routines.RemoveAll(r => r.IsDone);
    }

    private static bool IsReady(Routine r, bool endOfFrame)
    {
        switch (r.Wait)
        {
            case WaitForEndOfFrame:
                return endOfFrame;
            case PolledWait polled:
                // Yielded earlier in this frame, it has had this frame's poll already.
                return !endOfFrame && Time.FrameCount >= r.ResumeFrame && !polled.StillWaiting;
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

    private sealed class DelayedCall(IRoutineOwner owner, string name, float due, float rate, Action call, int frame)
    {
        public IRoutineOwner Owner { get; } = owner;

        public string Name { get; } = name;

        public float Due { get; set; } = due;

        public float Rate { get; } = rate;

        public Action Call { get; } = call;

        public int Frame { get; } = frame;
    }
}
