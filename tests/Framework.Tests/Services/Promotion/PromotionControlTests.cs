/*
 * Drives the static `PromotionControl` against a local web server and checks its answers, the
 * entries it holds, and what it leaves in the prefs and on disk. Most feed tests script a reply
 * for `/promo/12` and call `Check`, which starts `CheckData` and waits until `answers` grows; the
 * pick tests use `Load`, which goes through `FetchData` instead. `PromotionControl` and `MathUtil`
 * hold state for the whole process, so it is reset around each test. A `ResetForRun` in the middle
 * of a test plays a new launch that finds the prefs and cache files of the last one.
 */
using Engine.Storage;
using Framework.Tests.Core.Web;
using Framework.Tests.Support;
using TestSupport.Web;
using Zelbo;
using FwPrefs = Zelbo.CheckedPrefs;

namespace Framework.Tests.Services.Promotion;

/// <summary>The daily promotion feed against a local server: fetch, cache, prune, parse and the picks.</summary>
public sealed class PromotionControlTests : WebFixture, IDisposable
{
    private const string Self = "com.zelbo.pawslide";
    /// <summary>
    /// `com.a` has weight 0 and comes out as 1, the second entry is this app and is dropped, and
    /// `com.b` gives its weight as the text "5", which is still read as 5. Both clips are called
    /// clip.mp4 under different folders, which the pruning test depends on.
    /// </summary>
    private const string Feed = """{"p":[{"a":"com.a","i":"com.a","n":"Alpha","w":0,"c":"https://cdn.example/a/clip.mp4"},{"a":"com.zelbo.pawslide","i":"me"},{"a":"com.b","i":"","l":"https://b.example","n":"Beta","w":"5","r":2,"e":"x","c":"https://cdn.example/b/clip.mp4"}],"v":3}""";

    private readonly FreshPrefs prefs = new();
    private readonly List<bool> answers = [];

    public PromotionControlTests()
    {
        // The parser leaves out the entry with this id, so it has to be set before a feed is read.
        PlatformUtil.Settings.applicationId = Self;
        PromotionControl.ResetForRun();
    }

    /// <summary>
    /// Each row holds a label, the server set-up for the path, and the host seconds to run before
    /// the answer is due. Only the stalled reply needs such a wait. The server error carries the
    /// good feed as its body, so ignoring the status would show up as a true answer. The over-long
    /// body is valid JSON with a usable entry, so nothing but its length can make it fail.
    /// </summary>
    public static TheoryData<string, Action<LocalWebServer, string>, float> Failures => new()
    {
        { "server error", (s, p) => s.Reply(p, 500, Feed), 0f },
        { "empty", (s, p) => s.Reply(p, 200, string.Empty), 0f },
        { "bad JSON", (s, p) => s.Reply(p, 200, "{\"p\":[{\"a\":"), 0f },
        { "not an object", (s, p) => s.Reply(p, 200, "[1,2]"), 0f },
        { "weight not a number", (s, p) => s.Reply(p, 200, """{"p":[{"a":"com.a","w":"heavy"}]}"""), 0f },
        { "entry not an object", (s, p) => s.Reply(p, 200, """{"p":[3]}"""), 0f },
        { "over the length cap", (s, p) => s.Reply(p, 200, "{\"p\":[{\"a\":\"com.a\"}],\"pad\":\"" + new string('x', PromotionControl.MAX_FEED_CHARS) + "\"}"), 0f },
        { "only this app", (s, p) => s.Reply(p, 200, """{"p":[{"a":"com.zelbo.pawslide"}]}"""), 0f },
        { "slow", (s, p) => s.Stall(p), 38f },
        { "dropped", (s, p) => s.Drop(p), 0f },
    };

    [Fact]
    public void GoodFeed_IsParsedInOrder_WithoutThisApp_AndSavedWithItsCachePath()
    {
        Server.Reply("/promo/12", 200, Feed);
        var url = DailyUrl("20261229");

        Check(url);

        Assert.Equal([true], answers);
        Assert.True(PromotionControl.isReady && PromotionControl.hasData);
        Assert.Equal(["com.a", "com.b"], PromotionControl.infos.Select(i => i.appBundleId));
        var beta = PromotionControl.infos[1];
        // Besides the two weights, this pins the short keys: `r` 2 becomes
        // `PromotionReward.Install`, `l` the link and `e` the extra text.
        Assert.Equal((1, 5, PromotionReward.Install, "https://b.example", "x"), (PromotionControl.infos[0].weight, beta.weight, beta.reward, beta.appLink, beta.extra));
        Assert.Equal(url, FwPrefs.GetString(PromotionControl.PROMOTION_URL, string.Empty));
        Assert.Equal(RequestUtil.GetCacheFilepath(url), FwPrefs.GetString(PromotionControl.PROMOTION_CACHE, string.Empty));
        Assert.Equal(Feed, File.ReadAllText(RequestUtil.GetCacheFilepath(url)));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailedFeed_AnswersFalse_SavesNothing_AndLeavesNoCacheFile(string what, Action<LocalWebServer, string> serve, float wait)
    {
        serve(Server, "/promo/12");
        var url = DailyUrl("20261229");

        PromotionControl.CheckData(url, answers.Add);
        // The request has to be at the server before host time moves on, so that the seconds below
        // are spent while it is in flight.
        RunUntil(() => Server.CountOf("/promo/12") == 1);
        Host.RunSeconds(wait);
        RunUntil(() => answers.Count == 1);

        Assert.False(answers[0], what);
        Assert.False(PromotionControl.hasData);
        Assert.Null(PromotionControl.Get(false));
        Assert.False(FwPrefs.HasKey(PromotionControl.PROMOTION_URL));
        Assert.Equal(string.Empty, FwPrefs.GetString(PromotionControl.PROMOTION_CACHE, string.Empty));
        // The feed naming only this app is well-formed and merely ends up with no entries, so its
        // cache file is left out of this check.
        if (what != "only this app")
        {
            Assert.False(File.Exists(RequestUtil.GetCacheFilepath(url)), what);
        }
    }

    [Fact]
    public void FailedCheck_IsTriedAgainByTheNextCheck()
    {
        // The first reply fails and the second is good, so the second check can only answer true
        // by going back to the server.
        Server.ReplyInTurn("/promo/12", (500, string.Empty), (200, Feed));
        var url = DailyUrl("20261229");

        Check(url);
        Check(url);

        Assert.Equal([false, true], answers);
        Assert.Equal(2, Server.CountOf("/promo/12"));
    }

    [Fact]
    public void EmptyAddress_AnswersFalse_WithoutARequest()
    {
        PromotionControl.CheckData(string.Empty, answers.Add);

        // Nothing is pumped between the call and this line, so the answer has to come from inside
        // `CheckData`.
        Assert.Equal([false], answers);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void OnceTheRunHasApps_LaterChecksAnswerAtOnce_WithoutFetching()
    {
        Server.Reply("/promo/12", 200, Feed);
        Check(DailyUrl("20261229"));

        // A new day's address would normally be fetched. Here the entries of this run are already
        // loaded, so the callback runs within the call and the server still counts one request.
        PromotionControl.CheckData(DailyUrl("20261230"), answers.Add);

        Assert.Equal([true, true], answers);
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void SecondLaunchOnTheSameDay_ReadsTheCacheFile_AndKeepsIt()
    {
        Server.Reply("/promo/12", 200, Feed);
        var url = DailyUrl("20261229");
        Check(url);
        // Forgets the loaded entries but not the file on disk; without it the second check would
        // be answered from memory and prove nothing about the cache.
        PromotionControl.ResetForRun();

        Check(url);

        Assert.Equal([true, true], answers);
        Assert.Single(Server.Requests);
        Assert.True(File.Exists(RequestUtil.GetCacheFilepath(url)));
    }

    [Fact]
    public void NextDay_FetchesTheNewAddress_RemovesYesterdaysCache_AndTheClipsTheFeedNoLongerNames()
    {
        Server.Reply("/promo/12", 200, Feed);
        var yesterday = DailyUrl("20261228");
        var today = DailyUrl("20261229");
        Check(yesterday);
        PromotionControl.ResetForRun();
        // This feed no longer names the clip of `com.b`, so that clip is the one to be pruned.
        Server.Reply("/promo/12", 200, """{"p":[{"a":"com.a","c":"https://cdn.example/a/clip.mp4"}]}""");
        var kept = PromotionControl.GetClipFilepath(new PromotionInfo { vidClip = "https://cdn.example/a/clip.mp4" });
        var dropped = PromotionControl.GetClipFilepath(new PromotionInfo { vidClip = "https://cdn.example/b/clip.mp4" });
        File.WriteAllBytes(kept, [1]);
        File.WriteAllBytes(dropped, [2]);
        // An .mp4 that belongs to no promotion: pruning must go by clip names, not sweep every
        // video out of the data folder.
        File.WriteAllBytes(Data.PathOf("holiday.mp4"), [3]);

        Check(today);

        Assert.Equal([true, true], answers);
        Assert.Equal(2, Server.CountOf("/promo/12"));
        Assert.False(File.Exists(RequestUtil.GetCacheFilepath(yesterday)));
        Assert.True(File.Exists(RequestUtil.GetCacheFilepath(today)));
        Assert.True(File.Exists(kept));
        Assert.False(File.Exists(dropped));
        Assert.True(File.Exists(Data.PathOf("holiday.mp4")));
        Assert.Equal(RequestUtil.GetCacheFilepath(today), FwPrefs.GetString(PromotionControl.PROMOTION_CACHE, string.Empty));
    }

    [Fact]
    public void NextDayThatFails_KeepsYesterdaysCacheAndSavedAddress()
    {
        Server.Reply("/promo/12", 200, Feed);
        var yesterday = DailyUrl("20261228");
        Check(yesterday);
        PromotionControl.ResetForRun();
        Server.Reply("/promo/12", 500, string.Empty);

        Check(DailyUrl("20261229"));

        Assert.Equal([true, false], answers);
        Assert.True(File.Exists(RequestUtil.GetCacheFilepath(yesterday)));
        // The saved address still matches the cache file that was kept; moving one without the
        // other would leave the pair out of step.
        Assert.Equal(yesterday, FwPrefs.GetString(PromotionControl.PROMOTION_URL, string.Empty));
    }

    [Fact]
    public void UnreadableCacheFile_IsRemoved_SoTheNextCheckUsesTheNetwork()
    {
        var url = DailyUrl("20261229");
        // The file is planted where this address would be cached, with no pref set, so its
        // presence alone makes the first check read from disk. That check fails without a request
        // and deletes the file, and the second one then makes the single request counted below.
        File.WriteAllText(RequestUtil.GetCacheFilepath(url), "<html>captive portal</html>");
        Server.Reply("/promo/12", 200, Feed);

        Check(url);
        Check(url);

        Assert.Equal([false, true], answers);
        Assert.Single(Server.Requests);
        Assert.Contains(Log.Errors, e => e.Contains("unreadable", StringComparison.Ordinal));
    }

    [Fact]
    public void WeightsOneOneEight_GiveTheThirdEntryNineOfTheElevenDraws()
    {
        Load("""{"p":[{"a":"one","w":1},{"a":"two","w":1},{"a":"three","w":8}]}""");
        // The weights add up to 10 and the draw includes both ends, 0 to 10, which makes eleven
        // outcomes: 0 picks `one`, 1 picks `two`, and 2 to 10 pick `three`. `SequenceRandom` fails
        // the test if a value lies outside the bounds it is asked for.
        MathUtil.UseGenerator(new SequenceRandom(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10));

        var picks = Enumerable.Range(0, 11).Select(_ => PromotionControl.Get(false)!.appBundleId).ToList();

        Assert.Equal(["one", "two", .. Enumerable.Repeat("three", 9)], picks);
    }

    [Fact]
    public void OneEntry_IsAlwaysThePick_WhateverItsWeight()
    {
        Load("""{"p":[{"a":"solo","w":0}]}""");

        Assert.Equal((1, "solo", "solo"), (PromotionControl.infos[0].weight, PromotionControl.Get(false)!.appBundleId, PromotionControl.Get(true)!.appBundleId));
    }

    [Fact]
    public void UninstalledPick_IsUniformOverTheUninstalledApps()
    {
        Load("""{"p":[{"a":"one","i":"one"},{"a":"two","i":"two"}]}""");

        // With a uniform pick between two apps, twenty draws miss one of them with a chance of 2 ×
        // 0.5^20, about one in 524,000, so a chance failure is very unlikely.
        var picks = Enumerable.Range(0, 20).Select(_ => PromotionControl.Get(true)!.appId).ToHashSet();

        Assert.Equal(new HashSet<string> { "one", "two" }, picks);
        Assert.Equal(["one", "two"], PromotionControl.GetNotInstalled()!.Select(i => i.appId));
    }

    [Fact]
    public void Getters_AnswerNull_WhileThereIsNoData_AndFilterOnceThereIs()
    {
        // The constructor's `ResetForRun` guarantees the empty state. Callers get null here, not
        // an empty list, so they have to test for it.
        Assert.True(new object?[] { PromotionControl.Get(false), PromotionControl.Get("com.a"), PromotionControl.GetNotInstalled(), PromotionControl.GetAll(PromotionReward.Install), PromotionControl.GetAll(true), PromotionControl.GetAll(PromotionReward.Install, true) }.All(g => g is null));

        // Entry `b` has no `e`, which keeps it out of `GetAll(false)` and
        // `GetAll(PromotionReward.Click, true)` although `GetAll(PromotionReward.Click)` returns
        // it. `Get("ib")` shows that the lookup goes by `i`, not by `a`.
        Load("""{"p":[{"a":"a","i":"ia","r":1,"e":"gift"},{"a":"b","i":"ib","r":1},{"a":"c","i":"ic","r":2,"e":"x"}]}""");

        Assert.Equal("b", PromotionControl.Get("ib")!.appBundleId);
        Assert.Null(PromotionControl.Get("nope"));
        Assert.Equal(["a", "b"], PromotionControl.GetAll(PromotionReward.Click)!.Select(i => i.appBundleId));
        Assert.Equal(["a", "c"], PromotionControl.GetAll(false)!.Select(i => i.appBundleId));
        Assert.Equal(["a"], PromotionControl.GetAll(PromotionReward.Click, true)!.Select(i => i.appBundleId));
    }

    [Fact]
    public void MarkApp_IsSavedWithItsCheckEntry_UnderThePrefixedId()
    {
        Assert.False(PromotionControl.IsMarked("com.a"));

        PromotionControl.MarkApp("com.a");

        Assert.True(PromotionControl.IsMarked("com.a"));
        // Pins the stored form, the integer 1 under `_XP_` plus the id; changing either would lose
        // marks that are already saved.
        Assert.Equal(1, FwPrefs.GetInt("_XP_com.a", 0));
        Assert.False(PromotionControl.IsMarked("com.b"));
    }

    [Fact]
    public void ClipFiles_AreNamedByTheWholeAddress_SoOneFileNameFromTwoPlacesGetsTwoFiles()
    {
        var a = PromotionControl.GetClipFilepath(new PromotionInfo { vidClip = "https://one.example/clip.mp4" });
        var b = PromotionControl.GetClipFilepath(new PromotionInfo { vidClip = "https://two.example/clip.mp4" });

        Assert.NotEqual(a, b);
        // The name is the MD5 of the full address, so clip.mp4 from two hosts cannot overwrite
        // each other. An entry without a clip gives an empty path, which callers must not treat as
        // a file.
        Assert.Equal(Data.Root + "/" + Zelbo.ConvertUtil.MD5("https://one.example/clip.mp4") + ".mp4", a);
        Assert.Equal(string.Empty, PromotionControl.GetClipFilepath(new PromotionInfo()));
    }

    /// <summary>
    /// Naming `IDisposable` again on the class makes a call through the interface land here and not
    /// in the base, so the base has to be called explicitly. The generator is replaced because a
    /// `SequenceRandom` left in the static `MathUtil` would steer later tests.
    /// </summary>
    void IDisposable.Dispose()
    {
        MathUtil.UseGenerator(new Random());
        PromotionControl.ResetForRun();
        prefs.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The day goes into the query, so each day has its own address and cache file while the server
    /// still matches and counts the one path.
    /// </summary>
    private string DailyUrl(string day) => Server.Url("/promo/12") + "?c=" + day;

    private void Check(string url)
    {
        // Comparing with the earlier count, not a fixed number, lets a test call this several
        // times, and it also ends when `CheckData` answers inside the call.
        var before = answers.Count;
        PromotionControl.CheckData(url, answers.Add);
        RunUntil(() => answers.Count > before);
    }

    /// <summary>
    /// Has to be the first call in a test that adds to `answers`: it waits for a count of exactly
    /// one and looks at the first entry, so an older answer would be taken for this one.
    /// </summary>
    private void Load(string feed)
    {
        Server.Reply("/load", 200, feed);
        PromotionControl.FetchData(Server.Url("/load"), answers.Add);
        RunUntil(() => answers.Count == 1);
        Assert.True(answers[0]);
    }
}
