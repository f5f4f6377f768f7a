/*
 * Runs the same file operations against three stores that work in the persistent data folder.
 * Theories take a store's short name, Of turns it into an adapter behind IStore, and the adapter
 * forwards to the real store, so one test body covers all three; facts call a store directly.
 * Results are checked on disk through the fixture's folders, while failures are read from its
 * captured reports and log: a failed write becomes a report, a refused name a log entry. xUnit
 * builds a new instance for each case, so each starts with its own folders.
 */
using Zelbo;

namespace Framework.Tests.Core.Files;

/// <summary>Writes, existence and removal through the three file stores, and the names they refuse.</summary>
public sealed class PlainFileTests : FileStoreFixture
{
    public static TheoryData<string> Stores => ["util", "persistent", "provider"];

    /// <summary>Names that would leave the data folder, against each store.</summary>
    public static TheoryData<string, string> EscapingNames
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var store in new[] { "util", "persistent", "provider" })
            {
                data.Add(store, "../escape.txt");
                // Goes into a, back to the root, then one level above it, so a check of only the
                // leading characters would miss it.
                data.Add(store, "a/../../escape.txt");
                // The braces are placeholders: this table is static and has no fixture to ask, so
                // the test swaps in its own folder paths at run time.
                data.Add(store, "{parent}/escape.txt");
                // A sibling whose path begins with the root's own text, which a prefix comparison
                // without a separator would accept.
                data.Add(store, "{root}-twin/escape.txt");
            }

            return data;
        }
    }

    /// <summary>
    /// An unlisted name falls to the provider, so a store added to the tables needs an arm here
    /// too.
    /// </summary>
    private static IStore Of(string store) => store switch
    {
        "util" => new UtilStore(),
        "persistent" => new PersistentStore(),
        _ => new ProviderStore(),
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void WrittenFile_ExistsWithItsContent_UntilRemoved(string store)
    {
        var files = Of(store);

        var full = files.WriteText("note.txt", "héllo");

        Assert.Equal(Data.PathOf("note.txt"), full);
        Assert.True(files.IsExists("note.txt"));
        // Compares raw bytes: é must be stored as the two UTF-8 bytes C3 A9, with no byte order
        // mark in front of the text.
        Assert.Equal("héllo"u8.ToArray(), File.ReadAllBytes(full));
        files.RemoveFile("note.txt");
        Assert.False(files.IsExists("note.txt"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Overwrite_ReplacesTheWholeFile_AndLeavesNoTemporaryFile(string store)
    {
        var files = Of(store);
        // The first content is the longer one: writing one byte over 4096 without truncating would
        // leave 4095 old bytes behind.
        files.WriteBytes("blob.bin", new byte[4096]);

        files.WriteBytes("blob.bin", [7]);

        Assert.Equal([7], File.ReadAllBytes(Data.PathOf("blob.bin")));
        Assert.Equal(["data/blob.bin"], Data.AllFiles());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void FailedWrite_IsReportedNotRaised_KeepsWhatWasThere_AndLeavesNoTemporaryFile(string store)
    {
        var files = Of(store);
        // A folder holding a file stands where the new file should go, so the write cannot
        // complete, and the folder's content shows whether anything was destroyed.
        Directory.CreateDirectory(Data.PathOf("taken"));
        File.WriteAllText(Data.PathOf("taken/keep.txt"), "kept");

        var full = files.WriteText("taken", "text over a folder");

        // The full path comes back even though nothing was written, so the return value alone does
        // not tell success from failure.
        Assert.Equal(Data.PathOf("taken"), full);
        var report = Assert.Single(Errors.Reports);
        Assert.Equal("IOException", report.Name);
        Assert.NotEmpty(report.Reason);
        Assert.Equal(["data/taken/keep.txt"], Data.AllFiles());
    }

    [Theory]
    [InlineData("util", false)]
    [InlineData("persistent", false)]
    [InlineData("provider", true)]
    public void WriteIntoAMissingFolder_OnlyTheProviderCreatesIt(string store, bool creates)
    {
        var full = Of(store).WriteText("new/folder/x.txt", "x");

        Assert.Equal(Data.PathOf("new/folder/x.txt"), full);
        Assert.Equal(creates, File.Exists(full));
        Assert.Equal(creates ? 0 : 1, Errors.Reports.Count);
    }

    [Theory]
    [MemberData(nameof(EscapingNames))]
    public void NameLeavingTheDataFolder_IsRefusedAndLogged_NeverWritten(string store, string name)
    {
        var files = Of(store);
        name = name.Replace("{parent}", Data.Parent).Replace("{root}", Data.Root);
        // The twin folder must exist, or a write into it would fail for lack of a folder and hide
        // a missing refusal.
        Directory.CreateDirectory(Data.Root + "-twin");

        // A refusal gives an empty string, where a failed write still gives the full path.
        Assert.Equal(string.Empty, files.WriteText(name, "x"));
        Assert.Equal(string.Empty, files.WriteBytes(name, [1]));
        Assert.False(files.IsExists(name));

        Assert.Empty(Data.AllFiles());
        Assert.Empty(Directory.EnumerateFiles(Data.Root + "-twin"));
        Assert.Contains(Log.Errors, e => e.Contains("refused", StringComparison.Ordinal));
        // The twin lies beside the data root, not in it; this non-recursive delete throws if
        // anything is left inside.
        Directory.Delete(Data.Root + "-twin");
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void RemoveFileByAbsolutePath_DeletesThatFile(string store)
    {
        var full = Data.PathOf("cache-file");
        File.WriteAllText(full, "stale");

        Of(store).RemoveFile(full);

        Assert.False(File.Exists(full));
    }

    [Fact]
    public void RemoveFileOutsideTheDataFolder_LeavesItAlone()
    {
        var outside = Path.Combine(Data.Parent, "precious.txt");
        File.WriteAllText(outside, "mine");

        StreamingAssetUtil.RemoveFile(outside);

        Assert.True(File.Exists(outside));
        File.Delete(outside);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void RemoveFiles_DeletesTheFilesDirectlyInside_KeepsSubFolders_MissingFolderRaises(string store)
    {
        var files = Of(store);
        files.CreateDirectory("cache/inner");
        File.WriteAllText(Data.PathOf("cache/a"), "a");
        File.WriteAllText(Data.PathOf("cache/inner/b"), "b");

        files.RemoveFiles("cache");

        Assert.Equal(["data/cache/inner/b"], Data.AllFiles());
        // A missing folder reaches the caller as an exception, unlike a failed write, which is
        // only reported.
        Assert.Throws<DirectoryNotFoundException>(() => files.RemoveFiles("no-such-folder"));
    }

    [Fact]
    public void PersistentRealPath_KeepsAPathInsideTheFolder_JoinsARelativeName_RefusesOthers()
    {
        var store = PersistentAssetProvider.impl;
        var inside = Data.Root + "/x/y.txt";

        // A path already inside the folder comes back as the same string instance, not a rebuilt
        // one.
        Assert.Same(inside, store.GetRealPath(inside));
        Assert.Equal(Data.PathOf("x/y.txt"), store.GetRealPath("x/y.txt"));
        Assert.Null(store.GetRealPath(Data.Parent + "/y.txt"));
    }

    [Fact]
    public void PersistentReads_GiveTheContent_OrNoneWhenMissing()
    {
        var store = PersistentAssetProvider.impl;
        store.WriteBytes("b.bin", [1, 2]);

        Assert.Equal([1, 2], store.ReadBytes("b.bin"));
        Assert.Null(store.ReadBytes("missing.bin"));
        Assert.Null(store.ReadText("missing.txt"));
        Assert.Equal("b.bin", store.CopyToStreamingAssets("b.bin"));
    }

    [Fact]
    public void BaseImplementations_DoNothing()
    {
        // The base classes are created directly here: their writes echo the given name, existence
        // is false and the read gives null, with no file made.
        var persistent = new PersistentAssetProviderImpl();
        var streaming = new StreamingAssetProviderImpl();

        Assert.Equal("a.txt", persistent.WriteText("a.txt", "x"));
        Assert.Equal("a.txt", streaming.WriteBytes("a.txt", [1]));
        Assert.False(persistent.IsExists("a.txt"));
        Assert.False(streaming.Touch("a.txt", clean: true));
        Assert.Null(streaming.ReadText("a.txt", clean: false));
        Assert.Empty(Data.AllFiles());
    }

    /// <summary>
    /// Common shape for the stores. The util is reached through static calls, which cannot satisfy
    /// an interface, so each store gets a small adapter.
    /// </summary>
    private interface IStore
    {
        string WriteText(string name, string content);

        string WriteBytes(string name, byte[] content);

        bool IsExists(string name);

        void CreateDirectory(string name);

        void RemoveFile(string name);

        void RemoveFiles(string name);
    }

    private sealed class UtilStore : IStore
    {
        public string WriteText(string name, string content) => StreamingAssetUtil.WriteText(name, content);

        public string WriteBytes(string name, byte[] content) => StreamingAssetUtil.WriteBytes(name, content);

        public bool IsExists(string name) => StreamingAssetUtil.IsExists(name);

        public void CreateDirectory(string name) => StreamingAssetUtil.CreateDirectory(name);

        public void RemoveFile(string name) => StreamingAssetUtil.RemoveFile(name);

        public void RemoveFiles(string name) => StreamingAssetUtil.RemoveFiles(name);
    }

    private sealed class PersistentStore : IStore
    {
        public string WriteText(string name, string content) => PersistentAssetProvider.impl.WriteText(name, content);

        public string WriteBytes(string name, byte[] content) => PersistentAssetProvider.impl.WriteBytes(name, content);

        public bool IsExists(string name) => PersistentAssetProvider.impl.IsExists(name);

        public void CreateDirectory(string name) => PersistentAssetProvider.impl.CreateDirectory(name);

        public void RemoveFile(string name) => PersistentAssetProvider.impl.RemoveFile(name);

        public void RemoveFiles(string name) => PersistentAssetProvider.impl.RemoveFiles(name);
    }

    private sealed class ProviderStore : IStore
    {
        public string WriteText(string name, string content) => StreamingAssetProvider.impl.WriteText(name, content);

        public string WriteBytes(string name, byte[] content) => StreamingAssetProvider.impl.WriteBytes(name, content);

        public bool IsExists(string name) => StreamingAssetProvider.impl.IsExists(name);

        public void CreateDirectory(string name) => StreamingAssetProvider.impl.CreateDirectory(name);

        public void RemoveFile(string name) => StreamingAssetProvider.impl.RemoveFile(name);

        public void RemoveFiles(string name) => StreamingAssetProvider.impl.RemoveFiles(name);
    }
}
