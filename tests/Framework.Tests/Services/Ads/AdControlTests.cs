using Engine.Hosting;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Services.Ads;

/// <summary>The facade with and without an installed service, and the SDK-free substitute.</summary>
public sealed class AdControlTests : IDisposable
{
    private readonly HeadlessHost host = new(step: 0.05f);
    private readonly List<string> results = [];
    private readonly FreshPrefs prefs = new();

    public AdControlTests()
    {
        ServiceDevice.Reset();
    }

    public void Dispose()
    {
        AdServiceMobileAds.NetworkFactory = static () => new SimulatedAdNetwork();
        prefs.Dispose();
    }

    [Fact]
    public void WithoutAService_AnswersSafely_AndFailsShowsAtOnce()
    {
        var control = AdControl.instance;

        control.ShowInterstitial(ok => results.Add($"i:{ok}"), 10);
        control.ShowRewardVideo(ok => results.Add($"v:{ok}"), 10);
        control.ShowBanner(true);

        Assert.Equal(["i:False", "v:False"], results);
        Assert.Null(control.impl);
        Assert.Null(control.onOpenedAd);
        Assert.Equal(-1, control.bannerHeight);
        Assert.False(control.CanShowInterstitial() || control.CanShowRewardVideo() || control.available || control.isInited);
    }

    [Fact]
    public void ConsentQuestion_InstallsTheMobileService_WhichTheLaterInitStarts()
    {
        var network = new ScriptedAdNetwork();
        AdServiceMobileAds.NetworkFactory = () => network;
        var control = AdControl.instance;

        control.SetGDPRConsent(true);
        var installed = Assert.IsType<AdServiceMobileAds>(control.impl);
        Assert.Empty(network.Starts);

        control.Init([], true, true, false, null);
        network.AnswerStart(true);

        Assert.Same(installed, control.impl);
        Assert.True(control.isInited);
        Assert.True(control.GetGDPRConsent());
    }

    [Fact]
    public void Substitute_StartsAtOnce_AndSucceedsEveryAdvertHalfASecondLater()
    {
        var control = AdControl.instance;
        var heard = new List<bool>();
        control.Init(new AdServiceEditor(), [], false, true, false, heard.Add);

        control.ShowRewardVideo(ok => results.Add($"v:{ok}"), 10);
        host.RunSeconds(0.45f);
        Assert.Empty(results);
        host.RunSeconds(0.1f);

        Assert.Equal([true], heard);
        Assert.Equal(["v:True"], results);
    }

    [Fact]
    public void Substitute_Banner_IsAFlagThatWaitsForTheDelay()
    {
        var clock = new FakeClock(new DateTimeOffset(2026, 3, 1, 0, 0, 0, TimeSpan.Zero));
        var delayed = new HeadlessHost(step: 0.05f, wallClock: clock);
        var editor = new AdServiceEditor();
        editor.Init([], false, true, false, null);
        editor.SetFirstBannerDelay(5);

        editor.ShowBanner(false);
        delayed.RunFrames(2);
        Assert.False(editor.isVisibleBanner);
        clock.Now += TimeSpan.FromSeconds(5);
        delayed.RunFrames(1);
        Assert.True(editor.isVisibleBanner);

        editor.HideBanner(false);
        Assert.False(editor.isVisibleBanner);
    }
}
