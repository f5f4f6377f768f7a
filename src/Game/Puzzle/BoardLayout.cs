using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Zelbo;

/// <summary>
/// The move tables of one puzzle. Its sliding blocks are packed 3 bits each (their first cell along their axis)
/// into a 64-bit state. Cells live on two 8 by 8 bit grids, one byte per row and one byte per column, so a
/// block reads its whole line in one byte and finds its free slides with two bit scans; the spare column 6 of
/// the exit row is the exit. The tables give the positions one move away in the order of
/// <see cref="Board.GetLegalMoves"/>, without building boards, so the solver and the content tools can walk
/// many states cheaply.
/// </summary>
public sealed class BoardLayout
{
    /// <summary>Sliding blocks that fit one state (3 bits each, the top bit stays free).</summary>
    public const int MaxSlidingBlocks = 21;

    private const int Stride = 8;

    /// <summary>
    /// The room a move buffer needs: no block has more than 6 other places, and each block may scribble up to
    /// <see cref="Stride"/> entries past the moves it really adds.
    /// </summary>
    public const int MoveBufferLength = (6 * MaxSlidingBlocks) + Stride;

    private const int FieldBits = 3;
    private const ulong FieldMask = 7;
    private const int SolvedColumn = 5;

    /// <summary>Entries per pair of blocks: every value of two 3-bit fields.</summary>
    private const int PairEntries = 64;

    /// <summary>Lane numbers of the first four moves of a block.</summary>
    private static readonly Vector256<long> FirstLanes = Vector256.Create(0L, 1L, 2L, 3L);

    private readonly Block[] template;
    private readonly Slider[] sliders;

    /// <summary>
    /// Cells of the sliding blocks two by two: entry [j * 64 + f] holds the cells of blocks 2j and 2j + 1 for
    /// the 6 state bits f of their two fields, so one lookup places two blocks.
    /// </summary>
    private readonly Cells[] pairCells;

    private readonly Cells fixedCells;

    /// <summary>Shift of the cat's field, or -1 when the cat cannot slide (it can then never reach the exit).</summary>
    private readonly int goalShift;

    private BoardLayout(Block[] template, Slider[] sliders, Cells[] pairCells, Cells fixedCells, int goalShift, ulong start)
    {
        this.template = template;
        this.sliders = sliders;
        this.pairCells = pairCells;
        this.fixedCells = fixedCells;
        this.goalShift = goalShift;
        Start = start;
    }

    /// <summary>The state of the board the layout was made from.</summary>
    public ulong Start { get; }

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
        var shapes = new List<Cells>();
        var fixedCells = default(Cells);
        ulong occupied = 0, start = 0;
        var goalShift = -1;
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            var limit = i == 0 && block.IsHorizontal ? Board.Width + 1 : Board.Width;
            var maxPosition = limit - block.Length;
            var line = block.IsHorizontal ? block.Row : block.Column;
            if (!Enum.IsDefined(block.Orientation) || block.Length < 1 || line is < 0 or >= Board.Width
                || block.AxisPosition < 0 || block.AxisPosition > maxPosition)
            {
                error = $"block {i} ({block.ID}) lies outside the board";
                return false;
            }

            var own = Shape(block, block.AxisPosition);
            if ((occupied & own.Rows) != 0)
            {
                error = $"block {i} ({block.ID}) overlaps another block";
                return false;
            }

            occupied |= own.Rows;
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

            var shift = sliderList.Count * FieldBits;
            if (i == 0 && block.IsHorizontal)
            {
                goalShift = shift;
            }

            sliderList.Add(new Slider(i, shift, block.Length, maxPosition, block.IsHorizontal ? ulong.MaxValue : 0, line * Stride, 1u << limit));
            for (var p = 0; p < Stride; p++)
            {
                shapes.Add(p <= maxPosition ? Shape(block, p) : default);
            }

            start |= (ulong)block.AxisPosition << shift;
        }

        error = null;
        layout = new BoardLayout((Block[])blocks.Clone(), [.. sliderList], PairCells(shapes, sliderList.Count), fixedCells, goalShift, start);
        return true;
    }

    /// <summary>The goal of the search: the cat stands in the exit.</summary>
    public bool IsSolved(ulong state) => goalShift >= 0 && Field(state, goalShift) >= SolvedColumn;

    /// <summary>
    /// Writes the states one move away into <paramref name="moves"/> (room for <see cref="MoveBufferLength"/>)
    /// and returns their number: block by block, right then left (up then down), the far end of each side first.
    /// </summary>
    public int Generate(ulong state, Span<ulong> moves)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(moves.Length, MoveBufferLength, nameof(moves));

        // The hot loops index the tables and the buffer without bounds checks: every table index is a 6-bit
        // field within the table, the buffer was checked above and each block's places are checked below.
        ref var move = ref MemoryMarshal.GetReference(moves);
        ref var pairs = ref MemoryMarshal.GetArrayDataReference(pairCells);
        var occupied = fixedCells;
        var fields = state;
        for (var j = 0; j < pairCells.Length; j += PairEntries, fields >>= 2 * FieldBits)
        {
            occupied |= Unsafe.Add(ref pairs, j + (int)(fields & (PairEntries - 1)));
        }

        var sliders = this.sliders;
        var count = 0;
        for (var k = 0; k < sliders.Length; k++)
        {
            ref readonly var slider = ref sliders[k];
            var shift = slider.Shift;
            var position = Field(state, shift);
            if (position > slider.MaxPosition)
            {
                // Past its last place a block's runs are unbounded, and the writes below are unchecked.
                ThrowNotAState(state);
            }

            var rest = state & ~(FieldMask << shift);

            // The block's own row or column as one byte, bit a set where cell a is taken. The free run ahead
            // ends at the first taken cell past the block or at the wall past its last place; the run back ends
            // at the nearest taken cell before it or at the sentinel of cell -1.
            var grid = occupied.Columns ^ ((occupied.Rows ^ occupied.Columns) & slider.RowGrid);
            var line = (uint)(grid >> slider.LineShift) & 0xFF;
            var ahead = BitOperations.TrailingZeroCount((line | slider.Wall) >> (position + slider.Length));
            var back = position - BitOperations.Log2(((line << 1) | 1) & ((2u << position) - 1));

            // Lane j holds the j-th move of this block in the order of play, farthest first on each side: a
            // horizontal block offers p + ahead down to p + 1, then p - back up to p - 1; a vertical one runs the
            // other way, back first. Lanes past the real moves are scratch that the next block overwrites.
            var places = slider.RowGrid != 0
                ? new Places(ahead, position + ahead, position - back - ahead, -1)
                : new Places(back, position - back, position + ahead + back, 0);
            places.Write(ref move, count, FirstLanes, rest, shift);
            if (slider.MaxPosition > Vector256<long>.Count)
            {
                places.Write(ref move, count + Vector256<long>.Count, FirstLanes + Vector256.Create((long)Vector256<long>.Count), rest, shift);
            }

            count += ahead + back;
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
            blocks[slider.BoardIndex] = template[slider.BoardIndex].MovedTo(Field(state, slider.Shift));
        }

        return new Board(highlightIndex, blocks);
    }

    private static void ThrowNotAState(ulong state) =>
        throw new ArgumentOutOfRangeException(nameof(state), state, "not a state of this board layout");

    private static int Field(ulong state, int shift) => (int)((state >> shift) & FieldMask);

    /// <summary>
    /// The moves of one block as lanes: lane j is <see cref="FirstStart"/> + j * step for j below
    /// <see cref="FirstRun"/> and <see cref="SecondStart"/> - j * step after, where step is -1 when
    /// <see cref="Flip"/> is -1 and +1 when it is 0.
    /// </summary>
    private readonly record struct Places(int FirstRun, long FirstStart, long SecondStart, long Flip)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Write(ref ulong moves, int at, Vector256<long> lanes, ulong rest, int shift)
        {
            var flip = Vector256.Create(Flip);
            var step = (lanes ^ flip) - flip;
            var inFirst = Vector256.LessThan(lanes, Vector256.Create((long)FirstRun));
            var place = Vector256.ConditionalSelect(inFirst, Vector256.Create(FirstStart) + step, Vector256.Create(SecondStart) - step);
            (Vector256.ShiftLeft(place.AsUInt64(), shift) | Vector256.Create(rest)).StoreUnsafe(ref moves, (nuint)at);
        }
    }

    private static Cells[] PairCells(List<Cells> shapes, int sliderCount)
    {
        var table = new Cells[(sliderCount + 1) / 2 * PairEntries];
        for (var j = 0; j < table.Length; j++)
        {
            var low = j / PairEntries * 2;
            var fields = j % PairEntries;
            table[j] = shapes[(low * Stride) + (fields & (int)FieldMask)]
                | (low + 1 < sliderCount ? shapes[((low + 1) * Stride) + (fields >> FieldBits)] : default);
        }

        return table;
    }

    /// <summary>The cells of a block placed at <paramref name="position"/> on the row grid and on the column grid.</summary>
    private static Cells Shape(Block block, int position)
    {
        ulong rows = 0, columns = 0;
        var line = block.IsHorizontal ? block.Row : block.Column;
        for (var a = position; a < position + block.Length; a++)
        {
            var (row, col) = block.IsHorizontal ? (line, a) : (a, line);
            rows |= 1UL << ((row * Stride) + col);
            columns |= 1UL << ((col * Stride) + row);
        }

        return new Cells(rows, columns);
    }

    /// <summary>One sliding block: its board index, state field, length, last place, axis, grid line and wall bit.</summary>
    /// <summary><see cref="RowGrid"/> is all ones for a horizontal block (it reads the row grid) and 0 for a vertical one.</summary>
    private readonly record struct Slider(int BoardIndex, int Shift, int Length, int MaxPosition, ulong RowGrid, int LineShift, uint Wall);

    /// <summary>Cells on both grids: one byte per row, and one byte per column.</summary>
    private readonly record struct Cells(ulong Rows, ulong Columns)
    {
        public static Cells operator |(Cells a, Cells b) => new(a.Rows | b.Rows, a.Columns | b.Columns);
    }
}
