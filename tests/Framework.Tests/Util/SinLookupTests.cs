/*
 * Checks sine, cosine and tangent read from a table that covers 0 to 90 degrees in steps of a
 * hundredth. Other angles are brought back to that quarter and given their sign, and the radian
 * forms convert to degrees first. The expected values are therefore the table's own cut decimals,
 * not the exact sines.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The sine table and the lookups built on it.</summary>
public sealed class SinLookupTests
{
    /// <summary>
    /// The entry number is the angle in hundredths of a degree, so 3000 is 30 degrees. Its computed
    /// sine falls just short of 0.5 and is cut to 0.499999.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3000, 0.499999f)]
    [InlineData(4500, 0.707106f)]
    [InlineData(8991, 0.999998f)]
    [InlineData(8992, 0.999999f)]
    [InlineData(8999, 0.999999f)]
    [InlineData(9000, 1f)]
    public void Table_HoldsSinesCutToSixDecimals(int entry, float expected)
    {
        Assert.Equal(9001, SinLookup.SIN90.Length);
        Assert.Equal(expected, SinLookup.SIN90[entry]);
    }

    /// <summary>
    /// 30.004 reads the entry for 30.00 and 30.006 the one for 30.01. Whole turns drop out: -1500
    /// is read as -60, 1000030 as 310 and 3e7 as 120.
    /// </summary>
    [Theory]
    [InlineData(90f, 1f)]
    [InlineData(450f, 1f)]
    [InlineData(270f, -1f)]
    [InlineData(-90f, -1f)]
    [InlineData(30f, 0.499999f)]
    [InlineData(150f, 0.499999f)]
    [InlineData(210f, -0.499999f)]
    [InlineData(330f, -0.499999f)]
    [InlineData(-1440f, 0f)]
    [InlineData(180f, 0f)]
    [InlineData(30.004f, 0.499999f)]
    [InlineData(30.006f, 0.500151f)]
    [InlineData(-1500f, -0.866025f)]
    [InlineData(1000030f, -0.766044f)]
    [InlineData(3e7f, 0.866025f)]
    public void Sin_ReadsTheTableInEveryQuarter(float deg, float expected)
    {
        Assert.Equal(expected, SinLookup.Sin(deg), 6);
    }

    /// <summary>
    /// The cosine has the same cut values as the sine: 60 degrees gives 0.499999, the entry for 30.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(60f, 0.499999f)]
    [InlineData(90f, 0f)]
    [InlineData(120f, -0.499999f)]
    [InlineData(180f, -1f)]
    [InlineData(240f, -0.499999f)]
    [InlineData(300f, 0.499999f)]
    [InlineData(-60f, 0.499999f)]
    public void Cos_ReadsTheTableInEveryQuarter(float deg, float expected)
    {
        Assert.Equal(expected, SinLookup.Cos(deg), 6);
    }

    [Theory]
    [InlineData(45f, 1f)]
    [InlineData(225f, 1f)]
    [InlineData(135f, -1f)]
    [InlineData(0f, 0f)]
    public void Tan_IsSineOverCosine(float deg, float expected)
    {
        Assert.Equal(expected, SinLookup.Tan(deg), 6);
    }

    [Fact]
    public void Tan_RightAngle_IsInfiniteAndNearItFinite()
    {
        // The cosine entry here is exactly 0, so the float division gives infinity and no
        // exception.
        Assert.Equal(float.PositiveInfinity, SinLookup.Tan(90f));
        Assert.True(float.IsInfinity(SinLookup.Tan(270f)));

        // 90.004 is cut to 90.00 first, so it reads the same as 90 rather than the entry past it.
        Assert.Equal(float.PositiveInfinity, SinLookup.Tan(90.004f));
        Assert.True(float.IsFinite(SinLookup.Tan(89.9f)));
    }

    [Fact]
    public void RadianForms_TurnRadiansIntoDegrees()
    {
        // Exact equality is possible because the converted angles land on the table's end entries,
        // 1 and 0.
        Assert.Equal(1f, SinLookup.SinWithRadian(EasingUtil.PI_HALF));
        Assert.Equal(-1f, SinLookup.CosWithRadian(3.1415927f));
        Assert.Equal(1f, SinLookup.TanWithRadian(0.7853982f), 6);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AngleThatIsNotFinite_ReadsNaN(float deg)
    {
        Assert.True(float.IsNaN(SinLookup.Sin(deg)));
        Assert.True(float.IsNaN(SinLookup.Cos(deg)));
    }
}
