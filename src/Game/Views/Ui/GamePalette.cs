using Engine;

namespace Game.Views.Ui;

/// <summary>The game's colours: cream ground, cocoa text and the four accents.</summary>
public static class GamePalette
{
    public static readonly Color Cream = Color.FromHex("#FFF6E9");
    public static readonly Color Cocoa = Color.FromHex("#4A3426");
    public static readonly Color Coral = Color.FromHex("#FF7A59");
    public static readonly Color Mint = Color.FromHex("#4CC9A6");
    public static readonly Color Sky = Color.FromHex("#5AB3F0");
    public static readonly Color Sunflower = Color.FromHex("#FFC94A");

    /// <summary>The backdrop under every popup: cocoa at 60 %.</summary>
    public static readonly Color Dim = Cocoa.WithAlpha(0.6f);
}
