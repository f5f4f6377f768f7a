/*
 * Sets UserStorage.TotalStar and watches what reaches the scripted game services. The leaderboard
 * id comes from a settings file written into the scope, so the settings are reloaded once after
 * writing it and again after the scope is gone, which keeps the id out of later tests.
 */
using Zelbo;
using Zelbo.EventBusSystem;

namespace Game.Tests.Data.Saved;

/// <summary>The star total goes to the total-star leaderboard when it changes, before it is announced.</summary>
public sealed class TotalStarReportTests : IDisposable
{
    private readonly SavedDataScope scope = new();

    public TotalStarReportTests()
    {
        scope.Content.Write("Settings/DeploymentSettings.json", """{ "LeaderboardTotalStar": "board_stars" }""");
        DeploymentSettings.Reload();
        scope.Init();
    }

    public void Dispose()
    {
        scope.Dispose();
        DeploymentSettings.Reload();
    }

    [Fact]
    public void ChangedTotal_IsReportedThenAnnounced_AnUnchangedOneIsNot()
    {
        SocialControl.instance.Login(null, true);
        // The platform answers a login only when told to, so the player counts as signed in from
        // here on.
        scope.Social.Answer(true);
        // Holds how many reports had been made when the stars were announced; a single 1 proves
        // the report came first and that the second, equal value announced nothing.
        var reportedWhenAnnounced = new List<int>();
        EventBus.Subscribe<GameEventType>(e =>
        {
            if (e == GameEventType.GetStars)
            {
                reportedWhenAnnounced.Add(scope.Social.Reported.Count);
            }
        });

        UserStorage.TotalStar = 24;
        UserStorage.TotalStar = 24;

        Assert.Equal([("board_stars", 24L)], scope.Social.Reported);
        Assert.Equal([1], reportedWhenAnnounced);
    }

    [Fact]
    public void TotalChangedWhileSignedOut_IsReportedAtTheNextSignIn()
    {
        UserStorage.TotalStar = 9;
        Assert.Empty(scope.Social.Reported);

        SocialControl.instance.Login(null, true);
        scope.Social.Answer(true);

        Assert.Equal([("board_stars", 9L)], scope.Social.Reported);
    }
}
