/*
 * Checks the list arithmetic as plain calls, with no host, frames or scene objects. Each test
 * passes numbers to a static ScrollLayout function and compares the result, so a failure here
 * points at a formula and not at the pooling or the deferred fill. Signs follow the axis: a
 * vertical list scrolls by positive amounts and counts its rows at negative indices, a horizontal
 * one the other way round.
 */
using Engine.UI;
using Game.Screens.Lists;

namespace Game.Tests.Screens.Lists;

/// <summary>The pooled list's arithmetic on its own: views needed, bounds, move steps, visibility and bar progress.</summary>
public sealed class ScrollLayoutTests
{
    [Theory]
    [InlineData(250f, 100, new[] { 100f, 100f, 50f })]
    [InlineData(-250f, 100, new[] { -100f, -100f, -50f })]
    [InlineData(100f, 100, new[] { 100f })]
    [InlineData(30f, 100, new[] { 30f })]
    [InlineData(0f, 100, new float[0])]
    public void A_move_is_cut_into_steps_of_at_most_one_row(float amount, int itemSize, float[] expected)
    {
        var steps = new List<float>();
        // The loop ends only when the remainder is exactly 0, so the last step must hand back the
        // whole rest: 250 gives 100, 100, then 50.
        while (amount != 0f)
        {
            var step = ScrollLayout.NextStep(amount, itemSize);
            steps.Add(step);
            amount -= step;
        }

        Assert.Equal(expected, steps);
    }

    /// <summary>
    /// Only whole rows count: 350 / 100 gives 3, plus 4 is 7. A row size of 0 must not divide by
    /// zero; 304 is what a size of 1 would give.
    /// </summary>
    [Theory]
    [InlineData(300f, 100, 7)]
    [InlineData(350f, 100, 7)]
    [InlineData(500f, 100, 9)]
    [InlineData(0f, 100, 4)]
    [InlineData(300f, 0, 304)]
    public void The_views_needed_are_the_rows_that_fit_plus_four(float clip, int itemSize, int expected) =>
        Assert.Equal(expected, ScrollLayout.MaxItemNum(clip, itemSize));

    /// <summary>
    /// The far index is count - 1, so 23 rows reach 22. Zero or one row would put both bounds at 0,
    /// so the span is held at one at least.
    /// </summary>
    [Theory]
    [InlineData(0, true, -1, 0)]
    [InlineData(1, true, -1, 0)]
    [InlineData(2, true, -1, 0)]
    [InlineData(23, true, -22, 0)]
    [InlineData(1, false, 0, 1)]
    [InlineData(23, false, 0, 22)]
    public void The_index_bounds_never_make_a_short_list_endless(int count, bool vertical, int min, int max) =>
        Assert.Equal((min, max), ScrollLayout.WrapBounds(count, vertical));

    [Theory]
    [InlineData(UiScrollMovement.Vertical, 50f, 0f, 100f, 0.5f)]
    [InlineData(UiScrollMovement.Vertical, 250f, 0f, 100f, 2.5f)]
    [InlineData(UiScrollMovement.Vertical, 20000f, 0f, 100f, 100f)]
    [InlineData(UiScrollMovement.Vertical, -30f, 0f, 100f, 0f)]
    [InlineData(UiScrollMovement.Horizontal, -50f, 0f, 100f, 0.5f)]
    [InlineData(UiScrollMovement.Unrestricted, 50f, 0f, 100f, 0f)]
    public void Progress_is_the_share_scrolled_clamped_to_0_to_100(UiScrollMovement movement, float position, float begin, float length, float expected)
    {
        // One row under a clip length of 0 puts the end a full row length from the begin. The
        // result is a ratio: 50 of 100 gives 0.5 and 250 gives 2.5. The cap is 100, which 20000 of
        // 100, a ratio of 200, runs into.
        var end = ScrollLayout.ScrollEnd(movement == UiScrollMovement.Vertical, begin, 1, (int)length, 0f);
        Assert.Equal(expected, ScrollLayout.Progress(movement, position, begin, end), 4);
    }

    [Theory]
    [InlineData(UiScrollMovement.Vertical, 40f)]
    [InlineData(UiScrollMovement.Vertical, 0f)]
    [InlineData(UiScrollMovement.Horizontal, -40f)]
    public void A_list_with_nothing_to_scroll_reads_as_at_its_start(UiScrollMovement movement, float position)
    {
        // Begin equals end, so a bare division would give infinity for 40 and NaN for 0.
        var progress = ScrollLayout.Progress(movement, position, 0f, 0f);

        Assert.Equal(0f, progress);
    }

    [Fact]
    public void The_scroll_end_of_a_list_exactly_as_long_as_its_view_is_its_begin()
    {
        // Three rows of 100 leave nothing over a clip of 300, so the begin comes back unchanged on
        // either axis.
        Assert.Equal(12f, ScrollLayout.ScrollEnd(true, 12f, 3, 100, 300f));
        Assert.Equal(0f, ScrollLayout.ScrollEnd(false, 0f, 3, 100, 300f));
    }

    [Theory]
    [InlineData(0.0004f, 0f)]
    [InlineData(0.9995f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void Bar_values_within_a_thousandth_of_an_end_show_as_that_end(float value, float shown) =>
        Assert.Equal(shown, ScrollLayout.BarValue(value));

    /// <summary>
    /// 0.95 moves by a fifth of 0.05 to 0.96 and stays there, while 0.99 would reach 0.992 and is
    /// taken to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.2f)]
    [InlineData(0.5f, 0f, 0.4f)]
    [InlineData(0.95f, 1f, 0.96f)]
    [InlineData(0.99f, 1f, 1f)]
    public void A_coasting_bar_moves_a_fifth_of_the_way_and_lands_on_1_when_close(float current, float target, float expected) =>
        Assert.Equal(expected, ScrollLayout.Ease(current, target), 4);

    /// <summary>
    /// The position is the row's centre: at -250 a row of 100 covers -300 to -200 and just fits. At
    /// -255 it sticks out by 5, which a softness of 10 allows.
    /// </summary>
    [Theory]
    [InlineData(-50f, true)]
    [InlineData(-250f, true)]
    [InlineData(-260f, false)]
    [InlineData(-255f, true, 10f)]
    [InlineData(-255f, false)]
    [InlineData(40f, false)]
    public void A_row_is_shown_when_it_lies_wholly_inside_the_clip_edges(float along, bool shown, float softness = 0f) =>
        Assert.Equal(shown, ScrollLayout.IsShown(along, 100f, -300f, 0f, softness));

    /// <summary>
    /// A vertical row centred at -450 has its lower edge at -500, so it needs +200 to reach -300.
    /// One centred at 50 has its upper edge at 100 and needs -100 to reach 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, -450f, 200f)]
    [InlineData(true, false, 50f, -100f)]
    [InlineData(false, true, 450f, -200f)]
    [InlineData(false, false, -50f, 100f)]
    public void A_later_row_comes_to_the_far_edge_and_an_earlier_one_to_the_near_edge(bool vertical, bool later, float along, float expected)
    {
        var (low, high) = vertical ? (-300f, 0f) : (0f, 300f);
        Assert.Equal(expected, ScrollLayout.AmountToShow(vertical, later, along, 100f, low, high));
    }

    [Theory]
    [InlineData(300f, 3, true)]
    [InlineData(300f, 4, false)]
    [InlineData(300f, 0, true)]
    public void Rows_fit_when_their_whole_length_is_no_longer_than_the_clip_area(float clip, int count, bool fits) =>
        Assert.Equal(fits, ScrollLayout.Fits(clip, count, 100));
}
