/*
 * Checks the weighted pick in two ways: by long-run shares under a fixed seed, and by scripting
 * the one integer drawn to land exactly on a boundary. The draw is read as a fraction of the
 * weight total, and the pick is the first index whose running sum exceeds it.
 */
using Engine.Timing;

namespace Framework.Tests.Util;

/// <summary>The game's weighted pick over float weights.</summary>
public sealed class RandomUtilTests
{
    /// <summary>
    /// The draw that stands for the full total, 16777216. It can itself be drawn, which is why the
    /// top needs a test of its own.
    /// </summary>
    private const int ValueOfOne = 1 << 24;

    public RandomUtilTests() => EngineRandom.InitState(97);

    /// <summary>
    /// Weights are relative and need not add up to 1: 1 and 3 give 1/4 and 3/4.
    /// </summary>
    public static TheoryData<float[], Dictionary<int, double>> WeightTables => new()
    {
        { [1f, 0f, 3f], new() { [0] = 0.25, [2] = 0.75 } },
        { [0f, 0f, 1f], new() { [2] = 1.0 } },
        { [0.1f, 0.2f, 0.3f, 0.4f], new() { [0] = 0.1, [1] = 0.2, [2] = 0.3, [3] = 0.4 } },
        { [2.5f, 0f], new() { [0] = 1.0 } },
        { [7f], new() { [0] = 1.0 } },
    };

    [Theory]
    [MemberData(nameof(WeightTables))]
    public void Choose_PicksByWeightAndNeverPicksZeroWeights(float[] weights, Dictionary<int, double> chances)
    {
        Tally.AssertShares(() => RandomUtil.Choose(weights), chances);
    }

    /// <summary>
    /// At the very top no running sum exceeds the draw, so a fallback decides. It must skip
    /// trailing zeros: 1, 2, 0, 0 gives index 1, not 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0f }, 0)]
    [InlineData(new[] { 1f, 2f, 0f, 0f }, 1)]
    [InlineData(new[] { 0f, 0f, 1f }, 2)]
    public void Choose_TopOfTheDraw_GoesToTheLastRealWeight(float[] weights, int expected)
    {
        EngineRandom.Use(new ScriptedRandom(integers: [ValueOfOne]));

        Assert.Equal(expected, RandomUtil.Choose(weights));
    }

    /// <summary>
    /// The weights 1 and 3 split the draw at a quarter, 4194304. A draw of 4194303 is still index
    /// 0, while equality with the first sum already goes to index 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData((ValueOfOne / 4) - 1, 0)]
    [InlineData(ValueOfOne / 4, 1)]
    [InlineData(ValueOfOne - 1, 1)]
    public void Choose_DrawBelowARunningSum_PicksThatIndex(int drawn, int expected)
    {
        EngineRandom.Use(new ScriptedRandom(integers: [drawn]));

        Assert.Equal(expected, RandomUtil.Choose([1f, 3f]));
    }

    /// <summary>
    /// The result is not a valid index here, so callers with possibly empty weights must check it.
    /// </summary>
    [Fact]
    public void Choose_NoWeights_GivesMinusOne()
    {
        Assert.Equal(-1, RandomUtil.Choose([]));
    }

    /// <summary>
    /// With no real weight to fall back on, the last index is returned even though its weight is
    /// zero.
    /// </summary>
    [Fact]
    public void Choose_AllWeightsZero_GivesTheLastIndex()
    {
        Assert.Equal(2, RandomUtil.Choose([0f, 0f, 0f]));
    }

    [Fact]
    public void Choose_BackToBackCalls_AreNotCorrelated()
    {
        // Picks within one frame used to repeat; they must spread like any other draws.
        float[] weights = [1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f];
        // With eight equal weights, the chance that 100 independent picks miss one is about 1 in
        // 80,000, and the seed fixes the outcome.
        var picks = Enumerable.Range(0, 100).Select(_ => RandomUtil.Choose(weights)).ToList();

        Assert.Equal(8, picks.Distinct().Count());
    }
}
