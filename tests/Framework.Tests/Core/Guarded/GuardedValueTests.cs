/*
 * Checks the holders that keep a number, flag or text and give it back through Get. Tests build a
 * holder in the in-memory mode, change it with Reset, Incr or Toggle, and compare the returned and
 * the re-read value; a few also read internal fields to see the stored form. Holders differ at
 * their limits: SafeInt wraps, while SafeFloat and SafeDouble throw and keep the last value.
 */
using System.Numerics;
using Zelbo;

namespace Framework.Tests.Core.Guarded;

/// <summary>The guarded holders in memory: masking, increments, fixed-point floats, three-decimal doubles and overflow.</summary>
public sealed class GuardedValueTests
{
    private const SafeData.SyncMode Memory = SafeData.SyncMode.None;

    /// <summary>
    /// xUnit builds a new instance per test, so each one starts from the same seed and a comparison
    /// of random offsets cannot fail only now and then.
    /// </summary>
    public GuardedValueTests() => MathUtil.UseGenerator(new Random(35));

    [Fact]
    public void SafeInt_HoldsTheValueOnlyMaskedByAFreshOffset()
    {
        var a = new SafeInt(5, string.Empty, Memory);
        var b = new SafeInt(8, string.Empty, Memory);

        Assert.Equal((8, 8), (a.Incr(3), a.Get()));
        var (fakeA, fakeB) = (a.GetField<int>("fake"), b.GetField<int>("fake"));
        Assert.NotEqual(fakeA, fakeB);
        // Both holders contain 8 by now, so subtracting 8 leaves the bare offset, a four-digit
        // number.
        Assert.InRange(fakeA - 8, 1000, 9999);
        Assert.InRange(fakeB - 8, 1000, 9999);
    }

    [Fact]
    public void SafeInt_WrapsLikeAPlainInteger() =>
        Assert.Equal(int.MinValue, new SafeInt(int.MaxValue, string.Empty, Memory).Incr(1));

    [Fact]
    public void SafeBigInteger_KeepsEveryDigit()
    {
        // Ten to the fortieth less one is forty nines, which neither a double nor a 64-bit integer
        // could hold exactly.
        var big = BigInteger.Pow(10, 40);
        var holder = new SafeBigInteger(big, string.Empty, Memory);

        Assert.Equal(big - 1, holder.Incr(-1));
        Assert.Equal(new BigInteger(7), new SafeBigInteger(7, string.Empty, Memory).Get());
    }

    [Fact]
    public void SafeBool_TogglesAndReadsFalseAfterReset()
    {
        var flag = new SafeBool(false, string.Empty, Memory);

        Assert.True(flag.Toggle());
        Assert.True(flag.Get());
        Assert.False(flag.Reset(false));
        Assert.Equal((false, -1), (flag.Get(), flag.GetField<int>("fake")));
    }

    /// <summary>The tenth increment folds the queue into one entry without losing the sum.</summary>
    [Fact]
    public void SafeFloat_TenIncrements_FoldTheQueueAndKeepTheSum()
    {
        var value = new SafeFloat(0.1f, string.Empty, Memory);
        // ToList runs the ten increments once; a lazy sequence would increment again at each look
        // at the results.
        var results = Enumerable.Range(0, 10).Select(_ => value.Incr(0.1f)).ToList();

        // Adding 0.1f as plain floats drifts to 1.1000001, so exact equality needs the fixed-point
        // sum.
        Assert.Equal(1.1f, results[^1]);
        Assert.Equal(1.1f, value.Get());
        Assert.Equal(1, value.GetField<int>("queueIndex"));
        Assert.Equal(0.5f, results[3]);
    }

    [Fact]
    public void SafeFloat_Equal_ComparesAtThePrecision()
    {
        var value = new SafeFloat(string.Empty, Memory);
        value.Reset(0.3f);

        Assert.Equal((true, false, false), (value.Equal(0.3f), value.Equal(0.30002f), value.Equal(float.NaN)));
    }

    /// <summary>Values whose fixed-point form leaves 32 bits raise and leave the holder as it was.</summary>
    [Theory]
    [InlineData(30000f)]
    [InlineData(-30000f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void SafeFloat_ValuesBeyondItsRange_RaiseAndKeepTheLastValue(float n)
    {
        var value = new SafeFloat(20000f, string.Empty, Memory);

        Assert.Throws<OverflowException>(() => value.Reset(n));
        Assert.Throws<OverflowException>(() => value.Incr(n));
        // The sum 22000 is out of range while 20001 below still fits, so the limit lies between
        // them.
        Assert.Throws<OverflowException>(() => value.Incr(2000f));

        Assert.Equal(20000f, value.Get());
        Assert.Equal(20001f, value.Incr(1f));
    }

    [Fact]
    public void SafeFloat_SetPrecision_KeepsTheValueAtTheNewStep()
    {
        var value = new SafeFloat(1.23456f, string.Empty, Memory);

        value.SetPrecision(100);
        Assert.Equal(1.23f, value.Get());
        Assert.Throws<ArgumentOutOfRangeException>(() => value.SetPrecision(0));
        // 1.23 times two billion is 2.46 billion, above the 32-bit limit of about 2.147 billion.
        Assert.Throws<OverflowException>(() => value.SetPrecision(2_000_000_000));
        // Still moves in steps of a hundredth, so the two failed calls left both precision and
        // value alone.
        Assert.Equal(1.24f, value.Incr(0.01f));
    }

    [Theory]
    [InlineData(3.05, 3.05)]
    [InlineData(-2.5, -2.5)]
    [InlineData(-0.5, -0.5)]
    [InlineData(-0.25, -0.25)]
    [InlineData(0.999, 0.999)]
    [InlineData(1.23456, 1.235)]
    [InlineData(-1.23456, -1.235)]
    [InlineData(-0.0004, 0.0)]
    public void SafeDouble_ReadsBackToThreeDecimalsWithItsSign(double n, double expected)
    {
        var value = new SafeDouble(string.Empty, Memory);

        // Reset returns its argument unrounded and only the later read is rounded: 1.23456 comes
        // back as given, then Get gives 1.235.
        Assert.Equal(n, value.Reset(n));
        Assert.Equal(expected, value.Get());
        Assert.True(value.Equal(expected));
    }

    [Fact]
    public void SafeDouble_Incr_ReturnsTheUnroundedSumAndKeepsItRounded()
    {
        var value = new SafeDouble(-0.75, string.Empty, Memory);

        // The sum is about -0.2496, returned as it is but read back as -0.25.
        Assert.Equal(-0.75 + 0.5004, value.Incr(0.5004));
        Assert.Equal(-0.25, value.Get());
    }

    [Fact]
    public void SafeDouble_WholePartBeyond32BitsOrNotFinite_RaisesAndKeepsTheLastValue()
    {
        var value = new SafeDouble(2.5, string.Empty, Memory);

        Assert.Throws<OverflowException>(() => value.Reset(3e9));
        Assert.Throws<OverflowException>(() => value.Incr(int.MaxValue));
        Assert.Throws<ArgumentOutOfRangeException>(() => value.Reset(double.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => value.Incr(double.NegativeInfinity));

        Assert.Equal(2.5, value.Get());
    }

    [Fact]
    public void SafeString_InMemory_HoldsItsText()
    {
        var text = new SafeString("cat", string.Empty, Memory);

        // Tuple parts run left to right, so the first Get sees the starting text and the last one
        // follows the Reset.
        Assert.Equal(("cat", "dog", "dog"), (text.Get(), text.Reset("dog"), text.Get()));
    }
}
