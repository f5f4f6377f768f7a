/*
 * Imitates the advert service with flags and timers, so that game code can run its advert paths
 * without a network. Init must come first, since ShowBanner does nothing before it. A banner asked
 * for during the first-show delay is left to one waiting routine, which calls ShowBanner again
 * when the delay is over; HideBanner stops that routine.
 */
using Engine.Routines;

namespace Zelbo;

/// <summary>
/// A substitute without any SDK: starts at once, every full-screen advert succeeds after half a second of real time,
/// and the banner is only a flag.
/// </summary>
public class AdServiceEditor : AdServiceImpl
{
    private const float ShowSeconds = 0.5f;

    private bool inited;
    private bool bannerVisible;
    private EngineTask? taskLazyShowBanner;

    public override bool isInited
    {
        get => inited;
        set => inited = value;
    }

    public Dictionary<string, string> options { get; private set; } = [];

    public bool noAds { get; private set; }

    public int bannerAvailableTime { get; private set; }

    public bool isPastBannerDelay { get; private set; }

    public override bool isVisibleBanner => bannerVisible;

    /// <summary>
    /// With no delay set the time is 0 and the answer is true. A delay of 10 set at stamp 1000
    /// gives 1010, so 1009 is too early and 1010 is enough.
    /// </summary>
    private bool BannerDelayOver =>
        bannerAvailableTime <= 0 || isPastBannerDelay || TimeUtil.GetTimeStamp() >= bannerAvailableTime;

    public override void Init(Dictionary<string, string> options, bool noAds, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
        this.options = options ?? [];
        this.noAds = noAds;
        if (onInitialized is not null)
        {
            _onInitialized.AddListener(onInitialized);
        }

        // Set before the listeners are told, so one that shows a banner in its callback gets past
        // the check in ShowBanner.
        inited = true;
        FinishInit(true);
    }

    public override void SetNoAds(bool on) => noAds = on;

    public override void OpenTestSuite()
    {
    }

    public override void SetFirstBannerDelay(int duration)
    {
        bannerAvailableTime = TimeUtil.GetTimeStamp() + duration;
        isPastBannerDelay = false;
    }

    public override void SetBannerPosition(AdBannerPositionType position)
    {
    }

    public override void ShowBanner(bool forceReload)
    {
        if (!inited || noAds)
        {
            return;
        }

        // Lowers the flag even when the delay still runs, so a forced reload counts as hidden
        // until the wait ends.
        if (forceReload)
        {
            bannerVisible = false;
        }

        if (BannerDelayOver)
        {
            StopLazyShowBanner();
            bannerVisible = true;
            return;
        }

        // Repeated calls during the delay share the one waiting routine.
        taskLazyShowBanner ??= new EngineTask(WaitForDelay());
    }

    public override void HideBanner(bool forceDestroy)
    {
        StopLazyShowBanner();
        bannerVisible = false;
    }

    /// <summary>
    /// The time-out plays no part, as the answer is always true after the fixed wait.
    /// </summary>
    public override void ShowInterstitial(Action<bool>? onComplete, int timeout) =>
        TaskUtil.DelayCall(ShowSeconds, () => onComplete?.Invoke(true), realtime: true);

    public override void ShowRewardVideo(Action<bool>? onComplete, int timeout) =>
        TaskUtil.DelayCall(ShowSeconds, () => onComplete?.Invoke(true), realtime: true);

    private System.Collections.IEnumerator WaitForDelay()
    {
        while (!BannerDelayOver)
        {
            yield return null;
        }

        // Cleared first, because ShowBanner calls StopLazyShowBanner, which would otherwise stop
        // the very routine that is running it.
        taskLazyShowBanner = null;
        ShowBanner(true);
    }

    private void StopLazyShowBanner()
    {
        taskLazyShowBanner?.Stop();
        taskLazyShowBanner = null;
    }
}
