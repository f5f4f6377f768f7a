/*
 * Compares BigNumber with exact System.Numerics.BigInteger arithmetic on generated operands.
 * Operand yields digits with a power of ten; Number turns such a pair into a BigNumber through its
 * text constructor, while Aligned and Plain compute the expected value and its printed form
 * without using BigNumber. The fixed seed and single thread make each run repeat the same cases.
 * Since operands enter as text, a parsing fault would show up in the arithmetic properties too.
 */
using System.Globalization;
using System.Numerics;
using CsCheck;
using Zelbo;

namespace Framework.Tests.Util.Numbers;

/// <summary>The decimal number against the platform's big integers on random operands.</summary>
public class BigNumberPropertyTests
{
    private const long Iterations = 3000;

    // A signed integer of up to 40 digits and a power of ten: the value is Digits x 10^Scale.
    private static readonly Gen<(BigInteger Digits, int Scale)> Operand =
        from negative in Gen.Bool
        from digits in Gen.Char['0', '9'].Array[1, 40]
        from scale in Gen.Int[-25, 25]
        let magnitude = BigInteger.Parse(new string(digits), CultureInfo.InvariantCulture)
        select (negative ? -magnitude : magnitude, scale);

    [Fact]
    public void ParseAndPrint_RandomOperands_PrintTheSameValue()
    {
        Operand.Sample(
            x => Assert.Equal(Plain(x.Digits, x.Scale), Number(x).ToString()),
            iter: Iterations,
            seed: "0N0XIzNsQ0O2",
            threads: 1);
    }

    [Fact]
    public void AddSubtractMultiply_RandomOperands_MatchBigIntegers()
    {
        Gen.Select(Operand, Operand).Sample(
            (a, b) =>
            {
                // Taking the smaller scale keeps both factors whole: 12 x 10^1 and 5 x 10^-2
                // become 12000 and 5 at scale -2. Multiplication needs no such step, as its scales
                // simply add.
                var scale = Math.Min(a.Scale, b.Scale);
                var x = Aligned(a, scale);
                var y = Aligned(b, scale);

                Assert.Equal(Plain(x + y, scale), (Number(a) + Number(b)).ToString());
                Assert.Equal(Plain(x - y, scale), (Number(a) - Number(b)).ToString());
                Assert.Equal(Plain(a.Digits * b.Digits, a.Scale + b.Scale), (Number(a) * Number(b)).ToString());
            },
            iter: Iterations,
            seed: "0N0XIzNsQ0O2",
            threads: 1);
    }

    [Fact]
    public void Comparisons_RandomOperands_MatchBigIntegers()
    {
        Gen.Select(Operand, Operand, Gen.Bool).Sample(
            (a, b, same) =>
            {
                // Half the pairs compare a value with itself written at another scale.
                if (same)
                {
                    // Multiplying by 1000 and lowering the scale by 3 keeps the value but changes
                    // the text, so equality has to come from normalisation. Independent random
                    // operands would hardly ever be equal.
                    b = (a.Digits * 1000, a.Scale - 3);
                }

                var scale = Math.Min(a.Scale, b.Scale);
                var order = Aligned(a, scale).CompareTo(Aligned(b, scale));
                var (x, y) = (Number(a), Number(b));

                Assert.Equal(order == 0, x == y);
                Assert.Equal(order != 0, x != y);
                Assert.Equal(order < 0, x < y);
                Assert.Equal(order <= 0, x <= y);
                Assert.Equal(order > 0, x > y);
                Assert.Equal(order >= 0, x >= y);
                Assert.Equal(order == 0, x.Equals(y));
                // Only equal values must share a hash; unequal ones may collide, so nothing is
                // asserted for them.
                if (order == 0)
                {
                    Assert.Equal(x.GetHashCode(), y.GetHashCode());
                }
            },
            iter: Iterations,
            seed: "0N0XIzNsQ0O2",
            threads: 1);
    }

    [Fact]
    public void Divide_RandomOperands_TruncatesTowardZeroAtTheQuotientsLastDigit()
    {
        // Zero divisors are filtered out because they give the undefined value, which has no
        // quotient to check.
        Gen.Select(Operand, Operand).Where((_, b) => !b.Digits.IsZero).Sample(
            (a, b) =>
            {
                var q = Number(a) / Number(b);
                Assert.False(q.IsUndefined);

                // With q = Q x 10^e: a - q*b must be smaller than one unit of q's last digit times b, and carry a's sign.
                var e = (int)q.numExp;
                // The lower of the two scales lets the dividend and quotient times divisor be
                // subtracted as whole numbers.
                var scale = Math.Min(a.Scale, b.Scale + e);
                var remainder = Aligned(a, scale) - (q.numBase * Aligned((b.Digits, b.Scale + e), scale));
                var unit = BigInteger.Abs(Aligned((b.Digits, b.Scale + e), scale));

                Assert.True(BigInteger.Abs(remainder) < unit, $"{a} / {b} = {q}");
                // The sign tells truncation from rounding. If 2 / 3 were cut to .66, the remainder
                // would be 200 - 66 * 3 = 2, below the unit 3 and positive; .67 would leave -1,
                // small enough but of the wrong sign.
                Assert.True(remainder.IsZero || remainder.Sign == a.Digits.Sign, $"{a} / {b} = {q}");
            },
            iter: Iterations,
            seed: "0N0XIzNsQ0O2",
            threads: 1);
    }

    [Fact]
    public void FromDouble_Exact_RandomFloats_ReadBackAsTheSameFloat()
    {
        // The exact decimal expansion of a double must parse back to that double. Infinities and
        // NaN are left out because they print as "undefined".
        Gen.Double.Where(double.IsFinite).Sample(
            d => Assert.Equal(d, double.Parse(new BigNumber(d, false).ToString(), CultureInfo.InvariantCulture)),
            iter: Iterations,
            seed: "0N0XIzNsQ0O2",
            threads: 1);
    }

    private static BigNumber Number((BigInteger Digits, int Scale) x) =>
        new(x.Digits.ToString(CultureInfo.InvariantCulture) + "e" + x.Scale.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Needs scale &lt;= x.Scale, since BigInteger.Pow throws on a negative exponent; callers get
    /// this by passing a minimum.
    /// </summary>
    private static BigInteger Aligned((BigInteger Digits, int Scale) x, int scale) => x.Digits * BigInteger.Pow(10, x.Scale - scale);

    /// <summary>Digits x 10^scale as plain text: no exponent, no zero before the point, no trailing zeros.</summary>
    private static string Plain(BigInteger digits, int scale)
    {
        // Without this exit, zero at a positive scale would print as a row of zeros.
        if (digits.IsZero)
        {
            return "0";
        }

        var sign = digits.Sign < 0 ? "-" : string.Empty;
        var text = BigInteger.Abs(digits).ToString(CultureInfo.InvariantCulture);
        if (scale >= 0)
        {
            return sign + text + new string('0', scale);
        }

        // Padding guarantees enough digits to cut at the point: 5 at scale -2 becomes "05",
        // leaving an empty whole part and ".05". For 1250 the parts are "12" and "50", which trims
        // to "12.5".
        var padded = text.PadLeft(-scale, '0');
        var whole = padded[..^-scale];
        var fraction = padded[^-scale..].TrimEnd('0');
        return sign + whole + (fraction.Length > 0 ? "." + fraction : string.Empty);
    }
}
