using Engine.Storage;
using Game.Data.Tables;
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
        var stages = PuzzleFileSchema.Puzzles;
        ReadRows(connection, stages, row =>
        {
            if (row.GetInt32(stages.PuzzleId.Position) != 0)
            {
                database.AddPuzzle(row, stages, row.GetString(stages.Board.Position));
            }
        });
        var daily = PuzzleFileSchema.Daily;
        ReadRows(connection, daily, row =>
        {
            var day = row.GetInt32(daily.Day.Position);
            database.DailyMaxDay = Math.Max(database.DailyMaxDay, day);
            if (day <= DailyWindow || (day >= playDays && day <= Math.Max(playDays, 1) + DailyWindow))
            {
                var rewardType = TablePuzzle.DailyPuzzleInfo.ConvertRewardType(row.GetString(daily.RewardType.Position));
                var entry = new TablePuzzle.DailyPuzzleInfo(row.GetInt32(daily.MinMove.Position), rewardType, row.GetInt32(daily.RewardNum.Position), row.GetString(daily.Map.Position));
                Append(database.DailyPuzzles, day, entry);
            }
        });
        var hard = PuzzleFileSchema.Hard;
        ReadRows(connection, hard, row => database.AddPuzzle(row, hard, TablePuzzle.ConvertGridToMap(row.GetString(hard.Board.Position))));
        return database;
    }

    private static void ReadRows(SqliteConnection connection, PuzzleTableSchema table, Action<SqliteDataReader> read)
    {
        var query = table.SelectAll;
        var columns = table.Columns.Count;
        using var command = connection.Command(query);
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

    private void AddPuzzle(SqliteDataReader row, StageTableSchema table, string map)
    {
        var entry = new TablePuzzle.PuzzleInfo(row.GetInt32(table.PuzzleId.Position), row.GetInt32(table.MinMove.Position), row.GetInt32(table.RewardNum.Position), map);
        Append(Puzzles, row.GetInt32(table.Pack.Position), entry);
    }
}
