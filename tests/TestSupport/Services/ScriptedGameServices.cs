/*
 * Stands in for the game-services platform in tests: calls are recorded in public lists, and
 * answers come from data the test sets beforehand. Sign-in is the exception, since its callback is
 * kept in SignIns until the test calls Answer. The other callbacks run before the call that
 * received them returns, so a test can assert straight away without waiting.
 */
using Zelbo;

namespace TestSupport.Services;

/// <summary>A game-services platform whose sign-in answers when the test says; everything else answers at once.</summary>
public sealed class ScriptedGameServices : IGameServicesPlatform
{
    public List<Action<bool>> SignIns { get; } = [];

    public List<(string Board, long Score)> Reported { get; } = [];

    public List<(string Id, double Percent)> Progress { get; } = [];

    public List<GameServiceScore> Scores { get; } = [];

    public Dictionary<string, string> Names { get; } = [];

    public List<string[]> ProfileRequests { get; } = [];

    public bool PageLoads { get; set; } = true;

    public List<GameServiceLeaderboard> PageRequests { get; } = [];

    /// <summary>
    /// Answer sets this, and a test may also set it directly to start out signed in without a
    /// sign-in call.
    /// </summary>
    public bool IsAuthenticated { get; set; }

    public string UserId => "me";

    public string UserName => "Mia";

    public int Screens { get; private set; }

    public void Activate(bool debugLog)
    {
    }

    public void Authenticate(Action<bool> onAnswer) => SignIns.Add(onAnswer);

    /// <summary>The platform answers the last sign-in.</summary>
    public void Answer(bool success)
    {
        // Set before the callback runs, so code that reads IsAuthenticated inside its callback
        // already sees the new state.
        IsAuthenticated = success;
        // Needs an earlier Authenticate call, as an empty list has no last entry. The callback
        // stays in the list, so a second Answer calls it again.
        SignIns[^1](success);
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> onAnswer)
    {
        Reported.Add((leaderboardId, score));
        onAnswer(true);
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> onAnswer)
    {
        Progress.Add((achievementId, percent));
        onAnswer(true);
    }

    public void LoadAchievements(Action<GameServiceAchievement[]?> onLoaded) => onLoaded([new GameServiceAchievement("a1", 60, false)]);

    public void ShowLeaderboardUI() => Screens++;

    public void ShowAchievementsUI() => Screens++;

    public void LoadUsers(string[] userIds, Action<GameServiceProfile[]> onLoaded)
    {
        ProfileRequests.Add(userIds);
        // Ids without an entry in Names are left out, so the reply can be shorter than the
        // request.
        onLoaded([.. userIds.Where(Names.ContainsKey).Select(id => new GameServiceProfile(id, Names[id], null, false))]);
    }

    public void LoadScores(string leaderboardId, Action<GameServiceScore[]> onLoaded) => onLoaded([.. Scores]);

    public void LoadLeaderboard(GameServiceLeaderboard leaderboard, Action<bool> onLoaded)
    {
        PageRequests.Add(leaderboard);
        // A failed load leaves the passed leaderboard untouched and reports false.
        if (PageLoads)
        {
            leaderboard.maxRange = (uint)Scores.Count;
            leaderboard.localUserScore = Scores.Find(s => s.userID == UserId);
            leaderboard.scores = [.. Scores];
        }

        onLoaded(PageLoads);
    }
}
