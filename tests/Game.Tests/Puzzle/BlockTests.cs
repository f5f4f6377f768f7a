/*
 * Pins down the rules of a single block on which boards build: how its ID is formed, when two
 * blocks count as equal, when they overlap, and when one bars the exit row. Each test builds its
 * blocks directly, without a board, and the theories list boundary cases side by side, so a
 * changed rule shows up as one failing row.
 */
using Zelbo;
using static BlockOrientation.Orientation;

namespace Game.Tests.PuzzlePlay;

/// <summary>Identity, overlap and exit-row tests of single blocks.</summary>
public class BlockTests
{
    /// <summary>
    /// Row and column are written from 1 and the last digit is 1 for vertical, 2 for horizontal:
    /// row 0, column 3, length 3, vertical gives 1431.
    /// </summary>
    [Theory]
    [InlineData(Vertical, 0, 3, 3, 1431)]
    [InlineData(Horizontal, 2, 1, 2, 3222)]
    [InlineData(Horizontal, 5, 4, 2, 6522)]
    [InlineData(Vertical, 3, 0, 2, 4121)]
    public void ID_DigitsAreRowColumnLengthOrientation(BlockOrientation.Orientation orientation, int row, int col, int length, int id) =>
        Assert.Equal(id, new Block(orientation, BlockType.obstacle, row, col, length).ID);

    /// <summary>
    /// The kind takes no part in identity, so hash codes must agree too or hashed collections would
    /// break. The casts to object select the Equals(object) overload.
    /// </summary>
    [Fact]
    public void Equals_BlocksDifferingOnlyInKind_AreEqualWithOneCode()
    {
        var sliding = new Block(Horizontal, BlockType.obstacle, 2, 1, 2);
        var cat = new Block(Horizontal, BlockType.player, 2, 1, 2);
        var fixedOne = new Block(Horizontal, BlockType.obstacleFixed, 2, 1, 2);

        Assert.True(sliding.Equals((object)cat));
        Assert.True(cat.Equals((object)fixedOne));
        Assert.Equal(sliding.ID, fixedOne.ID);
        Assert.Equal(sliding.GetHashCode(), cat.GetHashCode());
    }

    /// <summary>
    /// Each row changes exactly one field of the horizontal block at row 2, column 1, length 2.
    /// </summary>
    [Theory]
    [InlineData(Horizontal, 3, 1, 2)]
    [InlineData(Horizontal, 2, 2, 2)]
    [InlineData(Horizontal, 2, 1, 3)]
    [InlineData(Vertical, 2, 1, 2)]
    public void Equals_AnyPlaceFieldDiffering_IsNotEqual(BlockOrientation.Orientation orientation, int row, int col, int length) =>
        Assert.False(new Block(Horizontal, BlockType.obstacle, 2, 1, 2).Equals((object)new Block(orientation, BlockType.obstacle, row, col, length)));

    [Fact]
    public void Equals_OtherObjects_AreNotEqual()
    {
        var block = new Block(Horizontal, BlockType.obstacle, 2, 1, 2);
        Assert.False(block.Equals(null));
        // Carrying the same ID is not enough: a bare number is no block.
        Assert.False(block.Equals(block.ID));
    }

    /// <summary>
    /// Touching is not overlap: from column 0, length 3 covers columns 0 to 2 and meets a block
    /// starting at 2, while length 2 ends at column 1. The test asks both ways round because the
    /// answer must not depend on the order.
    /// </summary>
    [Theory]
    [InlineData(Horizontal, 1, 0, 3, Horizontal, 1, 2, 2, true)]
    [InlineData(Horizontal, 1, 0, 2, Horizontal, 1, 2, 2, false)]
    [InlineData(Horizontal, 1, 0, 3, Horizontal, 2, 0, 3, false)]
    [InlineData(Vertical, 0, 4, 3, Vertical, 2, 4, 2, true)]
    [InlineData(Vertical, 0, 4, 2, Vertical, 2, 4, 2, false)]
    [InlineData(Vertical, 0, 4, 3, Vertical, 0, 3, 3, false)]
    [InlineData(Horizontal, 2, 2, 3, Vertical, 0, 4, 3, true)]
    [InlineData(Horizontal, 2, 2, 2, Vertical, 0, 4, 3, false)]
    [InlineData(Horizontal, 3, 2, 3, Vertical, 0, 4, 3, false)]
    [InlineData(Vertical, 1, 0, 2, Horizontal, 2, 0, 1, true)]
    public void Intersects_SharedCellsOnly(
        BlockOrientation.Orientation o1, int row1, int col1, int length1,
        BlockOrientation.Orientation o2, int row2, int col2, int length2,
        bool expected)
    {
        var a = new Block(o1, BlockType.obstacle, row1, col1, length1);
        var b = new Block(o2, BlockType.obstacle, row2, col2, length2);
        Assert.Equal(expected, a.Intersects(b));
        Assert.Equal(expected, b.Intersects(a));
    }

    /// <summary>
    /// The exit row is 2, and a vertical block covers row to row + length - 1: from row 0, length 3
    /// reaches it and length 2 stops at row 1. A horizontal block does not count even when it lies
    /// on that row.
    /// </summary>
    [Theory]
    [InlineData(Vertical, 0, 3, true)]
    [InlineData(Vertical, 2, 3, true)]
    [InlineData(Vertical, 3, 3, false)]
    [InlineData(Vertical, 0, 2, false)]
    [InlineData(Vertical, 1, 2, true)]
    [InlineData(Vertical, 2, 2, true)]
    [InlineData(Vertical, 2, 1, false)]
    [InlineData(Horizontal, 2, 2, false)]
    public void IsOnPlayerLine_VerticalBlocksCoveringTheExitRow(BlockOrientation.Orientation orientation, int row, int length, bool expected) =>
        Assert.Equal(expected, new Block(orientation, BlockType.obstacle, row, 4, length).IsOnPlayerLine());
}
