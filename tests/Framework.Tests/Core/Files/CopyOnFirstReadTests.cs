/*
 * Checks the two stores that copy a packaged file into the persistent data folder at its first
 * read and serve the copy afterwards. The fixture's packaged and data folders act as source and
 * target: a test writes to one, calls a store, then looks at the other with plain file calls. The
 * theories run one body against all four readers through Read; the facts cover single readers,
 * paths, Touch and locations.
 */
using System.Text;
using Zelbo;

namespace Framework.Tests.Core.Files;

/// <summary>The two copy-on-first-read stores: persistent copies of packaged files made at their first read.</summary>
public sealed class CopyOnFirstReadTests : FileStoreFixture
{
    /// <summary>Each store's text and bytes readers, named for the table.</summary>
    public static TheoryData<string> Readers => ["util text", "util bytes", "provider text", "provider bytes"];

    /// <summary>
    /// Any name not listed falls through to the provider's bytes reader, so a new entry in Readers
    /// needs its own arm here.
    /// </summary>
    private static string? Read(string reader, string name, bool clean = false) => reader switch
    {
        "util text" => StreamingAssetUtil.ReadText(name, clean),
        "util bytes" => Text(StreamingAssetUtil.ReadBytes(name, clean)),
        "provider text" => StreamingAssetProvider.impl.ReadText(name, clean),
        _ => Text(StreamingAssetProvider.impl.ReadBytes(name, clean)),
    };

    /// <summary>
    /// Keeps null apart from an empty array, which the missing-file test depends on. A leading byte
    /// order mark would stay in the text, as GetString does not strip it.
    /// </summary>
    private static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);

    [Theory]
    [MemberData(nameof(Readers))]
    public void FirstRead_CopiesThePackagedFile_LaterReadsUseTheCopy(string reader)
    {
        Packaged.Write("feed.json", "{\"v\":1}");

        Assert.Equal("{\"v\":1}", Read(reader, "feed.json"));
        // The source changes after the copy was made, so version 1 from the next read can only
        // have come from the copy.
        Packaged.Write("feed.json", "{\"v\":2}");

        Assert.Equal("{\"v\":1}", File.ReadAllText(Data.PathOf("feed.json")));
        Assert.Equal("{\"v\":1}", Read(reader, "feed.json"));
    }

    [Theory]
    [MemberData(nameof(Readers))]
    public void Clean_ReloadsThePackagedFileOverTheCopy(string reader)
    {
        Packaged.Write("feed.json", "new");
        File.WriteAllText(Data.PathOf("feed.json"), "old");

        Assert.Equal("new", Read(reader, "feed.json", clean: true));
        Assert.Equal("new", File.ReadAllText(Data.PathOf("feed.json")));
    }

    [Theory]
    [MemberData(nameof(Readers))]
    public void MissingEverywhere_GivesNone_ThenEmptyFromTheLeftFile_UntilClean(string reader)
    {
        Assert.Null(Read(reader, "gone.txt"));
        // The failed read leaves an empty file behind, so the next read finds a copy and gives
        // empty text instead of null, even once a packaged file exists.
        Assert.Equal(string.Empty, File.ReadAllText(Data.PathOf("gone.txt")));
        Packaged.Write("gone.txt", "arrived");

        Assert.Equal(string.Empty, Read(reader, "gone.txt"));
        Assert.Equal("arrived", Read(reader, "gone.txt", clean: true));
    }

    [Fact]
    public void PackagedText_LosesItsByteOrderMark()
    {
        Packaged.Write("bom.txt", [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i']);

        Assert.Equal("hi", StreamingAssetUtil.ReadText("bom.txt", clean: false));
    }

    [Fact]
    public void CopyIntoAMissingFolder_UtilReportsAndStillReturns_ProviderCreatesTheFolder()
    {
        Packaged.Write("sub/a.txt", "A");

        // The util goes first because the provider's call creates the sub folder, after which the
        // util's copy would no longer fail.
        Assert.Equal("A", StreamingAssetUtil.ReadText("sub/a.txt", clean: false));
        Assert.False(File.Exists(Data.PathOf("sub/a.txt")));
        Assert.Equal("DirectoryNotFoundException", Assert.Single(Errors.Reports).Name);

        Assert.Equal("A", StreamingAssetProvider.impl.ReadText("sub/a.txt", clean: false));
        Assert.Equal("A", File.ReadAllText(Data.PathOf("sub/a.txt")));
    }

    [Fact]
    public void AbsolutePathInsideTheDataFolder_CopiesThePackagedFileOfItsRelativeName()
    {
        Packaged.Write("feed.json", "packaged");

        // No copy exists yet, so the text must come from the packaged side, looked up as feed.json
        // once the data root is taken off.
        Assert.Equal("packaged", StreamingAssetUtil.ReadText(Data.PathOf("feed.json"), clean: false));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Touch_MakesTheCopyWithoutReading_KeepsAnExistingOne_CleanRemakesIt()
    {
        var store = StreamingAssetProvider.impl;
        // Unlike a read, a Touch that finds no packaged file leaves no empty file behind.
        Assert.False(store.Touch("nowhere.bin", clean: false));
        Assert.False(File.Exists(Data.PathOf("nowhere.bin")));

        Packaged.Write("deep/pic.bin", [1, 2, 3]);
        Assert.True(store.Touch("deep/pic.bin", clean: false));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Data.PathOf("deep/pic.bin")));

        Packaged.Write("deep/pic.bin", [9]);
        Assert.True(store.Touch("deep/pic.bin", clean: false));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Data.PathOf("deep/pic.bin")));

        Assert.True(store.Touch("deep/pic.bin", clean: true));
        Assert.Equal([9], File.ReadAllBytes(Data.PathOf("deep/pic.bin")));
    }

    [Fact]
    public void Locations_SeeOnlyThePersistentCopy()
    {
        Packaged.Write("only-packaged.txt", "p");

        Assert.Equal(StreamingAssetUtil.LocationType.None, StreamingAssetUtil.GetLocations("only-packaged.txt"));
        Assert.False(StreamingAssetProvider.impl.IsExists("only-packaged.txt"));

        StreamingAssetProvider.impl.Touch("only-packaged.txt", clean: false);

        Assert.Equal(StreamingAssetUtil.LocationType.PersistentData, StreamingAssetUtil.GetLocations("only-packaged.txt"));
        Assert.Equal(StreamingAssetProvider.LocationType.PersistentData, StreamingAssetProvider.impl.GetLocations("only-packaged.txt"));
    }

    [Fact]
    public void ProviderRealPath_IsThePackagedFile()
    {
        // No file is written first, so the path is built without requiring that it exists; a name
        // climbing out of the packaged folder gives null.
        Assert.Equal(Path.Combine(Packaged.Root, "a", "b.txt"), StreamingAssetProvider.impl.GetRealPath("a/b.txt"));
        Assert.Null(StreamingAssetProvider.impl.GetRealPath("../b.txt"));
    }
}
