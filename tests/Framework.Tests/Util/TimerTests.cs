using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;

namespace Framework.Tests.Util;

/// <summary>The one-shot timer counting game time on the task host, on a clock of 0.1 s frames.</summary>
public sealed class TimerTests
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly Timer timer = new();
    private readonly List<string> calls = [];

    public TimerTests()
    {
        Scenes.Register("Next", () => { });

        // Timers are started from within frames, where the frame's duration is known.
        host.RunFrames(1);
    }

    private Action Note(string name) => () => calls.Add($"{name}@{Time.FrameCount}");

    [Fact]
    public void Play_CallsBackOnceAfterTheDelayInGameTime()
    {
        timer.Play(0.25f, Note("a"));

        host.RunFrames(10);

        Assert.Equal(["a@3"], calls);
    }

    [Fact]
    public void Play_HalfTimeScale_CountsScaledTime()
    {
        Time.TimeScale = 0.5f;
        host.RunFrames(1);

        // 0.05 s of game time a step: the step inside Play and four frames make 0.25 s, so the fifth frame calls back.
        timer.Play(0.22f, Note("a"));
        host.RunFrames(4);
        Assert.Empty(calls);
        host.RunFrames(1);

        Assert.Equal(["a@6"], calls);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Play_NoDelay_CallsBackInsidePlay(float after)
    {
        timer.Play(after, Note("a"));

        Assert.Equal(["a@1"], calls);
        host.RunFrames(3);
        Assert.Single(calls);
    }

    [Fact]
    public void Stop_BeforeTheTime_TheCallbackNeverRuns()
    {
        timer.Play(0.25f, Note("a"));
        host.RunFrames(1);

        timer.Stop();
        host.RunFrames(10);

        Assert.Empty(calls);
    }

    [Fact]
    public void Stop_NeverPlayed_DoesNothing()
    {
        timer.Stop();

        timer.Play(0f, Note("a"));

        Assert.Single(calls);
    }

    [Fact]
    public void PlayAgain_WhileCounting_RetargetsTheRunningCountToo()
    {
        timer.Play(1f, Note("first"));
        host.RunFrames(1);

        timer.Play(0.25f, Note("second"));
        host.RunFrames(10);

        // Both counts read the timer's latest delay and callback; the first callback is gone.
        Assert.Equal(["second@3", "second@4"], calls);
    }

    [Fact]
    public void Counting_SurvivesASceneLoad()
    {
        timer.Play(0.25f, Note("a"));

        Scenes.Load("Next");
        host.RunFrames(5);

        Assert.Single(calls);
    }
}
