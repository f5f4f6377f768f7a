/*
 * Fixed tables of cat looks: each entry combines a name, four colours, a pattern and a resting eye
 * shape, and a few override a nose or patch colour through an initializer. Nothing is computed
 * after the tables are built, so callers read them by position and order carries meaning.
 * ContactSheet joins Cats and Daily in that order and numbers the result, which puts the daily
 * three at 025 to 027. A new entry in the middle of Cats shifts the id of every cat after it.
 */
using SkiaSharp;
using EyeShape = Game.Views.Cat.EyeShape;

namespace ArtForge.Cats;

/// <summary>The cats of the content plan (ids 1 to 24) and the daily puzzle's three.</summary>
public static class Coats
{
    /// <summary>
    /// Static initializers run from top to bottom, so these shared colours must stay above the two
    /// lists. Declared below them, they would still hold the default, fully transparent colour when
    /// the coats copy them.
    /// </summary>
    private static readonly SKColor Amber = C("#F2B134");
    private static readonly SKColor Green = C("#7CC46A");
    /// <summary>
    /// The mint sprite repeats this value as its own literal, so changing it here leaves that cat
    /// as it is.
    /// </summary>
    private static readonly SKColor Blue = C("#5AA8E8");
    private static readonly SKColor Copper = C("#E08A3C");
    /// <summary>
    /// A slightly warm white, not the pure #FFFFFF of Palette.White. It is the first colour of the
    /// calico and white cats and the third of several others, so a change here touches them all.
    /// </summary>
    private static readonly SKColor White = C("#FFFDF8");

    /// <summary>Coat of cat id n is at index n - 1.</summary>
    public static IReadOnlyList<Coat> Cats { get; } =
    [
        new("ginger tabby", C("#F5A35A"), C("#D9742F"), C("#FFE7CC"), Green, CoatPattern.Tabby, EyeShape.Round),
        new("grey tabby", C("#A9A6A8"), C("#6F6A70"), C("#EFEDEA"), Amber, CoatPattern.Tabby, EyeShape.Sleepy),
        new("tuxedo", C("#3A3437"), C("#2A2528"), White, Green, CoatPattern.Tuxedo, EyeShape.Wide),
        new("calico", White, C("#F29A4A"), White, Amber, CoatPattern.Calico, EyeShape.Happy) { Patch = C("#4A3F3C") },
        new("siamese", C("#F6E9D6"), C("#6E5646"), C("#FFF7EC"), Blue, CoatPattern.Points, EyeShape.Round),
        new("black", C("#2F2B30"), C("#221F24"), C("#4A454C"), Amber, CoatPattern.Solid, EyeShape.Wide) { Nose = C("#C9708A") },
        new("white", White, C("#EDE7E2"), White, Blue, CoatPattern.Solid, EyeShape.Happy),
        new("cream", C("#F7DDB3"), C("#E9C48E"), C("#FFF4E2"), Copper, CoatPattern.Solid, EyeShape.Sleepy),
        new("brown tabby", C("#B07E55"), C("#6E4A30"), C("#F1DEC8"), Green, CoatPattern.Tabby, EyeShape.Wide),
        new("tortoiseshell", C("#4A3A34"), C("#E58A3E"), C("#6A5048"), Amber, CoatPattern.Tortie, EyeShape.Round),
        new("blue-grey", C("#8C9BB0"), C("#74839A"), C("#C9D2DE"), Copper, CoatPattern.Solid, EyeShape.Round) { Nose = C("#D98A9E") },
        new("orange-and-white", C("#F39A48"), C("#F39A48"), White, Green, CoatPattern.Bicolour, EyeShape.Happy),
        new("silver tabby", C("#D3D7DC"), C("#7F8791"), C("#F4F6F8"), Green, CoatPattern.Tabby, EyeShape.Round),
        new("seal point", C("#EFE0CA"), C("#4B3A30"), C("#FBF3E6"), Blue, CoatPattern.Points, EyeShape.Sleepy),
        new("chocolate", C("#7B5039"), C("#603C2A"), C("#A9795A"), Amber, CoatPattern.Solid, EyeShape.Happy),
        new("lilac", C("#CBB8CF"), C("#AF98B5"), C("#EEE4F0"), Amber, CoatPattern.Smoke, EyeShape.Wide),
        new("spotted", C("#E9C07E"), C("#8A5A34"), C("#FFF0D8"), Green, CoatPattern.Spotted, EyeShape.Round),
        new("bicolour grey", C("#8E8C92"), C("#8E8C92"), White, Amber, CoatPattern.Bicolour, EyeShape.Sleepy),
        new("smoke", C("#56525C"), C("#3E3A44"), C("#B9B5BE"), Copper, CoatPattern.Smoke, EyeShape.Round),
        new("golden", C("#F6C25A"), C("#E0A232"), C("#FFEBB8"), Green, CoatPattern.Solid, EyeShape.Wide),
        new("starry night", C("#34407A"), C("#FFD66B"), C("#5C6AA8"), C("#FFD66B"), CoatPattern.Starry, EyeShape.Wide) { Nose = C("#F7A8C0") },
        new("sakura pink", C("#FFC6D6"), C("#FFFFFF"), C("#FFE9EF"), C("#8A6CD8"), CoatPattern.Sakura, EyeShape.Happy),
        new("mint sprite", C("#9EE6CB"), C("#3FB995"), C("#E4FBF2"), C("#5AA8E8"), CoatPattern.Sprite, EyeShape.Round),
        new("sunny gold", C("#FFCF4D"), C("#FF9E3D"), C("#FFF1C2"), C("#E06A3A"), CoatPattern.Sunny, EyeShape.Wide),
    ];

    /// <summary>DailyPlayer_1 to _3: a cloud-grey tabby, an apricot with white socks, a lavender point.</summary>
    public static IReadOnlyList<Coat> Daily { get; } =
    [
        new("cloud tabby", C("#C7D3E0"), C("#8C9DB2"), White, Blue, CoatPattern.Tabby, EyeShape.Happy),
        new("apricot socks", C("#F9B98A"), C("#F9B98A"), White, Green, CoatPattern.Bicolour, EyeShape.Round),
        new("lavender point", C("#F3ECF6"), C("#9C86B8"), White, Blue, CoatPattern.Points, EyeShape.Wide),
    ];

    /// <summary>
    /// Six hex digits give an opaque colour. A malformed string makes Parse throw inside the static
    /// initializer, which surfaces as a TypeInitializationException at the first use of Coats.
    /// </summary>
    private static SKColor C(string hex) => SKColor.Parse(hex);
}
