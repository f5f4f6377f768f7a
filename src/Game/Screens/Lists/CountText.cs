using System.Globalization;

namespace Game.Screens.Lists;

/// <summary>
/// The "{0}/{1}" and "{0}" texts rows show, made once per pair of numbers and kept, so rows redrawn while a list
/// scrolls allocate no new strings.
/// </summary>
public static class CountText
{
    private static readonly Dictionary<(int, int), string> Pairs = [];
    private static readonly Dictionary<int, string> Numbers = [];

    public static string Of(int done, int total)
    {
        if (!Pairs.TryGetValue((done, total), out var text))
        {
            text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, total);
            Pairs[(done, total)] = text;
        }

        return text;
    }

    public static string Of(int number)
    {
        if (!Numbers.TryGetValue(number, out var text))
        {
            text = number.ToString(CultureInfo.InvariantCulture);
            Numbers[number] = text;
        }

        return text;
    }
}
