using Engine.Routines;
using Zelbo;
using Zelbo.EventBusSystem;

/// <summary>
/// The advert side of the manager: the pacing and the delayed banner, and the three hooks around every full-screen
/// advert. The waiting popup never stays: the shown hook closes it, and so does the end hook, whatever the result.
/// </summary>
public sealed partial class GameManager
{
    public const float BannerDelaySeconds = 30f;

    public void ShowBanner()
    {
        EventBus.Dispatch(GameEventType.BannerLoaded);
        AdsManager.instance.ShowBanner();
    }

    public void HideBanner()
    {
        EventBus.Dispatch(GameEventType.BannerLoaded);
        AdsManager.instance.HideBanner();
    }

    /// <summary>Lets the pacing show an interstitial when one is due, then runs <paramref name="onEnd"/>.</summary>
    public void HandleInterstitial(Action onEnd)
    {
        if (adsPlayControl is null)
        {
            onEnd();
            return;
        }

        adsPlayControl.HandleInterstitial(onEnd);
    }

    public void OnInterstitialComplete(bool success) => onInterstitialComplete?.Invoke(success);

    private void InitAds()
    {
        if (!UserStorage.NoAds)
        {
            adsPlayControl?.Init();
            DoAfterDelay(BannerDelaySeconds, ShowBanner);
        }

        AdsManager.instance.SetCallback_TryShowingAD(_ =>
        {
            MuteAllSound();
            OpenPopup(PopupType.adLoading);
        });
        AdsManager.instance.SetCallback_ShowingAD(OnAdShown);
        AdsManager.instance.SetCallback_HandleADEnd(OnAdEnded);
    }

    private void OnAdShown()
    {
        UserStorage.AdWatchTimeStamp = Zelbo.TimeUtil.GetTimeStamp();
        EventBus.Dispatch(GameEventType.OnShowAD);
        ResumeSound();
        timer?.Stop();
        popupControl.CloseAdLoading();
    }

    private void OnAdEnded(bool success)
    {
        ResumeSound();
        popupControl.CloseAdLoading();
        if (!success)
        {
            OpenPopup(PopupType.adLoadingFail);
        }
    }
}
