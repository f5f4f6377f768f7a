using System.Globalization;
using Zelbo;

namespace PuzzleForge.Output;

/// <summary>The two ways the puzzle database writes a board: the map text of five numbers per block, and the 6 by 6 grid of hard puzzles.</summary>
public static class BoardText
{
    /// <summary>"col,row,orientation,type,length" per block, separated by single spaces, the cat first.</summary>
    public static string Map(Board board) =>
        string.Join(' ', board.Blocks.Select(b => string.Create(CultureInfo.InvariantCulture, $"{b.Column},{b.Row},{(int)b.Orientation},{(int)b.BlockType},{b.Length}")));

    /// <summary>
    /// Rows 0 to 5 of six cells: every cell of a block holds its code ("X" the cat, "2"/"3" horizontal and
    /// "B"/"C" vertical blocks of length 2/3, "#" a fixed obstacle), "." an empty cell.
    /// </summary>
    public static string Grid(Board board)
    {
        var cells = Enumerable.Repeat('.', Board.Width * Board.Height).ToArray();
        foreach (var block in board.Blocks)
        {
            var code = Code(block);
            for (var k = 0; k < block.Length; k++)
            {
                var row = block.IsHorizontal ? block.Row : block.Row + k;
                var col = block.IsHorizontal ? block.Column + k : block.Column;
                cells[(row * Board.Width) + col] = code;
            }
        }

        return new string(cells);
    }

    private static char Code(Block block) => (block.BlockType, block.IsHorizontal, block.Length) switch
    {
        (BlockType.player, true, 2) => 'X',
        (BlockType.obstacleFixed, _, 1) => '#',
        (BlockType.obstacle, true, 2) => '2',
        (BlockType.obstacle, true, 3) => '3',
        (BlockType.obstacle, false, 2) => 'B',
        (BlockType.obstacle, false, 3) => 'C',
        _ => throw new ArgumentException($"block {block} has no grid code", nameof(block)),
    };
}
