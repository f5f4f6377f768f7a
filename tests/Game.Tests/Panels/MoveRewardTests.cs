using Engine.Timing;
using Game.Tests.Play;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The move reduction after the retry offer's video: how many moves it takes off, and that play takes them.</summary>
public sealed class MoveRewardTests
{
    [Theory]
    [InlineData(7, 50f, 4)]
    [InlineData(7, 10f, 1)]
    [InlineData(1, 10f, 1)]
    [InlineData(25, 10f, 2)]
    [InlineData(0, 50f, 1)]
    [InlineData(40, 30f, 12)]
    public void A_reduction_rounds_half_to_even_and_is_never_below_one(int moves, float rate, int expected)
    {
        Assert.Equal(expected, PanelMoveReward.CalcMoveCount(moves, rate));
    }

    [Fact]
    public void The_retry_offers_reduction_takes_the_moves_it_shows_off_the_count_with_lower_rates_likelier()
    {
        using var play = new PlayScope();
        play.Start(2, new Block(BlockOrientation.Orientation.Horizontal, BlockType.player, 2, 0, 2));
        EngineRandom.InitState(5);
        var won = new Dictionary<int, int>();

        for (var i = 0; i < 600; i++)
        {
            play.Controller.TotalMove = 40;
            EventBus.Dispatch(GameEventType.TryMoveReward);
            var panel = Assert.IsType<PanelMoveReward>(GameManager.instance!.GetOpeningPopup(PopupType.moveReward));
            Assert.Equal(40 - panel.rewardMoveCount, play.Controller.TotalMove);
            Assert.Equal(20, panel.maxRewardMoveCount);
            Assert.Equal($"-{panel.rewardMoveCount}", panel.lblInfo!.Text);
            won[panel.rewardMoveCount] = won.GetValueOrDefault(panel.rewardMoveCount) + 1;
            panel.OnClick_Close();
        }

        Assert.Equal([4, 8, 12, 16, 20], won.Keys.Order());
        Assert.True(won[4] > won[12] && won[12] > won[20], string.Join(", ", won.OrderBy(w => w.Key)));
    }
}
