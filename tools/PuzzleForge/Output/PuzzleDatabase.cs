/*
 * Builds the database from nothing on each call: the old file is deleted, the tables are created
 * from the schema, the rows go in within one transaction, and the file is then compacted. Stages
 * are split by pack kind into two tables that share one insert routine and differ in how the board
 * becomes text. Row ids follow the order of the content passed in, so reordering it changes the
 * file.
 */
using Engine.Files;
using Engine.Storage;
using Game.Data.Tables;
using Microsoft.Data.Sqlite;
using PuzzleForge.Design;

namespace PuzzleForge.Output;

/// <summary>
/// Writes the puzzle file in the game's layout (<see cref="PuzzleFileSchema"/>): normal and travel packs as map
/// text, hard packs as 36-character grid text, and the daily puzzles. The file is the same byte for byte for the
/// same content: a fresh file, a fixed page size, rollback journal, rows in order and a final VACUUM.
/// </summary>
public static class PuzzleDatabase
{
    public static void Write(string path, PuzzleContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var full = ParentFolder.Ensure(path);
        // Deleting a missing file is no error. From here on the earlier database is gone, even if
        // a later step throws.
        File.Delete(full);
        // Without pooling, disposing the connection really closes the file instead of keeping its
        // handle open.
        var building = new SqliteConnectionStringBuilder { DataSource = full, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        using (var connection = new SqliteConnection(building.ToString()))
        {
            connection.Open();
            // The page size has to be set before the first table is created, as it then shapes the
            // new file.
            connection.Execute("PRAGMA page_size = 4096; PRAGMA journal_mode = DELETE;");
            foreach (var table in PuzzleFileSchema.Tables)
            {
                connection.Execute(table.Create());
            }

            using (var transaction = connection.BeginTransaction())
            {
                // Travel packs share this table and its id sequence with the normal packs; only
                // hard packs are left out.
                InsertStages(connection, PuzzleFileSchema.Puzzles, content.Stages.Where(s => s.Pack.Kind != PackKind.Hard), s => BoardText.Map(s.Board.ToBoard()));
                InsertStages(connection, PuzzleFileSchema.Hard, content.Stages.Where(s => s.Pack.Kind == PackKind.Hard), s => BoardText.Grid(s.Board.ToBoard()));
                InsertDaily(connection, content.Daily);
                transaction.Commit();
            }

            // SQLite refuses VACUUM inside a transaction, so it has to follow the commit.
            connection.Execute("VACUUM;");
        }
    }

    private static void InsertStages(SqliteConnection connection, StageTableSchema table, IEnumerable<StagePuzzle> stages, Func<StagePuzzle, string> text)
    {
        using var insert = connection.Command(table.Insert);
        // Ids restart at 1 in each table and count its rows without gaps, so they are not stage
        // numbers; the stage number goes into PuzzleId.
        var id = 1;
        foreach (var stage in stages)
        {
            // The one command serves all rows, so the last row's parameters must go before the
            // same names are added again.
            insert.Parameters.Clear();
            insert.Parameters.AddWithValue(table.Id.Parameter, id++);
            insert.Parameters.AddWithValue(table.Pack.Parameter, stage.Pack.Pack);
            insert.Parameters.AddWithValue(table.MinMove.Parameter, stage.Board.Moves);
            insert.Parameters.AddWithValue(table.Board.Parameter, text(stage));
            insert.Parameters.AddWithValue(table.PuzzleId.Parameter, stage.Stage);
            insert.Parameters.AddWithValue(table.RewardNum.Parameter, stage.RewardNum);
            insert.ExecuteNonQuery();
        }
    }

    private static void InsertDaily(SqliteConnection connection, IEnumerable<DailyPuzzle> daily)
    {
        var table = PuzzleFileSchema.Daily;
        using var insert = connection.Command(table.Insert);
        var id = 1;
        foreach (var puzzle in daily)
        {
            insert.Parameters.Clear();
            insert.Parameters.AddWithValue(table.Id.Parameter, id++);
            insert.Parameters.AddWithValue(table.Day.Parameter, puzzle.Day);
            insert.Parameters.AddWithValue(table.MinMove.Parameter, puzzle.Board.Moves);
            insert.Parameters.AddWithValue(table.Map.Parameter, BoardText.Map(puzzle.Board.ToBoard()));
            // Board here is the 1-based number of the board within its day (index 0 is stored as
            // 1), while the map text goes into Map. In the stage tables Board holds the text.
            insert.Parameters.AddWithValue(table.Board.Parameter, puzzle.Index + 1);
            insert.Parameters.AddWithValue(table.RewardType.Parameter, puzzle.RewardLetter);
            insert.Parameters.AddWithValue(table.RewardNum.Parameter, puzzle.RewardAmount);
            insert.ExecuteNonQuery();
        }
    }
}
