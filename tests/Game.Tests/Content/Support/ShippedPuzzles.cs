using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Zelbo;

namespace Game.Tests.Content.Support;

/// <summary>
/// The shipped puzzle database read as the game reads it: the three whole-table queries by column position, the map
/// text of five numbers per block, the grid text of hard puzzles converted cell by cell, and boards built with the
/// last player block moved to the front.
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

    public IEnumerable<(string Where, Board Board, int MinMove)> AllBoards =>
        Stages.Select(s => ($"pack {s.Pack} stage {s.PuzzleId}", s.Board, s.MinMove))
            .Concat(Daily.Select(d => ($"day {d.Day} board {d.Index}", d.Board, d.MinMove)));

    public static ShippedPuzzles Read(string file)
    {
        var text = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(text.ToString());
        connection.Open();
        var ids = new Dictionary<string, long[]>();
        var stages = new List<StageRow>();
        stages.AddRange(Query(connection, "puzzles", ids, r => new StageRow(r.GetInt32(1), r.GetInt32(2), r.GetString(3), CreateBoard(r.GetString(3)), r.GetInt32(4), r.GetInt32(5), false)));
        stages.AddRange(Query(connection, "puzzles_hard", ids, r => new StageRow(r.GetInt32(1), r.GetInt32(2), r.GetString(3), CreateBoard(GridToMap(r.GetString(3))), r.GetInt32(4), r.GetInt32(5), true)));
        var daily = Query(connection, "puzzles_daily", ids, r => new DailyRow(r.GetInt32(1), r.GetInt32(2), CreateBoard(r.GetString(3)), r.GetInt32(4), r.GetString(5), r.GetInt32(6)));
        return new ShippedPuzzles { Stages = stages, Daily = daily, RowIds = ids };
    }

    /// <summary>A hard puzzle's grid as map text: cells scanned row by row, the cells a block covers marked taken.</summary>
    public static string GridToMap(string grid)
    {
        if (grid.Length < 36)
        {
            throw new FormatException($"grid shorter than 36 characters: {grid}");
        }

        var cells = grid[..36].ToCharArray();
        var map = new StringBuilder();
        for (int row = 0; row < 6; row++)
        {
            for (int col = 0; col < 6; col++)
            {
                char code = cells[(row * 6) + col];
                if (code is '.' or '$')
                {
                    continue;
                }

                var (orientation, type, length, across) = code switch
                {
                    '2' => (1, 0, 2, true),
                    '3' => (1, 0, 3, true),
                    'B' => (0, 0, 2, false),
                    'C' => (0, 0, 3, false),
                    'X' => (1, 1, 2, true),
                    '#' => (1, 2, 1, true),
                    _ => throw new FormatException($"{code} is invalid character"),
                };
                for (int k = 1; k < length; k++)
                {
                    int r = across ? row : row + k, c = across ? col + k : col;
                    if (r < 6 && c < 6)
                    {
                        cells[(r * 6) + c] = '$';
                    }
                }

                cells[(row * 6) + col] = '$';
                map.Append(CultureInfo.InvariantCulture, $"{col},{row},{orientation},{type},{length} ");
            }
        }

        return map.ToString();
    }

    /// <summary>The board of a map text; the last player block becomes block 0, the others keep their order.</summary>
    public static Board CreateBoard(string map)
    {
        var blocks = new List<Block>();
        int player = -1;
        foreach (var element in map.TrimEnd().Split(' '))
        {
            var n = element.Split(',').Select(p => int.Parse(p, NumberStyles.None, CultureInfo.InvariantCulture)).ToArray();
            if (n.Length != 5)
            {
                throw new FormatException($"invalid element count: {element}");
            }

            var type = (BlockType)n[3];
            blocks.Add(new Block((BlockOrientation.Orientation)n[2], type, n[1], n[0], n[4]));
            player = type == BlockType.player ? blocks.Count - 1 : player;
        }

        if (player > 0)
        {
            var cat = blocks[player];
            blocks.RemoveAt(player);
            blocks.Insert(0, cat);
        }

        return new Board([.. blocks]);
    }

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

    public sealed record StageRow(int Pack, int MinMove, string Text, Board Board, int PuzzleId, int RewardNum, bool Hard);

    public sealed record DailyRow(int Day, int MinMove, Board Board, int Index, string RewardLetter, int RewardNum);
}
