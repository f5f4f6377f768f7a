/*
 * Runs AdServiceMobileAds on SimulatedAdNetwork in a headless host, so that adverts are drawn,
 * counted down and closed by clicks. Started builds the service for a named behaviour and lets its
 * start finish; a test then asks for an advert, runs frames, clicks through ClickClose and finds
 * the outcome in results. An open advert sets the global Time.TimeScale to 0, so Dispose puts it
 * back to 1 in case a test ends with one open.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Testing;
using Engine.Timing;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Services.Ads;

/// <summary>The simulated network end to end: overlay, countdown, close button, paused game time, and each behaviour.</summary>
public sealed class SimulatedAdNetworkTests : IDisposable
{
    /// <summary>
    /// A step of 0.05 makes 20 frames a second, which the frame limits below rely on.
    /// </summary>
    private readonly HeadlessHost host = new(step: 0.05f);
    private readonly List<string> results = [];
    private readonly FreshPrefs prefs = new();

    public SimulatedAdNetworkTests()
    {
        // ServiceDevice holds static hooks that other tests replace, such as CanUseInternet, so
        // they are reset before each test.
        ServiceDevice.Reset();
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        prefs.Dispose();
    }

    [Theory]
    [InlineData("ok", true)]
    [InlineData("start fails", false)]
    [InlineData("no fill", false)]
    [InlineData("not showable", false)]
    [InlineData("show fails", false)]
    [InlineData("no reward", false)]
    [InlineData("late reward", true)]
    [InlineData("never answers", false)]
    public void RewardedVideo_WatchedToTheEnd_EndsAsTheBehaviourSays(string behaviour, bool rewarded)
    {
        var service = Started(behaviour);

        service.ShowRewardVideo(ok => results.Add($"video:{ok}"), 10);
        // 15 * 20 frames are 15 seconds, enough for the 10-second time-out of a load that never
        // answers. The loop ends as soon as there is a result.
        for (var frame = 0; frame < 15 * 20 && results.Count == 0; frame++)
        {
            // The pattern is also false for null, so nothing is clicked while no advert is open or
            // its countdown still runs.
            if (SimulatedAdScreen.Current is { CountdownOver: true })
            {
                ClickClose();
            }

            host.RunFrames(1);
        }

        Assert.Equal([$"video:{rewarded}"], results);
        Assert.Null(SimulatedAdScreen.Current);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void OpenAdvert_StopsGameTime_CoversEverything_AndClosesOnItsButton()
    {
        var service = Started("ok");
        service.ShowInterstitial(ok => results.Add($"interstitial:{ok}"), 10);
        host.RunSeconds(1f);
        Assert.NotNull(SimulatedAdScreen.Current);
        Assert.Equal(0f, Time.TimeScale);

        var gameTime = Time.GameTime;
        // The host goes on for a second with the advert open, yet game time must not move at all.
        host.RunSeconds(1f);
        Assert.Equal(gameTime, Time.GameTime);
        var frame = host.Render.LastFrame;
        Assert.Contains(frame, c => c.Kind == DrawKind.Rect && c.Size == new Vector2(720f, 1280f));
        // The last rectangle drawn lies on top, and it is the close button: 592 + 88 = 680 leaves
        // 40 units to the right edge of the 720-wide canvas, the same as at the top.
        var top = frame.Last(c => c.Kind == DrawKind.Rect);
        Assert.Equal((new Vector2(592f, 40f), new Vector2(88f, 88f)), (top.Position, top.Size));

        ClickClose();
        host.RunFrames(2);

        Assert.Equal(["interstitial:True"], results);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void RewardedVideo_ClosedBeforeTheCountdownEnds_GrantsNothing()
    {
        var service = Started("ok");
        service.ShowRewardVideo(ok => results.Add($"video:{ok}"), 10);
        host.RunSeconds(1f);
        Assert.Equal("Reward in 5", SimulatedAdScreen.Current!.CountdownText);
        Assert.Equal("Reward in 5", new TestDriver(host).Get<Engine.UI.UiLabel>("_SimulatedAdView/Advert/Card/Countdown").Text);

        // The countdown is not over, so no reward is earned. The 2 seconds that follow cover the
        // 1.5 the service waits for a late reward before it reports False.
        ClickClose();
        host.RunSeconds(2f);

        Assert.Equal(["video:False"], results);
    }

    [Fact]
    public void Banner_IsAStripOf138UnitsAtTheBottomOfTheCanvas()
    {
        var service = Started("ok");
        service.ShowBanner(false);
        host.RunSeconds(1f);

        // Single also requires that the banner is the only rectangle in the frame; its top edge is
        // at 1280 - 138 = 1142.
        var strip = host.Render.LastFrame.Single(c => c.Kind == DrawKind.Rect);
        Assert.Equal(new Vector2(0f, 1280f - 138f), strip.Position);
        Assert.Equal(new Vector2(720f, 138f), strip.Size);
        Assert.Equal(138, service.bannerHeight);
    }

    [Fact]
    public void UnknownBehaviour_IsLogged_AndActsAsOk()
    {
        using var log = new Engine.Diagnostics.LogCapture();

        Assert.Equal(SimulatedAdBehaviour.Ok, new SimulatedAdSettings { behaviour = "sometimes" }.Behaviour);
        Assert.Single(log.Errors);
    }

    private AdServiceMobileAds Started(string behaviour)
    {
        var network = new SimulatedAdNetwork(new SimulatedAdSettings { behaviour = behaviour, countdownSeconds = 5f });
        var service = new AdServiceMobileAds(network);
        service.Init(new Dictionary<string, string> { ["BANNER"] = "b", ["INTERSTITIAL"] = "i", ["VIDEO"] = "v" }, false, true, false, null);
        // The start needs frames to finish, and a show request made before that would fail at
        // once.
        host.RunFrames(2);
        return service;
    }

    private void ClickClose() => new TestDriver(host).Click("_SimulatedAdView/Advert/Close");
}
