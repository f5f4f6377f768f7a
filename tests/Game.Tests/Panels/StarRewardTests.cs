/*
 * Plays the star reward popup from start to end on the driver's clock: the plain wheel spins, is
 * stopped and pays through a reward popup, after which the video offer and the close button
 * appear. A watched video then spins the richer wheel, whose reward closes the popup. Expected
 * rewards are looked up in StarRewardWheels by the piece under the needle, so the tests do not
 * depend on where a wheel lands. Tests that begin after the first wheel share PastThePlainWheel.
 */
using Engine.Input;
using Engine.Timing;
using Game.Screens.Wheel;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The star reward popup: the plain wheel, its reward, the video offer of the richer wheel, the close button and the developer key.</summary>
public sealed class StarRewardTests : IDisposable
{
    private readonly DialogScope scope = new();

    public StarRewardTests()
    {
        UserStorage.Coin = 100;
        UserStorage.Hint = 5;
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_plain_wheel_grants_its_sector_once_and_then_the_video_offer_and_the_close_button_show()
    {
        // A fixed seed makes the engine's random draws the same on each run.
        EngineRandom.InitState(28);
        var panel = scope.Open<PanelStarReward>(PopupType.starReward);
        var normal = panel.Normal!;
        Assert.False(panel.CanClose());
        // The extra 0.2 s carries over into the next wait, so both checks fall a little after
        // their moments: first the wheel has started without its stop button, then the button is
        // there.
        scope.Driver.Seconds(PanelStarReward.PlayDelay + 0.2f);
        Assert.False(normal.widStopSpin!.ActiveSelf);
        scope.Driver.Seconds(PanelStarReward.StopButtonDelay);
        Assert.True(normal.widStopSpin.ActiveSelf);
        Assert.True(normal.spinWheel!.IsSpinningFreely);

        normal.OnClick_Stop();
        scope.Driver.Until(() => scope.IsOpen(PopupType.hintStageReward), maxFrames: 60 * 10, what: "the wheel to stop");
        // The sector is read from the wheel's resting place, then compared with the reward the
        // wheel recorded and with the balances, which started at 100 and 5.
        var sector = StarRewardWheels.Normal[normal.spinWheel.GetPieceIdCoveredNeedle()];
        Assert.Equal(((int)sector.Kind, sector.Count), (normal.rewardItemID, normal.rewardItemCount));
        Assert.Equal(sector.Kind == PuzzleRewardType.Coin ? 100 + sector.Count : 100, UserStorage.Coin);
        Assert.Equal(sector.Kind == PuzzleRewardType.Hint ? 5 + sector.Count : 5, UserStorage.Hint);
        Assert.False(panel.CanClose());
        // While the reward popup is up, the back key must leave the star popup open; the same key
        // closes it at the end of the test.
        scope.Driver.PressKey(Key.Back);
        Assert.True(scope.IsOpen(PopupType.starReward));

        scope.Driver.Until(() => !scope.IsOpen(PopupType.hintStageReward), maxFrames: 60 * 6, what: "the reward popup to close");
        Assert.True(panel.CanClose());
        Assert.True(panel.widBtnAd!.ActiveSelf);
        Assert.False(normal.spinWheel.GameObject.ActiveSelf);
        Assert.True(panel.AdWheel!.spinWheel!.GameObject.ActiveSelf);
        // Three more seconds would expose a late second grant, for instance when the reward popup
        // has closed.
        scope.Driver.Seconds(3f);
        Assert.Equal(sector.Kind == PuzzleRewardType.Coin ? 100 + sector.Count : 100, UserStorage.Coin);
        Assert.Equal(sector.Kind == PuzzleRewardType.Hint ? 5 + sector.Count : 5, UserStorage.Hint);

        scope.Driver.PressKey(Key.Back);
        Assert.False(scope.IsOpen(PopupType.starReward));
    }

    [Fact]
    public void A_failed_video_changes_nothing_and_a_watched_one_spins_the_richer_wheel_whose_reward_closes_the_popup()
    {
        var panel = PastThePlainWheel();
        // The plain wheel has already paid an amount that varies, so the baseline is taken here
        // and not from the constructor's values.
        var coins = UserStorage.Coin;
        var hints = UserStorage.Hint;

        // A failed video keeps the popup closable and sends no AD_END, so the success below starts
        // from an untouched offer.
        panel.OnCompleteAD(false);
        Assert.True(panel.CanClose());
        Assert.Equal(0, scope.Count(GameEventType.AD_END));

        panel.OnCompleteAD(true);
        Assert.Contains((GameEventType.AD_END, (object?)PanelStarReward.PLACEMENT), scope.Sent);
        Assert.False(panel.CanClose());
        Assert.False(panel.widBtnAd!.ActiveSelf);
        var ad = panel.AdWheel!;
        scope.Driver.Until(() => ad.widStopSpin!.ActiveSelf, what: "the stop button of the richer wheel");
        ad.OnClick_Stop();
        scope.Driver.Until(() => scope.IsOpen(PopupType.hintStageReward), maxFrames: 60 * 10, what: "the richer wheel to stop");
        // The sector is read as soon as the reward popup opens, before the star popup closes
        // itself.
        var sector = StarRewardWheels.Ad[ad.spinWheel!.GetPieceIdCoveredNeedle()];
        scope.Driver.Until(() => !scope.IsOpen(PopupType.starReward), maxFrames: 60 * 6, what: "the popup to close itself");

        Assert.Equal(sector.Kind == PuzzleRewardType.Coin ? coins + sector.Count : coins, UserStorage.Coin);
        Assert.Equal(sector.Kind == PuzzleRewardType.Hint ? hints + sector.Count : hints, UserStorage.Hint);
    }

    [Fact]
    public void A_reward_popup_that_cannot_open_still_lets_the_close_button_show()
    {
        // The reward popup is opened beforehand, so the wheel's own attempt to open it cannot
        // succeed.
        Assert.IsType<PanelHintStageReward>(scope.Manager.OpenPopup(PopupType.hintStageReward));
        var panel = scope.Open<PanelStarReward>(PopupType.starReward);
        var coins = UserStorage.Coin;
        scope.Driver.Until(() => panel.Normal!.widStopSpin!.ActiveSelf, what: "the stop button");

        panel.Normal!.OnClick_Stop();
        // The reward popup is already open and its opening can signal nothing here, so the wait
        // watches for the wheel being hidden instead.
        scope.Driver.Until(() => !panel.Normal.spinWheel!.GameObject.ActiveSelf, maxFrames: 60 * 10, what: "the wheel to stop");

        Assert.True(panel.CanClose());
        Assert.True(panel.widBtnClose!.ActiveSelf);
        Assert.Equal(coins, UserStorage.Coin);
        panel.OnClick_Close();
        Assert.False(scope.IsOpen(PopupType.starReward));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_nine_key_spins_the_plain_wheel_again_only_with_the_developer_switch_on(bool cheat)
    {
        var settings = scope.Manager.gameSettings;
        // The settings object may be shared beyond this test, so the old value is put back in the
        // finally block even when an assertion throws.
        var was = settings.cheat;
        settings.cheat = cheat;
        try
        {
            var panel = PastThePlainWheel();
            var wheel = panel.Normal!.spinWheel!;
            // The wheel must be at rest first; otherwise the spin seen after the key could be left
            // over from the first round.
            Assert.False(wheel.IsSpinningFreely);

            scope.Driver.PressKey(Key.Nine);
            scope.Driver.Seconds(1f);

            Assert.Equal(cheat, wheel.IsSpinningFreely);
        }
        finally
        {
            settings.cheat = was;
        }
    }

    [Fact]
    public void The_shipped_settings_keep_the_developer_switch_off()
    {
        Assert.False(scope.Manager.gameSettings.cheat);
    }

    /// <summary>Opens the popup and plays the plain wheel to the end of its reward popup.</summary>
    private PanelStarReward PastThePlainWheel()
    {
        var panel = scope.Open<PanelStarReward>(PopupType.starReward);
        scope.Driver.Until(() => panel.Normal!.widStopSpin!.ActiveSelf, what: "the stop button");
        panel.Normal!.OnClick_Stop();
        // CanClose stays false through the spin and the reward popup, so it marks the end of both.
        // The limit of 960 frames equals the 600 and 360 frames the other tests allow for those
        // two stages.
        scope.Driver.Until(() => panel.CanClose(), maxFrames: 60 * 16, what: "the plain wheel's reward to end");
        return panel;
    }
}
