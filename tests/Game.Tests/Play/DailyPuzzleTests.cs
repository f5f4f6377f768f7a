/*
 * Runs the daily puzzle in the loaded main scene, with time coming from a fake clock that the
 * tests set by hand. Most tests start the title, let the checker poll the clock, and then enter
 * the daily scene and wait for it to settle before touching the board. Progress is kept in
 * UserStorage as the open flag, the day, the board index and the next opening date, and the tests
 * both prepare and check it there. The helpers at the end run frames until popups, rewards or
 * clear screens reach the state the next step needs. Static controller state outlives a scope, so
 * it is reset around every one.
 */
using Engine.Input;
using Engine.Storage;
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Play;

/// <summary>The daily puzzle on the real main scene over a fake clock: when a day's set opens, its countdown, and the day's boards played to the end.</summary>
public sealed class DailyPuzzleTests : IDisposable
{
    /// <summary>Noon, local time (the fake clock's zone is UTC).</summary>
    private static readonly DateTimeOffset Noon = LobbyScope.Noon;

    /// <summary>
    /// Not readonly, because the test of daily launches swaps in a new scope halfway. Dispose then
    /// releases whichever scope is current.
    /// </summary>
    private LobbyScope scope;

    public DailyPuzzleTests()
    {
        // Must run before the scope is built, so that the scene does not start on static state
        // left by another test.
        GameControllerBase.ResetShared();
        scope = new LobbyScope();
    }

    private GameManager Manager => scope.Manager;

    private DailyPuzzleChecker Checker => Manager.dailyPuzzleChecker!;

    private DailyPuzzleController Controller => (DailyPuzzleController)Manager.dailyPuzzleController!;

    public void Dispose()
    {
        GameControllerBase.ResetShared();
        scope.Dispose();
    }

    [Fact]
    public void The_first_run_opens_day_one_at_its_first_board_and_the_next_opening_is_the_coming_midnight()
    {
        scope.StartToTitle();
        Poll();

        Assert.True(UserStorage.DailyPuzzleOpen);
        Assert.Equal(1, UserStorage.CurDailyDay);
        Assert.Equal(1, UserStorage.CurDailyIndex);
        // The stored form is month, day, year and time. The clock stands at noon, so the next
        // opening is the midnight twelve hours ahead.
        Assert.Equal("06/11/2025 00:00:00", UserStorage.NextDailyPuzzleOpenDate);
        Assert.Equal(new DateTime(2025, 6, 11), Checker.nextOpenDate);
    }

    [Fact]
    public void A_player_away_three_days_gets_one_new_day_at_its_first_board()
    {
        scope.StartToTitle();
        Poll();
        // Moves the index off its first value, so that the return to 1 below proves a reset.
        UserStorage.CurDailyIndex = 3;

        scope.Clock.Now = Noon.AddDays(3);
        // Three seconds are 3 * 60 + 1 = 181 frames, long enough for a checker that caught up on
        // the missed days one by one to show itself. The day must rise by one only, and the next
        // opening is counted from the new date, not from the missed one.
        Poll(3f);

        Assert.Equal(2, UserStorage.CurDailyDay);
        Assert.Equal(1, UserStorage.CurDailyIndex);
        Assert.Equal("06/14/2025 00:00:00", UserStorage.NextDailyPuzzleOpenDate);
    }

    [Fact]
    public void A_launch_once_a_day_opens_each_later_day_once()
    {
        // The saved data is carried from scope to scope, so each pass of the loop acts as a new
        // launch by the same player.
        var store = scope.Store;
        for (var day = 1; day <= 3; day++)
        {
            if (day > 1)
            {
                // The order matters: the old scene goes first, then the static state, and only
                // then is a scene built over the same store. Day 1 uses the constructor's scope,
                // and day 3 starts two days after noon.
                scope.Dispose();
                GameControllerBase.ResetShared();
                scope = new LobbyScope(Noon.AddDays(day - 1), store);
            }

            scope.StartToTitle();
            Poll(2f);
            Assert.Equal(day, UserStorage.CurDailyDay);
            Assert.True(UserStorage.DailyPuzzleOpen);
        }
    }

    [Fact]
    public void A_clock_set_back_opens_nothing_early_and_the_day_opens_at_the_first_poll_after_midnight()
    {
        scope.StartToTitle();
        Poll();
        // The first poll opened the set. Closing it by hand makes an early opening visible in the
        // flag as well as in the day.
        UserStorage.DailyPuzzleOpen = false;

        scope.Clock.Now = Noon.AddDays(-2);
        Poll(2f);
        // One second before midnight, and further down one second after it: the opening has to
        // fall between these two polls.
        scope.Clock.Now = new DateTimeOffset(2025, 6, 10, 23, 59, 59, TimeSpan.Zero);
        Poll(0.5f);
        Assert.Equal(1, UserStorage.CurDailyDay);
        Assert.False(UserStorage.DailyPuzzleOpen);
        Assert.Equal("06/11/2025 00:00:00", UserStorage.NextDailyPuzzleOpenDate);

        scope.Clock.Now = new DateTimeOffset(2025, 6, 11, 0, 0, 1, TimeSpan.Zero);
        Poll(0.5f);
        Assert.Equal(2, UserStorage.CurDailyDay);
        Assert.True(UserStorage.DailyPuzzleOpen);
    }

    [Theory]
    [InlineData("11.06.2025")]
    [InlineData("2025-06-11")]
    [InlineData("garbage")]
    public void A_stored_opening_date_that_does_not_read_counts_as_today_and_is_written_back_in_the_one_form(string stored)
    {
        // Day 4 tells the outcomes apart: an opening gives 5, while a fresh start would give 1.
        UserStorage.CurDailyDay = 4;
        // Written under the raw key so that the text reaches the store as it stands, and before
        // the title starts, so that the checker meets it on its first read.
        CheckedPrefs.SetString(Constants.KEY_NEXT_DAILY_PUZZLE_OPEN_DATE, stored);

        scope.StartToTitle();
        Poll();

        Assert.Equal(5, UserStorage.CurDailyDay);
        Assert.Equal("06/11/2025 00:00:00", CheckedPrefs.GetString(Constants.KEY_NEXT_DAILY_PUZZLE_OPEN_DATE, string.Empty));
    }

    [Fact]
    public void The_clock_runs_only_while_the_title_is_shown()
    {
        scope.StartToTitle();
        Poll();
        Assert.True(Checker.isRunning);

        Manager.ChangeToDailyPuzzle();
        scope.UntilSettled();
        Assert.False(Checker.isRunning);
        // A whole day passes while the checker is stopped. The day number must not move until the
        // title is back, and then the missed opening is made up.
        scope.Clock.Now = Noon.AddDays(1);
        Poll(1f);
        Assert.Equal(1, UserStorage.CurDailyDay);

        Manager.ChangeTo(SceneType.title);
        scope.UntilSettled();
        Poll();
        Assert.Equal(2, UserStorage.CurDailyDay);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_developer_key_moves_the_next_opening_only_behind_the_developer_switch(bool cheat, bool moved)
    {
        scope.StartToTitle();
        Poll();
        var settings = Manager.gameSettings;
        var was = settings.cheat;
        settings.cheat = cheat;
        // Set in both rows, so that the cheat setting is the only difference between them.
        Checker.test = true;
        try
        {
            scope.Driver.PressKey(Key.Q);
            scope.Driver.Frames();
        }
        finally
        {
            // The settings asset lives for the whole run.
            settings.cheat = was;
        }

        var now = TimeUtil.Now;
        // A moved opening lies ahead of now by at most TestOpenSeconds. Without the switch it
        // stays at midnight, twelve hours away, and fails the first half of the condition.
        Assert.Equal(moved, Checker.nextOpenDate <= now.AddSeconds(DailyPuzzleChecker.TestOpenSeconds) && Checker.nextOpenDate > now);
    }

    [Fact]
    public void The_time_left_is_announced_when_it_changed_and_a_clock_standing_still_announces_nothing_new()
    {
        scope.StartToTitle();
        Poll();
        // The starting count is kept because the first poll has already announced the time at
        // least once. The checks below look only at what is added.
        var announced = scope.Count(GameEventType.RemainTimeToNextDailyPuzzleOpen);
        Assert.True(announced >= 1);

        Poll(1f);
        Assert.Equal(announced, scope.Count(GameEventType.RemainTimeToNextDailyPuzzleOpen));

        // One second on the clock changes the time left once, so exactly one more event is due,
        // however many frames run.
        scope.Clock.Now = Noon.AddSeconds(1);
        Poll(0.1f);
        Assert.Equal(announced + 1, scope.Count(GameEventType.RemainTimeToNextDailyPuzzleOpen));
    }

    /// <summary>
    /// 3725 seconds are 3600 + 120 + 5, one hour, two minutes and five seconds. 59.9 is cut to 59,
    /// not rounded up to a minute, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(125f, "02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(-30f, "00:00")]
    public void The_countdown_reads_hours_only_from_one_hour_on_and_never_goes_below_zero(float seconds, string text)
    {
        scope.StartToTitle();
        var button = Title().btnDailyPuzzle!;

        button.SetRemain(seconds);

        Assert.Equal(text, button.lblRemain!.Text);
    }

    [Fact]
    public void The_title_button_counts_down_to_midnight_and_shows_the_entry_while_the_set_is_open()
    {
        // This time is 3725 seconds before midnight, which gives the 01:02:05 expected at the end.
        // The countdown shows only after the set is closed by hand, because an open set shows the
        // entry instead.
        scope.Clock.Now = new DateTimeOffset(2025, 6, 10, 22, 57, 55, TimeSpan.Zero);
        scope.StartToTitle();
        Poll();
        var button = Title().btnDailyPuzzle!;
        Assert.True(button.on!.ActiveSelf);
        Assert.False(button.off!.ActiveSelf);

        UserStorage.DailyPuzzleOpen = false;
        scope.Clock.Now = new DateTimeOffset(2025, 6, 10, 22, 57, 55, TimeSpan.Zero);
        Poll(0.2f);

        Assert.False(button.on.ActiveSelf);
        Assert.True(button.off.ActiveSelf);
        Assert.Equal("01:02:05", button.lblRemain!.Text);
    }

    [Fact]
    public void The_days_three_boards_are_played_in_order_each_rewarded_once_and_the_set_closes_after_the_last()
    {
        scope.StartToTitle();
        Poll();
        UserStorage.CurPlayer = 1;
        var day = UserStorage.CurDailyDay;
        var count = TablePuzzle.instance.GetDailyPuzzleCount(day);
        Assert.Equal(3, count);
        // Kept as a starting value, since only the rewards passed during this test are compared at
        // the end.
        var passes = Manager.GetClearRewardPassCount();
        Manager.ChangeToDailyPuzzle();
        scope.UntilSettled();
        Assert.Equal(SceneType.DailyPuzzle, Manager.GetCurSceneType());
        Assert.Equal(Constants.LEVEL_ID_DAILY, GlobalData.CurLevelID);

        // The table, the moons and this loop count boards from 0, but the stored index counts from
        // 1. Board 0 is played at stored index 1 and leaves it at 2; the last board leaves it at
        // 4.
        for (var index = 0; index < count; index++)
        {
            Assert.Equal(TablePuzzle.instance.GetDailyPuzzle(day, index).Blocks, GameControllerBase.GameBoard.Blocks);
            Assert.Equal($"{index + 1}/3", Controller.lblInfo!.Text);
            Assert.Equal(index, Controller.moons.FindIndex(m => m.ActiveSelf));
            Assert.Single(Controller.moons, m => m.ActiveSelf);
            Assert.Single(Controller.giftBoxes, m => m.ActiveSelf);
            Assert.Equal("DailyPlayer", GameControllerBase.gameObjs[0]!.Tag);

            var (type, amount) = (TablePuzzle.instance.GetDailyPuzzleRewardType(day, index), TablePuzzle.instance.GetDailyPuzzleRewardNum(day, index));
            // Both balances must be read before the board is played, because the reward is granted
            // as its popup is set up.
            var (coins, hints) = (UserStorage.Coin, UserStorage.Hint);
            PlayByHints();

            // The reward popup grants the board's reward as it is set; the index moved on once.
            var reward = (PanelHintStageReward)Manager.GetOpeningPopup(PopupType.hintStageReward)!;
            Assert.NotNull(reward);
            Assert.Equal(index + 2, UserStorage.CurDailyIndex);
            // The reward type decides which of the two balances grows. The other must stay as it
            // was, so both are checked.
            Assert.Equal(type == PuzzleRewardType.Coin ? coins + amount : coins, UserStorage.Coin);
            Assert.Equal(type == PuzzleRewardType.Hint ? hints + amount : hints, UserStorage.Hint);
            // The set closes with the clear of the last board, before its clear screen has been
            // left.
            Assert.Equal(index < count - 1, UserStorage.DailyPuzzleOpen);

            var clear = UntilClearScreen();
            // Checked a second time because the reward popup and the clear screen come after the
            // first check, and neither may move the index again.
            Assert.Equal(index + 2, UserStorage.CurDailyIndex);
            Assert.Equal(index < count - 1, clear.btnNext!.GameObject.ActiveSelf);
            // The first active step equals the number of boards cleared so far: 1, 2, then 3.
            Assert.Equal(Math.Min(index + 1, 3), clear.progress!.steps.FindIndex(s => s.ActiveSelf));
            if (index < count - 1)
            {
                scope.Driver.Click(clear.btnNext.Transform.Path);
                UntilNoPopup();
            }
        }

        Assert.True(Manager.GetOpeningPopup(PopupType.clearDailyPuzzle) is PanelClearDailyPuzzle { progress: { } marks } && marks.IsAllClear());
        Assert.Equal(4, UserStorage.CurDailyIndex);
        Assert.False(UserStorage.DailyPuzzleOpen);
        var close = (PanelClearDailyPuzzle)Manager.GetOpeningPopup(PopupType.clearDailyPuzzle)!;
        scope.Driver.Click(close.btnClose!.Transform.Path);
        // Waits for the transition popup to go as well as for the scene to change, so that the
        // title button is read on a finished title.
        scope.Driver.Until(() => Manager.GetCurSceneType() == SceneType.title && Manager.GetOpeningPopup(PopupType.transition) is null, 900, "the title");
        // The checker polls again at the title, but the clock has not moved, so the set must stay
        // closed and the day stay at 1.
        Poll(0.5f);
        Assert.False(Title().btnDailyPuzzle!.on!.ActiveSelf);
        Assert.Equal(1, UserStorage.CurDailyDay);

        // Two Next and one Close, none after a video: three passed rewards.
        Assert.Equal(passes + 3, Manager.GetClearRewardPassCount());
    }

    [Fact]
    public void A_reward_popup_that_cannot_open_still_grants_once_and_moves_the_index_on_once()
    {
        scope.StartToTitle();
        Poll();
        Manager.ChangeToDailyPuzzle();
        scope.UntilSettled();
        UntilNoPopup();
        // Day 1 and board 0: days count from 1 in the table, boards from 0.
        var (type, amount) = (TablePuzzle.instance.GetDailyPuzzleRewardType(1, 0), TablePuzzle.instance.GetDailyPuzzleRewardNum(1, 0));
        var (coins, hints) = (UserStorage.Coin, UserStorage.Hint);
        // The popup is already open when the controller asks for it, so its own request fails and
        // it has to grant the reward without it.
        Manager.OpenPopup(PopupType.hintStageReward);
        var ends = 0;

        // Called twice to show that the callback and the grant are separate: both callbacks run,
        // so the flow does not hang, while the reward and the index move once.
        Controller.HandleRewardStageClearAct(() => ends++);
        Controller.HandleRewardStageClearAct(() => ends++);

        Assert.Equal(2, ends);
        Assert.Equal(2, UserStorage.CurDailyIndex);
        Assert.Equal(type == PuzzleRewardType.Coin ? coins + amount : coins, UserStorage.Coin);
        Assert.Equal(type == PuzzleRewardType.Hint ? hints + amount : hints, UserStorage.Hint);
        Assert.Contains(scope.Log.Entries, e => e.Message.Contains("did not open", StringComparison.Ordinal));
    }

    [Fact]
    public void Coins_found_on_a_daily_board_are_credited_at_its_clear_once()
    {
        scope.StartToTitle();
        Poll();
        Manager.ChangeToDailyPuzzle();
        scope.UntilSettled();
        UntilNoPopup();
        GlobalData.SearchedCoin = 2;
        var coins = UserStorage.Coin;

        Controller.UpdateClearRecord();
        // The repeated call must add nothing: two coins found raise the balance by two, not four,
        // and the counter is left at zero.
        Controller.UpdateClearRecord();

        Assert.Equal(coins + 2, UserStorage.Coin);
        Assert.Equal(0, GlobalData.SearchedCoin);
    }

    /// <summary>
    /// The rows lie on the grade limits: 3 moves is still wonderful, 4 to 7 are great, and 8 drops
    /// to good.
    /// </summary>
    [Theory]
    [InlineData(3, GameClearResult.wonderful)]
    [InlineData(4, GameClearResult.great)]
    [InlineData(7, GameClearResult.great)]
    [InlineData(8, GameClearResult.good)]
    public void A_daily_board_is_graded_against_no_minimum(int moves, GameClearResult grade)
    {
        scope.StartToTitle();
        Manager.ChangeToDailyPuzzle();
        scope.UntilSettled();
        // Set the same for all rows, so that only the number of moves changes the grade.
        Controller.useHint = true;

        Controller.TotalMove = moves;

        Assert.Equal(grade, Controller.CalcClearResult());
    }

    [Fact]
    public void The_back_key_opens_the_daily_pause_whose_replay_starts_the_same_board_and_whose_exit_goes_to_the_title()
    {
        scope.StartToTitle();
        Poll();
        Manager.ChangeToDailyPuzzle();
        scope.UntilSettled();
        UntilNoPopup();
        UserStorage.Hint = 0;
        // Applies the first legal move straight to the live board by replacing the one block it
        // moves. With the move counter raised too, the replay has a changed board and a count to
        // put back.
        var first = GameControllerBase.GameBoard.GetLegalMoves()[0];
        GameControllerBase.GameBoard.Blocks[first.HighlightIndex] = first.Blocks[first.HighlightIndex];
        Controller.TotalMove = 1;

        scope.Driver.PressKey(Key.Back);
        scope.Driver.Frames();
        var pause = (PanelPauseDailyPuzzle)Manager.GetOpeningPopup(PopupType.pauseDailyPuzzle)!;
        Assert.NotNull(pause);
        // Counted before the replay, so that exactly one new board build can be asserted.
        var builds = scope.Count(GameEventType.CreatePuzzle);
        scope.Driver.Click(pause.btnReplay!.Transform.Path);
        var retry = (PanelRetryConfirm)Manager.GetOpeningPopup(PopupType.retryConfirm)!;
        Assert.True(retry.modeDaily!.ActiveSelf);
        scope.Driver.Click(retry.btnOK_Daily!.Transform.Path);
        scope.Driver.Until(() => Manager.GetOpeningPopup(PopupType.pauseDailyPuzzle) is null, 900, "the pause to close");
        Assert.Equal(builds + 1, scope.Count(GameEventType.CreatePuzzle));
        Assert.Equal(TablePuzzle.instance.GetDailyPuzzle(1, 0).Blocks, GameControllerBase.GameBoard.Blocks);
        Assert.Equal(0, Controller.TotalMove);
        Assert.Equal(1, UserStorage.CurDailyIndex);

        // Without an advert network the interstitial's failure is noticed; the back key closes that notice.
        if (Manager.GetTopPopupType() == PopupType.adLoadingFail)
        {
            scope.Driver.PressKey(Key.Back);
            scope.Driver.Frames();
        }

        UntilNoPopup();
        Controller.OpenPausePanel();
        pause = (PanelPauseDailyPuzzle)Manager.GetOpeningPopup(PopupType.pauseDailyPuzzle)!;
        scope.Driver.Click(pause.btnExit!.Transform.Path);
        scope.Driver.Until(() => Manager.GetCurSceneType() == SceneType.title && Manager.GetOpeningPopup(PopupType.transition) is null, 900, "the title");
        // Leaving by the exit neither uses up the board nor closes the set, so the player can come
        // back to the same one.
        Assert.Equal(1, UserStorage.CurDailyIndex);
        Assert.True(UserStorage.DailyPuzzleOpen);
    }

    [Fact]
    public void A_closed_set_cannot_be_entered_from_the_button_and_an_open_one_opens_the_invitation()
    {
        scope.StartToTitle();
        Poll();
        var button = Title().btnDailyPuzzle!;
        UserStorage.DailyPuzzleOpen = false;

        // A closed set must not even open the invitation, so the callback given here has nothing
        // to do.
        button.OnClick_DailyPuzzle(static () => { });
        Assert.Null(Manager.GetOpeningPopup(PopupType.dailyPuzzleEnter));

        UserStorage.DailyPuzzleOpen = true;
        var entered = 0;
        // The callback is counted because the scene change alone would not show whether it ran
        // twice.
        button.OnClick_DailyPuzzle(() => entered++);
        var invitation = (PanelDailyPuzzleEnter)Manager.GetOpeningPopup(PopupType.dailyPuzzleEnter)!;
        scope.Driver.Click(invitation.btnStart!.Transform.Path);
        scope.UntilSettled();

        Assert.Equal(1, entered);
        Assert.Equal(SceneType.DailyPuzzle, Manager.GetCurSceneType());
    }

    [Fact]
    public void With_the_test_setting_a_new_set_opens_every_ten_seconds()
    {
        // Uses Load instead of StartToTitle because the test switch has to be set on the checker
        // before the frames that bring up the title.
        scope.Load();
        Checker.test = true;
        scope.Driver.Frames();
        scope.UntilSettled();
        Poll();
        var day = UserStorage.CurDailyDay;
        Assert.Equal(1, day);

        // Both times are measured from noon, when the first set opened: after 9 seconds the
        // ten-second wait is not over, after 11 it is.
        scope.Clock.Now = Noon.AddSeconds(9);
        Poll();
        Assert.Equal(day, UserStorage.CurDailyDay);
        scope.Clock.Now = Noon.AddSeconds(11);
        Poll();
        Assert.Equal(day + 1, UserStorage.CurDailyDay);
    }

    /// <summary>
    /// Single throws if the scene list holds no title or more than one, so a wrong scene set-up
    /// fails here and not later on a null.
    /// </summary>
    private SceneTitle Title() => Manager.sceneChanger.scenes.OfType<SceneTitle>().Single();

    /// <summary>Lets the clock poll for <paramref name="seconds"/> of game time.</summary>
    private void Poll(float seconds = 0.3f) => scope.Driver.Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>Starts the hint as its button would and follows it until the board is cleared.</summary>
    private void PlayByHints()
    {
        // Popups are waited out twice, before the hint is started and again before its steps are
        // followed on the board.
        UntilNoPopup();
        Controller.UseHint();
        UntilNoPopup();
        for (var step = 0; !Controller.levelClear; step++)
        {
            // Limits the loop, so that hints which make no progress fail the test instead of
            // running on for ever.
            Assert.True(step < 60, "the hints did not clear the board");
            HintSteps.Follow(scope.Driver, Controller);
        }

        scope.Driver.Until(() => Manager.GetOpeningPopup(PopupType.hintStageReward) is not null, 900, "the board's reward");
    }

    /// <summary>Takes the reward and any popups of the chain until the clear screen's buttons show.</summary>
    private PanelClearDailyPuzzle UntilClearScreen()
    {
        scope.Driver.Until(() => Manager.GetTopPopupType() == PopupType.clearDailyPuzzle, 1800, "the daily clear screen: " + string.Join(",", Manager.popupControl.openPopups));
        var clear = (PanelClearDailyPuzzle)Manager.GetOpeningPopup(PopupType.clearDailyPuzzle)!;
        // The popup is open before its act has finished, and callers read and click its buttons,
        // so it is handed back only when the act is over.
        scope.Driver.Until(() => !clear.IsActRunning, 900, "the clear act to end");
        return clear;
    }

    private void UntilNoPopup()
    {
        scope.Driver.Until(() => !Manager.IsPopupOpening(), 900, "every popup to close: " + string.Join(",", Manager.popupControl.openPopups));
        scope.Driver.Frames();
    }
}
