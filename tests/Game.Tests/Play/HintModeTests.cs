/*
 * Each test builds a board through PlayScope, asks for a hint with Hint() and runs frames until
 * the static HintMode turns true, since the solution is not there at once. HintSteps then finds
 * the view that carries the hint mark and plays it as a finger would. Much of what is checked
 * (HintMode, hintBlock, sln, GameBoard, gameObjs) is static on GameControllerBase, so PlayScope
 * resets it before and after a test. The solver, Puzzle.FindSolutionBFS, serves as the yardstick
 * for the number of moves.
 */
using System.Numerics;
using TestSupport.Puzzles;
using Zelbo;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>The step-by-step hint on boards of our own and on shipped boards played into random positions.</summary>
public sealed class HintModeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own scope
    /// and board.
    /// </summary>
    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Shipped boards (by their place in the puzzle file, the hard ones last) walked a number of random legal moves
    /// away from their start: following the hints from there leaves in exactly the fewest moves.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 3)]
    [InlineData(5, 11, 6)]
    [InlineData(40, 23, 10)]
    [InlineData(120, 5, 15)]
    [InlineData(300, 42, 8)]
    [InlineData(-1, 17, 12)]
    [InlineData(-30, 3, 20)]
    public void Following_the_hints_from_a_random_position_leaves_in_the_solvers_minimum(int place, int seed, int walk)
    {
        var stages = ShippedPuzzles.Instance.Stages;
        // A negative place counts from the end: -1 is the last board, -30 the thirtieth from the
        // end.
        var start = stages[place >= 0 ? place : stages.Count + place].Board;
        var position = RandomWalk(start, new Random(seed), walk);
        // The minimum is measured from the walked position, not from the shipped start, whose own
        // minimum may differ after the walk.
        var minimum = Puzzle.FindSolutionBFS(position)!.MoveCount;

        // The 10 is only the minimum the fixture grades against; the test itself compares with the
        // solver's minimum.
        scope.Start(10, [.. position.Blocks]);
        scope.Controller.Hint();
        scope.Driver.Until(() => GameControllerBase.HintMode, what: "the hint to be solved");
        // FixtureController adds to Clears when the stage is cleared, which ends the loop. The
        // assertion inside bounds it: with a minimum of 4, a fifth step fails the test instead of
        // looping on.
        for (var step = 1; scope.Controller.Clears.Count == 0; step++)
        {
            Assert.True(step <= minimum, $"more than {minimum} hinted moves");
            HintSteps.Follow(scope.Driver, scope.Controller);
        }

        Assert.Equal(minimum, scope.Controller.TotalMove);
    }

    [Fact]
    public void With_the_cats_row_free_the_ghost_waits_at_the_exit_in_the_cats_row_and_the_cat_leaves_on_release()
    {
        // The cat covers columns 3 and 4, with one block behind it in column 0 and the other down
        // in row 5, so its own way out is the first hint.
        scope.Start(1, Cat(3), V(2, 0, 2), H(5, 2, 3));
        scope.Controller.Hint();
        scope.Driver.Until(() => GameControllerBase.HintMode, what: "the hint to be solved");

        Assert.Equal(0, HintSteps.Hinted());
        // For takes a block length: the cat is 2 cells long, so its ghost is For(2).
        var ghost = GameControllerBase.hintBlock!.For(2)!;
        var catRow = GameControllerBase.GetBlockPosition(scope.Live(0)).Y;
        // The ghost takes its X from the exit and its Y from the cat's row, because the cat's last
        // step ends outside the grid and not on a cell.
        Assert.Equal(new Vector3(GameControllerBase.GetExitPosition().X, catRow, 0f), ghost.Transform.Position);

        HintSteps.Follow(scope.Driver, scope.Controller);
        Assert.Single(scope.Controller.Clears);
        Assert.Equal(1, scope.Controller.TotalMove);
    }

    [Fact]
    public void A_new_cat_view_in_the_middle_of_a_hint_is_hinted_again_and_can_leave()
    {
        // The upright block in column 4 stands right after the cat's columns 2 and 3, so block 1
        // must be hinted first and the cat second.
        scope.Start(1, Cat(2), V(1, 4, 2), H(5, 0, 2));
        scope.Controller.Hint();
        scope.Driver.Until(() => GameControllerBase.HintMode, what: "the hint to be solved");
        Assert.Equal(1, HintSteps.Hinted());
        HintSteps.Follow(scope.Driver, scope.Controller);
        Assert.Equal(0, HintSteps.Hinted());

        Zelbo.EventBusSystem.EventBus.Dispatch(GameEventType.ChangePlayer);

        // Hinted reads the mark off the view now in gameObjs. It would give -1 here if the cat's
        // new view had not been marked again.
        Assert.Equal(0, HintSteps.Hinted());
        HintSteps.Follow(scope.Driver, scope.Controller);
        Assert.Single(scope.Controller.Clears);
    }

    [Fact]
    public void The_hinted_view_is_found_by_its_block_even_while_it_stands_off_its_cell()
    {
        scope.Start(2, Cat(0), V(1, 3, 3), H(5, 0, 2));
        var solution = Puzzle.FindSolutionBFS(GameControllerBase.GameBoard)!;

        // The view still slides (an undo, a throw), so it stands between cells.
        scope.View(1).Transform.Position += new Vector3(0f, 0.3f, 0f);
        // SetHint is called directly with a ready solution, so no frames pass in which the view
        // could come back to its cell.
        scope.Controller.SetHint(solution, 1);

        Assert.Equal(1, HintSteps.Hinted());
        Assert.True(GameControllerBase.hintBlock!.For(3)!.ActiveSelf);
    }

    [Fact]
    public void A_board_with_no_way_out_shows_a_notice_and_leaves_the_board_free()
    {
        // The fixed one-cell block at column 3 closes the cat's row to the right and cannot be
        // moved, so no solution exists.
        scope.Start(3, Cat(0), H(Board.HoleRow, 3, 1, BlockType.obstacleFixed), V(0, 5, 2));
        scope.Controller.Hint();
        // HintMode has to stay false here, so there is no state to wait for and a fixed number of
        // frames is run.
        scope.Driver.Frames(4);

        Assert.False(GameControllerBase.HintMode);
        Assert.Null(GameManager.instance!.GetOpeningPopup(PopupType.solve));
        var notice = Assert.IsType<PanelNotice>(GameManager.instance.GetOpeningPopup(PopupType.notice));
        Assert.Equal(Engine.Text.Localization.Get(GameControllerBase.NoSolutionKey), notice.lblMsg!.Text);
        Assert.Contains(scope.Log.Errors, e => e.Contains("no way out", StringComparison.Ordinal));
        Assert.False(scope.Controller.transObj?.ActiveSelf ?? false);
    }

    [Fact]
    public void Pausing_frees_the_board_and_resuming_solves_again_from_where_it_stands()
    {
        scope.Start(4, Cat(0), V(1, 3, 3), H(5, 0, 2), V(0, 4, 2));
        scope.Controller.Hint();
        scope.Driver.Until(() => GameControllerBase.HintMode, what: "the hint to be solved");
        var first = GameControllerBase.sln;

        scope.Controller.PauseHint();
        Assert.False(GameControllerBase.HintMode);
        Assert.False(GameControllerBase.hintBlock!.For(3)!.ActiveSelf);

        // A free move of a block the hint did not name.
        scope.SlowDrag(3, 1f);
        scope.Settle();
        Assert.Equal(1, scope.Controller.TotalMove);

        scope.Controller.Hint();
        scope.Driver.Until(() => GameControllerBase.HintMode, what: "the hint to be solved again");
        Assert.NotSame(first, GameControllerBase.sln);
        // The top of the new solution's moves is the position it starts from, so it must match the
        // board after the free move.
        Assert.Equal(GameControllerBase.GameBoard.Blocks, GameControllerBase.sln!.Moves.Peek().Blocks);
        Assert.Equal(1, scope.Controller.hintMove);
    }

    /// <summary>Random legal moves from <paramref name="start"/>, never the cat's way out.</summary>
    private static Board RandomWalk(Board start, Random random, int moves)
    {
        var board = start;
        for (var i = 0; i < moves; i++)
        {
            // Block 0 is the cat; dropping the moves that bring it to the clear column keeps the
            // walk from solving the board. The seeded Random repeats the same walk on each run. If
            // no move were left, the index below would throw.
            var options = board.GetLegalMoves().Where(m => m.Blocks[0].Column < Board.GetClearCol()).ToList();
            board = options[random.Next(options.Count)];
        }

        // A board made from the blocks alone carries nothing else over from the boards of the
        // walk.
        return new Board([.. board.Blocks]);
    }
}
