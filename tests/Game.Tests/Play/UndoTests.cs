/*
 * Plays moves on a small two-row board through simulated touches and checks what the undo list
 * keeps and takes back. A test lays out the board with StartTwoRows, moves blocks by flick or
 * drag, calls Settle to let the slides end, then reads the records, the move count and the live
 * blocks. The records sit in static state of GameControllerBase, while the scope belongs to one
 * test and is disposed after it. Undo has to follow Settle to be accepted, so the order of these
 * calls matters.
 */
using System.Numerics;
using Engine.Input;
using Zelbo;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>The undo list: one record per move, in the order moves began, and no undo while anything still moves.</summary>
public sealed class UndoTests : IDisposable
{
    /// <summary>
    /// Top and Bottom are indexes into the block list given to StartTwoRows: the cat is 0, the
    /// vertical bar in column 5 is 1, and the blocks of rows 3 and 5 follow.
    /// </summary>
    private const int Top = 2;
    private const int Bottom = 3;

    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>Two short blocks, each alone in its row, and the exit barred.</summary>
    private void StartTwoRows() => scope.Start(10, Cat(0), V(0, 5, 3), H(3, 0, 2), H(5, 0, 2));

    [Fact]
    public void Two_touches_on_one_sliding_block_make_one_undo_record()
    {
        StartTwoRows();
        scope.Driver.World.Flick(scope.Grip(Top), new Vector2(12f, 0f), 0.1f);
        Assert.True(scope.Movement(Top).IsSettling());

        // Caught again mid-slide, carried a little and let go.
        var at = scope.View(Top).Transform.Position;
        // The grip comes from where the view stands in mid-slide, half a cell in on both axes,
        // because the block is between cells at this moment.
        var grip = new Vector2(at.X + (PlayScope.Cell / 2f), at.Y - (PlayScope.Cell / 2f));
        scope.Driver.World.Press(grip);
        scope.Driver.World.MoveTo(grip + new Vector2(-0.1f, 0f), 3);
        scope.Driver.World.Hold(TouchChecker.MaxSamples + 1);
        Assert.True(scope.Movement(Top).IsMoving());
        scope.Driver.World.Release();
        Assert.True(scope.Controller.moveBlock!.ActiveSelf, "the buttons are blocked while the block settles");
        scope.Settle();

        // The second touch raises its own BlockMoveStart but joins the open record, which still
        // holds column 0 from before the first touch, so one undo would cover the whole trip.
        var record = Assert.Single(GameControllerBase.blockpositionList);
        Assert.Equal(Top, record.index);
        Assert.Equal(0, record.block.Column);
        Assert.Equal(1, scope.Controller.TotalMove);
        Assert.Equal(2, scope.Count(GameEventType.BlockMoveStart));
        Assert.False(scope.Controller.moveBlock.ActiveSelf);
    }

    [Fact]
    public void Undo_takes_back_the_move_touched_last_even_when_it_settled_first()
    {
        StartTwoRows();

        // The top block is thrown far and slides; the bottom one is touched later and snaps at once.
        scope.Driver.World.Flick(scope.Grip(Top), new Vector2(12f, 0f), 0.1f);
        // Raised only after the flick, so the throw of the top block is not affected by it.
        Gestures.DragThreshold = 10_000f;
        scope.Driver.World.Drag(scope.Grip(Bottom), scope.Grip(Bottom) + new Vector2(PlayScope.Cell, 0f), frames: 1);
        Assert.False(scope.Movement(Bottom).IsBusy(), "the touched block has settled");
        Assert.True(scope.Movement(Top).IsSettling(), "the thrown block is still sliding");
        scope.Settle();

        // Order numbers follow the touches: Top keeps 0 although Bottom came to rest before it.
        Assert.Equal([0, 1], GameControllerBase.blockpositionList.Select(r => r.order));
        Assert.Equal([Top, Bottom], GameControllerBase.blockpositionList.Select(r => r.index));

        // The first undo returns Bottom to column 0 and leaves Top at column 3, the second returns
        // Top, and the third finds an empty list and answers false.
        Assert.True(scope.Controller.Undo());
        scope.Settle();
        Assert.Equal(0, scope.Live(Bottom).Column);
        Assert.Equal(3, scope.Live(Top).Column);
        Assert.True(scope.Controller.Undo());
        scope.Settle();
        Assert.Equal(0, scope.Live(Top).Column);
        Assert.Equal(0, scope.Controller.TotalMove);
        Assert.False(scope.Controller.Undo());
        AssertViewsOnTheirCells();
    }

    [Fact]
    public void Undo_is_refused_while_another_block_slides_and_the_board_stays_whole()
    {
        StartTwoRows();
        scope.SlowDrag(Bottom, 2f);
        scope.Settle();
        scope.Driver.World.Flick(scope.Grip(Top), new Vector2(30f, 0f), 0.1f);

        // The refusal must leave no trace: Bottom stays at column 2 and no undo slide begins. Once
        // Top has settled there are two records, and the same call takes back Top, the later one.
        Assert.False(scope.Controller.Undo());
        Assert.Equal(2, scope.Live(Bottom).Column);
        Assert.False(scope.Controller.isUndoing);
        scope.Settle();

        Assert.Equal(2, GameControllerBase.blockpositionList.Count);
        Assert.True(scope.Controller.Undo());
        scope.Settle();
        Assert.Equal(0, scope.Live(Top).Column);
        Assert.Equal(2, scope.Live(Bottom).Column);
        AssertViewsOnTheirCells();
    }

    [Fact]
    public void A_touch_during_an_undo_slide_is_refused()
    {
        StartTwoRows();
        scope.SlowDrag(Top, 4f);
        scope.Settle();
        Assert.True(scope.Controller.Undo());
        Assert.True(scope.Controller.isUndoing);

        // Row 5 is free to the right, so Bottom would move by one cell if this press were
        // accepted; only the running undo holds it at column 0.
        scope.Driver.World.Press(scope.Grip(Bottom));
        scope.Driver.World.MoveTo(scope.Grip(Bottom) + new Vector2(PlayScope.Cell, 0f), 2);
        scope.Driver.World.Release();
        scope.Settle();

        Assert.Equal(0, scope.Live(Bottom).Column);
        Assert.Equal(0, scope.Live(Top).Column);
        Assert.Equal(0, scope.Controller.TotalMove);
        AssertViewsOnTheirCells();
    }

    [Fact]
    public void The_undo_slide_runs_at_twenty_units_a_second()
    {
        StartTwoRows();
        scope.SlowDrag(Top, 3f);
        scope.Settle();
        Assert.True(scope.Controller.Undo());

        // Three cells, 2.31 units, take 0.1155 s: done after 7 frames at 60 Hz, not after 6.
        scope.Driver.Frames(6);
        Assert.True(scope.Controller.isUndoing);
        scope.Driver.Frames(1);
        Assert.False(scope.Controller.isUndoing);
        // Seven frames at this speed would cover 2.33 units, more than the 2.31 needed, so the
        // exact match shows that the last step ends on the cell and does not overshoot.
        Assert.Equal(GameControllerBase.GetBlockPosition(scope.Live(Top)), scope.View(Top).Transform.Position);
    }

    [Fact]
    public void A_release_on_the_same_cell_records_nothing_but_still_sounds()
    {
        StartTwoRows();
        // A drag of 0.3 cells snaps back to column 0, so start and end cell are equal and no move
        // is counted.
        scope.SlowDrag(Top, 0.3f);
        scope.Settle();

        Assert.Empty(GameControllerBase.blockpositionList);
        Assert.Equal(0, scope.Controller.TotalMove);
        Assert.Contains(GameControllerBase.Sounds.Move, scope.SoundsStarted());
    }

    /// <summary>
    /// A block's place is held in the board, in its view and in its movement's thisBlock. Comparing
    /// all three for each index catches an undo that restores one and leaves another behind.
    /// </summary>
    private void AssertViewsOnTheirCells()
    {
        for (var i = 0; i < GameControllerBase.gameObjs.Length; i++)
        {
            Assert.Equal(GameControllerBase.GetBlockPosition(scope.Live(i)), scope.View(i).Transform.Position);
            Assert.Equal(scope.Live(i), scope.Movement(i).thisBlock);
        }
    }
}
