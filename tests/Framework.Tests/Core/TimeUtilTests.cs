/*
 * Pins down the rounding, ranges and text forms of the time helpers. Tests that depend on the
 * current time or zone replace the wall clock through WallClockScope, those that depend on locale
 * set a culture, and those that expect warnings capture the log. The scopes are disposed at the
 * end of each test, so the replaced state does not reach the next one. Expected dates are in UTC
 * even where the local zone differs.
 */
using Engine.Diagnostics;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Core;

// The game's global TimeUtil would win over the imported one.
using TimeUtil = Zelbo.TimeUtil;

/// <summary>Time stamps, date texts, day boundaries, time-ago phrases and clock texts.</summary>
public class TimeUtilTests
{
    /// <summary>
    /// As a time stamp this is 1766059200, the base of several expected values below.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2025, 12, 18, 12, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData("1970-01-01T00:00:00.5000000", 0L)]
    [InlineData("1970-01-01T00:00:01.5000000", 2L)]
    [InlineData("1970-01-01T00:00:02.4999999", 2L)]
    [InlineData("1970-01-01T00:00:02.5000001", 3L)]
    [InlineData("1969-12-31T23:59:59.5000000", 0L)]
    [InlineData("1969-12-31T23:59:58.5000000", -2L)]
    [InlineData("2025-12-18T12:00:00.5000000", 1766059200L)]
    [InlineData("2025-12-18T12:00:01.5000000", 1766059202L)]
    [InlineData("2100-01-01T00:00:00.0000000", 4102444800L)]
    public void GetTimeStamp64_FractionalSeconds_RoundToNearestTiesToEven(string date, long expected)
    {
        // The texts carry no zone, so RoundtripKind leaves the kind unspecified; the expected
        // values read them as UTC. Ties go to the even second: 0.5 gives 0, 1.5 gives 2 and -1.5
        // gives -2.
        Assert.Equal(expected, TimeUtil.GetTimeStamp64(DateTime.Parse(date, null, System.Globalization.DateTimeStyles.RoundtripKind)));
    }

    [Fact]
    public void GetTimeStamp_Now_ReadsTheWallClock()
    {
        using var clock = new WallClockScope(Noon.AddMilliseconds(1500));

        Assert.Equal(1766059202, TimeUtil.GetTimeStamp());
        // The clock stands at 1766059201.5. The whole-second form rounds that tie to the even
        // 1766059202, while this form returns seconds with the fraction kept.
        Assert.Equal(1766059201.5, TimeUtil.GetTimeStampMS(), 6);
    }

    [Fact]
    public void GetTimeStamp_Now_After2038_SaturatesWhileThe64BitFormGoesOn()
    {
        using var clock = new WallClockScope(new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero));
        using var log = new LogCapture();

        Assert.Equal(int.MaxValue, TimeUtil.GetTimeStamp());
        Assert.Equal(4102444800L, TimeUtil.GetTimeStamp64());
        // Only the 32-bit call warns; the 64-bit call returns 4102444800 without one.
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void GetTimeStamp_LastSecondBefore2038_FitsWithoutWarning()
    {
        using var log = new LogCapture();

        // The 0.4 seconds round down to 2147483647, the largest int, so nothing is cut off.
        Assert.Equal(int.MaxValue, TimeUtil.GetTimeStamp(new DateTime(2038, 1, 19, 3, 14, 7, 400, DateTimeKind.Utc)));
        Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// The first case ends in .5 and rounds to the even 2147483648, one above the int range. The
    /// last lies one second below the smallest int.
    /// </summary>
    [Theory]
    [InlineData("2038-01-19T03:14:07.5000000Z", int.MaxValue)]
    [InlineData("2100-01-01T00:00:00.0000000Z", int.MaxValue)]
    [InlineData("1901-12-13T20:45:51.0000000Z", int.MinValue)]
    public void GetTimeStamp_Beyond32Bits_SaturatesAndWarns(string date, int expected)
    {
        using var log = new LogCapture();

        var stamp = TimeUtil.GetTimeStamp(DateTime.Parse(date, null, System.Globalization.DateTimeStyles.AdjustToUniversal));

        Assert.Equal(expected, stamp);
        Assert.Contains(log.Warnings, w => w.StartsWith("[ZELBO::TimeUtil] GetTimeStamp::", StringComparison.Ordinal));
    }

    [Fact]
    public void ConvertTimeStampToDateTime_IsUtcEpochPlusSeconds()
    {
        var date = TimeUtil.ConvertTimeStampToDateTime(1766059200);

        Assert.Equal(new DateTime(2025, 12, 18, 12, 0, 0), date);
        // The kind needs its own check because DateTime equality compares only the ticks.
        Assert.Equal(DateTimeKind.Utc, date.Kind);
    }

    [Fact]
    public void DateTexts_LocalZoneAheadAndPersianLocale_UseTheGregorianUtcDate()
    {
        using var culture = new CultureScope("fa-IR");
        // At 23:30 UTC the zone nine hours ahead already has the 19th, and the Persian locale has
        // its own calendar. The expected 18 December shows that neither has an influence.
        using var clock = new WallClockScope(new DateTimeOffset(2025, 12, 18, 23, 30, 0, TimeSpan.Zero), FakeClock.Zone(TimeSpan.FromHours(9)));

        Assert.Equal(251218, TimeUtil.GetYYMMDD());
        Assert.Equal("20251218", TimeUtil.GetYYYYMMDD());
        Assert.Equal(700101, TimeUtil.GetYYMMDD(0));
        Assert.Equal(251218, TimeUtil.GetYYMMDD(1766059200));
    }

    [Theory]
    [InlineData("20240229", 2024, 2, 29)]
    [InlineData("00010101", 1, 1, 1)]
    public void GetDateTimeFromYYYYMMDD_EightDigits_MidnightOfThatDate(string text, int year, int month, int day)
    {
        Assert.Equal(new DateTime(year, month, day), TimeUtil.GetDateTimeFromYYYYMMDD(text));
    }

    /// <summary>
    /// The cases are seven digits, nine digits, a day missing from 2023, two texts of eight
    /// characters that are not all digits, and eight digits that are not ASCII.
    /// </summary>
    [Theory]
    [InlineData("2023022")]
    [InlineData("202302290")]
    [InlineData("20230229")]
    [InlineData("2023-2-1")]
    [InlineData(" 2023021")]
    [InlineData("\u0662\u0660\u0662\u0663\u0660\u0661\u0660\u0661")]
    public void GetDateTimeFromYYYYMMDD_NotEightDigitsOfADate_FormatError(string text)
    {
        Assert.Throws<FormatException>(() => TimeUtil.GetDateTimeFromYYYYMMDD(text));
    }

    [Fact]
    public void DayBoundaries_AtYearEnd_AreUtcMidnights()
    {
        using var clock = new WallClockScope(new DateTimeOffset(2025, 12, 31, 23, 59, 58, 500, TimeSpan.Zero), FakeClock.Zone(TimeSpan.FromHours(-5)));

        Assert.Equal(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeUtil.GetTomorrow());
        Assert.Equal(new DateTime(2025, 12, 30, 0, 0, 0, DateTimeKind.Utc), TimeUtil.GetYesterday());
        // With 1.5 seconds left the result is 2, and one second later 0.5 gives 0, in line with
        // rounding ties to even.
        Assert.Equal(2, TimeUtil.GetTodayRemain());
        clock.Clock.Now = clock.Clock.Now.AddSeconds(1);
        Assert.Equal(0, TimeUtil.GetTodayRemain());
        clock.Clock.Now = Noon;
        Assert.Equal(43200, TimeUtil.GetTodayRemain());
    }

    /// <summary>
    /// An offset of zero takes the minus sign; plus appears only for zones ahead of UTC.
    /// </summary>
    [Theory]
    [InlineData(0, "-00:00")]
    [InlineData(9 * 60, "+09:00")]
    [InlineData(-(5 * 60) - 30, "-05:30")]
    [InlineData((5 * 60) + 45, "+05:45")]
    [InlineData(14 * 60, "+14:00")]
    public void GetTimeZoneOffset_WritesSignHoursAndMinutes(int offsetMinutes, string expected)
    {
        using var clock = new WallClockScope(Noon, FakeClock.Zone(TimeSpan.FromMinutes(offsetMinutes)));

        Assert.Equal(expected, TimeUtil.GetTimeZoneOffset());
    }

    /// <summary>
    /// Upper limits are inclusive: 60 seconds is still under a minute, 3600 still counts in minutes
    /// and 86400 in hours. The magnitude of int.MinValue, 2147483648, does not fit an int; divided
    /// by 86400 it gives 24855 whole days.
    /// </summary>
    [Theory]
    [InlineData(0, " less than a minute ago")]
    [InlineData(60, " less than a minute ago")]
    [InlineData(61, " about a minute ago")]
    [InlineData(3600, " 60 minutes ago")]
    [InlineData(3601, " about an hour ago")]
    [InlineData(7300, " about 2 hours ago")]
    [InlineData(86400, " about 24 hours ago")]
    [InlineData(86401, " a day ago")]
    [InlineData(172800, " 2 days ago")]
    [InlineData(-120, " 2 minutes from now")]
    [InlineData(int.MinValue, " 24855 days from now")]
    public void ConvertTimeAgo_PhrasesByMagnitude(int seconds, string expected)
    {
        using var culture = new CultureScope("sv-SE");

        Assert.Equal(expected, TimeUtil.ConvertTimeAgo(seconds));
    }

    /// <summary>
    /// A negative time gives dashes unless forcePositive is set. With it, each part keeps its sign:
    /// -3725 splits into -1 hour, -2 minutes and -5 seconds, and the hour is left out because it is
    /// not above zero. Hours do not wrap at 24, so 360000 gives 100.
    /// </summary>
    [Theory]
    [InlineData(3725, false, true, "01:02:05")]
    [InlineData(125, false, true, "02:05")]
    [InlineData(125, true, true, "00:02:05")]
    [InlineData(0, false, true, "00:00")]
    [InlineData(0, true, false, "00:00:00")]
    [InlineData(-1, false, false, "--:--")]
    [InlineData(-1, true, false, "--:--:--")]
    [InlineData(-30, false, true, "00:-30")]
    [InlineData(-3725, false, true, "-02:-05")]
    [InlineData(360000, false, true, "100:00:00")]
    public void ConvertTime_HHMMSS_ClockTexts(int seconds, bool forceHours, bool forcePositive, string expected)
    {
        // Swedish formatting can use a minus sign other than the ASCII hyphen that the expected
        // texts contain.
        using var culture = new CultureScope("sv-SE");

        Assert.Equal(expected, TimeUtil.ConvertTime_HHMMSS(seconds, forceHours, forcePositive));
    }

    [Fact]
    public void ConvertTime_HHMMSS_ShortForms_DefaultToMinutesAndForcedPositive()
    {
        Assert.Equal("02:05", TimeUtil.ConvertTime_HHMMSS(125));
        Assert.Equal("00:-30", TimeUtil.ConvertTime_HHMMSS(-30));
        // Fractions are rounded down, not towards zero: 125.99 becomes 125, and -0.5 becomes -1.
        Assert.Equal("02:05", TimeUtil.ConvertTime_HHMMSS(125.99f));
        Assert.Equal("00:00:59", TimeUtil.ConvertTime_HHMMSS(59.99f, true));
        Assert.Equal("00:-01", TimeUtil.ConvertTime_HHMMSS(-0.5f));
    }
}
