using RlColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>Engine colours (floats) to Raylib colours (bytes).</summary>
internal static class ColorConvert
{
    public static RlColor ToRaylib(this Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    private static byte Channel(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
