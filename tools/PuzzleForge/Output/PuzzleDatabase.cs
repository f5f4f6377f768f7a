using Microsoft.Data.Sqlite;
using PuzzleForge.Design;

namespace PuzzleForge.Output;

/// <summary>
/// Writes "puzzles_cat.db": the tables "puzzles" (normal and travel packs, map text), "puzzles_hard" (hard packs,
/// 36-character grid text) and "puzzles_daily", read by column position. The file is the same byte for byte for
/// the same content: a fresh file, a fixed page size, rollback journal, rows in order and a final VACUUM.
/// </summary>
public static class PuzzleDatabase
{
    public const string FileName = "puzzles_cat.db";

    public static void Write(string path, PuzzleContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.Delete(full);
        var building = new SqliteConnectionStringBuilder { DataSource = full, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        using (var connection = new SqliteConnection(building.ToString()))
        {
            connection.Open();
            Execute(connection, "PRAGMA page_size = 4096; PRAGMA journal_mode = DELETE;");
            Execute(connection, "CREATE TABLE puzzles (id INTEGER PRIMARY KEY, pack INTEGER NOT NULL, minMove INTEGER NOT NULL, map TEXT NOT NULL, puzzleId INTEGER NOT NULL, rewardNum INTEGER NOT NULL);");
            Execute(connection, "CREATE TABLE puzzles_hard (id INTEGER PRIMARY KEY, pack INTEGER NOT NULL, minMove INTEGER NOT NULL, grid TEXT NOT NULL, puzzleId INTEGER NOT NULL, rewardNum INTEGER NOT NULL);");
            Execute(connection, "CREATE TABLE puzzles_daily (id INTEGER PRIMARY KEY, day INTEGER NOT NULL, minMove INTEGER NOT NULL, map TEXT NOT NULL, board INTEGER NOT NULL, rewardType TEXT NOT NULL, rewardNum INTEGER NOT NULL);");
            using (var transaction = connection.BeginTransaction())
            {
                InsertStages(connection, "puzzles", content.Stages.Where(s => s.Pack.Kind != PackKind.Hard), s => BoardText.Map(s.Board.ToBoard()));
                InsertStages(connection, "puzzles_hard", content.Stages.Where(s => s.Pack.Kind == PackKind.Hard), s => BoardText.Grid(s.Board.ToBoard()));
                InsertDaily(connection, content.Daily);
                transaction.Commit();
            }

            Execute(connection, "VACUUM;");
        }
    }

    private static void InsertStages(SqliteConnection connection, string table, IEnumerable<StagePuzzle> stages, Func<StagePuzzle, string> text)
    {
        using var insert = connection.CreateCommand();
        insert.CommandText = $"INSERT INTO {table} VALUES ($id, $pack, $minMove, $board, $puzzleId, $rewardNum);";
        int id = 1;
        foreach (var stage in stages)
        {
            insert.Parameters.Clear();
            insert.Parameters.AddWithValue("$id", id++);
            insert.Parameters.AddWithValue("$pack", stage.Pack.Pack);
            insert.Parameters.AddWithValue("$minMove", stage.Board.Moves);
            insert.Parameters.AddWithValue("$board", text(stage));
            insert.Parameters.AddWithValue("$puzzleId", stage.Stage);
            insert.Parameters.AddWithValue("$rewardNum", stage.RewardNum);
            insert.ExecuteNonQuery();
        }
    }

    private static void InsertDaily(SqliteConnection connection, IEnumerable<DailyPuzzle> daily)
    {
        using var insert = connection.CreateCommand();
        insert.CommandText = "INSERT INTO puzzles_daily VALUES ($id, $day, $minMove, $map, $board, $rewardType, $rewardNum);";
        int id = 1;
        foreach (var puzzle in daily)
        {
            insert.Parameters.Clear();
            insert.Parameters.AddWithValue("$id", id++);
            insert.Parameters.AddWithValue("$day", puzzle.Day);
            insert.Parameters.AddWithValue("$minMove", puzzle.Board.Moves);
            insert.Parameters.AddWithValue("$map", BoardText.Map(puzzle.Board.ToBoard()));
            insert.Parameters.AddWithValue("$board", puzzle.Index + 1);
            insert.Parameters.AddWithValue("$rewardType", puzzle.RewardLetter);
            insert.Parameters.AddWithValue("$rewardNum", puzzle.RewardAmount);
            insert.ExecuteNonQuery();
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
