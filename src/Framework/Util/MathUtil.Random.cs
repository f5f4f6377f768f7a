using Engine.Timing;

namespace Zelbo;

/// <summary>
/// Random integers and floats, weighted picks and a small repeatable sequence. <c>GetRandom</c> draws from the
/// engine's random source; the other draws come from this class's own generator, seeded once from that source.
/// </summary>
public static partial class MathUtil
{
    private static Random rnd = new(EngineRandom.NextSeed());
    private static int seed = 6;

    /// <summary>Replaces the class's own generator (start-up after seeding the engine, or a test's scripted one).</summary>
    public static void UseGenerator(Random generator)
    {
        ArgumentNullException.ThrowIfNull(generator);
        rnd = generator;
    }

    /// <summary>An integer in [<paramref name="_min"/>, <paramref name="_max"/>) from the engine's random source.</summary>
    public static int GetRandom(int _min, int _max) => EngineRandom.Range(_min, _max);

    /// <summary>
    /// <paramref name="_valueOffset"/> + i with the chance <paramref name="_randomRates"/>[i] over the sum of the
    /// rates; a rate of 0 or less is never picked.
    /// </summary>
    public static int GetRandom(IList<int> _randomRates, int _valueOffset)
    {
        var total = 0;
        foreach (var rate in _randomRates)
        {
            total = checked(total + Math.Max(rate, 0));
        }

        if (total < 1)
        {
            throw new ArgumentException("The rates must add up to at least 1.", nameof(_randomRates));
        }

        var pick = GetRandom(0, total);
        for (var i = 0; ; i++)
        {
            pick -= Math.Max(_randomRates[i], 0);
            if (pick < 0)
            {
                return _valueOffset + i;
            }
        }
    }

    /// <summary>A uniform integer between the bounds, both included, in either order; equal bounds draw nothing.</summary>
    public static int RandomRange(int min, int max)
    {
        if (min == max)
        {
            return min;
        }

        var (lo, hi) = min < max ? (min, max) : (max, min);
        return (int)rnd.NextInt64(lo, (long)hi + 1);
    }

    public static int RandomRange(int max) => RandomRange(0, max);

    /// <summary>A uniform integer of [min1, max1] or [min2, max2], all four ends included; the first range lies below the second.</summary>
    public static int RandomRange(int min1, int max1, int min2, int max2)
    {
        var n = max1 - min1 + 1 + (max2 - min2 + 1);
        var v = min1 + RandomRange(0, n - 1);
        if (v > max1)
        {
            v += min2 - max1 - 1;
        }

        return v;
    }

    /// <summary>A float between the bounds, in either order; equal bounds draw nothing.</summary>
    public static float RandomRangeFloat(float min, float max)
    {
        if (min == max)
        {
            return min;
        }

        var (lo, hi) = min < max ? (min, max) : (max, min);
        return lo + ((hi - lo) * Random());
    }

    public static float RandomRangeFloat(float max) => RandomRangeFloat(0f, max);

    /// <summary>A float of [min1, max1] or [min2, max2], spread over their joint length; bounds are taken in the given order.</summary>
    public static float RandomRangeFloat(float min1, float max1, float min2, float max2)
    {
        var v = min1 + (((max1 - min1) + (max2 - min2)) * Random());
        if (v > max1)
        {
            v += min2 - max1;
        }

        return v;
    }

    /// <summary>A float in [0, 1).</summary>
    public static float Random() => (float)rnd.NextDouble();

    public static bool RandomBool() => RandomRange(0, 1) == 1;

    /// <summary>True with the chance <paramref name="prob"/>; 0 or less draws nothing.</summary>
    public static bool RandomBool(float prob) => prob > 0f && rnd.NextDouble() <= prob;

    /// <summary>1 or -1, evenly.</summary>
    public static int RandomPN() => RandomBool() ? 1 : -1;

    public static int RandomChoice(int[] nums) => nums[rnd.Next(0, nums.Length)];

    /// <summary>
    /// An index with a chance by its weight: r is drawn from [0, <paramref name="max"/>] first, then the positive
    /// weights are summed in order and the first whose running sum exceeds r wins; the last positive weight takes
    /// whatever is left. Weights of 0 or less are never picked.
    /// </summary>
    public static int RandomChoice(int[] weight, int max)
    {
        var r = RandomRange(0, max);
        var kept = 0;
        var lastKept = -1;
        for (var i = 0; i < weight.Length; i++)
        {
            if (weight[i] > 0)
            {
                kept++;
                lastKept = i;
            }
        }

        if (kept == 0)
        {
            throw new ArgumentException("At least one weight must be above 0.", nameof(weight));
        }

        if (kept == 1)
        {
            return lastKept;
        }

        long sum = 0;
        for (var i = 0; i < weight.Length; i++)
        {
            if (weight[i] > 0)
            {
                sum += weight[i];
                if (sum > r)
                {
                    return i;
                }
            }
        }

        return lastKept;
    }

    /// <summary>The next step of a small linear-congruential sequence, in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static int SeedRandomRange(int min, int max)
    {
        // A floored remainder keeps the state in 0 ... 233279 even after a negative restart.
        var next = ((seed * 9301L) + 49297L) % 233280L;
        seed = (int)(next < 0 ? next + 233280L : next);
        var span = (float)((long)max - min + 1);
        return (int)(min + (long)MathF.Floor(seed / 233280f * span));
    }

    public static int SeedRandomRange(int max) => SeedRandomRange(0, max);

    /// <summary>Restarts the sequence from <paramref name="seed"/>, then takes its next step.</summary>
    public static int SeedRandomRange(int min, int max, int seed)
    {
        MathUtil.seed = seed;
        return SeedRandomRange(min, max);
    }
}
