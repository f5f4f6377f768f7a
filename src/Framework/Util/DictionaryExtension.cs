using System.Diagnostics.CodeAnalysis;

namespace Zelbo;

/// <summary>Lookups on key-value maps that read as their methods: presence with a real value, defaults, reverse lookup.</summary>
public static class DictionaryExtension
{
    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dict) =>
        dict is null || dict.Count == 0;

    /// <summary>
    /// Whether <paramref name="key"/> holds a value whose text is not empty: an empty text counts as missing,
    /// 0 and false count as present.
    /// </summary>
    public static bool Has<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey key) =>
        dict is not null && dict.TryGetValue(key, out var value) && value is not null && !string.IsNullOrEmpty(value.ToString());

    /// <summary>The value under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    public static TValue Get<TKey, TValue>(this IDictionary<TKey, TValue>? dict, TKey key, TValue defaultValue) =>
        dict.IsNullOrEmpty() || !dict.TryGetValue(key, out var value) ? defaultValue : value;

    /// <summary>The key of the first entry, in the map's order, whose value equals <paramref name="value"/>.</summary>
    public static TKey GetKey<TKey, TValue>(this IDictionary<TKey, TValue> dict, TValue value, TKey defaultValue)
    {
        // Null-safe on both sides: a map may hold absent values, and looking one up is a fair question.
        var comparer = EqualityComparer<TValue>.Default;
        foreach (var entry in dict)
        {
            if (comparer.Equals(entry.Value, value))
            {
                return entry.Key;
            }
        }

        return defaultValue;
    }
}
