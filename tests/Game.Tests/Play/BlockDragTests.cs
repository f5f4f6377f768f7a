/*
 * Drives blocks with scripted presses, moves and flicks and compares two things: the block's cell
 * on the board (scope.Live) and the position of its view (scope.View). The board takes the new
 * cell at release, while the view may still slide towards it on a spring, so tests call Settle
 * before comparing the two. A block's index is its place in the list given to Start. The clock
 * advances by Host.Step per frame, which some tests change to check the spring at other frame
 * rates or with no time passing.
 */
using System.Numerics;
using Engine.Input;
using Zelbo;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>Dragging, snapping and flicking blocks with scripted gestures on the headless host's stepped clock.</summary>
public sealed class BlockDragTests : IDisposable
{
    /// <summary>
    /// Index of the short block in StartOpenRow's list, after the cat at 0 and the tall block at 1.
    /// </summary>
    private const int Sliding = 2;

    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>The cat at the left, the exit barred by a tall block, and a short block at column 1 of an empty row.</summary>
    private void StartOpenRow(params Block[] more) => scope.Start(10, [Cat(0), V(0, 5, 3), H(4, 1, 2), .. more]);

    /// <summary>
    /// The block starts at column 1, so the cases release it at 2.5, 3.5, 0.6 and 0.4: exact halves
    /// go to the even neighbour (2 and 4), the others to the nearest column (1 and 0).
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 2)]
    [InlineData(2.5f, false, 4)]
    [InlineData(1.5f, true, 2)]
    [InlineData(2.5f, true, 4)]
    [InlineData(-0.4f, true, 1)]
    [InlineData(-0.6f, false, 0)]
    public void A_release_half_way_between_cells_takes_the_even_column(float cells, bool noDrag, int column)
    {
        if (noDrag)
        {
            // With a threshold this large the gesture never counts as a drag, yet the release must
            // snap to the same column.
            Gestures.DragThreshold = 10_000f;
        }

        StartOpenRow();
        scope.SlowDrag(Sliding, cells);
        scope.Settle();

        Assert.Equal(column, scope.Live(Sliding).Column);
        Assert.Equal(GameControllerBase.GetBlockPosition(scope.Live(Sliding)), scope.View(Sliding).Transform.Position);
        // A block let go on its starting column has not moved, so the move counter stays at 0.
        Assert.Equal(column == 1 ? 0 : 1, scope.Controller.TotalMove);
    }

    [Fact]
    public void The_block_follows_the_finger_one_to_one_while_it_is_held()
    {
        StartOpenRow();
        var start = scope.View(Sliding).Transform.Position.X;
        var grip = scope.Grip(Sliding);

        scope.Driver.World.Press(grip);
        scope.Driver.World.MoveTo(grip + new Vector2(1.2f, 0f), 6);

        // The offset is in world units, not cells: the view moves by exactly the finger's 1.2,
        // with no snapping while it is held.
        Assert.Equal(start + 1.2f, scope.View(Sliding).Transform.Position.X, 3);
        Assert.Equal(scope.View(Sliding).Transform.Position.Y, GameControllerBase.GetBlockPosition(scope.Live(Sliding)).Y);
        Assert.Equal(BlockMovement.StateType.move, scope.Movement(Sliding).State);
        scope.Driver.World.Release();
    }

    [Theory]
    [InlineData(4f, 2)]
    [InlineData(-3f, 0)]
    public void A_block_stops_at_the_next_block_or_the_wall_however_far_the_finger_goes(float cells, int column)
    {
        // A short block standing in row 4 at column 4 leaves one free cell to the right.
        StartOpenRow(V(3, 4, 2));
        var grip = scope.Grip(Sliding);
        // View position of the outermost column the block may reach: column 2 beside the block at
        // column 4, or column 0 at the wall.
        var limit = GameControllerBase.GetBlockPosition(FixtureController.H(4, column, 2)).X;
        scope.Driver.World.Press(grip);
        var farthest = scope.View(Sliding).Transform.Position.X;
        // The drag goes in 20 steps and the farthest view position is kept, because an overshoot
        // corrected at release would not show in the final column.
        for (var i = 1; i <= 20; i++)
        {
            scope.Driver.World.MoveTo(grip + new Vector2(cells * PlayScope.Cell * i / 20f, 0f));
            var x = scope.View(Sliding).Transform.Position.X;
            farthest = cells > 0 ? MathF.Max(farthest, x) : MathF.Min(farthest, x);
        }

        scope.Driver.World.Release();
        scope.Settle();

        Assert.Equal(column, scope.Live(Sliding).Column);
        Assert.True(cells > 0 ? farthest <= limit + 1e-4f : farthest >= limit - 1e-4f, $"the view reached {farthest}, past {limit}");
        Assert.True(scope.Live(Sliding).Intersects(scope.Live(3)) is false);
    }

    /// <summary>
    /// At 0.26 cells per unit of speed, 5 gives 1.3 and lands on 1, 8 gives 2.08 and lands on 2,
    /// and 12 gives 3.12 and lands on 3. 30 would give 7.8 and is held at 4, the last column for a
    /// length of 2; -8 is held at 0 by the wall.
    /// </summary>
    [Theory]
    [InlineData(5f, 1)]
    [InlineData(8f, 2)]
    [InlineData(12f, 3)]
    [InlineData(30f, 4)]
    [InlineData(-8f, 0)]
    public void A_flick_travels_by_its_speed_times_the_drag_factor_up_to_the_free_range(float speed, int column)
    {
        // The block at column 0 of the empty bottom row; the finger moves 0.1 s at the speed and lets go moving.
        scope.Start(10, Cat(0), V(0, 5, 3), H(5, 0, 2));
        const int block = 2;
        // The expected columns rest on this factor, so a change to it fails here first with a
        // clear cause.
        Assert.Equal(0.103f, scope.Controller.DragFactor, 5);

        scope.Driver.World.Flick(scope.Grip(block), new Vector2(speed, 0f), 0.1f);
        scope.Settle();

        // Followed 0.1 s at the speed, then thrown by speed x 0.103 (0.203 s of the speed, 0.26 cells per unit of speed):
        // at 8 units/s the finger alone would leave it at column 1, at 12 at column 2.
        Assert.Equal(column, scope.Live(block).Column);
        Assert.Equal(GameControllerBase.GetBlockPosition(scope.Live(block)), scope.View(block).Transform.Position);
    }

    [Fact]
    public void A_flicked_block_slides_on_a_spring_and_the_board_has_its_cell_from_the_release()
    {
        scope.Start(10, Cat(0), V(0, 5, 3), H(5, 0, 2));
        scope.Driver.World.Flick(scope.Grip(2), new Vector2(12f, 0f), 0.1f);

        // No frame has run since the flick, yet the board already holds the final column while the
        // view is still on its way.
        Assert.Equal(3, scope.Live(2).Column);
        Assert.True(scope.Movement(2).IsSettling());
        var target = GameControllerBase.GetBlockPosition(scope.Live(2)).X;
        var before = MathF.Abs(target - scope.View(2).Transform.Position.X);
        scope.Driver.Frames();
        var after = MathF.Abs(target - scope.View(2).Transform.Position.X);

        // 17 one-millisecond steps of 2 % close about 29 % of the distance in a 60 Hz frame.
        Assert.InRange(after / before, 0.68f, 0.74f);
        // The move enters the position list when the view settles, not at release, so the list is
        // empty here and holds one entry after Settle.
        Assert.Empty(GameControllerBase.blockpositionList);
        scope.Settle();
        Assert.Single(GameControllerBase.blockpositionList);
    }

    /// <summary>
    /// The last case is shorter than the spring's one-millisecond step, so leftover time has to add
    /// up across frames for the block to move at all.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 500f)]
    [InlineData(1f / 3000f)]
    public void The_spring_keeps_its_pace_at_any_frame_rate(float step)
    {
        scope.Start(10, Cat(0), V(0, 5, 3), H(5, 0, 2));
        scope.Driver.World.Flick(scope.Grip(2), new Vector2(15f, 0f), 0.1f);
        // The step changes after the flick, so every case starts from the same throw and differs
        // just in how the slide is stepped.
        scope.Driver.Host.Step = step;
        var frames = 0;
        // The frame limit keeps a spring that never settles from hanging the run; the assertion
        // after the loop then fails.
        while (scope.Movement(2).IsSettling() && frames < 100_000)
        {
            scope.Driver.Frames();
            frames++;
        }

        Assert.False(scope.Movement(2).IsSettling());
        // Frames times step is the simulated time: 5 to 13 frames at 30 per second, but hundreds
        // at 3000 per second.
        Assert.InRange(frames * step, 0.15f, 0.45f);
    }

    [Fact]
    public void A_touch_the_router_stops_forwarding_ends_as_a_release_and_leaves_no_stale_target()
    {
        StartOpenRow();
        var grip = scope.Grip(Sliding);
        scope.Driver.World.Press(grip);
        scope.Driver.World.MoveTo(grip + new Vector2(1.3f * PlayScope.Cell, 0f), 5);

        // Switching the router off in mid-drag must act as a release at 1 + 1.3 = 2.3 columns,
        // which snaps to 2.
        TouchChecker.instance.SetActive(false);
        scope.Settle();

        Assert.Null(TouchChecker.instance.touchTarget);
        Assert.Null(TouchChecker.instance.dragTarget);
        Assert.Equal(2, scope.Live(Sliding).Column);
        Assert.Equal(GameControllerBase.GetBlockPosition(scope.Live(Sliding)), scope.View(Sliding).Transform.Position);
        Assert.Equal(BlockMovement.StateType.released, scope.Movement(Sliding).State);
        // Equal counts mean that the interrupted drag still sent its end event, so listeners are
        // not left with an open move.
        Assert.Equal(scope.Count(GameEventType.BlockMoveStart), scope.Count(GameEventType.BlockMoveEnd));

        // The finger lifts while the router is off, then a new touch on another block works.
        scope.Driver.World.Release();
        TouchChecker.instance.SetActive(true);
        scope.SlowDrag(0, 1f);
        scope.Settle();
        Assert.Equal(1, scope.Live(0).Column);
    }

    [Fact]
    public void Frames_without_time_neither_divide_nor_move_the_spring()
    {
        StartOpenRow();
        var grip = scope.Grip(Sliding);
        scope.Driver.World.Press(grip);
        scope.Driver.World.MoveTo(grip + new Vector2(0.4f, 0f), 3);
        // With a step of 0 the finger moves while no time passes; a speed worked out by dividing
        // by that time would not be finite.
        scope.Driver.Host.Step = 0f;
        scope.Driver.World.MoveTo(grip + new Vector2(0.8f, 0f), 3);
        Assert.True(float.IsFinite(TouchChecker.instance.GetDragForce().X));
        scope.Driver.World.Release();
        // Read after the release, so the five frames without time are shown to leave the spring
        // where it was.
        var x = scope.View(Sliding).Transform.Position.X;
        scope.Driver.Frames(5);
        Assert.Equal(x, scope.View(Sliding).Transform.Position.X);

        scope.Driver.Host.Step = 1f / 60f;
        scope.Settle();
        // The finger moved right from column 1 and 4 is the last free column; the exact cell
        // depends on the throw, so a range is checked.
        Assert.InRange(scope.Live(Sliding).Column, 1, 4);
        Assert.Equal(GameControllerBase.GetBlockPosition(scope.Live(Sliding)), scope.View(Sliding).Transform.Position);
    }

    [Fact]
    public void A_board_rebuilt_under_the_finger_leaves_the_router_no_stale_target()
    {
        StartOpenRow();
        scope.Driver.World.Press(scope.Grip(Sliding));
        scope.Driver.World.MoveTo(scope.Grip(Sliding) + new Vector2(0.3f, 0f), 3);

        // The board is built anew while the finger is still down, so the router's targets would
        // otherwise refer to the old board's views.
        StartOpenRow();

        Assert.Null(TouchChecker.instance.touchTarget);
        Assert.Null(TouchChecker.instance.dragTarget);
        scope.Driver.World.Release();
        // A fresh drag of one cell, from column 1 to 2, shows that the rebuilt board takes
        // touches.
        scope.SlowDrag(Sliding, 1f);
        scope.Settle();
        Assert.Equal(2, scope.Live(Sliding).Column);
    }

    [Fact]
    public void A_drag_end_without_any_velocity_sample_is_a_plain_snap()
    {
        Assert.Equal(Vector2.Zero, TouchChecker.instance.GetDragForce());
        StartOpenRow();
        var grip = scope.Grip(Sliding);
        scope.Driver.World.Press(grip);
        scope.Driver.World.MoveTo(grip + new Vector2(1.2f * PlayScope.Cell, 0f), 4);

        // The handlers are called directly, past the router, with a zero force: the block at 1 +
        // 1.2 = 2.2 columns gets no throw and snaps to 2.
        scope.Movement(Sliding).On_DragStart();
        scope.Movement(Sliding).On_DragEnd(Vector2.Zero);
        scope.Settle();

        Assert.Equal(2, scope.Live(Sliding).Column);
        scope.Driver.World.Release();
    }

    [Fact]
    public void Fixed_obstacles_do_not_move()
    {
        StartOpenRow(H(5, 3, 1, BlockType.obstacleFixed));
        scope.SlowDrag(3, 1f);
        scope.Settle();

        Assert.Equal(3, scope.Live(3).Column);
        // The obstacle must not even begin a move; a drag that started and snapped back would pass
        // the column check but fail this one.
        Assert.Equal(0, scope.Count(GameEventType.BlockMoveStart));
    }
}
