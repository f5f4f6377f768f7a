/*
 * Starts the adverts through AdsManager on a headless host, with preferences kept in memory and a
 * simulated network handed out by a static factory. The constructor has to swap the store and the
 * factory before a test runs, because these statics outlive the test instance. Dispose puts the
 * factory back and shuts the runtime down before it closes the store.
 */
using Engine.Hosting;
using Engine.Storage;
using Zelbo;

namespace Game.Tests.Services;

/// <summary>The advert start through the game's entry point: its own flags are ignored, both formats are fetched and the banner may show at once.</summary>
public sealed class AdsManagerStartTests : IDisposable
{
    private readonly HeadlessHost host = new(step: 0.05f);
    private readonly List<bool> started = [];

    public AdsManagerStartTests()
    {
        Prefs.Use(new MemoryPrefsStore());
        ServiceDevice.Reset();
        AdServiceMobileAds.NetworkFactory = static () => new SimulatedAdNetwork(new SimulatedAdSettings());
    }

    public void Dispose()
    {
        AdServiceMobileAds.NetworkFactory = static () => new SimulatedAdNetwork();
        host.Runtime.Shutdown();
        Prefs.Close();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Whatever_flags_it_is_given_the_start_fetches_both_formats_and_allows_the_banner_at_once(bool checkConsent, bool autoFetch)
    {
        // Init gets its own copy of the unit table, so a change to that dictionary cannot reach
        // the static AdvertScope.Units.
        AdsManager.instance.Init(new Dictionary<string, string>(AdvertScope.Units), checkConsent, autoFetch, started.Add);
        host.RunUntil(() => AdsManager.instance.isInited);

        Assert.Equal([true], started);
        // The (false, false) row expects one request per format too, so autoFetch does not decide
        // the fetching.
        Assert.Equal(1, AdControl.instance.reqCountInterstitial);
        Assert.Equal(1, AdControl.instance.reqCountRewardVideo);
        AdsManager.instance.ShowBanner();
        host.RunSeconds(1f);
        Assert.True(AdControl.instance.isVisibleBanner);
        AdsManager.instance.HideBanner();
        Assert.False(AdControl.instance.isVisibleBanner);
    }

    [Fact]
    public void The_consent_answer_is_stored_before_the_start_and_read_back()
    {
        AdsManager.instance.SetGDPRConsent(true);
        Assert.True(AdsManager.instance.GetGDPRConsent());
        // Storing false after true shows that the getter follows the last write and not a default.
        AdsManager.instance.SetGDPRConsent(false);
        Assert.False(AdsManager.instance.GetGDPRConsent());
        Assert.False(AdsManager.instance.isInited);
    }
}
