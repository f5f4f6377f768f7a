using ArtForge.Blocks;
using ArtForge.Cats;
using ArtForge.Core;

namespace ArtForge;

/// <summary>Every sprite the game loads, in a fixed order.</summary>
public static class Catalog
{
    public static IReadOnlyList<Sprite> All() =>
    [
        .. BlockArt.Sprites(),
        .. CatArt.Sprites(),
    ];
}
