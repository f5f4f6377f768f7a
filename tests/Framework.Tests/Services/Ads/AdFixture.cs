using Engine.Hosting;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Services.Ads;

/// <summary>A fresh engine on a 50 ms step, an empty in-memory store, a device outside the consent countries and a scripted SDK.</summary>
public abstract class AdFixture : IDisposable
{
    protected static readonly Dictionary<string, string> Options = new()
    {
        ["BANNER"] = "banner-unit",
        ["INTERSTITIAL"] = "interstitial-unit",
        ["VIDEO"] = "video-unit",
    };

    private protected AdFixture()
    {
        ServiceDevice.Reset();
        ServiceDevice.IsConsentCountry = static () => false;
        Host = new HeadlessHost(step: 0.05f, wallClock: Clock);
        Service = new AdServiceMobileAds(Network);
    }

    protected FakeClock Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));

    protected HeadlessHost Host { get; }

    private protected ScriptedAdNetwork Network { get; } = new();

    protected AdServiceMobileAds Service { get; }

    /// <summary>Every result a show request received, in order, by request name.</summary>
    protected List<string> Results { get; } = [];

    private FreshPrefs Prefs { get; } = new();

    public void Dispose()
    {
        Prefs.Dispose();
        ServiceDevice.Reset();
    }

    protected Action<bool> Request(string name) => ok => Results.Add($"{name}:{ok}");

    /// <summary>Starts the service and answers the start; no fetch unless asked.</summary>
    protected void Start(bool autoFetch = false, bool success = true)
    {
        Service.Init(Options, false, true, autoFetch, null);
        Network.AnswerStart(success);
    }
}
