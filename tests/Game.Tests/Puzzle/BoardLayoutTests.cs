/*
 * Checks that BoardLayout, which packs a position into one ulong, agrees with the plain Board
 * model and refuses input it cannot represent. A layout is made from a board by TryCreate,
 * Generate then writes the next states into a buffer supplied by the caller, and ToBoard turns a
 * state back into a board for comparison.
 */
using CsCheck;
using TestSupport.Puzzles;
using Zelbo;
using static Game.Tests.PuzzlePlay.SolverFixtures;

namespace Game.Tests.PuzzlePlay;

/// <summary>The packed move tables the solver and the content tools walk.</summary>
public class BoardLayoutTests
{
    [Fact]
    public void Generate_GivesTheBoardsLegalMoves_InTheSameOrder()
    {
        RandomBoard.Sample(
            board =>
            {
                Assert.True(BoardLayout.TryCreate(board, out var layout, out _));
                var moves = new ulong[BoardLayout.MoveBufferLength];
                var count = layout!.Generate(layout.Start, moves);

                var packed = moves[..count].Select(m => layout.ToBoard(m, layout.MovedBlockIndex(layout.Start, m))).ToList();

                var expected = board.GetLegalMoves();
                Assert.Equal(expected.Select(m => (m.HighlightIndex, m.ID)), packed.Select(m => (m.HighlightIndex, m.ID)));
                // IDs are sorted and so cannot reveal two swapped blocks; Equals compares index by
                // index and does.
                Assert.All(expected.Zip(packed), pair => Assert.True(pair.First.Equals(pair.Second)));
            },
            iter: 500,
            print: BoardGrid.Format);
    }

    [Fact]
    public void Generate_StateThatPutsABlockPastItsLastPlace_IsRefused()
    {
        Assert.True(BoardLayout.TryCreate(BoardGrid.Parse("....../....../AA..../....../....../BB...."), out var layout, out _));
        var moves = new ulong[BoardLayout.MoveBufferLength];

        // Block B is the second field: column 7 does not exist for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => layout!.Generate(7UL << 3, moves));
        // Eight slots are too few here: the cat has five moves, counting the exit, and block B has
        // four.
        Assert.Throws<ArgumentOutOfRangeException>(() => layout!.Generate(layout.Start, new ulong[8]));
    }

    [Fact]
    public void TryCreate_TooManySlidingBlocks_IsRefused()
    {
        var blocks = new List<Block> { Cat(0) };
        // The loop ends with one block more than the limit, the cat included. It skips the cat's
        // row, and blocks of one cell each keep the others from overlapping.
        for (var cell = 0; blocks.Count <= BoardLayout.MaxSlidingBlocks; cell++)
        {
            if (cell / Board.Width != Board.HoleRow)
            {
                blocks.Add(new Block(BlockOrientation.Orientation.Vertical, BlockType.obstacle, cell / Board.Width, cell % Board.Width, 1));
            }
        }

        Assert.False(BoardLayout.TryCreate(new Board([.. blocks]), out _, out var error));
        Assert.Contains("more than 21 sliding blocks", error);
        // Dropping one block lands exactly on the limit, which is accepted: 21 fields of three
        // bits take 63 bits of the ulong.
        blocks.RemoveAt(blocks.Count - 1);
        Assert.True(BoardLayout.TryCreate(new Board([.. blocks]), out _, out _));
    }
}
