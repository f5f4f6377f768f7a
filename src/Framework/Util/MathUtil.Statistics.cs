/*
 * Forwards the array statistics to extension methods of the same names, so the arithmetic done
 * here is mainly the normal quantile. NormsInv checks its arguments and settles the limiting cases
 * itself, then scales the standard quantile by sigma and shifts it by mu. StandardNormalQuantile
 * picks one of three coefficient sets by how far p lies from one half and divides two polynomials
 * summed by Polynomial.
 */
namespace Zelbo;

/// <summary>Statistics over float arrays and the inverse of the normal distribution.</summary>
public static partial class MathUtil
{
    public static float Mean(float[] values) => values.Mean();

    /// <summary>The middle of a sorted copy (the lower middle for an even count); the input keeps its order.</summary>
    public static float Median(float[] values) => values.Median();

    public static float Variance(float[] values, float mean) => values.Variance(mean);

    public static float Variance(float[] values) => values.Variance();

    /// <summary>
    /// Takes a variance already computed, not a sample; a negative one gives NaN.
    /// </summary>
    public static float StdDev(float variance) => MathF.Sqrt(variance);

    public static float StdDev(float[] values) => values.StdDev();

    public static float StdDev(float[] values, float mean) => values.StdDev(mean);

    /// <summary>
    /// The value below which a normal variable falls with probability <paramref name="p"/>; out of its domain it
    /// fails with the bare message the tools match on.
    /// </summary>
    public static float NormsInv(float p, float mu, float sigma)
    {
        if (p < 0f || p > 1f)
        {
            // A parameter name would be appended to the exception's Message, so null keeps the
            // text exactly as written.
            throw new ArgumentOutOfRangeException(null, "The probality p must be bigger than 0 and smaller than 1");
        }

        if (sigma < 0f)
        {
            throw new ArgumentOutOfRangeException(null, "The standard deviation sigma must be positive");
        }

        // Both ends must be settled before the quantile, where the logarithm of 0 would turn the
        // polynomials into NaN. They also precede the sigma test, so p = 0 gives negative infinity
        // even when sigma is 0.
        if (p == 0f)
        {
            return float.NegativeInfinity;
        }

        if (p == 1f)
        {
            return float.PositiveInfinity;
        }

        if (sigma == 0f)
        {
            return mu;
        }

        return mu + (sigma * StandardNormalQuantile(p));
    }

    /// <summary>Wichura's algorithm AS 241 (PPND16) in single precision.</summary>
    private static float StandardNormalQuantile(float p)
    {
        var q = p - 0.5f;
        // Covers p from about 0.075 to 0.925.
        if (Math.Abs(q) <= 0.425f)
        {
            // 0.180625 is 0.425 squared, so r falls from that value at p = 0.5 to 0 at the edge of
            // the central range.
            var r = 0.180625f - (q * q);
            return q * Polynomial(r, Central.Numerator) / Polynomial(r, Central.Denominator);
        }

        // Uses the smaller tail probability: p = 0.975 leaves 0.025, giving a tail of about 1.92
        // and z of about 1.96. Above one half a float p leaves at least 2^-24, a tail near 4.08,
        // so only tiny p gets past 5.
        var tail = (float)Math.Sqrt(-Math.Log(q < 0f ? p : 1f - p));
        var z = tail <= 5f
            ? Polynomial(tail - 1.6f, NearTail.Numerator) / Polynomial(tail - 1.6f, NearTail.Denominator)
            : Polynomial(tail - 5f, FarTail.Numerator) / Polynomial(tail - 5f, FarTail.Denominator);
        // z is the magnitude for the upper side; symmetry makes p = 0.025 give about -1.96.
        return q < 0f ? -z : z;
    }

    /// <summary>Coefficients lowest power first, summed by Horner's rule.</summary>
    private static float Polynomial(float x, ReadOnlySpan<float> coefficients)
    {
        var sum = 0f;
        // Runs from the highest power down: coefficients 1, 2, 3 at x = 2 give 3, 8, then 17.
        for (var i = coefficients.Length - 1; i >= 0; i--)
        {
            sum = (sum * x) + coefficients[i];
        }

        return sum;
    }

    private static class Central
    {
        public static ReadOnlySpan<float> Numerator =>
        [
            3.3871328727963666080f, 133.14166789178437745f, 1971.5909503065514427f, 13731.693765509461125f,
            45921.953931549871457f, 67265.770927008700853f, 33430.575583588128105f, 2509.0809287301226727f,
        ];

        public static ReadOnlySpan<float> Denominator =>
        [
            1f, 42.313330701600911252f, 687.18700749205790830f, 5394.1960214247511077f,
            21213.794301586595867f, 39307.895800092710610f, 28729.085735721942674f, 5226.4952788528545610f,
        ];
    }

    /// <summary>
    /// Fitted around a tail of 1.6, so its argument must be tail - 1.6.
    /// </summary>
    private static class NearTail
    {
        public static ReadOnlySpan<float> Numerator =>
        [
            1.42343711074968357734f, 4.63033784615654529590f, 5.76949722146069140550f, 3.64784832476320460504f,
            1.27045825245236838258f, 0.241780725177450611770f, 0.0227238449892691845833f, 7.74545014278341407640e-4f,
        ];

        public static ReadOnlySpan<float> Denominator =>
        [
            1f, 2.05319162663775882187f, 1.67638483018380384940f, 0.689767334985100004550f,
            0.148103976427480074590f, 0.0151986665636164571966f, 5.47593808499534494600e-4f, 1.05075007164441684324e-9f,
        ];
    }

    /// <summary>
    /// Its argument is tail - 5; the first coefficients alone give about 6.66 there.
    /// </summary>
    private static class FarTail
    {
        public static ReadOnlySpan<float> Numerator =>
        [
            6.65790464350110377720f, 5.46378491116411436990f, 1.78482653991729133580f, 0.296560571828504891230f,
            0.0265321895265761230930f, 0.00124266094738807843860f, 2.71155556874348757815e-5f, 2.01033439929228813265e-7f,
        ];

        public static ReadOnlySpan<float> Denominator =>
        [
            1f, 0.599832206555887937690f, 0.136929880922735805310f, 0.0148753612908506148525f,
            7.86869131145613259100e-4f, 1.84631831751005468180e-5f, 1.42151175831644588870e-7f, 2.04426310338993978564e-15f,
        ];
    }
}
