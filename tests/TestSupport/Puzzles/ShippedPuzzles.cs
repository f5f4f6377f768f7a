using Engine.Diagnostics;
using Engine.Storage;
using Game.Data.Tables;
using Microsoft.Data.Sqlite;
using Zelbo;

namespace TestSupport.Puzzles;

/// <summary>
/// Every row of the shipped puzzle database, all days included rather than the game's window round the play days.
/// Rows are only enumerated here, columns by position; the texts become boards through the game's own entries and
/// grid conversion, so what is checked is what the game plays.
/// </summary>
public sealed class ShippedPuzzles
{
    private static readonly Lazy<ShippedPuzzles> Shipped = new(() => Read(Path.Combine(RepoPaths.Content, PuzzleFileSchema.FileName)));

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
        stages.AddRange(Query(connection, PuzzleFileSchema.Puzzles, ids, r => StageOf(r, PuzzleFileSchema.Puzzles, hard: false)));
        stages.AddRange(Query(connection, PuzzleFileSchema.Hard, ids, r => StageOf(r, PuzzleFileSchema.Hard, hard: true)));
        var daily = Query(connection, PuzzleFileSchema.Daily, ids, DailyOf);
        return new ShippedPuzzles { Stages = stages, Daily = daily, RowIds = ids, LoadErrors = [.. log.Errors] };
    }

    /// <summary>The board the game builds from a map text.</summary>
    public static Board BoardOf(string map) => new TablePuzzle.PuzzleInfo(0, 0, 0, map).CreateBoard();

    private static StageRow StageOf(SqliteDataReader row, StageTableSchema table, bool hard)
    {
        var text = row.GetString(table.Board.Position);
        var map = hard ? TablePuzzle.ConvertGridToMap(text) : text;
        var info = new TablePuzzle.PuzzleInfo(row.GetInt32(table.PuzzleId.Position), row.GetInt32(table.MinMove.Position), row.GetInt32(table.RewardNum.Position), map);
        return new StageRow(row.GetInt32(table.Pack.Position), text, hard, info);
    }

    private static DailyRow DailyOf(SqliteDataReader row)
    {
        var table = PuzzleFileSchema.Daily;
        var letter = row.GetString(table.RewardType.Position);
        var info = new TablePuzzle.DailyPuzzleInfo(
            row.GetInt32(table.MinMove.Position), TablePuzzle.DailyPuzzleInfo.ConvertRewardType(letter), row.GetInt32(table.RewardNum.Position), row.GetString(table.Map.Position));
        return new DailyRow(row.GetInt32(table.Day.Position), row.GetInt32(table.Board.Position), letter, info);
    }

    private static List<T> Query<T>(SqliteConnection connection, PuzzleTableSchema table, Dictionary<string, long[]> ids, Func<SqliteDataReader, T> row)
    {
        using var command = connection.Command(table.SelectAll);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        var keys = new List<long>();
        while (reader.Read())
        {
            keys.Add(reader.GetInt64(table.Id.Position));
            rows.Add(row(reader));
        }

        ids[table.Name] = [.. keys];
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
