using Zelbo;

/// <summary>
/// The game's advert entry point over the framework's advert facade: consent, start, banner and full-screen shows,
/// with the three hooks the game manager installs around every full-screen advert. The pacing and the reward buttons
/// stand beside it.
/// </summary>
public class AdsManager : SingletonMB<AdsManager>
{
    public const int SHOW_TIMEOUT = 10;

    public Action<Action<bool>>? onTryShowingAD { get; private set; }

    public Action? onShowAD { get; private set; }

    public Action<bool>? onHandleADEnd { get; private set; }

    public bool available => AdControl.instance.available;

    public bool isInited => AdControl.instance.isInited;

    public bool GetGDPRConsent() => AdControl.instance.GetGDPRConsent();

    public virtual void SetGDPRConsent(bool confirm) => AdControl.instance.SetGDPRConsent(confirm);

    public void SetCallback_TryShowingAD(Action<Action<bool>> callback) => onTryShowingAD = callback;

    public void SetCallback_ShowingAD(Action callback) => onShowAD = callback;

    public void SetCallback_HandleADEnd(Action<bool> callback) => onHandleADEnd = callback;

    public bool NoAds() => UserStorage.NoAds;

    public bool IsRewardVideoAvailable() => PlatformUtil.CanUseInternet();

    /// <summary>Starts the advert service whatever the two flags, and lets the banner show as soon as it runs.</summary>
    public void Init(Dictionary<string, string> options, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
        AdControl.instance.Init(options, false, true, true, onInitialized);
        AdControl.instance.SetFirstBannerDelay(0);
    }

    public void FetchAll() => AdControl.instance.FetchAll();

    public void FetchInterstitial() => AdControl.instance.FetchInterstitial();

    public void FetchRewardVideo() => AdControl.instance.FetchRewardVideo();

    public void ShowBanner() => AdControl.instance.ShowBanner(false);

    public void HideBanner() => AdControl.instance.HideBanner(false);

    public void ShowInterstitial(Action<bool> _onEnd) =>
        ShowFullScreen(_onEnd, _OnOpenedInterstitial, (done, timeout) => AdControl.instance.ShowInterstitial(done, timeout));

    public void ShowRewardVideo(Action<bool> _onEnd) =>
        ShowFullScreen(_onEnd, _OnOpenedRewardVideo, (done, timeout) => AdControl.instance.ShowRewardVideo(done, timeout));

    public void _OnOpenedInterstitial(float duration) => onShowAD?.Invoke();

    public void _OnOpenedRewardVideo(float duration) => onShowAD?.Invoke();

    private void ShowFullScreen(Action<bool> onEnd, Action<float> onOpened, Action<Action<bool>, int> show)
    {
        onTryShowingAD?.Invoke(onEnd);
        AdControl.instance.onOpenedAd?.AddListener(onOpened);
        show(
            success =>
            {
                onHandleADEnd?.Invoke(success);
                onEnd(success);
            },
            SHOW_TIMEOUT);
    }
}
