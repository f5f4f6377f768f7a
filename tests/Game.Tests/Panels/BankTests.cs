/*
 * Drives the bank popup in a lobby brought to the title and checks the stored values, labels and
 * buttons it leaves behind. xUnit builds a new instance for each case, so the constructor gives
 * each one its own LobbyScope and Dispose ends it. Tests and popup meet in the static UserStorage:
 * a test writes the count and closing date first, then calls Open or OpenFull, then reads the same
 * values back. Popups move on only as the scope's driver runs frames, so waits are written as
 * frames, seconds or a condition. The last two theories call static helpers of PanelBank directly.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Text;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The coin bank: its period, the full gauge's act, the reward and its reset, the video, and a close that ends once.</summary>
public sealed class BankTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the kill test disposes this scope and puts a second one here; Dispose
    /// then ends whichever is current.
    /// </summary>
    private LobbyScope scope;

    public BankTests()
    {
        scope = new LobbyScope();
        scope.StartToTitle();
        // Starting from zero lets the tests compare the balance directly with the reward
        // constants.
        UserStorage.Coin = 0;
    }

    public void Dispose() => scope.Dispose();

    private DateTime Now => TimeUtil.Now;

    /// <summary>
    /// The label for exactly seven days: the number, the localized day unit and "00:00", the same
    /// shape as the 604800-second case further down.
    /// </summary>
    private string SevenDays => $"7{Localization.Get("VX_UI_0176")} 00:00";

    [Fact]
    public void A_period_that_ended_before_the_bank_opens_starts_again_empty_for_seven_days()
    {
        UserStorage.PerfectNumInTime = 6;
        // One minute in the past, so the period is already over when the popup opens and the
        // stored 6 must be dropped.
        UserStorage.BankCloseDate = DateTexts.Format(Now.AddMinutes(-1));

        var bank = Open();
        scope.Driver.Frames(1);

        Assert.Equal(0, UserStorage.PerfectNumInTime);
        // The expected date is worked out after the frame has run, so it matches only while the
        // formatted time is still the one the bank stored.
        Assert.Equal(DateTexts.Format(Now.AddDays(7)), UserStorage.BankCloseDate);
        Assert.Equal("(0 / 10)", bank.lblConditionState!.Text);
        Assert.Equal(SevenDays, bank.lblRemainTime!.Text);
        Assert.True(bank.CanClose());
    }

    [Fact]
    public void A_period_that_ends_while_the_bank_is_shown_empties_it_and_shows_seven_days_left()
    {
        UserStorage.PerfectNumInTime = 6;
        UserStorage.BankCloseDate = DateTexts.Format(Now.AddSeconds(10));
        var bank = Open();
        scope.Driver.Frames(1);
        // Ten seconds remain, which reads "00:10"; 6 of 10 puts the bar at 0.6.
        Assert.Equal("00:10", bank.lblRemainTime!.Text);
        Assert.Equal("(6 / 10)", bank.lblConditionState!.Text);
        Assert.Equal(0.6f, bank.conditionBar!.Value, 3);

        // Eleven seconds step one past the ten-second end. Setting the clock runs no frames, so
        // the driver must run afterwards for the open popup to notice.
        scope.Clock.Now = scope.Clock.Now.AddSeconds(11);
        scope.Driver.Seconds(0.6f);

        Assert.Equal(0, UserStorage.PerfectNumInTime);
        Assert.Equal("(0 / 10)", bank.lblConditionState.Text);
        Assert.Equal(0f, bank.conditionBar.Value);
        Assert.Equal(SevenDays, bank.lblRemainTime.Text);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_full_gauge_counts_nine_to_ten_in_the_same_time_at_any_frame_rate_and_ends_on_the_stored_count(float fps)
    {
        ((HeadlessHost)scope.Driver.Host).Step = 1f / fps;
        // Twelve lies above the ten that fill the gauge, so the count-up and the final stored
        // count can be told apart: the label starts at 9 and must end at 12.
        UserStorage.PerfectNumInTime = 12;
        var bank = Open();

        Assert.True(UserStorage.BankRewardToReceive);
        Assert.False(bank.CanClose());
        Assert.Equal("(9 / 10)", bank.lblConditionState!.Text);
        // A set keeps each text once, so the check concerns which texts appeared and not for how
        // many frames.
        var seen = new HashSet<string>();
        var elapsed = 0f;
        scope.Driver.Until(() =>
        {
            seen.Add(bank.lblConditionState.Text);
            // Time is counted by adding one frame's length per check of the condition; at 30
            // frames a second, 30 checks make one second.
            elapsed += 1f / fps;
            return bank.btnReward!.GameObject.ActiveSelf;
        }, what: "the reward button");

        // The margin is in frames, two early and three late, because the act can end only on a
        // frame: about -0.067 to +0.1 seconds at 30 fps, but -0.014 to +0.021 at 144.
        Assert.InRange(elapsed, PanelBank.GaugeActSeconds + PanelBank.RewardButtonDelay - (2f / fps), PanelBank.GaugeActSeconds + PanelBank.RewardButtonDelay + (3f / fps));
        // Any text outside these three fails, for instance "(11 / 10)". "(10 / 10)" is allowed but
        // not required; the neighbouring checks demand only the first and last texts.
        Assert.Subset(new HashSet<string> { "(9 / 10)", "(10 / 10)", "(12 / 10)" }, seen);
        Assert.Contains("(9 / 10)", seen);
        Assert.Equal("(12 / 10)", bank.lblConditionState.Text);
        Assert.Equal(1f, bank.conditionBar!.Value);
        Assert.Equal(PanelBank.GAUGE_COLOR_FULL, bank.conditionBar.Foreground!.Color);
        Assert.True(bank.rewardActBG!.ActiveSelf);
        Assert.False(bank.CanClose());
    }

    [Fact]
    public void The_full_banks_reward_pays_once_empties_the_bank_and_then_offers_the_video()
    {
        UserStorage.PerfectNumInTime = 10;
        var bank = OpenFull();

        bank.OnClick_Reward();
        // The second click comes with no frame in between, so the guard against paying twice has
        // to take effect within the first click.
        bank.OnClick_Reward();

        Assert.Equal(PanelBank.REWARD_COUNT, UserStorage.Coin);
        Assert.Equal(0, UserStorage.PerfectNumInTime);
        Assert.False(UserStorage.BankRewardToReceive);
        Assert.Equal(DateTexts.Format(Now.AddDays(7)), UserStorage.BankCloseDate);
        // The video button stays hidden while the reward popup is up, and is looked at again once
        // that popup has gone.
        Assert.False(bank.btnAdReward!.GameObject.ActiveSelf);
        scope.Driver.Until(() => scope.Manager.GetOpeningPopup(PopupType.hintStageReward) is null, what: "the reward popup to close itself");

        Assert.True(bank.btnAdReward.GameObject.ActiveSelf);
        Assert.False(bank.btnReward!.GameObject.ActiveSelf);
        Assert.True(bank.CanClose());
        Assert.Equal(PanelBank.REWARD_COUNT, UserStorage.Coin);
    }

    [Fact]
    public void A_kill_after_the_bank_paid_leaves_it_empty_on_the_next_start()
    {
        UserStorage.PerfectNumInTime = 10;
        OpenFull().OnClick_Reward();
        // The store is kept aside before the scope ends, and the next scope starts on it. No frame
        // runs after the click, so payment and emptied count must already be stored when the click
        // returns.
        var store = scope.Store;
        scope.Dispose();

        scope = new LobbyScope(store: store);
        scope.StartToTitle();
        // Title rewards are handled on the restarted game; a bank still marked as full would show
        // here as an open popup or a second payment.
        scope.Manager.HandleTitleRewards();

        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.bank));
        Assert.Equal(PanelBank.REWARD_COUNT, UserStorage.Coin);
        Assert.Equal(0, UserStorage.PerfectNumInTime);
    }

    [Theory]
    [InlineData("ok", true)]
    [InlineData("no fill", false)]
    public void The_video_after_the_reward_gives_two_hundred_coins_only_when_watched(string behaviour, bool granted)
    {
        SimulatedVideos.Start(scope.Driver, behaviour);
        UserStorage.PerfectNumInTime = 10;
        var bank = OpenFull();
        bank.OnClick_Reward();
        scope.Driver.Until(() => scope.Manager.GetOpeningPopup(PopupType.hintStageReward) is null, what: "the reward popup to close itself");

        bank.OnClick_AD(PuzzleRewardType.Coin);
        SimulatedVideos.WatchToTheEnd(scope.Driver);

        // A watched video adds its coins on top of the bank's reward. Without a fill the balance
        // stays at the reward alone and the button remains for another try.
        Assert.Equal(PanelBank.REWARD_COUNT + (granted ? PanelBank.AD_REWARD_COUNT : 0), UserStorage.Coin);
        Assert.Equal(!granted, bank.btnAdReward!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_flight_into_the_button_ends_once_whatever_ends_it_and_the_bank_does_not_open_while_it_flies()
    {
        var button = Assert.IsType<SceneTitle>(scope.Manager.sceneChanger.curScene).btnBank!;
        var closes = 0;
        var bank = Assert.IsType<PanelBank>(scope.Manager.OpenPopup(PopupType.bank, () => closes++));
        // Kept from before the flight, since the popup object is moved while closing and must be
        // back here for the next opening.
        var origin = bank.Transform.Position;
        Assert.False(button.boxCollider!.HitTarget);

        bank.OnClick_Close();
        // During the flight the popup counts as closing but is still active; its backdrop and the
        // screen block are gone at once, so the title is usable behind it.
        Assert.True(bank.IsClosing);
        Assert.True(bank.GameObject.ActiveSelf);
        Assert.False(bank.backDrop!.ActiveSelf);
        Assert.False(scope.Manager.IsScreenBlocked());
        scope.Driver.Seconds(0.5f);
        // Opening gives null while the flight is under way, and the title's button stays
        // untouchable until the flight ends.
        Assert.Null(scope.Manager.OpenPopup(PopupType.bank));
        Assert.NotEqual(origin, bank.Transform.Position);
        Assert.False(button.boxCollider.HitTarget);

        // The clear screen closing mid-flight ends it at once; a later close of it repeats nothing.
        EventBus.Dispatch(GameEventType.ClosePanel, PopupType.clear);
        Assert.Equal(1, closes);
        Assert.False(bank.GameObject.ActiveSelf);
        Assert.Equal(origin, bank.Transform.Position);
        Assert.Equal(Vector3.One, bank.Transform.LocalScale);
        Assert.True(button.boxCollider.HitTarget);
        EventBus.Dispatch(GameEventType.ClosePanel, PopupType.clear);
        // Frames keep running after the early end, so a flight that was not really stopped could
        // still call back and raise the count to 2.
        scope.Driver.Seconds(1.2f);
        Assert.Equal(1, closes);

        // Flown to its end, it ends once too, and opens again afterwards.
        bank = Assert.IsType<PanelBank>(scope.Manager.OpenPopup(PopupType.bank, () => closes++));
        bank.OnClick_Close();
        scope.Driver.Seconds(PanelBank.DURATION_CLOSE + 0.1f);
        EventBus.Dispatch(GameEventType.ClosePanel, PopupType.clear);
        // Two is one call for each of the two openings; the event sent after the finished flight
        // adds none.
        Assert.Equal(2, closes);
        Assert.Equal(origin, bank.Transform.Position);
        Assert.NotNull(scope.Manager.OpenPopup(PopupType.bank));
    }

    [Fact]
    public void Opened_to_close_in_place_the_bank_closes_at_once()
    {
        var closes = 0;
        var bank = Assert.IsType<PanelBank>(scope.Manager.OpenPopup(PopupType.bank, () => closes++));
        bank.SetCloseMode(PanelBank.CloseMode.noAct);

        // No frame is driven after this click, so callback, hiding and the end of closing must all
        // happen inside it.
        bank.OnClick_Close();

        Assert.Equal(1, closes);
        Assert.False(bank.GameObject.ActiveSelf);
        Assert.False(bank.IsClosing);
    }

    /// <summary>
    /// Each row holds start, end and expected middle point: the midpoint pushed ArcBow to the left
    /// as seen along the flight. Going right, left is up, so (0,0) to (200,0) gives (100, ArcBow);
    /// going down, left is +X. Z is simply halved between the ends. With equal ends there is no
    /// direction, so no push.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Paths => new()
    {
        { new Vector3(0f, 0f, 0f), new Vector3(200f, 0f, 0f), new Vector3(100f, PanelBank.ArcBow, 0f) },
        { new Vector3(0f, 0f, 0f), new Vector3(0f, -300f, 5f), new Vector3(PanelBank.ArcBow, -150f, 2.5f) },
        { new Vector3(40f, 40f, 0f), new Vector3(40f, 40f, 0f), new Vector3(40f, 40f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_flight_bows_out_to_the_left_of_the_straight_line(Vector3 from, Vector3 to, Vector3 bow)
    {
        Assert.Equal([bow, to], PanelBank.GetClosePath(from, to));
    }

    /// <summary>
    /// 3725 is 1 hour, 2 minutes, 5 seconds. 90061 is one day of 86400 plus 3661, hence 01:01:01
    /// after the day. Zero hours are left out, so 604800, exactly seven days, ends in "00:00".
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(3725f, "01:02:05")]
    [InlineData(90061f, "1d 01:01:01")]
    [InlineData(604800f, "7d 00:00")]
    public void The_time_left_shows_whole_days_then_a_countdown(float seconds, string text)
    {
        // The "d" in the rows stands for the localized day unit, swapped in here so that the rows
        // hold in any language.
        Assert.Equal(text.Replace("d", Localization.Get("VX_UI_0176"), StringComparison.Ordinal), PanelBank.ConvertToTime(seconds));
    }

    private PanelBank Open() => Assert.IsType<PanelBank>(scope.Manager.OpenPopup(PopupType.bank));

    /// <summary>
    /// Needs a full count stored beforehand, since the wait ends only when the reward button
    /// appears after the gauge act.
    /// </summary>
    private PanelBank OpenFull()
    {
        var bank = Open();
        scope.Driver.Until(() => bank.btnReward!.GameObject.ActiveSelf, what: "the reward button");
        return bank;
    }
}
