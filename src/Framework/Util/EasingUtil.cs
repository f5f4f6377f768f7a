/*
 * Turns elapsed time into an animated value using stateless curves, so any frame can be evaluated
 * by itself and in any order. Each curve but Punch divides t by d, shapes that fraction, scales it
 * by c and adds b. InOut forms mostly double the fraction and change formula at the midpoint,
 * while OutIn forms hand two finished curves to one shared helper. Time is not clamped: outside 0
 * to d the polynomial curves run on past their ends and the Circ curves can return NaN, so callers
 * keep t in range.
 */
namespace Zelbo;

/// <summary>
/// Easing curves (t elapsed, b start, c change, d duration; d is never 0), after Robert Penner's equations, in
/// single precision. The sine-based curves and <see cref="Punch"/> read <see cref="SinLookup"/>; Elastic uses the
/// precise sine. Not instantiable: the class only exists to be named, here and by the game's own <c>EasingUtil</c>.
/// </summary>
public abstract partial class EasingUtil
{
    /// <summary>π/2 in single precision.</summary>
    public const float PI_HALF = 1.5707964f;

    private const float PI = 3.1415927f;
    private const float TwoPi = 6.2831855f;
    /// <summary>
    /// Makes the Back curves pass their range by about 10% of c.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// 1.70158 × 1.525. Each half of BackInOut covers only c/2, so a larger factor is needed to
    /// keep the swing near 10% of the whole c.
    /// </summary>
    private const float BackInOutOvershoot = 2.5949094f;
    /// <summary>
    /// This is 2.75 squared, so the first bounce arc reaches exactly 1 at u = 1/2.75.
    /// </summary>
    private const float BounceSlope = 7.5625f;

    /// <summary>
    /// Limits derivation to this assembly. The class is abstract rather than static because a
    /// static class cannot serve as a base.
    /// </summary>
    private protected EasingUtil()
    {
    }

    public static float Linear(float t, float b, float c, float d) => (c * (t / d)) + b;

    public static float SineIn(float t, float b, float c, float d) => c - (c * SinLookup.CosWithRadian(t / d * PI_HALF)) + b;

    public static float SineOut(float t, float b, float c, float d) => (c * SinLookup.SinWithRadian(t / d * PI_HALF)) + b;

    /// <summary>
    /// The cosine falls from 1 to -1, so the bracket runs from 0 to -2 and -c/2 turns that into 0
    /// to c.
    /// </summary>
    public static float SineInOut(float t, float b, float c, float d) => (-c / 2f * (SinLookup.CosWithRadian(PI * t / d) - 1f)) + b;

    /// <summary>
    /// At t = d/4 this evaluates SineOut at half its duration with c/2, giving about b + 0.354c.
    /// </summary>
    public static float SineOutIn(float t, float b, float c, float d) => OutIn(SineOut, SineIn, t, b, c, d);

    public static float QuadIn(float t, float b, float c, float d)
    {
        var u = t / d;
        return (c * u * u) + b;
    }

    public static float QuadOut(float t, float b, float c, float d)
    {
        var u = t / d;
        // Equal to 1 - (1 - u)² times c: u = 0.5 gives 0.75c.
        return (-c * u * (u - 2f)) + b;
    }

    public static float QuadInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        // Both branches give c/2 at v = 1, so the halves join without a jump; v = 1.5 gives
        // 0.875c.
        return v < 1f ? (c / 2f * v * v) + b : (-c / 2f * (((v - 1f) * (v - 3f)) - 1f)) + b;
    }

    public static float QuadOutIn(float t, float b, float c, float d) => OutIn(QuadOut, QuadIn, t, b, c, d);

    public static float CubicIn(float t, float b, float c, float d)
    {
        var u = t / d;
        return (c * u * u * u) + b;
    }

    public static float CubicOut(float t, float b, float c, float d)
    {
        // w runs from -1 to 0, so its cube rises from -1 to 0 and adding 1 gives the 0 to 1 range.
        var w = (t / d) - 1f;
        return (c * ((w * w * w) + 1f)) + b;
    }

    public static float CubicInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        if (v < 1f)
        {
            return (c / 2f * v * v * v) + b;
        }

        var w = v - 2f;
        return (c / 2f * ((w * w * w) + 2f)) + b;
    }

    public static float CubicOutIn(float t, float b, float c, float d) => OutIn(CubicOut, CubicIn, t, b, c, d);

    public static float QuartIn(float t, float b, float c, float d)
    {
        var u = t / d;
        return (c * u * u * u * u) + b;
    }

    public static float QuartOut(float t, float b, float c, float d)
    {
        var w = (t / d) - 1f;
        // An even power loses the sign of w, so unlike the cubic and quintic forms this one
        // subtracts 1 and negates c.
        return (-c * ((w * w * w * w) - 1f)) + b;
    }

    public static float QuartInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        if (v < 1f)
        {
            return (c / 2f * v * v * v * v) + b;
        }

        var w = v - 2f;
        // The bracket goes from -1 to -2 as w goes from -1 to 0, so -c/2 carries the value from
        // c/2 to c.
        return (-c / 2f * ((w * w * w * w) - 2f)) + b;
    }

    public static float QuartOutIn(float t, float b, float c, float d) => OutIn(QuartOut, QuartIn, t, b, c, d);

    public static float QuintIn(float t, float b, float c, float d)
    {
        var u = t / d;
        return (c * u * u * u * u * u) + b;
    }

    public static float QuintOut(float t, float b, float c, float d)
    {
        var w = (t / d) - 1f;
        return (c * ((w * w * w * w * w) + 1f)) + b;
    }

    public static float QuintInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        if (v < 1f)
        {
            return (c / 2f * v * v * v * v * v) + b;
        }

        var w = v - 2f;
        return (c / 2f * ((w * w * w * w * w) + 2f)) + b;
    }

    public static float QuintOutIn(float t, float b, float c, float d) => OutIn(QuintOut, QuintIn, t, b, c, d);

    /// <summary>No special case at the ends: at t = 0 it is b + c/1024.</summary>
    public static float ExpoIn(float t, float b, float c, float d) => (c * PowerOfTwo(10f * ((t / d) - 1f))) + b;

    /// <summary>No special case at the ends: at t = d it is b + 1023c/1024.</summary>
    public static float ExpoOut(float t, float b, float c, float d) => (c * (1f - PowerOfTwo(-10f * (t / d)))) + b;

    public static float ExpoInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        // The halves meet at c/2, where the power is 1. The ends are not exact: t = 0 gives b +
        // c/2048 and t = d gives b + c - c/2048.
        return v < 1f
            ? (c / 2f * PowerOfTwo(10f * (v - 1f))) + b
            : (c / 2f * (2f - PowerOfTwo(-10f * (v - 1f)))) + b;
    }

    public static float ExpoOutIn(float t, float b, float c, float d) => OutIn(ExpoOut, ExpoIn, t, b, c, d);

    public static float CircIn(float t, float b, float c, float d)
    {
        var u = t / d;
        // The root needs u within -1 to 1; a t even slightly above d yields NaN.
        return (-c * (MathF.Sqrt(1f - (u * u)) - 1f)) + b;
    }

    public static float CircOut(float t, float b, float c, float d)
    {
        var w = (t / d) - 1f;
        return (c * MathF.Sqrt(1f - (w * w))) + b;
    }

    public static float CircInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        if (v < 1f)
        {
            return (-c / 2f * (MathF.Sqrt(1f - (v * v)) - 1f)) + b;
        }

        var w = v - 2f;
        return (c / 2f * (MathF.Sqrt(1f - (w * w)) + 1f)) + b;
    }

    public static float CircOutIn(float t, float b, float c, float d) => OutIn(CircOut, CircIn, t, b, c, d);

    public static float BackIn(float t, float b, float c, float d)
    {
        var u = t / d;
        // Negative while u is below about 0.63, so the value first moves away from the target, by
        // about 0.1c near u = 0.42.
        return (c * u * u * (((BackOvershoot + 1f) * u) - BackOvershoot)) + b;
    }

    public static float BackOut(float t, float b, float c, float d)
    {
        var w = (t / d) - 1f;
        // Mirror of BackIn: passes b + c by about 0.1c near u = 0.58, then returns.
        return (c * ((w * w * (((BackOvershoot + 1f) * w) + BackOvershoot)) + 1f)) + b;
    }

    public static float BackInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        if (v < 1f)
        {
            return (c / 2f * v * v * (((BackInOutOvershoot + 1f) * v) - BackInOutOvershoot)) + b;
        }

        var w = v - 2f;
        return (c / 2f * ((w * w * (((BackInOutOvershoot + 1f) * w) + BackInOutOvershoot)) + 2f)) + b;
    }

    public static float BackOutIn(float t, float b, float c, float d) => OutIn(BackOut, BackIn, t, b, c, d);

    /// <summary>
    /// BounceOut reversed in both time and value. It is called with start 0 so that b is added only
    /// once.
    /// </summary>
    public static float BounceIn(float t, float b, float c, float d) => c - BounceOut(d - t, 0f, c, d) + b;

    /// <summary>Four falling arcs with their steps at multiples of 1/2.75 of the duration.</summary>
    public static float BounceOut(float t, float b, float c, float d)
    {
        var u = t / d;
        if (u < 0.36363637f)
        {
            return (c * (BounceSlope * u * u)) + b;
        }

        // Each arc is a parabola around its centre, where it is lowest at floor, and it returns to
        // 1 at its edges. For u = 0.5, w is about -0.045 and the result about 0.766c. The arms are
        // tested in order, so the upper limits must stay ascending.
        var (centre, floor) = u switch
        {
            < 0.72727275f => (0.54545456f, 0.75f),
            < 0.90909094f => (0.8181818f, 0.9375f),
            _ => (0.95454544f, 0.984375f),
        };
        var w = u - centre;
        return (c * ((BounceSlope * w * w) + floor)) + b;
    }

    /// <summary>
    /// Both halves are computed from start 0 and halved before b is added; passing b inside would
    /// halve it too.
    /// </summary>
    public static float BounceInOut(float t, float b, float c, float d) =>
        t < d / 2f
            ? (BounceIn(2f * t, 0f, c, d) / 2f) + b
            : (BounceOut((2f * t) - d, 0f, c, d) / 2f) + (c / 2f) + b;

    public static float BounceOutIn(float t, float b, float c, float d) => OutIn(BounceOut, BounceIn, t, b, c, d);

    /// <summary>Ends exactly on b + c.</summary>
    public static float ElasticIn(float t, float b, float c, float d)
    {
        var u = t / d;
        // The formula also tends to b + c here, but the sine and power would leave rounding error.
        // The start has no such branch: t = 0 gives about b - c/2048.
        if (u == 1f)
        {
            return b + c;
        }

        // Scaling the period with d keeps the number of swings, about 3.3, the same for every
        // duration.
        var period = 0.3f * d;
        var w = u - 1f;
        return b - (c * PowerOfTwo(10f * w) * Wave(w, d, period));
    }

    /// <summary>Ends exactly on b + c.</summary>
    public static float ElasticOut(float t, float b, float c, float d)
    {
        var u = t / d;
        if (u == 1f)
        {
            return b + c;
        }

        var period = 0.3f * d;
        return (c * PowerOfTwo(-10f * u) * Wave(u, d, period)) + c + b;
    }

    public static float ElasticInOut(float t, float b, float c, float d)
    {
        var v = 2f * t / d;
        if (v == 2f)
        {
            return b + c;
        }

        // 0.3 × 1.5 in single precision, which is not the float nearest 0.45.
        var period = 0.45000002f * d;
        var w = v - 1f;
        // At v = 1 the power is 1 and the wave is -1, so both branches give b + c/2.
        return v < 1f
            ? b - (c / 2f * PowerOfTwo(10f * w) * Wave(w, d, period))
            : (c / 2f * PowerOfTwo(-10f * w) * Wave(w, d, period)) + c + b;
    }

    public static float ElasticOutIn(float t, float b, float c, float d) => OutIn(ElasticOut, ElasticIn, t, b, c, d);

    /// <summary>A decaying shake around 1 that is exactly 1 at both ends; the start value does not enter.</summary>
    public static float Punch(float t, float b, float c, float d)
    {
        var u = t / d;
        // Needed at the end, where the sine is about 0.87 and the decay 1/1024, which would leave
        // a small offset from 1.
        if (u is 0f or 1f)
        {
            return 1f;
        }

        // Here c is the strength of the shake, not a change in value: at u = 0.075 the sine is 1
        // and the result about 1 + 0.59c.
        return 1f + (c * PowerOfTwo(-10f * u) * SinLookup.SinWithRadian(u * TwoPi / 0.3f));
    }

    /// <summary>The Out form over the first half towards b + c/2, then the In form from there.</summary>
    private static float OutIn(Func<float, float, float, float, float> outForm, Func<float, float, float, float, float> inForm, float t, float b, float c, float d) =>
        t < d / 2f ? outForm(2f * t, b, c / 2f, d) : inForm((2f * t) - d, b + (c / 2f), c / 2f, d);

    private static float PowerOfTwo(float exponent) => MathF.Pow(2f, exponent);

    /// <summary>The elastic oscillation at phase <paramref name="x"/>, a quarter period late.</summary>
    private static float Wave(float x, float d, float period)
    {
        // The quarter-period delay makes the wave -1 at x = 0, which lets ElasticOut start at b
        // and ElasticIn arrive at b + c.
        var shift = period / 4f;
        return (float)Math.Sin(((x * d) - shift) * TwoPi / period);
    }
}
