/*
 * Tests RewardAdButton and AdButton on a panel over the running lobby scene. Both refresh their
 * looks in a periodic check and not at the moment something changes, so tests change the network,
 * the clock or the stored reward time and then run 0.6 seconds before looking. Random picks are
 * fixed by replacing the engine's random source, which Dispose seeds again along with the platform
 * settings. Clicks go through scene paths that start at the "Offers" panel.
 */
using Engine.Scene;
using Engine.Timing;
using Game.Views.Ui;
using Zelbo;

namespace Game.Tests.Services;

/// <summary>
/// The video offer buttons: the hint-or-coin pick and its re-pick after a click, the looks that follow the network,
/// the title cooldown's countdown and re-enable, and the plain on/off button's video result.
/// </summary>
public sealed class RewardButtonTests : IDisposable
{
    private readonly AdvertScope scope = new();
    private readonly Transform ui = UiParts.Panel(null, "Offers", 500).Transform;

    public void Dispose()
    {
        PlatformUtil.Settings = new PlatformSettings();
        EngineRandom.InitState(12345);
        scope.Dispose();
    }

    /// <summary>
    /// The draws 29 and 30 sit on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(0, "Hint")]
    [InlineData(29, "Hint")]
    [InlineData(30, "Coin")]
    [InlineData(99, "Coin")]
    public void A_random_offer_is_a_hint_below_thirty_in_a_hundred_and_coins_otherwise(int draw, string offered)
    {
        EngineRandom.Use(new ScriptedRandom(draw));
        var button = RewardAdButton.Create(ui, "Offer", default, withCountdown: false);

        button.Init(static _ => { });

        Assert.Equal(offered, button.rewardType.ToString());
        Assert.Equal(offered == "Hint", button.onButtonHint!.GameObject.ActiveSelf);
        Assert.Equal(offered == "Coin", button.onButtonCoin!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_random_offer_picks_again_after_each_click_and_shows_the_new_pick_at_the_next_check()
    {
        // One draw is used at Init and one after each click: 10 gives a hint, 70 coins, 20 a hint
        // again.
        EngineRandom.Use(new ScriptedRandom(10, 70, 20));
        var clicked = new List<PuzzleRewardType>();
        var button = RewardAdButton.Create(ui, "Offer", default, withCountdown: false);
        button.Init(clicked.Add);

        scope.Lobby.Driver.Click("Offers/Offer/OnHint");
        // The new pick is stored at the click but drawn only by the next check, so the coin button
        // cannot be clicked before this wait.
        scope.Lobby.Driver.Seconds(0.6f);
        Assert.True(button.onButtonCoin!.GameObject.ActiveSelf);
        scope.Lobby.Driver.Click("Offers/Offer/OnCoin");

        Assert.Equal([PuzzleRewardType.Hint, PuzzleRewardType.Coin], clicked);
        // Read with no wait after the second click, so the type is already picked while the looks
        // still lag behind.
        Assert.Equal(PuzzleRewardType.Hint, button.rewardType);
    }

    [Fact]
    public void Without_network_the_offer_turns_inactive_at_the_next_check()
    {
        PlatformUtil.Settings = new PlatformSettings { reachability = "off" };
        var button = RewardAdButton.Create(ui, "Offer", default, withCountdown: false);
        button.Init(PuzzleRewardType.Coin, static _ => { });
        // Init shows the active look even with the network off; the check turns it inactive.
        Assert.True(button.onButtonCoin!.GameObject.ActiveSelf);

        scope.Lobby.Driver.Seconds(0.6f);

        Assert.False(button.onButtonCoin.GameObject.ActiveSelf);
        Assert.True(button.offButtonCoin!.ActiveSelf);
        // The other reward type stays hidden in both looks, not just in the active one.
        Assert.False(button.onButtonHint!.GameObject.ActiveSelf || button.offButtonHint!.ActiveSelf);
    }

    /// <summary>
    /// The label shows the cooldown less the time passed: 2 minutes less 61 seconds is 00:59. At
    /// exactly 120 seconds it reads 00:00 and the offer is still inactive. Hours appear once they
    /// are needed, as in 01:30:00.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "02:00")]
    [InlineData(2, 61, "00:59")]
    [InlineData(2, 120, "00:00")]
    [InlineData(90, 0, "01:30:00")]
    public void After_a_title_reward_the_offer_counts_down_inactive(int minutes, int passed, string shown)
    {
        UserStorage.RewardedTimeStampFromTitle = Zelbo.TimeUtil.GetTimeStamp();
        var button = Cooldown(minutes);

        scope.Pass(passed);
        scope.Lobby.Driver.Seconds(0.6f);

        Assert.Equal(shown, button.lblRemainTime!.Text);
        Assert.True(button.lblRemainTime.GameObject.ActiveSelf);
        Assert.False(button.onButtonHint!.GameObject.ActiveSelf);
        Assert.True(button.offButtonHint!.ActiveSelf);
    }

    [Fact]
    public void Once_the_cooldown_is_over_the_offer_is_active_again_and_a_new_title_reward_starts_it_over()
    {
        UserStorage.RewardedTimeStampFromTitle = Zelbo.TimeUtil.GetTimeStamp();
        var button = Cooldown(2);

        // One second past the two minutes, since the offer is still inactive at exactly 120.
        scope.Pass(121);
        scope.Lobby.Driver.Seconds(0.6f);
        Assert.True(button.onButtonHint!.GameObject.ActiveSelf);
        Assert.False(button.lblRemainTime!.GameObject.ActiveSelf);
        Assert.False(button.showRemain);

        // The same button picks up the new stamp without another Init or SetRemainTime, so the
        // check reads the stored time afresh.
        UserStorage.RewardedTimeStampFromTitle = Zelbo.TimeUtil.GetTimeStamp();
        scope.Lobby.Driver.Seconds(0.6f);
        Assert.Equal("02:00", button.lblRemainTime.Text);
        Assert.False(button.onButtonHint.GameObject.ActiveSelf);
    }

    [Fact]
    public void Never_rewarded_at_the_title_shows_no_countdown()
    {
        // No reward time has been stored in this fresh install, so a cooldown of 30 minutes has
        // nothing to count from.
        var button = Cooldown(30);

        scope.Lobby.Driver.Seconds(0.6f);

        Assert.True(button.onButtonHint!.GameObject.ActiveSelf);
        Assert.False(button.lblRemainTime!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "+3")]
    [InlineData(false, "+25")]
    public void The_amount_labels_read_plus_the_count(bool hint, string text)
    {
        var button = RewardAdButton.Create(ui, "Offer", default, withCountdown: false);

        if (hint)
        {
            button.SetCountHint(3);
        }
        else
        {
            button.SetCountCoin(25);
        }

        Assert.Equal(text, (hint ? button.lblHintCount : button.lblCoinCount)!.Text);
    }

    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    public void The_plain_video_button_shows_its_on_look_only_with_network(string reachability, bool on)
    {
        var button = AdButton.Create(ui, "Video", default);
        // Set after the button exists, so the look has to come from the check and not from its
        // creation.
        PlatformUtil.Settings = new PlatformSettings { reachability = reachability };

        scope.Lobby.Driver.Seconds(0.6f);

        Assert.Equal(on, button.on!.ActiveSelf);
        Assert.Equal(!on, button.off!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_plain_video_button_hands_the_video_result_to_its_owner(bool watched)
    {
        var results = new List<bool>();
        var button = AdButton.Create(ui, "Video", default);
        button.onCompleteAD = results.Add;

        scope.Lobby.Driver.Click("Offers/Video/On");
        if (watched)
        {
            scope.WatchToTheEnd();
        }
        else
        {
            scope.UntilAdvertOpens();
            // Closed as soon as it opens, well before the five-second countdown is over, which
            // makes the result false.
            scope.CloseAdvert();
        }

        Assert.Equal([watched], results);
    }

    /// <summary>
    /// Builds a hint offer with a countdown label. The cooldown length is given in minutes, and its
    /// start is the stored title reward time, which a test sets beforehand if it wants one running.
    /// </summary>
    private RewardAdButton Cooldown(int minutes)
    {
        var button = RewardAdButton.Create(ui, "Title", default, withCountdown: true);
        button.Init(PuzzleRewardType.Hint, static _ => { });
        button.SetRemainTime(minutes);
        return button;
    }
}
