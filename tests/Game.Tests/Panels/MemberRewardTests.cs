/*
 * Follows the daily member reward from the open panel to the saved hints, coins, cats and next
 * reward date. The constructor brings the lobby to its title, clears hints and coins and lists
 * cats 3 and 4 as member cats; a test then decides which of them are owned before it calls Open.
 * Take presses the reward button, notes the popups announced on the event bus and waits until the
 * panel is gone. The time of day comes from scope.Clock, which starts at noon, so a test reaches
 * the next day by moving that clock.
 */
using System.Globalization;
using Game.Tests.Flow;
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Panels;

/// <summary>The daily member reward: its grants in order, once a day, and its dates under any device culture.</summary>
public sealed class MemberRewardTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public MemberRewardTests()
    {
        scope.StartToTitle();
        // With both totals at zero after the start, the final (10, 200) is exactly what the reward
        // granted.
        UserStorage.Coin = 0;
        UserStorage.Hint = 0;
        // The order counts: the panel offers the first cat in this list that is not owned, so
        // owning 3 leads to 4.
        scope.Manager.playerInfos!.playerIdListForSubs.AddRange([3, 4]);
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void With_every_member_cat_owned_it_gives_ten_hints_and_two_hundred_coins_only()
    {
        UserStorage.AddMyCat(3);
        UserStorage.AddMyCat(4);
        // ToList takes a copy, so the later comparison is with the cats owned before the take.
        var cats = UserStorage.GetMyCatIDs().ToList();
        var panel = Open();
        Assert.Equal(PanelSubscriptionReward.NONE_PLAYER_REWARD_ID, panel.rewardPlayerID);
        Assert.True(panel.zundiRewardState[PanelSubscriptionReward.INDEX_OFF].ActiveSelf);
        Assert.True(panel.btnReward!.GameObject.ActiveSelf);

        var opened = Take(panel);

        // Hints and coins come in separate popups of the same type, hence the repeated name.
        Assert.Equal(["hintStageReward", "hintStageReward"], opened);
        Assert.Equal((10, 200), (UserStorage.Hint, UserStorage.Coin));
        Assert.Equal(cats, UserStorage.GetMyCatIDs());
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.subscriptionReward));
    }

    [Fact]
    public void The_first_member_cat_not_owned_joins_before_the_hints_and_coins()
    {
        UserStorage.AddMyCat(3);
        var panel = Open();
        Assert.Equal(4, panel.rewardPlayerID);
        Assert.True(panel.zundiRewardState[PanelSubscriptionReward.INDEX_ON].ActiveSelf);

        var opened = Take(panel);

        Assert.Equal(["playerReward", "hintStageReward", "hintStageReward"], opened);
        Assert.True(UserStorage.HasCat(4));
        Assert.Equal((10, 200), (UserStorage.Hint, UserStorage.Coin));

        // The cat given is owned from then on: the next day offers none.
        scope.Clock.Now = scope.Clock.Now.AddDays(1);
        Assert.Equal(PanelSubscriptionReward.NONE_PLAYER_REWARD_ID, Open().rewardPlayerID);
    }

    [Fact]
    public void Taken_it_waits_until_midnight_and_a_second_take_that_day_grants_nothing()
    {
        UserStorage.AddMyCat(3);
        UserStorage.AddMyCat(4);
        var panel = Open();
        panel.OnClick_Reward();
        // The next date is the start of the following day, not 24 hours after the take.
        Assert.Equal(DateTexts.Format(LobbyScope.Noon.Date.AddDays(1)), UserStorage.NextSubsRewardDate);
        // Pressed while the first take is still running; the totals below stay at a single grant.
        panel.OnClick_Reward();
        scope.Driver.UntilSeconds(() => scope.Manager.GetOpeningPopup(PopupType.subscriptionReward) is null, 30f, "the member reward to close");
        var granted = (UserStorage.Hint, UserStorage.Coin);
        Assert.Equal((10, 200), granted);

        panel = Open();
        scope.Driver.Seconds(0.6f);
        // Noon to midnight is still the full 12 hours although many frames have run, because
        // driven frames do not move scope.Clock.
        Assert.Equal("12:00:00", panel.lblRemainTime!.Text);
        Assert.True(panel.rewardBtnState[PanelSubscriptionReward.INDEX_OFF].ActiveSelf);
        Assert.False(panel.btnReward!.GameObject.ActiveSelf);
        panel.OnClick_Reward();
        scope.Driver.Seconds(1f);
        Assert.Equal(granted, (UserStorage.Hint, UserStorage.Coin));
        // A refused press leaves the panel on top, with no reward popup over it.
        Assert.Equal(PopupType.subscriptionReward, scope.Manager.GetTopPopupType());

        // This puts the clock at 00:00:01, just past midnight. The panel is not reopened, so it
        // has to notice the new day while it is shown.
        scope.Clock.Now = scope.Clock.Now.AddHours(12).AddSeconds(1);
        scope.Driver.Seconds(0.6f);
        Assert.True(panel.btnReward.GameObject.ActiveSelf);
        // Guards against the on and off looks of the button being active together.
        Assert.Equal(1, panel.rewardBtnState.Count(s => s.ActiveSelf));
    }

    /// <summary>
    /// The first three cultures default to non-Gregorian calendars; under th-TH, for one, the year
    /// 2025 would be written as 2568. The others use the Gregorian calendar with their own order
    /// and separators.
    /// </summary>
    [Theory]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    [InlineData("de-DE")]
    [InlineData("ja-JP")]
    public void The_dates_it_and_the_bank_write_read_back_under_any_device_culture(string culture)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Open().OnClick_Reward();
            PanelBank.ResetRecord();

            // Noon to midnight is 43,200 seconds, and the bank's seven days are 604,800. A date
            // misread under the culture would miss these by far.
            Assert.Equal(12 * 3600, PanelSubscriptionReward.GetRemainSec());
            Assert.Equal(7 * 86400, PanelBank.GetRemainSec());
            Assert.Equal("06/11/2025 00:00:00", UserStorage.NextSubsRewardDate);
            Assert.Equal("06/17/2025 12:00:00", UserStorage.BankCloseDate);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failed assertion,
            // before other tests can run under it.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>Takes the reward, closing the new-cat popup as the player would; the popups the take opened, in order.</summary>
    private List<string> Take(PanelSubscriptionReward panel)
    {
        var opened = new List<string>();
        void Record(GameEventType e, object param)
        {
            if (e == GameEventType.OpenPanel && param is PopupType type)
            {
                opened.Add(type.ToString());
            }
        }

        // Subscribed after the panel was opened, so the panel's own opening is not in the list.
        EventBus.Subscribe<GameEventType>(Record);
        try
        {
            panel.OnClick_Reward();
            // The condition also acts: each time it is checked it closes a new-cat popup found on
            // top, since the remaining grants wait behind that popup.
            scope.Driver.Until(() =>
            {
                if (scope.Manager.GetTopPopupType() == PopupType.playerReward)
                {
                    scope.Manager.ClosePopupWithoutTween(PopupType.playerReward);
                }

                return scope.Manager.GetOpeningPopup(PopupType.subscriptionReward) is null;
            }, 1800, "the member reward to close");
        }
        finally
        {
            // The bus is static, so a handler left behind would go on recording during later
            // tests.
            EventBus.Unsubscribe<GameEventType>(Record);
        }

        return opened;
    }

    private PanelSubscriptionReward Open() => Assert.IsType<PanelSubscriptionReward>(scope.Manager.OpenPopup(PopupType.subscriptionReward));
}
