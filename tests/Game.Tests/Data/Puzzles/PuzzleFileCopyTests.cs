/*
 * Checks how the packaged puzzle file becomes a local copy and how that copy is opened. Init reads
 * the local copy, making it first when there is none or when deleteOld asks for a fresh one. A
 * copy that does not read is replaced once from the package; if the package does not read either,
 * Init throws PuzzleDatabaseException. Tests set the starting state by writing to CopyPath before
 * Load, and tell Shipped from Stale by the first puzzle's fewest moves, 10 against 77. Other tests
 * call SQLiteUtil directly for connection strings, deletion and file names.
 */
using Engine.Diagnostics;
using Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Game.Tests.Data.Puzzles;

/// <summary>The local copy of the packaged puzzle file: made once, renewed for a new build, rebuilt when it does not read.</summary>
public sealed class PuzzleFileCopyTests : IDisposable
{
    private const string FileName = PuzzleScope.FileName;

    private readonly PuzzleScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Builds a new file at each use, because the PuzzleFile methods change the object they return;
    /// a test can add rows or drop a table without touching another use.
    /// </summary>
    private static PuzzleFile Shipped => new PuzzleFile().Pack(pack: 1, first: 1, count: 3).Daily(1).Hard(pack: 9, puzzleId: 1, grid: "..........XX........................");

    /// <summary>A valid puzzle file that is not the packaged one: a single stage with its own fewest moves.</summary>
    private static PuzzleFile Stale => new PuzzleFile().Puzzle(pack: 1, puzzleId: 1, minMove: 77);

    [Fact]
    public void FirstStart_CopiesThePackagedFileWhole_LeavingNothingBeside()
    {
        var table = scope.Load(Shipped);

        Assert.True(table.init);
        // Equal bytes prove a plain copy of the file, and the single name in the folder proves
        // that no ".copying" file is left.
        Assert.Equal(File.ReadAllBytes(scope.PackagedPath), File.ReadAllBytes(scope.CopyPath));
        Assert.Equal([FileName], Directory.GetFiles(scope.DataFolder).Select(Path.GetFileName));
        Assert.Equal((1, 3), (table.GetPuzzelCount(9), table.GetPuzzelCount(1)));
    }

    [Fact]
    public void ACopyCutShortByAKilledRun_NeverTookTheName_AndIsReplaced()
    {
        Directory.CreateDirectory(scope.DataFolder);
        // The partial file lies under the ".copying" name, so the start finds no copy under the
        // real name and makes one; the leftover must be gone afterwards.
        File.WriteAllBytes(scope.CopyPath + ".copying", Shipped.Bytes()[..100]);

        var table = scope.Load(Shipped);

        Assert.Equal(3, table.GetPuzzelCount(1));
        Assert.Equal([FileName], Directory.GetFiles(scope.DataFolder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(false, 77)]
    [InlineData(true, 10)]
    public void ALocalCopy_IsKept_UntilANewBuildAsksForAFreshOne(bool deleteOld, int minMove)
    {
        // The planted copy is valid, so just deleteOld decides: false keeps it and reads 77, true
        // replaces it and reads the package's 10.
        Stale.Write(scope.CopyPath);

        var table = scope.Load(Shipped, deleteOld);

        Assert.Equal(minMove, table.GetMinMove(1, 1));
    }

    [Fact]
    public void SecondInit_DoesNothing_EvenForANewBuild()
    {
        var table = scope.Load(Shipped);
        var copied = File.ReadAllBytes(scope.CopyPath);
        // Packaging a different file makes a second copy visible: the bytes would change and pack
        // 1 would hold one puzzle instead of three.
        scope.Package(Stale);

        table.Init(FileName, deleteOld: true);

        Assert.Equal(copied, File.ReadAllBytes(scope.CopyPath));
        Assert.Equal(3, table.GetPuzzelCount(1));
    }

    public static TheoryData<string> BrokenCopies => ["half", "empty", "text", "no hard table"];

    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void ACopyThatDoesNotRead_IsCopiedAgainOnce_AndLoads(string broken)
    {
        var shipped = Shipped.Bytes();
        // The copies fail at different depths: the text is no database, while the last case is a
        // well-formed database that lacks one table. SQLite takes a zero-length file as an empty
        // database, so that one lacks them all.
        var bytes = broken switch
        {
            "half" => shipped[..(shipped.Length / 2)],
            "empty" => [],
            "text" => "not a puzzle file, a cut-short download"u8.ToArray(),
            _ => Shipped.Without("puzzles_hard").Bytes(),
        };
        Directory.CreateDirectory(scope.DataFolder);
        File.WriteAllBytes(scope.CopyPath, bytes);
        using var log = new LogCapture();

        var table = scope.Load(Shipped);

        Assert.Equal((3, 1), (table.GetPuzzelCount(1), table.GetPuzzelCount(9)));
        Assert.Equal(File.ReadAllBytes(scope.PackagedPath), File.ReadAllBytes(scope.CopyPath));
        // Exactly one such error shows that the copy was found unreadable once and that its
        // replacement was read without complaint.
        Assert.Single(log.Errors, e => e.Contains($"\"{FileName}\" does not read", StringComparison.Ordinal));
    }

    public static TheoryData<string> BrokenPackages => ["missing", "no daily table", "short grid", "map without a cat", "block of four fields", "two spaces", "null column", "too few columns"];

    [Theory]
    [MemberData(nameof(BrokenPackages))]
    public void APackagedFileThatDoesNotRead_StopsTheStart_NamingTheFile(string broken)
    {
        // The null arm serves two cases: "missing" packages nothing at all, and "too few columns"
        // needs a table that PuzzleFile cannot write. "two spaces" leaves an empty element between
        // the two blocks.
        var file = broken switch
        {
            "no daily table" => Shipped.Without("puzzles_daily"),
            "short grid" => Shipped.Hard(pack: 9, puzzleId: 2, grid: "XX...."),
            "map without a cat" => Shipped.Puzzle(pack: 1, puzzleId: 4, map: "3,0,0,0,2"),
            "block of four fields" => Shipped.Puzzle(pack: 1, puzzleId: 4, map: "0,2,1,1,2 3,0,0,2"),
            "two spaces" => Shipped.Puzzle(pack: 1, puzzleId: 4, map: "0,2,1,1,2  3,0,0,0,2"),
            "null column" => Shipped.RawPuzzle(1, null, PuzzleFile.CatOnly, 4, 0),
            _ => null,
        };
        if (file is not null)
        {
            scope.Package(file);
        }
        else if (broken == "too few columns")
        {
            WriteNarrowPuzzles(scope.PackagedPath);
        }

        using var log = new LogCapture();

        // Init is called directly because scope.Load would package a file first, and one case
        // needs the package to be absent.
        var error = Assert.Throws<PuzzleDatabaseException>(() => PuzzleScope.Table.Init(FileName, deleteOld: false));

        Assert.Equal(FileName, error.FileName);
        Assert.Contains(scope.CopyPath, error.Message, StringComparison.Ordinal);
        Assert.Contains(log.Errors, e => e.Contains(error.Message, StringComparison.Ordinal));
        // A failed start leaves the table unloaded, with no puzzles kept from the rows that did
        // read.
        Assert.False(PuzzleScope.Table.init);
        Assert.Equal(0, PuzzleScope.Table.GetPuzzelCount(1));
    }

    [Fact]
    public void ThePathIsTheDataSource_SoASemicolonInItAddsNoOption_AndTheCopyOpensReadOnly()
    {
        // The folder name holds text that would set Mode and Cache if it were joined into the
        // connection string unquoted. It lies under DataFolder, so the scope's Dispose removes it
        // and restores the earlier folder.
        Folders.Persistent = Path.Combine(scope.DataFolder, "x;Mode=ReadWriteCreate;Cache=Shared");
        scope.Package(Shipped);

        var connectionText = SQLiteUtil.GetReadOnlyConnectionString(FileName);

        var options = new SqliteConnectionStringBuilder(connectionText);
        Assert.Equal(Path.Combine(Folders.Persistent, FileName), options.DataSource);
        Assert.Equal((SqliteOpenMode.ReadOnly, SqliteCacheMode.Default), (options.Mode, options.Cache));
        using var connection = new SqliteConnection(connectionText);
        connection.Open();
        // Code 8 is SQLite's READONLY error, so the delete fails because of the open mode and not
        // because of a missing table.
        Assert.Equal(8, Assert.Throws<SqliteException>(() => connection.Execute("DELETE FROM puzzles")).SqliteErrorCode);
        Assert.Equal("URI=file:" + Path.Combine(Folders.Persistent, FileName), SQLiteUtil.GetConnectionString(FileName));
    }

    [Fact]
    public void DeleteDataFile_LogsBeforeAlways_AndAfterOnlyWhenThereWasACopy()
    {
        using var log = new LogCapture();

        // The first call finds no file and logs one line; the second finds the stale copy and logs
        // two, which makes the three lines expected below.
        SQLiteUtil.DeleteDataFile(FileName);
        Stale.Write(scope.CopyPath);
        SQLiteUtil.DeleteDataFile(FileName);

        Assert.False(File.Exists(scope.CopyPath));
        Assert.Equal(
            [$"SQLiteUtil.DeleteDataFile - before delete: {FileName}", $"SQLiteUtil.DeleteDataFile - before delete: {FileName}", $"SQLiteUtil.DeleteDataFile - after delete: {FileName}"],
            log.Entries.Where(e => e.Level == LogLevel.Info).Select(e => e.Message));
    }

    /// <summary>
    /// Both a path that climbs out with ".." and a rooted path are refused, since either would end
    /// up outside the folder it is joined to.
    /// </summary>
    [Theory]
    [InlineData("../puzzles_cat.db")]
    [InlineData("/tmp/puzzles_cat.db")]
    public void FileNames_MayNotLeaveTheirFolders(string file)
    {
        Assert.Throws<ArgumentException>(() => SQLiteUtil.CheckDataFile(file));
    }

    private static void WriteNarrowPuzzles(string path)
    {
        // Leaving "puzzles" out frees the name for the narrow table created below, which has no
        // reward column; the other tables stay as shipped.
        var full = Shipped.Without("puzzles");
        full.Write(path);
        // Without pooling, disposing the connection really closes the file, so a pooled handle
        // cannot hold it when it is copied or deleted later.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        connection.Execute("CREATE TABLE puzzles (id INTEGER PRIMARY KEY, pack INTEGER, minMove INTEGER, map TEXT, puzzleId INTEGER)");
    }
}
