/*
 * Checks turning, mirroring, growing and trimming of two-dimensional arrays. Two kinds of turn are
 * covered: Rotate with whole degrees picks one of the quarter turns, which run clockwise, while
 * the overload with a float angle turns anticlockwise about a given cell and fills the gaps.
 * Identity matters in several tests, because a call with nothing to do may hand back the same
 * array instead of a copy.
 */
using Engine.Diagnostics;
using Zelbo;

namespace Framework.Tests.Util;

/// <summary>Growing, trimming, turning and mirroring grids (first index the row, second the column).</summary>
public sealed class GridExtensionTests
{
    /// <summary>
    /// Shared by several tests, so a turn that worked in place would spoil the others;
    /// QuarterTurns_MoveEveryCell checks that it keeps its values.
    /// </summary>
    private static readonly int[,] Square = { { 1, 2 }, { 3, 4 } };

    /// <summary>
    /// A clockwise quarter turn moves the cell at (row, column) to (column, n - 1 - row): the 3 at
    /// (1, 0) lands at (0, 0) and the 1 at (0, 0) lands at (0, 1).
    /// </summary>
    public static TheoryData<string, int[,]> QuarterTurns => new()
    {
        { "90", new[,] { { 3, 1 }, { 4, 2 } } },
        { "180", new[,] { { 4, 3 }, { 2, 1 } } },
        { "270", new[,] { { 2, 4 }, { 1, 3 } } },
    };

    [Theory]
    [MemberData(nameof(QuarterTurns))]
    public void QuarterTurns_MoveEveryCell(string turn, int[,] expected)
    {
        var turned = turn switch
        {
            "90" => Square.Rotate90(),
            "180" => Square.Rotate180(),
            _ => Square.Rotate270(),
        };

        Assert.Equal(expected, turned);
        Assert.Equal(new[,] { { 1, 2 }, { 3, 4 } }, Square);
    }

    [Fact]
    public void Rotate90_ThreeByThree_FirstRowBecomesLastColumn()
    {
        int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 }, { 7, 8, 9 } };

        Assert.Equal(new[,] { { 7, 4, 1 }, { 8, 5, 2 }, { 9, 6, 3 } }, grid.Rotate90());
        Assert.Equal(grid, grid.Rotate90().Rotate270());
    }

    /// <summary>
    /// Whole circles are taken off or added first: 450 - 360 = 90, -270 + 360 = 90 and -90 + 360 =
    /// 270.
    /// </summary>
    [Theory]
    [InlineData(90, "90")]
    [InlineData(450, "90")]
    [InlineData(-270, "90")]
    [InlineData(180, "180")]
    [InlineData(-180, "180")]
    [InlineData(270, "270")]
    [InlineData(-90, "270")]
    public void Rotate_ByDegrees_PicksTheQuarterTurn(int deg, string turn)
    {
        // Looks the expected grid up by its label, so both theories share one table; Single fails
        // if a label is missing or doubled.
        var expected = QuarterTurns.Single(row => (string)row[0] == turn)[1];

        Assert.Equal(expected, Square.Rotate(deg));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(360)]
    [InlineData(-810)]
    public void Rotate_NoTurn_ReturnsTheGridItself(int deg)
    {
        // The same array comes back, not a copy, so a caller that writes into the result also
        // changes the input.
        Assert.Same(Square, Square.Rotate(deg));
    }

    /// <summary>
    /// The message shows the angle after it was brought into the circle, so -45 is reported as 315.
    /// </summary>
    [Theory]
    [InlineData(45, 45)]
    [InlineData(-45, 315)]
    [InlineData(100, 100)]
    public void Rotate_NotAQuarterTurn_LogsAndChangesNothing(int deg, int logged)
    {
        // Capturing has to start before the call, or the logged error would be missed.
        using var log = new LogCapture();

        Assert.Same(Square, Square.Rotate(deg));
        Assert.Equal([$"Invalid input `deg={logged}`; degrees must be a multiple of 90"], log.Errors);
    }

    [Fact]
    public void Turns_OfANonSquareGrid_Fail()
    {
        // Quarter and half turns assume as many rows as columns. A 2 x 3 grid makes them index
        // outside the array, and no friendlier check comes first.
        var grid = new int[2, 3];

        Assert.Throws<IndexOutOfRangeException>(() => grid.Rotate90());
        Assert.Throws<IndexOutOfRangeException>(() => grid.Rotate180());
        Assert.Throws<IndexOutOfRangeException>(() => grid.Rotate270());
    }

    [Fact]
    public void TurnsAndFlips_TinyOrAbsentGrids_ComeBackAsTheyAre()
    {
        var one = new[,] { { 5 } };

        Assert.Same(one, one.Rotate90());
        Assert.Same(one, one.FlipH());
        Assert.Null(((int[,]?)null).Rotate180());
        Assert.Null(((int[,]?)null).FlipV());
        // A grid without rows is returned before any cell is touched, so its unequal sides do not
        // raise the error above.
        Assert.Empty(new int[0, 3].Rotate90());
    }

    [Fact]
    public void Flips_MirrorAnyShape()
    {
        int[,] row = { { 1, 2, 3 } };
        int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 } };

        Assert.Equal(new[,] { { 3, 2, 1 } }, row.FlipH());
        // Flipping a single row upside down changes no value, yet it gives a new array; only the 1
        // x 1 case above returns the input itself.
        var flippedRow = row.FlipV();
        Assert.Equal(row, flippedRow);
        Assert.NotSame(row, flippedRow);
        Assert.Equal(new[,] { { 3, 2, 1 }, { 6, 5, 4 } }, grid.FlipH());
        Assert.Equal(new[,] { { 4, 5, 6 }, { 1, 2, 3 } }, grid.FlipV());
    }

    [Fact]
    public void ExpandArray2D_SurroundsACopyWithTheValue()
    {
        int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 } };

        // The first argument is the border width on each side, the second the value to fill it
        // with: 2 x 3 grows to 4 x 5.
        var expanded = grid.ExpandArray2D(1, 0);

        Assert.Equal(
            new[,] { { 0, 0, 0, 0, 0 }, { 0, 1, 2, 3, 0 }, { 0, 4, 5, 6, 0 }, { 0, 0, 0, 0, 0 } },
            expanded);
        // No outer row or column consists of zeros alone, so the grid itself is returned.
        Assert.Same(grid, grid.ShrinkArray2D(0));
        Assert.Equal(grid, expanded.ShrinkArray2D(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.ExpandArray2D(-1, 0));
    }

    [Fact]
    public void ShrinkArray2D_TrimsOnlyBordersThatHoldNothingElse()
    {
        int[,] grid =
        {
            { 0, 0, 0, 0 },
            { 0, 0, 7, 0 },
            { 0, 8, 0, 0 },
            { 0, 0, 0, 0 },
            { 0, 0, 0, 0 },
        };

        // Rows 0, 3 and 4 and columns 0 and 3 go, leaving 2 x 2. The zeros that remain share a row
        // or column with another value.
        Assert.Equal(new[,] { { 0, 7 }, { 8, 0 } }, grid.ShrinkArray2D(0));
        // The middle column is all zeros but stays, since trimming works inwards from the edges
        // and stops at the first column holding something else.
        Assert.Equal(new[,] { { 1, 0, 1 } }, new[,] { { 0, 0, 0 }, { 1, 0, 1 } }.ShrinkArray2D(0));
    }

    [Fact]
    public void ShrinkArray2D_NothingButTheValue_GivesAnEmptyGrid()
    {
        Assert.Empty(new int[3, 2].ShrinkArray2D(0));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void CanShrink_TestsOneColumnOrRow(int index, bool expected)
    {
        // Only the middle row and the middle column contain the 5, so index 1 is the one that may
        // not be trimmed.
        int[,] grid = { { 0, 0, 0 }, { 0, 5, 0 }, { 0, 0, 0 } };

        Assert.Equal(expected, grid.CanShrinkArray2DCols(3, 3, index, 0));
        Assert.Equal(expected, grid.CanShrinkArray2DRows(3, 3, index, 0));
    }

    [Fact]
    public void CanShrink_NoCellsToTest_IsTrueAndOutsideTheGridFails()
    {
        int[,] grid = { { 1 } };

        // The column test walks as many rows as its second argument says, and the row test as many
        // columns as its first. With zero to walk, even index 9 is never read.
        Assert.True(grid.CanShrinkArray2DCols(1, 0, 9, 0));
        Assert.True(grid.CanShrinkArray2DRows(0, 1, 9, 0));
        Assert.Throws<IndexOutOfRangeException>(() => grid.CanShrinkArray2DCols(1, 1, 1, 1));
    }

    [Fact]
    public void Rotate_FreeAngleZero_ReproducesTheGrid()
    {
        int[,] grid = { { 1, 0, 3 }, { 4, 5, 0 } };

        // The float picks the free-angle overload. The centre (7, -3) lies outside the grid, which
        // is allowed and makes no difference at angle zero.
        Assert.Equal(grid, grid.Rotate(0f, 7, -3, 0));
    }

    [Fact]
    public void Rotate_FreeQuarterAboutTheCentre_TurnsAnticlockwise()
    {
        int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 }, { 7, 8, 9 } };

        // The two overloads turn in opposite directions: 90f equals the clockwise 270 turn,
        // whereas Rotate(90) is the clockwise quarter.
        Assert.Equal(grid.Rotate270(), grid.Rotate(90f, 1, 1, 0));
        Assert.Equal(grid.Rotate90(), grid.Rotate(-90f, 1, 1, 0));
    }

    [Fact]
    public void Rotate_FreeAngle_DropsWhatLandsOutsideAndFillsTheRest()
    {
        int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 } };

        // About cell (0, 0) a quarter turn sends (dx, dy) to (dy, -dx): only the first column stays inside, laid along the first row.
        Assert.Equal(new[,] { { 1, 4, -1 }, { -1, -1, -1 } }, grid.Rotate(90f, 0, 0, -1));
    }

    [Fact]
    public void Rotate_FreeAngle_TargetBeyondTheIntegers_Overflows()
    {
        // Half a turn about x = 2147483647 sends column 0 to twice that number. This is too large
        // for an int and raises an error instead of being dropped as merely outside.
        Assert.Throws<OverflowException>(() => new[,] { { 1 } }.Rotate(180f, int.MaxValue, 0, 0));
    }
}
