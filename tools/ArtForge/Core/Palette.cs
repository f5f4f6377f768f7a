using SkiaSharp;

namespace ArtForge.Core;

/// <summary>The house colours; every picture takes its colours from here so the game reads as one.</summary>
public static class Palette
{
    public static readonly SKColor Cream = SKColor.Parse("#FFF6E9");
    public static readonly SKColor BoardFrame = SKColor.Parse("#C98B55");
    public static readonly SKColor BoardCell = SKColor.Parse("#F3D9B1");
    public static readonly SKColor Coral = SKColor.Parse("#FF7A59");
    public static readonly SKColor Mint = SKColor.Parse("#4CC9A6");
    public static readonly SKColor Sky = SKColor.Parse("#5AB3F0");
    public static readonly SKColor Sunflower = SKColor.Parse("#FFC94A");
    public static readonly SKColor Cocoa = SKColor.Parse("#4A3426");
    public static readonly SKColor Stone = SKColor.Parse("#B8AFA6");
    public static readonly SKColor White = SKColor.Parse("#FFFFFF");
    public static readonly SKColor Shadow = new(0x4A, 0x34, 0x26, 0x40);

    // Supporting tones, picked to sit with the accents above.
    public static readonly SKColor Blush = SKColor.Parse("#FF9EB5");
    public static readonly SKColor Lavender = SKColor.Parse("#B59CF0");
    public static readonly SKColor Leaf = SKColor.Parse("#6DBF6A");
    public static readonly SKColor Terracotta = SKColor.Parse("#D9774B");
    public static readonly SKColor Navy = SKColor.Parse("#2F3C6B");
    public static readonly SKColor Grey = SKColor.Parse("#A9A3A0");
    public static readonly SKColor Bronze = SKColor.Parse("#D08B4E");
    public static readonly SKColor Silver = SKColor.Parse("#B9C4D0");
    public static readonly SKColor Gold = SKColor.Parse("#FFC43D");

    /// <summary>The colour mixed toward white (positive) or toward cocoa (negative) by <paramref name="amount"/>.</summary>
    public static SKColor Shade(this SKColor c, float amount) => c.Mix(amount >= 0 ? White : Cocoa, Math.Abs(amount));

    /// <summary>The colour moved <paramref name="t"/> of the way to <paramref name="other"/>; alpha is kept.</summary>
    public static SKColor Mix(this SKColor c, SKColor other, float t) => new(
        (byte)MathF.Round(c.Red + ((other.Red - c.Red) * t)),
        (byte)MathF.Round(c.Green + ((other.Green - c.Green) * t)),
        (byte)MathF.Round(c.Blue + ((other.Blue - c.Blue) * t)),
        c.Alpha);

    public static SKColor WithAlpha(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));
}
