using System.Globalization;

namespace Zelbo;

/// <summary>Reads numbers written in the fixed number format, whatever the thread's locale.</summary>
internal static class FixedNumbers
{
    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, GlobalizationUtil.FixedNumberFormat);

    public static long ParseLong(string text) => long.Parse(text, NumberStyles.Integer, GlobalizationUtil.FixedNumberFormat);

    /// <summary>A float with optional sign, fraction and exponent; no group separators. A finite text too large is an overflow.</summary>
    public static float ParseFloat(string text)
    {
        var value = float.Parse(text, NumberStyles.Float, GlobalizationUtil.FixedNumberFormat);
        if (float.IsInfinity(value) && !IsInfinityWord(text))
        {
            throw new OverflowException($"\"{text}\" is out of the range of a 32-bit float");
        }

        return value;
    }

    private static bool IsInfinityWord(string text)
    {
        var format = GlobalizationUtil.FixedNumberFormat;
        var word = text.Trim();
        return word.Equals(format.PositiveInfinitySymbol, StringComparison.OrdinalIgnoreCase)
            || word.Equals(format.NegativeInfinitySymbol, StringComparison.OrdinalIgnoreCase)
            || word.Equals("+" + format.PositiveInfinitySymbol, StringComparison.OrdinalIgnoreCase);
    }
}
