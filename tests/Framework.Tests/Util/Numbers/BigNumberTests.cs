/*
 * Pins BigNumber on chosen values: parsing, conversion from double, arithmetic, the undefined
 * value and the exponent limit. Most tests build numbers from text and compare the printed form;
 * some also read numBase and numExp to check the normal form underneath. Undefined is an ordinary
 * value that flows through arithmetic, whereas bad constructor input throws, so the two kinds of
 * failure are tested apart.
 */
using System.Globalization;
using System.Numerics;
using Zelbo;

namespace Framework.Tests.Util.Numbers;

public class BigNumberTests
{
    /// <summary>
    /// Trailing zeros move from the base into the exponent, so 1200 is 12 with exponent 2, and zero
    /// has exponent 0 whatever its text. In 1.25e+2 the two decimals cancel the written exponent,
    /// leaving 125 and 0. Printing omits the zero before the point.
    /// </summary>
    [Theory]
    [InlineData("1200", "12", "2", "1200")]
    [InlineData("-0.05", "-5", "-2", "-.05")]
    [InlineData("1.25e+2", "125", "0", "125")]
    [InlineData("1.5E3", "15", "2", "1500")]
    [InlineData("1E-3", "1", "-3", ".001")]
    [InlineData(".5", "5", "-1", ".5")]
    [InlineData("12.", "12", "0", "12")]
    [InlineData("-000", "0", "0", "0")]
    [InlineData("2.50", "25", "-1", "2.5")]
    [InlineData("1234.5", "12345", "-1", "1234.5")]
    public void Parse_Text_GivesNormalFormAndPrintsPlain(string text, string numBase, string numExp, string printed)
    {
        var n = new BigNumber(text);

        Assert.Equal(BigInteger.Parse(numBase, CultureInfo.InvariantCulture), n.numBase);
        Assert.Equal(BigInteger.Parse(numExp, CultureInfo.InvariantCulture), n.numExp);
        Assert.Equal(printed, n.ToString());
    }

    /// <summary>
    /// A plus sign is accepted in the exponent but not in front of the number. At least one digit
    /// is required, so "." fails although ".5" and "12." parse. Exponents are limited to 100000 in
    /// either direction.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1e")]
    [InlineData("1.2.3")]
    [InlineData("+5")]
    [InlineData("1 2")]
    [InlineData("12a")]
    [InlineData("-")]
    [InlineData(".")]
    [InlineData("-.")]
    [InlineData("e5")]
    [InlineData("1e100001")]
    [InlineData("1e-100001")]
    public void Parse_BadText_RaisesTheArgumentError(string text)
    {
        var error = Assert.Throws<ArgumentException>(() => new BigNumber(text));
        Assert.StartsWith("Not Valid String for BigInteger Class", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The exact type is required, so an ArgumentNullException would not satisfy this test.
    /// </summary>
    [Fact]
    public void Parse_Null_RaisesTheArgumentError() =>
        Assert.Throws<ArgumentException>(() => new BigNumber(null!));

    /// <summary>
    /// Passing false expands the stored binary value in full, which is why 0.1 shows a long tail
    /// and 0.5 does not. Negative zero loses its sign, and values that are not finite become
    /// undefined.
    /// </summary>
    [Theory]
    [InlineData(0.1, ".1000000000000000055511151231257827021181583404541015625")]
    [InlineData(0.5, ".5")]
    [InlineData(1024.0, "1024")]
    [InlineData(-0.0, "0")]
    [InlineData(-2.5, "-2.5")]
    [InlineData(double.PositiveInfinity, "undefined")]
    [InlineData(double.NaN, "undefined")]
    public void FromDouble_Exact_WritesTheFullBinaryValue(double value, string expected) =>
        Assert.Equal(expected, new BigNumber(value, false).ToString());

    [Fact]
    public void FromDouble_Text_UsesTheShortestText()
    {
        // The text route goes through the double's own string, which depends on the current
        // culture; a comma as decimal separator would upset the parse.
        using var culture = FixedCulture.Invariant();
        Assert.Equal(".1", new BigNumber(0.1, true).ToString());
        Assert.Equal("10000000000000000", new BigNumber(1e16, true).ToString());
    }

    /// <summary>
    /// True only if the short text equals the binary value: 0.5 does, while 0.1 is really slightly
    /// more than its text says.
    /// </summary>
    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1024.0, true)]
    [InlineData(0.1, false)]
    [InlineData(double.PositiveInfinity, false)]
    public void IsToStringCorrect_TellsWhetherTheTextIsExact(double value, bool expected)
    {
        using var culture = FixedCulture.Invariant();
        Assert.Equal(expected, BigNumber.IsToStringCorrect(value));
    }

    /// <summary>
    /// Long quotients are cut, not rounded: 2 / 3 ends in 6, and 100 / 7 stops after 19 decimals.
    /// Division that comes out even drops its trailing zeros, as in 2.5.
    /// </summary>
    [Theory]
    [InlineData("1.5", "+", "2.25", "3.75")]
    [InlineData("1.5", "-", "2.25", "-.75")]
    [InlineData("1.5", "*", "-2", "-3")]
    [InlineData("1", "/", "3", ".333333333333333333333")]
    [InlineData("2", "/", "3", ".666666666666666666666")]
    [InlineData("100", "/", "7", "14.2857142857142857142")]
    [InlineData("10", "/", "4", "2.5")]
    [InlineData("1", "/", "8", ".125")]
    [InlineData("-1", "/", "8", "-.125")]
    [InlineData("12345678901234567890123", "/", "7", "1763668414462081127160")]
    [InlineData("1e-5", "+", "1e5", "100000.00001")]
    public void Arithmetic_PinnedCases(string lhs, string op, string rhs, string expected)
    {
        var a = new BigNumber(lhs);
        var b = new BigNumber(rhs);
        var result = op switch
        {
            "+" => a + b,
            "-" => a - b,
            "*" => a * b,
            _ => a / b,
        };

        Assert.Equal(expected, result.ToString());
    }

    [Fact]
    public void Undefined_ComparesFalseButEqualsItselfInHashedCollections()
    {
        // Division by zero yields the undefined value instead of throwing.
        var undefined = new BigNumber("1") / new BigNumber("0");
        var other = new BigNumber(double.NaN, false);

        Assert.True(undefined.IsUndefined);
        Assert.Equal("undefined", undefined.ToString());
#pragma warning disable CS1718 // The comparison with itself is the point.
        Assert.False(undefined == undefined);
        // Both == and != are false for undefined, so !(a == b) cannot stand in for a != b.
        Assert.False(undefined != undefined);
#pragma warning restore CS1718
        Assert.False(undefined < new BigNumber("1") || undefined >= new BigNumber("1"));
        // Equals departs from the operators on purpose of lookup: a key that did not equal itself
        // could not be found again in a set or dictionary. Undefined values from different origins
        // must also share one hash.
        Assert.True(undefined.Equals(undefined));
        Assert.True(undefined.Equals(other));
        Assert.False(undefined.Equals(new BigNumber("0")));
        Assert.Equal(undefined.GetHashCode(), other.GetHashCode());
        Assert.Single(new HashSet<BigNumber> { undefined, other });
        Assert.True(new Dictionary<BigNumber, int> { [undefined] = 3 }.ContainsKey(other));
        Assert.True((undefined + new BigNumber("1")).IsUndefined);
        Assert.True((new BigNumber("2") * undefined).IsUndefined);
    }

    [Fact]
    public void Exponent_LeavingTheBound_GivesUndefinedInsteadOfAHugeNumber()
    {
        // This is the largest exponent accepted, so one more factor of ten leaves the range.
        // Multiplying by 1e-100000 brings the exponent back to 0, and the result stays defined.
        var top = new BigNumber("1e100000");

        Assert.True((top * new BigNumber("10")).IsUndefined);
        Assert.True((new BigNumber("1e-100000") / new BigNumber("1e10")).IsUndefined);
        Assert.False((top * new BigNumber("1e-100000")).IsUndefined);
        // An exponent passed directly to the constructor is an argument error, while one reached
        // by arithmetic gives undefined.
        Assert.Throws<ArgumentOutOfRangeException>(() => new BigNumber(1, 100_001, false));
    }

    [Fact]
    public void Constructor_WithFields_Normalises()
    {
        // 1500 x 10^-1 sheds two zeros, so the exponent becomes -1 + 2 = 1 and the base 15.
        // Equality and hashing against the parsed "150" rely on both reaching this form.
        var n = new BigNumber(1500, -1, false);
        Assert.Equal(new BigInteger(15), n.numBase);
        Assert.Equal(new BigInteger(1), n.numExp);
        Assert.True(n == new BigNumber("150"));
        Assert.Equal(n.GetHashCode(), new BigNumber("150").GetHashCode());

        var copy = new BigNumber("7");
        // Overwrites the receiver in place, so its earlier value 7 is gone.
        copy.CopyFrom(n);
        Assert.Equal("150", copy.ToString());
    }
}
