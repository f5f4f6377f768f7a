/*
 * Walks the chain of follow-ups after a cleared stage, using saved data prepared so that chosen
 * steps are due. The chain opens a popup, waits for its close and then calls the next step, so
 * tests alternate between closing popups and reading the recorded steps. Some tests run the whole
 * chain from HandleClearStage, others call a single step with a callback that stands for the rest.
 * Saved data is static and is set up before the chain starts, because the steps decide from it
 * whether they are due.
 */
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The stage-clear chain on prepared saved data: its order, each step's condition, and where it stops.</summary>
public sealed class StageClearChainTests : IDisposable
{
    private readonly ChainScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>Every step due: pack 1 stage 2 with attendance due, a returning cat one level short of giving a cat, clears and stars to spare.</summary>
    private static void PrepareEverythingDue()
    {
        // Several steps depend on each other's numbers here, so changing one value can remove a
        // later popup from the expected list.
        ChainScope.At(Constants.LEVEL_ID_BEGIN, 2);
        UserStorage.Attendance = true;
        // Friendship equals the price of one level, the least that is enough. Going from level 4
        // to 5 is what makes cat 1 bring cat 21, which the later reward steps need.
        ChainScope.Own(1, friendship: TableCat.instance.GetLevelUpValue(1), level: 4);
        UserStorage.SetRunAway(1, true);
        UserStorage.CurPlayer = 1;
        GlobalData.IsRunAwayPlayer = true;
        ChainScope.SetClearCount(23);
        UserStorage.PlayerRewardTotalCount = 1;
        UserStorage.TotalStar = 45;
    }

    [Fact]
    public void With_every_step_due_each_opens_its_one_popup_in_order_and_the_chain_goes_on_after_each_close()
    {
        PrepareEverythingDue();

        scope.Manager.HandleClearStage(scope.Controller, PopupType.clear);
        scope.CloseAll();

        // The entries act, clearPopup and result come from the level controller and wait for no
        // close, so they appear between popups without one.
        Assert.Equal(
            [
                "attendance", "act", "comeBackConfirm", "clearPopup", "result", "levelUp", "playerReward", "itemReward",
                "clearBonusAct", "starReward", "Review", "levelUnlockConfirm",
            ],
            scope.Steps);
        Assert.True(UserStorage.IsFirstStageCleared);
        Assert.False(UserStorage.IsRunAway(1));
        Assert.Equal(5, UserStorage.GetCatLevel(1));
        Assert.True(UserStorage.HasCat(21));
        // The clear bonus costs ten clears: 23 - 10 = 13.
        Assert.Equal(13, UserStorage.GetClearCount());
        Assert.Equal(6, UserStorage.ReviewIndex);
        Assert.True(scope.Manager.IsLevelUnlocked(2));
    }

    [Fact]
    public void Each_step_waits_for_its_popup_the_next_opens_only_after_the_close()
    {
        PrepareEverythingDue();

        scope.Manager.HandleClearStage(scope.Controller, PopupType.clear);

        // Everything is due, yet one entry is recorded: the chain stands still until this popup
        // closes.
        Assert.Equal(["attendance"], scope.Steps);
        scope.CloseTop();
        // One close runs the controller's act and stops again at the next popup, so two entries
        // are added.
        Assert.Equal(["attendance", "act", "comeBackConfirm"], scope.Steps);
        Assert.Equal(PopupType.comeBackConfirm, scope.Top);
        scope.CloseTop();
        Assert.Equal(PopupType.levelUp, scope.Top);
        Assert.Equal(["attendance", "act", "comeBackConfirm", "clearPopup", "result", "levelUp"], scope.Steps);
    }

    [Fact]
    public void A_new_player_clearing_the_first_stage_gets_no_popup_but_the_controller_parts_run_in_order()
    {
        // Stage 1 keeps attendance out, and a cat that is met but not owned keeps the level-up
        // out, so nothing is left that would open a popup.
        ChainScope.At(Constants.LEVEL_ID_BEGIN, 1);
        UserStorage.CurPlayer = 1;
        ChainScope.Meet(1, friendship: 1);

        scope.Manager.HandleClearStage(scope.Controller, PopupType.clear);

        Assert.Equal(["act", "clearPopup", "result"], scope.Steps);
        Assert.True(UserStorage.IsFirstStageCleared);
        Assert.Equal(PopupType.none, scope.Top);
    }

    /// <summary>
    /// The first row meets all three conditions; each other row breaks one of them: stage too late,
    /// stage too early, wrong pack, not due.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2, true)]
    [InlineData(true, 1, 3, false)]
    [InlineData(true, 1, 1, false)]
    [InlineData(true, 2, 2, false)]
    [InlineData(false, 1, 2, false)]
    public void Attendance_opens_only_after_the_second_stage_of_the_first_pack_while_due(bool due, int level, int stage, bool opens)
    {
        ChainScope.At(level, stage);
        UserStorage.Attendance = due;
        // Set by the callback that continues the chain. A step either opens its popup and holds
        // the callback back, or calls it at once.
        var went = false;

        scope.Manager.HandleAttendance(() => went = true);

        Assert.Equal(opens, scope.Top == PopupType.attendance);
        Assert.Equal(!opens, went);
        if (opens)
        {
            // The held-back callback must run on the close, otherwise the chain would end at this
            // popup.
            scope.CloseTop();
            Assert.True(went);
        }
    }

    /// <summary>
    /// The price is 10 friendship: 10 is enough and 9 is not. Level 10 is the top, so the same 10
    /// does nothing there, while level 9 can still rise once.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 10, true)]
    [InlineData(true, 1, 9, false)]
    [InlineData(false, 1, 10, false)]
    [InlineData(true, 10, 10, false)]
    [InlineData(true, 9, 30, true)]
    public void The_cat_levels_up_only_when_owned_below_the_top_level_and_friendly_enough(bool owned, int level, int friendship, bool opens)
    {
        UserStorage.CurPlayer = 1;
        if (owned)
        {
            ChainScope.Own(1, friendship, level);
        }
        else
        {
            // Met but not owned, with the same friendship and level, so ownership alone decides
            // the third row.
            ChainScope.Meet(1, friendship, level);
        }

        scope.Manager.HandleCatLevelUp(static () => { });

        Assert.Equal(opens, scope.Top == PopupType.levelUp);
        // Read while the popup is still open: the new level and the payment are stored when it
        // opens, not when it closes.
        Assert.Equal(opens ? level + 1 : level, UserStorage.GetCatLevel(1));
        // With 30 friendship at level 9, one level is paid for and 30 - 10 = 20 remains. The
        // surplus does not buy a second level in the same step.
        Assert.Equal(opens ? friendship - TableCat.instance.GetLevelUpValue(1) : friendship, UserStorage.GetFriendShip(1));
    }

    [Fact]
    public void A_returning_cat_is_home_again_once_its_confirmation_is_set()
    {
        ChainScope.Own(3);
        UserStorage.SetRunAway(3, true);
        UserStorage.CurPlayer = 3;
        GlobalData.IsRunAwayPlayer = true;

        scope.Manager.HandleRunAwayCat(static () => { });

        Assert.Equal(PopupType.comeBackConfirm, scope.Top);
        // The cat is already home while the confirmation is still on top, so quitting before the
        // close would not lose its return.
        Assert.False(UserStorage.IsRunAway(3));
        Assert.Equal(3, scope.Open<PanelComeBackConfirm>(PopupType.comeBackConfirm).catID);
    }

    [Fact]
    public void A_step_whose_popup_is_already_open_ends_the_chain_there()
    {
        PrepareEverythingDue();
        // Attendance and the returning cat are switched off so that the level-up is the first step
        // that wants a popup.
        UserStorage.Attendance = false;
        GlobalData.IsRunAwayPlayer = false;
        // Opened by hand, so the chain's own request for the same popup will fail.
        scope.Manager.OpenPopup(PopupType.levelUp);
        var levelBefore = UserStorage.GetCatLevel(1);

        scope.Manager.HandleClearStage(scope.Controller, PopupType.clear);
        scope.CloseAll();

        // The first levelUp is the one opened by hand. The chain runs the controller parts, fails
        // to open its own and goes no further, even after everything is closed.
        Assert.Equal(["levelUp", "act", "clearPopup", "result"], scope.Steps);
        Assert.Equal(levelBefore, UserStorage.GetCatLevel(1));
        // Neither the level nor the clears were spent: a step that cannot show its popup must not
        // charge for it, and the bonus step behind it is not reached.
        Assert.Equal(23, UserStorage.GetClearCount());
        Assert.Contains(scope.Lobby.Log.Warnings, w => w.Contains("levelUp did not open", StringComparison.Ordinal));
    }

    [Fact]
    public void Going_to_the_unlocked_pack_closes_the_clear_popup_and_shows_its_stage_list()
    {
        // Enough stars for pack 2, with nothing else prepared, so the unlock question is the popup
        // that comes up.
        UserStorage.TotalStar = 45;
        scope.Manager.OpenPopup(PopupType.exitGame);

        // The second argument tells the chain which popup to close when the player leaves for the
        // new pack. Here exitGame plays that part.
        scope.Manager.HandleClearStage(scope.Controller, PopupType.exitGame);
        scope.Open<PanelLevelUnlockConfirm>(PopupType.levelUnlockConfirm).OnClick_Yes();
        // The screen switches behind a fade, so the test has to wait before it can check the
        // result.
        scope.Lobby.Driver.Until(() => scope.Manager.GetCurSceneType() == SceneType.SelectStage, what: "the stage list");

        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.exitGame));
        Assert.Equal(2, UserStorage.CurLevelID);
    }

    [Fact]
    public void Without_a_level_controller_the_clear_is_logged_and_opens_nothing()
    {
        scope.Manager.gameController = null;
        // Attendance is made due on the right stage, so an empty step list proves that the missing
        // controller stopped the chain and not a lack of work.
        UserStorage.Attendance = true;
        ChainScope.At(Constants.LEVEL_ID_BEGIN, 2);

        scope.Manager.HandleClearStage(GameClearResult.perfect, PopupType.clear);

        Assert.Empty(scope.Steps);
        Assert.Contains(scope.Lobby.Log.Errors, e => e.Contains("no level controller", StringComparison.Ordinal));
    }
}
