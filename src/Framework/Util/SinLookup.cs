namespace Zelbo;

/// <summary>
/// Sine, cosine and tangent read from a table of 0.01-degree steps, six decimals each, so the easing curves make
/// no trigonometric call. Angles are in degrees unless the name says radian.
/// </summary>
public static class SinLookup
{
    private const float RadiansToDegrees = 57.29578f;
    private static readonly float[] Table = BuildTable();

    /// <summary>Entry i is the sine of i × 0.01 degrees (0 to 90), cut toward zero to six decimals.</summary>
    public static ReadOnlySpan<float> SIN90 => Table;

    public static float Sin(float deg)
    {
        var a = Normalise(deg);
        return a switch
        {
            <= 90f => Entry(a),
            <= 180f => Entry(180f - a),
            <= 270f => -Entry(a - 180f),
            < 360f => -Entry(360f - a),
            _ => float.NaN,
        };
    }

    public static float Cos(float deg)
    {
        var a = Normalise(deg);
        return a switch
        {
            <= 90f => Entry(90f - a),
            <= 180f => -Entry(a - 90f),
            <= 270f => -Entry(270f - a),
            < 360f => Entry(a - 270f),
            _ => float.NaN,
        };
    }

    /// <summary>Sine over cosine; right at 90 and 270 degrees the angle is cut to two decimals first.</summary>
    public static float Tan(float deg)
    {
        var a = Normalise(deg);
        var whole = MathF.Floor(a);
        if (whole is 90f or 270f)
        {
            a = MathF.Floor(a * 100f) * 0.01f;
        }

        return Sin(a) / Cos(a);
    }

    public static float SinWithRadian(float r) => Sin(r * RadiansToDegrees);

    public static float CosWithRadian(float r) => Cos(r * RadiansToDegrees);

    public static float TanWithRadian(float r) => Tan(r * RadiansToDegrees);

    /// <summary>
    /// The angle in [0, 360). The remainder keeps the dividend's sign, so angles below -1440 degrees are turned up
    /// once more; an angle that is not finite has no place in the table and reads NaN.
    /// </summary>
    private static float Normalise(float deg)
    {
        var a = deg + 1440f;
        if (a >= 0f && a < 16777216f)
        {
            // Whole turns below 2^24 subtract exactly, which is what the remainder gives, without its slow call.
            var rest = a - (MathF.Floor(a / 360f) * 360f);
            return rest < 0f ? rest + 360f : rest >= 360f ? rest - 360f : rest;
        }

        a %= 360f;
        return a < 0f ? a + 360f : a;
    }

    private static float Entry(float degrees) => Table[(int)MathF.Floor((degrees * 100f) + 0.5f)];

    private static float[] BuildTable()
    {
        var table = new float[9001];
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = (float)(Math.Truncate(Math.Sin(i * Math.PI / 18000.0) * 1e6) / 1e6);
        }

        return table;
    }
}
