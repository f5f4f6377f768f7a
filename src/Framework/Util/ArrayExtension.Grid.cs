using System.Diagnostics.CodeAnalysis;
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>
/// Grid operations: the first index is the row (counted downward), the second the column (counted rightward).
/// </summary>
public static partial class ArrayExtension
{
    /// <summary>A copy inside a border of width <paramref name="expand"/> filled with <paramref name="value"/>.</summary>
    public static T[,] ExpandArray2D<T>(this T[,] grids, int expand, T value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(expand);
        var h = grids.GetLength(0);
        var w = grids.GetLength(1);
        var result = Filled(h + (2 * expand), w + (2 * expand), value);
        for (var i = 0; i < h; i++)
        {
            for (var j = 0; j < w; j++)
            {
                result[i + expand, j + expand] = grids[i, j];
            }
        }

        return result;
    }

    /// <summary>Whether column <paramref name="x"/> holds only <paramref name="value"/> in rows 0 to h - 1.</summary>
    public static bool CanShrinkArray2DCols<T>(this T[,] grids, int w, int h, int x, T value)
        where T : struct, IEquatable<T>
    {
        for (var i = 0; i < h; i++)
        {
            if (!value.Equals(grids[i, x]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether row <paramref name="y"/> holds only <paramref name="value"/> in columns 0 to w - 1.</summary>
    public static bool CanShrinkArray2DRows<T>(this T[,] grids, int w, int h, int y, T value)
        where T : struct, IEquatable<T>
    {
        for (var j = 0; j < w; j++)
        {
            if (!value.Equals(grids[y, j]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Trims every border column and row that holds only <paramref name="value"/>, keeping exactly what lies
    /// between them; the grid itself when nothing is trimmed, an empty grid when every cell is <paramref name="value"/>.
    /// </summary>
    public static T[,] ShrinkArray2D<T>(this T[,] grids, T value)
        where T : struct, IEquatable<T>
    {
        var h = grids.GetLength(0);
        var w = grids.GetLength(1);
        var left = 0;
        while (left < w && grids.CanShrinkArray2DCols(w, h, left, value))
        {
            left++;
        }

        if (left == w)
        {
            return new T[0, 0];
        }

        var right = w - 1;
        while (grids.CanShrinkArray2DCols(w, h, right, value))
        {
            right--;
        }

        var top = 0;
        while (grids.CanShrinkArray2DRows(w, h, top, value))
        {
            top++;
        }

        var bottom = h - 1;
        while (grids.CanShrinkArray2DRows(w, h, bottom, value))
        {
            bottom--;
        }

        if (left == 0 && top == 0 && right == w - 1 && bottom == h - 1)
        {
            return grids;
        }

        var result = new T[bottom - top + 1, right - left + 1];
        for (var i = 0; i < result.GetLength(0); i++)
        {
            for (var j = 0; j < result.GetLength(1); j++)
            {
                result[i, j] = grids[top + i, left + j];
            }
        }

        return result;
    }

    /// <summary>
    /// Turns the grid by <paramref name="angle"/> degrees about cell (<paramref name="cx"/>, <paramref name="cy"/>),
    /// each cell landing on the nearest cell; cells equal to <paramref name="value"/> are not moved, cells nothing
    /// lands on hold <paramref name="value"/>, and what lands outside is dropped.
    /// </summary>
    public static T[,] Rotate<T>(this T[,] grids, float angle, int cx, int cy, T value)
        where T : struct, IEquatable<T>
    {
        var radians = angle * 0.017453292f;
        var s = (float)Math.Sin(radians);
        var c = (float)Math.Cos(radians);
        var h = grids.GetLength(0);
        var w = grids.GetLength(1);
        var result = Filled(h, w, value);
        for (var i = 0; i < h; i++)
        {
            for (var j = 0; j < w; j++)
            {
                if (value.Equals(grids[i, j]))
                {
                    continue;
                }

                // Convert rounds halves to even and refuses what does not fit, as every float-to-int step here does.
                var x = Convert.ToInt32((s * (i - cy)) + (c * (j - cx)) + cx);
                var y = Convert.ToInt32((c * (i - cy)) - (s * (j - cx)) + cy);
                if (x >= 0 && x < w && y >= 0 && y < h)
                {
                    result[y, x] = grids[i, j];
                }
            }
        }

        return result;
    }

    /// <summary>Quarter turns clockwise; an angle that is not a multiple of 90 is logged and changes nothing.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate<T>(this T[,]? list, int deg = 90)
    {
        var d = (deg + 720) % 360;
        if (d % 90 != 0)
        {
            Log.Error($"Invalid input `deg={d}`; degrees must be a multiple of 90");
            return list;
        }

        return d switch
        {
            90 => list.Rotate90(),
            180 => list.Rotate180(),
            270 => list.Rotate270(),
            _ => list,
        };
    }

    /// <summary>Clockwise quarter turn of a square grid: the first row becomes the last column.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate90<T>(this T[,]? list) => Turned(list, static (r, c, n, _) => (c, n - 1 - r));

    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate180<T>(this T[,]? list) => Turned(list, static (r, c, n, _) => (n - 1 - r, n - 1 - c));

    /// <summary>Anticlockwise quarter turn of a square grid: the first row becomes the first column, read upward.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? Rotate270<T>(this T[,]? list) => Turned(list, static (r, c, n, _) => (n - 1 - c, r));

    /// <summary>Mirror image left to right, any shape.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? FlipH<T>(this T[,]? list) => KeepsItself(list) ? list : Moved(list, static (r, c, _, w) => (r, w - 1 - c));

    /// <summary>Mirror image top to bottom, any shape.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static T[,]? FlipV<T>(this T[,]? list) => KeepsItself(list) ? list : Moved(list, static (r, c, h, _) => (h - 1 - r, c));

    /// <summary>An absent grid and one of at most a single cell come back as they are from a turn or a flip.</summary>
    private static bool KeepsItself<T>([NotNullWhen(false)] T[,]? list) =>
        list is null || (list.GetLength(0) <= 1 && list.GetLength(1) <= 1);

    /// <summary>A turn of a square grid, each cell sent to the target its row, column and the side give.</summary>
    private static T[,]? Turned<T>(T[,]? list, Func<int, int, int, int, (int Row, int Col)> target)
    {
        if (KeepsItself(list))
        {
            return list;
        }

        var rows = list.GetLength(0);
        var cols = list.GetLength(1);
        if (rows != cols && rows > 0 && cols > 0)
        {
            throw new IndexOutOfRangeException($"Only a square grid can be turned; this one is {rows} x {cols}.");
        }

        return rows == cols ? Moved(list, target) : new T[0, 0];
    }

    /// <summary>A new grid of the same shape, each cell sent to the target its row, column, height and width give.</summary>
    private static T[,] Moved<T>(T[,] list, Func<int, int, int, int, (int Row, int Col)> target)
    {
        var h = list.GetLength(0);
        var w = list.GetLength(1);
        var result = new T[h, w];
        for (var r = 0; r < h; r++)
        {
            for (var c = 0; c < w; c++)
            {
                var (row, col) = target(r, c, h, w);
                result[row, col] = list[r, c];
            }
        }

        return result;
    }

    private static T[,] Filled<T>(int rows, int cols, T value)
    {
        var grid = new T[rows, cols];
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < cols; j++)
            {
                grid[i, j] = value;
            }
        }

        return grid;
    }
}
