/*
 * Pins the display text of large counts and the small arithmetic helpers by comparing results with
 * literal values. The big-integer text is approached from three sides: a table of exact strings, a
 * fallback past the last suffix, and random numbers parsed back from their own text. That
 * read-back looks suffixes up in the same exponents table that another test pins, so a change to
 * the table touches both. All expected texts depend on the culture scope opened when the test
 * object is created and closed by Dispose.
 */
using System.Globalization;
using System.Numerics;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Util.Numbers;

/// <summary>Display texts of counts, range mapping, float tolerances and the big-integer helpers.</summary>
public sealed class NumericExtensionTests : IDisposable
{
    // Invariant: '.' as decimal point and ',' as group separator, and no number-format fix in force.
    private readonly CultureScope culture = new(string.Empty);

    /// <summary>
    /// xUnit creates and disposes one instance per test case, so the scope ends even after a failed
    /// assertion. The test that turns the fix on has no clean-up of its own and relies on this.
    /// </summary>
    public void Dispose() => culture.Dispose();

    /// <summary>
    /// An exact power, where a double would already be rounded; the tests go up to 10^400, which a
    /// double can't hold at all.
    /// </summary>
    private static BigInteger Ten(int power) => BigInteger.Pow(10, power);

    /// <summary>
    /// The comma before a suffix sits where the decimals begin: 1234567 is 1.234567 million,
    /// rounded to 1.235 and written 1,235M. Rounding can carry into the next suffix: 999999500 is
    /// 999.9995 million, becomes 1000 and is shown as 1,000B. Negative numbers keep all their
    /// digits, whatever their size. The last row is 999 times 1000^82, which uses the final suffix.
    /// </summary>
    public static TheoryData<BigInteger, string> BigTexts => new()
    {
        { 999999, "999,999" },
        { -5000000, "-5,000,000" },
        { 1000000, "1,000M" },
        { 1234567, "1,235M" },
        { 12345678, "12,346M" },
        { 999999500, "1,000B" },
        { 1234567890, "1,235B" },
        { Ten(12), "1,000T" },
        { Ten(15), "1,000aa" },
        { Ten(18) * 3, "3,000ab" },
        { Ten(246) * 999, "999,000cz" },
    };

    [Theory]
    [MemberData(nameof(BigTexts))]
    public void FormatNumber_BigInteger_GroupsBelowAMillionThenShowsMantissaAndSuffix(BigInteger n, string expected) =>
        Assert.Equal(expected, n.FormatNumber());

    /// <summary>Past "cz" there is no suffix left: scientific form in place of an index error.</summary>
    [Theory]
    [InlineData(249, "1,000E+249")]
    [InlineData(400, "1,000E+400")]
    public void FormatNumber_BeyondTheLastSuffix_FallsBackToScientificText(int power, string expected) =>
        Assert.Equal(expected, Ten(power).FormatNumber());

    /// <summary>
    /// An int keeps all its digits, although the same value as a big integer is shortened to
    /// 1,235M.
    /// </summary>
    [Fact]
    public void FormatNumber_Int_GroupsAllDigits() => Assert.Equal("1,234,567", 1234567.FormatNumber());

    /// <summary>Under the number-format fix the display follows the kept device locale (here ',' decimal, '.' group).</summary>
    [Fact]
    public void FormatNumber_WithTheFixActive_UsesTheDeviceSeparators()
    {
        // Replaces the state the culture scope set up, so it has to run before any text is
        // formatted.
        GlobalizationUtil._TestSetCultureInfo(new CultureInfo("de-DE"), true);

        // The mantissa is split by the group separator, which is '.' in German, so 1.235M here is
        // the same count as 1,235M under the invariant culture.
        Assert.Equal(("1.235M", "1.234.567", "999.999"), (new BigInteger(1234567).FormatNumber(), 1234567.FormatNumber(), new BigInteger(999999).FormatNumber()));
    }

    /// <summary>
    /// The index is the power of a thousand that the suffix stands for, so order matters as much as
    /// content.
    /// </summary>
    [Fact]
    public void Exponents_HoldTheFourWordsThenAaToCz()
    {
        // One empty entry, four single letters and 3 * 26 letter pairs make 83.
        Assert.Equal(83, NumericExtension.exponents.Length);
        Assert.Equal(["", "K", "M", "B", "T", "aa", "ab"], NumericExtension.exponents[..7]);
        // Pairs start at index 5, so "az" is 5 + 25 = 30, "ba" follows at 31 and "cz" closes the
        // table at 82.
        Assert.Equal(("az", "ba", "cz"), (NumericExtension.exponents[30], NumericExtension.exponents[31], NumericExtension.exponents[82]));
        // A repeated suffix would make a shown text ambiguous, and the search by suffix in the
        // random test would stop at the first match.
        Assert.Equal(83, NumericExtension.exponents.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// Random counts of every size: never a crash, and the text reads back as the number to four significant digits
    /// (mantissa times the suffix's power of a thousand), or as exact digits below a million.
    /// </summary>
    [Fact]
    public void FormatNumber_RandomValues_ReadBackAsTheNumber()
    {
        // The fixed seed replays the same numbers on each run, so a failure can be reproduced.
        var random = new Random(20261229);
        for (var i = 0; i < 4000; i++)
        {
            // Up to 119 bytes reach about 10^286, well past the last suffix at 10^246, so the
            // scientific form is exercised too.
            var bytes = new byte[random.Next(1, 120)];
            random.NextBytes(bytes);
            // The bytes are read as little-endian two's complement, so about half of the numbers
            // are negative.
            var n = new BigInteger(bytes);
            var text = n.FormatNumber();

            // Takes in negative numbers of any size, which are also written out in full.
            if (n < 1000000)
            {
                Assert.Equal(n, BigInteger.Parse(text, NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
                continue;
            }

            // Digits and separators are not in this set, so the first hit is where the suffix
            // starts; letter pairs begin with a, b or c, and E marks the scientific form.
            var suffixAt = text.IndexOfAny("KMBTabcE".ToCharArray());
            // The separator is a comma under the invariant culture but stands for the decimal
            // point, hence the swap before parsing.
            var mantissa = double.Parse(text[..suffixAt].Replace(',', '.'), CultureInfo.InvariantCulture);
            // The exponent text keeps its plus sign, which int.Parse accepts. For a suffix, index
            // 2 ("M") gives power 6.
            var power = text[suffixAt] == 'E'
                ? int.Parse(text[(suffixAt + 1)..], CultureInfo.InvariantCulture)
                : 3 * Array.IndexOf(NumericExtension.exponents, text[suffixAt..]);
            // Also catches a suffix missing from the table: IndexOf gives -1, and so a power of
            // -3.
            Assert.True(power >= 6, text);
            // Three decimals allow 999.999 at most; anything higher must have moved to the next
            // suffix. At the low end, 1.000 may be off by 0.0005, about 0.00022 in log10, which
            // fits the bound used below.
            Assert.InRange(mantissa, 1.0, 999.9995);

            // Four significant digits: the read-back lies within half a unit of the fourth digit.
            Assert.True(Math.Abs(Math.Log10(mantissa) + power - BigInteger.Log10(n)) < 2.5e-4, $"{n} gave {text}");
        }
    }

    /// <summary>
    /// The first three rows give 2.5, 3.5 and -2.5 before rounding to the even neighbour. Input
    /// outside the source range is extrapolated: 15 of 0..10 gives 150. A source range of zero
    /// width gives 0 at its bound and the int limits above and below it. The row with a width of
    /// 4000000000 shows that the subtraction must not wrap in int.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0, 5, 2)]
    [InlineData(7, 0, 10, 0, 5, 4)]
    [InlineData(-5, 0, 10, 0, 5, -2)]
    [InlineData(15, 0, 10, 0, 100, 150)]
    [InlineData(3, 3, 3, 0, 5, 0)]
    [InlineData(4, 3, 3, 0, 5, int.MaxValue)]
    [InlineData(2, 3, 3, 0, 5, int.MinValue)]
    [InlineData(2000000000, -2000000000, 2000000000, 0, 100, 100)]
    [InlineData(1, 0, 1, 0, int.MaxValue, int.MaxValue)]
    public void MapRange_Int_RoundsHalfToEvenAndSaturates(int n, int min1, int max1, int min2, int max2, int expected) =>
        Assert.Equal(expected, n.MapRange(min1, max1, min2, max2));

    [Fact]
    public void MapRange_Float_DoesNotClamp() => Assert.Equal(150f, 15f.MapRange(0f, 10f, 0f, 100f));

    /// <summary>
    /// The rows fix the default threshold only to somewhere between 0.0009 and 0.002.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0005f, true)]
    [InlineData(1f, 1.002f, false)]
    [InlineData(-3f, -3.0009f, true)]
    public void SafeEquals_DefaultThreshold(float a, float b, bool expected) => Assert.Equal(expected, a.SafeEquals(b));

    /// <summary>
    /// 1.5 and 0.5 are exact in binary, so the first row really tests a difference equal to the
    /// tolerance. A NaN fails however wide the tolerance is.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.5f, 0.5f, true)]
    [InlineData(1f, 1.6f, 0.5f, false)]
    [InlineData(1f, float.NaN, 10f, false)]
    public void Tolerance_IsInclusive(float n, float other, float tolerance, bool expected) => Assert.Equal(expected, n.Tolerance(other, tolerance));

    /// <summary>
    /// Comparisons with NaN are false, so both bounds must be tested positively; a negated
    /// "outside" test would let NaN through.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 2f, true)]
    [InlineData(2f, 1f, 2f, true)]
    [InlineData(2.5f, 1f, 2f, false)]
    [InlineData(float.NaN, 1f, 2f, false)]
    [InlineData(1.5f, float.NaN, 2f, false)]
    public void Between_Float_InclusiveAndFalseForNaN(float n, float min, float max, bool expected) => Assert.Equal(expected, n.Between(min, max));

    [Theory]
    [InlineData(1, 1, 3, true)]
    [InlineData(3, 1, 3, true)]
    [InlineData(4, 1, 3, false)]
    [InlineData(0, 1, 3, false)]
    public void Between_Int_Inclusive(int n, int min, int max, bool expected) => Assert.Equal(expected, n.Between(min, max));

    /// <summary>
    /// Positive numbers count without a sign bit, so 255 takes 8. Negative ones fill whole bytes:
    /// -1 is FF and takes 8, -129 is FF7F and takes 16. Zero counts as one bit.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(128, 8)]
    [InlineData(255, 8)]
    [InlineData(256, 9)]
    [InlineData(-1, 8)]
    [InlineData(-129, 16)]
    public void BitCount_CountsTheTwosComplementBits(long n, int expected) => Assert.Equal(expected, new BigInteger(n).BitCount());

    /// <summary>
    /// 3 * 4 = 12 leaves 1 modulo 11, and 10 * 12 = 120 leaves 1 modulo 17. Zero and negative input
    /// give 0.
    /// </summary>
    [Theory]
    [InlineData(3, 11, 4)]
    [InlineData(10, 17, 12)]
    [InlineData(0, 7, 0)]
    [InlineData(-3, 7, 0)]
    public void ModInverse_ByExtendedEuclid(long t, long mod, long expected) => Assert.Equal(new BigInteger(expected), new BigInteger(t).ModInverse(mod));

    [Fact]
    public void DivideAndReturnDouble_PlainAndOutOfFloatRange()
    {
        Assert.Equal(3.5, NumericExtension.DivideAndReturnDouble(7, 2));
        // Either operand alone would become infinity as a double, and their quotient NaN. The
        // trailing 7 is rounding error, pinned exactly, so another way of computing the quotient
        // may break this line.
        Assert.Equal(10.000000000000007, NumericExtension.DivideAndReturnDouble(Ten(400), Ten(399)));
        // Here the quotient itself is beyond the double range, so it ends as an infinity with the
        // sign of the true result.
        Assert.Equal(double.NegativeInfinity, NumericExtension.DivideAndReturnDouble(-Ten(400), 3));
        Assert.Equal(double.PositiveInfinity, NumericExtension.DivideAndReturnDouble(Ten(400), 3));
        var zero = NumericExtension.DivideAndReturnDouble(0, Ten(400));
        // Zero over a negative number gives negative zero. It compares equal to 0.0, so only
        // IsNegative can tell them apart.
        var negativeZero = NumericExtension.DivideAndReturnDouble(0, -Ten(400));
        Assert.Equal((0.0, false, true), (zero, double.IsNegative(zero), double.IsNegative(negativeZero)));
        // A zero divisor raises, as in integer division, and does not give the infinity of double
        // division.
        Assert.Throws<DivideByZeroException>(() => NumericExtension.DivideAndReturnDouble(Ten(400), 0));
    }
}
