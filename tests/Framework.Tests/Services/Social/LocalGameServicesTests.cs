/*
 * Runs the local game platform against a real database file and checks what its callbacks report.
 * Each test makes a service on the shared path, usually signs it in through SignedIn, sends
 * requests and then steps the headless host so that the answers can arrive before they are
 * checked. The database lives in a folder unique to the test instance, which Dispose deletes. Two
 * services made in one test therefore share saved data, while two tests do not.
 */
using Engine.Hosting;
using Engine.Testing;
using Zelbo;

namespace Framework.Tests.Services.Social;

/// <summary>The local platform: one account, best scores and achievements in SQLite, and its leaderboard screen.</summary>
public sealed class LocalGameServicesTests : IDisposable
{
    /// <summary>
    /// The random suffix keeps test cases apart even when test classes run at the same time.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pawslide-services-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host = new(step: 0.1f);

    private string Database => Path.Combine(folder, "services.db");

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, and a test may end without one having been
        // made.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The later 40 is still answered with true, but the stored best stays 70. Against the rival's
    /// 50 that gives rank 1 for the local player, rank 2 for "r1" and a range of 2.
    /// </summary>
    [Fact]
    public void Scores_KeepTheBest_AndRankAgainstOtherPlayers()
    {
        var services = SignedIn(new LocalGameServices(new LocalGameServicesSettings(), Database));
        services.AddRival("r1", "Rex", "stars", 50);
        var answers = new List<bool>();

        services.ReportScore("stars", 70, answers.Add);
        services.ReportScore("stars", 40, answers.Add);
        host.RunSeconds(1f);
        var board = new GameServiceLeaderboard { id = "stars", from = 1, count = 10 };
        services.LoadLeaderboard(board, answers.Add);
        host.RunSeconds(1f);

        Assert.Equal([true, true, true], answers);
        Assert.Equal([(services.UserId, 1, 70L), ("r1", 2, 50L)], board.scores.Select(s => (s.userID, s.rank, s.value)));
        Assert.Equal(2u, board.maxRange);
        Assert.Equal(1, board.localUserScore!.rank);
    }

    /// <summary>
    /// The second service is a new object on the same file, so an equal id can only come from the
    /// database.
    /// </summary>
    [Fact]
    public void LocalAccount_IsTheSameAcrossRuns()
    {
        var first = SignedIn(new LocalGameServices(new LocalGameServicesSettings(), Database)).UserId;

        var second = SignedIn(new LocalGameServices(new LocalGameServicesSettings(), Database)).UserId;

        Assert.StartsWith("P", first, StringComparison.Ordinal);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// Progress of 30 after 60 leaves 60 in place, and only the entry at 100 is marked completed.
    /// CLEAR_5 is listed first although it was reported last.
    /// </summary>
    [Fact]
    public void Achievements_AreNeverLowered_AndCompleteAtOneHundred()
    {
        var services = SignedIn(new LocalGameServices(new LocalGameServicesSettings(), Database));
        GameServiceAchievement[]? loaded = null;

        services.ReportProgress("STARS_10", 60, _ => { });
        services.ReportProgress("STARS_10", 30, _ => { });
        services.ReportProgress("CLEAR_5", 100, _ => { });
        host.RunSeconds(1f);
        services.LoadAchievements(list => loaded = list);
        host.RunSeconds(1f);

        Assert.Equal([("CLEAR_5", 100d, true), ("STARS_10", 60d, false)], loaded!.Select(a => (a.id, a.percentCompleted, a.completed)));
    }

    [Theory]
    [InlineData("refuse", false)]
    [InlineData("never", false)]
    public void SignIn_AnswersAsItsSettingsSay(string signIn, bool signedIn)
    {
        var services = new LocalGameServices(new LocalGameServicesSettings { signIn = signIn }, Database);
        var answers = new List<bool>();

        services.Authenticate(answers.Add);
        host.RunSeconds(1f);
        services.ReportScore("stars", 10, ok => answers.Add(ok));
        host.RunSeconds(1f);

        // With "never" the sign-in callback stays silent, so the one false comes from the score
        // report. With "refuse" both calls answer, giving false twice.
        Assert.Equal(signIn == "never" ? [false] : new List<bool> { signedIn, false }, answers);
        Assert.False(services.IsAuthenticated);
    }

    /// <summary>
    /// Plain text stands where the database should be. The failure must reach the caller as a false
    /// answer and the log as an error naming the file, not as an exception.
    /// </summary>
    [Fact]
    public void BrokenDatabaseFile_IsLogged_AndTheSignInFails()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Database, "this is not a database");
        using var log = new Engine.Diagnostics.LogCapture();
        var services = new LocalGameServices(new LocalGameServicesSettings(), Database);
        var answers = new List<bool>();

        services.Authenticate(answers.Add);
        host.RunSeconds(1f);

        Assert.Equal([false], answers);
        Assert.Contains(log.Errors, e => e.Contains("services.db", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows show rank and name beside the score, with the configured player name for the local
    /// account. The close button is pressed through its scene path, so renaming an object on that
    /// path breaks this test.
    /// </summary>
    [Fact]
    public void LeaderboardScreen_ListsTheBoardBestFirst_AndClosesOnItsButton()
    {
        var services = SignedIn(new LocalGameServices(new LocalGameServicesSettings { playerName = "Mia" }, Database));
        services.AddRival("r1", "Rex", "stars", 50);
        services.ReportScore("stars", 70, _ => { });
        host.RunSeconds(1f);

        services.ShowLeaderboardUI();
        var screen = GameServicesScreen.instance;
        Assert.Equal(("Leaderboard", true), (screen.Title, screen.IsOpen));
        Assert.Equal([("1. Mia", "70"), ("2. Rex", "50")], screen.RowTexts);

        new TestDriver(host).Click("_GameServicesScreen/Screen/Card/Close");
        Assert.False(screen.IsOpen);
    }

    /// <summary>
    /// Signs in and steps the host until the answer is in. The assert stops a test here if sign-in
    /// failed, before later checks give a misleading result.
    /// </summary>
    private LocalGameServices SignedIn(LocalGameServices services)
    {
        services.Authenticate(_ => { });
        host.RunSeconds(1f);
        Assert.True(services.IsAuthenticated);
        return services;
    }
}
