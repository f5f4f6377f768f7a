/*
 * Pins down the results of TimeUtil's clock and date functions at exact instants and in fixed
 * zones. Tests that depend on the current time call At first, which starts a new engine host on a
 * fake wall clock; the host's state is global, so TimeUtil then reads that clock without being
 * handed it. Where time has to pass, the test keeps the returned clock and moves its Now forward.
 * The remaining tests hand dates or seconds straight to TimeUtil and need no host.
 */
using System.Globalization;
using Engine.Hosting;
using Framework.Tests.Support;

namespace Framework.Tests.Util;

/// <summary>The game clock's time stamps, zone offset, whole-day arithmetic and deadlines, in fixed time zones.</summary>
public sealed class TimeUtilClockTests
{
    /// <summary>Starts the engine with the wall clock standing at <paramref name="utc"/> in a zone of fixed offset.</summary>
    private FakeClock At(string utc, double zoneHours = 0)
    {
        // AssumeUniversal only matters for text without an offset; text ending in Z is UTC
        // already. Zone hours may be fractional, so -3.5 becomes an offset of minus 3 hours 30
        // minutes.
        var clock = new FakeClock(
            DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal),
            FakeClock.Zone(TimeSpan.FromHours(zoneHours)));
        // A fresh engine run with that wall clock; its state is global, so the host object itself is not kept.
        _ = new HeadlessHost(wallClock: clock);
        return clock;
    }

    /// <summary>
    /// Text without an offset parses to an Unspecified kind. DateTime equality compares ticks and
    /// ignores the kind, so these values can be compared with any clock reading.
    /// </summary>
    private static DateTime Local(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Days of the year count from 1. In the first row 15:30 UTC plus 9 hours is 00:30 on 1
    /// February, day 31 + 1 = 32; in leap year 2024, 29 February is day 31 + 29 = 60.
    /// </summary>
    [Theory]
    [InlineData("2025-01-31T15:30:00Z", 9, "2025-02-01T00:30:00", 2025, 32)]
    [InlineData("2025-03-01T03:00:00Z", -5, "2025-02-28T22:00:00", 2025, 59)]
    [InlineData("2024-02-29T23:59:59Z", 0, "2024-02-29T23:59:59", 2024, 60)]
    [InlineData("2024-12-31T15:00:00Z", 9, "2025-01-01T00:00:00", 2025, 1)]
    [InlineData("2025-12-31T14:59:59Z", 9, "2025-12-31T23:59:59", 2025, 365)]
    public void Now_IsTheLocalDate_AndIsTodayMatchesItsYearAndDayOfYear(string utc, double zone, string local, int year, int day)
    {
        At(utc, zone);

        Assert.Equal(Local(local), TimeUtil.Now);
        Assert.True(TimeUtil.IsToday(year, day));
        // Two near misses show that both year and day must match. For the 31 December 2025 row
        // this asks about day 366, which that year does not have, and the answer must still be
        // false.
        Assert.False(TimeUtil.IsToday(year, day + 1));
        Assert.False(TimeUtil.IsToday(year - 1, day));
    }

    [Fact]
    public void IsToday_TurnsOverAtLocalMidnight_NotUtcMidnight()
    {
        // 14:59:59 UTC is 23:59:59 on 31 January at +9 hours, one second before local midnight.
        var clock = At("2025-01-31T14:59:59Z", 9);
        Assert.True(TimeUtil.IsToday(2025, 31));

        // The same clock object is moved on without a new host, so TimeUtil has to read it afresh
        // on each call. In UTC it is still 31 January afterwards, so a UTC reading would fail the
        // next check.
        clock.Now = clock.Now.AddSeconds(1);

        Assert.False(TimeUtil.IsToday(2025, 31));
        Assert.True(TimeUtil.IsToday(2025, 32));
        Assert.True(TimeUtil.IsYesterday(2025, 31));
    }

    /// <summary>
    /// The year-end rows depend on the length of the year before: 2024 has 366 days, 2025 has 365.
    /// Day 0 of 2026 is what subtracting one from the day number alone would give, and it must not
    /// count as yesterday.
    /// </summary>
    [Theory]
    [InlineData("2025-01-01T00:00:00", 2024, 366, true)]
    [InlineData("2025-01-01T00:00:00", 2024, 365, false)]
    [InlineData("2026-01-01T08:00:00", 2025, 365, true)]
    [InlineData("2026-01-01T08:00:00", 2025, 364, false)]
    [InlineData("2026-01-01T08:00:00", 2026, 0, false)]
    [InlineData("2025-03-01T00:00:01", 2025, 59, true)]
    [InlineData("2024-03-01T00:00:01", 2024, 60, true)]
    [InlineData("2024-03-01T00:00:01", 2024, 59, false)]
    [InlineData("2025-06-15T12:00:00", 2025, 165, true)]
    [InlineData("2025-06-15T12:00:00", 2024, 165, false)]
    public void IsYesterday_DayBeforeTheLocalDate_AcrossYearAndMonthEnds(string local, int year, int day, bool expected)
    {
        // The local date is reached from UTC through a +9 h zone, so a UTC reading would land a day early.
        At(Local(local).AddHours(-9).ToString("s", CultureInfo.InvariantCulture) + "Z", 9);

        Assert.Equal(expected, TimeUtil.IsYesterday(year, day));
    }

    /// <summary>
    /// The time of day is dropped and the days are counted on the calendar: 31 January 2025 plus 30
    /// passes the 28 days of February and lands on 2 March. Zero days gives the midnight that began
    /// the date itself, and a negative count goes back.
    /// </summary>
    [Theory]
    [InlineData("2025-12-31T23:59:00", 1, "2026-01-01T00:00:00")]
    [InlineData("2024-02-28T12:00:00", 1, "2024-02-29T00:00:00")]
    [InlineData("2025-02-28T23:59:59.9999999", 1, "2025-03-01T00:00:00")]
    [InlineData("2025-01-31T10:00:00", 30, "2025-03-02T00:00:00")]
    [InlineData("2025-03-01T00:00:00", -1, "2025-02-28T00:00:00")]
    [InlineData("2025-04-30T18:45:00", 0, "2025-04-30T00:00:00")]
    public void GetBeginAfter_MidnightOfTheCalendarDayThatManyDaysOn(string date, int days, string expected)
    {
        Assert.Equal(Local(expected), TimeUtil.GetBeginAfter(Local(date), days));
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void GetTomorrowBegin_KeepsTheDatesKind_WithoutZoneConversion(DateTimeKind kind)
    {
        var tomorrow = TimeUtil.GetTomorrowBegin(new DateTime(2025, 1, 31, 23, 59, 59, kind));

        // This equality ignores the kind, so the kind needs its own check below.
        Assert.Equal(new DateTime(2025, 2, 1), tomorrow);
        Assert.Equal(kind, tomorrow.Kind);
    }

    [Fact]
    public void NextDailyOpening_FromLocalNow_IsTheNextLocalMidnight()
    {
        // Midnight UTC is 19:00 on 31 January at -5 hours, so the next local midnight is five
        // hours away, although the UTC date is already 1 February.
        At("2025-02-01T00:00:00Z", -5);

        var opening = TimeUtil.GetTomorrowBegin(TimeUtil.Now);

        Assert.Equal(new DateTime(2025, 2, 1), opening);
        // Diff subtracts its second argument from its first, so a moment still to come gives a
        // positive number, here 18000 seconds.
        Assert.Equal(5 * 3600f, TimeUtil.Diff(opening, TimeUtil.Now));
    }

    [Fact]
    public void IsOver_Deadline_PassesOneTickAfterIt_NotAtIt()
    {
        var deadline = new DateTime(2025, 12, 18, 12, 0, 0);

        // The comparison is strict: the deadline itself still counts as in time, and one tick (100
        // nanoseconds) later is over.
        Assert.False(TimeUtil.IsOver(deadline, deadline));
        Assert.False(TimeUtil.IsOver(deadline.AddTicks(-1), deadline));
        Assert.True(TimeUtil.IsOver(deadline.AddTicks(1), deadline));
        Assert.True(TimeUtil.IsOver(deadline.AddDays(400), deadline));
    }

    [Fact]
    public void IsOver_AgainstTheClock_TurnsTrueAsTimePasses()
    {
        var clock = At("2025-12-18T12:00:00Z", 9);
        // The deadline is built from the local Now, so both sides of the later comparisons are in
        // the same zone.
        var deadline = TimeUtil.Now.AddMinutes(10);

        Assert.False(TimeUtil.IsOver(TimeUtil.Now, deadline));
        clock.Now = clock.Now.AddMinutes(10);
        // Exactly ten minutes on, now equals the deadline, which is not over yet; the single tick
        // added next tips it.
        Assert.False(TimeUtil.IsOver(TimeUtil.Now, deadline));
        clock.Now = clock.Now.AddTicks(1);
        Assert.True(TimeUtil.IsOver(TimeUtil.Now, deadline));
    }

    /// <summary>
    /// The last row differs by one tick. A float holding the full seconds of either date could not
    /// show that, so the dates have to be subtracted before the result is narrowed to float.
    /// </summary>
    [Theory]
    [InlineData("2025-12-18T12:00:01.5", "2025-12-18T12:00:00", 1.5f)]
    [InlineData("2025-12-18T12:00:00", "2025-12-18T12:00:01.25", -1.25f)]
    [InlineData("2025-12-19T00:00:00", "2025-12-18T00:00:00", 86400f)]
    [InlineData("2025-01-01T00:00:00", "2025-01-01T00:00:00.0000001", -1e-7f)]
    public void Diff_SecondsFromTheSecondToTheFirst_FractionKept(string a, string b, float expected)
    {
        Assert.Equal(expected, TimeUtil.Diff(Local(a), Local(b)));
    }

    /// <summary>
    /// The sign stands once in front, and the minutes carry none of their own: -3.5 hours is
    /// -03:30. Plus is written only for offsets above zero, which is why zero comes out as -00:00.
    /// </summary>
    [Theory]
    [InlineData(9, "+09:00")]
    [InlineData(-3.5, "-03:30")]
    [InlineData(5.75, "+05:45")]
    [InlineData(0, "-00:00")]
    [InlineData(-12, "-12:00")]
    [InlineData(14, "+14:00")]
    public void GetTimeZoneOffset_TheZonesOffset_ZeroWrittenWithMinus(double zone, string expected)
    {
        At("2025-12-18T12:00:00Z", zone);

        Assert.Equal(expected, TimeUtil.GetTimeZoneOffset());
    }

    /// <summary>
    /// Half seconds go to the even neighbour: a stamp of ...200.5 becomes ...200, while ...201.5
    /// becomes ...202. The 2038 row is the last second that fits, as 07.4 rounds down to
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("2025-12-18T12:00:00.5Z", 1766059200)]
    [InlineData("2025-12-18T12:00:01.5Z", 1766059202)]
    [InlineData("2025-12-18T12:00:01.4999999Z", 1766059201)]
    [InlineData("1970-01-01T00:00:00Z", 0)]
    [InlineData("2038-01-19T03:14:07.4Z", int.MaxValue)]
    public void GetTimeStamp_UtcSecondsSince1970_TiesToEven_WhateverTheZone(string utc, int expected)
    {
        At(utc, 9);

        Assert.Equal(expected, TimeUtil.GetTimeStamp());
    }

    /// <summary>
    /// The first row is a tie that rounds up to 2147483648, one more than int.MaxValue; the last is
    /// one second below int.MinValue.
    /// </summary>
    [Theory]
    [InlineData("2038-01-19T03:14:07.5Z")]
    [InlineData("2100-01-01T00:00:00Z")]
    [InlineData("1901-12-13T20:45:51Z")]
    public void GetTimeStamp_Outside32Bits_OverflowError(string utc)
    {
        At(utc);

        Assert.Throws<OverflowException>(() => TimeUtil.GetTimeStamp());
    }

    [Fact]
    public void ConvertTimeStampToDateTime_IsUtcAndRoundTripsTheStamp()
    {
        // The -5 hour zone would shift the result to 07:00 if the conversion went through local
        // time.
        At("2025-12-18T12:00:00Z", -5);

        var date = TimeUtil.ConvertTimeStampToDateTime(TimeUtil.GetTimeStamp());

        Assert.Equal(new DateTime(2025, 12, 18, 12, 0, 0), date);
        Assert.Equal(DateTimeKind.Utc, date.Kind);
        // Negative stamps count back from the epoch, so -1 is 23:59:59 on 31 December 1969.
        Assert.Equal(TimeUtil.unixEpoch.AddSeconds(-1), TimeUtil.ConvertTimeStampToDateTime(-1));
    }

    /// <summary>
    /// Hours are the total, not what is left after whole days: 172799 seconds is 1 day and 47
    /// hours. Truncation makes -86399 seconds 0 days, where flooring would give -1.
    /// </summary>
    [Theory]
    [InlineData(86399.9f, 0, 23)]
    [InlineData(86400f, 1, 24)]
    [InlineData(172799f, 1, 47)]
    [InlineData(-90000f, -1, -25)]
    [InlineData(-86399f, 0, -23)]
    [InlineData(0f, 0, 0)]
    [InlineData(2e9f, 23148, 555555)]
    public void GetDaysAndHours_WholeUnitsTruncatedTowardZero(float seconds, int days, int hours)
    {
        Assert.Equal(days, TimeUtil.GetDays(seconds));
        Assert.Equal(hours, TimeUtil.GetHours(seconds));
        Assert.Equal(days.ToString(CultureInfo.InvariantCulture), TimeUtil.ConvertTimeToDay(seconds));
    }

    /// <summary>
    /// 3e9 seconds is only about 34722 days, which would fit an int; it still fails because the
    /// seconds themselves are beyond the int range.
    /// </summary>
    [Theory]
    [InlineData(3e9f)]
    [InlineData(-3e9f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void GetDays_SecondsBeyondAnInteger_OverflowErrorRatherThanSaturating(float seconds)
    {
        Assert.Throws<OverflowException>(() => TimeUtil.GetDays(seconds));
        Assert.Throws<OverflowException>(() => TimeUtil.GetHours(seconds));
    }

    [Theory]
    [InlineData(1, 86400f)]
    [InlineData(-2, -172800f)]
    [InlineData(0, 0f)]
    [InlineData(30000, 2.592e9f)]
    public void ConvertDayToSec_AndBackToDays(int days, float seconds)
    {
        Assert.Equal(seconds, TimeUtil.ConvertDayToSec(days));
        // 30000 days is 2.592e9 seconds, above int.MaxValue, where GetDays throws, so the way back
        // is checked only for values within range.
        if (Math.Abs(seconds) < int.MaxValue)
        {
            Assert.Equal(days, TimeUtil.GetDays(TimeUtil.ConvertDayToSec(days)));
        }
    }
}
