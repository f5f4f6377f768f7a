using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Scene;
using Game.Views.Board;
using Game.Views.Cat;
using Game.Views.Panels;

namespace Game.Views;

/// <summary>
/// Registers every view template the game loads by path, one per picture set the art ships: the sprite manifest
/// names each picture, so a cat, block, background or item the art draws gets its template and nothing else does.
/// Making a host drops templates, so start-up calls <see cref="RegisterAll"/> after it.
/// </summary>
public static partial class GameTemplates
{
    private static readonly Rule[] Rules =
    [
        new(CatBody(), m => Cat(m, CatEyes.ForCat(Number(m)))),
        new(DailyBody(), m => Cat(m, CatEyes.ForDaily(Number(m)))),
        new(ThemeBlock(), m => Add(m.Value, () => BlockViewTemplate.BuildThemeBlock(m.Value, BlockShape.FromName(m.Value)!.Value))),
        new(Obstacle(), m => Add(m.Value, () => BlockViewTemplate.BuildObstacle(m.Value))),
        new(Background(), m => Add(m.Value, () => BackgroundTemplate.Build(m.Value))),
        new(Cushion(), m => Item(m, CushionTemplate.Folder, CushionTemplate.Build)),
        new(Decoration(), m => Item(m, DecorationTemplate.Folder, DecorationTemplate.Build)),
        new(RewardPicture(), m => Item(m, RewardPictureTemplate.Folder, RewardPictureTemplate.Build)),
    ];

    /// <summary>Registers the templates; a missing or empty manifest is logged and leaves only the art-free ones.</summary>
    public static void RegisterAll()
    {
        var before = Templates.Paths.Count;
        foreach (var picture in SpriteManifest.Paths)
        {
            foreach (var rule in Rules)
            {
                if (rule.Picture.Match(picture) is { Success: true } m)
                {
                    rule.Register(m);
                }
            }
        }

        if (Templates.Paths.Count == before)
        {
            Log.Error($"[GameTemplates] RegisterAll:: the sprite manifest '{SpriteManifest.Path}' names no view pictures");
        }

        Add(GhostTemplate.PathFor(2), () => GhostTemplate.Build(2));
        Add(GhostTemplate.PathFor(3), () => GhostTemplate.Build(3));
        Add(HintArrowTemplate.Path, HintArrowTemplate.Build);
        Add(CoinTemplate.Path, CoinTemplate.Build);
        Add(StickerBorderTemplate.Path, StickerBorderTemplate.Build);
    }

    private static void Add(string path, Func<GameObject> build) => Templates.Register(path, build);

    /// <summary>A cat's template takes the path of its picture folder.</summary>
    private static void Cat(Match m, EyeShape eyes)
    {
        var folder = m.Groups[1].Value;
        Add(folder, () => CatTemplate.Build(folder, eyes));
    }

    private static void Item(Match m, string folder, Func<ItemResource, GameObject> build)
    {
        if (ItemResource.Parse(m.Groups[1].Value) is { } item)
        {
            Add(folder + item.Name, () => build(item));
        }
    }

    private static int Number(Match m) => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);

    private sealed record Rule(Regex Picture, Action<Match> Register);

    [GeneratedRegex(@"^(Cat/Cat_(\d{3}))/Body$")]
    private static partial Regex CatBody();

    [GeneratedRegex(@"^(Daily/DailyPlayer_(\d+))/Body$")]
    private static partial Regex DailyBody();

    [GeneratedRegex(@"^Block/Theme_\d{3}/T\d{3}_[^/]+_(H2|H3|V2|V3)$")]
    private static partial Regex ThemeBlock();

    [GeneratedRegex(@"^Block/Fixed/[^/]+$")]
    private static partial Regex Obstacle();

    [GeneratedRegex(@"^ThemeBg/ThemeBg_\d{3}$")]
    private static partial Regex Background();

    [GeneratedRegex(@"^Box/(box_\d{3})$")]
    private static partial Regex Cushion();

    [GeneratedRegex(@"^Items/((?:body|face|glass|sticker)_\d{3})$")]
    private static partial Regex Decoration();

    [GeneratedRegex(@"^Items/RewardUI/([a-z]+_\d{3})$")]
    private static partial Regex RewardPicture();
}
