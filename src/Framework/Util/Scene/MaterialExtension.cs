using Engine;
using Engine.Rendering;

namespace Zelbo;

/// <summary>Changes of a material's main colour.</summary>
public static class MaterialExtension
{
    public static void SetColor(this Material material, Color color) => material.Color = color;

    /// <summary>Writes only when the alpha actually changes.</summary>
    public static void SetAlpha(this Material material, float alpha)
    {
        var color = material.Color;
        if (color.A != alpha)
        {
            material.Color = color.WithAlpha(alpha);
        }
    }

    public static void SetBrightness(this Material material, float rate) =>
        material.Color = new Color(rate, rate, rate, material.Color.A);
}
