using Engine.Diagnostics;
using Engine.Files;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>
/// The store on disk: one SQLite file in write-ahead-log mode. Each change is its own committed transaction before
/// the setter returns, so a killed process keeps every acknowledged value and never leaves a torn file. Synchronous
/// NORMAL keeps commits cheap; only a power cut can drop the newest commits, never corrupt older ones.
/// </summary>
public sealed class SqlitePrefsStore : PrefsStore, IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const string Table = "prefs";

    /// <summary>The store's own table, as "name type primary-key-position" per column; any other shape is not of its making.</summary>
    private static readonly string[] Columns = ["key TEXT 1", "kind INTEGER 0", "number INTEGER 0", "text TEXT 0"];

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;
    private readonly SqliteCommand deleteAll;

    private SqlitePrefsStore(string path)
    {
        Path = path;
        ParentFolder.Ensure(path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            Prepare();
            LoadEntries();
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        upsert = Command($"INSERT OR REPLACE INTO {Table} (key, kind, number, text) VALUES ($key, $kind, $number, $text)");
        delete = Command($"DELETE FROM {Table} WHERE key = $key");
        deleteAll = Command($"DELETE FROM {Table}");
    }

    public string Path { get; }

    /// <summary>
    /// Opens the store at <paramref name="path"/>, creating it when missing. A damaged file is moved aside (kept,
    /// never overwritten), the damage logged, and a fresh store started. Other failures (a locked or unreadable
    /// file) are thrown: the file may be healthy, so it is left alone.
    /// </summary>
    public static SqlitePrefsStore Open(string path)
    {
        try
        {
            return new SqlitePrefsStore(path);
        }
        catch (Exception e) when (IsDamage(e))
        {
            var kept = DamagedFile.SetAside(path);
            Log.Error($"[Prefs] Open:: {path} is damaged ({e.Message}); kept as {kept}, starting a fresh store");
            return new SqlitePrefsStore(path);
        }
    }

    /// <summary>The journal mode in force, "wal" unless the file system refused it.</summary>
    public string JournalMode => connection.Scalar("PRAGMA journal_mode")?.ToString() ?? string.Empty;

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    protected override void Persist(IReadOnlyList<PrefsChange> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var change in changes)
        {
            var command = change.Kind switch
            {
                PrefsChangeKind.Set => Bind(upsert, change),
                PrefsChangeKind.Delete => Bind(delete, change),
                _ => deleteAll,
            };
            command.Transaction = transaction;
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static bool IsDamage(Exception e) =>
        e is DamagedStoreException ||
        (e is SqliteException sqlite && (sqlite.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase);

    private static SqliteCommand Bind(SqliteCommand command, PrefsChange change)
    {
        command.Parameters["$key"].Value = change.Key;
        if (change.Kind == PrefsChangeKind.Set)
        {
            var value = change.Value;
            command.Parameters["$kind"].Value = (int)value.Kind;
            command.Parameters["$number"].Value = value.Kind == PrefsKind.Text ? DBNull.Value : value.Bits;
            command.Parameters["$text"].Value = (object?)value.Text ?? DBNull.Value;
        }

        return command;
    }

    // Checks come before anything is written, so a file found damaged is kept exactly as it was.
    private void Prepare()
    {
        var check = connection.Scalar("PRAGMA quick_check")?.ToString();
        if (check != "ok")
        {
            throw new DamagedStoreException($"integrity check: {check}");
        }

        var foreign = Strings("SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite^_%' ESCAPE '^' ORDER BY name")
            .Where(name => name != Table)
            .ToList();
        if (foreign.Count > 0)
        {
            throw new DamagedStoreException($"the file holds tables of another program ({string.Join(", ", foreign)})");
        }

        var columns = Strings($"SELECT name || ' ' || type || ' ' || pk FROM pragma_table_info('{Table}') ORDER BY cid");
        if (columns.Count > 0 && !columns.SequenceEqual(Columns))
        {
            throw new DamagedStoreException($"table {Table} has columns ({string.Join(", ", columns)})");
        }

        if (!string.Equals(connection.Scalar("PRAGMA journal_mode = WAL")?.ToString(), "wal", StringComparison.OrdinalIgnoreCase))
        {
            Log.Warning($"[Prefs] Open:: {Path} cannot use a write-ahead log; falling back to the rollback journal");
        }

        connection.Execute("PRAGMA synchronous = NORMAL");
        connection.Execute($"CREATE TABLE IF NOT EXISTS {Table} (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, number INTEGER, text TEXT) WITHOUT ROWID");
    }

    private void LoadEntries()
    {
        using var select = Command($"SELECT key, kind, number, text FROM {Table}");
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var value = ReadValue(reader);
            if (value is null)
            {
                Log.Error($"[Prefs] Open:: entry \"{key}\" of {Path} is malformed and was left unread");
                continue;
            }

            Load(key, value.Value);
        }
    }

    private static PrefsValue? ReadValue(SqliteDataReader reader)
    {
        var kind = reader.IsDBNull(1) ? 0 : reader.GetInt64(1);
        return kind switch
        {
            (int)PrefsKind.Int or (int)PrefsKind.Float when IsInt32(reader) =>
                new PrefsValue((PrefsKind)kind, (int)reader.GetInt64(2), null),
            (int)PrefsKind.Text when !reader.IsDBNull(3) && reader.GetFieldType(3) == typeof(string) =>
                PrefsValue.Of(reader.GetString(3)),
            _ => null,
        };
    }

    private static bool IsInt32(SqliteDataReader reader) =>
        !reader.IsDBNull(2) && reader.GetFieldType(2) == typeof(long) && reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue;

    private SqliteCommand Command(string sql)
    {
        var command = connection.Command(sql);
        foreach (var name in new[] { "$key", "$kind", "$number", "$text" }.Where(sql.Contains))
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }

        return command;
    }

    private List<string> Strings(string sql)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
        {
            values.Add(reader.GetString(0));
        }

        return values;
    }
}
