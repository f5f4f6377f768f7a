/*
 * Tests the move reduction from its arithmetic up to the running panel. The static helpers of
 * PanelMoveReward are checked alone first: rounding, label text and the weighted draw. The panel
 * tests then call Set with the number of moves, let the counter run or cut it short with a skip,
 * and count the MoveReward events in the scope. However the act ends, one opening may announce
 * just one result.
 */
using Engine.Input;
using Engine.Timing;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The move reduction: its arithmetic, its weighted rate, the counting act and the one announcement of the result.</summary>
public sealed class MoveRewardTests : IDisposable
{
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Halves go to the even neighbour: 25 at 10% is 2.5 and gives 2, 15 at 10% is 1.5 and gives 2,
    /// 9 at 50% is 4.5 and gives 4. Results below one are raised, so even 0 moves give 1.
    /// </summary>
    [Theory]
    [InlineData(7, 50f, 4)]
    [InlineData(7, 10f, 1)]
    [InlineData(25, 10f, 2)]
    [InlineData(1, 10f, 1)]
    [InlineData(0, 50f, 1)]
    [InlineData(15, 10f, 2)]
    [InlineData(9, 50f, 4)]
    [InlineData(40, 30f, 12)]
    [InlineData(33, 50f, 16)]
    public void The_reduction_is_the_rate_of_the_moves_rounded_halves_to_even_and_at_least_one(int moves, float rate, int reduction)
    {
        Assert.Equal(reduction, PanelMoveReward.CalcMoveCount(moves, rate));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(3, "-3")]
    public void The_label_shows_a_reduction_with_a_minus_sign_and_none_without(int count, string text)
    {
        Assert.Equal(text, PanelMoveReward.CountText(count));
    }

    [Fact]
    public void The_rates_follow_their_weights_on_a_seeded_source()
    {
        // A fixed seed makes the draws repeat on each run, so the shares below cannot fail by
        // chance.
        EngineRandom.InitState(2028);
        const int draws = 40000;
        var counts = new Dictionary<float, int>();
        for (var i = 0; i < draws; i++)
        {
            var rate = PanelMoveReward.DrawRate();
            counts[rate] = counts.GetValueOrDefault(rate) + 1;
        }

        Assert.Equal([10f, 20f, 30f, 40f, 50f], counts.Keys.Order());
        float[] expected = [0.35f, 0.30f, 0.20f, 0.10f, 0.05f];
        for (var i = 0; i < expected.Length; i++)
        {
            // Index i stands for the rate 10 * (i + 1). The tolerance of 0.01 is 400 of the 40,000
            // draws, so the 10% rate has to come up about 13,600 to 14,400 times.
            Assert.Equal(expected[i], counts[10f * (i + 1)] / (float)draws, 0.01f);
        }
    }

    [Fact]
    public void The_counter_cycles_through_the_reductions_until_two_seconds_then_shows_the_result_and_announces_it_once()
    {
        var panel = scope.Open<PanelMoveReward>(PopupType.moveReward);
        panel.Set(20);
        // The highest rate is 50%, so 20 moves can lose at most 10.
        Assert.Equal(10, panel.maxRewardMoveCount);
        var shown = new List<string>();
        // The label is read before each step. Eleven values, 0 to -10, fill one cycle, so 16
        // readings also show the wrap back to 0.
        for (var i = 0; i < 16; i++)
        {
            shown.Add(panel.lblRewardMoveCount!.Text);
            scope.Driver.Seconds(PanelMoveReward.CountStep);
        }

        Assert.Equal(["0", "-1", "-2", "-3", "-4", "-5", "-6", "-7", "-8", "-9", "-10", "0", "-1", "-2", "-3", "-4"], shown);
        Assert.False(panel.CanClose());
        Assert.Equal(0, scope.Count(GameEventType.MoveReward));

        scope.Driver.Seconds(PanelMoveReward.ACT_DURATION);
        Assert.True(panel.CanClose());
        Assert.Equal(PanelMoveReward.CountText(panel.rewardMoveCount), panel.lblRewardMoveCount!.Text);
        Assert.Contains((GameEventType.MoveReward, (object?)panel.rewardMoveCount), scope.Sent);
        // A skip after the natural end must not announce the result again.
        panel.OnClick_Skip();
        scope.Driver.Seconds(3f);
        Assert.Equal(1, scope.Count(GameEventType.MoveReward));
        // For 20 moves the lowest rate of 10% gives 2 and the highest of 50% gives 10.
        Assert.InRange(panel.rewardMoveCount, 2, 10);
    }

    [Fact]
    public void Skip_ends_the_act_at_once_and_the_back_key_closes_only_the_result()
    {
        var panel = scope.Open<PanelMoveReward>(PopupType.moveReward);
        panel.Set(7);
        // The act is still counting, so the back key is refused.
        scope.Driver.PressKey(Key.Back);
        Assert.True(scope.IsOpen(PopupType.moveReward));

        panel.OnClick_Skip();
        Assert.Equal(1, scope.Count(GameEventType.MoveReward));
        Assert.False(panel.btnSkip!.GameObject.ActiveSelf);
        // Runs past the moment the act would have ended by itself, to catch a late second
        // announcement.
        scope.Driver.Seconds(PanelMoveReward.ACT_DURATION + 0.5f);
        Assert.Equal(1, scope.Count(GameEventType.MoveReward));
        scope.Driver.PressKey(Key.Back);

        Assert.False(scope.IsOpen(PopupType.moveReward));
    }

    [Fact]
    public void A_second_set_in_one_opening_announces_nothing_more()
    {
        var panel = scope.Open<PanelMoveReward>(PopupType.moveReward);
        panel.Set(10);
        panel.SkipAct();
        panel.Set(10);
        // Long enough for a second act to finish, had the second Set started one that announces.
        scope.Driver.Seconds(PanelMoveReward.ACT_DURATION + 0.5f);

        Assert.Equal(1, scope.Count(GameEventType.MoveReward));
    }
}
