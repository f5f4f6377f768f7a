/*
 * Plays an advert SDK whose start and load callbacks are stored and run only when test code asks,
 * so results depend on no timer or thread. The service under test calls ScriptedAdNetwork, which
 * adds each start, load, banner and consent setting to a list in the order of the calls. A test
 * takes the ScriptedLoad, ScriptedAd or ScriptedBanner from there and answers it or raises its
 * events; the service's handlers run within that call.
 */
using Zelbo;

namespace Framework.Tests.Services.Ads;

/// <summary>An advert SDK that answers only when the test says so.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public List<Action<AdNetworkStatus?>> Starts { get; } = [];

    public List<ScriptedLoad> Loads { get; } = [];

    public List<ScriptedBanner> Banners { get; } = [];

    public List<string> Consent { get; } = [];

    public bool PauseAppWhileFullScreen { get; set; }

    public bool EventsOnMainThread { get; set; }

    public string SecureDeviceId => "device-1";

    /// <summary>
    /// Throws while nothing has been loaded. It moves on with each new load, so a test that needs
    /// an earlier one must keep it in a variable first.
    /// </summary>
    public ScriptedLoad LastLoad => Loads[^1];

    public void Start(Action<AdNetworkStatus?> onComplete) => Starts.Add(onComplete);

    /// <summary>
    /// Answers the newest start and throws if there was none. A null status is how a failed start
    /// is told.
    /// </summary>
    public void AnswerStart(bool success) =>
        Starts[^1](success ? new AdNetworkStatus(new Dictionary<string, string> { ["A"] = "Ready" }) : null);

    public IAdBanner CreateBanner(string unitId, AdBannerPositionType edge)
    {
        var banner = new ScriptedBanner(unitId, edge);
        Banners.Add(banner);
        return banner;
    }

    public void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> onLoaded) => Loads.Add(new ScriptedLoad(unitId, false, onLoaded));

    public void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> onLoaded) => Loads.Add(new ScriptedLoad(unitId, true, onLoaded));

    /// <summary>
    /// Flattens the three parts into one text, such as network1.user_consent=false, so tests can
    /// compare whole settings.
    /// </summary>
    public void SetMediationConsent(string network, string setting, string value) => Consent.Add($"{network}.{setting}={value}");

    public void OpenAdInspector(Action<string?> onClosed) => onClosed(null);
}

internal sealed class ScriptedLoad(string unitId, bool rewarded, Action<IFullScreenAd?, string?> answer)
{
    public string UnitId { get; } = unitId;

    public bool Rewarded { get; } = rewarded;

    /// <summary>
    /// The callback runs before the advert is returned, so the service may already have shown or
    /// destroyed it when the test gets it. A load can be answered at any time, which is how tests
    /// make late answers.
    /// </summary>
    public ScriptedAd Fill(bool showable = true)
    {
        var ad = new ScriptedAd { Showable = showable };
        answer(ad, null);
        return ad;
    }

    public void Fail(string error) => answer(null, error);
}

internal sealed class ScriptedAd : IFullScreenAd
{
    /// <summary>
    /// Stays null until Show is given a callback, so Earn does nothing before that.
    /// </summary>
    private Action<AdReward>? earned;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public bool Showable { get; set; } = true;

    public int Shows { get; private set; }

    public bool Destroyed { get; private set; }

    public string ResponseInfo => "scripted";

    public bool CanShow() => Showable && !Destroyed;

    public void Show(Action<AdReward>? onEarned = null)
    {
        Shows++;
        // One showing uses the advert up: CanShow is false from here on, even if it is never
        // closed.
        Showable = false;
        earned = onEarned;
    }

    public void Destroy() => Destroyed = true;

    public void Open() => Opened?.Invoke();

    public void Earn() => earned?.Invoke(new AdReward("coin", 1));

    /// <summary>
    /// Raises the event alone. It checks neither Shows nor an earlier Open, so the test is in
    /// charge of a sensible order.
    /// </summary>
    public void Close() => Closed?.Invoke();

    public void Fail(string error) => FailedToShow?.Invoke(error);
}

internal sealed class ScriptedBanner(string unitId, AdBannerPositionType edge) : IAdBanner
{
    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public string UnitId { get; } = unitId;

    public AdBannerPositionType Edge { get; } = edge;

    public float HeightPixels { get; set; } = 50f;

    public bool Loading { get; private set; }

    public bool Visible { get; private set; }

    public bool Destroyed { get; private set; }

    public void Load() => Loading = true;

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public void Destroy() => Destroyed = true;

    /// <summary>
    /// Success raises Loaded but leaves Visible as it is; the banner appears only if the service
    /// calls Show in reply.
    /// </summary>
    public void AnswerLoad(bool success)
    {
        Loading = false;
        if (success)
        {
            Loaded?.Invoke();
        }
        else
        {
            LoadFailed?.Invoke("no fill");
        }
    }
}
