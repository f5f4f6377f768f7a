using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zelbo;

/// <summary>
/// Operations on indexable lists that read as their methods: wrap-around reads, random picks, shuffles and
/// samples, joins, typed conversions, iteration and float statistics. Picks without a generator draw from the
/// engine's random source.
/// </summary>
public static class ListExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null || list.Count == 0;

    public static bool Has<T>(this IList<T>? list, T item) => !list.IsNullOrEmpty() && list.IndexOf(item) >= 0;

    /// <summary>The element at a wrap-around position: -1 is the last, -count the first; an empty list fails for every index.</summary>
    public static T Get<T>(this IList<T> list, int index) => list[ListAlgorithms.Wrap(index, list.Count)];

    /// <summary>Writes one position (no wrapping) and hands the list back for chaining.</summary>
    public static List<T> With<T>(this List<T> list, int index, T item)
    {
        list[index] = item;
        return list;
    }

    public static List<T> Splice<T>(this List<T> list, int offset, int count) => ArrayExtension.Splice(list, offset, count);

    /// <summary>A uniformly chosen element; the default value, with no draw, for an absent or empty list.</summary>
    public static T? Choice<T>(this IList<T>? list) => ListAlgorithms.Choice(list, RandomDraw.Engine);

    public static T? Choice<T>(this IList<T>? list, Random rnd) => ListAlgorithms.Choice(list, RandomDraw.From(rnd));

    /// <summary>Shuffles in place and returns the same list.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? Shuffle<T>(this IList<T>? list)
    {
        ListAlgorithms.Shuffle(list, RandomDraw.Engine);
        return list;
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? Shuffle<T>(this IList<T>? list, Random rnd)
    {
        ListAlgorithms.Shuffle(list, RandomDraw.From(rnd));
        return list;
    }

    /// <summary>A new list of up to <paramref name="amount"/> elements in random order; an absent or empty list is returned itself.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? Sample<T>(this List<T>? list, int amount = 1) => Sample(list, RandomDraw.Engine, amount);

    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? Sample<T>(this List<T>? list, Random rnd, int amount = 1) => Sample(list, RandomDraw.From(rnd), amount);

    /// <summary>Exchanges two elements; positions outside the list change nothing.</summary>
    public static void Swap<T>(this IList<T>? list, int srcIndex, int dstIndex) => ListAlgorithms.Swap(list, srcIndex, dstIndex);

    /// <summary>Each element's text form joined by <paramref name="separator"/>; an absent element fails.</summary>
    public static string Join<T>(this IList<T>? list, string separator) =>
        list.IsNullOrEmpty() ? string.Empty : list.ToStringArray().Join(separator);

    /// <summary>Each element's text parsed as a float in the current culture; an empty text gives 0.</summary>
    public static float[] ToFloatArray<T>(this IList<T> list) =>
        Convert(list, static text => text.Length == 0 ? 0f : float.Parse(text, CultureInfo.CurrentCulture));

    /// <summary>Each element's text parsed as an integer in the current culture; an empty text gives 0.</summary>
    public static int[] ToIntArray<T>(this IList<T> list) =>
        Convert(list, static text => text.Length == 0 ? 0 : int.Parse(text, CultureInfo.CurrentCulture));

    public static string[] ToStringArray<T>(this IList<T> list) => Convert(list, static text => text);

    /// <summary>
    /// Calls <paramref name="action"/> by position, reading the count anew at every step: elements the action
    /// appends are visited too.
    /// </summary>
    public static void ForEach<T>(this IList<T> list, Action<T> action)
    {
        for (var index = 0; index < list.Count; index++)
        {
            action(list[index]);
        }
    }

    /// <summary>A new list of each element's own clone, in order.</summary>
    public static List<T> Clone<T>(this IList<T> list)
        where T : ICloneable
    {
        ArgumentNullException.ThrowIfNull(list);
        var result = new List<T>(list.Count);
        foreach (var item in list)
        {
            result.Add((T)item.Clone());
        }

        return result;
    }

    public static float Mean(this IList<float> values) => FloatStatistics.Mean(Values(values));

    /// <summary>The middle of a sorted copy (the lower middle for an even count); an empty list fails.</summary>
    public static float Median(this IList<float> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        ArgumentOutOfRangeException.ThrowIfZero(values.Count, nameof(values));
        return FloatStatistics.Median(Values(values));
    }

    /// <summary>Sample variance: one value gives NaN, none gives -0.</summary>
    public static float Variance(this IList<float> values, float mean) => FloatStatistics.Variance(Values(values), mean);

    public static float Variance(this IList<float> values) => values.Variance(values.Mean());

    public static float StdDev(this IList<float> values) => MathF.Sqrt(values.Variance());

    public static float StdDev(this IList<float> values, float mean) => MathF.Sqrt(values.Variance(mean));

    private static List<T>? Sample<T>(List<T>? list, RandomDraw draw, int amount)
    {
        if (list.IsNullOrEmpty())
        {
            return list;
        }

        var result = new List<T>();
        CollectionsMarshal.SetCount(result, ListAlgorithms.SampleSize(list.Count, amount));
        ListAlgorithms.Sample(list, CollectionsMarshal.AsSpan(result), draw);
        return result;
    }

    private static TResult[] Convert<T, TResult>(IList<T> list, Func<string, TResult> parse)
    {
        var result = new TResult[list.Count];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = parse(TextForm.Of(list[i]));
        }

        return result;
    }

    /// <summary>The values as a span without copying arrays and lists; an absent list fails.</summary>
    private static ReadOnlySpan<float> Values(IList<float> values) => values.Count == 0 ? [] : values switch
    {
        float[] array => array,
        List<float> list => CollectionsMarshal.AsSpan(list),
        _ => values.ToArray(),
    };
}
