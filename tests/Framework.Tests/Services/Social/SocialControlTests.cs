/*
 * Drives the sign-in controller against a scripted platform that answers only when a test calls
 * Answer, so the state between a request and its reply can be checked. Callbacks made by Say write
 * their name and result to one list, which shows both how often and in what order they ran. The
 * controller, the rank cache, the platform factory and the time scale are static, so the
 * constructor and Dispose reset what the tests touch. Tests that need a signed-in player call
 * SignedIn first.
 */
using Engine.Hosting;
using Engine.Timing;
using Framework.Tests.Support;
using TestSupport.Services;
using Zelbo;

namespace Framework.Tests.Services.Social;

/// <summary>Sign-in flags, the time-out, scores while signed out, screens, achievements and leaderboard pages.</summary>
public sealed class SocialControlTests : IDisposable
{
    private readonly HeadlessHost host = new(step: 0.1f);
    private readonly ScriptedGameServices platform = new();
    private readonly List<string> heard = [];
    private readonly FreshPrefs prefs = new();

    /// <summary>
    /// Clears device and rank state left by earlier tests and puts the scripted platform behind the
    /// factory before a test body uses Control.
    /// </summary>
    public SocialControlTests()
    {
        ServiceDevice.Reset();
        SocialRanks.Reset();
        SocialControl.PlatformFactory = () => platform;
    }

    private static SocialControl Control => SocialControl.instance;

    /// <summary>
    /// Reads the three saved flags together. FirstLogin is 0 until an answer comes, 1 after a
    /// failed attempt and 2 after a successful one.
    /// </summary>
    private static (int Accessed, int LoggedIn, int FirstLogin) Flags =>
        (CheckedPrefs.GetInt(SocialControl.SOCIAL_ACCESSED, 0), CheckedPrefs.GetInt(SocialControl.SOCIAL_LOGGED_IN, 0), CheckedPrefs.GetInt(SocialControl.SOCIAL_FIRST_LOGIN, 0));

    /// <summary>
    /// The time-out test stops game time, so the scale goes back to 1 here; left at 0 it would
    /// freeze later tests that wait on game time.
    /// </summary>
    public void Dispose()
    {
        prefs.Dispose();
        SocialRanks.Reset();
        Time.TimeScale = 1f;
        SocialControl.PlatformFactory = static () => new LocalGameServices();
    }

    /// <summary>
    /// Accessed is saved as soon as the attempt starts, before any answer. That flag makes the
    /// second Check answer false without asking the platform again, while the forced one asks again
    /// and succeeds.
    /// </summary>
    [Fact]
    public void FirstStart_SignsIn_AFailureIsNotRetriedAtTheNextStart_UnlessForced()
    {
        Control.Check(Say("first"), false);
        Assert.Equal((1, 0, 0), Flags);
        platform.Answer(false);
        Assert.Equal((1, 0, 1), Flags);

        Control.Check(Say("second"), false);
        Assert.Single(platform.SignIns);

        Control.Check(Say("forced"), true);
        platform.Answer(true);

        Assert.Equal(["first:False", "second:False", "forced:True"], heard);
        Assert.Equal((1, 1, 2), Flags);
        Assert.True(Control.canUse);
        Assert.Equal(("7", "me", "Mia"), (Control.type, Control.userId, Control.userName));
    }

    [Fact]
    public void PlatformThatNeverAnswers_FailsAfter13RealSeconds_ALateAnswerStillSetsTheFlag()
    {
        // With game time stopped, only a timer on real time can still fire. Nothing is heard after
        // 12.9 s, and the false answer is there at 13.1 s.
        Time.TimeScale = 0f;
        Control.Login(Say("login"), false);

        host.RunSeconds(12.9f);
        Assert.Empty(heard);
        host.RunSeconds(0.2f);
        Assert.Equal(["login:False"], heard);
        Assert.Equal(0, Flags.LoggedIn);

        // The caller already got its false and must not be called twice, yet the late success is
        // still saved in the flags.
        platform.Answer(true);

        Assert.Equal(["login:False"], heard);
        Assert.Equal(1, Flags.LoggedIn);
        Assert.Equal(2, Flags.FirstLogin);
    }

    /// <summary>
    /// The second call joins the running attempt: the platform sees one request, and both callbacks
    /// get its answer in the order they were added.
    /// </summary>
    [Fact]
    public void SecondSignInWhileOneRuns_WaitsForTheSameAnswer()
    {
        Control.Login(Say("first"), false);
        Control.Login(Say("second"), false);

        platform.Answer(true);

        Assert.Single(platform.SignIns);
        Assert.Equal(["first:True", "second:True"], heard);
    }

    /// <summary>
    /// The start handle runs once and the finish handle receives the result. The handles serve one
    /// attempt only, so the start handle is null afterwards and has to be registered again for
    /// another sign-in.
    /// </summary>
    [Fact]
    public void LoginHandles_RunAroundTheAttempt_AndAreClearedAfter()
    {
        var started = 0;
        var finished = new List<bool>();
        Control.RegistLoginHandle(() => started++, finished.Add);

        Control.Login(null, true);
        platform.Answer(true);
        Control.Logout(Say("logout"));

        Assert.Equal(1, started);
        Assert.Equal([true], finished);
        Assert.Null(Control.onStartLogin);
        Assert.Equal(["logout:True"], heard);
        Assert.False(Control.canUse);
        Assert.Equal(0, Flags.LoggedIn);
    }

    /// <summary>
    /// A score set while signed out is answered with false at once but remembered, and the higher
    /// 12 replaces the 10. The first sign-in sends it and forgets it, so the second sends nothing.
    /// An empty board id is refused and not remembered.
    /// </summary>
    [Fact]
    public void ScoreRaisedWhileSignedOut_IsReportedOnce_AfterTheNextSignIn()
    {
        Control.SetScore("stars", 10, Say("score"));
        Control.SetScore("stars", 12, null);
        Control.SetScore(string.Empty, 5, Say("empty"));
        Assert.Empty(platform.Reported);

        Control.Login(null, false);
        platform.Answer(true);
        Control.Logout(null);
        Control.Login(null, false);
        platform.Answer(true);

        Assert.Equal([("stars", 12L)], platform.Reported);
        Assert.Equal(["score:False", "empty:False"], heard);
    }

    /// <summary>
    /// The callback is held back until the sign-in is answered, then carries that result; a failed
    /// sign-in opens no screen.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ScreenWhileSignedOut_SignsInFirst_AndOpensOnlyOnSuccess(bool signIn, int screens)
    {
        Control.ShowLeaderboard(Say("board"));
        platform.Answer(signIn);

        Assert.Equal(screens, platform.Screens);
        Assert.Equal([$"board:{signIn}"], heard);
    }

    /// <summary>
    /// Loading fills the cache that later calls are compared with. 40 is not above the cached
    /// progress, so it counts as done without a request. 100 is sent and cached, which is why the
    /// repeat is not sent again.
    /// </summary>
    [Fact]
    public void Achievement_BelowTheCachedProgress_AnswersTrueWithoutReporting()
    {
        SignedIn();
        Control.LoadAchievements();

        Control.SetAchievement("a1", 40f, Say("lower"));
        Control.SetAchievement("a1", 100f, Say("full"));
        Control.SetAchievement("a1", 100f, Say("again"));

        Assert.Equal([("a1", 100d)], platform.Progress);
        Assert.Equal(["lower:True", "full:True", "again:True"], heard);
        Assert.True(Control.syncedAchievements["a1"].completed);
    }

    /// <summary>
    /// "u1" appears with 90 and 70, and the first entry wins, leaving three rows although the total
    /// stays 4. Only "u1" has a profile name, so the others are shown by id.
    /// </summary>
    [Fact]
    public void LeaderboardPage_KeepsEachPlayersFirstScore_NamedFromProfilesOrId()
    {
        SignedIn();
        platform.Names["u1"] = "Ann";
        platform.Scores.AddRange([new("u1", 1, 90), new("me", 2, 80), new("u1", 3, 70), new("u2", 4, 60)]);
        SocialControl.UserRanks? page = null;

        Control.LoadScores("stars", 1, 10, r => page = r);

        Assert.NotNull(page);
        Assert.Equal(["Ann:90", "me:80", "u2:60"], page.ranks.Select(r => $"{r.name}:{r.score}"));
        Assert.Equal(("me", 2, 80, 4u), (page.me.uid, page.me.rank, page.me.score, page.total));
    }

    /// <summary>
    /// A failed page is not kept, so the second fetch asks the platform again. Its page is kept,
    /// and the third fetch is answered from it: three answers, two requests.
    /// </summary>
    [Fact]
    public void Ranks_FetchOnePageAtATime_AndKeepOnlyPagesThatLoaded()
    {
        SignedIn();
        platform.PageLoads = false;
        var answers = new List<string>();

        SocialRanks.Fetch("stars", 1, 10, r => answers.Add($"a:{r is not null}"));
        platform.PageLoads = true;
        SocialRanks.Fetch("stars", 1, 10, r => answers.Add($"b:{r is not null}"));
        SocialRanks.Fetch("stars", 1, 10, r => answers.Add($"c:{r is not null}"));

        Assert.Equal(["a:False", "b:True", "c:True"], answers);
        Assert.Equal(2, platform.PageRequests.Count);
        Assert.True(SocialRanks.data.ContainsKey("stars"));
    }

    [Fact]
    public void SignedOut_EveryLoadAnswersNone_AndTheNameFallsBackToANick()
    {
        ServiceDevice.AdvertisingId = () => "abcdefghij";
        var answers = new List<object?>();

        Control.LoadScores("stars", 1, 10, answers.Add);
        Control.LoadProfile("u1", answers.Add);
        SocialRanks.Fetch("stars", 1, 10, answers.Add);

        Assert.Equal([null, null, null], answers);
        // The nick takes the first three and the last four characters of the advertising id, so
        // "abcdefghij" gives "abcghij". An id as short as "ab" is used whole.
        Assert.Equal(("99", "User#abcghij"), (Control.type, Control.userName));
        ServiceDevice.AdvertisingId = () => "ab";
        Assert.Equal("User#ab", Control.userName);
    }

    private void SignedIn()
    {
        Control.Login(null, false);
        platform.Answer(true);
    }

    private Action<bool> Say(string name) => ok => heard.Add($"{name}:{ok}");
}
