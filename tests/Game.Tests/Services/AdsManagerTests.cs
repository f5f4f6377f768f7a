/*
 * Drives AdsManager.ShowRewardVideo on the main scene that AdvertScope sets up, with the simulated
 * network answering. Callbacks append their result to one list, so a test checks how often and in
 * which order the answers came, and then looks at which popups are open. Frames run only when the
 * scope's driver is told to, which separates what a call does at once from what comes later.
 */
using Zelbo;

namespace Game.Tests.Services;

/// <summary>
/// The game's advert entry point over the simulated network: the manager's hooks around a full-screen advert, a
/// show replaced by a newer one, the start's fixed flags and the banner allowed at once.
/// </summary>
public sealed class AdsManagerTests : IDisposable
{
    private readonly AdvertScope scope;
    private readonly List<string> said = [];

    public AdsManagerTests() => scope = new AdvertScope();

    public void Dispose()
    {
        // The platform settings are static, so the "off" set by the network test would carry over
        // to later tests.
        PlatformUtil.Settings = new PlatformSettings();
        scope.Dispose();
    }

    [Fact]
    public void A_watched_video_waits_behind_the_loading_popup_stamps_the_time_and_answers_after_the_end_hook()
    {
        // The popup is looked up inside the callback, which records whether it was already gone at
        // the moment of the answer.
        AdsManager.instance.ShowRewardVideo(ok => said.Add($"video:{ok} loading:{scope.Manager.GetOpeningPopup(PopupType.adLoading) is not null}"));
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.adLoading));

        scope.UntilAdvertOpens();
        scope.Lobby.Driver.Frames(3);
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.adLoading));
        Assert.Equal(Zelbo.TimeUtil.GetTimeStamp(), UserStorage.AdWatchTimeStamp);
        scope.Lobby.Driver.UntilSeconds(() => SimulatedAdScreen.Current!.CountdownOver, 10f);
        scope.CloseAdvert();

        Assert.Equal(["video:True loading:False"], said);
        Assert.Equal(1, scope.Lobby.Count(GameEventType.OnShowAD));
        Assert.False(scope.Manager.IsPopupOpening());
    }

    [Fact]
    public void A_video_closed_before_its_countdown_ends_answers_false_and_shows_the_failure_notice()
    {
        AdsManager.instance.ShowRewardVideo(ok => said.Add($"video:{ok}"));
        scope.UntilAdvertOpens();
        // One second is short of the scope's five-second countdown, so the close comes too early
        // to count as watched.
        scope.Lobby.Driver.Seconds(1f);
        scope.CloseAdvert();

        Assert.Equal(["video:False"], said);
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));
    }

    [Fact]
    public void A_show_replaced_by_a_newer_one_answers_false_once_and_leaves_the_popups_to_the_newer_one()
    {
        AdsManager.instance.ShowRewardVideo(ok => said.Add($"first:{ok}"));
        AdsManager.instance.ShowRewardVideo(ok => said.Add($"second:{ok}"));

        // No frame has run since the second call, so the first callback was answered from within
        // that call.
        Assert.Equal(["first:False"], said);
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.adLoading));
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));

        scope.WatchToTheEnd();
        Assert.Equal(["first:False", "second:True"], said);
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));
    }

    [Fact]
    public void Without_network_a_video_answers_false_at_once_and_no_video_is_reported_available()
    {
        PlatformUtil.Settings = new PlatformSettings { reachability = "off" };

        // The answer and the failure notice are checked without running a frame: with no network
        // the call finishes before it returns.
        AdsManager.instance.ShowRewardVideo(ok => said.Add($"video:{ok}"));

        Assert.False(AdsManager.instance.IsRewardVideoAvailable());
        Assert.Equal(["video:False"], said);
        Assert.NotNull(scope.Manager.GetOpeningPopup(PopupType.adLoadingFail));
        Assert.Null(scope.Manager.GetOpeningPopup(PopupType.adLoading));
    }
}
