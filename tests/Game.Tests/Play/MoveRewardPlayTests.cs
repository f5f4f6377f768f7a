/*
 * Dispatching TryMoveReward opens the PanelMoveReward popup, which is set from the controller's
 * TotalMove, rolls a reduction and takes it off the count when its act ends. One test lets the act
 * run its time, the other skips it and repeats the roll to see how the results spread. Seeding
 * EngineRandom makes the rolls repeatable.
 */
using Engine.Timing;
using Zelbo;
using Zelbo.EventBusSystem;
using static Game.Tests.Play.FixtureController;

namespace Game.Tests.Play;

/// <summary>The move reduction in play: the popup is set with the current count and its result comes off it, never below none, lower rates likelier.</summary>
public sealed class MoveRewardPlayTests : IDisposable
{
    private readonly PlayScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(7, 1)]
    [InlineData(25, 3)]
    [InlineData(1, 5)]
    [InlineData(0, 9)]
    public void The_reduction_won_comes_off_the_current_count_and_never_takes_it_below_zero(int moves, int seed)
    {
        scope.Start(10, Cat(0), V(0, 5, 3));
        scope.Controller.TotalMove = moves;
        // Seeded after the board is built, so random draws made while building cannot shift the
        // roll.
        EngineRandom.InitState(seed);

        EventBus.Dispatch(GameEventType.TryMoveReward);
        var panel = Assert.IsType<PanelMoveReward>(GameManager.instance!.GetOpeningPopup(PopupType.moveReward));
        Assert.Equal(PanelMoveReward.CalcMoveCount(moves, PanelMoveReward.MAX_REWARD_RATE), panel.maxRewardMoveCount);
        // The extra tenth of a second carries the driver past the end of the act, when the
        // reduction has come off.
        scope.Driver.Seconds(PanelMoveReward.ACT_DURATION + 0.1f);

        // The reward is at least 1 even at a count of 0: the range is then 1 to 1, and the count
        // stays at max(0, 0 - 1) = 0.
        Assert.InRange(panel.rewardMoveCount, 1, Math.Max(1, moves));
        Assert.Equal(Math.Max(0, moves - panel.rewardMoveCount), scope.Controller.TotalMove);
        panel.OnClick_Close();
        Assert.Null(GameManager.instance.GetOpeningPopup(PopupType.moveReward));
    }

    [Fact]
    public void The_retry_offers_reduction_takes_the_moves_it_shows_off_the_count_with_lower_rates_likelier()
    {
        scope.Start(2, new Block(BlockOrientation.Orientation.Horizontal, BlockType.player, 2, 0, 2));
        EngineRandom.InitState(5);
        var won = new Dictionary<int, int>();

        for (var i = 0; i < 600; i++)
        {
            // Set again each round, because the round before has lowered it and the rewards depend
            // on it.
            scope.Controller.TotalMove = 40;
            EventBus.Dispatch(GameEventType.TryMoveReward);
            var panel = Assert.IsType<PanelMoveReward>(GameManager.instance!.GetOpeningPopup(PopupType.moveReward));
            // Ends the act at once, so 600 rounds need no simulated waiting.
            panel.SkipAct();
            Assert.Equal(40 - panel.rewardMoveCount, scope.Controller.TotalMove);
            Assert.Equal(20, panel.maxRewardMoveCount);
            Assert.Equal($"-{panel.rewardMoveCount}", panel.lblRewardMoveCount!.Text);
            won[panel.rewardMoveCount] = won.GetValueOrDefault(panel.rewardMoveCount) + 1;
            panel.OnClick_Close();
        }

        // These are 10, 20, 30, 40 and 50 percent of 40, so 600 rolls must hit each rate and
        // nothing between.
        Assert.Equal([4, 8, 12, 16, 20], won.Keys.Order());
        // Only every second rate is compared, which leaves a wider gap between the counts than
        // neighbouring rates would.
        Assert.True(won[4] > won[12] && won[12] > won[20], string.Join(", ", won.OrderBy(w => w.Key)));
    }
}
