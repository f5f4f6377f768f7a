/*
 * Drives single frames of chosen length through a headless host and reads the clock afterwards.
 * One test covers the clock values themselves, the other a tweener that runs on unscaled time and
 * so must not lose the length of a stall.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Timing;

/// <summary>The frame clock after ordinary frames and after stalls: game time is capped, real time is not.</summary>
public sealed class TimeTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(0.05, 1f, 0.05f)]
    [InlineData(0.5, 1f, 0.1f)]
    [InlineData(2.0, 0.5f, 0.05f)]
    [InlineData(0.3, 0f, 0f)]
    public void AFrame_CapsOnlyTheGameStep_TheUnscaledStepFollowsTheWallClock(double real, float scale, float game)
    {
        Time.TimeScale = scale;

        host.Runtime.RunFrame(real);

        Assert.Equal(game, Time.DeltaTime, 5);
        Assert.Equal((float)real, Time.UnscaledDeltaTime, 5);
        Assert.Equal((float)real, Time.UnscaledTime, 5);
        Assert.Equal(real, Time.RealtimeSinceStartupDouble, 9);
    }

    [Fact]
    public void AfterAStall_ARealTimeTweener_HasMovedByTheTimeThatPassed()
    {
        var tween = new GameObject("Card").AddComponent<TweenPosition>();
        tween.From = Vector3.Zero;
        tween.To = new Vector3(100, 0, 0);
        tween.Duration = 1f;
        tween.PlayForward();
        // The tweener's first frame only starts its clock. The 0.6 s frame then moves it 60 of 100
        // units; a capped step would give 10.
        host.RunFrames(1);

        host.Runtime.RunFrame(0.6);

        Assert.Equal(60f, tween.Transform.LocalPosition.X, 3);
    }
}
