using Microsoft.Data.Sqlite;
using Zelbo;

/// <summary>
/// The three tables of the puzzle file read whole, columns by position. Anything that does not read (a missing
/// table, too few columns, an empty or malformed value, a broken file) throws, so a half-read file is never used.
/// </summary>
internal sealed class PuzzleDatabase
{
    /// <summary>Days always loaded, and the days loaded past the player's own day.</summary>
    private const int DailyWindow = 10;

    public Dictionary<int, List<TablePuzzle.PuzzleInfo>> Puzzles { get; } = [];

    public Dictionary<int, List<TablePuzzle.DailyPuzzleInfo>> DailyPuzzles { get; } = [];

    /// <summary>The largest day of every daily row, loaded or not.</summary>
    public int DailyMaxDay { get; private set; }

    /// <summary>Reads the file; daily rows outside the first days and the window from <paramref name="playDays"/> are skipped.</summary>
    public static PuzzleDatabase Read(string connectionString, int playDays)
    {
        var database = new PuzzleDatabase();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        ReadRows(connection, "SELECT *FROM puzzles", 6, row =>
        {
            if (row.GetInt32(4) != 0)
            {
                database.AddPuzzle(row, row.GetString(3));
            }
        });
        ReadRows(connection, "SELECT *FROM puzzles_daily", 7, row =>
        {
            var day = row.GetInt32(1);
            database.DailyMaxDay = Math.Max(database.DailyMaxDay, day);
            if (day <= DailyWindow || (day >= playDays && day <= Math.Max(playDays, 1) + DailyWindow))
            {
                var rewardType = TablePuzzle.DailyPuzzleInfo.ConvertRewardType(row.GetString(5));
                Append(database.DailyPuzzles, day, new TablePuzzle.DailyPuzzleInfo(row.GetInt32(2), rewardType, row.GetInt32(6), row.GetString(3)));
            }
        });
        ReadRows(connection, "SELECT *FROM puzzles_hard", 6, row => database.AddPuzzle(row, TablePuzzle.ConvertGridToMap(row.GetString(3))));
        return database;
    }

    private static void ReadRows(SqliteConnection connection, string query, int columns, Action<SqliteDataReader> read)
    {
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        if (reader.FieldCount < columns)
        {
            throw new InvalidDataException($"\"{query}\" gives {reader.FieldCount} columns, {columns} are read");
        }

        for (var row = 1; reader.Read(); row++)
        {
            try
            {
                read(reader);
            }
            catch (Exception e) when (e is InvalidDataException or InvalidOperationException or InvalidCastException or FormatException or OverflowException)
            {
                throw new InvalidDataException($"\"{query}\" row {row}: {e.Message}", e);
            }
        }
    }

    private static void Append<T>(Dictionary<int, List<T>> map, int key, T entry)
    {
        if (!map.TryGetValue(key, out var list))
        {
            map[key] = list = [];
        }

        list.Add(entry);
    }

    private void AddPuzzle(SqliteDataReader row, string map) =>
        Append(Puzzles, row.GetInt32(1), new TablePuzzle.PuzzleInfo(row.GetInt32(4), row.GetInt32(2), row.GetInt32(5), map));
}
