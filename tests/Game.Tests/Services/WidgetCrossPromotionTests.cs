/*
 * Runs the promotion widget on a headless host against a local web server and checks what it
 * shows, requests, reports and opens. The constructor points process-wide state (content folder,
 * link launcher, settings fields) at the test, and the explicit Dispose puts it back. A test first
 * scripts the server with ServeFeed, then creates the widget, which starts fetching by itself
 * unless autoStart is false. RunUntil then steps the host to the awaited moment, and the checks
 * read the widget, the server's request counts, the last frame and the recorded event lines.
 */
using System.Reflection;
using System.Text;
using Engine.Content;
using Engine.Platform;
using Engine.Scene;
using Engine.Storage;
using Engine.Testing;
using Engine.UI;
using Game.Services;
using TestSupport.Web;
using Zelbo;

namespace Game.Tests.Services;

/// <summary>The promotion widget under a panel on the headless host, fed by a local server: show, hide, tap and failures.</summary>
public sealed class WidgetCrossPromotionTests : WebFixture, IDisposable
{
    /// <summary>
    /// Plain text with the ftyp mark at bytes 4 to 7, where an MP4 file carries it. The bytes only
    /// have to reach the disk unchanged, because the download test compares the saved file with
    /// this array.
    /// </summary>
    private static readonly byte[] Clip = Encoding.ASCII.GetBytes("....ftypmp42 not really a film");

    /// <summary>
    /// Field initialisers run before any constructor body, so this and the launcher below are
    /// captured before the constructor overwrites them.
    /// </summary>
    private readonly string previousContent = Folders.Content;
    private readonly Action<Uri> previousLauncher = UrlLauncher.Launcher;
    private readonly FreshPrefs prefs = new();
    private readonly List<Uri> opened = [];
    private readonly PromotionEvents events;
    private readonly TestDriver driver;
    private readonly GameObject panel;
    /// <summary>
    /// Holds the first value seen for each settings field, boxed, for Dispose to write back.
    /// </summary>
    private readonly Dictionary<string, object> restoreSettings = [];

    /// <summary>
    /// The base constructor has already run, so Host and Server can be used here. The content
    /// folder is set before the manifest reload so that the reload reads the repository's content.
    /// </summary>
    public WidgetCrossPromotionTests()
    {
        Folders.Content = RepoPaths.Content;
        SpriteManifest.Reload();
        events = new PromotionEvents();
        driver = new TestDriver(Host);
        PlatformUtil.Settings.applicationId = "com.zelbo.pawslide";
        // Links the widget opens land in this list instead of going to a browser.
        UrlLauncher.Launcher = opened.Add;
        PromotionControl.ResetForRun();
        // The widget fills the placeholder itself; in these tests the request arrives at
        // /promo/12, the path ServeFeed answers.
        UseFeedAddress(Server.Url("/promo/{0}"));
        panel = new GameObject("PausePanel");
        panel.AddComponent<UiPanel>().Depth = 10;
    }

    /// <summary>
    /// Each row holds a label for the failure message, a change to the server's clip reply, and the
    /// seconds to let pass once the clip is requested. Only the stalled download needs time, 28
    /// seconds on the host's clock. The last row is a single byte over MAX_CLIP_BYTES, so it tests
    /// the limit itself.
    /// </summary>
    public static TheoryData<string, Action<LocalWebServer>, float> ClipFailures => new()
    {
        { "server error", s => s.Reply("/clips/a.mp4", 500, "no"), 0f },
        { "empty", s => s.Reply("/clips/a.mp4", 200, string.Empty), 0f },
        { "dropped", s => s.Drop("/clips/a.mp4"), 0f },
        { "slow", s => s.Stall("/clips/a.mp4"), 28f },
        { "over the cap", s => s.Reply("/clips/a.mp4", 200, new byte[PromotionControl.MAX_CLIP_BYTES + 1]), 0f },
    };

    [Fact]
    public void AutoStart_FetchesTheFeed_DownloadsTheClip_ShowsTheCard_AndReportsOneView()
    {
        ServeFeed(OneApp("com.a", "Alpha", string.Empty));
        var shown = new List<bool>();

        // The listener can be added after Create because the answer only comes in later frames,
        // once the feed and the clip have arrived.
        var widget = WidgetCrossPromotion.Create(panel.Transform, "pause", panel);
        widget.onInitialized.AddListener(shown.Add, false);
        RunUntil(() => shown.Count == 1);

        Assert.Equal([true], shown);
        Assert.True(widget.GameObject.ActiveSelf && widget.texVideo!.GameObject.ActiveInHierarchy);
        Assert.Equal(("Alpha", "A"), (driver.LabelText("Title"), driver.LabelText("Initial")));
        Assert.True(widget.video.isPlaying);
        Assert.Equal(["CROSSPROMOTION_VIEW name=pause,app=com.a"], events.Lines);
        Assert.Equal(Clip, File.ReadAllBytes(PromotionControl.GetClipFilepath(widget.data!)));
        Assert.Equal(1, Server.CountOf("/clips/a.mp4"));
        // LastFrame only holds the card once a frame has run with it visible. Drawn sorts
        // ordinally, so "A" comes before "Alpha".
        Host.RunFrames(1);
        Assert.Equal(["A", "Alpha"], Drawn());
    }

    [Fact]
    public void HideThenShow_PausesAndHidesTheCard_ThenPlaysTheKeptClipWithoutDownloadingAgain()
    {
        ServeFeed(OneApp("com.a", "Alpha", string.Empty));
        var widget = ShownWidget();

        widget.Hide();
        Host.RunFrames(1);
        Assert.Empty(Drawn());
        // The hidden state is copied into a tuple now, because the Show below changes the same
        // members before the checks run.
        var hidden = (widget.video.isPlaying, widget.texVideo!.GameObject.ActiveSelf, driver.LabelText("Title"), widget.visible);
        var again = new List<bool>();
        widget.Show(again.Add, useLastData: false);

        Assert.Equal((false, false, string.Empty, false), hidden);
        // No frame runs between Show and this check, so with the clip already on disk the answer
        // has to come within the call itself.
        Assert.Equal([true], again);
        Assert.True(widget.video.isPlaying && widget.visible);
        Assert.Equal(1, Server.CountOf("/clips/a.mp4"));
        // Each showing counts as a view: one from the first appearance and one from the second
        // Show.
        Assert.Equal(2, events.Lines.Count(l => l.StartsWith("CROSSPROMOTION_VIEW", StringComparison.Ordinal)));
    }

    [Fact]
    public void TapOnAnAppWithAnId_ReportsTheClickAndTheId_AndOpensItsStorePage()
    {
        ServeFeed(OneApp("com.a", "Alpha", "https://a.example"));
        ShownWidget();
        // Drops the view line from the first showing, so the list below holds only what the tap
        // adds.
        events.Lines.Clear();

        driver.Click("Video");

        Assert.Equal(["CROSSPROMOTION_CLICK name=pause,app=com.a", "PROMOTION_CLICK com.a"], events.Lines);
        // The id decides the page: the app's own link, a.example, is set in the feed but not
        // opened.
        Assert.Equal("https://play.google.com/store/apps/details?id=com.a", Assert.Single(opened).AbsoluteUri);
    }

    /// <summary>
    /// A null expectation means nothing may be opened. The second row expects a lower-case scheme
    /// because Uri.AbsoluteUri normalises it.
    /// </summary>
    [Theory]
    [InlineData("https://b.example/app?x=1", "https://b.example/app?x=1")]
    [InlineData("HTTP://b.example/", "http://b.example/")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("mailto:someone@b.example", null)]
    [InlineData("not a link", null)]
    public void TapOnAnAppWithoutAnId_OpensItsLinkOnlyWhenItIsAWebAddress(string link, string? expected)
    {
        ServeFeed(OneApp(string.Empty, "Beta", link));
        var widget = ShownWidget();
        events.Lines.Clear();

        widget.Click();

        // The click is reported with the link exactly as the feed gave it, even when the link is
        // then refused. The app shows as "bundle" because OneApp puts that name in when the id is
        // empty.
        Assert.Equal(["CROSSPROMOTION_CLICK name=pause,app=bundle", "PROMOTION_CLICK " + link], events.Lines);
        // SingleOrDefault throws on two entries, so opening the link twice fails the test as well.
        Assert.Equal(expected, opened.SingleOrDefault()?.AbsoluteUri);
        if (expected is null)
        {
            Assert.Contains(Log.Errors, e => e.Contains("refused the link", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void NoAds_StartsNothing_AndInitDoesNothing()
    {
        ServeFeed(OneApp("com.a", "Alpha", string.Empty));
        // Must be set before Create, which would otherwise start the fetch by itself.
        UserStorage.NoAds = true;

        var widget = WidgetCrossPromotion.Create(panel.Transform, "pause", panel);
        widget.Init(true);
        Host.RunFrames(5);

        Assert.Empty(Server.Requests);
        Assert.False(widget.GameObject.ActiveSelf || widget.isWatingData);
        Assert.Empty(events.Lines);
    }

    [Fact]
    public void EmptyFeedAddress_IsTheOffAnswer_NoRequestAndNothingShown()
    {
        // Replaces the address the constructor set. The value to restore is still the one from
        // before the test, because Setting keeps only the first value it saw.
        UseFeedAddress(string.Empty);
        var shown = new List<bool>();

        var widget = WidgetCrossPromotion.Create(panel.Transform, "title", panel);
        widget.onInitialized.AddListener(shown.Add, false);
        widget.Init(true);
        Host.RunFrames(5);

        // One false answer in total, although the widget starts by itself and Init is called as
        // well.
        Assert.Equal([false], shown);
        Assert.Empty(Server.Requests);
        Assert.False(widget.GameObject.ActiveSelf);
        Assert.Empty(events.Lines);
    }

    [Fact]
    public void HostCallsInit_WhenNotStartedByItself_AndAnInactivePanelShowsNothing()
    {
        ServeFeed(OneApp("com.a", "Alpha", string.Empty));
        // With autoStart off, three frames pass without a request, so the later fetch can only
        // come from Init.
        var widget = WidgetCrossPromotion.Create(panel.Transform, "clear", panel, autoStart: false);
        Host.RunFrames(3);
        Assert.Empty(Server.Requests);

        panel.SetActive(false);
        var loaded = new List<bool>();
        widget.Init("clear", loaded.Add);
        RunUntil(() => loaded.Count == 1);
        Host.RunFrames(3);

        // Loading the feed and showing the card are separate: the callback gets true for the feed
        // although the inactive panel keeps the card hidden and the clip is not requested.
        Assert.Equal([true], loaded);
        Assert.Equal("clear", widget.currentLocation);
        Assert.False(widget.visible);
        Assert.Equal(0, Server.CountOf("/clips/a.mp4"));
    }

    [Theory]
    [MemberData(nameof(ClipFailures))]
    public void ClipThatDoesNotArrive_ShowsNothing_ReportsNoView_AndKeepsNoFile(string what, Action<LocalWebServer> serve, float wait)
    {
        ServeFeed(OneApp("com.a", "Alpha", string.Empty));
        // Runs after ServeFeed so that the bad reply replaces the good one for the same clip path.
        serve(Server);
        var shown = new List<bool>();

        var widget = WidgetCrossPromotion.Create(panel.Transform, "pause", panel);
        widget.onInitialized.AddListener(shown.Add, false);
        // Waits for the clip request to reach the server before time moves on, so the 28 seconds
        // of the slow row count against the download and not the feed.
        RunUntil(() => Server.CountOf("/clips/a.mp4") == 1);
        Host.RunSeconds(wait);
        RunUntil(() => Log.Errors.Any());
        Host.RunFrames(5);

        // Either no answer yet or a single false is accepted; a true, or a second answer, fails.
        Assert.True(shown.Count == 0 || shown.SequenceEqual([false]), what);
        Assert.False(widget.GameObject.ActiveSelf, what);
        Assert.Empty(events.Lines);
        Assert.False(File.Exists(PromotionControl.GetClipFilepath(widget.data!)), what);
    }

    [Fact]
    public void ShowWhileTheClipIsOnItsWay_ReportsNothing_UntilTheDownloadEnds()
    {
        ServeFeed(OneApp("com.a", "Alpha", string.Empty));
        // Overrides the clip reply from ServeFeed and keeps the download open, which holds the
        // widget in its waiting state for the rest of the test.
        Server.Stall("/clips/a.mp4");
        var widget = WidgetCrossPromotion.Create(panel.Transform, "pause", panel);
        RunUntil(() => Server.CountOf("/clips/a.mp4") == 1);
        var again = new List<bool>();

        widget.Show(again.Add, useLastData: true);
        Host.RunFrames(10);

        // The callback stays silent while the clip is pending, and the request count below shows
        // that the second Show joins the running download instead of starting another.
        Assert.Empty(again);
        Assert.True(widget.isWatingMedia);
        Assert.Equal(1, Server.CountOf("/clips/a.mp4"));
    }

    [Fact]
    public void DestroyedDuringTheDownload_CancelsIt_AndWritesNothing()
    {
        ServeFeed(OneApp("com.a", "Alpha", string.Empty));
        Server.Stall("/clips/a.mp4");
        var widget = WidgetCrossPromotion.Create(panel.Transform, "pause", panel);
        RunUntil(() => Server.CountOf("/clips/a.mp4") == 1);
        // The path is worked out while the widget is alive, so the check after its destruction
        // needs nothing from it.
        var clip = PromotionControl.GetClipFilepath(widget.data!);

        widget.DestroyWithScene();
        Host.RunFrames(5);

        Assert.False(EngineObject.IsAlive(widget));
        Assert.False(File.Exists(clip));
        Assert.Empty(events.Lines);
    }

    /// <summary>
    /// xUnit disposes through the interface, so this runs first and ends with the inherited
    /// Dispose. Calling Setting inside the loop does not disturb the enumeration, because TryAdd
    /// leaves the dictionary unchanged when the key exists. The content folder is restored before
    /// the manifest is reloaded from it.
    /// </summary>
    void IDisposable.Dispose()
    {
        events.Dispose();
        prefs.Dispose();
        PromotionControl.ResetForRun();
        foreach (var (field, value) in restoreSettings)
        {
            Setting(field, value);
        }

        UrlLauncher.Launcher = previousLauncher;
        Folders.Content = previousContent;
        SpriteManifest.Reload();
        Dispose();
    }

    /// <summary>The texts of the last frame, sorted.</summary>
    private List<string> Drawn() => [.. Host.Render.LastFrame.Where(c => c.Text is { Length: > 0 }).Select(c => c.Text!).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Builds a feed with a single app. Values go into the JSON unescaped, so they must not hold
    /// quotes or backslashes. With an appId both "a" and "i" carry it; with an empty one, "a"
    /// becomes "bundle" and "i" stays empty.
    /// </summary>
    private string OneApp(string appId, string name, string link) =>
        $$"""{"p":[{"a":"{{(appId.Length > 0 ? appId : "bundle")}}","i":"{{appId}}","n":"{{name}}","l":"{{link}}","c":"{{Server.Url("/clips/a.mp4")}}"}]}""";

    /// <summary>
    /// Also scripts a good clip reply, so a test that wants a failing clip must change that reply
    /// after this call.
    /// </summary>
    private void ServeFeed(string feed)
    {
        Server.Reply("/promo/12", 200, feed);
        Server.Reply("/clips/a.mp4", 200, Clip);
    }

    /// <summary>
    /// Returns once the clip is there. ServeFeed has to come first, or the wait has nothing to end
    /// it.
    /// </summary>
    private WidgetCrossPromotion ShownWidget()
    {
        var widget = WidgetCrossPromotion.Create(panel.Transform, "pause", panel);
        RunUntil(() => widget.hasMedia);
        return widget;
    }

    // The feed address is a field of the settings asset, loaded once per process; here it points at the test's Server.
    private void UseFeedAddress(string template)
    {
        Setting("_useCrossPromotion", true);
        Setting("_crossPromotionDataUri", template);
    }

    /// <summary>
    /// Writes a private field by reflection, so renaming the field in Q7GameSettings breaks this at
    /// run time, not at compile time. TryAdd keeps the value from before the first write, however
    /// often a test sets the same field.
    /// </summary>
    private void Setting(string field, object value)
    {
        var info = typeof(Q7GameSettings).GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!;
        var settings = Q7GameSettings.instance;
        restoreSettings.TryAdd(field, info.GetValue(settings)!);
        info.SetValue(settings, value);
    }

}
