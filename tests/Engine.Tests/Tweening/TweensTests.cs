/*
 * Tests tweens that are identified by owner and name, advanced in frames of 0.1 s. Each test
 * starts tweens on one owner object, steps the driver and then inspects the values, positions and
 * callbacks seen. Unlike the UI tweeners, these advance on their first frame, so a duration of 0.5
 * s takes five frames.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Testing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>Named tweens on a stepped clock (0.1 s frames): stopping by name, exact ends, paths, owners.</summary>
public sealed class TweensTests
{
    private readonly TestDriver driver = new(new Engine.Hosting.HeadlessHost(step: 0.1f));
    private readonly GameObject owner = new("Gauge");

    [Fact]
    public void StopByName_StopsWithoutTheCallback_AndLeavesOtherNames()
    {
        var values = new List<float>();
        var completed = new List<string>();
        Tweens.Value(owner, "Fill", 0f, 1f, new TweenTiming(1f), values.Add, () => completed.Add("Fill"));
        Tweens.Value(owner, "Other", 0f, 1f, new TweenTiming(0.3f), _ => { }, () => completed.Add("Other"));
        driver.Frames(2);

        Tweens.Stop(owner, "Fill");
        // Counted after the stop, so any later call of the setter shows up as a difference. Twenty
        // frames are twice Fill's duration, enough for its callback to appear had it still been
        // running.
        var seen = values.Count;
        driver.Frames(20);

        Assert.Equal(["Other"], completed);
        Assert.Equal(seen, values.Count);
        Assert.False(Tweens.IsRunning(owner, "Fill"));
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutBounce)]
    public void Value_EndsExactlyOnTarget_BeforeItsCompletion(Ease ease)
    {
        const float target = 0.7f;
        var last = float.NaN;
        var atCompletion = float.NaN;
        // The completion copies the last value set, which proves the final value arrives before
        // the callback. The duration of 0.35 s falls between frames, so the fourth frame
        // overshoots and the end must be set to the target exactly.
        Tweens.Value(owner, "T", 0.1f, target, new TweenTiming(0.35f, ease), v => last = v, () => atCompletion = last);

        driver.Frames(10);

        Assert.Equal(target, atCompletion);
    }

    [Fact]
    public void ZeroDuration_NeverFinishesInsideTheStartCall()
    {
        var done = false;
        var move = Tweens.MoveTo(owner, "Jump", new Vector3(3, 4, 0), new TweenTiming(0f), () => done = true);

        // The caller gets its handle before any callback can run; even with no duration, the move
        // and its completion wait for the next frame.
        Assert.False(done);
        Assert.True(move.IsRunning);
        Assert.Equal(Vector3.Zero, owner.Transform.Position);

        driver.Frames(1);
        Assert.True(done);
        Assert.Equal(new Vector3(3, 4, 0), owner.Transform.Position);
    }

    [Fact]
    public void SameName_ReplacesTheRunningTween_WithoutItsCallback()
    {
        var calls = new List<string>();
        Tweens.MoveTo(owner, "Move", new Vector3(10, 0, 0), new TweenTiming(1f), () => calls.Add("old"));
        driver.Frames(3);
        Tweens.MoveTo(owner, "Move", new Vector3(-10, 0, 0), new TweenTiming(0.5f), () => calls.Add("new"));

        // Ten more frames would also have finished the old tween, which had 0.7 s left, so the
        // absence of "old" shows that it was dropped.
        driver.Frames(10);

        Assert.Equal(["new"], calls);
        Assert.Equal(new Vector3(-10, 0, 0), owner.Transform.Position);
    }

    [Fact]
    public void MoveAlong_PassesThroughEveryPoint_AndEndsOnTheLast()
    {
        Vector3[] path = [new(0, 0, 0), new(1, 2, 0), new(3, 2, 0)];
        var seen = new List<Vector3>();
        Tweens.MoveAlong(owner, "Bank", path, new TweenTiming(1f));

        for (var i = 0; i < 10; i++)
        {
            driver.Frames(1);
            seen.Add(owner.Transform.Position);
        }

        // Frame five reaches the middle point; the tolerance absorbs rounding in the summed steps.
        Assert.Contains(seen, p => Vector3.Distance(p, path[1]) < 1e-3f);
        Assert.Equal(path[2], owner.Transform.Position);
        // Progress is shared evenly among segments, not by length: the first is about 2.24 long
        // and the second 2, yet half the time ends exactly at the point between them.
        Assert.Equal(path[1], TweenPath.PointAt(path, 0.5f));
    }

    [Fact]
    public void InactiveOwner_Waits_DestroyedOwner_IsDropped()
    {
        var x = 0f;
        Tweens.Value(owner, "Wait", 0f, 1f, new TweenTiming(0.5f), v => x = v);
        owner.SetActive(false);
        // One second passes, twice the duration, without progress. After reactivation the tween
        // goes on from zero, and two frames give 0.2 / 0.5 = 0.4.
        driver.Frames(10);
        Assert.Equal(0f, x);

        owner.SetActive(true);
        driver.Frames(2);
        Assert.Equal(0.4f, x, 3);

        GameObject.Destroy(owner);
        // The destroyed owner's tween leaves the list during the next update, so a frame has to
        // run before counting.
        driver.Frames(1);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void StopAll_OnTheOwner_SkipsEveryCallback()
    {
        var completed = 0;
        Tweens.Value(owner, "A", 0f, 1f, new TweenTiming(0.2f), _ => { }, () => completed++);
        Tweens.ScaleTo(owner, "B", Vector3.Zero, new TweenTiming(0.2f), () => completed++);

        Tweens.Stop(owner);
        driver.Frames(5);

        Assert.Equal(0, completed);
        // The scale is untouched because the stop came before the first frame, and stopping does
        // not jump to the target.
        Assert.Equal(Vector3.One, owner.Transform.LocalScale);
    }
}
