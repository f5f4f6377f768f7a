/*
 * Checks the list helpers of Zelbo.ListUtil by comparing their results with small hand-written
 * sequences and, for the spiral, with an independently built set of cells.
 */
namespace Framework.Tests.Util;

/// <summary>The framework's fillers, splits, sequences, grids and spiral order.</summary>
public class ZelboListUtilTests
{
    [Fact]
    public void Populate_FillsEveryEntry()
    {
        Assert.Equal([7, 7, 7], Zelbo.ListUtil.Populate(3, 7));
        Assert.Equal(["a", "a"], Zelbo.ListUtil.Populate(2, "a"));
        // A negative count gives an empty list here, whereas PopulateArray throws for it.
        Assert.Empty(Zelbo.ListUtil.Populate(-1, "a"));
        Assert.Equal([0.5f, 0.5f], Zelbo.ListUtil.PopulateArray(2, 0.5f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Zelbo.ListUtil.PopulateArray(-1, 0));
    }

    /// <summary>
    /// Parts differ by at most one, and the remainder goes where it keeps the order descending: 10
    /// in 3 is 4, 3, 3, but -10 in 3 is -3, -3, -4.
    /// </summary>
    [Theory]
    [InlineData(3, 10, new[] { 4, 3, 3 })]
    [InlineData(4, 8, new[] { 2, 2, 2, 2 })]
    [InlineData(3, -10, new[] { -3, -3, -4 })]
    [InlineData(0, 7, new int[0])]
    [InlineData(5, 2, new[] { 1, 1, 0, 0, 0 })]
    public void SplitValues_NearEqualParts_LargerFirst(int length, int value, int[] expected)
    {
        var parts = Zelbo.ListUtil.SplitValues(length, value);

        Assert.Equal(expected, parts);
        // With no parts there is nowhere to put the value, so the sum is 0 rather than 7.
        Assert.Equal(length == 0 ? 0 : value, parts.Sum());
    }

    /// <summary>
    /// A set difference also removes duplicates. With step 0 an empty except list therefore leaves
    /// a single 5, while null skips that step and keeps all three.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1, null, new[] { 0, 1, 2, 3 })]
    [InlineData(4, 10, -2, null, new[] { 10, 8, 6, 4 })]
    [InlineData(5, 0, 1, new[] { 1, 3 }, new[] { 0, 2, 4 })]
    [InlineData(3, 5, 0, new int[0], new[] { 5 })]
    [InlineData(3, 5, 0, null, new[] { 5, 5, 5 })]
    public void NumericArray_ArithmeticSequence_WithASetDifferenceWhenExceptIsGiven(int length, int start, int step, int[]? except, int[] expected)
    {
        Assert.Equal(expected, Zelbo.ListUtil.NumericArray(length, start, step, except));
        Assert.Equal(expected, Zelbo.ListUtil.NumericList(length, start, step, except));
    }

    [Fact]
    public void NumericArray_Defaults_CountFromZero() => Assert.Equal([0, 1, 2, 3], Zelbo.ListUtil.NumericArray(4));

    [Fact]
    public void CreateArray2D_HasRowsOfColumns()
    {
        // The arguments are columns then rows, but the array is indexed row first, so 3 by 2 has
        // lengths 2 and 3.
        var grid = Zelbo.ListUtil.CreateArray2D(3, 2, 'k');

        Assert.Equal((2, 3), (grid.GetLength(0), grid.GetLength(1)));
        Assert.All(grid.Cast<char>(), c => Assert.Equal('k', c));
    }

    [Fact]
    public void CreateSpiralPoints_SmallBoxes()
    {
        Assert.Equal([(0, 0)], Zelbo.ListUtil.CreateSpiralPoints(1, 1));
        Assert.Equal([(0, 0), (1, 0), (1, 1), (0, 1)], Zelbo.ListUtil.CreateSpiralPoints(2, 2));
        Assert.Empty(Zelbo.ListUtil.CreateSpiralPoints(0, 3));
    }

    [Fact]
    public void CreateSpiralPoints_FollowsTheSpiralAcrossTheFirstRings()
    {
        (int, int)[] walk = [(0, 0), (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1), (2, -1), (2, 0), (2, 1), (2, 2)];

        // The 4 by 4 box has 16 cells; only the first 13 are compared.
        Assert.Equal(walk, Zelbo.ListUtil.CreateSpiralPoints(4, 4).Take(walk.Length));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    [InlineData(1, 6)]
    public void CreateSpiralPoints_MeetsEveryBoxCellOnce(int w, int h)
    {
        var points = Zelbo.ListUtil.CreateSpiralPoints(w, h);

        // The box holds the origin, and an even side has its extra cell on the positive side:
        // width 4 runs from -1 to 2, width 3 from -1 to 1.
        var box = from x in Enumerable.Range(-((w + 1) / 2) + 1, w)
                  from y in Enumerable.Range(-((h + 1) / 2) + 1, h)
                  select (x, y);
        // Both sides are sorted, so order does not matter here, but a repeated or missing cell
        // still fails.
        Assert.Equal(box.OrderBy(p => p), points.OrderBy(p => p));
    }
}
