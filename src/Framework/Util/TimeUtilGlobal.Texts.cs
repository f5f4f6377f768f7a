using System.Globalization;
using Engine.Diagnostics;
using Engine.Text;

/// <summary>Countdown, lap and time-ago texts; unit words come from the localisation keys.</summary>
public static partial class TimeUtil
{
    private const string DaysKey = "@UI_0002";
    private const string HoursKey = "@UI_0003";
    private const string MinutesKey = "@UI_0004";
    private const string SecondsKey = "@UI_0005";

    private const string FutureSuffix = "후";
    private const string PastSuffix = "전";

    /// <summary>
    /// The count of the largest unit strictly exceeded, truncated, and the unit word touching it ("2h"); the suffix
    /// marks a future moment (negative seconds) or a past one.
    /// </summary>
    public static string ConvertTimeAgo(int _sec, bool _withSuffix)
    {
        // Widened so the most negative second count has a magnitude.
        var s = Math.Abs((long)_sec);
        var (count, key) = s switch
        {
            > DT_DAY => (s / DT_DAY, DaysKey),
            > DT_HOUR => (s / DT_HOUR, HoursKey),
            > DT_MINUTE => (s / DT_MINUTE, MinutesKey),
            _ => (s, SecondsKey),
        };

        var text = count.ToString(Fixed) + Localization.Get(key);
        return _withSuffix ? text + (_sec < 0 ? FutureSuffix : PastSuffix) : text;
    }

    /// <summary>"00:00" for the past, a countdown up to one whole day, whole days with their unit word beyond.</summary>
    public static string ConvertTimeDetail(int _sec)
    {
        if (_sec < 0)
        {
            return "00:00";
        }

        return _sec <= DT_DAY ? ConvertTime(_sec) : (_sec / DT_DAY).ToString(Fixed) + Localization.Get(DaysKey);
    }

    /// <summary>"mm:ss", or "h:mm:ss" from one hour on; hours never wrap and negative parts keep their sign.</summary>
    public static string ConvertTime(int _sec) => Countdown(_sec / DT_HOUR, _sec / DT_MINUTE % 60, _sec % 60);

    /// <summary>The countdown of <see cref="ConvertTime(int)"/> with each part floored: fractions are cut, never rounded.</summary>
    public static string ConvertTime(float _sec)
    {
        var h = checked((int)MathF.Floor(_sec / 60 / 60));
        var m = (int)MathF.Floor(_sec / 60 % 60);
        var s = (int)MathF.Floor(_sec % 60);
        return Countdown(h, m, s);
    }

    public static string ConvertTimeToDay(float _sec) => GetDays(_sec).ToString(Fixed);

    /// <summary>
    /// Hours and minutes through the format of <c>_l10n[0]</c> from one hour on, else the hours (0 or less) through
    /// <c>_l10n[1]</c>.
    /// </summary>
    public static string ConvertTimeHM_L10N(int _sec, string[] _l10n)
    {
        ArgumentNullException.ThrowIfNull(_l10n);
        var h = _sec / DT_HOUR;
        var needed = h >= 1 ? 1 : 2;
        if (_l10n.Length < needed)
        {
            throw new ArgumentException($"{needed} format keys needed for {_sec} s, {_l10n.Length} given", nameof(_l10n));
        }

        return h >= 1 ? FillLocalized(_l10n[0], h, _sec / DT_MINUTE % 60) : FillLocalized(_l10n[1], h);
    }

    /// <summary>"mm:ss.ff" with the current culture's decimal separator: 75.25 gives "01:15.25".</summary>
    public static string ConvertLapTime(float _sec)
    {
        var culture = CultureInfo.CurrentCulture;
        return WithoutNegativeZero(MathF.Floor(_sec / 60)).ToString("00", culture) + ":"
            + WithoutNegativeZero(_sec % 60).ToString("00.00", culture);
    }

    private static string Countdown(int h, int m, int s) =>
        h <= 0
            ? string.Format(Fixed, "{0:00}:{1:00}", m, s)
            : string.Format(Fixed, "{0:00}:{1:00}:{2:00}", h, m, s);

    /// <summary>A translated format filled in; a broken translation shows unfilled rather than failing every frame.</summary>
    private static string FillLocalized(string key, params object[] values)
    {
        var format = Localization.Get(key);
        try
        {
            return string.Format(Fixed, format, values);
        }
        catch (FormatException)
        {
            Log.Error($"[TimeUtil] ConvertTimeHM_L10N:: the text of '{key}' is not a format for {values.Length} value(s): \"{format}\"");
            return format;
        }
    }

    /// <summary>A whole or cut value of zero prints "00", never "-00".</summary>
    private static float WithoutNegativeZero(float value) => value == 0f ? 0f : value;
}
