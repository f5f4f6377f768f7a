using Zelbo;

namespace TestSupport.Puzzles;

/// <summary>
/// What makes a shipped board playable: one cat, horizontal and two long in the exit row and still inside the board;
/// sliding blocks two or three long and fixed obstacles one cell, all inside; no shared cell; and nothing but
/// vertical blocks in the exit row to the right of the cat, since nothing else could ever get out of its way.
/// </summary>
public static class BoardRules
{
    public static IEnumerable<string> Faults(Board board)
    {
        var blocks = board.Blocks;
        var cat = blocks[0];
        if (blocks.Count(b => b.BlockType == BlockType.player) != 1 || cat.BlockType != BlockType.player)
        {
            yield return "the cat is not the one player block";
        }

        if (!cat.IsHorizontal || cat.Length != 2 || cat.Row != Board.HoleRow || cat.Column is < 0 or > Board.Width - 2)
        {
            yield return $"the cat {cat} is not a horizontal two-cell block inside the exit row";
        }

        var taken = new bool[Board.Width * Board.Height];
        foreach (var block in blocks)
        {
            var lengthOk = block.BlockType switch
            {
                BlockType.obstacleFixed => block.Length == 1,
                BlockType.obstacle => block.Length is 2 or 3,
                _ => block.Length == 2,
            };
            if (!lengthOk)
            {
                yield return $"block {block} has the wrong length";
            }

            for (var k = 0; k < block.Length; k++)
            {
                var row = block.IsHorizontal ? block.Row : block.Row + k;
                var col = block.IsHorizontal ? block.Column + k : block.Column;
                if (row is < 0 or >= Board.Height || col is < 0 or >= Board.Width)
                {
                    yield return $"block {block} leaves the board";
                    break;
                }

                if (taken[(row * Board.Width) + col])
                {
                    yield return $"block {block} overlaps another at row {row}, column {col}";
                }

                taken[(row * Board.Width) + col] = true;
            }

            if (block.BlockType != BlockType.player && block.IsHorizontal && block.Row == Board.HoleRow && block.Column > cat.Column)
            {
                yield return $"block {block} lies across the exit row right of the cat";
            }
        }
    }
}
