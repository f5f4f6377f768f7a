using Microsoft.Data.Sqlite;

namespace PawSlide.Bench.Shared;

/// <summary>
/// Writes a puzzle file in the shipped layout: each table starts with a row id, then the columns the game reads by
/// position. Rows are value lists in column order; a null is stored as NULL.
/// </summary>
public static class PuzzleFileWriter
{
    public const string Puzzles = "puzzles";
    public const string Hard = "puzzles_hard";
    public const string Daily = "puzzles_daily";

    private static readonly Dictionary<string, string> Columns = new()
    {
        [Puzzles] = "pack INTEGER, minMove INTEGER, map TEXT, puzzleId INTEGER, rewardNum INTEGER",
        [Hard] = "pack INTEGER, minMove INTEGER, grid TEXT, puzzleId INTEGER, rewardNum INTEGER",
        [Daily] = "day INTEGER, minMove INTEGER, map TEXT, board INTEGER, rewardType TEXT, rewardNum INTEGER",
    };

    /// <summary>Writes a new file at <paramref name="path"/> with the tables given; a table left out is not created.</summary>
    public static void Write(string path, IReadOnlyDictionary<string, List<object?[]>> tables)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(path);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        foreach (var (table, rows) in tables)
        {
            using var transaction = connection.BeginTransaction();
            Execute(connection, $"CREATE TABLE {table} (id INTEGER PRIMARY KEY, {Columns[table]})");
            foreach (var row in rows)
            {
                using var insert = connection.CreateCommand();
                var names = Enumerable.Range(0, row.Length).Select(i => "$v" + i).ToList();
                insert.CommandText = $"INSERT INTO {table} VALUES (NULL, {string.Join(", ", names)})";
                for (var i = 0; i < row.Length; i++)
                {
                    insert.Parameters.AddWithValue(names[i], row[i] ?? DBNull.Value);
                }

                insert.ExecuteNonQuery();
            }

            transaction.Commit();
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
