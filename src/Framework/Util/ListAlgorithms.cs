namespace Zelbo;

/// <summary>The wrap-around, pick, shuffle, sample and swap steps that the array and list extensions share.</summary>
internal static class ListAlgorithms
{
    /// <summary>
    /// The position that <paramref name="index"/> wraps to: -1 is the last element, large indexes wrap any number of
    /// times, indexes below -count wrap once and stay negative. With no elements the index is kept as it is.
    /// </summary>
    public static int Wrap(int index, int count)
    {
        if (count == 0)
        {
            return index;
        }

        return index >= 0 ? index % count : (count + index) % count;
    }

    public static T? Choice<T>(IList<T>? list, RandomDraw draw) =>
        list is null || list.Count == 0 ? default : list[draw.Next(0, list.Count)];

    /// <summary>Fisher-Yates in place; fewer than two elements draw nothing.</summary>
    public static void Shuffle<T>(IList<T>? list, RandomDraw draw)
    {
        if (list is null || list.Count < 2)
        {
            return;
        }

        for (var i = 0; i < list.Count - 1; i++)
        {
            var r = draw.Next(i, list.Count);
            (list[i], list[r]) = (list[r], list[i]);
        }
    }

    /// <summary>The number of elements a sample of <paramref name="amount"/> holds: none for 0 or less.</summary>
    public static int SampleSize(int count, int amount) => Math.Clamp(amount, 0, count);

    /// <summary>
    /// Fills <paramref name="destination"/> with elements of <paramref name="list"/> in random order: one key per
    /// element, sorted ascending, equal keys keeping input order, the first ones taken.
    /// </summary>
    public static void Sample<T>(IList<T> list, Span<T> destination, RandomDraw draw)
    {
        var keyed = new (double Key, int Position)[list.Count];
        for (var i = 0; i < keyed.Length; i++)
        {
            keyed[i] = (draw.NextKey(), i);
        }

        Array.Sort(keyed);
        for (var i = 0; i < destination.Length; i++)
        {
            destination[i] = list[keyed[i].Position];
        }
    }

    /// <summary>Exchanges two elements; any position outside the list leaves it untouched.</summary>
    public static void Swap<T>(IList<T>? list, int srcIndex, int dstIndex)
    {
        if (list is null || srcIndex < 0 || dstIndex < 0 || srcIndex >= list.Count || dstIndex >= list.Count)
        {
            return;
        }

        (list[srcIndex], list[dstIndex]) = (list[dstIndex], list[srcIndex]);
    }
}
