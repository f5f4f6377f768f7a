/*
 * Runs the banner from request to removal. ShowBanner either waits for the SDK start, waits for
 * the first-show delay, creates a banner or shows the loaded one again, and both waits end by
 * calling ShowBanner anew. The inherited showBanner flag holds what the caller wants, while
 * bannerReady and bannerVisible hold what the banner has reached; the load callback brings the two
 * together. One banner is current at a time, and events from a replaced one are ignored.
 */
using Engine.Routines;

namespace Zelbo;

/// <summary>The banner: the first-show delay, creation on demand, hide and destroy.</summary>
public partial class AdServiceMobileAds
{
    private bool bannerReady;
    private bool bannerVisible;
    private IAdBanner? banner;
    private EngineTask? taskWaitAdapters;
    private EngineTask? taskLazyShowBanner;

    public int firstBannerDelay { get; private set; }

    /// <summary>Unix seconds before which no banner shows; 0 for no delay.</summary>
    public int bannerAvailableTime { get; private set; }

    public bool isPastBannerDelay { get; private set; }

    public AdBannerPositionType adBannerPositionType { get; private set; } = AdBannerPositionType.Bottom;

    public override bool isVisibleBanner => bannerReady && bannerVisible;

    /// <summary>
    /// Midpoints go to the even number: 100.5 gives 100 and 101.5 gives 102. Without a visible
    /// banner the height is -1, not 0.
    /// </summary>
    public override int bannerHeight =>
        isVisibleBanner && banner is not null ? (int)Math.Round(banner.HeightPixels, MidpointRounding.ToEven) : -1;

    private bool BannerDelayOver =>
        bannerAvailableTime <= 0 || isPastBannerDelay || TimeUtil.GetTimeStamp() >= bannerAvailableTime;

    public override void SetFirstBannerDelay(int duration)
    {
        // The duration itself is kept as well, because the wait for the SDK start sets the same
        // delay again from the moment the start ends.
        firstBannerDelay = duration;
        if (duration <= 0)
        {
            bannerAvailableTime = 0;
            isPastBannerDelay = true;
            return;
        }

        bannerAvailableTime = TimeUtil.GetTimeStamp() + duration;
        isPastBannerDelay = false;
    }

    public override void SetBannerPosition(AdBannerPositionType position) => adBannerPositionType = position;

    public override void ShowBanner(bool forceReload)
    {
        // Before Init has begun the request is dropped. If the start fails, the waiting routine's
        // call also ends here, since nothing is starting any more.
        if (!inited)
        {
            // Once per service: after the start the delay counts again from that moment.
            if (isInitializing && taskWaitAdapters is null)
            {
                taskWaitAdapters = Run(WaitWhile(() => isInitializing, () =>
                {
                    SetFirstBannerDelay(firstBannerDelay);
                    ShowBanner(false);
                }));
            }

            return;
        }

        if (noAds)
        {
            return;
        }

        // Comes before the delay check, so the old banner goes at once and the delayed call can
        // pass false and still load a new one.
        if (forceReload)
        {
            bannerReady = false;
            bannerVisible = false;
            DestroyBanner();
        }

        if (!BannerDelayOver)
        {
            taskLazyShowBanner ??= Run(WaitWhile(() => !BannerDelayOver, () =>
            {
                // Cleared before the call so that StopLazyShowBanner does not stop the routine it
                // is called from.
                taskLazyShowBanner = null;
                ShowBanner(false);
            }));
            return;
        }

        StopLazyShowBanner();
        // Must be set before CreateBanner, whose load callback reads it to choose between showing
        // and hiding.
        showBanner = true;
        // A banner that failed or is still loading counts as not ready and is replaced by a new
        // load.
        if (banner is null || !bannerReady)
        {
            CreateBanner(showOnLoad: true);
            return;
        }

        // Marked visible again, so the next hide really hides it and its height is reported.
        bannerVisible = true;
        banner.Show();
    }

    public override void HideBanner(bool forceDestroy)
    {
        // Cleared even before the start and while a banner loads; the load callback reads it and
        // then hides the banner.
        showBanner = false;
        if (!inited)
        {
            return;
        }

        StopLazyShowBanner();
        if (bannerReady && bannerVisible)
        {
            bannerVisible = false;
            banner?.Hide();
        }

        // Without this a hidden banner stays loaded, and the next show needs no new request.
        if (forceDestroy)
        {
            DestroyBanner();
        }
    }

    public void CreateBanner(bool showOnLoad)
    {
        DestroyBanner();
        reqCountBanner++;
        var created = network.CreateBanner(UnitId("BANNER"), adBannerPositionType);
        // The local copy lets each callback compare its own banner with the current one. The field
        // and both handlers are set before Load, so a load that reports at once is not missed.
        banner = created;
        created.Loaded += () =>
        {
            // Once a banner is destroyed or replaced the field no longer matches, and its late
            // events must not change the flags of its successor.
            if (created != banner)
            {
                return;
            }

            bannerReady = true;

            // A hide that came while the banner loaded wins: it stays hidden until the next show.
            bannerVisible = showOnLoad && showBanner;
            if (bannerVisible)
            {
                created.Show();
            }
            else
            {
                created.Hide();
            }
        };
        created.LoadFailed += error =>
        {
            if (created != banner)
            {
                return;
            }

            Error("CreateBanner", $"load failed: {error}");
            bannerReady = false;
            bannerVisible = false;
        };
        created.Load();
    }

    public void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    private void StopLazyShowBanner()
    {
        taskLazyShowBanner?.Stop();
        taskLazyShowBanner = null;
    }
}
