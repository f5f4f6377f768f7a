using Engine.Diagnostics;
using Zelbo;
using Zelbo.Relays;

/// <summary>
/// The game's advert entry point over the framework's advert facade: consent, start, banner and full-screen shows,
/// with the three hooks the game manager installs around every full-screen advert. The pacing and the reward buttons
/// stand beside it. With "User.NoAds" set no interstitial is asked for at all: the caller hears false at once.
/// </summary>
public class AdsManager : SingletonMB<AdsManager>
{
    public const int SHOW_TIMEOUT = 10;

    private readonly Relay<bool> _onInitialized = new();

    // Numbers the full-screen requests; only the newest one's result drives the manager's end hook.
    private int showNumber;

    public IRelayLink<bool> onInitialized => _onInitialized.link;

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

    /// <summary>Only whether the network is reachable, not whether a video has loaded.</summary>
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

    /// <summary>
    /// Shows an interstitial, paced or asked for directly; with "User.NoAds" set none is requested and
    /// <paramref name="_onEnd"/> hears false at once, without the waiting popup or the failure notice.
    /// </summary>
    public void ShowInterstitial(Action<bool> _onEnd)
    {
        if (NoAds())
        {
            Log.Info("[AdsManager] ShowInterstitial:: no adverts for this player; skipped");
            _onEnd(false);
            return;
        }

        ShowFullScreen(_onEnd, _OnOpenedInterstitial, static (done, timeout) => AdControl.instance.ShowInterstitial(done, timeout));
    }

    /// <summary>Shows a rewarded video; <paramref name="_onEnd"/> hears true only when the reward was earned.</summary>
    public void ShowRewardVideo(Action<bool> _onEnd) =>
        ShowFullScreen(_onEnd, _OnOpenedRewardVideo, static (done, timeout) => AdControl.instance.ShowRewardVideo(done, timeout));

    public void _OnOpenedInterstitial(float duration) => onShowAD?.Invoke();

    public void _OnOpenedRewardVideo(float duration) => onShowAD?.Invoke();

    /// <summary>
    /// The hooks around one show. A request that a newer one replaced still answers its caller (false, once), but
    /// leaves the waiting popup and the failure notice to the newer request.
    /// </summary>
    private void ShowFullScreen(Action<bool> onEnd, Action<float> onOpened, Action<Action<bool>, int> show)
    {
        var number = ++showNumber;
        onTryShowingAD?.Invoke(onEnd);
        AdControl.instance.onOpenedAd?.AddListener(onOpened);
        show(
            success =>
            {
                if (number == showNumber)
                {
                    onHandleADEnd?.Invoke(success);
                }

                onEnd(success);
            },
            SHOW_TIMEOUT);
    }
}
