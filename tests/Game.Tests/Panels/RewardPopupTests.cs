/*
 * Follows the reward popup from opening to self-close and checks that the stored total changes
 * once, at Set, while the icons merely count the display up to it. The constructor starts the
 * lobby and fixes the balance at 100 coins and 3 hints, from which the expected totals are worked
 * out. Tests call Open, then Set or SetDailyReward, and let the driver run time until the panel is
 * inactive; others go through the static Grant, which opens the popup itself and reports whether
 * it could. The same panel object serves repeated openings of a slot, so state left over from an
 * earlier one matters.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Input;
using Game.Tests.Flow;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The reward popup: one grant at <c>Set</c>, the icons' counting steps, the self-close, and both slots.</summary>
public sealed class RewardPopupTests : IDisposable
{
    private readonly LobbyScope scope = new();

    /// <summary>
    /// The balance is set after the start to the title, so that the start cannot change it. The
    /// coins gained in game are static and are reset, because one test compares RewardCoin with the
    /// amount granted.
    /// </summary>
    public RewardPopupTests()
    {
        scope.StartToTitle();
        UserStorage.Coin = 100;
        UserStorage.Hint = 3;
        GlobalData.ResetGainedCoinInGame();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Expected step of each icon as it arrives. 25 over ten icons goes in steps of 3: eight make
    /// 24, the ninth adds the last 1 and the tenth adds 0. Up to ten, each icon carries 1, and an
    /// amount of 0 has no icons.
    /// </summary>
    public static TheoryData<int, int[]> Steps => new()
    {
        { 25, [3, 3, 3, 3, 3, 3, 3, 3, 1, 0] },
        { 4, [1, 1, 1, 1] },
        { 10, [1, 1, 1, 1, 1, 1, 1, 1, 1, 1] },
        { 0, [] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_icons_count_the_grant_up_in_steps_that_add_exactly_the_amount(int amount, int[] steps)
    {
        var panel = Open();
        var counted = new List<int>();
        var shown = 0f;
        var arrived = 0;

        panel.Set(PuzzleRewardType.Coin, amount, PanelHintStageReward.Mode.Bonus);
        Assert.Equal(100 + amount, UserStorage.Coin);
        // Storage already holds the new total, but the counter still aims at the old one until the
        // first icon arrives.
        Assert.Equal(100f, panel.hintNumActor!.GetTargetNumber());
        scope.Driver.Until(() =>
        {
            if (panel.arrivedIcons > arrived)
            {
                arrived = panel.arrivedIcons;
                // The step is the new target less the 100 at the start and the gain shown so far.
                // For 25, the first icon gives 103 - 0 - 100 = 3, the second 106 - 3 - 100 = 3 and
                // the ninth 125 - 24 - 100 = 1. Two icons landing between checks would merge into
                // one entry.
                counted.Add((int)(panel.hintNumActor.GetTargetNumber() - shown - 100f));
                shown = panel.hintNumActor.GetTargetNumber() - 100f;
            }

            return !panel.GameObject.ActiveSelf;
        }, what: "the popup to close itself");

        Assert.Equal(steps, counted);
        Assert.Equal(100 + amount, UserStorage.Coin);
        Assert.Equal(amount, GlobalData.RewardCoin);
    }

    [Fact]
    public void The_popup_closes_itself_a_third_of_a_second_after_the_last_icon_arrives_and_then_runs_its_close_action()
    {
        var closed = 0;
        var panel = Open(() => closed++);
        panel.Set(PuzzleRewardType.Hint, 3, PanelHintStageReward.Mode.Bonus);
        scope.Driver.Until(() => panel.arrivedIcons == 3, what: "the third icon");

        // Stops 0.1 seconds short of the close; the next 0.2 seconds carry it 0.1 past, so the
        // close is pinned to that window.
        scope.Driver.Seconds(PanelHintStageReward.CloseAfterLastIcon - 0.1f);
        Assert.True(panel.GameObject.ActiveSelf);
        scope.Driver.Seconds(0.2f);

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal(1, closed);
        Assert.Equal(6, UserStorage.Hint);
        Assert.Equal(6f, panel.hintNumActor!.GetCurNumber());
        // RewardCoin tracks coins, so a grant of hints must leave it at zero.
        Assert.Equal(0, GlobalData.RewardCoin);
    }

    [Fact]
    public void A_popup_closed_early_keeps_its_grant_and_its_stale_timer_never_closes_the_next_opening()
    {
        var panel = Open();
        panel.Set(PuzzleRewardType.Coin, 25, PanelHintStageReward.Mode.Bonus);
        scope.Driver.Seconds(0.3f);
        // Closed while the icons are still under way. The coins were added at Set, so the total is
        // 125 already.
        scope.Manager.ClosePopupWithoutTween(PopupType.hintStageReward);

        Assert.Equal(125, UserStorage.Coin);
        Open().Set(PuzzleRewardType.Coin, 10, PanelHintStageReward.Mode.Bonus);
        scope.Driver.Seconds(2.05f);

        // Both openings use this one panel, so a timer left from the first would have closed it
        // during the wait if it fell due in that time.
        Assert.True(panel.GameObject.ActiveSelf);
        scope.Driver.Until(() => !panel.GameObject.ActiveSelf, what: "the second opening to close");
        Assert.Equal(10, panel.arrivedIcons);
        // 100 at the start, 25 from the popup closed early and 10 from the second.
        Assert.Equal(135, UserStorage.Coin);
    }

    [Fact]
    public void A_popup_that_stands_before_its_grant_still_plays_the_icons_and_closes()
    {
        var panel = (PanelHintStageReward)scope.Manager.popupControl.popups[(int)PopupType.hintStageReward]!;
        // Without opening tweeners the popup already stands open when Set is called, so the icons
        // cannot depend on an opening animation that has yet to end.
        panel.openingTweeners.Clear();
        Open();

        panel.Set(PuzzleRewardType.Hint, 2, PanelHintStageReward.Mode.Bonus);
        scope.Driver.Until(() => !panel.GameObject.ActiveSelf, what: "the popup to close itself");

        Assert.Equal(2, panel.arrivedIcons);
        Assert.Equal(5, UserStorage.Hint);
    }

    [Fact]
    public void A_second_Set_in_one_opening_grants_nothing_more_and_is_logged()
    {
        var panel = Open();

        panel.Set(PuzzleRewardType.Coin, 20, PanelHintStageReward.Mode.Bonus);
        panel.Set(PuzzleRewardType.Coin, 20, PanelHintStageReward.Mode.Bonus);

        // One grant of 20 on top of 100; a second would have made 140.
        Assert.Equal(120, UserStorage.Coin);
        Assert.Contains(scope.Log.Errors, e => e.Contains("already granted", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_open_grants_nothing_and_never_runs_the_continuation()
    {
        Open().Set(PuzzleRewardType.Coin, 5, PanelHintStageReward.Mode.Bonus);
        var continued = false;

        var granted = PanelHintStageReward.Grant(PuzzleRewardType.Coin, 50, onClose: () => continued = true);
        // Long enough for the popup already open to close. Its closing must not run the
        // continuation handed to the refused Grant.
        scope.Driver.Seconds(3f);

        Assert.False(granted);
        Assert.False(continued);
        // 100 plus the 5 of the first popup; nothing of the refused 50.
        Assert.Equal(105, UserStorage.Coin);
    }

    [Fact]
    public void The_back_key_leaves_the_popup_open()
    {
        var panel = Open();
        panel.Set(PuzzleRewardType.Coin, 5, PanelHintStageReward.Mode.Bonus);
        scope.Driver.Frames();

        scope.Driver.PressKey(Key.Back);
        scope.Driver.Frames();

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(PopupType.hintStageReward, scope.Manager.GetTopPopupType());
    }

    [Theory]
    [InlineData(PuzzleRewardType.Player)]
    [InlineData(PuzzleRewardType.Count)]
    public void A_kind_other_than_coin_or_hint_grants_nothing_shows_no_picture_and_still_closes(PuzzleRewardType kind)
    {
        var panel = Open();

        panel.Set(kind, 4, PanelHintStageReward.Mode.Bonus);

        Assert.Equal((100, 3), (UserStorage.Coin, UserStorage.Hint));
        // Fails if either picture is on, so both have to be hidden.
        Assert.False(panel.rewardCoin!.ActiveSelf || panel.rewardHint!.ActiveSelf);
        // There is no stored total for these kinds, so the counter aims at 0.
        Assert.Equal(0f, panel.hintNumActor!.GetTargetNumber());
        scope.Driver.Until(() => !panel.GameObject.ActiveSelf, what: "the popup to close itself");
    }

    [Theory]
    [InlineData(PanelHintStageReward.DailyClearType.Step1, PanelHintStageReward.GiftBoxType.Bronze)]
    [InlineData(PanelHintStageReward.DailyClearType.Step2, PanelHintStageReward.GiftBoxType.Silver)]
    [InlineData(PanelHintStageReward.DailyClearType.AllClear, PanelHintStageReward.GiftBoxType.Gold)]
    public void A_daily_reward_shows_the_gift_box_of_its_board(PanelHintStageReward.DailyClearType board, PanelHintStageReward.GiftBoxType box)
    {
        var panel = Open();

        panel.SetDailyReward(PuzzleRewardType.Hint, 1, board);

        // Lists the indexes of the active boxes, so the check demands one box and the right one.
        // The position in both lists equals the GiftBoxType value.
        Assert.Equal([(int)box], Enumerable.Range(0, panel.closedBoxes.Count).Where(i => panel.closedBoxes[i].ActiveSelf));
        Assert.Equal([(int)box], Enumerable.Range(0, panel.openedBoxes.Count).Where(i => panel.openedBoxes[i].ActiveSelf));
    }

    [Fact]
    public void The_attendance_slot_is_a_popup_of_its_own_that_grants_beside_the_common_one()
    {
        Open().Set(PuzzleRewardType.Coin, 5, PanelHintStageReward.Mode.Bonus);

        // The common popup is still open here, yet the grant succeeds because the other slot has
        // its own panel: 100 + 5 + 7 = 112.
        Assert.True(PanelHintStageReward.Grant(PuzzleRewardType.Coin, 7, slot: PopupType.attendanceReward));

        Assert.Equal(112, UserStorage.Coin);
        Assert.NotSame(scope.Manager.GetOpeningPopup(PopupType.hintStageReward), scope.Manager.GetOpeningPopup(PopupType.attendanceReward));
    }

    [Fact]
    public void Each_collect_sound_comes_before_its_icon_arrives_and_a_short_flight_sounds_at_its_launch()
    {
        var backend = new HeadlessAudioBackend();
        // Installed before the popup opens, so the collect sound goes to this backend and
        // IsPlaying can be asked about it.
        Sounds.Install(backend);
        var panel = Open();
        var first = panel.rewards[0];
        // Shortens the first icon's flight to 0.05 seconds, too short for the sound to keep its
        // usual lead before arrival, so it has to start at the launch.
        first.tweenEnd!.Duration = 0.05f;
        first.tweenEndScale!.Duration = 0.05f;
        panel.Set(PuzzleRewardType.Coin, 2, PanelHintStageReward.Mode.Bonus);

        scope.Driver.Until(() => first.root.ActiveSelf, what: "the first icon");
        scope.Driver.Frames(2);

        Assert.True(Sounds.IsPlaying(PanelHintStageReward.SoundCollect));
        // Still zero after two frames, which proves that the sound heard above came before the
        // arrival.
        Assert.Equal(0, panel.arrivedIcons);
    }

    /// <summary>
    /// Opens the common slot and leaves the call to Set to the test. Without an onClose an empty
    /// action is passed, and a refused opening fails here and not later in the test.
    /// </summary>
    private PanelHintStageReward Open(Action? onClose = null)
    {
        var panel = (PanelHintStageReward)scope.Manager.OpenPopup(PopupType.hintStageReward, onClose ?? (static () => { }))!;
        Assert.NotNull(panel);
        return panel;
    }
}
