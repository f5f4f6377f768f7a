using Microsoft.Data.Sqlite;

namespace Game.Tests.Data.Puzzles;

/// <summary>A tiny puzzle file in the shipped layout: a row id first, then the columns the game reads by position.</summary>
internal sealed class PuzzleFile
{
    /// <summary>A map with just the cat on its start cells.</summary>
    public const string CatOnly = "0,2,1,1,2";

    private readonly List<object?[]> puzzles = [];
    private readonly List<object?[]> hard = [];
    private readonly List<object?[]> daily = [];
    private readonly HashSet<string> left = [];

    public PuzzleFile Puzzle(int pack, int puzzleId, int minMove = 5, string map = CatOnly, int rewardNum = 0) =>
        Add(puzzles, pack, minMove, map, puzzleId, rewardNum);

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
        Add(hard, pack, minMove, grid, puzzleId, rewardNum);

    public PuzzleFile Daily(int day, string letter = "h", int amount = 1, int minMove = 7, string map = CatOnly) =>
        Add(daily, day, minMove, map, daily.Count + 1, letter, amount);

    /// <summary>A "puzzles" row with any values, a null stored as NULL.</summary>
    public PuzzleFile RawPuzzle(params object?[] values) => Add(puzzles, values);

    /// <summary>Leaves a table out, as a file cut short or from another game would.</summary>
    public PuzzleFile Without(string table)
    {
        left.Add(table);
        return this;
    }

    public void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Create(connection, "puzzles", "pack INTEGER, minMove INTEGER, map TEXT, puzzleId INTEGER, rewardNum INTEGER", puzzles);
        Create(connection, "puzzles_hard", "pack INTEGER, minMove INTEGER, grid TEXT, puzzleId INTEGER, rewardNum INTEGER", hard);
        Create(connection, "puzzles_daily", "day INTEGER, minMove INTEGER, map TEXT, board INTEGER, rewardType TEXT, rewardNum INTEGER", daily);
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

    private void Create(SqliteConnection connection, string table, string columns, List<object?[]> rows)
    {
        if (left.Contains(table))
        {
            return;
        }

        using var transaction = connection.BeginTransaction();
        Execute(connection, $"CREATE TABLE {table} (id INTEGER PRIMARY KEY, {columns})");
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

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private PuzzleFile Add(List<object?[]> rows, params object?[] row)
    {
        rows.Add(row);
        return this;
    }
}
