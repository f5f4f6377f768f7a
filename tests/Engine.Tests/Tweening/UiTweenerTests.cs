/*
 * Tests the component-based tweeners through one TweenPosition that moves from 0 to 100 in one
 * second, so each 0.1 s frame is worth 10 units. The first frame after a start only sets the
 * clock, which is why the frame counts are one higher than the duration suggests. The constructor
 * prepares the tween and counts its finish callbacks; each test then starts, skips or reconfigures
 * it.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Testing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>UI tweeners on a stepped clock (0.1 s frames): play, reverse, reset, skip, delay and the finish callback.</summary>
public sealed class UiTweenerTests
{
    private readonly TestDriver driver = new(new Engine.Hosting.HeadlessHost(step: 0.1f));
    private readonly TweenPosition tween;
    private int finished;

    public UiTweenerTests()
    {
        var go = new GameObject("Card");
        tween = go.AddComponent<TweenPosition>();
        // Disabled until a test starts it, so that no frame plays it early.
        tween.Enabled = false;
        tween.From = Vector3.Zero;
        tween.To = new Vector3(100, 0, 0);
        tween.Duration = 1f;
        tween.SetOnFinished(() => finished++);
    }

    private float X => tween.Transform.LocalPosition.X;

    [Fact]
    public void PlayForward_FirstFrameStartsTheClock_ThenRunsDurationAndFinishesOnce()
    {
        tween.PlayForward();
        driver.Frames(1);
        Assert.Equal(0f, X, 3);

        driver.Frames(5);
        Assert.Equal(50f, X, 3);
        Assert.Equal(0, finished);

        // The eleventh frame completes the ten steps. The tween then disables itself, and further
        // frames do not call back again.
        driver.Frames(5);
        Assert.Equal(100f, X, 3);
        Assert.Equal(1, finished);
        Assert.False(tween.Enabled);

        driver.Frames(5);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void PlayReverse_FromTheEnd_ReturnsToStart_AndRunsTheCallback()
    {
        tween.SkipToEnd();
        // Skipping runs the callback within the call, with no frame needed, so the reverse run
        // brings the count to two.
        Assert.Equal(1, finished);

        tween.PlayReverse();
        driver.Frames(6);
        Assert.Equal(50f, X, 3);
        driver.Frames(5);

        Assert.Equal(0f, X, 3);
        Assert.Equal(2, finished);
    }

    [Fact]
    public void ResetToBeginning_ShowsTheStart_AndWaitsForTheDelayAgain()
    {
        tween.Delay = 0.5f;
        // An arbitrary position that the reset must overwrite with From at once, before any frame.
        tween.Transform.LocalPosition = new Vector3(70, 0, 0);

        tween.ResetToBeginning();
        Assert.Equal(0f, X, 3);

        tween.PlayForward();
        // One frame starts the clock and five use up the 0.5 s delay, so movement begins only with
        // the next five.
        driver.Frames(6);
        Assert.Equal(0f, X, 3);
        driver.Frames(5);
        Assert.Equal(50f, X, 3);
    }

    [Fact]
    public void SkipToEnd_WhilePlaying_LandsAndFinishesAtOnce()
    {
        tween.PlayForward();
        driver.Frames(3);

        tween.SkipToEnd();

        Assert.Equal(100f, X, 3);
        Assert.Equal(1, finished);
        Assert.False(tween.Enabled);
    }

    [Fact]
    public void SetOnFinished_ReplacesTheCallback()
    {
        var other = 0;
        tween.SetOnFinished(() => other++);

        tween.PlayForward();
        // Eleven frames are enough to finish; only the later callback runs, as the one from the
        // constructor was replaced and not added to.
        driver.Frames(12);

        Assert.Equal(0, finished);
        Assert.Equal(1, other);
    }

    [Fact]
    public void PingPong_TurnsAtTheEnd_AndNeverFinishes()
    {
        tween.Style = UiTweenStyle.PingPong;
        tween.PlayForward();
        // After the starting frame, 1.3 s pass: 100 units out and 30 back, which leaves 70.
        driver.Frames(1 + 13);

        Assert.Equal(70f, X, 2);
        Assert.False(tween.IsForward);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void Begin_PlaysFromWhereTheObjectStands()
    {
        var go = new GameObject("Fader");
        go.AddComponent<Engine.UI.UiSprite>();
        var fade = TweenAlpha.Begin(go, 0.5f, 0f);

        // The starting frame plus five steps cover the 0.5 s fade, after which the tween has
        // switched itself off.
        driver.Frames(1 + 5);

        Assert.Equal(0f, go.GetComponent<Engine.UI.UiSprite>()!.Alpha, 3);
        Assert.False(fade.Enabled);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 100f)]
    public void OnGameTime_AtTimeScaleZero_HoldsAtItsStart_AndFinishesOnlyOnceTimeMoves(bool forward, float start)
    {
        if (!forward)
        {
            // Puts the object at the far end for the reverse case. The skip also counts as a
            // finish, so the counter is cleared.
            tween.SkipToEnd();
            finished = 0;
        }

        Engine.Timing.Time.TimeScale = 0f;
        // Tweeners ignore the time scale unless told otherwise, so this is needed for the zero
        // scale to hold them.
        tween.IgnoreTimeScale = false;
        tween.Play(forward);

        driver.Frames(20);
        Assert.Equal(start, X, 3);
        Assert.True(tween.Enabled);
        Assert.Equal(0, finished);

        Engine.Timing.Time.TimeScale = 1f;
        // The frozen frames have already started the clock, so exactly ten moving frames complete
        // the second, with no extra starting frame.
        driver.Frames(9);
        Assert.Equal(0, finished);
        driver.Frames(1);
        Assert.Equal(100f - start, X, 3);
        Assert.Equal(1, finished);
    }
}
