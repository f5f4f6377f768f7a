/*
 * Drives the advert callbacks that the game manager hangs on AdsManager, by invoking them directly
 * with no advert involved. The constructor brings the game to the title, and each test then plays
 * a sequence of hooks: try to show, and after that shown or ended. The results are read from the
 * open popups, the sound category volumes, the saved time stamp and the events counted by the
 * scope.
 */
using Engine.Audio;
using Zelbo;

namespace Game.Tests.Flow;

/// <summary>The manager's advert hooks: the waiting popup opens before a show and never stays once the advert opened or ended.</summary>
public sealed class AdvertHookTests : IDisposable
{
    private readonly LobbyScope scope = new();

    public AdvertHookTests() => scope.StartToTitle();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Before_a_show_the_game_is_muted_and_waits_behind_the_loading_popup()
    {
        AdsManager.instance.onTryShowingAD!(static _ => { });

        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.adLoading));
        Assert.Equal(0f, Sounds.GetCategoryVolume(Sounds.Bgm));
        Assert.Equal(0f, Sounds.GetCategoryVolume(Sounds.Sfx));
    }

    /// <summary>
    /// An advert that was shown or ended well leaves no popup behind, while a failed one swaps the
    /// waiting popup for the failure notice.
    /// </summary>
    [Theory]
    [InlineData("shown", false)]
    [InlineData("ended well", false)]
    [InlineData("failed", true)]
    public void The_loading_popup_closes_whatever_became_of_the_advert(string outcome, bool failNotice)
    {
        AdsManager.instance.onTryShowingAD!(static _ => { });

        switch (outcome)
        {
            case "shown":
                AdsManager.instance.onShowAD!();
                break;
            case "ended well":
                AdsManager.instance.onHandleADEnd!(true);
                break;
            default:
                AdsManager.instance.onHandleADEnd!(false);
                break;
        }

        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.adLoading));
        Assert.Equal(failNotice, scope.Manager.GetOpeningPopup(PopupType.adLoadingFail) is not null);
        // The try hook muted this category, so a volume of 1 shows that the sound returns on all
        // three outcomes, failure included.
        Assert.Equal(1f, Sounds.GetCategoryVolume(Sounds.Sfx));
    }

    [Fact]
    public void A_shown_advert_stamps_the_time_and_announces_itself()
    {
        AdsManager.instance.onTryShowingAD!(static _ => { });

        AdsManager.instance.onShowAD!();

        Assert.Equal(Zelbo.TimeUtil.GetTimeStamp(), UserStorage.AdWatchTimeStamp);
        // An exact count catches a second announcement as well as a missing one.
        Assert.Equal(1, scope.Count(GameEventType.OnShowAD));
    }

    [Fact]
    public void The_failure_notice_closes_with_its_button()
    {
        // The failure hook is called without a try before it, so the notice must open even when no
        // waiting popup is there to close.
        AdsManager.instance.onHandleADEnd!(false);
        scope.Driver.Frames();

        scope.Driver.Click("PanelAdLoadingFail/Panel/Card/BtnClose");

        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));
        // The first check covers the notice alone; this one shows that closing it did not bring up
        // another popup.
        Assert.False(scope.Manager.IsPopupOpening());
    }
}
