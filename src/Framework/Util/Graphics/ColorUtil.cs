using Engine;

namespace Zelbo;

/// <summary>Colours from 0-255 channel values, mixing, and conversion between RGB and HSL with the hue in [0, 360).</summary>
public class ColorUtil
{
    public static readonly Color WHITE_ALPHA_ZERO = new(1f, 1f, 1f, 0f);

    private const float OneSixth = 0.16666667f;
    private const float TwoThirds = 0.6666667f;

    public static Color GetColor(float _v) => GetColor(_v, _v, _v, 1f);

    /// <summary>A grey of <paramref name="_v"/>/255; the alpha is taken as it is, not divided.</summary>
    public static Color GetColor(float _v, float _a) => GetColor(_v, _v, _v, _a);

    public static Color GetColor(float _r, float _g, float _b) => GetColor(_r, _g, _b, 1f);

    /// <summary>Channels divided by 255; the alpha is taken as it is.</summary>
    public static Color GetColor(float _r, float _g, float _b, float _a) => new(_r / 255f, _g / 255f, _b / 255f, _a);

    /// <summary><paramref name="weight"/> of <paramref name="c1"/> and the rest of <paramref name="c2"/>, alpha too, each channel kept in 0 to 1.</summary>
    public static Color MixColor(Color c1, Color c2, float weight)
    {
        var w = (((2f * weight) - 1f) + 1f) * 0.5f;
        float Mix(float a, float b) => Math.Clamp((a * w) + (b * (1f - w)), 0f, 1f);
        return new Color(Mix(c1.R, c2.R), Mix(c1.G, c2.G), Mix(c1.B, c2.B), Mix(c1.A, c2.A));
    }

    public static ColorHSL RGBToHSL(Color color)
    {
        RGBToHSL(color, out var h, out var s, out var l);
        return new ColorHSL { h = h, s = s, l = l };
    }

    /// <summary>The colour's hue (0 to under 360), saturation and lightness; alpha is ignored.</summary>
    public static void RGBToHSL(Color color, out float h, out float s, out float l)
    {
        var (r, g, b) = (color.R, color.G, color.B);
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        l = (min + max) * 0.5f;
        var d = max - min;
        if (d == 0f)
        {
            h = 0f;
            s = 0f;
            return;
        }

        s = l < 0.5f ? d / (min + max) : d / (2f - max - min);
        if (r == max)
        {
            h = 60f * ((g - b) / d);
        }
        else if (g == max)
        {
            h = 60f * (((b - r) / d) + 2f);
        }
        else
        {
            h = 60f * (((r - g) / d) + 4f);
        }

        h = WrapHue(h);
    }

    public static Color HSLToRGB(ColorHSL hsl) => HSLToRGB(hsl.h, hsl.s, hsl.l);

    /// <summary>The opaque colour of a hue in degrees (any angle, wrapped), saturation and lightness.</summary>
    public static Color HSLToRGB(float h, float s, float l)
    {
        if (s == 0f)
        {
            return new Color(l, l, l);
        }

        var q = l < 0.5f ? (s + 1f) * l : (s + l) - (s * l);
        var p = l + l - q;
        var hue = WrapHue(h) / 360f;
        return new Color(Channel(p, q, (hue + 0.33333334f) % 1f), Channel(p, q, hue), Channel(p, q, (hue + TwoThirds) % 1f));
    }

    private static float WrapHue(float h)
    {
        var wrapped = h % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }

        // A hue a hair below 0 wraps to 360 in floats; that is the same hue as 0.
        return wrapped >= 360f ? 0f : wrapped;
    }

    private static float Channel(float p, float q, float t)
    {
        if (t < OneSixth)
        {
            return p + (t * ((q - p) * 6f));
        }

        if (t < 0.5f)
        {
            return q;
        }

        return t < TwoThirds ? p + ((TwoThirds - t) * ((q - p) * 6f)) : p;
    }
}
