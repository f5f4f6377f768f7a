using SkiaSharp;

namespace ArtForge;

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

    /// <summary>The colour mixed toward white (positive) or toward cocoa (negative) by <paramref name="amount"/>.</summary>
    public static SKColor Shade(this SKColor c, float amount)
    {
        var target = amount >= 0 ? White : Cocoa;
        var t = Math.Abs(amount);
        return new SKColor(
            (byte)(c.Red + ((target.Red - c.Red) * t)),
            (byte)(c.Green + ((target.Green - c.Green) * t)),
            (byte)(c.Blue + ((target.Blue - c.Blue) * t)),
            c.Alpha);
    }

    public static SKColor WithAlpha(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));
}
