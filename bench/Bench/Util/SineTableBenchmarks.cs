/*
 * Times three loops of 1024 calls each, returning the sum so the calls cannot be dropped as unused
 * work.
 */
using BenchmarkDotNet.Attributes;
using Zelbo;

namespace PawSlide.Bench.Util;

/// <summary>The table sine that the easing curves read, against the runtime's sine, over one sweep of angles.</summary>
public class SineTableBenchmarks
{
    /// <summary>
    /// Runs from -360 to about 356.1 degrees in steps of 0.7, so negative angles are covered.
    /// </summary>
    private readonly float[] degrees = Enumerable.Range(0, 1024).Select(i => (i * 0.7f) - 360f).ToArray();

    [Benchmark(Baseline = true)]
    public float RuntimeSine()
    {
        var sum = 0f;
        foreach (var deg in degrees)
        {
            sum += MathF.Sin(deg * 0.017453292f);
        }

        return sum;
    }

    [Benchmark]
    public float TableSine()
    {
        var sum = 0f;
        foreach (var deg in degrees)
        {
            sum += SinLookup.Sin(deg);
        }

        return sum;
    }

    [Benchmark]
    public float SineInOutCurve()
    {
        var sum = 0f;
        for (var i = 0; i < degrees.Length; i++)
        {
            // Takes the index, 0 to 1023, against a length of 1024; the angles themselves are not
            // read.
            sum += EasingUtil.SineInOut(i, 0f, 1f, degrees.Length);
        }

        return sum;
    }
}
