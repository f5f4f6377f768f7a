/*
 * Checks easing curves, a punch shake, spring smoothing and Bezier points against hand-computed
 * values. The curves share the signature (t, b, c, d): elapsed time, start value, total change and
 * duration, so a curve runs from b at t = 0 to b + c at t = d. The theories name curves as text,
 * and Curve turns each name into a delegate by reflection. Some tests demand exact equality and
 * others allow rounding; that difference is part of what is checked.
 */
using System.Numerics;
using System.Reflection;

namespace Framework.Tests.Util;

/// <summary>The easing curves, spring steps and Bezier points.</summary>
public sealed class EasingUtilTests
{
    /// <summary>
    /// Start 2, change 3 and duration 4 all differ, so a curve that mixes up its arguments is
    /// unlikely to give the right end value of 5.
    /// </summary>
    private const float B = 2f;
    private const float C = 3f;
    private const float D = 4f;

    private static readonly string[] Kinds = ["Sine", "Quad", "Cubic", "Quart", "Quint", "Expo", "Circ", "Back", "Bounce", "Elastic"];

    /// <summary>
    /// Nine kinds in four forms plus Linear make 37 names. Expo is left out because its curves need
    /// not reach their ends: ExpoOut stops at 1 - 2^-10 of the change, which here would be about
    /// 0.003 short of 5.
    /// </summary>
    public static TheoryData<string> AllCurvesButExpo =>
        [.. Kinds.Where(kind => kind != "Expo").SelectMany(kind => new[] { "In", "Out", "InOut", "OutIn" }.Select(form => kind + form)), "Linear"];

    /// <summary>
    /// These kinds must meet the midpoint without any tolerance; Expo, Bounce and Elastic are not
    /// held to that.
    /// </summary>
    public static TheoryData<string> ExactHalfwayKinds => ["Sine", "Quad", "Cubic", "Quart", "Quint", "Circ", "Back"];

    [Theory]
    [MemberData(nameof(AllCurvesButExpo))]
    public void Curve_EndsOnTheEndValue(string name)
    {
        Assert.Equal(B + C, Curve(name)(D, B, C, D), 5);
    }

    [Theory]
    [InlineData("SineIn")]
    [InlineData("SineOut")]
    [InlineData("BounceOut")]
    [InlineData("ElasticIn")]
    [InlineData("ElasticOut")]
    [InlineData("ElasticInOut")]
    [InlineData("QuadIn")]
    public void Curve_EndsExactlyOnTheEndValue(string name)
    {
        Assert.Equal(B + C, Curve(name)(D, B, C, D));
    }

    [Theory]
    [InlineData("Linear")]
    [InlineData("SineIn")]
    [InlineData("SineOut")]
    [InlineData("SineInOut")]
    [InlineData("QuadIn")]
    [InlineData("QuadInOut")]
    [InlineData("CubicOut")]
    [InlineData("QuartInOut")]
    [InlineData("QuintOutIn")]
    [InlineData("CircIn")]
    [InlineData("BackOut")]
    [InlineData("BounceIn")]
    [InlineData("BounceOutIn")]
    [InlineData("ElasticOut")]
    public void Curve_StartsOnTheStartValue(string name)
    {
        Assert.Equal(B, Curve(name)(0f, B, C, D));
    }

    /// <summary>
    /// Half time is where the out half hands over to the in half. With the constants above the
    /// value there is 2 + 3 / 2 = 3.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExactHalfwayKinds))]
    public void OutIn_IsExactlyHalfwayAtHalfTime(string kind)
    {
        Assert.Equal(B + (C / 2f), Curve(kind + "OutIn")(D / 2f, B, C, D));
    }

    /// <summary>
    /// The other values follow from the same table: SineIn is 1 - 0.866025, SineInOut is (1 -
    /// 0.499999) / 2 and SineOutIn is 0.866025 / 2. Six decimals are needed to tell 0.499999 from
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData("SineOut", 0.499999f)]
    [InlineData("SineIn", 0.133975f)]
    [InlineData("SineInOut", 0.2500005f)]
    [InlineData("SineOutIn", 0.4330125f)]
    public void SineCurves_ReadTheTableNotThePreciseSine(string name, float expected)
    {
        // A third of the way is 30 degrees: the table's 0.499999 shows where a precise sine would give 0.5.
        Assert.Equal(expected, Curve(name)(1f, 0f, 1f, 3f), 6);
    }

    /// <summary>
    /// With b = 0 and c = d = 1, t is the fraction of time and the result the fraction of change.
    /// QuadOut at 0.25 gives 1 - 0.75² = 0.4375, and BounceInOut at 0.25 gives half of what
    /// BounceOut lacks at 0.5: (1 - 0.765625) / 2. BackIn dips below 0 and ElasticOut passes 1, so
    /// results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData("QuadIn", 0.25f, 0.0625f)]
    [InlineData("QuadOut", 0.25f, 0.4375f)]
    [InlineData("CubicInOut", 0.75f, 0.9375f)]
    [InlineData("QuartOut", 0.5f, 0.9375f)]
    [InlineData("QuintIn", 0.5f, 0.03125f)]
    [InlineData("CircOut", 0.5f, 0.8660254f)]
    [InlineData("BackIn", 0.5f, -0.0876975f)]
    [InlineData("BounceOut", 0.5f, 0.765625f)]
    [InlineData("BounceOut", 0.8f, 0.94f)]
    [InlineData("BounceInOut", 0.25f, 0.1171875f)]
    [InlineData("ExpoIn", 0f, 0.0009765625f)]
    [InlineData("ExpoOut", 1f, 0.9990234375f)]
    [InlineData("ExpoInOut", 0.5f, 0.5f)]
    [InlineData("ElasticOut", 0.5f, 1.015625f)]
    public void Curve_MatchesItsFormulaInside(string name, float t, float expected)
    {
        Assert.Equal(expected, Curve(name)(t, 0f, 1f, 1f), 5);
    }

    [Fact]
    public void QuadIn_ListItemAtTheCentre_GetsTheFullExtraScale()
    {
        // The list engine eases by distance from the centre: t = limit - |position|, b = 1, c = extra scale, d = limit.
        const float limit = 300f;
        const float extra = 0.4f;

        Assert.Equal(1f + extra, EasingUtil.QuadIn(limit - Math.Abs(0f), 1f, extra, limit));
        // Halfway out, t / d is 0.5, and its square leaves a quarter of the extra scale: 1.1.
        Assert.Equal(1f + (extra / 4f), EasingUtil.QuadIn(limit - Math.Abs(-150f), 1f, extra, limit), 6);
        Assert.Equal(1f, EasingUtil.QuadIn(limit - Math.Abs(300f), 1f, extra, limit));
    }

    [Theory]
    [InlineData(0f, 5f, 9f)]
    [InlineData(1f, -4f, 0.5f)]
    public void Punch_IsOneAtBothEnds(float t, float b, float c)
    {
        Assert.Equal(1f, Zelbo.EasingUtil.Punch(t, b, c, 1f));
    }

    [Fact]
    public void Punch_ShakesAroundOneIgnoringTheStart()
    {
        var early = Zelbo.EasingUtil.Punch(0.05f, 0f, 1f, 1f);

        // Starts of 0 and 100 give the identical float, so b has no part in the result.
        Assert.Equal(early, Zelbo.EasingUtil.Punch(0.05f, 100f, 1f, 1f));
        // The swing fades as 2^(-10t). At t = 0.05 that is about 0.7071, times the sine value
        // 0.866025, which puts the result near 1.6124.
        Assert.Equal(1f + (MathF.Pow(2f, -0.5f) * 0.866025f), early, 5);
    }

    /// <summary>
    /// At strength 10 each step closes 0.01 of the remaining gap, so n steps give 1 - 0.99^n:
    /// 0.0199 after two, 0.039404 after four and 0.993430 after 500. Strength 5000 would overshoot
    /// within one step, so the expected 1 needs the step to be capped. Negative time or strength
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.5f, 0.993430f)]
    [InlineData(10f, 0.001f, 0.01f)]
    [InlineData(10f, 0.0025f, 0.0199f)]
    [InlineData(10f, 0.0035f, 0.039404f)]
    [InlineData(5000f, 0.016f, 1f)]
    [InlineData(10f, 0.0004f, 0f)]
    [InlineData(10f, 0.0005f, 0f)]
    [InlineData(10f, -1f, 0f)]
    [InlineData(-3f, 1f, 0f)]
    public void SpringLerp_StepsOncePerMillisecond(float strength, float deltaTime, float expected)
    {
        // 2.5 ms rounds to 2 steps and 3.5 ms to 4: halves go to the even count.
        Assert.Equal(expected, Zelbo.EasingUtil.SpringLerp(strength, deltaTime), 5);
    }

    /// <summary>
    /// 3e6 seconds are 3e9 milliseconds, more than an int can count, and NaN has no integer value.
    /// Both must throw rather than turn into some arbitrary step count.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(3e6f)]
    public void SpringLerp_FrameTooLongToCount_Overflows(float deltaTime)
    {
        Assert.Throws<OverflowException>(() => Zelbo.EasingUtil.SpringLerp(10f, deltaTime));
    }

    [Fact]
    public void SpringLerp_Values_MoveByTheSpringFactor()
    {
        var factor = Zelbo.EasingUtil.SpringLerp(10f, 0.1f);

        Assert.Equal(2f + (8f * factor), Zelbo.EasingUtil.SpringLerp(2f, 10f, 10f, 0.1f), 5);
        Assert.Equal(new Vector3(1f, 2f, 3f) * 10f * factor, Zelbo.EasingUtil.SpringLerp(Vector3.Zero, new Vector3(10f, 20f, 30f), 10f, 0.1f));

        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        // At strength 1000 a single millisecond step already covers the whole gap, so the result
        // must match the target rotation.
        var full = Zelbo.EasingUtil.SpringLerp(Quaternion.Identity, turned, 1000f, 0.1f);
        Assert.Equal(turned.Z, full.Z, 6);
        Assert.Equal(turned.W, full.W, 6);
        Assert.Equal(1f, Zelbo.EasingUtil.SpringLerp(Quaternion.Identity, turned, 10f, 0f).W, 6);
    }

    [Fact]
    public void Bezier_RunsFromTheFirstToTheSecondPoint()
    {
        // The end points come first in the argument list and the control points after them,
        // although the curve meets the control points' influence in between.
        var p1 = new Vector3(0f, 0f, 0f);
        var p2 = new Vector3(4f, 0f, 0f);
        var c1 = new Vector3(0f, 4f, 0f);
        var c2 = new Vector3(4f, 4f, 8f);

        Assert.Equal(p1, Zelbo.EasingUtil.Bezier2(p1, p2, c1, 0f));
        Assert.Equal(p2, Zelbo.EasingUtil.Bezier2(p1, p2, c1, 1f));
        // At t = 0.5 the weights are 1/4, 1/2 and 1/4: x = 4 / 4 = 1 and y = 4 / 2 = 2.
        Assert.Equal(new Vector3(1f, 2f, 0f), Zelbo.EasingUtil.Bezier2(p1, p2, c1, 0.5f));
        Assert.Equal(p1, Zelbo.EasingUtil.Bezier3(p1, p2, c1, c2, 0f));
        Assert.Equal(p2, Zelbo.EasingUtil.Bezier3(p1, p2, c1, c2, 1f));
        Assert.Equal((p1 + (3f * c1) + (3f * c2) + p2) / 8f, Zelbo.EasingUtil.Bezier3(p1, p2, c1, c2, 0.5f));
    }

    /// <summary>
    /// A misspelt or renamed curve is not caught by the compiler: GetMethod returns null and the
    /// test fails with a NullReferenceException. The four float types pick the overload that fits
    /// the delegate.
    /// </summary>
    private static Func<float, float, float, float, float> Curve(string name) =>
        typeof(Zelbo.EasingUtil).GetMethod(name, BindingFlags.Public | BindingFlags.Static, [typeof(float), typeof(float), typeof(float), typeof(float)])!
            .CreateDelegate<Func<float, float, float, float, float>>();
}
