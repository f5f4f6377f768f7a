/*
 * Checks mean, median, variance, standard deviation and the inverse normal distribution. The same
 * figures are asked from MathUtil, from the array extensions and from the list extensions, which
 * must agree on ordinary input but fail with different exceptions on missing input. Edge cases
 * such as empty lists, single values and probabilities at the ends of the range are pinned down
 * too.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Mean, median and variance, the same through the math helpers, the array and the list extensions.</summary>
public sealed class StatisticsTests
{
    /// <summary>
    /// With an even count the lower of the two middle values is taken, not their average: 4, 1, 3,
    /// 2 sorts to 1, 2, 3, 4 and gives 2, not 2.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 1f, 4f, 2f, 3f }, 3f)]
    [InlineData(new[] { 4f, 1f, 3f, 2f }, 2f)]
    [InlineData(new[] { 2f, 9f, 5f }, 5f)]
    [InlineData(new[] { 7f }, 7f)]
    [InlineData(new[] { -1f, -1f, 8f }, -1f)]
    public void Median_IsTheLowerMiddleAndLeavesTheInputAlone(float[] values, float expected)
    {
        // A copy is taken before the calls, so that sorting the caller's array in place would show
        // up in the last assertion.
        var before = values.ToArray();

        Assert.Equal(expected, MathUtil.Median(values));
        Assert.Equal(expected, values.Median());
        Assert.Equal(expected, values.ToList().Median());
        Assert.Equal(before, values);
    }

    /// <summary>
    /// The squares are divided by the count less one. For 1, 2, 3, 4 around 2.5 they add up to 5,
    /// and 5 / 3 is 1.6666666.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 4f }, 3f, 2f)]
    [InlineData(new[] { 1f, 3f }, 2f, 2f)]
    [InlineData(new[] { 1f, 2f, 3f, 4f }, 2.5f, 1.6666666f)]
    public void MeanAndVariance_AreTheSampleFigures(float[] values, float mean, float variance)
    {
        Assert.Equal(mean, MathUtil.Mean(values));
        Assert.Equal(mean, values.ToList().Mean());
        Assert.Equal(variance, MathUtil.Variance(values), 6);
        Assert.Equal(variance, values.Variance(), 6);
        Assert.Equal(variance, values.ToList().Variance(), 6);
        Assert.Equal(MathF.Sqrt(variance), values.StdDev(), 6);
        Assert.Equal(MathF.Sqrt(variance), MathUtil.StdDev(values), 6);
        Assert.Equal(MathF.Sqrt(variance), values.ToList().StdDev(mean), 6);
    }

    [Fact]
    public void Variance_AroundAGivenMean_UsesThatMean()
    {
        float[] values = [1f, 3f];

        // Around 0 the squares are 1 and 9, and 10 / (2 - 1) is 10. The sample's own mean of 2
        // would give 2.
        Assert.Equal(10f, values.Variance(0f));
        Assert.Equal(10f, new List<float>(values).Variance(0f));
        Assert.Equal(MathF.Sqrt(10f), MathUtil.StdDev(values, 0f));
        // A single number is taken as a variance already worked out, so only its root is returned.
        Assert.Equal(3f, MathUtil.StdDev(9f));
    }

    /// <summary>
    /// An empty mean and the variance of one value both divide 0 by 0. An empty variance around a
    /// given mean divides 0 by -1, giving negative zero, which compares equal to 0, so the sign is
    /// what gets tested.
    /// </summary>
    [Fact]
    public void FewValues_GiveNaNOrNegativeZero()
    {
        Assert.True(float.IsNaN(Array.Empty<float>().Mean()));
        Assert.True(float.IsNaN(new List<float>().Mean()));
        Assert.True(float.IsNaN(MathUtil.Variance([4f])));
        Assert.True(float.IsNaN(new List<float> { 4f }.Variance()));
        Assert.True(float.IsNegative(Array.Empty<float>().Variance(0f)));
        Assert.True(float.IsNegative(new List<float>().Variance(0f)));
    }

    /// <summary>
    /// Arrays and lists report a bad index with different exceptions, and a null list fails
    /// differently for Median than for Mean. Callers that catch these types depend on the
    /// difference.
    /// </summary>
    [Fact]
    public void Median_NoValues_FailsWithEachFrontsError()
    {
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<float>().Median());
        Assert.Throws<IndexOutOfRangeException>(() => MathUtil.Median([]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<float>().Median());
        Assert.Throws<ArgumentNullException>(() => ((List<float>)null!).Median());
        Assert.Throws<NullReferenceException>(() => ((List<float>)null!).Mean());
        Assert.Throws<NullReferenceException>(() => ((float[])null!).Mean());
    }

    /// <summary>
    /// The result is mu plus sigma times the standard quantile: for 0.3 that is 10 + 2 * -0.5244,
    /// about 8.9512. The cases cover both far tails as well as the middle.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1f, 0f)]
    [InlineData(0.975f, 0f, 1f, 1.959964f)]
    [InlineData(0.025f, 0f, 1f, -1.959964f)]
    [InlineData(0.01f, 0f, 1f, -2.326348f)]
    [InlineData(0.999f, 0f, 1f, 3.090232f)]
    [InlineData(1e-12f, 0f, 1f, -7.034484f)]
    [InlineData(0.3f, 10f, 2f, 8.951199f)]
    public void NormsInv_MatchesTheNormalQuantile(float p, float mu, float sigma, float expected)
    {
        Assert.Equal(expected, MathUtil.NormsInv(p, mu, sigma), 0.00001f);
    }

    [Fact]
    public void NormsInv_EndsAndZeroSpread()
    {
        Assert.Equal(float.NegativeInfinity, MathUtil.NormsInv(0f, 3f, 1f));
        Assert.Equal(float.PositiveInfinity, MathUtil.NormsInv(1f, 3f, 1f));
        // Without any spread each probability inside the range falls on the mean, so 0.9 gives 3.
        Assert.Equal(3f, MathUtil.NormsInv(0.9f, 3f, 0f));
    }

    /// <summary>
    /// The limits 0 and 1 themselves are accepted and give infinities; only values beyond them
    /// raise.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 1f, "The probality p must be bigger than 0 and smaller than 1")]
    [InlineData(1.1f, 1f, "The probality p must be bigger than 0 and smaller than 1")]
    [InlineData(0.5f, -1f, "The standard deviation sigma must be positive")]
    public void NormsInv_OutsideItsDomain_Fails(float p, float sigma, string message)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => MathUtil.NormsInv(p, 0f, sigma));

        // The whole message is compared. Passing a parameter name to the exception would append it
        // to the text and break this.
        Assert.Equal(message, error.Message);
    }
}
