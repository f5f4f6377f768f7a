/*
 * Gives callers one place to reach adverts, whichever service is behind it. Control takes three
 * paths: plain calls and properties go through a null-conditional read of the shared reference,
 * show requests go through Show so that their callback is still answered, and consent and start
 * calls go through Installed, which creates the mobile service when there is none. Settings made
 * before a service exists are therefore dropped, so a service must be installed or started first.
 */
using Zelbo.Relays;

namespace Zelbo;

/// <summary>
/// The advert facade: forwards to the one installed service, and answers safely (false, -1, nothing, an immediate
/// failure) while none is installed.
/// </summary>
public class AdControl : SingletonMB<AdControl>
{
    /// <summary>
    /// Null until SetImpl, either Init or a consent call fills it; later calls all read this one
    /// reference.
    /// </summary>
    private AdServiceImpl? _impl;

    /// <summary>The states an advert passes through.</summary>
    public enum AdState
    {
        None = 0,
        AdLoaded = 1,
        AdFailedToLoad = 2,
        AdOpening = 3,
        AdFailedToShow = 4,
        UserEarnedReward = 5,
        AdClosed = 6,
        AdWaitReward = 7,
    }

    public bool available => _impl?.available ?? false;

    public bool isInited => _impl?.isInited ?? false;

    public AdServiceImpl? impl => _impl;

    /// <summary>
    /// Null while no service is installed. The link belongs to the current service, so a listener
    /// added here does not move along when another one is installed.
    /// </summary>
    public IRelayLink<bool>? onInitialized => _impl?.onInitialized;

    public IRelayLink<float>? onOpenedAd => _impl?.onOpenedAd;

    public int reqCountBanner => _impl?.reqCountBanner ?? 0;

    public int reqCountInterstitial => _impl?.reqCountInterstitial ?? 0;

    public int reqCountRewardVideo => _impl?.reqCountRewardVideo ?? 0;

    public bool showBanner => _impl?.showBanner ?? false;

    public bool isVisibleBanner => _impl?.isVisibleBanner ?? false;

    public int bannerHeight => _impl?.bannerHeight ?? -1;

    public bool isRequestInterstitialTimeout => _impl?.isRequestInterstitialTimeout ?? false;

    public bool isRequestVideoTimeout => _impl?.isRequestVideoTimeout ?? false;

    /// <summary>The stored answer; the consent calls reach the same service that <see cref="Init(Dictionary{string, string}, bool, bool, bool, Action{bool})"/> starts later.</summary>
    public bool GetGDPRConsent() => Installed().GetGDPRConsent();

    public void SetGDPRConsent(bool confirm) => Installed().SetGDPRConsent(confirm);

    /// <summary>
    /// Only replaces the reference and starts nothing; the Init overload without a service then
    /// starts the one set here.
    /// </summary>
    public void SetImpl(AdServiceImpl impl) => _impl = impl;

    public void Init(AdServiceImpl impl, Dictionary<string, string> options, bool disabledDefaultAd, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
        // Stored before the start, because the service may call back during Init and that callback
        // may already use this facade.
        _impl = impl;
        impl.Init(options, disabledDefaultAd, checkGDPRConsent, autoFetch, onInitialized);
    }

    public void Init(Dictionary<string, string> options, bool disabledDefaultAd, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized) =>
        Installed().Init(options, disabledDefaultAd, checkGDPRConsent, autoFetch, onInitialized);

    /// <summary>
    /// Has no effect without a service: a delay set before the first Init or consent call is not
    /// kept for later.
    /// </summary>
    public void SetFirstBannerDelay(int duration) => _impl?.SetFirstBannerDelay(duration);

    public void SetBannerPosition(AdBannerPositionType position) => _impl?.SetBannerPosition(position);

    public void ShowBanner(bool forceReload) => _impl?.ShowBanner(forceReload);

    public void HideBanner(bool forceDestroy) => _impl?.HideBanner(forceDestroy);

    public bool CanShowInterstitial() => _impl?.CanShowInterstitial() ?? false;

    /// <summary>
    /// The callback is handed over twice: Show uses it for the immediate false, the lambda passes
    /// it to the service, and only one of the two happens.
    /// </summary>
    public void ShowInterstitial(Action<bool>? onComplete, int timeout) => Show(onComplete, impl => impl.ShowInterstitial(onComplete, timeout));

    public void CancelInterstitial() => _impl?.CancelInterstitial();

    public void FetchInterstitial() => _impl?.FetchInterstitial();

    public bool CanShowRewardVideo() => _impl?.CanShowRewardVideo() ?? false;

    public void ShowRewardVideo(Action<bool>? onComplete, int timeout) => Show(onComplete, impl => impl.ShowRewardVideo(onComplete, timeout));

    public void CancelRewardVideo() => _impl?.CancelRewardVideo();

    public void FetchRewardVideo() => _impl?.FetchRewardVideo();

    public void FetchAll() => _impl?.FetchAll();

    public void SetNoAds(bool on) => _impl?.SetNoAds(on);

    public void OpenTestSuite() => _impl?.OpenTestSuite();

    /// <summary>A show request reaches the service; with none installed the caller hears false at once.</summary>
    private void Show(Action<bool>? onComplete, Action<AdServiceImpl> show)
    {
        if (_impl is null)
        {
            onComplete?.Invoke(false);
            return;
        }

        show(_impl);
    }

    /// <summary>
    /// Creates the mobile service on first need and keeps one that is already there, so SetImpl
    /// must come before the first consent or start call to have its service used.
    /// </summary>
    private AdServiceImpl Installed() => _impl ??= new AdServiceMobileAds();
}
