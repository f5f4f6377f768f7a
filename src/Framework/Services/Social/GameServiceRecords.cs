using Engine.Content;

namespace Zelbo;

/// <summary>A player's profile on the game-services platform.</summary>
public sealed record GameServiceProfile(string id, string userName, Texture? image, bool isFriend);

/// <summary>One score on a leaderboard: the player, the rank (1 is best) and the value.</summary>
public sealed record GameServiceScore(string userID, int rank, long value);

/// <summary>The local user's progress on one achievement, in percent.</summary>
public sealed record GameServiceAchievement(string id, double percentCompleted, bool completed);

public enum GameServiceTimeScope
{
    Today,
    Week,
    AllTime,
}

public enum GameServiceUserScope
{
    Global,
    FriendsOnly,
}

/// <summary>A leaderboard page to load: its id and rank range; loading fills the rest.</summary>
public sealed class GameServiceLeaderboard
{
    public string id { get; set; } = string.Empty;

    /// <summary>First rank of the page, from 1.</summary>
    public int from { get; set; } = 1;

    public int count { get; set; } = 10;

    public GameServiceTimeScope timeScope { get; set; } = GameServiceTimeScope.AllTime;

    public GameServiceUserScope userScope { get; set; } = GameServiceUserScope.Global;

    /// <summary>How many players the whole board holds.</summary>
    public uint maxRange { get; set; }

    public GameServiceScore? localUserScore { get; set; }

    public GameServiceScore[] scores { get; set; } = [];
}
