/*
 * Checks a grid that stores its cells column after column in one flat array, so cell (r, c) sits
 * in slot c × rows + r. Most tests start from Labelled, whose cell values spell out their own row
 * and column, and then compare either the flat enumeration or GetRow and GetColumn with the
 * expected labels. Mind the argument order: the constructor takes columns first, while the cell
 * indexer takes the row first.
 */
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>The grid kept column by column in one flat array.</summary>
public sealed class DenseArrayTests
{
    [Fact]
    public void Storage_RunsDownEachColumnInTurn()
    {
        var grid = Labelled(cols: 3, rows: 2);

        Assert.Equal([0, 10, 1, 11, 2, 12], grid);
        // Slot 3 is column 1, row 1 (1 × 2 + 1), hence the label 11.
        Assert.Equal(11, grid[3]);
        Assert.Equal((3, 2, 6), (grid.cols, grid.rows, grid.length));
    }

    [Fact]
    public void CellAccess_ChecksOnlyTheStorage()
    {
        var grid = Labelled(cols: 3, rows: 2);

        // Row 2 does not exist, but 0 × 2 + 2 is slot 2, the same slot as row 0 of column 1. A
        // wrong row can therefore read another column's cell without failing.
        Assert.Equal(grid[0, 1], grid[2, 0]);
        // The three failing cells compute to slots 6, -1 and 6, all outside the six slots 0 to 5.
        Assert.Throws<IndexOutOfRangeException>(() => grid[0, 3]);
        Assert.Throws<IndexOutOfRangeException>(() => grid[-1, 0]);
        Assert.Throws<IndexOutOfRangeException>(() => grid[2, 2]);
    }

    [Fact]
    public void FromTwoDimensionalArray_KeepsRowsAndColumns()
    {
        int[,] source = { { 1, 2, 3 }, { 4, 5, 6 } };

        var grid = new DenseArray<int>(source);

        Assert.Equal((3, 2), (grid.cols, grid.rows));
        for (var r = 0; r < 2; r++)
        {
            for (var c = 0; c < 3; c++)
            {
                Assert.Equal(source[r, c], grid[r, c]);
            }
        }
    }

    [Fact]
    public void Copy_IsIndependentOfItsSource()
    {
        var source = Labelled(cols: 2, rows: 2);

        var copy = new DenseArray<int>(source);
        // Written after the copy was made, so a shared array would show the 99 in the copy.
        source[0, 0] = 99;

        Assert.Equal([0, 10, 1, 11], copy);
        Assert.Equal((2, 2, 4), (copy.cols, copy.rows, copy.length));
    }

    [Fact]
    public void GetRowAndColumn_ReadAcrossAndDown()
    {
        var grid = Labelled(cols: 3, rows: 2);

        Assert.Equal([10, 11, 12], grid.GetRow(1));
        Assert.Equal([2, 12], grid.GetColumn(2));
        Assert.Throws<IndexOutOfRangeException>(() => grid.GetColumn(3));
    }

    /// <summary>
    /// Surplus items are ignored, and a short list leaves the rest of the row as it was: two items
    /// keep the 12 in the last column.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 7, 7, 7 })]
    [InlineData(2, new[] { 7, 7, 12 })]
    public void SetRow_WritesWhatFits(int items, int[] expectedRow)
    {
        var grid = Labelled(cols: 3, rows: 2);

        grid.SetRow(1, Enumerable.Repeat(7, items).ToArray());

        Assert.Equal(expectedRow, grid.GetRow(1));
        Assert.Equal([0, 1, 2], grid.GetRow(0));
    }

    [Theory]
    [InlineData(3, new[] { 7, 7 })]
    [InlineData(1, new[] { 7, 11 })]
    public void SetColumn_WritesWhatFits(int items, int[] expectedColumn)
    {
        var grid = Labelled(cols: 3, rows: 2);

        grid.SetColumn(1, Enumerable.Repeat(7, items).ToArray());

        Assert.Equal(expectedColumn, grid.GetColumn(1));
    }

    /// <summary>
    /// The row needs a check of its own, since the storage bounds would not stop it in time: row 2
    /// of column 0 is slot 2, a real cell of column 1. The unchanged grid shows that the check
    /// comes before the first write.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void SetRow_OutsideTheGrid_FailsBeforeWriting(int row)
    {
        var grid = Labelled(cols: 3, rows: 2);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => grid.SetRow(row, [7, 7, 7]));

        Assert.Equal("row", error.ParamName);
        Assert.Equal([0, 10, 1, 11, 2, 12], grid);
    }

    [Fact]
    public void SetRowAndColumn_AbsentItemsOrColumnOutside_Fail()
    {
        var grid = Labelled(cols: 3, rows: 2);

        Assert.Equal("items", Assert.Throws<ArgumentNullException>(() => grid.SetRow(0, null!)).ParamName);
        Assert.Equal("items", Assert.Throws<ArgumentNullException>(() => grid.SetColumn(0, null!)).ParamName);
        Assert.Equal("column", Assert.Throws<ArgumentOutOfRangeException>(() => grid.SetColumn(3, [1])).ParamName);
    }

    [Fact]
    public void Reset_SetsEverySlot()
    {
        var grid = Labelled(cols: 2, rows: 3);

        grid.Reset(-1);

        Assert.All(grid, cell => Assert.Equal(-1, cell));
    }

    /// <summary>A grid whose cell (r, c) holds r × 10 + c.</summary>
    private static DenseArray<int> Labelled(int cols, int rows)
    {
        var grid = new DenseArray<int>(cols, rows);
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < cols; c++)
            {
                grid[r, c] = (r * 10) + c;
            }
        }

        return grid;
    }
}
