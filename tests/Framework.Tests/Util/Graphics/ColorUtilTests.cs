/*
 * Pins the colour helpers: building colours from 0 to 255 channels, mixing, converting to and from
 * hue, saturation and lightness, shifting brightness, and writing hex text. Fixed tables cover
 * known colours and edge cases, and a random round trip then checks that the two conversions undo
 * each other. Alpha needs care because it is handled differently by each helper: mixed, kept,
 * dropped or reset to 1.
 */
using CsCheck;
using Engine;
using Zelbo;

namespace Framework.Tests.Util.Graphics;

public class ColorUtilTests
{
    /// <summary>
    /// Channels are divided by 255, so 51 becomes 0.2, while alpha is already 0 to 1 and defaults
    /// to 1.
    /// </summary>
    [Fact]
    public void GetColor_DividesChannelsButNotAlpha()
    {
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), ColorUtil.GetColor(255f, 0.5f));
        Assert.Equal(new Color(1f, 1f, 1f, 1f), ColorUtil.GetColor(255f));
        Assert.Equal(new Color(1f, 0f, 51f / 255f, 1f), ColorUtil.GetColor(255f, 0f, 51f));
        Assert.Equal(new Color(0f, 1f, 0f, 0.25f), ColorUtil.GetColor(0f, 255f, 0f, 0.25f));
    }

    /// <summary>
    /// The weight belongs to the first colour: 0.25 of red leaves 0.75 of blue. At weight 2 the
    /// second colour counts -1, so red reaches 2 and blue -1 before they are limited to 1 and 0.
    /// </summary>
    public static TheoryData<Color, Color, float, Color> Mixes => new()
    {
        { new(1f, 0f, 0f), new(0f, 0f, 1f), 0.25f, new(0.25f, 0f, 0.75f) },
        { new(1f, 1f, 1f, 1f), new(1f, 1f, 1f, 0f), 0.5f, new(1f, 1f, 1f, 0.5f) },
        // Weights beyond 0 to 1 extrapolate, then each channel is kept in range.
        { new(1f, 0.5f, 0f), new(0f, 0.5f, 1f), 2f, new(1f, 0.5f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void MixColor_WeighsTheFirstColour(Color c1, Color c2, float weight, Color expected)
    {
        var mixed = ColorUtil.MixColor(c1, c2, weight);
        Assert.Equal(expected.R, mixed.R, 5);
        Assert.Equal(expected.G, mixed.G, 5);
        Assert.Equal(expected.B, mixed.B, 5);
        Assert.Equal(expected.A, mixed.A, 5);
    }

    /// <summary>
    /// For (0.2, 0.4, 0.6) the extremes are 0.6 and 0.2: lightness is their mean 0.4, saturation
    /// 0.4 / 0.8 = 0.5, and hue 60 × (4 - 0.5) = 210.
    /// </summary>
    public static TheoryData<Color, float, float, float> ToHsl => new()
    {
        // Red-dominant with more blue than green: the hue wraps to 330, not -30.
        { new(1f, 0f, 0.5f), 330f, 1f, 0.5f },
        { new(0.5f, 0.5f, 0.5f), 0f, 0f, 0.5f },
        { new(1f, 0f, 0f), 0f, 1f, 0.5f },
        { new(0f, 1f, 0f), 120f, 1f, 0.5f },
        { new(0f, 0f, 1f), 240f, 1f, 0.5f },
        { new(0.2f, 0.4f, 0.6f), 210f, 0.5f, 0.4f },
    };

    [Theory]
    [MemberData(nameof(ToHsl))]
    public void RGBToHSL_GivesHueInZeroTo360(Color color, float h, float s, float l)
    {
        var hsl = ColorUtil.RGBToHSL(color);
        ColorUtil.RGBToHSL(color, out var h2, out var s2, out var l2);

        Assert.Equal(h, hsl.h, 3);
        Assert.Equal(s, hsl.s, 5);
        Assert.Equal(l, hsl.l, 5);
        // The tuple comparison is exact, so both overloads must compute identical values.
        Assert.Equal((hsl.h, hsl.s, hsl.l), (h2, s2, l2));
    }

    /// <summary>
    /// Hue is periodic: 360 acts as 0 and -240 as 120.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(120f, 0f, 1f, 0f)]
    [InlineData(240f, 0f, 0f, 1f)]
    [InlineData(360f, 1f, 0f, 0f)]
    [InlineData(-240f, 0f, 1f, 0f)]
    public void HSLToRGB_PureHues_GiveOpaquePrimaries(float h, float r, float g, float b)
    {
        var color = ColorUtil.HSLToRGB(new ColorHSL { h = h, s = 1f, l = 0.5f });
        Assert.Equal(r, color.R, 5);
        Assert.Equal(g, color.G, 5);
        Assert.Equal(b, color.B, 5);
        Assert.Equal(1f, color.A);
    }

    /// <summary>
    /// With no saturation the hue of 77 has no influence.
    /// </summary>
    [Fact]
    public void HSLToRGB_Grey_IsTheLightness() =>
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f), ColorUtil.HSLToRGB(77f, 0f, 0.3f));

    [Fact]
    public void HslRoundTrip_RandomColours_GiveTheColourBack()
    {
        Gen.Select(Gen.Float[0f, 1f], Gen.Float[0f, 1f], Gen.Float[0f, 1f]).Sample(
            (r, g, b) =>
            {
                // The alpha of 0.3 is lost on the way through HSL, hence the check for 1 at the
                // end. A fixed seed and one thread keep the samples repeatable.
                var hsl = ColorUtil.RGBToHSL(new Color(r, g, b, 0.3f));
                Assert.True(hsl.h is >= 0f and < 360f, $"hue {hsl.h}");
                var back = ColorUtil.HSLToRGB(hsl);

                Assert.InRange(MathF.Abs(r - back.R), 0f, 1e-5f);
                Assert.InRange(MathF.Abs(g - back.G), 0f, 1e-5f);
                Assert.InRange(MathF.Abs(b - back.B), 0f, 1e-5f);
                Assert.Equal(1f, back.A);
            },
            iter: 20_000,
            seed: "0N0XIzNsQ0O2",
            threads: 1);
    }

    [Fact]
    public void DarkenLighten_ClampRgbAndKeepAlpha()
    {
        var c = new Color(0.1f, 0.5f, 0.9f, 0.4f);

        var dark = c.Darken();
        // The default step is 0.2, so 0.1 would fall to -0.1 and stops at 0. Rounding hides float
        // noise in the channels that were not clamped.
        Assert.Equal((0f, 0.3f, 0.7f, 0.4f), (dark.R, MathF.Round(dark.G, 5), MathF.Round(dark.B, 5), dark.A));
        var light = c.Lighten(0.3f);
        Assert.Equal((0.4f, 0.8f, 1f, 0.4f), (MathF.Round(light.R, 5), MathF.Round(light.G, 5), light.B, light.A));
        Assert.Equal(new Color(0.1f, 0.5f, 0.9f, 1f), c.WithA(1f));
    }

    /// <summary>
    /// Channels are limited to 0 to 1 and scaled by 255: 0.5 gives 127.5, rounded up to 128, or 80
    /// in hex, and 0.2 gives 51, or 33.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, "#FF8000")]
    [InlineData(0f, 0f, 0f, "#000000")]
    [InlineData(2f, -1f, 0.2f, "#FF0033")]
    public void ToHex_WritesRgbWithoutAlpha(float r, float g, float b, string expected) =>
        Assert.Equal(expected, new Color(r, g, b, 0.1f).ToHex());
}
