using System.Globalization;
using Engine.Timing;

/// <summary>The "|"-joined list columns of the tables, and the checks a row runs on them when its table loads.</summary>
public static class TableText
{
    public const char ListSeparator = '|';

    public static List<string> Texts(string? field) =>
        string.IsNullOrEmpty(field) ? [] : [.. field.Split(ListSeparator)];

    public static List<int> Ints(string? field) => [.. Texts(field).Select(ParseInt)];

    /// <summary>One entry of a non-empty list, each equally likely, by the engine's random source.</summary>
    public static T PickOne<T>(List<T> entries) => entries[EngineRandom.Range(0, entries.Count)];

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Refuses a field that lists no text.</summary>
    public static void RequireTexts(string? field, string column)
    {
        if (Texts(field).Count == 0)
        {
            throw new ColumnException(column, field, "the list is empty");
        }
    }

    /// <summary>Refuses a field that lists no integer, or an entry that is not one.</summary>
    public static void RequireInts(string? field, string column)
    {
        RequireTexts(field, column);
        foreach (var entry in Texts(field))
        {
            RequireInt(entry, field, column);
        }
    }

    /// <summary>Refuses an <paramref name="entry"/> of <paramref name="field"/> that is not an integer.</summary>
    public static void RequireInt(string entry, string? field, string column)
    {
        if (!int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            throw new ColumnException(column, field, $"\"{entry}\" is not an integer");
        }
    }

    /// <summary>A row check's complaint about one of its columns; the table adds the resource and the line.</summary>
    public sealed class ColumnException(string column, string? field, string problem)
        : FormatException($"column \"{column}\", field \"{field}\": {problem}");
}
