using System.Numerics;
using Zelbo;

/// <summary>
/// The move tables of one puzzle. Its sliding blocks are packed 3 bits each (their first cell along their axis)
/// into a 64-bit state, and their cells live on an 8 by 8 bit grid whose spare column 6 is the exit. The tables
/// give the positions one move away in the order of <see cref="Board.GetLegalMoves"/>, without building boards,
/// so the solver and the content tools can walk many states cheaply.
/// </summary>
public sealed class BoardLayout
{
    /// <summary>Sliding blocks that fit one state (3 bits each, the top bit stays free).</summary>
    public const int MaxSlidingBlocks = 21;

    /// <summary>An upper bound on the positions one state leads to: no block has more than 6 other places.</summary>
    public const int MaxMoves = 6 * MaxSlidingBlocks;

    private const int Stride = 8;
    private const int FieldBits = 3;
    private const ulong FieldMask = 7;
    private const int SolvedColumn = 5;

    private readonly Block[] template;
    private readonly Slider[] sliders;

    /// <summary>Cells of sliding block k at axis position p, at [k * 8 + p].</summary>
    private readonly ulong[] shapes;

    /// <summary>The cell at axis position a on sliding block k's row or column, at [k * 8 + a].</summary>
    private readonly ulong[] cells;

    private readonly ulong fixedCells;

    /// <summary>Shift of the cat's field, or -1 when the cat cannot slide (it can then never reach the exit).</summary>
    private readonly int goalShift;

    private BoardLayout(Block[] template, Slider[] sliders, ulong[] shapes, ulong[] cells, ulong fixedCells, int goalShift, ulong start)
    {
        this.template = template;
        this.sliders = sliders;
        this.shapes = shapes;
        this.cells = cells;
        this.fixedCells = fixedCells;
        this.goalShift = goalShift;
        Start = start;
    }

    /// <summary>The state of the board the layout was made from.</summary>
    public ulong Start { get; }

    public int SlidingCount => sliders.Length;

    /// <summary>
    /// Builds the tables of <paramref name="board"/>. Only real positions pack: every block inside the board
    /// (the cat may reach into the exit), no two blocks sharing a cell, at most <see cref="MaxSlidingBlocks"/>
    /// sliding blocks. On such boards equal states and equal board ids are the same thing.
    /// </summary>
    public static bool TryCreate(Board board, out BoardLayout? layout, out string? error)
    {
        layout = null;
        var blocks = board.Blocks;
        if (blocks is null || blocks.Length == 0)
        {
            error = "the board has no blocks";
            return false;
        }

        var sliderList = new List<Slider>();
        var shapeTable = new List<ulong>();
        var cellTable = new List<ulong>();
        ulong occupied = 0, fixedCells = 0, start = 0;
        int goalShift = -1;
        for (int i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            int limit = i == 0 && block.IsHorizontal ? Board.Width + 1 : Board.Width;
            int maxPosition = limit - block.Length;
            int line = block.IsHorizontal ? block.Row : block.Column;
            if (!Enum.IsDefined(block.Orientation) || block.Length < 1 || line is < 0 or >= Board.Width
                || block.AxisPosition < 0 || block.AxisPosition > maxPosition)
            {
                error = $"block {i} ({block.ID}) lies outside the board";
                return false;
            }

            var lineCells = new ulong[Stride];
            for (int a = 0; a < Board.Width + 1; a++)
            {
                lineCells[a] = 1UL << (block.IsHorizontal ? (line * Stride) + a : (a * Stride) + line);
            }

            ulong own = Shape(lineCells, block.AxisPosition, block.Length);
            if ((occupied & own) != 0)
            {
                error = $"block {i} ({block.ID}) overlaps another block";
                return false;
            }

            occupied |= own;
            if (block.BlockType == BlockType.obstacleFixed)
            {
                fixedCells |= own;
                continue;
            }

            if (sliderList.Count == MaxSlidingBlocks)
            {
                error = $"more than {MaxSlidingBlocks} sliding blocks";
                return false;
            }

            int shift = sliderList.Count * FieldBits;
            if (i == 0 && block.IsHorizontal)
            {
                goalShift = shift;
            }

            sliderList.Add(new Slider(i, shift, block.Length, maxPosition, block.IsHorizontal));
            for (int p = 0; p < Stride; p++)
            {
                shapeTable.Add(p <= maxPosition ? Shape(lineCells, p, block.Length) : 0);
            }

            cellTable.AddRange(lineCells);
            start |= (ulong)block.AxisPosition << shift;
        }

        error = null;
        layout = new BoardLayout((Block[])blocks.Clone(), [.. sliderList], [.. shapeTable], [.. cellTable], fixedCells, goalShift, start);
        return true;
    }

    /// <summary>The goal of the search: the cat stands in the exit.</summary>
    public bool IsSolved(ulong state) => goalShift >= 0 && (int)((state >> goalShift) & FieldMask) >= SolvedColumn;

    /// <summary>
    /// Writes the states one move away into <paramref name="moves"/> (room for <see cref="MaxMoves"/>) and
    /// returns their number: block by block, right then left (up then down), the far end of each side first.
    /// </summary>
    public int Generate(ulong state, Span<ulong> moves)
    {
        var sliders = this.sliders;
        var shapes = this.shapes;
        var cells = this.cells;
        ulong occupied = fixedCells;
        for (int k = 0; k < sliders.Length; k++)
        {
            occupied |= shapes[(k * Stride) + (int)((state >> sliders[k].Shift) & FieldMask)];
        }

        int count = 0;
        for (int k = 0; k < sliders.Length; k++)
        {
            var slider = sliders[k];
            int shift = slider.Shift;
            int position = (int)((state >> shift) & FieldMask);
            ulong rest = state & ~(FieldMask << shift);
            int line = k * Stride;

            // A slide is free when every cell it newly enters is: one cell beyond the far end per step.
            int ahead = position;
            while (ahead < slider.MaxPosition && (occupied & cells[line + ahead + slider.Length]) == 0)
            {
                ahead++;
            }

            int back = position;
            while (back > 0 && (occupied & cells[line + back - 1]) == 0)
            {
                back--;
            }

            if (slider.Horizontal)
            {
                count = AddForward(moves, count, rest, shift, position, ahead);
                count = AddBackward(moves, count, rest, shift, position, back);
            }
            else
            {
                count = AddBackward(moves, count, rest, shift, position, back);
                count = AddForward(moves, count, rest, shift, position, ahead);
            }
        }

        return count;
    }

    /// <summary>The board index of the one block that differs between two neighbouring states.</summary>
    public int MovedBlockIndex(ulong from, ulong to) =>
        sliders[BitOperations.TrailingZeroCount(from ^ to) / FieldBits].BoardIndex;

    /// <summary>A board of <paramref name="state"/> with a fresh block array, kinds kept from the original board.</summary>
    public Board ToBoard(ulong state, int highlightIndex)
    {
        var blocks = (Block[])template.Clone();
        foreach (var slider in sliders)
        {
            blocks[slider.BoardIndex] = template[slider.BoardIndex].MovedTo((int)((state >> slider.Shift) & FieldMask));
        }

        return new Board(highlightIndex, blocks);
    }

    private static int AddForward(Span<ulong> moves, int count, ulong rest, int shift, int position, int farthest)
    {
        for (int p = farthest; p > position; p--)
        {
            moves[count++] = rest | ((ulong)p << shift);
        }

        return count;
    }

    private static int AddBackward(Span<ulong> moves, int count, ulong rest, int shift, int position, int farthest)
    {
        for (int p = farthest; p < position; p++)
        {
            moves[count++] = rest | ((ulong)p << shift);
        }

        return count;
    }

    private static ulong Shape(ulong[] lineCells, int position, int length)
    {
        ulong shape = 0;
        for (int a = position; a < position + length; a++)
        {
            shape |= lineCells[a];
        }

        return shape;
    }

    private readonly record struct Slider(int BoardIndex, int Shift, int Length, int MaxPosition, bool Horizontal);
}
