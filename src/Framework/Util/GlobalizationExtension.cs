using System.Globalization;
using System.Numerics;

namespace Zelbo;

/// <summary>
/// Numbers read and written in the invariant culture, and integers written in the device's own culture, which
/// survives the start-up fix of the main thread's number format.
/// </summary>
public static class GlobalizationExtension
{
    public static float ParseFloatIC(this string value) => float.Parse(value, CultureInfo.InvariantCulture);

    public static double ParseDoubleIC(this string value) => double.Parse(value, CultureInfo.InvariantCulture);

    public static string ToStringIC(this float value, int precision = 1) =>
        value.ToString(string.Format(CultureInfo.InvariantCulture, "F{0}", precision), CultureInfo.InvariantCulture);

    public static string ToStringIC(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToStringIC(this float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToStringC(this int value) => value.ToString(DeviceCulture);

    public static string ToStringC(this int value, string format) => value.ToString(format, DeviceCulture);

    public static string ToStringC(this BigInteger value) => value.ToString(DeviceCulture);

    public static string ToStringC(this BigInteger value, string format) => value.ToString(format, DeviceCulture);

    private static CultureInfo DeviceCulture =>
        GlobalizationUtil.isFixedNumberDecimalSeparator && GlobalizationUtil.currentCultureInfo is { } device ? device : CultureInfo.CurrentCulture;
}
