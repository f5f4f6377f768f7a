/*
 * Checks the random helpers of MathUtil in two ways. Seeded generators feed Tally.AssertShares or
 * range checks over many draws, while ScriptedRandom supplies chosen draws so that one exact
 * result can be asserted. The generator is swapped through the static MathUtil.UseGenerator, so a
 * test must install its script before calling the helper. Tests that expect no draw install
 * ScriptedRandom.Silent and read its Draws count afterwards.
 */
using Engine.Timing;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Random integers, floats and weighted picks of the math helpers, on seeded and scripted sources.</summary>
public sealed class MathUtilRandomTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from these seeds and not
    /// from a script that an earlier case installed.
    /// </summary>
    public MathUtilRandomTests()
    {
        EngineRandom.InitState(1234);
        MathUtil.UseGenerator(new Random(5678));
    }

    [Fact]
    public void GetRandom_TwoBounds_NeverReachesUpperBound()
    {
        // The upper bound is exclusive here, unlike in RandomRange, which can return both of its
        // bounds.
        Tally.AssertShares(() => MathUtil.GetRandom(0, 2), new Dictionary<int, double> { [0] = 0.5, [1] = 0.5 });
    }

    [Fact]
    public void GetRandom_BackToBackCalls_AreNotCorrelated()
    {
        // Draws made in one instant used to repeat; they must spread like any other draws.
        var values = Enumerable.Range(0, 200).Select(_ => MathUtil.GetRandom(0, 100)).ToList();

        // 200 even draws from 100 values should give about 87 distinct ones, since 100 * (1 -
        // 0.99^200) is roughly 86.6; 70 leaves room for chance.
        Assert.True(values.Distinct().Count() > 70, $"only {values.Distinct().Count()} distinct values");
        Assert.Contains(values.Zip(values.Skip(1)), pair => pair.First != pair.Second);
    }

    /// <summary>
    /// Each row holds rates, an offset and the expected shares. The result is the picked index plus
    /// the offset: rates 0, 2, 1 with offset 10 give 11 in two thirds of draws. A negative rate
    /// counts as zero, so -3, 1, 3 shares out a total of 4.
    /// </summary>
    public static TheoryData<int[], int, Dictionary<int, double>> RateTables => new()
    {
        { [0, 2, 1], 10, new() { [11] = 2 / 3.0, [12] = 1 / 3.0 } },
        { [1, 1, 1, 1], 0, new() { [0] = 0.25, [1] = 0.25, [2] = 0.25, [3] = 0.25 } },
        { [0, 0, 7, 0], -2, new() { [0] = 1.0 } },
        { [5], 3, new() { [3] = 1.0 } },
        { [-3, 1, 3], 0, new() { [1] = 0.25, [2] = 0.75 } },
    };

    [Theory]
    [MemberData(nameof(RateTables))]
    public void GetRandom_Rates_PickByShareAndNeverPickZeroRates(int[] rates, int offset, Dictionary<int, double> chances)
    {
        Tally.AssertShares(() => MathUtil.GetRandom(rates.ToList(), offset), chances);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { -1, 0 })]
    public void GetRandom_RatesWithNothingToPick_IsRejected(int[] rates)
    {
        // With no positive rate there is no index to return, so the call throws instead of falling
        // back to the offset.
        Assert.Throws<ArgumentException>(() => MathUtil.GetRandom(rates.ToList(), 0));
    }

    [Theory]
    [InlineData(5, 2, new[] { 2, 3, 4, 5 })]
    [InlineData(2, 5, new[] { 2, 3, 4, 5 })]
    [InlineData(-1, 1, new[] { -1, 0, 1 })]
    public void RandomRange_IncludesBothBoundsInEitherOrder(int min, int max, int[] expected)
    {
        // Two thousand draws over at most four values make a missed value practically impossible,
        // so the set shows both that the bounds are reachable and that nothing lies outside them.
        var seen = Enumerable.Range(0, 2000).Select(_ => MathUtil.RandomRange(min, max)).ToHashSet();

        Assert.Equal(expected, seen.Order());
    }

    [Fact]
    public void RandomRange_EqualBounds_DrawsNothing()
    {
        var silent = ScriptedRandom.Silent;
        MathUtil.UseGenerator(silent);

        Assert.Equal(7, MathUtil.RandomRange(7, 7));
        Assert.Equal(2.5f, MathUtil.RandomRangeFloat(2.5f, 2.5f));
        // Equal bounds must not consume a draw, since that would shift the sequence seen by later
        // callers.
        Assert.Equal(0, silent.Draws);
    }

    [Fact]
    public void RandomRange_WholeIntegerRange_DoesNotOverflow()
    {
        // The full range holds 2^32 values, so computing max - min + 1 in int would overflow. The
        // two scripted extremes must pass through unchanged, with the bounds in either order.
        MathUtil.UseGenerator(new ScriptedRandom(integers: [int.MaxValue, int.MinValue]));

        Assert.Equal(int.MaxValue, MathUtil.RandomRange(int.MinValue, int.MaxValue));
        Assert.Equal(int.MinValue, MathUtil.RandomRange(int.MaxValue, int.MinValue));
    }

    /// <summary>
    /// Six integers share the draws evenly, and 4 to 6 in the gap never appear.
    /// </summary>
    [Fact]
    public void RandomRange_TwoRanges_CoverEveryEndEvenly()
    {
        var sixth = 1 / 6.0;
        Tally.AssertShares(
            () => MathUtil.RandomRange(1, 3, 7, 9),
            new Dictionary<int, double> { [1] = sixth, [2] = sixth, [3] = sixth, [7] = sixth, [8] = sixth, [9] = sixth });
    }

    /// <summary>
    /// The result is lower + u * (upper - lower) after ordering the bounds: 2 + 0.25 * 4 = 3 for
    /// both 2, 6 and 6, 2.
    /// </summary>
    [Theory]
    [InlineData(2f, 6f, 0.25, 3f)]
    [InlineData(6f, 2f, 0.25, 3f)]
    [InlineData(-1f, 1f, 0.0, -1f)]
    public void RandomRangeFloat_ScalesTheDrawFromTheLowerBound(float min, float max, double u, float expected)
    {
        MathUtil.UseGenerator(new ScriptedRandom(fractions: [u]));

        Assert.Equal(expected, MathUtil.RandomRangeFloat(min, max));
    }

    /// <summary>
    /// The draw is spread over the combined length of 2. At 0.5 it covers 1 and stays on the end of
    /// the first range; at 0.75 it covers 1.5, so the remaining 0.5 lands at 5.5.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0.5f)]
    [InlineData(0.5, 1f)]
    [InlineData(0.75, 5.5f)]
    public void RandomRangeFloat_TwoRanges_JumpsTheGap(double u, float expected)
    {
        MathUtil.UseGenerator(new ScriptedRandom(fractions: [u]));

        Assert.Equal(expected, MathUtil.RandomRangeFloat(0f, 1f, 5f, 6f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void RandomBool_NoChance_IsFalseWithoutDrawing(float prob)
    {
        var silent = ScriptedRandom.Silent;
        MathUtil.UseGenerator(silent);

        Assert.False(MathUtil.RandomBool(prob));
        Assert.Equal(0, silent.Draws);
    }

    [Theory]
    [InlineData(0.3, 0.3f, true)]
    [InlineData(0.31, 0.3f, false)]
    [InlineData(0.999, 1f, true)]
    public void RandomBool_Chance_ComparesTheDraw(double drawn, float prob, bool expected)
    {
        MathUtil.UseGenerator(new ScriptedRandom(fractions: [drawn]));

        Assert.Equal(expected, MathUtil.RandomBool(prob));
    }

    [Fact]
    public void RandomPN_GivesPlusOrMinusOneEvenly()
    {
        Tally.AssertShares(MathUtil.RandomPN, new Dictionary<int, double> { [1] = 0.5, [-1] = 0.5 });
    }

    [Fact]
    public void RandomChoice_Numbers_PicksEachEvenly()
    {
        int[] nums = [4, 8, 15];
        Tally.AssertShares(() => MathUtil.RandomChoice(nums), new Dictionary<int, double> { [4] = 1 / 3.0, [8] = 1 / 3.0, [15] = 1 / 3.0 });
    }

    /// <summary>
    /// The pick is the first index whose running sum exceeds r: weights 2, 3 with r = 2 skip index
    /// 0, because 2 &lt; 2 fails. If r equals the full sum no index qualifies, and the last
    /// positive weight wins, which is index 2 for 3, 0, 2, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 0 }, 5, 0, 1)]
    [InlineData(new[] { 0, 5, 0 }, 5, 5, 1)]
    [InlineData(new[] { 2, 3 }, 5, 0, 0)]
    [InlineData(new[] { 2, 3 }, 5, 1, 0)]
    [InlineData(new[] { 2, 3 }, 5, 2, 1)]
    [InlineData(new[] { 2, 3 }, 5, 5, 1)]
    [InlineData(new[] { 3, 0, 2 }, 5, 3, 2)]
    [InlineData(new[] { 3, 0, 2, 0 }, 5, 5, 2)]
    public void RandomChoice_Weights_WalkTheRunningSum(int[] weight, int max, int r, int expected)
    {
        MathUtil.UseGenerator(new ScriptedRandom(integers: [r]));

        Assert.Equal(expected, MathUtil.RandomChoice(weight, max));
    }

    [Fact]
    public void RandomChoice_Weights_ZeroWeightsNeverWinOverManyDraws()
    {
        int[] weight = [1, 0, 3, 0];
        // The draw includes max, so 0 to 4 are five outcomes. Only 0 picks index 0; 1 to 3 fall
        // under index 2, and the leftover 4 goes there too. That makes the shares 1/5 and 4/5, not
        // the 1/4 and 3/4 the weights suggest.
        Tally.AssertShares(() => MathUtil.RandomChoice(weight, 4), new Dictionary<int, double> { [0] = 0.2, [2] = 0.8 });
    }

    [Fact]
    public void RandomChoice_NoPositiveWeight_IsRejected()
    {
        Assert.Throws<ArgumentException>(() => MathUtil.RandomChoice([0, -2], 3));
    }

    [Fact]
    public void SeedRandomRange_RepeatsTheSameSequenceFromTheSameStart()
    {
        // The third argument sets the state, and a call without it carries on from the previous
        // one. The order of these calls therefore matters: passing 6 again rewinds to 4.
        Assert.Equal(4, MathUtil.SeedRandomRange(0, 9, 6));
        Assert.Equal(7, MathUtil.SeedRandomRange(0, 9));
        Assert.Equal(4, MathUtil.SeedRandomRange(0, 9, 6));
    }

    /// <summary>
    /// Negative starts are the risky ones: a plain remainder would be negative, and int.MinValue
    /// has no positive int counterpart.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 8)]
    [InlineData(-1000, -5, 5)]
    [InlineData(int.MinValue, 0, 1)]
    public void SeedRandomRange_StaysWithinBothBounds(int start, int min, int max)
    {
        MathUtil.SeedRandomRange(min, max, start);
        for (var i = 0; i < 500; i++)
        {
            Assert.InRange(MathUtil.SeedRandomRange(min, max), min, max);
        }
    }

    [Fact]
    public void Ranges_DrawBetweenTheirBoundsAndSkipTheDrawWhenEqual()
    {
        var silent = ScriptedRandom.Silent;
        MathUtil.UseGenerator(silent);
        Assert.Equal(3, new RangeInt(3, 3).Get());
        Assert.Equal(1.5f, new RangeFloat(1.5f, 1.5f).Get());
        Assert.Equal(0, silent.Draws);

        MathUtil.UseGenerator(new Random(1));
        // Bounds given in reverse, 5 and 2, still draw from 2 to 5.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(new RangeInt(5, 2).Get(), 2, 5));
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(new RangeFloat(-1f, 1f).Get(), -1f, 1f));
    }

    [Fact]
    public void Ranges_SettingLengthMovesTheEnd()
    {
        // Setting length keeps start and recomputes end: 4 + 10 = 14, and -1 + 2.5 = 1.5.
        var ints = new RangeInt(4, 6) { length = 10 };
        var floats = new RangeFloat(-1f, 0f) { length = 2.5f };

        Assert.Equal((4, 14, 10), (ints.start, ints.end, ints.length));
        Assert.Equal((-1f, 1.5f, 2.5f), (floats.start, floats.end, floats.length));
    }
}
