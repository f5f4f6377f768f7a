/*
 * Follows the rewards offered on the title screen, from a player with nothing due to one with
 * several steps waiting. Each step stores its result and opens a popup, and closing that popup
 * moves on to the next step. The quit tests hand one preferences store to two scopes in turn:
 * ending the first with a popup open plays the quit, and the second shows what was kept.
 */
using Engine.Storage;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The title's follow-up chain for a new and a returning player, and a chain cut short by a quit.</summary>
public sealed class TitleChainTests
{
    [Fact]
    public void A_new_player_gets_no_popup_and_the_chain_runs_through()
    {
        using var scope = new ChainScope();
        var ended = false;

        // With nothing due, the steps call each other directly, so the end is reached before this
        // call returns.
        scope.Manager.HandleTitleRewards(() => ended = true);

        Assert.True(ended);
        Assert.Empty(scope.Steps);
    }

    [Fact]
    public void A_returning_player_gets_the_level_up_the_full_bank_and_the_pack_unlock_in_that_order()
    {
        using var scope = new ChainScope();
        // Level 2 with 25 friendship pays for level 3. That level brings no cat, which keeps the
        // steps that depend on a new cat out of the list.
        ChainScope.Own(2, friendship: 25, level: 2);
        UserStorage.CurPlayer = 2;
        UserStorage.BankRewardToReceive = true;
        UserStorage.TotalStar = 100;
        UserStorage.PlayerRewardTotalCount = 3;
        var ended = false;

        scope.Manager.HandleTitleRewards(() => ended = true);
        // Closes the level-up so that the bank opens. Its close mode must be read now, while the
        // popup exists and before everything is closed.
        scope.CloseTop();
        Assert.Equal(PanelBank.CloseMode.noAct, Bank(scope).closeMode);
        scope.CloseAll();

        // No cat joined, so neither an item for the number of cats nor the rating prompt is due.
        Assert.Equal(["levelUp", "bank", "levelUnlockConfirm"], scope.Steps);
        Assert.True(ended);
        Assert.Equal(3, UserStorage.GetCatLevel(2));
        // 100 stars unlock pack 2 but leave pack 3 locked.
        Assert.True(scope.Manager.IsLevelUnlocked(2));
        Assert.True(scope.Manager.IsLevelLocked(3));

        // Opened by anything else, the bank flies into its button again.
        scope.Manager.OpenPopup(PopupType.bank);
        Assert.Equal(PanelBank.CloseMode.act, Bank(scope).closeMode);
    }

    [Fact]
    public void A_returning_player_whose_cat_gives_a_cat_gets_it_with_an_item_and_the_rating_prompt()
    {
        using var scope = new ChainScope();
        // Exactly enough friendship to go from level 4 to 5, the level at which cat 1 brings cat
        // 21.
        ChainScope.Own(1, friendship: 10, level: 4);
        UserStorage.CurPlayer = 1;
        UserStorage.PlayerRewardTotalCount = 1;

        scope.Manager.HandleTitleRewards();
        scope.CloseAll();

        Assert.Equal(["levelUp", "playerReward", "itemReward", "Review"], scope.Steps);
        Assert.True(UserStorage.HasCat(21));
        // The new cat starts without friendship; what cat 1 had is not passed on.
        Assert.Equal(0, UserStorage.GetFriendShip(21));
    }

    [Fact]
    public void A_quit_during_the_level_up_keeps_it_and_the_next_start_does_not_give_it_again()
    {
        // Declared outside the first scope so that the saved data outlives it.
        var store = new MemoryPrefsStore();
        using (var first = new ChainScope(store))
        {
            ChainScope.Own(1, friendship: 15, level: 4);
            UserStorage.CurPlayer = 1;
            first.Manager.HandleTitleRewards();
            Assert.Equal(PopupType.levelUp, first.Top);
            // A frame passes with the popup still open, then the scope ends without a close, so
            // the steps after the level-up do not run.
            first.Lobby.Driver.Frames();
        }

        using var again = new ChainScope(store);
        Assert.Equal(5, UserStorage.GetCatLevel(1));
        // 15 - 10 = 5: the price was stored together with the level. The rest is below 10, so a
        // new level-up at the next start could only be a repeat.
        Assert.Equal(5, UserStorage.GetFriendShip(1));

        // The title's own chain at the start: the level-up is not given again; the cat it gives, never granted
        // before the quit, comes now.
        Assert.Equal(PopupType.playerReward, again.Top);
        again.CloseAll();
        Assert.DoesNotContain("levelUp", again.Steps);
        Assert.Equal(5, UserStorage.GetCatLevel(1));
    }

    [Fact]
    public void A_quit_during_the_wheel_keeps_the_spent_clears_and_the_next_bonus()
    {
        var store = new MemoryPrefsStore();
        using (var first = new ChainScope(store))
        {
            ChainScope.SetClearCount(23);
            first.Manager.HandleRewardByClearCount(static () => { });
            // Closing the first popup of the bonus brings up the wheel, and the game ends while
            // that is open.
            first.CloseTop();
            Assert.Equal(PopupType.starReward, first.Top);
            first.Lobby.Driver.Frames();
        }

        using var again = new ChainScope(store);
        // 23 - 10 = 13 clears were saved although the wheel was never finished, and the bonus had
        // already moved on from the spin.
        Assert.Equal(13, UserStorage.GetClearCount());
        Assert.NotEqual(Constants.CLEAR_BONUS_REWARD_SPIN, UserStorage.ClearBonusRewardID);

        again.Manager.HandleRewardByClearCount(static () => { });

        // The remaining 13 clears do not make the next bonus due, so calling the step again opens
        // nothing.
        Assert.Empty(again.Steps);
    }

    private static PanelBank Bank(ChainScope scope) => scope.Open<PanelBank>(PopupType.bank);
}
