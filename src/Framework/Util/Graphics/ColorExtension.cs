using System.Globalization;
using Engine;

namespace Zelbo;

/// <summary>Darker, lighter and re-alphaed copies of a colour, and its "#RRGGBB" text.</summary>
public static class ColorExtension
{
    /// <summary>Red, green and blue lowered by <paramref name="rate"/>, none below 0; alpha kept.</summary>
    public static Color Darken(this Color c, float rate = 0.2f) =>
        new(MathF.Max(0f, c.R - rate), MathF.Max(0f, c.G - rate), MathF.Max(0f, c.B - rate), c.A);

    /// <summary>Red, green and blue raised by <paramref name="rate"/>, none above 1; alpha kept.</summary>
    public static Color Lighten(this Color c, float rate = 0.2f) =>
        new(MathF.Min(1f, c.R + rate), MathF.Min(1f, c.G + rate), MathF.Min(1f, c.B + rate), c.A);

    public static Color WithA(this Color c, float alpha) => c with { A = alpha };

    /// <summary>"#" and red, green and blue as two hex digits each (channel x 255, rounded, kept in 0 to 255); no alpha.</summary>
    public static string ToHex(this Color c) => "#" + Hex(c.R) + Hex(c.G) + Hex(c.B);

    private static string Hex(float channel) =>
        ((int)MathF.Round(Math.Clamp(float.IsNaN(channel) ? 0f : channel, 0f, 1f) * 255f)).ToString("X2", CultureInfo.InvariantCulture);
}
