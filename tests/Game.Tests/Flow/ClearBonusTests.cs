/*
 * Follows the bonus paid for cleared stages: a wheel and cushions that take turns, the clears they
 * cost, and the choice of the next one. Tests set the clear count and the saved
 * ClearBonusRewardID, call HandleRewardByClearCount with a continuation, and close popups through
 * ChainScope to move the chain on. The bonus act popup comes first and closes by itself, and the
 * reward popup opens after it. The clears are spent and the next bonus is chosen once that reward
 * opens, and the continuation runs after it is closed.
 */
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The clear-count bonus: when it comes, what it spends, and how wheel and cushions take turns.</summary>
public sealed class ClearBonusTests : IDisposable
{
    private readonly ChainScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Sorted by RewardOrder, the order in which the cushions are given, so index 0 is the first
    /// one due and index n the next when the first n are owned.
    /// </summary>
    private static List<int> ClearCountCushions() =>
        [.. TableCatItem.instance.GetItemIds(Constants.ITEM_TYPE_BOX, Constants.ITEM_OBTAIN_TYPE_CLEAR_COUNT)
            .OrderBy(id => TableCatItem.instance.GetData(id).RewardOrder)];

    [Fact]
    public void Twenty_three_clears_with_the_wheel_due_give_the_wheel_and_leave_thirteen()
    {
        ChainScope.SetClearCount(23);
        var went = false;

        scope.Manager.HandleRewardByClearCount(() => went = true);
        Assert.Equal(PopupType.clearBonusAct, scope.Top);
        // Nothing is spent while the bonus act is still playing.
        Assert.Equal(23, UserStorage.GetClearCount());
        scope.CloseTop();

        Assert.Equal(PopupType.starReward, scope.Top);
        // The wheel costs 10 clears and the rest is kept: 23 - 10 = 13.
        Assert.Equal(13, UserStorage.GetClearCount());
        Assert.Equal(ClearCountCushions()[0], UserStorage.ClearBonusRewardID);
        // The reward is still on screen, so the rest of the chain has to wait for it to be closed.
        Assert.False(went);
        scope.CloseTop();
        Assert.True(went);
    }

    /// <summary>
    /// The number is how many cushions, lowest order first, are already owned. With 3 owned, the
    /// fourth, at index 3, must be next.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void After_the_wheel_the_next_bonus_is_the_lowest_order_clear_count_cushion_not_owned(int owned)
    {
        var cushions = ClearCountCushions();
        foreach (var id in cushions.Take(owned))
        {
            UserStorage.AddItem(id);
        }

        scope.Manager.SetNextClearBonusReward();

        Assert.Equal(cushions[owned], UserStorage.ClearBonusRewardID);
    }

    [Fact]
    public void The_cushion_bonus_comes_when_the_clears_reach_its_obtain_value_and_the_wheel_follows()
    {
        var cushion = ClearCountCushions()[0];
        var need = TableCatItem.instance.GetObtainValue(cushion);
        UserStorage.ClearBonusRewardID = cushion;
        // One clear short of the price: no popup may open, and the continuation has to run at once
        // so that the chain is not held up.
        ChainScope.SetClearCount(need - 1);
        var went = 0;

        scope.Manager.HandleRewardByClearCount(() => went++);
        Assert.Equal(1, went);
        Assert.Equal(PopupType.none, scope.Top);

        ChainScope.SetClearCount(need);
        scope.Manager.HandleRewardByClearCount(() => went++);
        scope.CloseTop();

        Assert.Equal(cushion, scope.Open<PanelItemReward>(PopupType.itemReward).itemId);
        // The count equalled the price exactly, so spending it leaves nothing.
        Assert.Equal(0, UserStorage.GetClearCount());
        Assert.Equal(Constants.CLEAR_BONUS_REWARD_SPIN, UserStorage.ClearBonusRewardID);
        scope.CloseTop();
        // One call came from the attempt that was too early and one from closing the reward, so
        // the continuation ran once per attempt.
        Assert.Equal(2, went);
    }

    [Fact]
    public void With_every_clear_count_cushion_owned_each_bonus_is_the_wheel()
    {
        foreach (var id in ClearCountCushions())
        {
            UserStorage.AddItem(id);
        }

        // Several rounds are needed because the choice made at the end of one bonus decides the
        // next. With no cushion left, the wheel must follow itself.
        for (var round = 0; round < 3; round++)
        {
            ChainScope.SetClearCount(Constants.CLEAR_COUNT_FOR_SPIN_REWARD);
            scope.Manager.HandleRewardByClearCount(static () => { });
            scope.CloseAll();
            Assert.Equal(Constants.CLEAR_BONUS_REWARD_SPIN, UserStorage.ClearBonusRewardID);
        }

        Assert.Equal(["clearBonusAct", "starReward", "clearBonusAct", "starReward", "clearBonusAct", "starReward"], scope.Steps);
    }

    [Fact]
    public void A_wheel_that_cannot_open_spends_no_clears()
    {
        ChainScope.SetClearCount(12);
        // The reward popup is already open, so the chain cannot open it again when the bonus act
        // ends. Twelve clears would otherwise be enough for the wheel.
        scope.Manager.OpenPopup(PopupType.starReward);

        scope.Manager.HandleRewardByClearCount(static () => { });
        scope.Lobby.Driver.Until(() => scope.Manager.GetOpeningPopup(PopupType.clearBonusAct) is null, what: "the bonus act to close itself");

        // Clears and next bonus are both untouched, so the player still has the wheel to come.
        Assert.Equal(12, UserStorage.GetClearCount());
        Assert.Equal(Constants.CLEAR_BONUS_REWARD_SPIN, UserStorage.ClearBonusRewardID);
    }

    [Fact]
    public void A_saved_bonus_that_names_no_clear_count_item_is_replaced_by_the_wheel()
    {
        // An id that matches no clear-count item has no price to compare with, so the chain must
        // fall back to the wheel and not get stuck.
        UserStorage.ClearBonusRewardID = 9999;
        ChainScope.SetClearCount(Constants.CLEAR_COUNT_FOR_SPIN_REWARD);

        scope.Manager.HandleRewardByClearCount(static () => { });
        scope.CloseTop();

        Assert.Equal(PopupType.starReward, scope.Top);
        // The fallback is reported as an error that includes the bad id, so the broken save can be
        // traced.
        Assert.Contains(scope.Lobby.Log.Errors, e => e.Contains("9999", StringComparison.Ordinal));
    }
}
