using System.Globalization;
using Engine.Timing;

/// <summary>
/// The game's local clock, read through the one <see cref="NtpDateTime"/> source, with whole-day arithmetic and
/// deadline tests; the countdown and time-ago texts are in the other half. Unrelated to <see cref="Zelbo.TimeUtil"/>.
/// </summary>
public static partial class TimeUtil
{
    public const float HOUR_PER_DAY = 24f;

    public const int DT_MINUTE = 60;
    public const int DT_HOUR = 3600;
    public const int DT_DAY = 86400;

    public static readonly DateTime unixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly CultureInfo Fixed = CultureInfo.InvariantCulture;

    /// <summary>The clock every game system reads; the first read creates the time source.</summary>
    public static DateTime Now => NtpDateTime.instance.Now;

    /// <summary>The device's offset from UTC as "+09:00" or "-03:30"; no offset reads "-00:00".</summary>
    public static string GetTimeZoneOffset()
    {
        // Two clock reads microseconds apart: the rounding absorbs the gap.
        var minutes = checked((int)Math.Round((Now - Time.UtcNow).TotalMinutes, MidpointRounding.ToEven));
        var sign = minutes > 0 ? "+" : "-";
        var absolute = Math.Abs(minutes);
        return string.Format(Fixed, "{0}{1:00}:{2:00}", sign, absolute / 60, absolute % 60);
    }

    /// <summary>Whole seconds since 1970 (UTC clock), ties to even; an overflow error past 2038-01-19 03:14:07.</summary>
    public static int GetTimeStamp()
    {
        var seconds = Zelbo.TimeUtil.GetTimeStamp64(Time.UtcNow);
        if (seconds is < int.MinValue or > int.MaxValue)
        {
            throw new OverflowException($"{seconds} s since 1970 does not fit a 32-bit time stamp");
        }

        return (int)seconds;
    }

    public static DateTime ConvertTimeStampToDateTime(int _timestamp) => unixEpoch.AddSeconds(_timestamp);

    /// <summary>Whole days in <paramref name="_sec"/>, counted through whole hours, truncated toward zero.</summary>
    public static int GetDays(float _sec) => (int)(GetHours(_sec) / HOUR_PER_DAY);

    /// <summary>Whole hours in <paramref name="_sec"/>, truncated toward zero.</summary>
    public static int GetHours(float _sec) => Truncate(_sec) / DT_HOUR;

    public static float ConvertDayToSec(int _day) => HOUR_PER_DAY * _day * 60 * 60;

    /// <summary>Whether <see cref="Now"/> falls on day <paramref name="_day"/> (1-based day of the year) of <paramref name="_year"/>.</summary>
    public static bool IsToday(int _year, int _day)
    {
        var now = Now;
        return now.Year == _year && now.DayOfYear == _day;
    }

    /// <summary>Whether the day before <see cref="Now"/>'s date is day <paramref name="_day"/> of <paramref name="_year"/>.</summary>
    public static bool IsYesterday(int _year, int _day)
    {
        var now = Now;
        if (now.DayOfYear != 1)
        {
            return _year == now.Year && _day == now.DayOfYear - 1;
        }

        var lastYear = now.Year - 1;
        return _year == lastYear && _day == (DateTime.IsLeapYear(lastYear) ? 366 : 365);
    }

    public static DateTime GetTomorrowBegin(DateTime _date) => GetBeginAfter(_date, 1);

    /// <summary>Midnight starting the calendar day <paramref name="_afterDay"/> days later; the date's kind is kept, no zone conversion.</summary>
    public static DateTime GetBeginAfter(DateTime _date, int _afterDay) => _date.AddDays(_afterDay).Date;

    /// <summary>Seconds from <paramref name="_b"/> to <paramref name="_a"/>, fraction kept.</summary>
    public static float Diff(DateTime _a, DateTime _b) => (float)(_a - _b).TotalSeconds;

    /// <summary>Whether <paramref name="_to"/> lies strictly before <paramref name="_from"/>: pass (now, deadline) to ask if the deadline passed.</summary>
    public static bool IsOver(DateTime _from, DateTime _to) => Diff(_to, _from) < 0;

    /// <summary>Toward zero; an overflow error instead of the runtime's silent saturation.</summary>
    private static int Truncate(float value) => checked((int)value);
}
