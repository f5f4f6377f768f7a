/*
 * Turns raw platform scores into rows with names and pictures. A page request goes to the platform
 * first, then the profiles not yet in the shared userProfiles cache are loaded, and only then are
 * the rows built, because Row reads that cache without waiting for anything. Calls made while
 * signed out answer null and never reach the platform.
 */
namespace Zelbo;

/// <summary>Loading leaderboard pages and scores with the profiles of the players on them.</summary>
public partial class SocialControl
{
    public void LoadScores(string id, int rankFrom, int rankLength, Action<UserRanks?> callback)
    {
        if (!canUse || string.IsNullOrEmpty(id))
        {
            callback(null);
            return;
        }

        LoadScores(new GameServiceLeaderboard { id = id, from = rankFrom, count = rankLength }, callback);
    }

    public void LoadScores(GameServiceLeaderboard leaderboard, Action<UserRanks?> callback)
    {
        if (!canUse)
        {
            callback(null);
            return;
        }

        platform.LoadLeaderboard(leaderboard, ok =>
        {
            if (!ok)
            {
                callback(null);
                return;
            }

            // Rank -1 with score 0 means the player has no score on this board. When there is one,
            // only uid, rank and score are replaced, so the name still comes from userName and the
            // picture stays null.
            var me = new UserRank(userId, userName, null, -1, 0, false);
            if (leaderboard.localUserScore is { } mine)
            {
                me = me with { uid = mine.userID, rank = mine.rank, score = (int)mine.value };
            }

            if (leaderboard.scores.Length == 0)
            {
                callback(new UserRanks([], me, leaderboard.maxRange));
                return;
            }

            WithProfiles(leaderboard.scores, () => callback(new UserRanks(ParseScores(leaderboard.scores), me, leaderboard.maxRange)));
        });
    }

    public void LoadScores(string id, Action<GameServiceScore[]?> callback)
    {
        if (!canUse || string.IsNullOrEmpty(id))
        {
            callback(null);
            return;
        }

        platform.LoadScores(id, scores => LoadProfiles(Uncached(scores), () => callback(scores)));
    }

    /// <summary>
    /// Null covers both a refused request and a board without scores, whereas the page overloads
    /// answer an empty board with an empty row list.
    /// </summary>
    public void LoadScores(string id, Action<List<UserRank>?> callback) =>
        LoadScores(id, (GameServiceScore[]? scores) => callback(scores is null || scores.Length == 0 ? null : [.. scores.Select(Row)]));

    /// <summary>The first score of each player, in the given order, with names from the cached profiles.</summary>
    public List<UserRank> ParseScores(GameServiceScore[] scores)
    {
        var seen = new HashSet<string>();
        // HashSet.Add returns false for an id already seen: players u1, u2, u1 at ranks 1, 2, 3
        // give two rows, ranks 1 and 2. Ranks are taken as given, not renumbered.
        return [.. scores.Where(s => seen.Add(s.userID)).Select(Row)];
    }

    private UserRank Row(GameServiceScore score)
    {
        var profile = userProfiles.GetValueOrDefault(score.userID);
        // A player without a cached profile is shown by id, with no picture and not as a friend.
        return new UserRank(score.userID, profile?.userName ?? score.userID, profile?.image, score.rank, (int)score.value, profile?.isFriend ?? false);
    }

    private string[] Uncached(GameServiceScore[] scores) =>
        [.. scores.Select(s => s.userID).Distinct().Where(uid => !userProfiles.ContainsKey(uid))];

    private void WithProfiles(GameServiceScore[] scores, Action then)
    {
        var missing = Uncached(scores);
        if (missing.Length == 0)
        {
            then();
            return;
        }

        LoadProfiles(missing, then);
    }

    private void LoadProfiles(string[] ids, Action then) => platform.LoadUsers(ids, profiles =>
    {
        foreach (var profile in profiles)
        {
            userProfiles[profile.id] = profile;
        }

        then();
    });
}
