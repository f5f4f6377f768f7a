/*
 * Runs TweenUtil's tweens frame by frame on a headless host to show that they follow real time,
 * and checks how booleans map to integers in a prefs store.
 */
using Engine.Hosting;
using Engine.Storage;
using Engine.Timing;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The time-scale and delayed-call tweens on a 0.1 s clock, and yes/no entries in the key-value store.</summary>
public sealed class TweenAndPrefsTests
{
    private readonly HeadlessHost host = new(step: 0.1f);

    [Fact]
    public void TweenTimeScale_ReachesZeroOnRealTime()
    {
        // Five frames of 0.1 s are half of the one second, so the scale is halfway from 1 to 0.
        // The six frames after that go one past the end, leaving room for float rounding.
        var tween = TweenUtil.TweenTimeScale(0f, 1f);

        host.RunFrames(5);
        Assert.Equal(0.5f, Time.TimeScale, 3);
        host.RunFrames(6);

        Assert.Equal(0f, Time.TimeScale);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void DelayedCall_IgnoresTheTimeScale_AndStoppingCancelsIt()
    {
        // With game time frozen, only a delay counted in real time can ever fire.
        Time.TimeScale = 0f;
        var calls = new List<string>();
        TweenUtil.DelayedCall(0.5f, () => calls.Add("kept"));
        var stopped = TweenUtil.DelayedCall(0.5f, () => calls.Add("stopped"));

        host.RunFrames(4);
        Assert.Empty(calls);
        stopped.Stop();
        host.RunFrames(2);

        Assert.Equal(["kept"], calls);
    }

    /// <summary>
    /// The default is true, so false for 0 and 2 must come from the stored value.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void GetBool_OnlyAStoredOneIsYes(int stored, bool expected)
    {
        var prefs = new MemoryPrefsStore();
        prefs.SetInt("flag", stored);

        Assert.Equal(expected, prefs.GetBool("flag", defaultValue: true));
    }

    [Fact]
    public void Bools_AreStoredAsIntegers_AndAMissingKeyGivesTheDefaultWithoutAWrite()
    {
        var prefs = new MemoryPrefsStore();

        prefs.SetBool("on", true);
        prefs.SetBool("off", false);

        Assert.Equal(1, prefs.GetInt("on"));
        Assert.Equal(0, prefs.GetInt("off"));
        Assert.True(prefs.GetBool("missing", true));
        Assert.False(prefs.HasKey("missing"));
    }
}
