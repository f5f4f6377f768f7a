using Engine.Diagnostics;
using Microsoft.Data.Sqlite;
using Zelbo;

namespace Game.Tests.Content.Support;

/// <summary>
/// Every row of the shipped puzzle database, all days included rather than the game's window round the play days.
/// Rows are only enumerated here, columns by position; the texts become boards through the game's own entries and
/// grid conversion, so what is checked is what the game plays.
/// </summary>
public sealed class ShippedPuzzles
{
    private static readonly Lazy<ShippedPuzzles> Shipped = new(() => Read(Path.Combine(RepoPaths.Content, "puzzles_cat.db")));

    public static ShippedPuzzles Instance => Shipped.Value;

    /// <summary>Rows of "puzzles" and "puzzles_hard", in that order and in row order within each.</summary>
    public required IReadOnlyList<StageRow> Stages { get; init; }

    public required IReadOnlyList<DailyRow> Daily { get; init; }

    /// <summary>Column 0 of each table, in row order.</summary>
    public required IReadOnlyDictionary<string, long[]> RowIds { get; init; }

    /// <summary>What the game logged while turning the rows into boards.</summary>
    public required IReadOnlyList<string> LoadErrors { get; init; }

    public IEnumerable<(string Where, Board Board, int MinMove)> AllBoards =>
        Stages.Select(s => ($"pack {s.Pack} stage {s.PuzzleId}", s.Board, s.MinMove))
            .Concat(Daily.Select(d => ($"day {d.Day} board {d.Index}", d.Board, d.MinMove)));

    public static ShippedPuzzles Read(string file)
    {
        var text = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(text.ToString());
        connection.Open();
        using var log = new LogCapture();
        var ids = new Dictionary<string, long[]>();
        var stages = new List<StageRow>();
        stages.AddRange(Query(connection, "puzzles", ids, r => new StageRow(r.GetInt32(1), r.GetString(3), false, Stage(r, r.GetString(3)))));
        stages.AddRange(Query(connection, "puzzles_hard", ids, r => new StageRow(r.GetInt32(1), r.GetString(3), true, Stage(r, TablePuzzle.ConvertGridToMap(r.GetString(3))))));
        var daily = Query(connection, "puzzles_daily", ids, r => new DailyRow(r.GetInt32(1), r.GetInt32(4), r.GetString(5), DailyEntry(r)));
        return new ShippedPuzzles { Stages = stages, Daily = daily, RowIds = ids, LoadErrors = [.. log.Errors] };
    }

    /// <summary>The board the game builds from a map text.</summary>
    public static Board BoardOf(string map) => new TablePuzzle.PuzzleInfo(0, 0, 0, map).CreateBoard();

    private static TablePuzzle.PuzzleInfo Stage(SqliteDataReader row, string map) =>
        new(row.GetInt32(4), row.GetInt32(2), row.GetInt32(5), map);

    private static TablePuzzle.DailyPuzzleInfo DailyEntry(SqliteDataReader row) =>
        new(row.GetInt32(2), TablePuzzle.DailyPuzzleInfo.ConvertRewardType(row.GetString(5)), row.GetInt32(6), row.GetString(3));

    private static List<T> Query<T>(SqliteConnection connection, string table, Dictionary<string, long[]> ids, Func<SqliteDataReader, T> row)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT *FROM " + table;
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        var keys = new List<long>();
        while (reader.Read())
        {
            keys.Add(reader.GetInt64(0));
            rows.Add(row(reader));
        }

        ids[table] = [.. keys];
        return rows;
    }

    /// <summary>A stage row: its pack, its stored text (map, or grid for a hard pack) and the game's entry for it.</summary>
    public sealed record StageRow(int Pack, string Text, bool Hard, TablePuzzle.PuzzleInfo Info)
    {
        public Board Board { get; } = Info.CreateBoard();

        public int MinMove => Info.minMove;

        public int PuzzleId => Info.puzzleID;

        public int RewardNum => Info.rewardNum;
    }

    /// <summary>A daily row: its day, its place in the day (from 1), the stored reward letter and the game's entry for it.</summary>
    public sealed record DailyRow(int Day, int Index, string RewardLetter, TablePuzzle.DailyPuzzleInfo Info)
    {
        public Board Board { get; } = Info.CreateBoard();

        public int MinMove => Info.minMove;

        public int RewardNum => Info.rewardNum;
    }
}
