namespace Zelbo;

/// <summary>Single-precision statistics in value order, shared by the array, list and math helpers.</summary>
internal static class FloatStatistics
{
    /// <summary>Sum over count; no values give NaN.</summary>
    public static float Mean(ReadOnlySpan<float> values)
    {
        var sum = 0f;
        foreach (var value in values)
        {
            sum += value;
        }

        return sum / values.Length;
    }

    /// <summary>Sample variance: one value gives NaN, none gives -0.</summary>
    public static float Variance(ReadOnlySpan<float> values, float mean)
    {
        var sum = 0f;
        foreach (var value in values)
        {
            var delta = mean - value;
            sum += delta * delta;
        }

        return sum / (values.Length - 1);
    }

    /// <summary>The middle value of a sorted copy, the lower middle for an even count; the input keeps its order.</summary>
    public static float Median(ReadOnlySpan<float> values)
    {
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[(sorted.Length - 1) / 2];
    }
}
