using System.Collections;
using System.Globalization;

namespace Zelbo.MiniJSON;

/// <summary>
/// Typed reads out of a parsed JSON object. A missing key gives the caller's default; a present key is always read
/// (null, unreadable text or a wrong kind raise), so a default never hides bad data.
/// </summary>
public static class MiniJsonExtensions
{
    /// <summary>The parsed object; null for a null text or unreadable JSON; another root kind is a cast error.</summary>
    public static Dictionary<string, object?>? Parse(this string? data) =>
        data is null ? null : (Dictionary<string, object?>?)Json.Deserialize(data);

    /// <summary>The parsed list; null for a null text or unreadable JSON; another root kind is a cast error.</summary>
    public static List<object?>? ParseToList(this string? data) =>
        data is null ? null : (List<object?>?)Json.Deserialize(data);

    public static string Stringify(this IDictionary<string, object?> dict) => Json.Serialize(dict);

    /// <summary>The stored value, which must be exactly a <typeparamref name="T"/>; T's empty value for a missing key.</summary>
    public static T? Get<T>(this IDictionary<string, object?> dict, string key) =>
        dict.TryGetValue(key, out var value) ? (T?)value : default;

    public static string GetString(this IDictionary<string, object?> dict, string key, string defaultValue) =>
        TryTextForm(dict, key, out var text) ? text : defaultValue;

    public static long GetLong(this IDictionary<string, object?> dict, string key, long defaultValue) =>
        TryTextForm(dict, key, out var text) ? FixedNumbers.ParseLong(text) : defaultValue;

    public static int GetInt(this IDictionary<string, object?> dict, string key, int defaultValue) =>
        TryTextForm(dict, key, out var text) ? FixedNumbers.ParseInt(text) : defaultValue;

    public static float GetFloat(this IDictionary<string, object?> dict, string key, float defaultValue) =>
        TryTextForm(dict, key, out var text) ? FixedNumbers.ParseFloat(text) : defaultValue;

    public static bool GetBool(this IDictionary<string, object?> dict, string key, bool defaultValue) =>
        TryTextForm(dict, key, out var text) ? bool.Parse(text) : defaultValue;

    /// <summary>A member name (any case) or a number; T's zero value for a missing key.</summary>
    public static T GetEnum<T>(this IDictionary<string, object?> dict, string key)
        where T : struct, Enum => dict.GetEnum(key, default(T));

    public static T GetEnum<T>(this IDictionary<string, object?> dict, string key, T defaultValue)
        where T : struct, Enum => TryTextForm(dict, key, out var text) ? Enum.Parse<T>(text, ignoreCase: true) : defaultValue;

    /// <summary>The stored object; a missing key is a key-not-found error and a stored null stays null.</summary>
    public static Dictionary<string, object?>? GetDictionary(this IDictionary<string, object?> dict, string key) =>
        (Dictionary<string, object?>?)dict[key];

    /// <summary>The stored list itself (not a copy); a new empty list for a missing key.</summary>
    public static List<object?>? GetList(this IDictionary<string, object?> dict, string key) =>
        dict.TryGetValue(key, out var value) ? (List<object?>?)value : [];

    public static List<Dictionary<string, object?>?> GetDictionaryList(this IDictionary<string, object?> dict, string key) =>
        ReadElements(dict, key, element => (Dictionary<string, object?>?)element);

    public static List<string> GetStringList(this IDictionary<string, object?> dict, string key) =>
        ReadElements(dict, key, element => TextForm(element, key));

    public static List<long> GetLongList(this IDictionary<string, object?> dict, string key) =>
        ReadElements(dict, key, element => FixedNumbers.ParseLong(TextForm(element, key)));

    public static List<int> GetIntList(this IDictionary<string, object?> dict, string key) =>
        ReadElements(dict, key, element => FixedNumbers.ParseInt(TextForm(element, key)));

    public static List<float> GetFloatList(this IDictionary<string, object?> dict, string key) =>
        ReadElements(dict, key, element => FixedNumbers.ParseFloat(TextForm(element, key)));

    public static List<bool> GetBoolList(this IDictionary<string, object?> dict, string key) =>
        ReadElements(dict, key, element => bool.Parse(TextForm(element, key)));

    public static List<T> GetEnumList<T>(this IDictionary<string, object?> dict, string key)
        where T : struct, Enum => ReadElements(dict, key, element => Enum.Parse<T>(TextForm(element, key), ignoreCase: true));

    private static List<T> ReadElements<T>(IDictionary<string, object?> dict, string key, Func<object?, T> read)
    {
        var stored = dict.GetList(key) ?? throw new InvalidCastException($"JSON member \"{key}\" is null, not a list");
        return [.. stored.Select(read)];
    }

    private static bool TryTextForm(IDictionary<string, object?> dict, string key, out string text)
    {
        ArgumentNullException.ThrowIfNull(dict);
        if (!dict.TryGetValue(key, out var value))
        {
            text = string.Empty;
            return false;
        }

        text = TextForm(value, key);
        return true;
    }

    /// <summary>The text a value reads from: integers as digits, booleans as True or False, doubles round-trip.</summary>
    private static string TextForm(object? value, string key) => value switch
    {
        null => throw new InvalidCastException($"JSON member \"{key}\" holds null"),
        string text => text,
        IList or IDictionary => Json.Serialize(value),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty,
    };
}
