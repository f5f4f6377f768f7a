/*
 * Drives the pause dialog with simulated clicks and key presses, then checks which popups are
 * open, which events were sent and how many adverts were asked for. xUnit builds a new instance
 * for each test case, so every case gets its own DialogScope, which Dispose ends. A case opens the
 * dialog, clicks by object path, lets a due advert run with WatchAdvert and then asserts.
 * AdvertsSucceed has to come before the click that asks for an advert; without it the leave test
 * expects the loading-failure popup.
 */
using Engine.Input;
using Zelbo;

namespace Game.Tests.Panels;

/// <summary>The pause dialog: resume, leave after an interstitial, replay through the retry confirmation, its switches.</summary>
public sealed class PauseDialogTests : IDisposable
{
    private readonly DialogScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(PopupType.pause, "PanelPause")]
    [InlineData(PopupType.pauseDailyPuzzle, "PanelPauseDailyPuzzle")]
    public void Resume_closes_the_dialog_and_leaves_nothing_open(PopupType type, string root)
    {
        // The cast to the shared base lets one body cover both popup types. If the opening were
        // refused, the null would surface at the Set call below.
        var pause = (PanelPauseBase)scope.Manager.OpenPopup(type)!;
        var left = 0;
        pause.Set(() => left++, static _ => { });

        scope.Driver.Click($"{root}/Panel/Card/BtnResume");

        Assert.False(scope.Manager.IsPopupOpening());
        Assert.Equal(0, left);
        Assert.Equal(1, scope.Count(GameEventType.OpenPause));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leave_closes_after_the_interstitial_whatever_became_of_it_and_then_leaves(bool advertShows)
    {
        if (advertShows)
        {
            scope.AdvertsSucceed();
        }

        var pause = scope.Open<PanelPause>(PopupType.pause);
        // Stores whether the pause was open at the moment the leave callback ran, so the expected
        // [false] proves two things: it ran once, and it ran after the close.
        var leftWithPauseOpen = new List<bool>();
        pause.Set(() => leftWithPauseOpen.Add(scope.IsOpen(PopupType.pause)), static _ => { });

        scope.Driver.Click("PanelPause/Panel/Card/BtnExit");
        scope.WatchAdvert();

        Assert.Equal([false], leftWithPauseOpen);
        Assert.Equal(1, scope.AdvertsAsked);
        Assert.Equal(!advertShows, scope.IsOpen(PopupType.adLoadingFail));
    }

    [Fact]
    public void Replay_ok_restarts_and_closes_the_pause_after_an_interstitial()
    {
        scope.AdvertsSucceed();
        scope.Open<PanelPause>(PopupType.pause);

        scope.Driver.Click("PanelPause/Panel/Card/BtnReplay");
        Assert.True(scope.IsOpen(PopupType.retryConfirm));
        scope.Driver.Click("PanelRetryConfirm/Panel/Card/ModeNormal/BtnOK");
        // Confirming the retry does not close the pause by itself; it stays up until the
        // interstitial has ended.
        Assert.True(scope.IsOpen(PopupType.pause));
        scope.WatchAdvert();

        Assert.False(scope.IsOpen(PopupType.pause));
        Assert.False(scope.IsOpen(PopupType.retryConfirm));
        Assert.Equal(1, scope.Count(GameEventType.TryRetry));
        Assert.Equal(1, scope.AdvertsAsked);
    }

    [Fact]
    public void Replay_with_the_move_video_closes_the_pause_at_once_without_an_interstitial()
    {
        scope.AdvertsSucceed();
        scope.Open<PanelPause>(PopupType.pause);
        scope.Driver.Click("PanelPause/Panel/Card/BtnReplay");

        scope.Driver.Click("PanelRetryConfirm/Panel/Card/ModeNormal/BtnMoveMinus/OnHint");
        scope.WatchAdvert();

        Assert.False(scope.Manager.IsPopupOpening());
        Assert.Equal(1, scope.Count(GameEventType.TryMoveReward));
        Assert.Equal(0, scope.Count(GameEventType.TryRetry));
        Assert.Equal(1, scope.AdvertsAsked);
        // The extra second gives a late interstitial time to be asked for. A count that stays at 1
        // shows that the move video was the sole advert.
        scope.Driver.Seconds(1f);
        Assert.Equal(1, scope.AdvertsAsked);
    }

    [Theory]
    [InlineData("ToggleBgm")]
    [InlineData("ToggleSfx")]
    [InlineData("ToggleTaptic")]
    public void A_switch_writes_its_setting_and_the_next_opening_shows_the_stored_state(string toggle)
    {
        // Holds delegates instead of values, because the setting has to be read after the click.
        Func<bool> stored = toggle switch
        {
            "ToggleBgm" => static () => UserStorage.Bgm,
            "ToggleSfx" => static () => UserStorage.SFX,
            _ => static () => UserStorage.Taptic,
        };
        var pause = scope.Open<PanelPause>(PopupType.pause);

        scope.Driver.Click($"PanelPause/Panel/Card/{toggle}");
        Assert.False(stored());
        scope.Driver.PressKey(Key.Back);
        // Reads the state back through the option popup, so the result comes from storage and not
        // from the switch that was clicked.
        var option = scope.Open<PanelOption>(PopupType.option);

        var shown = toggle switch { "ToggleBgm" => option.toggleBgm, "ToggleSfx" => option.toggleSfx, _ => option.toggleTaptic };
        Assert.False(shown!.On);
        Assert.True(shown.imgOff!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_adverts_the_pause_shows_no_cross_promotion(bool noAds)
    {
        UserStorage.NoAds = noAds;

        var pause = scope.Open<PanelPause>(PopupType.pause);

        Assert.Equal(!noAds, pause.crossPromotion!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Closing_the_pause_hides_its_cross_promotion()
    {
        var pause = scope.Open<PanelPause>(PopupType.pause);

        scope.Driver.PressKey(Key.Back);

        // The panel reference stays readable after the close. Both the object's active flag and
        // the component's own visible flag have to drop.
        Assert.False(pause.crossPromotion!.GameObject.ActiveSelf);
        Assert.False(pause.crossPromotion.visible);
    }
}
