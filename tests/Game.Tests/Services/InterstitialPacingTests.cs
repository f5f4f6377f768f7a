/*
 * Tests when GameManager.HandleInterstitial and the dialogs bring up a full-screen advert. Stage
 * clears are faked through AdvertScope.Clear, which raises the stored clear count and announces
 * the clear, and time between adverts is made with Pass or by back-dating the stored advert time.
 * An offer needs both enough clears since the last one and a minute since the last advert, so each
 * test satisfies one condition to isolate the other. The caller's callback has to run once whether
 * or not an advert is shown.
 */
using Zelbo;

namespace Game.Tests.Services;

/// <summary>
/// The interstitial pacing after stage clears, against the simulated network on a fixed clock: how many clears an
/// offer needs, the minute after any advert, the no-ads purchase, and a failed show that still starts the count again.
/// </summary>
public sealed class InterstitialPacingTests : IDisposable
{
    private readonly AdvertScope scope;

    public InterstitialPacingTests() => scope = new AdvertScope();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void On_a_fresh_install_the_first_interstitial_follows_the_fifth_clear_and_the_second_the_eighth()
    {
        var shownAfter = new List<int>();
        for (var clear = 1; clear <= 10; clear++)
        {
            AdvertScope.Clear();
            // Declared inside the loop, so each clear's callback has its own counter and the check
            // for exactly one call holds per clear.
            var ended = 0;
            scope.Manager.HandleInterstitial(() => ended++);
            scope.Lobby.Driver.Seconds(1f);
            if (scope.AdvertOnScreen)
            {
                shownAfter.Add(clear);
                scope.CloseAdvert();
            }

            Assert.Equal(1, ended);
            // Ninety seconds is beyond the one-minute hold, which leaves the clear count as the
            // only thing that decides.
            scope.Pass(90);
        }

        // Five clears are needed at first. After the fifth the count restarts, and with six or
        // more stored clears three are enough: 6, 7, 8. Clears 9 and 10 make only two.
        Assert.Equal([5, 8], shownAfter);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(600, true)]
    public void No_interstitial_comes_within_a_minute_of_the_last_advert(int secondsSince, bool due)
    {
        // Back-dating the stamp sets the age of the last advert; at exactly 60 seconds the next
        // one is allowed, at 59 it is not.
        UserStorage.AdWatchTimeStamp = Zelbo.TimeUtil.GetTimeStamp() - secondsSince;
        ClearTimes(5);

        Assert.Equal(due, scope.Manager.adsPlayControl!.CanInterstitialPlay());
    }

    [Fact]
    public void A_watched_rewarded_video_holds_the_next_interstitial_back_for_a_minute()
    {
        ClearTimes(5);
        AdsManager.instance.ShowRewardVideo(static _ => { });
        scope.WatchToTheEnd();

        scope.Pass(30);
        scope.Manager.HandleInterstitial(static () => { });
        scope.Lobby.Driver.Seconds(1f);
        Assert.False(scope.AdvertOnScreen);

        // The two passes add up to the full minute. No clear is added in between, so the refused
        // call did not use up the five collected ones.
        scope.Pass(30);
        scope.Manager.HandleInterstitial(static () => { });
        scope.UntilAdvertOpens();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_no_ads_bought_no_interstitial_is_asked_for_paced_or_direct(bool paced)
    {
        UserStorage.NoAds = true;
        ClearTimes(5);
        var answers = new List<string>();

        if (paced)
        {
            scope.Manager.HandleInterstitial(() => answers.Add("ended"));
        }
        else
        {
            AdsManager.instance.ShowInterstitial(shown => answers.Add($"shown:{shown}"));
        }

        scope.Lobby.Driver.Seconds(2f);
        // The caller is still answered, because the game waits on this callback to go on.
        Assert.Equal([paced ? "ended" : "shown:False"], answers);
        Assert.Equal(0, AdControl.instance.reqCountInterstitial);
        Assert.False(scope.AdvertOnScreen);
        Assert.False(scope.Manager.IsPopupOpening());
    }

    /// <summary>
    /// Two adverts are expected without the purchase, one per dialog. No stage is cleared and Pass
    /// is not called, so the dialogs do not follow the pacing of HandleInterstitial.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_pause_and_unlock_dialogs_ask_for_an_interstitial_only_without_no_ads(bool noAds, int shown)
    {
        UserStorage.NoAds = noAds;
        var exits = 0;
        var pause = (PanelPause)scope.Manager.OpenPopup(PopupType.pause)!;
        pause.Set(() => exits++, static _ => { });

        pause.OnClick_Exit();
        if (noAds)
        {
            // With the purchase the exit runs inside the click, with no advert to wait for.
            Assert.Equal(1, exits);
        }
        else
        {
            scope.WatchToTheEnd();
        }

        var gone = new List<bool>();
        var unlock = (PanelLevelUnlockConfirm)scope.Manager.OpenPopup(PopupType.levelUnlockConfirm)!;
        unlock.onClosedPanel = gone.Add;
        unlock.OnClick_Yes();
        if (!noAds)
        {
            scope.WatchToTheEnd();
        }

        Assert.Equal(1, exits);
        Assert.Equal([true], gone);
        Assert.Equal(shown, scope.Lobby.Count(GameEventType.OnShowAD));
        // Checks both directions: no request with the purchase, at least one without it.
        Assert.Equal(noAds, AdControl.instance.reqCountInterstitial == 0);
    }

    [Theory]
    [InlineData("show fails")]
    [InlineData("no fill")]
    public void A_failed_show_still_starts_the_count_again(string failure)
    {
        scope.Network.Behaviour = new SimulatedAdSettings { behaviour = failure }.Behaviour;
        var ended = 0;
        ClearTimes(5);
        scope.Manager.HandleInterstitial(() => ended++);
        scope.Lobby.Driver.Seconds(3f);
        Assert.Equal(1, ended);
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));
        // The notice has to be closed, or the next checks could not tell an old failure from a new
        // one.
        scope.Manager.ClosePopupWithoutTween(PopupType.adLoadingFail);

        // From six stored clears on, three more are a full run.
        ClearTimes(2);
        scope.Manager.HandleInterstitial(() => ended++);
        scope.Lobby.Driver.Seconds(3f);
        Assert.Equal(2, ended);
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));

        // The eighth stored clear is the third since the failed show, so the advert is asked for
        // again and fails again. Had the failure kept the old count, the notice would have come at
        // the seventh.
        ClearTimes(1);
        scope.Manager.HandleInterstitial(() => ended++);
        scope.Lobby.Driver.Seconds(3f);
        Assert.Equal(3, ended);
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));
    }

    /// <summary>
    /// The stored total decides, and the switch lies between 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 5)]
    [InlineData(6, 3)]
    [InlineData(40, 3)]
    public void The_clears_an_offer_needs_drop_from_five_to_three_after_six_clears(int clearNum, int needed)
    {
        UserStorage.ClearNum = clearNum;
        Assert.Equal(needed, scope.Manager.adsPlayControl!.GetBaseStage());
    }

    private static void ClearTimes(int count)
    {
        for (var i = 0; i < count; i++)
        {
            AdvertScope.Clear();
        }
    }
}
