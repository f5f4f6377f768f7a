/*
 * Exercises the clock component behind TimeUtil.Now on a headless host driven by a fake wall
 * clock. A source comes into being either through the first read or by being placed in a scene,
 * and both paths must leave a single instance that reads local time.
 */
using Engine.Hosting;
using Engine.Scene;
using Framework.Tests.Support;

namespace Framework.Tests.Util;

/// <summary>The device time source: created on first use, trusted from creation, reading the local wall clock.</summary>
public sealed class NtpDateTimeTests
{
    private static readonly TimeZoneInfo Seoul = FakeClock.Zone(TimeSpan.FromHours(9));

    /// <summary>
    /// 15:30 UTC plus nine hours is 00:30 on 1 February, so a reading that skipped the zone would
    /// show the wrong month as well.
    /// </summary>
    private readonly FakeClock clock = new(new DateTimeOffset(2025, 1, 31, 15, 30, 0, TimeSpan.Zero), Seoul);

    public NtpDateTimeTests() => _ = new HeadlessHost(wallClock: clock);

    [Fact]
    public void FirstRead_CreatesTheSurvivingSource_AlreadySynchronisedBeforeInit()
    {
        // Must come before TimeUtil.Now, because that read creates the instance.
        Assert.False(NtpDateTime.IsExistInstance());

        var now = TimeUtil.Now;

        var source = NtpDateTime.instance;
        Assert.Equal("_NtpDateTime", source.GameObject.Name);
        Assert.True(source.DateSynchronized);
        Assert.False(source.init);
        Assert.Equal(new DateTime(2025, 2, 1, 0, 30, 0), now);
    }

    [Fact]
    public void Init_AnyNumberOfTimes_OnlyMarksItInitialised()
    {
        var source = NtpDateTime.instance;

        source.Init();
        source.Init();

        Assert.True(source.init);
        Assert.True(source.DateSynchronized);
        Assert.Same(source, NtpDateTime.instance);
    }

    [Fact]
    public void PlacedSource_IsTheOneTimeUtilReads_AndFollowsTheClock()
    {
        var placed = new GameObject("Clock").AddComponent<NtpDateTime>();

        // Moved after the component exists, so a time captured at creation would fail the check
        // below.
        clock.Now = clock.Now.AddHours(-1);

        Assert.Equal(new DateTime(2025, 1, 31, 23, 30, 0), TimeUtil.Now);
        Assert.Same(placed, NtpDateTime.instance);
        Assert.Single(GameObject.FindObjectsOfType<NtpDateTime>());
    }
}
