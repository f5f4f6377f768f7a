using System.Globalization;
using System.Numerics;
using System.Text;

namespace Zelbo;

/// <summary>
/// An exact decimal of unlimited size: <see cref="numBase"/> x 10^<see cref="numExp"/>, or undefined, the state that
/// absorbs invalid results (division by zero, infinite floats, an exponent beyond <see cref="MAX_EXPONENT"/>).
/// Bad text raises an argument error; arithmetic never throws.
/// </summary>
public sealed class BigNumber
{
    /// <summary>Digits division adds to the dividend, so quotients keep at least this many significant digits.</summary>
    public static readonly int DIGITS_RESOLUTION = 20;

    /// <summary>
    /// The largest power of ten (either sign) a number may carry. Alignment and printing cost grows with the
    /// exponent, so a number beyond it is undefined rather than a multi-megabyte computation.
    /// </summary>
    public const int MAX_EXPONENT = 100_000;

    private const string ParseError = "Not Valid String for BigInteger Class";
    private static readonly BigInteger Ten = 10;

    public BigNumber(BigInteger numBase, BigInteger numExp, bool isUndefinded)
    {
        if (!isUndefinded && BigInteger.Abs(numExp) > MAX_EXPONENT)
        {
            throw new ArgumentOutOfRangeException(nameof(numExp), numExp, $"The exponent must lie within ±{MAX_EXPONENT}.");
        }

        this.numBase = numBase;
        this.numExp = numExp;
        this.isUndefinded = isUndefinded;
        Simplify();
    }

    /// <summary>Parses plain decimal text with an optional leading "-", one ".", and an exponent such as "e-3".</summary>
    public BigNumber(string number) => CopyFrom(Parse(number));

    /// <summary>
    /// The float's exact base-two value, or with <paramref name="useDoubleToString"/> the value of its default text;
    /// infinities and not-a-number are undefined.
    /// </summary>
    public BigNumber(double value, bool useDoubleToString) => CopyFrom(FromDouble(value, useDoubleToString));

    public BigInteger numBase { get; private set; }

    public BigInteger numExp { get; private set; }

    public bool isUndefinded { get; private set; }

    public bool IsUndefined => isUndefinded;

    /// <summary>Whether the float's default text names exactly its base-two value.</summary>
    public static bool IsToStringCorrect(double value) => new BigNumber(value, true) == new BigNumber(value, false);

    /// <summary>Removes trailing decimal zeros from the base; zero gets exponent 0. Leaves an undefined number alone.</summary>
    public void Simplify()
    {
        if (isUndefinded)
        {
            return;
        }

        if (numBase.IsZero)
        {
            numExp = 0;
            return;
        }

        while (true)
        {
            var quotient = BigInteger.DivRem(numBase, Ten, out var remainder);
            if (!remainder.IsZero)
            {
                return;
            }

            numBase = quotient;
            numExp += 1;
        }
    }

    public void CopyFrom(BigNumber value)
    {
        ArgumentNullException.ThrowIfNull(value);
        numBase = value.numBase;
        numExp = value.numExp;
        isUndefinded = value.isUndefinded;
    }

    /// <summary>Plain decimal text without exponent notation and without a zero before the point (".5"); "undefined" when undefined.</summary>
    public override string ToString()
    {
        Simplify();
        if (isUndefinded)
        {
            return "undefined";
        }

        var digits = BigInteger.Abs(numBase).ToString(CultureInfo.InvariantCulture);
        var exp = (int)numExp;
        var text = new StringBuilder(digits.Length + Math.Abs(exp) + 2);
        if (numBase.Sign < 0)
        {
            text.Append('-');
        }

        if (exp >= 0)
        {
            text.Append(digits).Append('0', exp);
        }
        else if (-exp <= digits.Length)
        {
            text.Append(digits, 0, digits.Length + exp).Append('.').Append(digits, digits.Length + exp, -exp);
        }
        else
        {
            text.Append('.').Append('0', -exp - digits.Length).Append(digits);
        }

        return text.ToString();
    }

    public static BigNumber operator +(BigNumber lhs, BigNumber rhs) => AddOrSubtract(lhs, rhs, subtract: false);

    public static BigNumber operator -(BigNumber lhs, BigNumber rhs) => AddOrSubtract(lhs, rhs, subtract: true);

    public static BigNumber operator *(BigNumber lhs, BigNumber rhs)
    {
        ArgumentNullException.ThrowIfNull(lhs);
        ArgumentNullException.ThrowIfNull(rhs);
        return lhs.isUndefinded || rhs.isUndefinded ? Undefined() : Result(lhs.numBase * rhs.numBase, lhs.numExp + rhs.numExp);
    }

    /// <summary>The quotient truncated toward zero after at least <see cref="DIGITS_RESOLUTION"/> digits; undefined for a zero divisor.</summary>
    public static BigNumber operator /(BigNumber lhs, BigNumber rhs)
    {
        ArgumentNullException.ThrowIfNull(lhs);
        ArgumentNullException.ThrowIfNull(rhs);
        if (lhs.isUndefinded || rhs.isUndefinded || rhs.numBase.IsZero)
        {
            return Undefined();
        }

        var dl = DigitCount(lhs.numBase);
        var dr = DigitCount(rhs.numBase);
        var c = lhs.numBase;
        var x = lhs.numExp;
        if (dl - dr < DIGITS_RESOLUTION)
        {
            var steps = DIGITS_RESOLUTION + dr - dl;

            // At the step numbered dr - dl the dividend has the divisor's digit count; when it is still the smaller,
            // one more digit keeps the quotient's significant digits.
            if (dl <= dr && BigInteger.Abs(c) * BigInteger.Pow(Ten, dr - dl) < BigInteger.Abs(rhs.numBase))
            {
                steps++;
            }

            c *= BigInteger.Pow(Ten, steps);
            x -= steps;
        }

        return Result(c / rhs.numBase, x - rhs.numExp);
    }

    /// <summary>False when either side is undefined, so an undefined number is not == to itself (see <see cref="Equals(object)"/>).</summary>
    public static bool operator ==(BigNumber? lhs, BigNumber? rhs)
    {
        if (lhs is null || rhs is null)
        {
            return lhs is null && rhs is null;
        }

        if (lhs.isUndefinded || rhs.isUndefinded)
        {
            return false;
        }

        lhs.Simplify();
        rhs.Simplify();
        return lhs.numExp == rhs.numExp && lhs.numBase == rhs.numBase;
    }

    public static bool operator !=(BigNumber? lhs, BigNumber? rhs) => Defined(lhs, rhs) && !(lhs == rhs);

    public static bool operator >(BigNumber lhs, BigNumber rhs) => Defined(lhs, rhs) && Compare(lhs, rhs) > 0;

    public static bool operator >=(BigNumber lhs, BigNumber rhs) => Defined(lhs, rhs) && Compare(lhs, rhs) >= 0;

    public static bool operator <(BigNumber lhs, BigNumber rhs) => Defined(lhs, rhs) && Compare(lhs, rhs) < 0;

    public static bool operator <=(BigNumber lhs, BigNumber rhs) => Defined(lhs, rhs) && Compare(lhs, rhs) <= 0;

    /// <summary>
    /// Defined numbers are equal as by ==; unlike ==, every undefined number equals every other, so an undefined
    /// number can be found again in a set or used as a key.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is BigNumber other && (isUndefinded || other.isUndefinded ? isUndefinded && other.isUndefinded : this == other);

    /// <summary>One hash for every undefined number, as they are all equal.</summary>
    public override int GetHashCode()
    {
        if (isUndefinded)
        {
            return 1;
        }

        Simplify();
        return numBase.GetHashCode() + numExp.GetHashCode();
    }

    private static bool Defined(BigNumber? lhs, BigNumber? rhs)
    {
        ArgumentNullException.ThrowIfNull(lhs);
        ArgumentNullException.ThrowIfNull(rhs);
        return !lhs.isUndefinded && !rhs.isUndefinded;
    }

    private static int Compare(BigNumber lhs, BigNumber rhs)
    {
        var (a, b, _) = Align(lhs, rhs);
        return a.CompareTo(b);
    }

    private static BigNumber AddOrSubtract(BigNumber lhs, BigNumber rhs, bool subtract)
    {
        ArgumentNullException.ThrowIfNull(lhs);
        ArgumentNullException.ThrowIfNull(rhs);
        if (lhs.isUndefinded || rhs.isUndefinded)
        {
            return Undefined();
        }

        var (a, b, exp) = Align(lhs, rhs);
        return Result(subtract ? a - b : a + b, exp);
    }

    /// <summary>Both bases brought to the smaller exponent with one power of ten; exponents are bounded, so the power is too.</summary>
    private static (BigInteger A, BigInteger B, BigInteger Exp) Align(BigNumber lhs, BigNumber rhs)
    {
        var exp = BigInteger.Min(lhs.numExp, rhs.numExp);
        return (Scale(lhs.numBase, lhs.numExp - exp), Scale(rhs.numBase, rhs.numExp - exp), exp);
    }

    private static BigInteger Scale(BigInteger value, BigInteger by) => by.IsZero ? value : value * BigInteger.Pow(Ten, (int)by);

    /// <summary>A normalised result, undefined when its exponent leaves the bound.</summary>
    private static BigNumber Result(BigInteger numBase, BigInteger numExp)
    {
        var n = new BigNumber { numBase = numBase, numExp = numExp };
        n.Simplify();
        return BigInteger.Abs(n.numExp) > MAX_EXPONENT ? Undefined() : n;
    }

    private static BigNumber Undefined() => new() { isUndefinded = true };

    private BigNumber()
    {
    }

    private static int DigitCount(BigInteger value) =>
        value.IsZero ? 1 : BigInteger.Abs(value).ToString(CultureInfo.InvariantCulture).Length;

    private static BigNumber Parse(string number)
    {
        if (string.IsNullOrEmpty(number) || number.Contains(' ', StringComparison.Ordinal))
        {
            throw new ArgumentException(ParseError, nameof(number));
        }

        var text = number.ToLowerInvariant();
        var negative = text[0] == '-';
        var digits = BigInteger.Zero;
        var exp = BigInteger.Zero;
        var afterPoint = false;
        var sawDigit = false;
        for (var i = negative ? 1 : 0; i < text.Length; i++)
        {
            var ch = text[i];
            if (ch == 'e' && i + 1 < text.Length
                && int.TryParse(text.AsSpan(i + 1), NumberStyles.AllowLeadingSign, CultureInfo.CurrentCulture, out var power))
            {
                exp += power;
                break;
            }

            if (ch is >= '0' and <= '9')
            {
                digits = (digits * 10) + (ch - '0');
                sawDigit = true;
                if (afterPoint)
                {
                    exp -= 1;
                }
            }
            else if (ch == '.' && !afterPoint)
            {
                afterPoint = true;
            }
            else
            {
                throw new ArgumentException(ParseError, nameof(number));
            }
        }

        // A lone sign or point names no number at all.
        if (!sawDigit)
        {
            throw new ArgumentException(ParseError, nameof(number));
        }

        var parsed = Result(negative ? -digits : digits, exp);
        return parsed.isUndefinded ? throw new ArgumentException(ParseError, nameof(number)) : parsed;
    }

    private static BigNumber FromDouble(double value, bool useDoubleToString)
    {
        if (!double.IsFinite(value))
        {
            return Undefined();
        }

        if (useDoubleToString)
        {
            return Parse(value.ToString(CultureInfo.CurrentCulture));
        }

        var bits = BitConverter.DoubleToInt64Bits(value);
        var e = (int)((bits >> 52) & 0x7FF);
        var m = bits & 0xF_FFFF_FFFF_FFFFL;
        if (e == 0 && m == 0)
        {
            return Result(BigInteger.Zero, BigInteger.Zero);
        }

        var h = 0;
        if (m != 0)
        {
            var stripped = System.Numerics.BitOperations.TrailingZeroCount(m);
            m >>= stripped;
            h = 52 - stripped;
        }

        BigInteger mant = e == 0 ? 2 * (BigInteger)m : m + (BigInteger.One << h);
        var shift = e - 1023 - h;
        BigInteger numBase;
        BigInteger numExp;
        if (shift > 0)
        {
            numBase = mant << shift;
            numExp = 0;
        }
        else
        {
            numBase = mant * BigInteger.Pow(5, -shift);
            numExp = shift;
        }

        return Result(value < 0 ? -numBase : numBase, numExp);
    }
}
