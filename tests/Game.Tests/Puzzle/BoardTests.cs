/*
 * Checks the board model that play and solver share: identity, legal moves, free space, in-place
 * moves and the test for a clear way out. Most boards come from BoardGrid.Parse, which reads six
 * rows from the top, with A as the cat at index 0, the other letters as sliding blocks after it, x
 * as a fixed obstacle and a dot as an empty cell. GetLegalMoves gives new boards and leaves its
 * source alone, while AddNewValue and SetExitValue change blocks in place. SetExitValue works on
 * the static LiveBoard.Current, which is why the class clears it after each test.
 */
using TestSupport.Puzzles;
using Zelbo;
using static BlockOrientation.Orientation;

namespace Game.Tests.PuzzlePlay;

/// <summary>Ids, move generation, movement ranges, in-place moves and the clear tests of the board model.</summary>
public class BoardTests : IDisposable
{
    private const string Open = "....../....../AA..../....../....../......";

    public void Dispose()
    {
        LiveBoard.Current = default;
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void ID_IsTheSortedCodes_WhateverTheBlockOrder()
    {
        var cat = new Block(Horizontal, BlockType.player, 2, 1, 2);
        var tall = new Block(Vertical, BlockType.obstacle, 0, 3, 3);
        var low = new Block(Horizontal, BlockType.obstacleFixed, 5, 0, 1);

        var board = new Board([cat, tall, low]);

        // The codes are 1431 for the tall block, 3222 for the cat and 6112 for the low one, joined
        // in ascending order. The highlight index of -1 means that no move led to this board.
        Assert.Equal("143132226112", board.ID);
        Assert.Equal(board.ID, new Board([low, cat, tall]).ID);
        Assert.Equal(-1, board.HighlightIndex);
    }

    /// <summary>
    /// Equality is stricter than the ID: swapping blocks 1 and 2 keeps the ID but makes the boards
    /// unequal, and so does a missing block.
    /// </summary>
    [Fact]
    public void Equals_ComparesBlocksIndexByIndex()
    {
        var board = BoardGrid.Parse("B...../B...../AA..C./....C./....../......");
        var same = new Board(3, (Block[])board.Blocks.Clone());
        var swapped = new Board([board.Blocks[0], board.Blocks[2], board.Blocks[1]]);

        Assert.True(board.Equals(same));
        Assert.False(board.Equals(swapped));
        Assert.Equal(board.ID, swapped.ID);
        Assert.False(board.Equals(new Board(board.Blocks[..2])));
    }

    /// <summary>
    /// AxisPosition is the column of a horizontal block and the row of a vertical one. The cat
    /// lists 5 down to 1, with 5 being the exit; block 1 has no entry because the cat lies right
    /// under it; block 3 lists 0, 1, 2 upwards and then 4 downwards. Code that takes the first move
    /// found depends on this order.
    /// </summary>
    [Fact]
    public void GetLegalMoves_BlockByBlock_FarthestSlideFirst_RightThenLeft_UpThenDown()
    {
        var board = BoardGrid.Parse("B...../B...../AA..../..C.D./..C.D./..C...");

        var moves = board.GetLegalMoves().Select(m => (m.HighlightIndex, m.Blocks[m.HighlightIndex].AxisPosition));

        (int, int)[] expected = [(0, 5), (0, 4), (0, 3), (0, 2), (0, 1), (2, 0), (2, 1), (2, 2), (3, 0), (3, 1), (3, 2), (3, 4)];
        Assert.Equal(expected, moves);
    }

    [Fact]
    public void GetLegalMoves_CatAtColumn3_OffersTheExitBeforeColumn4()
    {
        var board = BoardGrid.Parse("....../....../...AA./....../....../......");

        // From column 3 the cat has one free cell to its right, which gives column 4, and the exit
        // adds 5 ahead of it; the left side follows, farthest first.
        Assert.Equal([5, 4, 0, 1, 2], board.GetLegalMoves().Select(m => m.Blocks[0].Column));
    }

    [Fact]
    public void GetLegalMoves_CatTouchingTheBorder_HasExactlyOneRightMove_IntoTheExit()
    {
        var board = BoardGrid.Parse("....../....../....AA/....../....../......");

        Assert.Equal([5], board.GetLegalMoves().Select(m => m.Blocks[0].Column).Where(c => c > 4));
    }

    /// <summary>
    /// Leaving the board is for the cat alone: a block of length 3 ending at the right border gets
    /// only 0, 1 and 2 to its left.
    /// </summary>
    [Theory]
    [InlineData("...BBB/....../AA..../....../....../......", 1, new[] { 0, 1, 2 })]
    [InlineData("....../....../AA..../....../.....B/.....B", 1, new[] { 0, 1, 2, 3 })]
    public void GetLegalMoves_BlockAtItsEdge_HasNoMovesPastIt(string grid, int index, int[] positions)
    {
        var board = BoardGrid.Parse(grid);

        var reached = board.GetLegalMoves().Where(m => m.HighlightIndex == index).Select(m => m.Blocks[index].AxisPosition);

        Assert.Equal(positions, reached);
    }

    [Fact]
    public void GetLegalMoves_FixedObstacle_NeverMoves_ButStopsOthers()
    {
        var board = BoardGrid.Parse("....../....../AA.x../...B../...B../......");

        var moves = board.GetLegalMoves();

        Assert.DoesNotContain(moves, m => m.HighlightIndex == 1);
        // The obstacle at column 3 stops the cat, two cells long, at column 1. It also closes the
        // way up for block 2, which can only go down to row 4.
        Assert.Equal([1], moves.Where(m => m.HighlightIndex == 0).Select(m => m.Blocks[0].Column));
        Assert.Equal([4], moves.Where(m => m.HighlightIndex == 2).Select(m => m.Blocks[2].Row));
        Assert.All(moves, m => Assert.Equal(board.Blocks[1], m.Blocks[1]));
    }

    [Fact]
    public void GetLegalMoves_EachPositionOwnsAFreshArray_KindsKept()
    {
        var board = BoardGrid.Parse("B...../B...../AA..../..C.D./..C.D./..C...");

        var moves = board.GetLegalMoves();

        Assert.All(moves, m => Assert.NotSame(board.Blocks, m.Blocks));
        // Distinct compares arrays by reference, so equal counts mean that no two moves share an
        // array. Sharing would let an in-place move on one position alter another.
        Assert.Equal(moves.Count, moves.Select(m => m.Blocks).Distinct().Count());
        Assert.All(moves, m => Assert.Equal(board.Blocks.Select(b => b.BlockType), m.Blocks.Select(b => b.BlockType)));
        Assert.Equal(0, board.Blocks[0].Column);
    }

    /// <summary>
    /// For the cat the exit counts as one more step: four free cells to its right give 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0, 0)]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(2, 0, 0, 3, 0)]
    [InlineData(3, 0, 0, 3, 1)]
    public void CalculateMovement_CountsFreeCellsAlongTheAxis(int index, int left, int right, int up, int down)
    {
        var board = BoardGrid.Parse("B...../B...../AA..../..C.D./..C.D./..C...");

        var movement = board.CalculateMovement(index);

        Assert.Equal((left, right, up, down), (movement.Left, movement.Right, movement.Up, movement.Down));
    }

    [Fact]
    public void CalculateMovement_CatMayReachTheExit()
    {
        var movement = BoardGrid.Parse("....../....../..AA../....../....../......").CalculateMovement(0);

        // From column 2 the cat can reach columns 3 and 4 and then the exit at 5, which makes
        // three steps right.
        Assert.Equal((2, 3), (movement.Left, movement.Right));
    }

    /// <summary>
    /// The copy shares the block array, so it sees both moves, while the ID still describes the
    /// position the board was built with. The path is not checked either: the cat is put at column
    /// 3 although block 2 now stands across its row at column 2.
    /// </summary>
    [Fact]
    public void AddNewValue_MovesInPlace_SeenByEveryCopy_IdKept()
    {
        var board = BoardGrid.Parse("B...../B...../AA..../..C.D./..C.D./..C...");
        var copy = board;
        var id = board.ID;

        var moved = board.AddNewValue(2, 0);
        board.AddNewValue(0, 3);

        Assert.Equal(new Block(Vertical, BlockType.obstacle, 0, 2, 3), moved);
        Assert.Equal(moved, copy.Blocks[2]);
        Assert.Equal(3, copy.Blocks[0].Column);
        Assert.Equal(id, copy.ID);
    }

    [Fact]
    public void SetExitValue_MovesTheLiveBoardsCat_NotTheBoardItIsCalledOn()
    {
        var live = BoardGrid.Parse(Open);
        var other = BoardGrid.Parse(Open);
        // The live board must be set before the call, since that is where the cat is moved; the
        // board used for the call keeps its cat at column 0.
        LiveBoard.Current = live;

        var cat = other.SetExitValue();

        Assert.Equal(5, cat.Column);
        Assert.Equal(BlockType.player, cat.BlockType);
        Assert.Equal(5, live.Blocks[0].Column);
        Assert.Equal(0, other.Blocks[0].Column);
    }

    /// <summary>
    /// The column itself is not part of the search: a vertical block in column 4 bars the way from
    /// 3 but not from 4. The horizontal pair on the exit row is ignored, and so is a vertical block
    /// that starts below that row.
    /// </summary>
    [Theory]
    [InlineData("....B./....B./AA..B./....../....../......", 3, false)]
    [InlineData("....B./....B./AA..B./....../....../......", 4, true)]
    [InlineData("....../....B./AA..B./....../....../......", 3, false)]
    [InlineData("....../....../AA..../....B./....B./......", 0, true)]
    [InlineData("....../....../AA..BB/....../....../......", 0, true)]
    [InlineData("....../....../AA...B/.....B/....../......", 4, false)]
    public void IsCleared_OnlyVerticalBlocksRightOfTheColumnOnTheExitRowBar(string grid, int playerPow, bool expected) =>
        Assert.Equal(expected, BoardGrid.Parse(grid).IsCleared(playerPow));

    /// <summary>
    /// With no argument the cat's own column is the start, so in the last case the block in column
    /// 3, behind the cat at 4, does not bar it.
    /// </summary>
    [Theory]
    [InlineData("....../....../AA..B./....B./....../......", false)]
    [InlineData("....../....../..AAB./....B./....../......", false)]
    [InlineData("....../...B../...BAA/....../....../......", true)]
    public void IsCleared_WithoutColumn_StartsAtTheCat(string grid, bool expected) =>
        Assert.Equal(expected, BoardGrid.Parse(grid).IsCleared());

    /// <summary>
    /// The true cases hit a sliding block, the cat, another sliding block and the fixed obstacle in
    /// turn; the false ones are empty cells beside them.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 2, true)]
    [InlineData(1, 3, true)]
    [InlineData(0, 3, true)]
    [InlineData(2, 4, false)]
    [InlineData(3, 3, false)]
    [InlineData(1, 1, false)]
    public void CheckBlock_TellsCoveredCells_FixedAndCatIncluded(int row, int col, bool expected) =>
        Assert.Equal(expected, BoardGrid.Parse("...x../B..C../BAAC../....../....../......").CheckBlock(row, col));

    [Fact]
    public void ExceptElement_And_ReplaceElement_CopyTheArray()
    {
        Block[] blocks = [.. BoardGrid.Parse("B...../B...../AA..../..C.D./..C.D./..C...").Blocks];
        var replacement = blocks[2].MovedTo(0);

        Assert.Equal([blocks[0], blocks[2], blocks[3]], blocks.ExceptElement(1));
        Assert.Equal([blocks[0], blocks[1], blocks[2]], blocks.ExceptElement(3));
        var replaced = blocks.ReplaceElement(2, replacement);
        Assert.Equal([blocks[0], blocks[1], replacement, blocks[3]], replaced);
        // The source array must still hold the old block after the replacement. Index 4 equals the
        // length of the array, the first value out of range.
        Assert.NotEqual(replacement, blocks[2]);
        Assert.Throws<ArgumentOutOfRangeException>(() => blocks.ReplaceElement(4, replacement));
    }

    /// <summary>
    /// A cat of length 2 fits on the board up to column 4, so column 5 is reached only by leaving.
    /// </summary>
    [Fact]
    public void GetClearCol_IsTheExitColumn() => Assert.Equal(5, Board.GetClearCol());
}
