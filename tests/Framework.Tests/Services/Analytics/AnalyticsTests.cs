/*
 * Checks what AnalyticControl passes on to its back ends, read from the in-memory Sink that the
 * fixture shares among them. Install sets up a MultiAnalyticsImpl and by default runs one frame,
 * which answers the dependency check. A tracking call then fans out to product analytics, event
 * analytics and the crash log, each writing records of its own kinds. Journal lists them in the
 * order of writing, so one comparison covers order and content. Tests that skip Install leave
 * AnalyticControl empty, set their own back end or use the implementations directly.
 */
using System.Globalization;
using Engine.Diagnostics;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Services.Analytics;

/// <summary>The facade and the fan-out: order, the start gate, the event vocabulary and the error lines.</summary>
public sealed class AnalyticsTests : AnalyticsFixture
{
    /// <summary>
    /// Each row holds a call, the event name and the fields in the order they are sent. An empty
    /// optional text leaves its field out: TrackBuy with an empty last argument gives cid and
    /// amount but no where. The start and end of a tutorial share one event name and differ in cid
    /// and success, TUTO_SE_2 with 0 against TUTO_2 with 1.
    /// </summary>
    public static TheoryData<Action, string, string> Vocabulary => new()
    {
        { () => AnalyticControl.TrackLogin("u1", string.Empty), "LOGIN", "user_id=u1" },
        { () => AnalyticControl.TrackView("title", "from_push"), "PAGE_VIEW", "cid=title,extra=from_push" },
        { () => AnalyticControl.TrackSocial("share", 12), "SOCIAL", "cid=share,amount=12" },
        { () => AnalyticControl.TrackBuy("hint", 3, string.Empty), "BUY", "cid=hint,amount=3" },
        { () => AnalyticControl.TrackBuyComplete("hint", 3, "shop"), "BUY_COMPLETE", "cid=hint,success=1,where=shop,amount=3" },
        { () => AnalyticControl.TrackUse("coin", 40, "theme"), "USE", "cid=coin,success=1,where=theme,amount=40" },
        { () => AnalyticControl.TrackTutorial(2), "TUTORIAL_COMPLETE", "cid=TUTO_2,success=1" },
        { () => AnalyticControl.TrackTutorialStart(2), "TUTORIAL_COMPLETE", "cid=TUTO_SE_2,success=0" },
        { () => AnalyticControl.TrackPlaying(7), "GAME_PLAYING", "cid=PLAYING_7,success=1" },
        { () => AnalyticControl.TrackPlayingStart(7), "GAME_PLAYING", "cid=PLAYING_7" },
        { () => AnalyticControl.TrackPromotionInstalled("com.example.app"), "PROMOTION_INSTALLED", "cid=com.example.app" },
    };

    [Theory]
    [MemberData(nameof(Vocabulary))]
    public void EachOperation_SendsTheSameEventAndFields_ToBothBackEnds(Action track, string name, string fields)
    {
        Install();

        // The row's call runs here and not when the table is read, because it needs the back end
        // that Install has just set.
        track();

        // Product analytics writes the design records and event analytics the event records.
        // Single also fails if either gets the call twice.
        var design = Assert.Single(Sink.Records, r => r.Kind == "design");
        var sent = Assert.Single(Sink.Records, r => r.Kind == "event");
        // Fields leaves out severity, so a change in that entry alone would not be noticed here.
        Assert.Equal((name, fields), (design.Name, Fields(design)));
        Assert.Equal((name, fields), (sent.Name, Fields(sent)));
    }

    [Fact]
    public void CustomEvent_GoesToProductAnalyticsFirst_ThenAsAnUnderscoredEvent_ThenItsCrashLine()
    {
        Install();

        // Product analytics keeps the colons, while the event and its crash line get underscores:
        // GAME:NOR:1:3:START becomes GAME_NOR_1_3_START.
        AnalyticControl.TrackCustomEvent("GAME:NOR:1:3:START");
        AnalyticControl.TrackCustomEvent("REVIEW_ACTION", new Dictionary<string, string> { ["button"] = "yes" });

        Assert.Equal(
            [
                "design GAME:NOR:1:3:START", "event GAME_NOR_1_3_START", "log LOG:: GAME_NOR_1_3_START / {}",
                "design REVIEW_ACTION", "event REVIEW_ACTION", "log LOG:: REVIEW_ACTION / {\"button\":\"yes\"}",
            ],
            Journal);
    }

    [Fact]
    public void BeforeTheDependencyCheck_EventsReachOnlyProductAnalytics_ButErrorLinesStillReachTheCrashLog()
    {
        // With null, Install runs no frame, so the check stays unanswered for the whole test.
        Install(checkPasses: null);
        using var log = new LogCapture();

        AnalyticControl.TrackCustomEvent("ACT:OPEN_SHOP");
        AnalyticControl.TrackClientError("E1", "Loader", string.Empty);

        // Neither call leaves an event record, and the custom event's LOG:: line is held back as
        // well. Only the ERROR_CLIENT:: line gets past the gate to the crash log.
        Assert.Equal(["design ACT:OPEN_SHOP", "error ERR:E1:Loader", "log ERROR_CLIENT:: Loader / E1 / "], Journal);
        Assert.Contains("ERROR_CLIENT:: Loader / E1 / ", log.Errors);
        Assert.False(EventAnalyticsImpl.isFinishedCheckAndFixDependenciesAsync);
    }

    [Fact]
    public void FailedDependencyCheck_IsLogged_AndTheEventBackEndStaysSilentForTheRun()
    {
        using var log = new LogCapture();
        Install(checkPasses: false);

        AnalyticControl.TrackView("title", string.Empty);
        // A new instance must not bring the back end to life after a failed check, so the second
        // TrackView again leaves a design record alone.
        new EventAnalyticsImpl().Init([]);
        Host.RunFrames(2);
        AnalyticControl.TrackView("title", string.Empty);

        // The flag says that the check was answered, not that it passed. It is true here although
        // nothing will be sent.
        Assert.True(EventAnalyticsImpl.isFinishedCheckAndFixDependenciesAsync);
        Assert.Contains(log.Errors, e => e.Contains("MissingDependency", StringComparison.Ordinal));
        Assert.Equal(["design PAGE_VIEW", "design PAGE_VIEW"], Journal);
    }

    [Fact]
    public void StartedState_IsSharedByEveryEventBackEnd()
    {
        var first = new EventAnalyticsImpl().Init([]);
        var second = new EventAnalyticsImpl().Init([]);
        // The check is answered in a later frame, so Init returns before the back end is ready.
        Assert.False(second.isInitialized);

        Host.RunFrames(1);

        // One frame completes both instances, because the started state is static and not kept per
        // object.
        Assert.True(first.isInitialized && second.isInitialized);
        Assert.True(EventAnalyticsImpl.isFinishedCheckAndFixDependenciesAsync);
    }

    [Fact]
    public void ServerError_SendsTwoErrorEvents_TheWireSpelledEvent_AndTheServerLine()
    {
        Install();
        using var log = new LogCapture();

        AnalyticControl.TrackServerError("500", "Shop", "timeout");

        // The name ERROR_SEREVR is pinned letter by letter as it is sent, in both back ends and in
        // the crash line; any other spelling would count as a different event. Product analytics
        // gets two errors, one under this fixed name and one that carries the code and place.
        Assert.Equal(
            ["error ERROR_SEREVR", "error ERR:500:Shop", "event ERROR_SEREVR", "log LOG:: ERROR_SEREVR / {\"cid\":\"500\",\"where\":\"Shop\",\"description\":\"timeout\"}", "log ERROR_SERVER:: Shop / 500 / timeout"],
            Journal);
        Assert.Contains("ERROR_SERVER:: Shop / 500 / timeout", log.Errors);
    }

    [Fact]
    public void CustomException_IsAClientErrorWithTheTraceAsLines()
    {
        Install();
        // The hook wraps the trace in visible marks, so the description checked below proves that
        // the text went through it.
        ServiceDevice.StackTraceText = trace => $"<{trace}>\n";

        AnalyticControl.RecordCustomException("IOException", "disk full", "at Save()");

        var error = Sink.Records.First(r => r.Kind == "error");
        // The name joins the fixed code CUSTOM_EXCEPTION with the exception's name and reason, so
        // each different reason makes a different error name.
        Assert.Equal("ERR:CUSTOM_EXCEPTION:IOException: disk full", error.Name);
        Assert.Equal("<at Save()>\n", error["description"]);
    }

    [Fact]
    public void PlayingEnd_SetsItsOwnFieldsOverTheCallers_WithTheScoreInInvariantDigits()
    {
        Install();
        // German writes a decimal comma, so a score formatted with the current culture would come
        // out as 12,50 and not 12.50. The comma would also break the Split below.
        using var culture = new CultureScope("de-DE");

        // The caller's cid and score are there to be overwritten by PLAYING_4 and 12.50; moves has
        // no counterpart and passes through.
        AnalyticControl.TrackPlayingEnd(4, 12.5f, true, new Dictionary<string, object?> { ["cid"] = "mine", ["moves"] = 1.5, ["score"] = 0 });

        var design = Assert.Single(Sink.Records, r => r.Kind == "design");
        var sent = Assert.Single(Sink.Records, r => r.Kind == "event");
        // Sorting makes this check independent of the field order. The next line then requires
        // both back ends to have the same order.
        Assert.Equal("cid=PLAYING_4,moves=1.5,score=12.50,success=1", string.Join(",", Fields(design).Split(',').Order()));
        Assert.Equal(Fields(design), Fields(sent));
    }

    [Fact]
    public void GetImpl_FindsTheFanOutsMemberByKind_OrNone()
    {
        Install();

        Assert.IsType<ProductAnalyticsImpl>(AnalyticControl.GetImpl(AnalyticServiceType.ProductAnalytics));
        Assert.IsType<EventAnalyticsImpl>(AnalyticControl.GetImpl(AnalyticServiceType.EventAnalytics));
        Assert.Null(AnalyticControl.GetImpl(AnalyticServiceType.Test));
        Assert.False(AnalyticControl.IsInitialized());

        // A single back end replaces the fan-out here. GetImpl then returns that object itself if
        // its kind matches, and null otherwise.
        AnalyticControl.Init(new ProductAnalyticsImpl(), []);
        Assert.Same(AnalyticControl.impl, AnalyticControl.GetImpl(AnalyticServiceType.ProductAnalytics));
        Assert.Null(AnalyticControl.GetImpl(AnalyticServiceType.EventAnalytics));
    }

    [Fact]
    public void WithoutABackEnd_EveryForwarderDoesNothing()
    {
        // The fixture's constructor has reset AnalyticControl and Install is not called, so these
        // calls have no back end and must return without throwing.
        AnalyticControl.TrackCustomEvent("X");
        AnalyticControl.RecordCustomException("E", "r", "t");

        Assert.False(AnalyticControl.IsExistInstance());
        Assert.Empty(Sink.Records);
    }

    [Fact]
    public void RewardedVideoMilestones_CarryTheTimerDurationOnlyOnTheShow()
    {
        Install();
        var product = (ProductAnalyticsImpl)AnalyticControl.GetImpl(AnalyticServiceType.ProductAnalytics)!;

        product.Ad_RewardVideo_Request("hint");
        product.Ad_RewardVideo_Complete("hint", true);
        // This name was never requested, yet its failed_show still carries a duration.
        product.Ad_RewardVideo_Complete("bank", false);

        var ads = Sink.Records.Where(r => r.Kind == "ad").ToList();
        // Completing with true writes two records, show and reward_received; completing with false
        // writes only failed_show.
        Assert.Equal(["request", "show", "reward_received", "failed_show"], ads.Select(a => a.Name));
        Assert.Equal([false, true, false, true], ads.Select(a => a["duration"] is not null));
        Assert.All(ads, a => Assert.Equal(ProductAnalyticsImpl.AD_NETWORK, a["network"]));
    }

    [Fact]
    public void Progression_NamesTheLevelAndLeavesOutTheMissingScore()
    {
        Install();
        var product = (ProductAnalyticsImpl)AnalyticControl.GetImpl(AnalyticServiceType.ProductAnalytics)!;

        product.Progression_GameStart("NOR_1", 3);
        // A score of -1 means there is none, so the record has no score field at all.
        product.Progression_GameClear("NOR_1", 3, -1);
        // A purchase is laid out differently: name and level merge into p1 as NOR_1_L3, which
        // frees p2 and p3 for Item_Buy and the item, and the amount 2 goes into score.
        product.Progression_ItemBuy("NOR_1", 3, "hint", 2);

        Assert.Equal(
            ["status=start,p1=NOR_1,p2=L3,p3=Level_Progress", "status=complete,p1=NOR_1,p2=L3,p3=Level_Progress", "status=undefined,p1=NOR_1_L3,p2=Item_Buy,p3=hint,score=2"],
            Sink.Records.Where(r => r.Kind == "progression").Select(Fields));
    }

    [Fact]
    public void ReportsFromManyThreads_AreAllWritten()
    {
        Install();

        // Parallel.For returns only when all 200 calls are done, so the counts can be read
        // straight away. Each call must leave one event and one error; a record lost between
        // threads would lower a count.
        Parallel.For(0, 200, i => AnalyticControl.RecordCustomException("E", i.ToString(CultureInfo.InvariantCulture), string.Empty));

        Assert.Equal(200, Sink.Records.Count(r => r.Kind == "event"));
        Assert.Equal(200, Sink.Records.Count(r => r.Kind == "error"));
    }

    [Fact]
    public void TrackingListener_StartsTheProductSdkOnce_AndAnswersAtOnce()
    {
        var calls = 0;
        var listener = new Engine.Scene.GameObject("ProductAnalyticsATTListenerImpl").AddComponent<ProductAnalyticsATTListenerImpl>();

        listener.Init(() => calls++);
        // The listener has already started the SDK, so this Init must not write a second init
        // record.
        new ProductAnalyticsImpl().Init([]);

        // No frame has run, so the callback was called within listener.Init.
        Assert.Equal(1, calls);
        Assert.Single(Sink.Records, r => r.Kind == "init");
    }

    [Fact]
    public void CustomException_ReachesEveryMemberOfTheFanOut_WithItsThreeTextsUnchanged()
    {
        using var first = new ErrorReports();
        using var second = new ErrorReports();
        AnalyticControl.Init(new MultiAnalyticsImpl().AddImpl(first).AddImpl(second), []);

        AnalyticControl.RecordCustomException("404", "RequestUtil.ByteAsync2: internal onFailure", "http://127.0.0.1/clip.mp4");

        (string, string, string)[] expected = [("404", "RequestUtil.ByteAsync2: internal onFailure", "http://127.0.0.1/clip.mp4")];
        // The fan-out hands on the three texts as they are. Joining them into an error name, as
        // product analytics does, is left to each member.
        Assert.Equal(expected, first.Reports);
        Assert.Equal(expected, second.Reports);
    }
}
