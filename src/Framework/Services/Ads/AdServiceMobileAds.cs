/*
 * Connects the advert interface to an IAdNetwork. Init stores the options, settles consent and
 * starts the network once; OnStarted then marks the service as ready, optionally fetches both
 * full-screen adverts and tells the listeners. Interstitials and rewarded videos each live in
 * their own FullScreenAdSlot, to which the public methods forward, while the banner part shares
 * the inited, isInitializing and noAds state kept here. Unit ids come from the options, so Init
 * must precede any load.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Routines;

namespace Zelbo;

/// <summary>
/// The advert strategy over the advertising SDK: start, consent for the mediation networks, the banner with its
/// first-show delay, and interstitials and rewarded videos with their polls, time-outs and retries.
/// </summary>
public partial class AdServiceMobileAds : AdServiceImpl
{
    private const string Tag = "[ZELBO::AdServiceMobileAds]";

    /// <summary>
    /// Each slot keeps the time-out flag and retry count of its own format, so the two formats do
    /// not disturb each other.
    /// </summary>
    private readonly FullScreenAdSlot interstitialSlot;
    private readonly FullScreenAdSlot videoSlot;
    private bool inited;
    private string deviceId = string.Empty;

    /// <summary>
    /// Calls the factory at construction, so a host must set NetworkFactory before the service is
    /// created, which the facade may do as early as the first consent call.
    /// </summary>
    public AdServiceMobileAds()
        : this(NetworkFactory())
    {
    }

    public AdServiceMobileAds(IAdNetwork network)
    {
        this.network = network;
        interstitialSlot = new FullScreenAdSlot(this, AdFormat.Interstitial);
        videoSlot = new FullScreenAdSlot(this, AdFormat.RewardVideo);
    }

    /// <summary>Makes the SDK for services created without one; the simulated network unless a host says otherwise.</summary>
    public static Func<IAdNetwork> NetworkFactory { get; set; } = static () => new SimulatedAdNetwork();

    /// <summary>
    /// True from just before the network is started until OnStarted runs; a banner request made in
    /// that time waits for it to fall.
    /// </summary>
    public bool isInitializing { get; private set; }

    public override bool isInited
    {
        get => inited;
        set => inited = value;
    }

    public Dictionary<string, string> options { get; private set; } = [];

    public bool noAds { get; private set; }

    public override bool isRequestInterstitialTimeout
    {
        get => interstitialSlot.isRequestTimeout;
        set => interstitialSlot.isRequestTimeout = value;
    }

    public override bool isRequestVideoTimeout
    {
        get => videoSlot.isRequestTimeout;
        set => videoSlot.isRequestTimeout = value;
    }

    public int interstitialRetryCount => interstitialSlot.retryCount;

    public int videoRetryCount => videoSlot.retryCount;

    public bool videoRewarded => videoSlot.rewarded;

    internal IAdNetwork network { get; }

    /// <summary>
    /// May be called again: the options and noAds are replaced each time and the listener is added.
    /// A started service answers true at once; a call during the start joins the running one, whose
    /// own autoFetch value counts, so a second call's autoFetch is ignored.
    /// </summary>
    public override void Init(Dictionary<string, string> options, bool noAds, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
        this.options = options ?? [];
        this.noAds = noAds;
        if (onInitialized is not null)
        {
            _onInitialized.AddListener(onInitialized);
        }

        if (ServiceDevice.IsConsentCountry() && !checkGDPRConsent)
        {
            // Nobody asked the player here, so nothing may be assumed: the answer is a refusal until they give one.
            SetGDPRConsent(false);
        }

        if (inited)
        {
            FinishInit(true);
            return;
        }

        if (isInitializing)
        {
            return;
        }

        // Both settings are made before the start, so they already hold when the network begins to
        // send events.
        network.PauseAppWhileFullScreen = true;
        network.EventsOnMainThread = true;
        // Raised before Start, because a network that answers at once runs OnStarted inside that
        // call; raised afterwards, the flag would stay true and block every later Init.
        isInitializing = true;
        network.Start(status => OnStarted(status, autoFetch));
    }

    public override void SetGDPRConsent(bool confirm)
    {
        // The answer is stored in every country, but goes on to the mediation networks only where
        // consent is required.
        base.SetGDPRConsent(confirm);
        if (!ServiceDevice.IsConsentCountry())
        {
            return;
        }

        // The do_not_sell keys ask the opposite question and so take the opposite value: a
        // confirmed consent sends user_consent "true" and do_not_sell "false".
        var yes = confirm ? "true" : "false";
        var no = confirm ? "false" : "true";
        network.SetMediationConsent("network1", "user_consent", yes);
        network.SetMediationConsent("network1", "do_not_sell", no);
        network.SetMediationConsent("network2", "consent", yes);
        network.SetMediationConsent("network2", "do_not_sell", no);
        network.SetMediationConsent("network3", "gdpr_status", yes);
        network.SetMediationConsent("network3", "gdpr_message_version", "v1.0.0");
        network.SetMediationConsent("network3", "ccpa_status", yes);
        network.SetMediationConsent("network4", "gdpr.consent", yes);
        network.SetMediationConsent("network4", "privacy.consent", yes);
    }

    public override void ShowInterstitial(Action<bool>? onComplete, int timeout) => interstitialSlot.Show(onComplete, timeout);

    public override void CancelInterstitial() => interstitialSlot.Cancel();

    public override void FetchInterstitial() => interstitialSlot.Fetch();

    public override void ShowRewardVideo(Action<bool>? onComplete, int timeout) => videoSlot.Show(onComplete, timeout);

    public override void CancelRewardVideo() => videoSlot.Cancel();

    public override void FetchRewardVideo() => videoSlot.Fetch();

    /// <summary>
    /// Turning adverts off destroys the banner; turning them on again only lifts the block, and a
    /// banner returns with the next ShowBanner.
    /// </summary>
    public override void SetNoAds(bool on)
    {
        noAds = on;
        if (on)
        {
            HideBanner(true);
        }
    }

    public override void OpenTestSuite() => network.OpenAdInspector(error =>
    {
        // A null error means the inspector closed normally.
        if (error is null)
        {
            Info("OpenTestSuite", "ad inspector closed");
        }
        else
        {
            Error("OpenTestSuite", error);
        }
    });

    /// <summary>A fresh, empty request for every load (the SDK takes none beyond the unit id).</summary>
    public Dictionary<string, string> CreateAdRequest() => [];

    /// <summary>Upper-case MD5 of the device id, as the SDK's test-device list wants it; read once.</summary>
    public string GetTestDeviceId()
    {
        // The empty string marks an id not read yet; later calls return the stored hash without
        // asking the network.
        if (deviceId.Length == 0)
        {
            deviceId = ConvertUtil.MD5Sum(network.SecureDeviceId).ToUpperInvariant();
        }

        return deviceId;
    }

    public void CreateInterstitial(bool show) => interstitialSlot.Create(show);

    public void DestroyInterstitial() => interstitialSlot.Destroy();

    public bool IsLoadedInterstitial() => interstitialSlot.IsLoaded();

    public void CheckInterstitialShow() => interstitialSlot.CheckShow();

    public void ClearInterstitialTask() => interstitialSlot.ClearTask();

    public void CallInterstitialResult(bool success) => interstitialSlot.CallResult(success);

    public void CreateVideo(bool show) => videoSlot.Create(show);

    public void DestroyVideo() => videoSlot.Destroy();

    public bool IsLoadedVideo() => videoSlot.IsLoaded();

    public void CheckVideoShow() => videoSlot.CheckShow();

    public void ClearVideoTask() => videoSlot.ClearTask();

    public void CallVideoResult(bool success) => videoSlot.CallResult(success);

    public void CheckVideoReward() => videoSlot.CheckReward();

    internal void Info(string operation, string text) => Log.Info($"{Tag} {operation}:: {text}");

    internal void Error(string operation, string text) => Log.Error($"{Tag} {operation}:: {text}");

    /// <summary>
    /// Listeners hear one opening only, as the list is emptied after the dispatch; whoever wants
    /// the next advert too must subscribe again.
    /// </summary>
    internal void ReportOpened(float secondsSinceLoad)
    {
        _onOpenedAd.Dispatch(secondsSinceLoad);
        _onOpenedAd.RemoveAll();
    }

    /// <summary>The advert unit id of an option key; a missing one is logged and loads with an empty id (which fails).</summary>
    internal string UnitId(string key)
    {
        // Read at each request, so ids from a later Init apply to the next load, not to adverts
        // already loaded.
        if (options.TryGetValue(key, out var id))
        {
            return id;
        }

        Error("UnitId", $"no \"{key}\" in the set-up options");
        return string.Empty;
    }

    private void OnStarted(AdNetworkStatus? status, bool autoFetch)
    {
        // Cleared on success and failure alike. After a failure both flags are false, so a later
        // Init starts the network again, and a waiting banner routine ends.
        isInitializing = false;
        if (status is null)
        {
            Error("Init", "the advertising SDK did not start");
            inited = false;
            FinishInit(false);
            return;
        }

        foreach (var (adapter, state) in status.Adapters)
        {
            Info("Init", $"adapter {adapter}: {state}");
        }

        // Set before the fetches and the listeners, since either may lead to calls that need a
        // started service, such as ShowBanner.
        inited = true;
        // Fetches before the listeners are told, so the loads have been requested by the time a
        // listener asks for an advert. FetchAll in the base calls the overrides here, which lead
        // to the two slots.
        if (autoFetch)
        {
            FetchAll();
        }

        FinishInit(true);
    }

    /// <summary>
    /// Tests the condition once a frame and runs the action in the frame where it turns false,
    /// inside the routine itself. If it is false at the first test, the action runs without any
    /// wait. Stopping the task beforehand means the action does not run.
    /// </summary>
    private static IEnumerator WaitWhile(Func<bool> condition, Action then)
    {
        while (condition())
        {
            yield return null;
        }

        then();
    }

    private static EngineTask Run(IEnumerator body) => new(body);
}
