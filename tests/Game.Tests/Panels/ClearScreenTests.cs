/*
 * Runs the level and daily result screens in a simulated scene and checks what they credit, show
 * and answer. A test sets up UserStorage or GlobalData first, opens a screen through
 * ClearScreenFixture, then moves time or presses keys with fixture.Scope.Driver. Results are read
 * from the panel's own fields, from storage, and from the fixture's records: Choices lists the
 * answers the screen gave, ActEnds counts how often its act reported an end. Coins, friendship and
 * the daily counter are static state, so they must stand at known values before the screen opens.
 */
using Engine.Audio;
using Engine.Input;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The level and daily result screens: coins credited once, the act and its skip, the back key, the Next lock, friendship, the daily close.</summary>
public sealed class ClearScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a
    /// fixture, and Dispose tears it down after each.
    /// </summary>
    private readonly ClearScreenFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Coins_found_under_blocks_are_added_once_per_clear_screen()
    {
        // The balance and the found coins must be in place before the opening, which is where the
        // credit happens: 50 + 4 = 54.
        UserStorage.Coin = 50;
        GlobalData.ResetGainedCoinInGame();
        GlobalData.SearchedCoin = 4;

        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0));
        // Set runs once more on the screen already open. The balance still reads 54 and not 58, so
        // a repeated Set does not credit again.
        panel.Set(12, 3, 0, GameClearResult.perfect, false, null, null, null, null);
        Assert.Equal(54, UserStorage.Coin);
        fixture.Scope.Driver.Until(() => !panel.IsActRunning, what: "the act to end");

        // The counter on the screen runs to the 4 coins gained, not to the balance of 54.
        Assert.Equal(4f, panel.gainedCoinActor!.GetTargetNumber());
        // Closing first makes the next OpenClear a new showing. SearchedCoin has not been reset,
        // so the same 4 coins are credited again: 54 + 4 = 58.
        fixture.Manager.ClosePopupWithoutTween(PopupType.clear);
        fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0));
        Assert.Equal(58, UserStorage.Coin);
    }

    [Fact]
    public void The_back_key_skips_the_act_then_means_Next()
    {
        UserStorage.SetCatAppearance(1);
        UserStorage.AddCatFriendShip(1, 2);
        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0), stars: 2);
        fixture.UntilOpen();
        Assert.True(panel.IsActRunning);
        Assert.False(panel.btnNext!.GameObject.ActiveSelf);

        fixture.Scope.Driver.PressKey(Key.Back);

        Assert.False(panel.IsActRunning);
        Assert.Equal(1, fixture.ActEnds);
        Assert.True(panel.btnNext.GameObject.ActiveSelf && panel.btnStages!.GameObject.ActiveSelf);
        // A skip has to leave the act's end state, not a frozen middle: the gauge stands at its
        // target, and with two stars indexes 0 and 1 are lit while 2 stays dark.
        Assert.Equal(panel.friendShipGaugeActor!.to, panel.friendShipGaugeActor.gauge!.Value);
        Assert.True(panel.stars[1].ActiveSelf);
        Assert.False(panel.stars[2].ActiveSelf);
        // The first press is used up by the skip. If it also counted as Next, a choice would
        // already be recorded here.
        Assert.Empty(fixture.Choices);

        fixture.Scope.Driver.PressKey(Key.Back);

        // A recorded choice reads answer, popup type, video flag; the flag is False because no
        // video was watched.
        Assert.Equal(["next:clear:False"], fixture.Choices);
        Assert.Equal(1, fixture.ActEnds);
    }

    [Fact]
    public void The_back_key_does_nothing_after_the_act_when_Next_is_locked()
    {
        // On the last stage of pack 1 the way on leads into pack 2, which is still locked, so Next
        // stays hidden even after the act.
        var panel = fixture.OpenClear(1, ClearScreenFixture.LastStageOf(1));
        fixture.UntilOpen();
        fixture.Scope.Driver.PressKey(Key.Back);
        Assert.False(panel.IsActRunning);

        fixture.Scope.Driver.PressKey(Key.Back);
        // A few frames pass before the absence of a choice is checked, so that an answer given a
        // little later would be caught too.
        fixture.Scope.Driver.Frames(3);

        Assert.Empty(fixture.Choices);
        Assert.False(panel.btnNext!.GameObject.ActiveSelf);
        Assert.Equal(PopupType.clear, fixture.Manager.GetTopPopupType());
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(5, true, true)]
    [InlineData(21, true, true)]
    [InlineData(20, true, true)]
    public void Next_is_locked_by_the_in_play_next_test(int level, bool lastStage, bool locked)
    {
        var stage = lastStage ? ClearScreenFixture.LastStageOf(level) : ClearScreenFixture.StageOf(level, 0);

        var panel = fixture.OpenClear(level, stage);

        // The literal from the row is checked as well as the shared rule below. Comparing only
        // with NextStageLock would still pass if the rule itself gave a wrong answer.
        Assert.Equal(locked, panel.lockNextButton);
        Assert.Equal(Game.Play.NextStageLock.IsLocked(level, stage), panel.lockNextButton);
    }

    [Fact]
    public void Unlocking_the_next_pack_while_the_screen_shows_brings_Next_back()
    {
        var panel = fixture.OpenClear(1, ClearScreenFixture.LastStageOf(1));
        panel.SkipAct();
        Assert.False(panel.btnNext!.GameObject.ActiveSelf);

        // The pack is unlocked after the panel has worked out its lock, so the value from the
        // opening is out of date by the time Next is called.
        fixture.Manager.UnlockLevel(2);
        // Called directly because the button is hidden at this point. The one call has to end with
        // both the button back and the choice recorded.
        panel.OnClick_Next();

        Assert.True(panel.btnNext.GameObject.ActiveSelf);
        Assert.Equal(["next:clear:False"], fixture.Choices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cat_at_its_top_level_shows_MAX_before_during_and_after_the_act(bool skip)
    {
        UserStorage.SetCatAppearance(1);
        // Levels the cat up until storage reports the maximum, so the test does not depend on how
        // many levels a cat has.
        while (!UserStorage.IsCatLevelMax(1))
        {
            UserStorage.LevelUpCat(1);
        }

        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0));
        Assert.Equal("MAX", panel.lblFriendShipProgress!.Text);
        // Stops partway through the act, where a running count could overwrite MAX with numbers.
        fixture.Scope.Driver.Seconds(0.6f);
        Assert.Equal("MAX", panel.lblFriendShipProgress.Text);
        if (skip)
        {
            panel.OnClick_ActSkip();
        }

        fixture.Scope.Driver.Until(() => !panel.IsActRunning, what: "the act to end");
        Assert.Equal("MAX", panel.lblFriendShipProgress.Text);
        Assert.Equal(1f, panel.friendShipGaugeActor!.gauge!.Value);
    }

    [Fact]
    public void The_friendship_label_counts_in_whole_numbers_up_to_the_cat_s_friendship()
    {
        UserStorage.SetCatAppearance(2);
        UserStorage.AddCatFriendShip(2, 3);
        var total = PanelClear.GetFriendShipTotalValue(2);
        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0), stars: 3, cat: 2);
        // The set starts with the text shown before any frame has passed, so the opening value is
        // not missed.
        var seen = new HashSet<string> { panel.lblFriendShipProgress!.Text };

        // The wait condition doubles as a sampler: it notes the label at each check and only then
        // tests for the end, so the final text is included.
        fixture.Scope.Driver.Until(() =>
        {
            seen.Add(panel.lblFriendShipProgress.Text);
            return !panel.IsActRunning;
        }, what: "the act to end");

        Assert.Contains($"0/{total}", seen);
        Assert.Equal($"3/{total}", panel.lblFriendShipProgress.Text);
        // A tween moves through fractions, so a label such as "1.5/10" would fail the pattern;
        // only whole numbers on both sides pass.
        Assert.All(seen, s => Assert.Matches(@"^\d+/\d+$", s));
    }

    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(5, 0, 1f)]
    [InlineData(3, 10, 0.3f)]
    [InlineData(12, 10, 1f)]
    [InlineData(-2, 10, 0f)]
    public void The_friendship_share_is_full_for_a_goal_of_zero_and_stays_within_the_gauge(int value, int total, float share)
    {
        // Plain float division would give NaN for 0/0 and infinity for 5/0, so a goal of zero
        // counts as full. Otherwise 3/10 gives 0.3, 12/10 is held at 1 and -2/10 at 0.
        var result = PanelClear.Share(value, total);

        Assert.False(float.IsNaN(result));
        Assert.Equal(share, result, 4);
    }

    [Fact]
    public void One_star_ends_the_star_act_after_the_first_star_and_shows_no_other()
    {
        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0), stars: 1, result: GameClearResult.good);
        // A star is finished when the last of its tweens is, so the end is the largest delay plus
        // duration among them.
        var firstStarEnds = panel.tweensForStar[0].Max(t => t.Delay + t.Duration);

        // Allows time for the first star, the friendship part and 0.3 seconds of slack. An act
        // that also waited for the two missing stars would risk still running at the check below.
        fixture.Scope.Driver.Seconds(firstStarEnds + PanelClear.FriendshipSeconds + 0.3f);

        Assert.False(panel.IsActRunning);
        Assert.Equal([true, false, false], panel.stars.Select(s => s.ActiveSelf));
        Assert.Equal("Good", panel.lblResult!.Text);
    }

    [Fact]
    public void The_daily_button_slides_in_on_the_first_fourth_and_seventh_clear_screens_of_a_run()
    {
        // The counter is static and outlives a single screen, so it is put back to its base to
        // make the first opening here number 1 of the run.
        PanelClear.openCountForDaily = PanelClear.OPEN_COUNT_DAILY_BASE;
        var slid = new List<int>();
        for (var i = 1; i <= 7; i++)
        {
            var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0));
            if (panel.tweenDailyPuzzle!.Enabled)
            {
                slid.Add(i);
            }

            // Each round closes its screen, so the next OpenClear counts as another opening. The
            // button slides in on every third one, starting with the first.
            fixture.Manager.ClosePopupWithoutTween(PopupType.clear);
        }

        Assert.Equal([1, 4, 7], slid);
    }

    [Fact]
    public void A_daily_clear_with_no_board_left_has_no_Next_and_Close_answers_with_the_video_flag()
    {
        var panel = fixture.OpenDaily(boardLeft: false);
        fixture.Scope.Driver.Seconds(PanelClearDailyPuzzle.ActSeconds + 0.3f);

        Assert.False(panel.IsActRunning);
        Assert.False(panel.btnNext!.GameObject.ActiveSelf);
        // Next is called although its button is hidden. The list below holds only the close, which
        // shows that the call was ignored.
        panel.OnClick_Next();
        panel.OnClick_Close();

        Assert.Equal(["close:False"], fixture.Choices);
        Assert.Null(fixture.Manager.GetOpeningPopup(PopupType.clearDailyPuzzle));
    }

    [Fact]
    public void A_daily_clear_closed_inside_its_act_gets_its_music_back_and_its_continuation_at_once_but_no_cross_promotion()
    {
        var panel = fixture.OpenDaily(boardLeft: true);
        fixture.Scope.Driver.Seconds(0.2f);
        Assert.True(Sounds.Category(Sounds.Bgm).Pausing);

        fixture.Manager.ClosePopupWithoutTween(PopupType.clearDailyPuzzle);
        // Checked before any more time passes: the close itself must end the act and resume the
        // music, not a later frame.
        Assert.Equal(1, fixture.ActEnds);
        Assert.False(Sounds.Category(Sounds.Bgm).Pausing);
        // Gives steps left over from the interrupted act time to fire. A second act end or a cross
        // promotion turning up now would fail the checks below.
        fixture.Scope.Driver.Seconds(1f);

        Assert.Equal(1, fixture.ActEnds);
        Assert.False(panel.crossPromotion!.GameObject.ActiveSelf);
        Assert.False(panel.crossPromotion.isWatingData);
    }

    [Fact]
    public void A_daily_clear_for_a_cat_the_collection_never_met_shows_it_on_the_basic_cushion()
    {
        // States the precondition: the collection has no record of cat 1, so no cushion of its own
        // can be looked up.
        Assert.False(UserStorage.DidCatAppearance(1));

        var panel = fixture.OpenDaily(boardLeft: true);

        Assert.Equal(1, PanelClearDailyPuzzle.GetCatIdForProfile());
        Assert.NotNull(panel.catProfileView!.cat);
        // The cushion is recognised by the "Box/" prefix of its sprite name. Inactive renderers
        // are searched too, and one without a sprite counts as an empty name instead of throwing.
        var cushion = panel.catProfileView.cat!.GetComponentsInChildren<Engine.World.SpriteRenderer>(includeInactive: true)
            .Select(r => r.Sprite?.Name ?? string.Empty).FirstOrDefault(n => n.StartsWith("Box/", StringComparison.Ordinal));
        Assert.Equal($"Box/box_{Constants.BASIC_CUSHION_ID_0:D3}_base", cushion);
    }

    [Fact]
    public void A_level_clear_closed_inside_its_act_ends_the_act_once_at_the_close()
    {
        var panel = fixture.OpenClear(1, ClearScreenFixture.StageOf(1, 0));
        fixture.Scope.Driver.Seconds(0.5f);

        fixture.Manager.ClosePopupWithoutTween(PopupType.clear);
        Assert.Equal(1, fixture.ActEnds);
        Assert.False(Sounds.Category(Sounds.Bgm).Pausing);
        // Waits well past the close, so an end scheduled by the act itself would show up as a
        // second count.
        fixture.Scope.Driver.Seconds(3f);

        Assert.Equal(1, fixture.ActEnds);
        Assert.False(panel.IsActRunning);
    }

    [Fact]
    public void The_clear_bonus_fill_counts_to_a_hundred_percent_in_a_second_and_closes_a_third_of_a_second_later()
    {
        var panel = (PanelClearBonusAct)fixture.Manager.OpenPopup(PopupType.clearBonusAct)!;
        Assert.Equal("0%", panel.lblProgress!.Text);

        // The 0.05 seconds of margin carry over into the next wait, so the close is also checked
        // slightly after it is due.
        fixture.Scope.Driver.Seconds(PanelClearBonusAct.FillSeconds + 0.05f);
        Assert.Equal("100%", panel.lblProgress.Text);
        Assert.True(panel.GameObject.ActiveSelf);
        fixture.Scope.Driver.Seconds(PanelClearBonusAct.CloseDelay);

        Assert.False(panel.GameObject.ActiveSelf);
    }
}
