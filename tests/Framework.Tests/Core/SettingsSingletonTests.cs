/*
 * Checks where a settings singleton gets its values and that a plain singleton is built once. The
 * settings tests write JSON into temporary content and then read the instance. The content must be
 * written before the first access, since that access loads the values and the result is kept.
 */
using Engine.Diagnostics;
using Engine.Hosting;

namespace Framework.Tests.Core;

/// <summary>Settings singletons and the plain-object kind. Each test owns its types: their instances live for the process.</summary>
public sealed class SettingsSingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void NoAsset_GivesTheClassDefaults_LogsTheMiss_AndKeepsTheInstance()
    {
        using var log = new LogCapture();
        Assert.False(DefaultTuning.IsExistInstance());

        var tuning = DefaultTuning.instance;

        Assert.Equal((7, "Paw"), (tuning.packs, tuning.Title));
        Assert.Same(tuning, DefaultTuning.instance);
        Assert.True(DefaultTuning.IsExistInstance());
        // One error for two reads of instance shows that the second read does not try the load
        // again.
        Assert.Equal(["[ZELBO::AssetUtil] Load:: not loaded, res=DefaultTuning"], log.Errors);
    }

    [Fact]
    public void Asset_ByShortTypeName_OverridesTheDefaults()
    {
        content.Write("Settings/StoredTuning.json", """{ "packs": 22 }""");

        var tuning = StoredTuning.instance;

        // The JSON names only packs, so Title keeps its class default.
        Assert.Equal((22, "Paw"), (tuning.packs, tuning.Title));
    }

    [Fact]
    public void Asset_FromTheCatalogue_WhenNotBuiltIn()
    {
        content.Write("Catalog/Settings/CatalogTuning.json", """{ "Title": "Cat" }""");

        Assert.Equal("Cat", CatalogTuning.instance.Title);
    }

    [Fact]
    public void GetInstance_LooksUnderPathAndShortName()
    {
        content.Write("Settings/PathTuning.json", """{ "packs": 1 }""");
        // Both files exist, so the value 2 shows that the path was used.
        content.Write("Settings/Game/PathTuning.json", """{ "packs": 2 }""");

        Assert.Equal(2, PathTuning.GetInstance("Game").packs);
    }

    [Fact]
    public void PlainKind_MakesOneInstanceThroughItsPrivateConstructor_EvenUnderRace()
    {
        Assert.False(Counter.IsExistInstance());

        var seen = new Counter[16];
        // The constructor sleeps, which widens the window in which several threads could each
        // build an instance.
        Parallel.For(0, seen.Length, i => seen[i] = Counter.instance);

        Assert.All(seen, c => Assert.Same(seen[0], c));
        Assert.Equal(1, Counter.Made);
        Assert.True(Counter.IsExistInstance());
    }
}
