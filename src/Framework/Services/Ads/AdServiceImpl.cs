using Zelbo.Relays;

namespace Zelbo;

/// <summary>
/// The base of the advert strategies: every operation answers with a safe default, so a facade over it never fails
/// and never leaves a caller waiting.
/// </summary>
public class AdServiceImpl
{
    public const string PF_KEY_GDPR_CONSENT = "_GDPR_CONSENT";

    protected readonly Relay<bool> _onInitialized = new();
    protected readonly Relay<float> _onOpenedAd = new();
    private bool showBannerField;

    public int reqCountBanner { get; set; }

    public int reqCountInterstitial { get; set; }

    public int reqCountRewardVideo { get; set; }

    /// <summary>Fires once when the start has finished, with its success.</summary>
    public IRelayLink<bool> onInitialized => _onInitialized.link;

    /// <summary>Fires when a full-screen advert opens, with the seconds from the start of its load.</summary>
    public IRelayLink<float> onOpenedAd => _onOpenedAd.link;

    public virtual bool available => isInited && ServiceDevice.CanUseInternet();

    public virtual bool isInited
    {
        get => false;
        set { }
    }

    public virtual bool showBanner
    {
        get => showBannerField;
        set => showBannerField = value;
    }

    public virtual bool isVisibleBanner => false;

    public virtual int bannerHeight => -1;

    public virtual bool isRequestInterstitialTimeout
    {
        get => false;
        set { }
    }

    public virtual bool isRequestVideoTimeout
    {
        get => false;
        set { }
    }

    public bool GetGDPRConsent() => CheckedPrefs.GetInt(PF_KEY_GDPR_CONSENT, 0) == 1;

    public virtual void SetGDPRConsent(bool confirm) => CheckedPrefs.SetInt(PF_KEY_GDPR_CONSENT, confirm ? 1 : 0);

    public virtual void Init(Dictionary<string, string> options, bool noAds, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
    }

    public virtual void SetFirstBannerDelay(int duration)
    {
    }

    public virtual void SetBannerPosition(AdBannerPositionType position)
    {
    }

    public virtual void ShowBanner(bool forceReload)
    {
    }

    public virtual void HideBanner(bool forceDestroy)
    {
    }

    public virtual bool CanShowInterstitial() => true;

    public virtual void ShowInterstitial(Action<bool>? onComplete, int timeout) => onComplete?.Invoke(false);

    public virtual void CancelInterstitial()
    {
    }

    public virtual void FetchInterstitial()
    {
    }

    public virtual bool CanShowRewardVideo() => true;

    public virtual void ShowRewardVideo(Action<bool>? onComplete, int timeout) => onComplete?.Invoke(false);

    public virtual void CancelRewardVideo()
    {
    }

    public virtual void FetchRewardVideo()
    {
    }

    public virtual void FetchAll()
    {
        FetchInterstitial();
        FetchRewardVideo();
    }

    public virtual void SetNoAds(bool on)
    {
    }

    public virtual void OpenTestSuite()
    {
    }

    /// <summary>Reports the end of the start to every listener once, then forgets them.</summary>
    protected void FinishInit(bool success)
    {
        _onInitialized.Dispatch(success);
        _onInitialized.RemoveAll();
    }
}
