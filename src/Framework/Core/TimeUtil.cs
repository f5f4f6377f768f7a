using System.Globalization;
using Engine.Diagnostics;
using Engine.Timing;

namespace Zelbo;

/// <summary>
/// Unix time stamps, compact UTC date texts, day boundaries, time-ago phrases and clock texts. "Now" is always the
/// engine's wall clock in UTC.
/// </summary>
public static class TimeUtil
{
    public const int DT_MINUTE = 60;
    public const int DT_HOUR = 3600;
    public const int DT_DAY = 86400;

    public static readonly DateTime UNIX_EPOCH = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static readonly IReadOnlyDictionary<string, string> TIMEAGO_STRINGS = new Dictionary<string, string>
    {
        ["prefixAgo"] = string.Empty,
        ["prefixFromNow"] = string.Empty,
        ["suffixAgo"] = "ago",
        ["suffixFromNow"] = "from now",
        ["seconds"] = "less than a minute",
        ["minute"] = "about a minute",
        ["minutes"] = "{0} minutes",
        ["hour"] = "about an hour",
        ["hours"] = "about %d hours",
        ["day"] = "a day",
        ["days"] = "{0} days",
        ["wordSeparator"] = " ",
    }.AsReadOnly();

    private const string DateDigits = "yyyyMMdd";

    private static readonly CultureInfo Fixed = CultureInfo.InvariantCulture;

    /// <summary>Whole seconds since the epoch, ties to even; saturates (and logs) past the 32-bit range.</summary>
    public static int GetTimeStamp() => GetTimeStamp(Time.UtcNow);

    /// <summary>Whole seconds from the epoch to <paramref name="date"/>, read without zone conversion.</summary>
    public static int GetTimeStamp(DateTime date)
    {
        var seconds = GetTimeStamp64(date);
        if (seconds is >= int.MinValue and <= int.MaxValue)
        {
            return (int)seconds;
        }

        Log.Warning($"[ZELBO::TimeUtil] GetTimeStamp:: {seconds} s does not fit a 32-bit time stamp; saturated");
        return seconds > 0 ? int.MaxValue : int.MinValue;
    }

    /// <summary>The time stamp of now in 64 bits, valid far beyond 2038.</summary>
    public static long GetTimeStamp64() => GetTimeStamp64(Time.UtcNow);

    /// <summary>The same rounding as <see cref="GetTimeStamp(DateTime)"/> in 64 bits, valid far beyond 2038.</summary>
    public static long GetTimeStamp64(DateTime date) => RoundToSeconds(date.Ticks - UNIX_EPOCH.Ticks);

    /// <summary>Seconds (not milliseconds) since the epoch with the fraction kept.</summary>
    public static double GetTimeStampMS() => (Time.UtcNow - UNIX_EPOCH).TotalSeconds;

    public static DateTime ConvertTimeStampToDateTime(int seconds) => UNIX_EPOCH.AddSeconds(seconds);

    /// <summary>Today's UTC date as the number yyMMdd (2025-12-18 gives 251218).</summary>
    public static int GetYYMMDD() => ShortDateNumber(Time.UtcNow);

    public static int GetYYMMDD(int seconds) => ShortDateNumber(ConvertTimeStampToDateTime(seconds));

    /// <summary>Today's UTC date as "yyyyMMdd", always in Gregorian digits.</summary>
    public static string GetYYYYMMDD() => Time.UtcNow.ToString(DateDigits, Fixed);

    /// <summary>Midnight at the start of the date written as exactly eight digits "yyyyMMdd".</summary>
    public static DateTime GetDateTimeFromYYYYMMDD(string date)
    {
        ArgumentNullException.ThrowIfNull(date);
        if (date.Length != DateDigits.Length || !date.All(char.IsAsciiDigit))
        {
            throw new FormatException($"\"{date}\" is not a date of the form yyyyMMdd");
        }

        return DateTime.ParseExact(date, DateDigits, Fixed, DateTimeStyles.None);
    }

    /// <summary>Midnight (UTC) at the start of tomorrow's UTC date.</summary>
    public static DateTime GetTomorrow() => StartOfDay(Time.UtcNow.AddDays(1));

    /// <summary>Midnight (UTC) at the start of yesterday's UTC date.</summary>
    public static DateTime GetYesterday() => StartOfDay(Time.UtcNow.AddDays(-1));

    /// <summary>Whole seconds left until the next UTC midnight, ties to even.</summary>
    public static int GetTodayRemain()
    {
        var now = Time.UtcNow;
        return (int)RoundToSeconds(StartOfDay(now.AddDays(1)).Ticks - now.Ticks);
    }

    /// <summary>The local offset from UTC as "+09:00" or "-05:30"; a zero offset is written "-00:00".</summary>
    public static string GetTimeZoneOffset()
    {
        var minutes = (long)Math.Round(Time.WallClock.GetLocalNow().Offset.TotalMinutes, MidpointRounding.ToEven);
        var sign = minutes > 0 ? "+" : "-";
        var absolute = Math.Abs(minutes);
        return string.Format(Fixed, "{0}{1:00}:{2:00}", sign, absolute / 60, absolute % 60);
    }

    /// <summary>A phrase like " about 2 hours ago"; negative seconds lie in the future.</summary>
    public static string ConvertTimeAgo(int seconds)
    {
        var future = seconds < 0;
        var prefix = TIMEAGO_STRINGS[future ? "prefixFromNow" : "prefixAgo"];
        var suffix = TIMEAGO_STRINGS[future ? "suffixFromNow" : "suffixAgo"];
        var separator = TIMEAGO_STRINGS["wordSeparator"];
        return prefix + separator + TimeAgoPhrase(Math.Abs((long)seconds)) + separator + suffix;
    }

    /// <summary>"mm:ss", or "hh:mm:ss" with hours present or forced; "--:--" for a negative value unless forced positive.</summary>
    public static string ConvertTime_HHMMSS(int seconds, bool forceDisplayHours, bool forcePositive)
    {
        if (seconds < 0 && !forcePositive)
        {
            return forceDisplayHours ? "--:--:--" : "--:--";
        }

        if (seconds == 0)
        {
            return forceDisplayHours ? "00:00:00" : "00:00";
        }

        var hours = seconds / DT_HOUR;
        var minutes = seconds / DT_MINUTE % 60;
        var secs = seconds % 60;
        return hours > 0 || forceDisplayHours
            ? string.Format(Fixed, "{0:00}:{1:00}:{2:00}", hours, minutes, secs)
            : string.Format(Fixed, "{0:00}:{1:00}", minutes, secs);
    }

    public static string ConvertTime_HHMMSS(int seconds) => ConvertTime_HHMMSS(seconds, false, true);

    public static string ConvertTime_HHMMSS(float seconds, bool forceDisplayHours) =>
        ConvertTime_HHMMSS((int)Math.Floor(seconds), forceDisplayHours, true);

    public static string ConvertTime_HHMMSS(float seconds) => ConvertTime_HHMMSS(seconds, false);

    private static string TimeAgoPhrase(long seconds)
    {
        if (seconds > DT_DAY)
        {
            return Counted(seconds / DT_DAY, "day", TIMEAGO_STRINGS["days"]);
        }

        if (seconds > DT_HOUR)
        {
            var hours = seconds / DT_HOUR;
            return hours == 1 ? TIMEAGO_STRINGS["hour"] : TIMEAGO_STRINGS["hours"].Replace("%d", GlobalizationUtil.IntegerText(hours), StringComparison.Ordinal);
        }

        return seconds > DT_MINUTE ? Counted(seconds / DT_MINUTE, "minute", TIMEAGO_STRINGS["minutes"]) : TIMEAGO_STRINGS["seconds"];
    }

    private static string Counted(long count, string singleKey, string pluralFormat) =>
        count == 1 ? TIMEAGO_STRINGS[singleKey] : string.Format(Fixed, pluralFormat, count);

    private static int ShortDateNumber(DateTime date) => int.Parse(date.ToString("yyMMdd", Fixed), Fixed);

    private static DateTime StartOfDay(DateTime date) => DateTime.SpecifyKind(date.Date, DateTimeKind.Utc);

    /// <summary>Ticks to whole seconds, to the nearest with ties to even, exactly (no floating point).</summary>
    private static long RoundToSeconds(long ticks)
    {
        var seconds = Math.DivRem(ticks, TimeSpan.TicksPerSecond, out var rest);
        if (rest < 0)
        {
            seconds--;
            rest += TimeSpan.TicksPerSecond;
        }

        var twice = rest * 2;
        return twice > TimeSpan.TicksPerSecond || (twice == TimeSpan.TicksPerSecond && (seconds & 1) != 0) ? seconds + 1 : seconds;
    }
}
