using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine.Scene;

namespace Zelbo;

/// <summary>
/// Operations on arrays and sequences that read as their methods: wrap-around reads, searches, random picks,
/// joins. Picks without a generator draw from the engine's random source.
/// </summary>
public static partial class ArrayExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? list) => list is null || list.Length == 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? list) => list is null || !list.Any();

    public static bool Has<T>(this T[]? list, T item) => !list.IsNullOrEmpty() && Array.IndexOf(list, item) >= 0;

    /// <summary>The element at a wrap-around position: -1 is the last, -n the first, n + 1 the second.</summary>
    public static T Get<T>(this T[] list, int index)
    {
        if (list.Length == 0)
        {
            throw new IndexOutOfRangeException("An empty array has no element to read.");
        }

        return list[ListAlgorithms.Wrap(index, list.Length)];
    }

    /// <summary>The wrap-around read over a sequence; it counts the sequence, then walks it.</summary>
    public static T Get<T>(this IEnumerable<T> list, int index)
    {
        var target = ListAlgorithms.Wrap(index, list.Count());
        var seen = 0;
        foreach (var item in list)
        {
            if (seen == target)
            {
                return item;
            }

            seen++;
        }

        throw new ArgumentOutOfRangeException(nameof(index), $"expected value less then {seen}");
    }

    /// <summary>Sets one position (no wrapping) and hands the array back for chaining.</summary>
    public static T[] With<T>(this T[] list, int index, T item)
    {
        list[index] = item;
        return list;
    }

    /// <summary>A new list of at most <paramref name="count"/> elements after the first <paramref name="offset"/>.</summary>
    public static List<T> Splice<T>(this IEnumerable<T> list, int offset, int count) => [.. list.Skip(offset).Take(count)];

    /// <summary>A uniformly chosen element; the default value, with no draw, for an absent or empty array.</summary>
    public static T? Choice<T>(this T[]? list) => ListAlgorithms.Choice(list, RandomDraw.Engine);

    public static T? Choice<T>(this T[]? list, Random rnd) => ListAlgorithms.Choice(list, RandomDraw.From(rnd));

    public static T Choice<T>(this IEnumerable<T> list) => list.Get(RandomDraw.Engine.Next(0, list.Count()));

    public static T Choice<T>(this IEnumerable<T> list, Random rnd) => list.Get(rnd.Next(0, list.Count()));

    /// <summary>Shuffles in place and returns the same array.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? Shuffle<T>(this T[]? list)
    {
        ListAlgorithms.Shuffle(list, RandomDraw.Engine);
        return list;
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? Shuffle<T>(this T[]? list, Random rnd)
    {
        ListAlgorithms.Shuffle(list, RandomDraw.From(rnd));
        return list;
    }

    /// <summary>A new array of up to <paramref name="amount"/> elements in random order; an absent or empty array is returned itself.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? Sample<T>(this T[]? list, int amount = 1) => Sample(list, RandomDraw.Engine, amount);

    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? Sample<T>(this T[]? list, Random rnd, int amount = 1) => Sample(list, RandomDraw.From(rnd), amount);

    /// <summary>Exchanges two elements; positions outside the array change nothing.</summary>
    public static void Swap<T>(this T[]? list, int srcIndex, int dstIndex) => ListAlgorithms.Swap(list, srcIndex, dstIndex);

    /// <summary>The elements joined by <paramref name="separator"/>; absent elements count as empty text.</summary>
    public static string Join(this string?[]? list, string separator) =>
        list is null ? string.Empty : string.Join(separator, list);

    public static string Join(this int[]? list, string separator) =>
        list is null ? string.Empty : string.Join(separator, list);

    /// <summary>Joins each number's default text (seven significant digits at most).</summary>
    public static string Join(this float[]? list, string separator) =>
        list is null ? string.Empty : string.Join(separator, list.Select(TextForm.Of));

    /// <summary>Joins each element's text form; an absent element fails.</summary>
    public static string Join<T>(this IEnumerable<T> list, string separator)
    {
        ArgumentNullException.ThrowIfNull(list);
        return string.Join(separator, list.Select(TextForm.Of));
    }

    /// <summary>A new array: the elements of <paramref name="list"/>, then <paramref name="item"/>.</summary>
    public static T[] Add<T>(this T[] list, T item)
    {
        var result = new T[list.Length + 1];
        list.CopyTo(result, 0);
        result[^1] = item;
        return result;
    }

    /// <summary>Set equality: order and repetitions do not matter.</summary>
    public static bool SimilarTo<T>(this IEnumerable<T> list1, IEnumerable<T> list2) => new HashSet<T>(list1).SetEquals(list2);

    /// <summary>Whether any element equals <paramref name="item"/>, two absent values counting as equal.</summary>
    public static bool Contains(this IEnumerable list, object? item)
    {
        foreach (var element in list)
        {
            if (Equals(element, item))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>First position of <paramref name="item"/> from <paramref name="startIndex"/>, within <paramref name="count"/> elements when that is not negative.</summary>
    public static int IndexOf<T>(this T[] list, T item, int startIndex = 0, int count = -1) =>
        count < 0 ? Array.IndexOf(list, item, startIndex) : Array.IndexOf(list, item, startIndex, count);

    /// <summary>Last position of <paramref name="item"/>, searching backward from <paramref name="startIndex"/>; the defaults look at position 0 only.</summary>
    public static int LastIndexOf<T>(this T[] list, T item, int startIndex = 0, int count = -1) =>
        count < 0 ? Array.LastIndexOf(list, item, startIndex) : Array.LastIndexOf(list, item, startIndex, count);

    public static T? FirstOrNull<T>(this IEnumerable<T> list)
        where T : class => list.FirstOrDefault();

    public static void ForEach<T>(this IEnumerable<T> list, Action<T> action)
    {
        foreach (var item in list)
        {
            action(item);
        }
    }

    /// <summary>Calls <paramref name="action"/> on each element as it is read, on every enumeration anew.</summary>
    public static IEnumerable<T> ForEachLazy<T>(this IEnumerable<T> list, Action<T> action)
    {
        foreach (var item in list)
        {
            action(item);
            yield return item;
        }
    }

    /// <summary>The elements of <paramref name="a"/>, then those of <paramref name="b"/>; <paramref name="a"/> itself when <paramref name="b"/> is empty.</summary>
    public static T[] Concat<T>(this T[] a, T[] b) => b.Length == 0 ? a : Joined(a, b);

    /// <summary>A new array of the scene objects of <paramref name="list"/>, then those of <paramref name="append"/>, always a copy.</summary>
    public static EngineObject[] Concat(this EngineObject[] list, EngineObject[] append) => Joined(list, append);

    public static void Fill(this int[] list, int item) => FillAll(list, item);

    public static void Fill(this float[] list, float item) => FillAll(list, item);

    public static void Fill(this string?[] list, string? item) => FillAll(list, item);

    private static T[]? Sample<T>(T[]? list, RandomDraw draw, int amount)
    {
        if (list.IsNullOrEmpty())
        {
            return list;
        }

        var result = new T[ListAlgorithms.SampleSize(list.Length, amount)];
        ListAlgorithms.Sample(list, result, draw);
        return result;
    }

    private static T[] Joined<T>(T[] a, T[] b)
    {
        var result = new T[a.Length + b.Length];
        a.CopyTo(result, 0);
        b.CopyTo(result, a.Length);
        return result;
    }

    private static void FillAll<T>(T[] list, T item)
    {
        for (var i = 0; i < list.Length; i++)
        {
            list[i] = item;
        }
    }
}
