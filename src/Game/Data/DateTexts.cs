using System.Globalization;

/// <summary>
/// The one form of every stored date text, "MM/dd/yyyy HH:mm:ss" (local time), written and read with the invariant
/// culture so a text saved under one device locale reads back under any other.
/// </summary>
public static class DateTexts
{
    public const string Form = "MM/dd/yyyy HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>The text when it is in the stored form, else <paramref name="fallback"/>'s text.</summary>
    public static string OrFallback(string text, Func<DateTime> fallback) => TryParse(text, out _) ? text : Format(fallback());
}
