using System.Globalization;
using System.Numerics;

namespace Zelbo;

/// <summary>
/// Number helpers: display texts of counts (grouped digits, and for big integers a three-decimal mantissa with a
/// magnitude suffix), range mapping, float tolerance tests and a few big-integer helpers. A big integer too large for
/// the suffix table is written in scientific form instead.
/// </summary>
public static class NumericExtension
{
    /// <summary>The decimal scale of <see cref="DivideAndReturnDouble"/>.</summary>
    public const int doubleMaxScale = 308;

    /// <summary>Entry k is the suffix of 10^(3k): "", "K", "M", "B", "T", then "aa" to "cz".</summary>
    public static readonly string[] exponents = BuildExponents();

    public static readonly BigInteger bnDoublePrecision = BigInteger.Pow(10, doubleMaxScale);

    public static readonly BigInteger bnDoubleMaxValue = new(double.MaxValue);

    public static readonly BigInteger bnDoubleMinValue = -bnDoubleMaxValue;

    private static readonly BigInteger Million = new(1000000);

    public static bool SafeEquals(this float a, float b, float threshold = 0.001f) => Math.Abs(a - b) <= threshold;

    public static bool Tolerance(this float n, float other, float tolerance) => Math.Abs(n - other) <= tolerance;

    public static bool Between(this int n, int min, int max) => min <= n && n <= max;

    /// <summary>Inclusive on both ends; false when any of the three is not a number.</summary>
    public static bool Between(this float n, float min, float max) => min <= n && n <= max;

    /// <summary>Maps <paramref name="n"/> linearly from [min1, max1] to [min2, max2], without clamping.</summary>
    public static float MapRange(this float n, float min1, float max1, float min2, float max2) =>
        (n - min1) / (max1 - min1) * (max2 - min2) + min2;

    /// <summary>
    /// The integer form of the float mapping, rounded half to even; results beyond the integer range saturate and an
    /// undefined result (an empty source range) gives 0.
    /// </summary>
    public static int MapRange(this int n, int min1, int max1, int min2, int max2)
    {
        // The differences are taken in 64 bits: two far-apart integers would wrap in 32.
        var mapped = (float)((long)n - min1) / ((float)max1 - min1) * (float)((long)max2 - min2) + min2;
        return SaturatingToInt(MathF.Round(mapped, MidpointRounding.ToEven));
    }

    /// <summary>The whole number grouped ("N0") in the display locale.</summary>
    public static string FormatNumber(this int n) => n.ToStringC("N0");

    /// <summary>
    /// Below a million (negatives included) the grouped digits; above, the mantissa from 1 to below 1000 with three
    /// decimals shown with a comma (1234567 gives "1,235M") and the suffix of its power of a thousand. From 10^249 on,
    /// past the last suffix, the same mantissa in scientific form ("1,000E+249").
    /// </summary>
    public static string FormatNumber(this BigInteger n)
    {
        if (n < Million)
        {
            return n.ToStringC("N0");
        }

        var scientific = n.ToString("E3", CultureInfo.CurrentCulture);
        var at = scientific.IndexOf('E', StringComparison.Ordinal);
        var exp = Math.Max(0, (int)Math.Floor(float.Parse(scientific[(at + 1)..], CultureInfo.CurrentCulture)));
        if (exp / 3 >= exponents.Length)
        {
            return ShownAsDisplayDecimal(scientific[..at]) + scientific[at..];
        }

        var mantissa = DivideAndReturnDouble(n, BigInteger.Pow(10, RoundTo(exp, 3)));
        return ShownAsDisplayDecimal(mantissa.ToString("N3", CultureInfo.CurrentCulture)) + GetExponent(exp);
    }

    /// <summary>
    /// <paramref name="x"/> / <paramref name="y"/> as a 64-bit float. Operands beyond the float range are divided in
    /// big integers at a scale of 10^308 and scaled back; a quotient that never fits gives an infinity.
    /// </summary>
    public static double DivideAndReturnDouble(BigInteger x, BigInteger y)
    {
        if (SafeCastToDouble(x) && SafeCastToDouble(y))
        {
            return (double)x / (double)y;
        }

        var negative = x.Sign < 0 != y.Sign < 0;
        var q = x * bnDoublePrecision / y;
        if (q.IsZero)
        {
            return negative ? -0.0 : 0.0;
        }

        var taken = false;
        var c = 0.0;
        for (var pass = 0; pass < doubleMaxScale; pass++)
        {
            if (!taken)
            {
                if (SafeCastToDouble(q))
                {
                    c = (double)q;
                    taken = true;
                }
                else
                {
                    q /= 10;
                }
            }

            c /= 10;
        }

        return taken ? c : negative ? double.NegativeInfinity : double.PositiveInfinity;
    }

    /// <summary>
    /// The bit length of the shortest two's-complement form: the significant bits of a non-negative number (at least
    /// 1), eight times the byte count of a negative one.
    /// </summary>
    public static int BitCount(this BigInteger T)
    {
        var bytes = T.ToByteArray();
        var last = bytes[^1];
        var top = last == 0 ? 0 : 32 - BitOperations.LeadingZeroCount(last);
        return Math.Max(1, top + 8 * (bytes.Length - 1));
    }

    /// <summary>
    /// The inverse of <paramref name="T"/> modulo <paramref name="mod"/> by the extended Euclidean algorithm. Coprimality
    /// is not checked (the result is then no inverse); <paramref name="T"/> ≤ 0 gives 0.
    /// </summary>
    public static BigInteger ModInverse(this BigInteger T, BigInteger mod)
    {
        BigInteger t = 0, newT = 1, r = mod, newR = T;
        while (newR > 0)
        {
            var quotient = BigInteger.DivRem(r, newR, out var remainder);
            (t, newT) = (newT, t - quotient * newT);
            (r, newR) = (newR, remainder);
        }

        var result = t % mod;
        return result < 0 ? (result + mod) % mod : result;
    }

    /// <summary><paramref name="n"/> toward zero to a multiple of <paramref name="to"/>; 0 when <paramref name="to"/> is 0.</summary>
    private static int RoundTo(int n, int to) => to == 0 ? 0 : (int)(float)(n / to) * to;

    private static string GetExponent(int exp) => exponents[exp / 3];

    private static bool SafeCastToDouble(BigInteger value) => bnDoubleMinValue <= value && value <= bnDoubleMaxValue;

    private static int SaturatingToInt(float value) => value switch
    {
        float.NaN => 0,
        >= 2147483648f => int.MaxValue,
        <= -2147483648f => int.MinValue,
        _ => (int)value,
    };

    /// <summary>The mantissa's decimal point shown as the device's group separator, or as ',' without the number-format fix.</summary>
    private static string ShownAsDisplayDecimal(string mantissa) =>
        GlobalizationUtil.isFixedNumberDecimalSeparator && GlobalizationUtil.currentCultureInfo is { } device
            ? mantissa.Replace(device.NumberFormat.NumberDecimalSeparator, device.NumberFormat.NumberGroupSeparator, StringComparison.Ordinal)
            : mantissa.Replace(".", ",", StringComparison.Ordinal);

    private static string[] BuildExponents()
    {
        var table = new List<string> { string.Empty, "K", "M", "B", "T" };
        for (var first = 'a'; first <= 'c'; first++)
        {
            for (var second = 'a'; second <= 'z'; second++)
            {
                table.Add(new string([first, second]));
            }
        }

        return [.. table];
    }
}
