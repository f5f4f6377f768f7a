/*
 * Tests the SQLite preference store against real files in a temporary folder. The usual path is to
 * open a store, write and close it, alter the file through a raw connection where the case needs
 * it, then open it again and check the values, the kept copies and the captured log. Closing
 * before altering or reopening matters, since the second store must get its values from the disk.
 * One test replaces the shared wall clock and has to put it back.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Tests.Support;
using Engine.Timing;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

/// <summary>The file store: values survive a reopen, the log is WAL, and a damaged file is kept aside, not lost.</summary>
public sealed class SqlitePrefsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Store and raw connection both use this path, so a change made by one is seen by the other.
    /// </summary>
    private string DbPath => folder.File("prefs.db");

    public void Dispose() => folder.Dispose();

    /// <summary>Every value, float bit patterns included, reads back after the store is closed and opened again.</summary>
    [Fact]
    public void Reopen_KeepsEveryValueExactly()
    {
        using (var store = SqlitePrefsStore.Open(DbPath))
        {
            store.SetInt("min", int.MinValue);
            // A NaN with extra payload bits. Comparing floats would not notice a changed payload,
            // so the check below compares the raw bits.
            store.SetFloat("nan", BitConverter.Int32BitsToSingle(0x7FC00123));
            store.SetFloat("negzero", -0f);
            store.SetString("text", "猫 | \0 end");
            store.SetString("empty", string.Empty);
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var reopened = SqlitePrefsStore.Open(DbPath);
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(0x7FC00123, BitConverter.SingleToInt32Bits(reopened.GetFloat("nan")));
        // Negative zero has just the sign bit set, 0x80000000, which read as an int is
        // int.MinValue. A plain float comparison would accept 0 as well.
        Assert.Equal(int.MinValue, BitConverter.SingleToInt32Bits(reopened.GetFloat("negzero")));
        Assert.Equal("猫 | \0 end", reopened.GetString("text"));
        Assert.True(reopened.HasKey("empty"));
        Assert.False(reopened.HasKey("gone"));
    }

    /// <summary>The store runs in WAL mode: a commit lands in the "-wal" file beside the database, readable by another connection.</summary>
    [Fact]
    public void Open_UsesWriteAheadLog()
    {
        // The store has to stay open during the checks: SQLite normally folds the log into the
        // database and removes the "-wal" file when the last connection closes.
        using var store = SqlitePrefsStore.Open(DbPath);
        store.SetInt("coins", 10);

        Assert.Equal("wal", store.JournalMode);
        Assert.True(new FileInfo(DbPath + "-wal").Length > 0);
        Assert.Equal(10L, ReadRaw("SELECT number FROM prefs WHERE key = 'coins'"));
    }

    /// <summary>Damaged files of several kinds are kept byte for byte under a stamped name; the store starts fresh and logs it.</summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("scrambled pages")]
    [InlineData("foreign table")]
    [InlineData("another program's file")]
    [InlineData("a table beside the store's")]
    [InlineData("columns of other types")]
    [InlineData("columns in another order")]
    [InlineData("no primary key")]
    public void Open_DamagedFile_KeepsCopyAndStartsFresh(string damage)
    {
        Damage(damage);
        // Taken after the damage and before the store opens the file, as the reference for the
        // byte-for-byte comparison.
        var before = File.ReadAllBytes(DbPath);
        using var log = new LogCapture();

        using (var store = SqlitePrefsStore.Open(DbPath))
        {
            Assert.Empty(store.Keys);
            Assert.True(store.SetInt("fresh", 1));
        }

        // Side files of a kept database match the same pattern, so they are filtered out before
        // exactly one copy is demanded.
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "prefs.db.corrupt-*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Equal(before, File.ReadAllBytes(kept));
        Assert.Contains(log.Errors, e => e.Contains("damaged") && e.Contains(Path.GetFileName(kept)));
        // Reopening proves that the replacement is itself a valid store file and is not set aside
        // in turn.
        using var reopened = SqlitePrefsStore.Open(DbPath);
        Assert.Equal(1, reopened.GetInt("fresh"));
    }

    /// <summary>The store's own file stays where it is, with what SQLite itself adds to it (statistics, indexes, triggers).</summary>
    [Theory]
    [InlineData("")]
    [InlineData("ANALYZE")]
    [InlineData("CREATE INDEX by_kind ON prefs (kind)")]
    [InlineData("CREATE TRIGGER keep BEFORE DELETE ON prefs BEGIN SELECT 1; END")]
    public void Open_OwnFile_IsKept(string addition)
    {
        using (var store = SqlitePrefsStore.Open(DbPath))
        {
            store.SetInt("coins", 7);
        }

        // The empty case leaves the file untouched and covers a plain reopen.
        if (addition.Length > 0)
        {
            ExecuteRaw(addition);
        }

        // Capture starts after the setup, so the empty error list speaks for the reopening alone.
        using var log = new LogCapture();
        using var reopened = SqlitePrefsStore.Open(DbPath);
        Assert.Equal(7, reopened.GetInt("coins"));
        Assert.Empty(log.Errors);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    /// <summary>A second damage in the same second gets its own name: an earlier kept copy is never overwritten.</summary>
    [Fact]
    public void Open_DamagedTwice_KeepsBothCopies()
    {
        // A stopped clock gives both damages the same stamp, 20250304T050607Z, so the second copy
        // has to take the suffix "-1".
        Time.WallClock = new FakeClock(new DateTimeOffset(2025, 3, 4, 5, 6, 7, TimeSpan.Zero));
        try
        {
            File.WriteAllText(DbPath, "first damage, long enough to be read as a header......................................................");
            SqlitePrefsStore.Open(DbPath).Dispose();
            // Overwrites the fresh database that the first Open left at this path.
            File.WriteAllText(DbPath, "second damage, long enough to be read as a header.....................................................");
            SqlitePrefsStore.Open(DbPath).Dispose();
        }
        finally
        {
            // The clock is static and would stay frozen for later tests, so it is restored even
            // when the body throws.
            Time.WallClock = TimeProvider.System;
        }

        Assert.StartsWith("first", File.ReadAllText(folder.File("prefs.db.corrupt-20250304T050607Z")));
        Assert.StartsWith("second", File.ReadAllText(folder.File("prefs.db.corrupt-20250304T050607Z-1")));
    }

    /// <summary>A batch that fails half-way saves nothing, on disk or in memory, and says so.</summary>
    [Fact]
    public void Commit_FailingHalfWay_SavesNothing()
    {
        using (var store = SqlitePrefsStore.Open(DbPath))
        {
            store.SetInt("coins", 5);
        }

        // Rejects the key "refused" and lets others through. In the batch below, coins = 6 is
        // therefore accepted first and must be rolled back when the second insert aborts.
        ExecuteRaw("CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'refused' BEGIN SELECT RAISE(ABORT, 'refused'); END");
        using var log = new LogCapture();
        using (var store = SqlitePrefsStore.Open(DbPath))
        {
            Assert.False(store.Commit(new PrefsBatch().SetInt("coins", 6).SetInt("refused", 1)));
            // Checks the open store's own view: the failed batch must not leave 6 in memory while
            // the file still holds 5. The reopened store at the end checks the disk.
            Assert.Equal(5, store.GetInt("coins"));
            Assert.False(store.HasKey("refused"));
        }

        Assert.Contains(log.Errors, e => e.Contains("not saved"));
        using var reopened = SqlitePrefsStore.Open(DbPath);
        Assert.Equal(5, reopened.GetInt("coins"));
    }

    /// <summary>A row no store wrote (wrong kind, number out of range) is skipped with a log; the rest loads.</summary>
    [Fact]
    public void Open_MalformedRow_SkippedAndLogged()
    {
        using (var store = SqlitePrefsStore.Open(DbPath))
        {
            store.SetInt("good", 1);
        }

        // Three separate faults: kind 9 is unknown, 4294967296 is 2^32 and exceeds the int maximum
        // of 2147483647, and 1.5 is a real where a whole number is expected.
        ExecuteRaw("INSERT INTO prefs VALUES ('bad kind', 9, 1, NULL), ('too big', 1, 4294967296, NULL), ('real', 2, 1.5, NULL)");
        using var log = new LogCapture();
        using var reopened = SqlitePrefsStore.Open(DbPath);

        Assert.Equal(["good"], reopened.Keys);
        Assert.Equal(3, log.Errors.Count(e => e.Contains("malformed")));
        // Bad rows don't count as a damaged file, so nothing is set aside.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    /// <summary>
    /// Leaves a file at DbPath that the store must reject. A name without a case creates no file,
    /// and the caller then fails when it reads the bytes.
    /// </summary>
    private void Damage(string damage)
    {
        switch (damage)
        {
            case "garbage":
                File.WriteAllText(DbPath, new string('x', 8192));
                break;
            case "scrambled pages":
                using (var store = SqlitePrefsStore.Open(DbPath))
                {
                    // 500 values of 50 characters make at least 25,000 bytes, so the data spreads
                    // over several database pages.
                    store.Commit(Enumerable.Range(0, 500).Aggregate(new PrefsBatch(), (b, i) => b.SetString($"k{i}", new string('v', 50))));
                }

                var bytes = File.ReadAllBytes(DbPath);
                // The first 100 bytes are SQLite's file header and stay intact, so the file still
                // looks like a database and fails only in its contents. The fixed seed gives the
                // same bytes on each run.
                new Random(1).NextBytes(bytes.AsSpan(100));
                File.WriteAllBytes(DbPath, bytes);
                break;
            case "foreign table":
                ExecuteRaw("CREATE TABLE prefs (name TEXT, value BLOB)");
                break;
            case "another program's file":
                ExecuteRaw("CREATE TABLE cookies (host TEXT, value TEXT); INSERT INTO cookies VALUES ('a', 'b')");
                break;
            case "a table beside the store's":
                // Creates the correct table first, so the extra table is the only thing wrong with
                // the file.
                SqlitePrefsStore.Open(DbPath).Dispose();
                ExecuteRaw("CREATE TABLE scores (name TEXT, points INTEGER)");
                break;
            case "columns of other types":
                ExecuteRaw("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind TEXT, number REAL, text BLOB)");
                break;
            case "columns in another order":
                // Names and types fit the store; only the order differs, with text moved ahead of
                // kind and number.
                ExecuteRaw("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, text TEXT, kind INTEGER, number INTEGER)");
                break;
            case "no primary key":
                ExecuteRaw("CREATE TABLE prefs (key TEXT, kind INTEGER, number INTEGER, text TEXT)");
                break;
        }
    }

    private void ExecuteRaw(string sql)
    {
        using var connection = RawConnection();
        connection.Execute(sql);
    }

    private object? ReadRaw(string sql)
    {
        using var connection = RawConnection();
        return connection.Scalar(sql);
    }

    private SqliteConnection RawConnection()
    {
        // With pooling on, disposing would return the connection to a pool that can keep the file
        // open, getting in the way of moving, comparing or deleting it. The caller owns the result
        // and must dispose it.
        var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        return connection;
    }
}
