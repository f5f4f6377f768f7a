using System.Collections;

namespace Zelbo;

/// <summary>
/// A grid of rows and columns in one flat array, column by column: cell (r, c) is slot r + c × rows. Column
/// offsets are kept ready so a cell read is one lookup, one addition and one array read. Only storage bounds are
/// checked: cell (rows, c) is the same slot as cell (0, c + 1).
/// </summary>
public class DenseArray<T> : IEnumerable<T>
{
    private readonly T[] data;
    private readonly int[] columnIndexes;

    public DenseArray(int cols, int rows)
    {
        this.cols = cols;
        this.rows = rows;
        length = checked(cols * rows);
        data = new T[length];
        columnIndexes = ColumnOffsets(cols, rows);
    }

    /// <summary>A copy of a two-dimensional array: its first dimension is the rows, its second the columns.</summary>
    public DenseArray(T[,] source)
        : this(source.GetLength(1), source.GetLength(0))
    {
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++)
            {
                this[r, c] = source[r, c];
            }
        }
    }

    /// <summary>A shallow copy of another grid.</summary>
    public DenseArray(DenseArray<T> source)
    {
        cols = source.cols;
        rows = source.rows;
        length = cols * rows;
        data = (T[])source.data.Clone();
        columnIndexes = (int[])source.columnIndexes.Clone();
    }

    public int cols { get; private set; }

    public int rows { get; private set; }

    public int length { get; private set; }

    public T this[int row, int column]
    {
        get => data[row + columnIndexes[column]];
        set => data[row + columnIndexes[column]] = value;
    }

    /// <summary>The flat slot <paramref name="i"/> in storage order.</summary>
    public T this[int i]
    {
        get => data[i];
        set => data[i] = value;
    }

    public T[] GetRow(int rowindex)
    {
        var result = new T[cols];
        for (var c = 0; c < result.Length; c++)
        {
            result[c] = this[rowindex, c];
        }

        return result;
    }

    public T[] GetColumn(int columnindex)
    {
        var result = new T[rows];
        for (var r = 0; r < result.Length; r++)
        {
            result[r] = this[r, columnindex];
        }

        return result;
    }

    public void Reset(T v) => Array.Fill(data, v);

    /// <summary>Writes a row from <paramref name="items"/>; surplus items are ignored, missing ones leave their cells.</summary>
    public void SetRow(int row, T[] items)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(row);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(row, rows);
        ArgumentNullException.ThrowIfNull(items);
        for (var c = 0; c < items.Length && c < cols; c++)
        {
            this[row, c] = items[c];
        }
    }

    /// <summary>Writes a column from <paramref name="items"/>; surplus items are ignored, missing ones leave their cells.</summary>
    public void SetColumn(int column, T[] items)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(column);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(column, cols);
        ArgumentNullException.ThrowIfNull(items);
        for (var r = 0; r < items.Length && r < rows; r++)
        {
            this[r, column] = items[r];
        }
    }

    /// <summary>Every slot in storage order: column 0 top to bottom, then column 1, and so on.</summary>
    public ArraySegment<T>.Enumerator GetEnumerator() => new ArraySegment<T>(data).GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static int[] ColumnOffsets(int cols, int rows)
    {
        var offsets = new int[cols];
        for (var c = 0; c < offsets.Length; c++)
        {
            offsets[c] = c * rows;
        }

        return offsets;
    }
}
