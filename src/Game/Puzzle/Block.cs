using Zelbo;

/// <summary>
/// One block of a board: its first (top or left) cell, its length and direction. Its kind travels with it but
/// takes no part in its identity, so two blocks that differ only in kind are equal and share one code.
/// </summary>
public struct Block : IEquatable<Block>
{
    private readonly int _row;
    private readonly int _col;
    private readonly int _length;
    private readonly BlockOrientation.Orientation _orientation;

    public Block(BlockOrientation.Orientation orientation, BlockType blockType, int row, int col, int length)
    {
        _orientation = orientation;
        BlockType = blockType;
        _row = row;
        _col = col;
        _length = length;
    }

    public readonly int Row => _row;

    public readonly int Column => _col;

    public readonly int Length => _length;

    public readonly BlockOrientation.Orientation Orientation => _orientation;

    public BlockType BlockType { get; set; }

    public readonly bool IsHorizontal => _orientation == BlockOrientation.Orientation.Horizontal;

    /// <summary>Four digits: row + 1, column + 1, length, orientation + 1 (1431 is a vertical 3 at row 0, column 3).</summary>
    public readonly int ID => (_row * 1000) + (_col * 100) + (_length * 10) + (int)_orientation + 1101;

    /// <summary>The first cell along the block's own axis: its column when horizontal, its row when vertical.</summary>
    public readonly int AxisPosition => IsHorizontal ? _col : _row;

    /// <summary>The same block slid along its axis so that its first cell sits at <paramref name="position"/>.</summary>
    public readonly Block MovedTo(int position) => IsHorizontal
        ? new Block(_orientation, BlockType, _row, position, _length)
        : new Block(_orientation, BlockType, position, _col, _length);

    public readonly bool Intersects(Block other)
    {
        if (IsHorizontal == other.IsHorizontal)
        {
            return IsHorizontal
                ? _row == other._row && SpansOverlap(_col, _length, other._col, other._length)
                : _col == other._col && SpansOverlap(_row, _length, other._row, other._length);
        }

        var (horizontal, vertical) = IsHorizontal ? (this, other) : (other, this);
        return IsInRange(horizontal._row, vertical._row, vertical._row + vertical._length - 1)
            && IsInRange(vertical._col, horizontal._col, horizontal._col + horizontal._length - 1);
    }

    /// <summary>True for a vertical block that covers the exit row, the only kind that can bar the cat's way out.</summary>
    public readonly bool IsOnPlayerLine() => !IsHorizontal && _length switch
    {
        3 => IsInRange(_row, 0, 2),
        2 => IsInRange(_row, 1, 2),
        _ => false,
    };

    public static bool IsInRange(int x, int start, int end) => start <= x && x <= end;

    public readonly bool Equals(Block other) =>
        _row == other._row && _col == other._col && _length == other._length && _orientation == other._orientation;

    public override readonly bool Equals(object? obj) => obj is Block other && Equals(other);

    public override readonly int GetHashCode() => ID;

    public override readonly string ToString() => $"{ID}:{BlockType}";

    private static bool SpansOverlap(int start, int length, int otherStart, int otherLength) =>
        start <= otherStart + otherLength - 1 && otherStart <= start + length - 1;
}
