using ArtForge.Blocks;
using ArtForge.Cats;
using ArtForge.Items;
using Engine.Content;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Game.Views;

namespace Game.Tests.Views;

/// <summary>Every path the game loads a view by is registered from the shipped art and builds cleanly.</summary>
public sealed class TemplateRegistryTests : IDisposable
{
    private readonly TemplateHost world = new();

    /// <summary>The paths play and panels ask for, from the content plan's own lists (the art forge's catalogues).</summary>
    /// <summary>The paths play and panels ask for, from the content plan's own lists (the art forge's catalogues).</summary>
    public static IEnumerable<string> Named =>
    [
        .. Enumerable.Range(1, Coats.Cats.Count).Select(id => $"Cat/Cat_{id:D3}"),
        .. Enumerable.Range(1, Coats.Daily.Count).Select(n => $"Daily/DailyPlayer_{n}"),
        .. Themes.All.SelectMany(t => new[] { "H2", "H3", "V2", "V3" }.Select(s => $"Block/Theme_{t.Id:D3}/{t.Name}_{s}")),
        .. new[] { "Pot", "Yarn", "Stone", "Bowl" }.Select(n => "Block/Fixed/" + n),
        .. Enumerable.Range(1, 9).Select(id => $"ThemeBg/ThemeBg_{id:D3}"),
        .. ItemCatalog.All.Select(i => (i.Type == ItemType.Box ? "Box/" : "Items/") + i.Resource),
        .. ItemCatalog.All.Select(i => "Items/RewardUI/" + i.Resource),
        "Items/StickerBorder", "Hint/HintBlock_2", "Hint/HintBlock_3", "Hint/HintArrow", "Board/Coin",
    ];

    public static TheoryData<string> NamedPaths => [.. Named];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(NamedPaths))]
    public void NamedPath_IsRegistered_AndBuildsWithoutAnError(string path)
    {
        Assert.True(Templates.Exists(path), $"'{path}' is not registered");

        var view = world.Make(path);
        world.Host.RunFrames(1);

        Assert.Equal(path[(path.LastIndexOf('/') + 1)..], view.Name);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Registry_HoldsNothingBeyondTheNamedPaths()
    {
        var extra = Templates.Paths.Except(Named).ToList();

        Assert.True(extra.Count == 0, "unexpected templates: " + string.Join(", ", extra));
    }

    [Fact]
    public void ContentWithoutAManifest_IsReported_AndKeepsOnlyTheArtFreeTemplates()
    {
        using var empty = new EmptyContent();
        _ = new HeadlessHost();
        using var log = new Engine.Diagnostics.LogCapture();

        GameTemplates.RegisterAll();

        Assert.Contains(log.Errors, e => e.Contains("names no view pictures", StringComparison.Ordinal));
        Assert.DoesNotContain("Cat/Cat_001", Templates.Paths);
        Assert.Contains("Board/Coin", Templates.Paths);
    }

    [Fact]
    public void MissingPicture_IsLogged_AndTheViewStillBuilds()
    {
        // A manifest naming a cat whose other parts are missing from the folder.
        using var partial = new EmptyContent("""{ "Cat/Cat_007/Body": { "pivot": [0.5, 0.5] } }""");
        _ = new HeadlessHost();
        GameTemplates.RegisterAll();
        using var log = new Engine.Diagnostics.LogCapture();

        var cat = Templates.Instantiate("Cat/Cat_007");

        Assert.NotNull(cat?.Transform.Find("_/Head"));
        Assert.Contains(log.Errors, e => e.Contains("Cat/Cat_007/Head", StringComparison.Ordinal));
    }

    /// <summary>A content folder of its own, with an optional manifest and no pictures.</summary>
    private sealed class EmptyContent : IDisposable
    {
        private readonly string previous = Folders.Content;
        private readonly string root = Path.Combine(Path.GetTempPath(), "pawslide-views-" + Guid.NewGuid().ToString("N"));

        public EmptyContent(string? manifest = null)
        {
            Directory.CreateDirectory(Path.Combine(root, "Sprites"));
            if (manifest is not null)
            {
                File.WriteAllText(Path.Combine(root, "Sprites", "manifest.json"), manifest);
            }

            Folders.Content = root;
            SpriteManifest.Reload();
        }

        public void Dispose()
        {
            Folders.Content = previous;
            SpriteManifest.Reload();
            Directory.Delete(root, recursive: true);
        }
    }
}
