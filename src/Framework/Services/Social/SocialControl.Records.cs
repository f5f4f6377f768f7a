using Engine.Content;

namespace Zelbo;

public partial class SocialControl
{
    /// <summary>One row of a leaderboard page.</summary>
    public sealed record UserRank(string uid, string name, Texture? image, int rank, int score, bool isFriend);

    /// <summary>A leaderboard page: its rows, the local player's row and the size of the whole board.</summary>
    public sealed record UserRanks(List<UserRank> ranks, UserRank me, uint total);

    /// <summary>Cached progress of one achievement (percent).</summary>
    public sealed record AchievementInfo(float progress, bool completed);
}
