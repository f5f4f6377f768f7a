/*
 * Gathers the sprites of all the art classes into one list and finds them by path. All builds a
 * new list at each call, while Find uses a dictionary built once, on first use.
 */
using ArtForge.Blocks;
using ArtForge.Cats;
using ArtForge.Core;
using ArtForge.Items;
using ArtForge.Scenes;
using ArtForge.Ui;

namespace ArtForge;

/// <summary>Every sprite the game loads, in a fixed order.</summary>
public static class Catalog
{
    /// <summary>
    /// Paths are case-sensitive and must be unique, since ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Sprite>> ByPath = new(() => All().ToDictionary(s => s.Path, StringComparer.Ordinal));

    public static Sprite? Find(string path) => ByPath.Value.GetValueOrDefault(path);

    public static IReadOnlyList<Sprite> All() =>
    [
        .. BlockArt.Sprites(),
        .. FixedArt.Sprites(),
        .. BoardArt.Sprites(),
        .. Backgrounds.Sprites(),
        .. ItemArt.Sprites(),
        .. UiKit.Sprites(),
        .. UiIcons.Sprites(),
        .. Rewards.Sprites(),
        .. BoardUi.Sprites(),
        .. CatArt.Sprites(),
        .. GalleryArt.Sprites(),
    ];
}
