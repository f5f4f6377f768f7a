/*
 * Keeps players, scores and achievements in three tables and gives each operation its own
 * short-lived connection. Each operation passes a delegate to Run, which ensures the folder, opens
 * the file, creates missing tables, runs the delegate and closes the connection again. Nothing is
 * cached between calls, so each read sees what earlier writes stored. Calls block until SQLite is
 * done, and a handled failure comes back as null or false rather than as an exception.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Files;
using Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Zelbo;

/// <summary>
/// The local game-services data in SQLite: players, best scores per board, achievement progress. Every value goes
/// in as a parameter. A file that cannot be opened or read is logged, and the calls answer as failures.
/// </summary>
internal sealed class ServicesDatabase
{
    public const string FileName = "services.db";

    private const string Tag = "[ZELBO::ServicesDatabase]";

    /// <summary>
    /// The primary keys carry the rules of the writes: one score per board and player, one progress
    /// row per player and achievement. The ON CONFLICT clauses name these same columns, so changing
    /// a key here breaks the matching upsert. IF NOT EXISTS lets the script run on each call, but
    /// it does not alter a table that already exists.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, name TEXT NOT NULL, is_local INTEGER NOT NULL, is_friend INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (board TEXT NOT NULL, player TEXT NOT NULL, value INTEGER NOT NULL, PRIMARY KEY (board, player));
        CREATE TABLE IF NOT EXISTS achievements (player TEXT NOT NULL, id TEXT NOT NULL, percent REAL NOT NULL, completed INTEGER NOT NULL, PRIMARY KEY (player, id));
        """;

    /// <summary>
    /// Pooling is off, so disposing a connection really closes it and does not keep the file open
    /// between calls.
    /// </summary>
    private readonly string connection;

    public ServicesDatabase(string path)
    {
        connection = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }.ToString();
        Path = path;
    }

    public string Path { get; }

    /// <summary>The local player's id, made once; null when the file is unusable.</summary>
    public string? LocalPlayer(string name) => Run("LocalPlayer", db =>
    {
        // No matching row gives no string, so id is null and the player is created below. An
        // existing local player keeps the stored name; the name argument is used only on creation.
        var id = db.Scalar("SELECT id FROM players WHERE is_local = 1 LIMIT 1") as string;
        if (id is null)
        {
            // "P" plus the first 12 of the 32 hexadecimal digits of a new Guid, 13 characters in
            // all.
            id = "P" + Guid.NewGuid().ToString("N")[..12];
            db.Execute("INSERT INTO players (id, name, is_local, is_friend) VALUES ($id, $name, 1, 0)", ("$id", id), ("$name", name));
        }

        return id;
    });

    /// <summary>
    /// An id that already exists gets the new name and friend flag, while is_local is left as
    /// stored, so updating the local player's row this way does not cost it that role.
    /// </summary>
    public bool AddPlayer(string id, string name, bool isFriend) => Run("AddPlayer", db =>
        db.Execute("INSERT INTO players (id, name, is_local, is_friend) VALUES ($id, $name, 0, $friend) ON CONFLICT (id) DO UPDATE SET name = excluded.name, is_friend = excluded.is_friend",
            ("$id", id), ("$name", name), ("$friend", isFriend ? 1 : 0)) >= 0);

    /// <summary>Keeps the better of the stored and the new score.</summary>
    public bool ReportScore(string board, string player, long value) => Run("ReportScore", db =>
        db.Execute("INSERT INTO scores (board, player, value) VALUES ($board, $player, $value) ON CONFLICT (board, player) DO UPDATE SET value = max(value, excluded.value)",
            ("$board", board), ("$player", player), ("$value", value)) >= 0);

    /// <summary>Every score of a board, best first (ties by player id), ranked from 1.</summary>
    public GameServiceScore[]? Scores(string board) => Run("Scores", db =>
    {
        // The second sort column makes the order of equal scores stable between reads, which pages
        // cut from this list depend on.
        using var command = db.Command("SELECT player, value FROM scores WHERE board = $board ORDER BY value DESC, player", ("$board", board));
        using var reader = command.ExecuteReader();
        var scores = new List<GameServiceScore>();
        while (reader.Read())
        {
            // The count is taken before the row is added, so the first row gets rank 1. Equal
            // scores still get different ranks: 500, 500 and 300 are ranked 1, 2 and 3.
            scores.Add(new GameServiceScore(reader.GetString(0), scores.Count + 1, reader.GetInt64(1)));
        }

        return scores.ToArray();
    });

    /// <summary>
    /// Looks up each id with its own query and keeps the order of ids. Unknown ids are left out, so
    /// the result can be shorter than the input and must be matched by id, not by position. The
    /// image is null for each profile.
    /// </summary>
    public GameServiceProfile[]? Profiles(IEnumerable<string> ids) => Run("Profiles", db =>
    {
        var profiles = new List<GameServiceProfile>();
        foreach (var id in ids)
        {
            using var command = db.Command("SELECT name, is_friend FROM players WHERE id = $id", ("$id", id));
            using var reader = command.ExecuteReader();
            if (reader.Read())
            {
                profiles.Add(new GameServiceProfile(id, reader.GetString(0), null, reader.GetInt64(1) == 1));
            }
        }

        return profiles.ToArray();
    });

    /// <summary>Raises an achievement's progress (never lowers it); 100 or more completes it.</summary>
    public bool ReportProgress(string player, string id, double percent) => Run("ReportProgress", db =>
        db.Execute("INSERT INTO achievements (player, id, percent, completed) VALUES ($player, $id, $percent, $done) ON CONFLICT (player, id) DO UPDATE SET percent = max(percent, excluded.percent), completed = max(completed, excluded.completed)",
            ("$player", player), ("$id", id), ("$percent", Math.Clamp(percent, 0d, 100d)), ("$done", percent >= 100d ? 1 : 0)) >= 0);

    /// <summary>
    /// A player without progress gets an empty array; null means the read failed.
    /// </summary>
    public GameServiceAchievement[]? Achievements(string player) => Run("Achievements", db =>
    {
        using var command = db.Command("SELECT id, percent, completed FROM achievements WHERE player = $player ORDER BY id", ("$player", player));
        using var reader = command.ExecuteReader();
        var list = new List<GameServiceAchievement>();
        while (reader.Read())
        {
            list.Add(new GameServiceAchievement(reader.GetString(0), reader.GetDouble(1), reader.GetInt64(2) == 1));
        }

        return list.ToArray();
    });

    /// <summary>
    /// Only database, file access and column type errors are logged and turned into default, which
    /// is null for arrays and strings and false for bool. Other exceptions reach the caller.
    /// </summary>
    private T? Run<T>(string operation, Func<SqliteConnection, T> work)
    {
        try
        {
            // Must come before Open: SQLite can create the database file but not a missing folder.
            ParentFolder.Ensure(Path);
            using var db = new SqliteConnection(connection);
            db.Open();
            // Run on each connection, so a new or deleted file gets its tables before the work
            // starts.
            db.Execute(Schema);
            // The connection is disposed as this returns, so work must hand back finished data;
            // that is why the reads copy their rows into arrays instead of returning a reader or a
            // lazy query.
            return work(db);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or InvalidCastException)
        {
            Log.Error(string.Create(CultureInfo.InvariantCulture, $"{Tag} {operation}:: {Path}: {e.Message}"));
            return default;
        }
    }
}
