using ArtForge.Core;
using SkiaSharp;
using EyeShape = Game.Views.Cat.EyeShape;

namespace ArtForge.Cats;

/// <summary>
/// A cat's look: fur, marking and light (belly, muzzle) colours, a second marking colour for patched coats,
/// eye colour, pattern and resting eye shape.
/// </summary>
public sealed record Coat(string Name, SKColor Fur, SKColor Marking, SKColor Light, SKColor Eye, CoatPattern Pattern, EyeShape Eyes)
{
    public SKColor Patch { get; init; } = Palette.Cocoa;

    public SKColor Nose { get; init; } = SKColor.Parse("#F48CA0");

    /// <summary>Dark coats get light whiskers and a lighter outline so their faces still read.</summary>
    public bool IsDark => Luma(BaseOf(CatPart.Body)) < 0.35f;

    public SKColor Outline => IsDark ? BaseOf(CatPart.Body).Shade(-0.5f) : BaseOf(CatPart.Body).Shade(-0.45f);

    /// <summary>The colour a part is filled with before its marks.</summary>
    public SKColor BaseOf(CatPart part) => (Pattern, part) switch
    {
        (CoatPattern.Calico, CatPart.Tail or CatPart.EarLeft) => Marking,
        (CoatPattern.Calico, CatPart.EarRight) => Patch,
        (CoatPattern.Calico, _) => Light,
        (CoatPattern.Bicolour, CatPart.Body or CatPart.Head or CatPart.Paw) => Light,
        (CoatPattern.Tuxedo, CatPart.Paw) => Light,
        (CoatPattern.Points, CatPart.Tail or CatPart.Paw or CatPart.EarLeft or CatPart.EarRight) => Marking,
        _ => Fur,
    };

    private static float Luma(SKColor c) => ((0.299f * c.Red) + (0.587f * c.Green) + (0.114f * c.Blue)) / 255f;
}
