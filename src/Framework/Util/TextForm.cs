namespace Zelbo;

/// <summary>
/// The text form of a value as saved data and logs write it: numbers in the fixed number format, floats in the
/// general format with at most seven significant digits (90.0000076 reads "90.00001", 180.0000153 reads "180"),
/// everything else its own text.
/// </summary>
internal static class TextForm
{
    /// <summary>The text of <paramref name="value"/>; an absent value fails as a call on it would.</summary>
    public static string Of<T>(T value) => value switch
    {
        float number => Of(number),
        IFormattable formattable => formattable.ToString(null, GlobalizationUtil.FixedNumberFormat),
        _ => value!.ToString() ?? string.Empty,
    };

    public static string Of(float value) => GlobalizationUtil.FloatText(value);
}
