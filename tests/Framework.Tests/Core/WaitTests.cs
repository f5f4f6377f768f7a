/*
 * Runs waits and delayed calls on a host whose clock moves by a fixed step per frame, so the frame
 * in which something ends can be calculated. Await wraps a wait in a task, which polls it at once
 * and then in each frame run, and Yield writes the ending frame to journal. Frames are numbered
 * from 0: after RunFrames(3), the next frame run is number 3.
 */
using System.Collections;
using Engine.Animation;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scene;
using Engine.Timing;
using Zelbo;

namespace Framework.Tests.Core;

/// <summary>Shared and polled waits and delayed calls, on a stepped clock.</summary>
public sealed class WaitTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly List<string> journal = [];

    /// <summary>Runs one wait as a task and notes the frame it ended in.</summary>
    private EngineTask Await(object wait) => new(Yield(wait));

    private IEnumerator Yield(object wait)
    {
        yield return wait;
        // Reached only once the wait has ended, so an entry in journal marks the end and its
        // absence means the task is still waiting.
        journal.Add($"done@{Time.FrameCount}");
    }

    [Fact]
    public void CachedWaits_AreOneObjectPerLength()
    {
        Assert.Same(WaitUtil.GetWaitForSeconds(0.25f), WaitUtil.GetWaitForSeconds(0.25f));
        Assert.NotSame(WaitUtil.GetWaitForSeconds(0.25f), WaitUtil.GetWaitForSeconds(0.5f));
        Assert.Same(WaitUtil.GetWaitForSecondsRealtime(0.25f), WaitUtil.GetWaitForSecondsRealtime(0.25f));
        Assert.Equal(0.25f, WaitUtil.GetWaitForSecondsRealtime(0.25f).Seconds);
    }

    [Fact]
    public void SharedWaits_GameTimeFollowsTheTimeScale_RealTimeDoesNot()
    {
        // At half scale a frame of 0.1 real seconds adds 0.05 game seconds. The 100 ms wait thus
        // takes one frame in real time and two in game time.
        Time.TimeScale = 0.5f;
        var game = Await(WaitUtil.waitForMilliseconds100);
        var real = Await(WaitUtil.waitForMilliseconds100RT);

        host.RunFrames(1);
        Assert.False(real.Running);
        Assert.True(game.Running);
        host.RunFrames(1);
        Assert.False(game.Running);
    }

    [Theory]
    [InlineData(0.25f, new[] { 0f, 0.25f, 0.5f, 0.75f, 1f })]
    [InlineData(0.2f, new[] { 0f, 0.3125f, 0.625f, 0.9375f, 1f })]
    public void ExecuteForSeconds_ReportsProgressEachFrame_EndingOnExactlyOne(float duration, float[] expected)
    {
        // A sixteenth is exact in binary. For a duration of 0.25 each frame adds 0.25 of progress;
        // for 0.2 it adds 0.3125, and the fourth frame would reach 1.25 but is held at 1.
        host.Step = 1f / 16f;
        host.RunFrames(1);
        var progress = new List<float>();

        var task = Await(new WaitUtil.ExecuteForSeconds(duration, progress.Add));
        // One frame fewer than there are values, because the first value, 0, is reported when the
        // task starts.
        host.RunFrames(expected.Length - 1);

        Assert.Equal(expected, progress);
        Assert.False(task.Running);
    }

    [Fact]
    public void ExecuteForSeconds_ZeroDuration_ReportsOneOnceAndEnds()
    {
        var progress = new List<float>();

        var wait = new WaitUtil.ExecuteForSeconds(0f, progress.Add);

        Assert.False(wait.StillWaiting);
        Assert.Equal([1f], progress);
    }

    [Fact]
    public void ExecuteForSeconds_Reset_RunsAgainWithTheNewHandle()
    {
        host.RunFrames(1);
        var first = new List<float>();
        var second = new List<float>();
        var wait = new WaitUtil.ExecuteForSeconds(0.1f, first.Add);
        // No frame runs inside the loop, so progress grows with each poll by the last frame's 0.1
        // seconds. A duration of 0.1 gives 0 and 1; the 0.2 set by Reset gives 0, 0.5 and 1.
        while (wait.StillWaiting)
        {
        }

        wait.Reset(0.2f, second.Add);
        while (wait.StillWaiting)
        {
        }

        Assert.Equal([0f, 1f], first);
        Assert.Equal([0f, 0.5f, 1f], second);
    }

    [Fact]
    public void WaitForNull_EndsAtTheFirstPollForAGoneObject_ElseWhenItIsDestroyed()
    {
        var gone = new GameObject("gone");
        GameObject.Destroy(gone);
        var live = new GameObject("live");

        // The variable still refers to an object, but a destroyed one counts as null, so the wait
        // ends before any frame has run.
        Await(new WaitUtil.WaitForNull(gone));
        Await(new WaitUtil.WaitForNull(live));
        Assert.Equal(["done@0"], journal);

        host.RunFrames(2);
        GameObject.Destroy(live);
        host.RunFrames(1);

        Assert.Equal(["done@0", "done@2"], journal);
    }

    [Fact]
    public void WaitForNotNull_WaitsForALiveTarget_ANullTargetWaitsForever()
    {
        var target = new GameObject("target");
        var never = Await(new WaitUtil.WaitForNotNull(null));
        Await(new WaitUtil.WaitForNotNull(target));

        host.RunFrames(20);

        Assert.Equal(["done@0"], journal);
        Assert.True(never.Running);
    }

    [Fact]
    public void WaitForFunc_AsksItsValueFunctionsAfreshInOrderAtEveryPoll()
    {
        var order = new List<string>();
        Func<int> t = () =>
        {
            order.Add($"t{Time.FrameCount}");
            return Time.FrameCount;
        };
        Func<string> u = () =>
        {
            order.Add("u");
            return "u";
        };
        Func<bool> v = () =>
        {
            order.Add("v");
            return true;
        };

        // The wait goes on while the predicate returns true and ends when t returns 2. The
        // predicate ignores the other two values, yet their functions are still called at each
        // poll.
        Await(new WaitUtil.WaitForFunc<int, string, bool>((frame, _, _) => frame < 2, t, u, v));
        host.RunFrames(5);

        // t0 appears twice because the task polls on start and again in the first frame run, which
        // is also number 0.
        Assert.Equal("t0 u v t0 u v t1 u v t2 u v", string.Join(' ', order));
        Assert.Equal(["done@2"], journal);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WaitForAnimator_EndsWhenTheLayerLeavesTheState_OrItHasPlayedThrough(bool leaveState, bool playThrough)
    {
        var animator = new FakeAnimator { Hash = 11, Time = 0.2f };
        Await(new WaitUtil.WaitForAnimator(animator, 1));

        host.RunFrames(3);
        Assert.Empty(journal);
        // One condition changes per case. When the state is left, the time stays at 0.9, below the
        // end, so the changed hash alone must end the wait.
        animator.Hash = leaveState ? 12 : 11;
        animator.Time = playThrough ? 1f : 0.9f;
        host.RunFrames(1);

        Assert.Equal(["done@3"], journal);
        Assert.Equal([1], animator.Layers.Distinct());
    }

    [Fact]
    public void WaitForAnimator_OnTheEngineAnimator_EndsWhenTheStateHasPlayedOnce()
    {
        var controller = new AnimatorController("cat");
        // The clip lasts one second, about ten frames at this step. The checks after 8 and 12
        // frames leave some room on both sides.
        controller.AddLayer("Base Layer").AddState("Hop", new AnimationClip("hop").Add(
            new VectorTrack(string.Empty, TrackProperty.Position, new Keyframe(0f, System.Numerics.Vector3.Zero), new Keyframe(1f, System.Numerics.Vector3.One))));
        var animator = new GameObject("cat").AddComponent<Animator>();
        animator.Controller = controller;
        animator.Play("Hop", 0, 0f);
        Await(new WaitUtil.WaitForAnimator(animator, 0));

        host.RunFrames(8);
        Assert.Empty(journal);
        host.RunFrames(4);

        Assert.Single(journal);
    }

    [Fact]
    public void DelayCall_InGameTime_NeverRunsAtTimeScaleZero_InRealTimeRunsAfterTheDelay()
    {
        Time.TimeScale = 0f;
        TaskUtil.DelayCall(2f, () => journal.Add($"game@{Time.FrameCount}"), realtime: false);
        TaskUtil.DelayCall(2f, () => journal.Add($"real@{Time.FrameCount}"), realtime: true);

        // Two seconds take 20 frames of 0.1. After 19 nothing may have run; the real-time call
        // follows in the twentieth, number 19, while game time stands still.
        host.RunFrames(19);
        Assert.Empty(journal);
        host.RunFrames(100);

        Assert.Equal(["real@19"], journal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(9)]
    public void DelayCall_StoppedBeforeItsDelay_NeverRuns(int framesBeforeStop)
    {
        // One second is ten frames, so all three stops come before the call is due, the last by a
        // single frame. The 30 frames afterwards go well past that point.
        var task = TaskUtil.DelayCall(1f, () => journal.Add("ran"));
        host.RunFrames(framesBeforeStop);

        task.Stop();
        host.RunFrames(30);

        Assert.Empty(journal);
    }

    [Fact]
    public void DelayedRoutines_CannotBeRewound()
    {
        // A used routine cannot be started over; another delay needs a new call to WaitTime or
        // WaitRealtime.
        Assert.Throws<NotSupportedException>(() => TaskUtil.WaitTime(1f, () => { }).Reset());
        Assert.Throws<NotSupportedException>(() => TaskUtil.WaitRealtime(1f, () => { }).Reset());
    }

    /// <summary>
    /// Lets a test set the state hash and time between frames, and records the layer passed to each
    /// query so that the test can check which one was asked for.
    /// </summary>
    private sealed class FakeAnimator : IStateAnimator
    {
        public int Hash { get; set; }

        public float Time { get; set; }

        public List<int> Layers { get; } = [];

        public int GetCurrentStateFullPathHash(int layer)
        {
            Layers.Add(layer);
            return Hash;
        }

        public float GetCurrentStateNormalizedTime(int layer)
        {
            Layers.Add(layer);
            return Time;
        }
    }
}
