using System.Globalization;
using System.Numerics;
using Engine;

namespace Zelbo;

/// <summary>
/// Text helpers: reversing, cutting, prefix removal, and parsers of comma-separated vectors, numbers and colour
/// texts. The vector and colour parsers remember recent answers; a text that fails to parse is never remembered.
/// </summary>
public static class StringExtension
{
    private const int CacheCapacity = 100;

    private static LRUCache<string, Vector3>? vector3Lookup;
    private static LRUCache<string, Vector2>? vector2Lookup;
    private static LRUCache<string, Color>? colorLookup;

    // The forms with a default answer differently for each default, so they keep their own caches keyed by both.
    private static LRUCache<(string, Vector3), Vector3>? vector3DefaultLookup;
    private static LRUCache<(string, Vector2), Vector2>? vector2DefaultLookup;

    /// <summary>The text's 16-bit characters in reverse order.</summary>
    public static string Reverse(this string str)
    {
        var chars = str.ToCharArray();
        Array.Reverse(chars);
        return new string(chars);
    }

    /// <summary>The first |<paramref name="length"/>| characters, or the whole text when it is not longer.</summary>
    public static string Left(this string? str, int length)
    {
        if (string.IsNullOrEmpty(str))
        {
            return str!;
        }

        var n = Magnitude(length);
        return n < str.Length ? str[..n] : str;
    }

    /// <summary>The last |<paramref name="length"/>| characters, or the whole text when it is not longer.</summary>
    public static string Right(this string? str, int length)
    {
        if (string.IsNullOrEmpty(str))
        {
            return str!;
        }

        var n = Magnitude(length);
        return n < str.Length ? str[^n..] : str;
    }

    /// <summary>The text without a leading <paramref name="start"/>, compared character by character.</summary>
    public static string EnsureNotStartWith(this string? str, string start)
    {
        if (string.IsNullOrEmpty(str))
        {
            return str!;
        }

        return str.StartsWith(start, StringComparison.Ordinal) ? str[start.Length..] : str;
    }

    /// <summary>
    /// "x,y,z" as a vector (empty parts are 0); an empty text or "0" is zero and the codes "1", "2", "3" are the
    /// turns (0, 90, 0), (0, 180, 0), (0, 270, 0). Fewer than three parts is an index error, a bad number a format error.
    /// </summary>
    public static Vector3 ToVector3(this string? str)
    {
        if (string.IsNullOrEmpty(str) || str == "0")
        {
            return Vector3.Zero;
        }

        if (Turn(str) is { } turn)
        {
            return new Vector3(0f, turn, 0f);
        }

        return Cached(ref vector3Lookup, str, () =>
        {
            var parts = str.Split(',');
            return new Vector3(Part(parts[0]), Part(parts[1]), Part(parts[2]));
        });
    }

    /// <summary>"x,y,z" over <paramref name="defaultValue"/>: each missing or empty part keeps the default's component.</summary>
    public static Vector3 ToVector3(this string? str, Vector3 defaultValue)
    {
        if (string.IsNullOrEmpty(str))
        {
            return defaultValue;
        }

        return Cached(ref vector3DefaultLookup, (str, defaultValue), () =>
        {
            var parts = str.Split(',');
            return new Vector3(Part(parts, 0, defaultValue.X), Part(parts, 1, defaultValue.Y), Part(parts, 2, defaultValue.Z));
        });
    }

    /// <summary>"x,y" as a vector, with the same rules as the three-part form; the codes give (0, 90), (0, 180), (0, 270).</summary>
    public static Vector2 ToVector2(this string? str)
    {
        if (string.IsNullOrEmpty(str) || str == "0")
        {
            return Vector2.Zero;
        }

        if (Turn(str) is { } turn)
        {
            return new Vector2(0f, turn);
        }

        return Cached(ref vector2Lookup, str, () =>
        {
            var parts = str.Split(',');
            return new Vector2(Part(parts[0]), Part(parts[1]));
        });
    }

    public static Vector2 ToVector2(this string? str, Vector2 defaultValue)
    {
        if (string.IsNullOrEmpty(str))
        {
            return defaultValue;
        }

        return Cached(ref vector2DefaultLookup, (str, defaultValue), () =>
        {
            var parts = str.Split(',');
            return new Vector2(Part(parts, 0, defaultValue.X), Part(parts, 1, defaultValue.Y));
        });
    }

    /// <summary>An HTML-style colour text ("#RRGGBB", "#RGB", a colour name) as a colour; clear for an empty or unreadable text.</summary>
    public static Color ToColor(this string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            return Color.Clear;
        }

        colorLookup ??= new LRUCache<string, Color>(CacheCapacity);
        if (colorLookup.Has(str))
        {
            return colorLookup.Get(str);
        }

        return HtmlColor.TryParse(str, out var color) ? colorLookup.Add(str, color) : Color.Clear;
    }

    /// <summary>One float per comma-separated part; an empty or non-numeric part is a format error.</summary>
    public static float[] ToFloatArray(this string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        return [.. str.Split(',').Select(p => float.Parse(p, CultureInfo.CurrentCulture))];
    }

    /// <summary>
    /// One integer per comma-separated part; a text without a comma is read digit by digit, so "123" gives
    /// [1, 2, 3]. A part or character that is not a number is a format error.
    /// </summary>
    public static int[] ToIntArray(this string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var parts = str.Split(',');
        return parts.Length >= 2
            ? [.. parts.Select(p => int.Parse(p, CultureInfo.CurrentCulture))]
            : [.. str.Select(ch => int.Parse(ch.ToString(), CultureInfo.CurrentCulture))];
    }

    /// <summary>The remembered answer for the key, or the parsed one, remembered only when parsing did not throw.</summary>
    private static TValue Cached<TKey, TValue>(ref LRUCache<TKey, TValue>? cache, TKey key, Func<TValue> parse)
        where TKey : notnull
    {
        cache ??= new LRUCache<TKey, TValue>(CacheCapacity);
        return cache.Has(key) ? cache.Get(key)! : cache.Add(key, parse());
    }

    private static int Magnitude(int length) => length == int.MinValue ? int.MaxValue : Math.Abs(length);

    private static float? Turn(string str) => str switch
    {
        "1" => 90f,
        "2" => 180f,
        "3" => 270f,
        _ => null,
    };

    private static float Part(string part) => part.Length == 0 ? 0f : float.Parse(part, CultureInfo.CurrentCulture);

    private static float Part(string[] parts, int index, float fallback) =>
        index < parts.Length && parts[index].Length > 0 ? float.Parse(parts[index], CultureInfo.CurrentCulture) : fallback;
}
