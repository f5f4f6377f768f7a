namespace Zelbo;

/// <summary>A colour as hue in degrees, saturation and lightness (0 to 1).</summary>
public struct ColorHSL
{
    public float h;
    public float s;
    public float l;
}
