namespace Zelbo;

/// <summary>The game-services platform as the social control sees it; every answer arrives on the main thread.</summary>
public interface IGameServicesPlatform
{
    bool IsAuthenticated { get; }

    string UserId { get; }

    string UserName { get; }

    /// <summary>Makes the platform the game's social back end.</summary>
    void Activate(bool debugLog);

    void Authenticate(Action<bool> onAnswer);

    void ReportScore(string leaderboardId, long score, Action<bool> onAnswer);

    void ReportProgress(string achievementId, double percent, Action<bool> onAnswer);

    /// <summary>The local user's achievements; null when the list cannot be had.</summary>
    void LoadAchievements(Action<GameServiceAchievement[]?> onLoaded);

    void ShowLeaderboardUI();

    void ShowAchievementsUI();

    void LoadUsers(string[] userIds, Action<GameServiceProfile[]> onLoaded);

    void LoadScores(string leaderboardId, Action<GameServiceScore[]> onLoaded);

    /// <summary>Loads one page of a leaderboard into it; the answer says whether it loaded.</summary>
    void LoadLeaderboard(GameServiceLeaderboard leaderboard, Action<bool> onLoaded);
}
