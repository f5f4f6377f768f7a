/*
 * Pins down when routines, timed waits, delayed calls and engine tasks advance, frame by frame.
 * Most tests start an iterator on the shared owner component, run a fixed number of 0.1 s frames
 * on the headless host, then compare a journal or the routine's IsDone. Record is the usual
 * iterator and stamps its entries with the frame count, while small components and a draw probe
 * start or observe routines from other phases of the frame. StartRoutine runs a body up to its
 * first yield before it returns, so entries can exist before any frame has run.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Tests.Routines;

/// <summary>Routines and their waits on a 0.1 s stepped clock.</summary>
public class RoutineTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly List<string> journal = [];
    private readonly Host owner;

    /// <summary>
    /// The host's field initialiser has already run, so the owner is created inside a running
    /// engine.
    /// </summary>
    public RoutineTests() => owner = new GameObject("owner").AddComponent<Host>();

    /// <summary>
    /// Writes one entry on starting and one after each wait, so n completed waits leave n + 1
    /// entries.
    /// </summary>
    private IEnumerator Record(params object?[] waits)
    {
        journal.Add($"begin@{Time.FrameCount}");
        foreach (var w in waits)
        {
            yield return w;
            journal.Add($"after@{Time.FrameCount}");
        }
    }

    [Fact]
    public void StartRoutine_RunsAtOnceUntilFirstYield_NullResumesNextFrame()
    {
        owner.StartRoutine(Record(null, null));
        Assert.Equal(["begin@0"], journal);

        host.RunFrames(3);

        // The frame count reads 0 both before the first frame and during it, so the first null
        // resumes at 0 and the second at 1; the third frame has nothing left to do.
        Assert.Equal(["begin@0", "after@0", "after@1"], journal);
    }

    [Fact]
    public void WaitForSeconds_FollowsTimeScale_Realtime_DoesNot()
    {
        Time.TimeScale = 0.5f;
        var scaled = owner.StartRoutine(Record(new WaitForSeconds(0.3f)));
        var real = owner.StartRoutine(Record(new WaitForSecondsRealtime(0.3f)));

        // At half speed a frame adds 0.05 s of scaled time but 0.1 s of real time, so 0.3 s takes
        // six frames scaled and three in real time.
        host.RunFrames(3);
        Assert.True(real.IsDone);
        Assert.False(scaled.IsDone);

        host.RunFrames(3);
        Assert.True(scaled.IsDone);
    }

    [Fact]
    public void WaitForSeconds_SharedObject_WaitsFullLengthForEachYield()
    {
        var wait = new WaitForSeconds(0.2f);
        owner.StartRoutine(Record(wait));
        host.RunFrames(1);
        // The same wait object is now in use by two routines, one frame apart. Each needs its own
        // two frames, ending in frames 1 and 2, so the elapsed time cannot be shared through the
        // object.
        owner.StartRoutine(Record(wait));

        host.RunFrames(1);
        Assert.Equal(["begin@0", "begin@1", "after@1"], journal);
        host.RunFrames(1);
        Assert.Equal(["begin@0", "begin@1", "after@1", "after@2"], journal);
    }

    [Fact]
    public void WaitForSeconds_AtTimeScaleZero_NeverResumes()
    {
        Time.TimeScale = 0f;
        var r = owner.StartRoutine(Record(new WaitForSeconds(0.1f)));

        host.RunFrames(50);

        Assert.False(r.IsDone);
    }

    [Fact]
    public void WaitForEndOfFrame_ResumesAfterDrawInSameFrame()
    {
        var drawn = new DrawProbe();
        FrameSystems.Add(FramePhase.Draw, drawn);
        owner.StartRoutine(Seq());

        host.RunFrames(1);

        Assert.Equal(["update-pass", "drawn", "end-of-frame"], journal);

        IEnumerator Seq()
        {
            yield return null;
            journal.Add("update-pass");
            // Handing over the journal only now makes the probe silent until this point, so
            // "drawn" proves that the draw came after the update pass.
            drawn.Journal = journal;
            yield return WaitForEndOfFrame.Instance;
            journal.Add("end-of-frame");
        }
    }

    [Fact]
    public void PolledWait_AndNestedRoutines_ContinueAsSoonAsTheyEnd()
    {
        var open = false;
        var r = owner.StartRoutine(Outer());
        // Inner ends without yielding, so Outer is already at the WaitUntil; these frames only
        // show that it stays there while open is false.
        host.RunFrames(2);
        Assert.Equal(["inner"], journal);

        open = true;
        host.RunFrames(1);

        Assert.Equal(["inner", "outer"], journal);
        Assert.True(r.IsDone);

        IEnumerator Outer()
        {
            yield return Inner();
            yield return new WaitUntil(() => open);
            journal.Add("outer");
        }

        IEnumerator Inner()
        {
            journal.Add("inner");
            yield break;
        }
    }

    [Fact]
    public void YieldingARoutine_WaitsForItToFinish()
    {
        var child = owner.StartRoutine(Record(new WaitForSeconds(0.25f)));
        var parent = owner.StartRoutine(WaitFor(child));

        // The child needs 0.25 s, which is reached in the third frame, so after two frames both
        // are still waiting. Four frames leave the parent room to notice the end.
        host.RunFrames(2);
        Assert.False(parent.IsDone);
        host.RunFrames(2);
        Assert.True(parent.IsDone);

        static IEnumerator WaitFor(Routine r)
        {
            yield return r;
        }
    }

    [Fact]
    public void DeactivatingTheOwnersObject_StopsItsRoutines_ByNameStopsOnlyThatOne()
    {
        var a = owner.StartRoutine(Record(null, null, null), "a");
        var b = owner.StartRoutine(Record(null, null, null), "b");

        owner.StopRoutine("a");
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);

        // No frame runs in this test: both stopping by name and deactivating must mark the
        // routines done at once.
        owner.GameObject.SetActive(false);
        Assert.True(b.IsDone);
    }

    /// <summary>
    /// The flag says whether the routine is expected to stop; disabling the component is the one
    /// case where it goes on.
    /// </summary>
    public static TheoryData<string, bool> Endings => new()
    {
        { "component disabled", false },
        { "object deactivated", true },
        { "parent deactivated", true },
        { "component destroyed", true },
        { "object destroyed", true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ARoutine_EndsWithItsObject_NotWithItsComponentsEnabledFlag(string what, bool stops)
    {
        var parent = new GameObject("parent");
        owner.Transform.SetParent(parent.Transform);
        var r = owner.StartRoutine(Record(null, null, null, null));
        // Leaves two entries, "begin" and the first "after", before the cut; that is the count a
        // stopped routine keeps.
        host.RunFrames(1);

        switch (what)
        {
            case "component disabled": owner.Enabled = false; break;
            case "object deactivated": owner.GameObject.SetActive(false); break;
            case "parent deactivated": parent.SetActive(false); break;
            case "component destroyed": GameObject.Destroy(owner); break;
            default: GameObject.Destroy(owner.GameObject); break;
        }

        host.RunFrames(2);
        // A destroyed owner cannot be switched back on. In the other cases everything is made
        // active again, to show that a stopped routine does not pick up where it left off.
        if (!owner.IsDestroyed)
        {
            owner.Enabled = true;
            parent.SetActive(true);
            owner.GameObject.SetActive(true);
        }

        host.RunFrames(2);

        // Four waits: a routine that went on has all five entries; a stopped one never resumes.
        Assert.True(r.IsDone);
        // A surviving routine has had five frames for its four waits, so all entries are there.
        Assert.Equal(stops ? 2 : 5, journal.Count);
    }

    [Fact]
    public void StartingOnADisabledComponentOfAnActiveObject_Runs_OnAnInactiveObject_IsRefused()
    {
        owner.Enabled = false;
        // The brackets matter: a bare null would be taken as the params array itself, and the
        // foreach in Record would then fail on it.
        var running = owner.StartRoutine(Record([null]));
        var sleeper = new GameObject("sleeper");
        var asleep = sleeper.AddComponent<Host>();
        sleeper.SetActive(false);
        using var log = new Diagnostics.LogCapture();

        var refused = asleep.StartRoutine(Record([null]));
        host.RunFrames(1);

        Assert.True(running.IsDone);
        // A refused start still returns a routine, one that is already done. The single "begin" in
        // the journal shows that its body never ran.
        Assert.True(refused.IsDone);
        Assert.Equal(["begin@0", "after@0"], journal);
        Assert.Contains(log.Warnings, w => w.Contains("'sleeper' is inactive", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each name stands for a different point in the frame from which the routine is started.
    /// </summary>
    public static TheoryData<string> Starters => ["update", "start", "input"];

    [Theory]
    [MemberData(nameof(Starters))]
    public void APolledWait_IsAskedOncePerFrame_WhereverItsRoutineStarted(string from)
    {
        var polls = new List<int>();
        var starter = owner.GameObject.AddComponent<Starter>();
        // Set after AddComponent, as are the flags below, which works because the hooks that read
        // them run later, during a frame.
        starter.Begin = () => owner.StartRoutine(Polled());
        switch (from)
        {
            case "update": starter.OnUpdate = true; break;
            case "start": starter.OnStart = true; break;
            default:
                Engine.Input.Gestures.TouchStart += _ => starter.Begin();
                host.Input.PointerDown = true;
                break;
        }

        host.RunFrames(4);

        // One entry per frame, including the starting one. A second 0 would mean the wait was
        // asked at the start and again by the routine pass of the same frame.
        Assert.Equal([0, 1, 2, 3], polls);

        IEnumerator Polled()
        {
            yield return new WaitUntil(() =>
            {
                polls.Add(Time.FrameCount);
                return false;
            });
        }
    }

    [Fact]
    public void ACountingWait_StartedFromAnUpdate_TakesOneFramePerCount()
    {
        var starter = owner.GameObject.AddComponent<Starter>();
        var asked = 0;
        // Assigned from the starter's Update in the first frame, so it may be read only after a
        // frame has run.
        Routine? r = null;
        starter.Begin = () => r = owner.StartRoutine(Counted());
        starter.OnUpdate = true;

        host.RunFrames(3);
        Assert.False(r!.IsDone);
        host.RunFrames(1);
        Assert.True(r.IsDone);

        IEnumerator Counted()
        {
            // The condition holds for counts 1, 2 and 3 and fails at 4. Asked once per frame from
            // the first, it ends in the fourth; a double question in any frame would end it early.
            yield return new WaitWhile(() => ++asked < 4);
        }
    }

    [Fact]
    public void ThrowingRoutine_IsLoggedAndEnds()
    {
        using var log = new Diagnostics.LogCapture();
        var r = owner.StartRoutine(Fails());

        host.RunFrames(2);

        Assert.True(r.IsDone);
        Assert.Contains(log.Errors, e => e.Contains("broken", StringComparison.Ordinal));

        static IEnumerator Fails()
        {
            // Moves the throw out of StartRoutine and into the host's frame, where it must be
            // logged without escaping from RunFrames.
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void RoutineStoppingItselfInItsLastStep_EndsWithoutAnError()
    {
        using var log = new Diagnostics.LogCapture();
        var r = owner.StartRoutine(StopsItself(), "self");

        host.RunFrames(2);

        Assert.True(r.IsDone);
        Assert.Empty(log.Errors);

        IEnumerator StopsItself()
        {
            yield return null;
            // Runs while this iterator is still executing its own step. The body then ends by
            // itself as well, so the routine is finished from two sides and must not log an error.
            owner.StopRoutine("self");
        }
    }

    [Fact]
    public void Invoke_RunsAfterDelay_CancelledNeverRuns()
    {
        var ran = new List<string>();
        owner.Invoke("kept", 0.25f, () => ran.Add($"kept@{Time.FrameCount}"));
        owner.Invoke("cancelled", 0.1f, () => ran.Add("cancelled"));
        Assert.True(owner.IsInvoking("cancelled"));
        owner.CancelInvoke("cancelled");

        host.RunFrames(5);

        // 0.25 s is reached in the third frame, whose count is 2. An invocation that has run no
        // longer counts as pending.
        Assert.Equal(["kept@2"], ran);
        Assert.False(owner.IsInvoking("kept"));
    }

    [Fact]
    public void InvokeByMethodName_AndRepeating_UntilCancelled()
    {
        owner.InvokeRepeating(nameof(Host.Tick), 0.1f, 0.2f);

        host.RunFrames(6);
        owner.CancelInvoke();
        host.RunFrames(6);

        // Due at 0.1, 0.3 and 0.5 s, so three ticks fall in the first six frames; without the
        // cancel the next six would add more.
        Assert.Equal(3, owner.Ticks);
    }

    [Fact]
    public void EngineTask_OutlivesSceneLoad_AndStopsForGood()
    {
        Scenes.Register("next", () => { });
        var count = 0;
        var task = new EngineTask(Count());
        Scenes.Load("next");
        host.RunFrames(3);
        // One step on construction plus one per frame. The task has no owner object, so the scene
        // load in between does not end it.
        Assert.Equal(4, count);

        task.Stop();
        host.RunFrames(3);

        Assert.Equal(4, count);
        Assert.False(task.Running);

        IEnumerator Count()
        {
            while (true)
            {
                count++;
                yield return null;
            }
        }
    }

    [Fact]
    public void EngineTask_Paused_DoesNotAdvance()
    {
        var count = 0;
        var task = new EngineTask(Count());
        task.Pause();
        host.RunFrames(3);
        // The constructor already ran the first step, so pausing afterwards holds the count at 1;
        // two frames after Unpause bring it to 3.
        Assert.Equal(1, count);

        task.Unpause();
        host.RunFrames(2);
        Assert.Equal(3, count);

        IEnumerator Count()
        {
            while (true)
            {
                count++;
                yield return null;
            }
        }
    }

    private sealed class Host : Component
    {
        public int Ticks { get; private set; }

        /// <summary>
        /// Reached by InvokeRepeating through its name as a string, not by a direct call.
        /// </summary>
        public void Tick() => Ticks++;
    }

    /// <summary>Starts a routine once, from its first Update or from its Start.</summary>
    private sealed class Starter : Component
    {
        public Action Begin { get; set; } = () => { };

        public bool OnUpdate { get; set; }

        public bool OnStart { get; set; }

        protected internal override void Start()
        {
            if (OnStart)
            {
                Begin();
            }
        }

        protected internal override void Update()
        {
            if (OnUpdate)
            {
                // Cleared before the call so that later frames do not start another routine.
                OnUpdate = false;
                Begin();
            }
        }
    }

    private sealed class DrawProbe : IFrameSystem
    {
        public List<string>? Journal { get; set; }

        /// <summary>
        /// Does nothing until a journal has been assigned.
        /// </summary>
        public void Tick() => Journal?.Add("drawn");

        public void Reset() => Journal = null;
    }
}
