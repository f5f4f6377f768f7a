/*
 * Runs a pooled list of 100-unit rows, mostly under a 300-unit window, on the headless host.
 * SetDataList only queues a fill, so most tests go through TestList.Fill, which also runs the
 * frames it waits for; the tests about timing call SetDataList and count frames themselves.
 * MoveDirectly and SortToShowPerfectly act within the call, so their results are read without
 * running a frame.
 */
using System.Numerics;
using Engine.UI;

namespace Game.Tests.Screens.Lists;

/// <summary>The pooled list on the headless host: deferred fills, the pool, moves, bringing a row into view and the bar.</summary>
public sealed class ScrollListTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's list or
    /// host.
    /// </summary>
    private readonly TestList list = new();

    public void Dispose() => list.Dispose();

    [Fact]
    public void An_empty_list_fills_nothing_hides_its_bar_cannot_be_dragged_and_still_calls_onSet()
    {
        var called = 0;

        list.Fill(0, onSet: () => called++);

        Assert.Equal(1, called);
        Assert.Empty(list.Live);
        // No records give the same bounds as a single row, -1 to 0, not an equal pair.
        Assert.Equal((-1, 0), (list.List.wrapContent.MinIndex, list.List.wrapContent.MaxIndex));
        Assert.True(list.View.DisableDragIfFits);
        Assert.False(list.Bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_fill_waits_until_the_end_of_the_second_frame_after_the_call()
    {
        var called = 0;
        list.List.SetDataList(TestList.Records(3), true, () => called++);

        // itemList is null until the fill runs, which tells a fill still waiting from one that
        // produced no rows.
        list.Driver.Frames(1);
        Assert.Equal(0, called);
        Assert.Null(list.List.itemList);
        list.Driver.Frames(1);

        Assert.Equal(1, called);
        Assert.Equal([0, 1, 2], list.ShownIds());
    }

    [Fact]
    public void A_list_needing_nine_views_makes_four_more_than_its_pool_and_keeps_them_for_a_shorter_fill()
    {
        // A window of 500 holds 5 rows, plus 4 makes 9 views, while the pool is set to 5. The
        // first fill therefore has to add four.
        using var tall = new TestList(clipLength: 500f);

        tall.Fill(20);
        Assert.Equal(9, tall.Live.Count());
        Assert.Equal(9, tall.Pooled.Count());
        tall.Fill(3);

        Assert.Equal(9, tall.Pooled.Count());
        Assert.Equal(3, tall.Pooled.Count(p => p.isUsing && p.item.GameObject.ActiveSelf));
        // Views the shorter fill doesn't need are not destroyed: they go back under the pool's
        // object, inactive, ready for a longer fill.
        var idle = tall.Pooled.Where(p => !p.isUsing).ToList();
        Assert.Equal(6, idle.Count);
        Assert.All(idle, p => Assert.Equal("ItemPool", p.item.Transform.Parent!.GameObject.Name));
        Assert.All(idle, p => Assert.False(p.item.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_Clear_before_a_pending_fill_has_run_leaves_the_list_empty(int framesBeforeClear)
    {
        // The first fill gives Clear live rows to take away, besides the pending fill it has to
        // cancel.
        list.Fill(4);
        var called = 0;
        list.List.SetDataList(TestList.Records(10), true, () => called++);
        // This runs 0 or 1 frames. Both fall before the end of the second frame, when the fill
        // would have run.
        list.Driver.Frames(framesBeforeClear - 1);

        list.List.Clear();
        list.Driver.Frames(5);

        Assert.Equal(0, called);
        Assert.Null(list.List.itemDataList);
        Assert.Null(list.List.itemList);
        Assert.All(list.Pooled, p => Assert.False(p.item.GameObject.ActiveSelf));
    }

    [Fact]
    public void Of_two_fills_the_later_one_decides_what_the_list_shows()
    {
        list.List.SetDataList(TestList.Records(10), true, null);
        list.List.SetDataList(TestList.Records(2), true, null);
        // Both calls fall in the same frame, and three frames are enough for either fill, so an
        // earlier one still pending would show rows past id 1.
        list.Driver.Frames(3);

        Assert.Equal([0, 1], list.ShownIds());
    }

    [Fact]
    public void A_programmatic_move_of_250_goes_in_steps_of_at_most_one_row()
    {
        list.Fill(20);
        var steps = new List<float>();
        var last = list.View.Transform.LocalPosition.Y;
        // The handler runs once per step, so the difference from the last position is the size of
        // that step. The start position must be read before subscribing.
        list.View.Panel.OnClipMove += _ =>
        {
            var y = list.View.Transform.LocalPosition.Y;
            steps.Add(y - last);
            last = y;
        };

        list.List.MoveDirectly(list.List.GetScrollViewPos() + new Vector3(0f, 250f, 0f));

        Assert.Equal([100f, 100f, 50f], steps);
        Assert.Equal(250f, list.Scrolled, 3);
    }

    [Fact]
    public void Scrolling_hands_each_moved_view_the_record_of_its_new_row()
    {
        list.Fill(20);

        list.List.MoveDirectly(list.List.GetScrollViewPos() + new Vector3(0f, 1000f, 0f));

        // After 1000 units the window covers rows 10 to 12.
        Assert.Contains(10, list.ShownIds());
        foreach (var row in list.Live.Where(r => r.GameObject.ActiveSelf))
        {
            // A vertical list counts its rows downwards as 0, -1, -2, so the record id is the
            // negated index. A view moved without being refilled would still hold its old id.
            Assert.Equal(-list.List.wrapContent.RealIndexOf(row.Transform), row.GetDataID());
        }
    }

    [Fact]
    public void Bringing_a_row_into_view_puts_a_later_row_on_the_bottom_edge_an_earlier_one_on_the_top_and_leaves_a_shown_one()
    {
        list.Fill(20);

        // Row 1 covers 100 to 200 and is wholly inside the window, so nothing moves.
        list.List.SortToShowPerfectly(1);
        Assert.Equal(0f, list.Scrolled, 3);

        // Row 9 ends at 1000, and 1000 - 300 puts its lower edge on the bottom at 700.
        list.List.SortToShowPerfectly(9);
        Assert.Equal(700f, list.Scrolled, 3);
        Assert.True(list.List.IsItemShownPerfectly(9));

        // The window now covers 700 to 1000, so row 4 lies above it and its upper edge, 400,
        // becomes the new top. Row 3 ends exactly there and is out of view.
        list.List.SortToShowPerfectly(4);
        Assert.Equal(400f, list.Scrolled, 3);
        Assert.True(list.List.IsItemShownPerfectly(4));
        Assert.False(list.List.IsItemShownPerfectly(3));
    }

    [Fact]
    public void Bringing_an_unknown_id_into_view_moves_nothing()
    {
        list.Fill(20);
        var before = list.List.GetScrollViewPos();

        // The ids run from 0 to 19. Each call must give up without moving the list and without
        // leaving ignoreSetData set.
        list.List.SortToShowPerfectly(77);
        list.List.CenterOnDirectly(77);
        list.List.RemoveData(77);

        Assert.Equal(before, list.List.GetScrollViewPos());
        Assert.False(list.List.ignoreSetData);
    }

    [Fact]
    public void A_refill_that_keeps_the_position_with_a_shorter_list_puts_the_last_row_on_the_bottom_edge()
    {
        list.Fill(20);
        list.List.MoveDirectly(list.List.GetScrollViewPos() + new Vector3(0f, 1500f, 0f));

        // Eight rows are 800 long, so the furthest position is 800 - 300 = 500, and the old 1500
        // has to be pulled back to it.
        list.Fill(8, resetPos: false);

        Assert.Equal(500f, list.Scrolled, 3);
        Assert.True(list.List.IsItemShownPerfectly(7));
    }

    [Fact]
    public void A_refill_that_keeps_the_position_returns_to_the_top_when_everything_fits()
    {
        list.Fill(20);
        list.List.MoveDirectly(list.List.GetScrollViewPos() + new Vector3(0f, 600f, 0f));

        list.Fill(3, resetPos: false);

        Assert.Equal(0f, list.Scrolled, 3);
        Assert.False(list.Bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_list_exactly_as_long_as_its_window_cannot_be_dragged_and_keeps_its_bar_hidden()
    {
        // This is the boundary: 3 * 100 equals the window, which counts as fitting.
        list.Fill(3);

        Assert.True(list.View.DisableDragIfFits);
        Assert.False(list.Bar.GameObject.ActiveSelf);
        Assert.Equal(0f, list.Bar.Value);
    }

    [Fact]
    public void The_bar_reads_how_far_the_list_has_scrolled()
    {
        // Thirteen rows leave 1300 - 300 = 1000 to scroll, so 500 reads as 0.5. The second move
        // asks for 1500 in total, and the bar stops at 1.
        list.Fill(13);
        Assert.True(list.Bar.GameObject.ActiveSelf);

        list.List.MoveDirectly(list.List.GetScrollViewPos() + new Vector3(0f, 500f, 0f));
        Assert.Equal(0.5f, list.Bar.Value, 3);

        list.List.MoveDirectly(list.List.GetScrollViewPos() + new Vector3(0f, 1000f, 0f));
        Assert.Equal(1f, list.Bar.Value, 3);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_move_to_a_position_that_is_not_a_number_leaves_the_list_where_it_is(float y)
    {
        list.Fill(20);
        var before = list.List.GetScrollViewPos();

        // NaN or infinity less one row is still NaN or infinity, so a move cut into row-sized
        // steps would never run out. It has to be turned away before the first step.
        list.List.MoveDirectly(new Vector3(0f, y, 0f));

        Assert.Equal(before, list.List.GetScrollViewPos());
        Assert.False(list.List.ignoreSetData);
    }

    [Fact]
    public void A_bar_handed_over_after_the_fill_follows_the_coasting_list()
    {
        using var late = new TestList(barAtInit: false);
        late.Fill(20);
        // Init and the fill both ran with no bar, so this call alone has to connect it to the
        // list.
        late.List.SetScrollBar(late.Bar);

        late.Driver.ScrollAt(new Vector2(360f, 640f), -2f);
        // The frames let the list coast and the bar ease after it. The limits are loose because
        // neither is at a fixed point by then: 100 of the 1700 units to scroll is about 0.059.
        late.Driver.Frames(30);

        Assert.True(late.Scrolled > 100f);
        Assert.True(late.Bar.Value > 0.05f, $"the bar stayed at {late.Bar.Value}");
    }

    [Fact]
    public void Each_refresh_draws_every_live_row_once_more()
    {
        list.Fill(20);
        // The fill has already drawn the rows, so only the increase counts.
        var before = list.Live.Sum(r => r.Draws);

        list.List.UpdateAllItem();

        Assert.Equal(before + list.Live.Count(), list.Live.Sum(r => r.Draws));
    }
}
