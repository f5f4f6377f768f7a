/*
 * Checks the exact text TimeUtil produces for durations, from plain countdowns to texts whose
 * words and formats come from a translation table. Each test gets a new instance, so the
 * constructor starts an engine host, writes a temporary English table and selects it before the
 * test body runs. Tests of missing words or culture-dependent output then switch the language or
 * the thread's culture on top of that.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Text;

namespace Framework.Tests.Util;

/// <summary>Countdown, lap and time-ago texts, with unit words and formats from a small English table.</summary>
public sealed class TimeUtilTextTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public TimeUtilTextTests()
    {
        content.Write("Localization/en.json", """
            {
              "@UI_0002": "d", "@UI_0003": "h", "@UI_0004": "m", "@UI_0005": "s",
              "@HM": "{0}h {1:00}m", "@UNDER_HOUR": "under {0}h", "@BROKEN": "{0}h {2}m"
            }
            """);
        Localization.SetLanguage("en");
    }

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Hours appear only from 3600 up and are not capped at a day. Each part carries its own sign:
    /// -3725 is below an hour, so just its -2 minutes and -5 seconds are written.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(86400, "24:00:00")]
    [InlineData(360000, "100:00:00")]
    [InlineData(-5, "00:-05")]
    [InlineData(-3725, "-02:-05")]
    public void ConvertTime_Int_MinutesAndSeconds_HoursFromOneHourOn(int seconds, string expected)
    {
        Assert.Equal(expected, TimeUtil.ConvertTime(seconds));
    }

    /// <summary>
    /// Flooring goes toward minus infinity: -0.5 seconds gives minute -1 and second -1, while -60
    /// gives minute -1 and second 0.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(3725.99f, "01:02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599.99f, "59:59")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(360000f, "100:00:00")]
    [InlineData(-0.5f, "-01:-01")]
    [InlineData(-60f, "-01:00")]
    [InlineData(0f, "00:00")]
    public void ConvertTime_Float_EachPartFloored_NeverRounded(float seconds, string expected)
    {
        Assert.Equal(expected, TimeUtil.ConvertTime(seconds));
    }

    /// <summary>
    /// 1e13 seconds is about 2.8e9 hours, more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(1e13f)]
    public void ConvertTime_Float_HoursBeyondAnInteger_OverflowError(float seconds)
    {
        Assert.Throws<OverflowException>(() => TimeUtil.ConvertTime(seconds));
    }

    [Fact]
    public void Countdowns_LocaleWithItsOwnMinusSign_StillWriteAsciiDigitsAndMinus()
    {
        // Swedish culture data has U+2212 as its minus sign, so text formatted with the current
        // culture would not match the ASCII hyphen expected here.
        using var culture = FixedCulture.Named("sv-SE");

        Assert.Equal("00:-05", TimeUtil.ConvertTime(-5));
        Assert.Equal("-01:-01", TimeUtil.ConvertTime(-0.5f));
        Assert.Equal("3", TimeUtil.ConvertTimeToDay(3 * 86400f));
    }

    /// <summary>
    /// Minutes are never folded into hours, so 3600 gives 60:00.00. The minute is floored but the
    /// seconds are a signed remainder, so -30 gives minute -1 with -30.00 seconds.
    /// </summary>
    [Theory]
    [InlineData(75.25f, "en-US", "01:15.25")]
    [InlineData(75.25f, "de-DE", "01:15,25")]
    [InlineData(0f, "en-US", "00:00.00")]
    [InlineData(-60f, "en-US", "-01:00.00")]
    [InlineData(3600f, "en-US", "60:00.00")]
    [InlineData(-30f, "en-US", "-01:-30.00")]
    public void ConvertLapTime_MinutesThenSecondsWithHundredths_InTheDevicesDecimalSeparator(float seconds, string locale, string expected)
    {
        using var culture = FixedCulture.Named(locale);

        Assert.Equal(expected, TimeUtil.ConvertLapTime(seconds));
    }

    /// <summary>
    /// A unit is used only when the time is longer than one of it: 86400 is still 24h, 86401 is 1d.
    /// The sign only picks the suffix, with zero taking the one for the past. int.MinValue has no
    /// positive int counterpart, yet must give 2147483648 / 86400 = 24855 days.
    /// </summary>
    [Theory]
    [InlineData(86400, false, "24h")]
    [InlineData(86401, false, "1d")]
    [InlineData(3600, false, "60m")]
    [InlineData(3601, false, "1h")]
    [InlineData(60, false, "60s")]
    [InlineData(61, false, "1m")]
    [InlineData(0, false, "0s")]
    [InlineData(259199, false, "2d")]
    [InlineData(-90, true, "1m후")]
    [InlineData(90, true, "1m전")]
    [InlineData(0, true, "0s전")]
    [InlineData(-172801, false, "2d")]
    [InlineData(int.MinValue, true, "24855d후")]
    public void ConvertTimeAgo_LargestUnitStrictlyExceeded_CountTruncated_UnitFromItsKey(int seconds, bool suffix, string expected)
    {
        Assert.Equal(expected, TimeUtil.ConvertTimeAgo(seconds, suffix));
    }

    [Fact]
    public void ConvertTimeAgo_UnitWordMissing_ShowsTheKeyAndWarnsOnce()
    {
        content.Write("Localization/ko.json", """{ "@UI_0003": "시간" }""");
        Localization.SetLanguage("ko");
        using var log = new LogCapture();

        Assert.Equal("2시간", TimeUtil.ConvertTimeAgo(7201, false));
        Assert.Equal("2@UI_0002", TimeUtil.ConvertTimeAgo(172801, false));
        Assert.Equal("3@UI_0002전", TimeUtil.ConvertTimeAgo(259201, true));
        // The day word was looked up twice above, for 172801 and 259201, but the missing key is
        // reported once.
        Assert.Single(log.Warnings, w => w.Contains("@UI_0002", StringComparison.Ordinal));
    }

    /// <summary>
    /// Negative input is clamped to zero here, unlike in ConvertTime. Exactly one day is still a
    /// countdown, and beyond it days are truncated, so 172799 is 1d.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00")]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(86400, "24:00:00")]
    [InlineData(86401, "1d")]
    [InlineData(172799, "1d")]
    [InlineData(172800, "2d")]
    public void ConvertTimeDetail_PastIsZero_CountdownUpToADay_WholeDaysBeyond(int seconds, string expected)
    {
        Assert.Equal(expected, TimeUtil.ConvertTimeDetail(seconds));
    }

    /// <summary>
    /// The first key receives hours and minutes, the second only sees the hours truncated toward
    /// zero: 3599 gives 0 and -7200 gives -2. Hours are not turned into days, so 90061 shows 25h.
    /// </summary>
    [Theory]
    [InlineData(3725, "1h 02m")]
    [InlineData(3600, "1h 00m")]
    [InlineData(90061, "25h 01m")]
    [InlineData(3599, "under 0h")]
    [InlineData(-7200, "under -2h")]
    public void ConvertTimeHM_L10N_HoursAndMinutesFromOneHour_ElseTheUnderAnHourFormat(int seconds, string expected)
    {
        Assert.Equal(expected, TimeUtil.ConvertTimeHM_L10N(seconds, ["@HM", "@UNDER_HOUR"]));
    }

    [Fact]
    public void ConvertTimeHM_L10N_OneKey_EnoughFromAnHour_TooFewBelow()
    {
        // The second key is read only for times under an hour, so a single key is enough for 7200
        // but not for 3599.
        Assert.Equal("2h 00m", TimeUtil.ConvertTimeHM_L10N(7200, ["@HM"]));
        Assert.Throws<ArgumentException>(() => TimeUtil.ConvertTimeHM_L10N(3599, ["@HM"]));
    }

    [Fact]
    public void ConvertTimeHM_L10N_BrokenTranslation_LoggedAndShownUnfilled()
    {
        using var log = new LogCapture();

        // The pattern cannot be filled, so the method logs an error naming the key and returns the
        // raw pattern instead of throwing.
        var text = TimeUtil.ConvertTimeHM_L10N(3725, ["@BROKEN", "@UNDER_HOUR"]);

        Assert.Equal("{0}h {2}m", text);
        Assert.Single(log.Errors, e => e.StartsWith("[TimeUtil] ConvertTimeHM_L10N::", StringComparison.Ordinal) && e.Contains("@BROKEN", StringComparison.Ordinal));
    }
}
