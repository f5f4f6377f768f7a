using System.Globalization;

namespace Zelbo;

/// <summary>
/// Keeps number text the same on every device: '.' as decimal point, ',' as group separator and '-' as minus,
/// whatever the device's locale says. Tables, JSON and saved-value checks depend on it.
/// </summary>
public static class GlobalizationUtil
{
    /// <summary>True once <see cref="FixNumberDecimalSeparator"/> had to change the number format.</summary>
    public static bool isFixedNumberDecimalSeparator { get; set; }

    /// <summary>The device's locale with its own number format, kept for displays that want the device's style.</summary>
    public static CultureInfo? currentCultureInfo { get; set; }

    /// <summary>The fixed number format; framework code formats and parses with it explicitly.</summary>
    public static NumberFormatInfo FixedNumberFormat => NumberFormatInfo.InvariantInfo;

    /// <summary>The default text of a float: at most 7 significant digits (90.0000076 gives "90.00001").</summary>
    public static string FloatText(float value) => value.ToString("G7", FixedNumberFormat);

    /// <summary>The text of an integer; some locales would write U+2212 as minus.</summary>
    public static string IntegerText(long value) => value.ToString(FixedNumberFormat);

    /// <summary>
    /// Makes the current thread, and every thread started later, use the fixed number format while keeping the rest
    /// of the device's locale. Runs once in the first scene.
    /// </summary>
    public static void FixNumberDecimalSeparator()
    {
        var name = CultureInfo.CurrentCulture.Name;
        var fixedCulture = new CultureInfo(name);
        var format = fixedCulture.NumberFormat;
        if (format.NumberDecimalSeparator == "." && format.NumberGroupSeparator == "," && format.NegativeSign == "-")
        {
            return;
        }

        format.NumberDecimalSeparator = ".";
        format.NumberGroupSeparator = ",";
        format.NegativeSign = "-";
        var shared = CultureInfo.ReadOnly(fixedCulture);
        CultureInfo.CurrentCulture = shared;
        CultureInfo.DefaultThreadCurrentCulture = shared;
        isFixedNumberDecimalSeparator = true;
        currentCultureInfo = new CultureInfo(name);
    }

    /// <summary>Sets both properties directly, without touching the process's format.</summary>
    public static void _TestSetCultureInfo(CultureInfo? info, bool isFixedNumberDecimalSeparator)
    {
        currentCultureInfo = info;
        GlobalizationUtil.isFixedNumberDecimalSeparator = isFixedNumberDecimalSeparator;
    }
}
