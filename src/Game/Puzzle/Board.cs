using System.Globalization;
using System.Text;
using Zelbo;

/// <summary>
/// One position of a 6 by 6 puzzle. Block 0 is always the cat. A board refers to its block array, so copies
/// share it: the live board is moved in place, while every position the move generator makes owns a fresh array.
/// </summary>
public struct Board
{
    public const int Width = 6;
    public const int Height = 6;
    public const int HoleRow = 2;

    /// <summary>The cat's column once it stands in the exit.</summary>
    private const int ClearCol = 5;

    private readonly Block[] _blocks;
    private readonly int _highlightIndex;

    public Board(int highlightIndex, Block[] blocks)
    {
        ArgumentNullException.ThrowIfNull(blocks);
        _highlightIndex = highlightIndex;
        _blocks = blocks;
        ID = MakeId(blocks);
    }

    public Board(Block[] blocks)
        : this(-1, blocks)
    {
    }

    /// <summary>The block codes sorted and written one after the other: equal for the same blocks in any order.</summary>
    public string ID { get; set; }

    public readonly Block[] Blocks => _blocks;

    /// <summary>The block moved to reach this position from its parent; -1 for a position from the database.</summary>
    public readonly int HighlightIndex => _highlightIndex;

    public static int GetClearCol() => ClearCol;

    /// <summary>Every position one move away: block by block, the far end of each side first.</summary>
    public readonly List<Board> GetLegalMoves()
    {
        var moves = new List<Board>();
        for (var i = 0; i < _blocks.Length; i++)
        {
            var block = _blocks[i];
            if (block.BlockType == BlockType.obstacleFixed)
            {
                continue;
            }

            var others = _blocks.ExceptElement(i);
            var (backward, forward) = Candidates(i);
            var ahead = FreeRun(block, forward, others);
            var back = FreeRun(block, backward, others);

            // Horizontal blocks offer right then left, vertical ones up then down.
            AddSlides(moves, i, block.IsHorizontal ? ahead : back);
            AddSlides(moves, i, block.IsHorizontal ? back : ahead);
        }

        return moves;
    }

    /// <summary>How many cells block <paramref name="index"/> can slide each way along its axis.</summary>
    public readonly Movement CalculateMovement(int index)
    {
        var block = _blocks[index];
        var others = _blocks.ExceptElement(index);
        var (backward, forward) = Candidates(index);
        var back = FreeRun(block, backward, others).Count;
        var ahead = FreeRun(block, forward, others).Count;
        return block.IsHorizontal ? new Movement(back, ahead, 0, 0) : new Movement(0, 0, back, ahead);
    }

    /// <summary>Moves block <paramref name="index"/> in place to <paramref name="val"/> along its axis, unchecked.</summary>
    public readonly Block AddNewValue(int index, int val)
    {
        var moved = _blocks[index].MovedTo(val);
        _blocks[index] = moved;
        return moved;
    }

    /// <summary>Puts the live board's cat into the exit, whatever board this is called on.</summary>
    public readonly Block SetExitValue() => LiveBoard.Current.AddNewValue(0, ClearCol);

    /// <summary>True when no vertical block right of <paramref name="playerPow"/> bars the exit row.</summary>
    public readonly bool IsCleared(int playerPow)
    {
        foreach (var block in _blocks)
        {
            if (block.Column > playerPow && block.IsOnPlayerLine())
            {
                return false;
            }
        }

        return true;
    }

    public readonly bool IsCleared() => IsCleared(_blocks[0].Column);

    /// <summary>True when any block, fixed obstacles and the cat included, covers the cell.</summary>
    public readonly bool CheckBlock(int row, int col)
    {
        var cell = new Block(BlockOrientation.Orientation.Horizontal, BlockType.obstacle, row, col, 1);
        return !Check(_blocks, cell);
    }

    /// <summary>True when <paramref name="block"/> shares no cell with any of <paramref name="targetBlocks"/>.</summary>
    public static bool Check(Block[] targetBlocks, Block block) => ListUtil.All(targetBlocks, other => !other.Intersects(block));

    public override readonly bool Equals(object? obj) =>
        obj is Board other && (_blocks is null || other._blocks is null
            ? _blocks is null && other._blocks is null
            : _blocks.AsSpan().SequenceEqual(other._blocks));

    /// <summary>Boards are never hashed by content: the searches key them by <see cref="ID"/>.</summary>
    public override readonly int GetHashCode() => 0;

    public override readonly string ToString() => ID;

    /// <summary>The far edge a block may reach: the cat alone may use the exit column beyond the board.</summary>
    private readonly int EdgeLimit(int index) => index == 0 && _blocks[index].IsHorizontal ? Width + 1 : Width;

    /// <summary>The positions before and after the block along its axis, each nearest first.</summary>
    private readonly (List<int> Backward, List<int> Forward) Candidates(int index)
    {
        var block = _blocks[index];
        var position = block.AxisPosition;
        return (ListUtil.ReverseRange(position - 1, position),
            ListUtil.Range(position + 1, EdgeLimit(index) - block.Length - position));
    }

    /// <summary>Adds the slides of one side, farthest first (the run was collected nearest first).</summary>
    private readonly void AddSlides(List<Board> moves, int index, List<Block> run)
    {
        for (var k = run.Count - 1; k >= 0; k--)
        {
            moves.Add(new Board(index, _blocks.ReplaceElement(index, run[k])));
        }
    }

    private static List<Block> FreeRun(Block block, List<int> positions, Block[] others) =>
        ListUtil.TakeWhile(ListUtil.Select(positions, block.MovedTo), candidate => Check(others, candidate));

    private static string MakeId(Block[] blocks)
    {
        var codes = new int[blocks.Length];
        for (var i = 0; i < blocks.Length; i++)
        {
            codes[i] = blocks[i].ID;
        }

        Array.Sort(codes);
        var text = new StringBuilder(codes.Length * 4);
        foreach (var code in codes)
        {
            text.Append(CultureInfo.InvariantCulture, $"{code}");
        }

        return text.ToString();
    }

    /// <summary>The free cells on each side of one block; only the two along its axis can be non-zero.</summary>
    public readonly struct Movement(int left, int right, int up, int down)
    {
        public int Left { get; } = left;

        public int Right { get; } = right;

        public int Up { get; } = up;

        public int Down { get; } = down;
    }
}
