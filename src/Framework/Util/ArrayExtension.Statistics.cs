namespace Zelbo;

/// <summary>Single-precision statistics over float arrays, in array order.</summary>
public static partial class ArrayExtension
{
    /// <summary>The sum over the count; an empty array gives NaN.</summary>
    public static float Mean(this float[] values) => FloatStatistics.Mean(values.AsSpanOrThrow());

    /// <summary>The middle of a sorted copy (the lower middle for an even count); an empty array fails.</summary>
    public static float Median(this float[] values) => FloatStatistics.Median(values.AsSpanOrThrow());

    /// <summary>Sample variance: one value gives NaN, none gives -0.</summary>
    public static float Variance(this float[] values, float mean) => FloatStatistics.Variance(values.AsSpanOrThrow(), mean);

    public static float Variance(this float[] values) => values.Variance(values.Mean());

    public static float StdDev(this float[] values) => MathF.Sqrt(values.Variance());

    public static float StdDev(this float[] values, float mean) => MathF.Sqrt(values.Variance(mean));

    /// <summary>A span over the array; unlike a plain conversion, an absent array fails instead of reading as empty.</summary>
    private static ReadOnlySpan<float> AsSpanOrThrow(this float[] values) => values.AsSpan(0, values.Length);
}
