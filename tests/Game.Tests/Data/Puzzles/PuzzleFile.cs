using Engine.Files;
using Engine.Storage;
using Game.Data.Tables;
using Microsoft.Data.Sqlite;

namespace Game.Tests.Data.Puzzles;

/// <summary>
/// A tiny puzzle file in the game's layout, its values not required, so a row may carry the NULL a broken file
/// would; the row id is left to SQLite.
/// </summary>
internal sealed class PuzzleFile
{
    /// <summary>A map with just the cat on its start cells.</summary>
    public const string CatOnly = "0,2,1,1,2";

    private static readonly StageTableSchema Stages = PuzzleFileSchema.Puzzles;
    private static readonly StageTableSchema HardStages = PuzzleFileSchema.Hard;
    private static readonly DailyTableSchema Days = PuzzleFileSchema.Daily;

    private readonly Dictionary<PuzzleTableSchema, List<object?[]>> rows = PuzzleFileSchema.Tables.ToDictionary(t => t, _ => new List<object?[]>());
    private readonly HashSet<string> left = [];

    public PuzzleFile Puzzle(int pack, int puzzleId, int minMove = 5, string map = CatOnly, int rewardNum = 0) =>
        Add(Stages, (Stages.Pack, pack), (Stages.MinMove, minMove), (Stages.Board, map), (Stages.PuzzleId, puzzleId), (Stages.RewardNum, rewardNum));

    /// <summary>Puzzles <paramref name="first"/>, <paramref name="first"/> + 1, ... of a pack, the fewest moves counting from 10.</summary>
    public PuzzleFile Pack(int pack, int first, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Puzzle(pack, first + i, minMove: 10 + i);
        }

        return this;
    }

    public PuzzleFile Hard(int pack, int puzzleId, string grid, int minMove = 20, int rewardNum = 0) =>
        Add(HardStages, (HardStages.Pack, pack), (HardStages.MinMove, minMove), (HardStages.Board, grid), (HardStages.PuzzleId, puzzleId), (HardStages.RewardNum, rewardNum));

    public PuzzleFile Daily(int day, string letter = "h", int amount = 1, int minMove = 7, string map = CatOnly) =>
        Add(Days, (Days.Day, day), (Days.MinMove, minMove), (Days.Map, map), (Days.Board, rows[Days].Count + 1), (Days.RewardType, letter), (Days.RewardNum, amount));

    /// <summary>A "puzzles" row with any values after the row id, in column order, a null stored as NULL.</summary>
    public PuzzleFile RawPuzzle(params object?[] values)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, Stages.Columns.Count - 1);
        rows[Stages].Add([null, .. values]);
        return this;
    }

    /// <summary>Leaves a table out, as a file cut short or from another game would.</summary>
    public PuzzleFile Without(string table)
    {
        left.Add(table);
        return this;
    }

    public void Write(string path)
    {
        File.Delete(ParentFolder.Ensure(path));
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        foreach (var table in PuzzleFileSchema.Tables.Where(t => !left.Contains(t.Name)))
        {
            using var transaction = connection.BeginTransaction();
            connection.Execute(table.Create(valuesRequired: false));
            foreach (var row in rows[table])
            {
                connection.Execute(table.Insert, [.. table.Columns.Select(c => (c.Parameter, row[c.Position]))]);
            }

            transaction.Commit();
        }
    }

    public byte[] Bytes()
    {
        var path = Path.Combine(Path.GetTempPath(), "pawslide-puzzles-" + Guid.NewGuid().ToString("N") + ".db");
        try
        {
            Write(path);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private PuzzleFile Add(PuzzleTableSchema table, params (PuzzleColumn Column, object Value)[] values)
    {
        var row = new object?[table.Columns.Count];
        foreach (var (column, value) in values)
        {
            row[column.Position] = value;
        }

        rows[table].Add(row);
        return this;
    }
}
