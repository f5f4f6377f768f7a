using Zelbo;

namespace TestSupport.Puzzles;

/// <summary>
/// Boards drawn as text, six rows of six cells (separators such as '/' are ignored): '.' is empty, 'x' a fixed
/// one-cell obstacle, 'A' the cat and every other letter one sliding block. The cat becomes block 0, the other
/// blocks follow in reading order of their first cell.
/// </summary>
public static class BoardGrid
{
    public static Board Parse(string text)
    {
        var cells = text.Where(c => c == '.' || char.IsLetter(c)).ToArray();
        if (cells.Length != Board.Width * Board.Height)
        {
            throw new FormatException($"a board needs {Board.Width * Board.Height} cells, got {cells.Length}: {text}");
        }

        var blocks = new List<Block>();
        var seen = new HashSet<char>();
        for (var cell = 0; cell < cells.Length; cell++)
        {
            var mark = cells[cell];
            int row = cell / Board.Width, col = cell % Board.Width;
            if (mark == 'x')
            {
                blocks.Add(new Block(BlockOrientation.Orientation.Horizontal, BlockType.obstacleFixed, row, col, 1));
            }
            else if (mark != '.' && seen.Add(mark))
            {
                var block = Read(cells, mark, row, col);
                blocks.Insert(mark == 'A' ? 0 : blocks.Count, block);
            }
        }

        if (!seen.Contains('A'))
        {
            throw new FormatException($"a board needs the cat 'A': {text}");
        }

        return new Board([.. blocks]);
    }

    /// <summary>The board's rows joined by '/'; the cat is 'A', the other sliding blocks 'B' onwards.</summary>
    public static string Format(Board board)
    {
        var cells = Enumerable.Repeat('.', Board.Width * Board.Height).ToArray();
        var next = 'B';
        for (var i = 0; i < board.Blocks.Length; i++)
        {
            var block = board.Blocks[i];
            var mark = block.BlockType == BlockType.obstacleFixed ? 'x' : i == 0 ? 'A' : next++;
            for (var k = 0; k < block.Length; k++)
            {
                var row = block.IsHorizontal ? block.Row : block.Row + k;
                var col = block.IsHorizontal ? block.Column + k : block.Column;
                if (col < Board.Width)
                {
                    cells[(row * Board.Width) + col] = mark;
                }
            }
        }

        return string.Join('/', Enumerable.Range(0, Board.Height).Select(r => new string(cells, r * Board.Width, Board.Width)));
    }

    private static Block Read(char[] cells, char mark, int row, int col)
    {
        var horizontal = col + 1 < Board.Width && cells[(row * Board.Width) + col + 1] == mark;
        var length = 0;
        while (row + (horizontal ? 0 : length) < Board.Height && col + (horizontal ? length : 0) < Board.Width
            && cells[((row + (horizontal ? 0 : length)) * Board.Width) + col + (horizontal ? length : 0)] == mark)
        {
            length++;
        }

        var orientation = horizontal ? BlockOrientation.Orientation.Horizontal : BlockOrientation.Orientation.Vertical;
        return new Block(orientation, mark == 'A' ? BlockType.player : BlockType.obstacle, row, col, length);
    }
}
