namespace Zelbo;

/// <summary>
/// Leaderboard pages fetched one at a time in request order, and kept for the run. A page that failed to load is not
/// kept, so the next request tries again.
/// </summary>
public static class SocialRanks
{
    public static readonly Dictionary<string, SocialControl.UserRanks> data = [];
    public static readonly List<LeaderboardInfo> queue = [];

    public static bool isRunning { get; private set; }

    public static void Fetch(string id, int from, int count, Action<SocialControl.UserRanks?>? onFetched)
    {
        if (data.TryGetValue(id, out var cached))
        {
            onFetched?.Invoke(cached);
            return;
        }

        if (!SocialControl.instance.canUse || string.IsNullOrEmpty(id))
        {
            onFetched?.Invoke(null);
            return;
        }

        // A second request for a waiting page rides along with the first, so neither caller is left waiting.
        var waiting = queue.FindIndex(w => w.id == id);
        if (waiting >= 0)
        {
            queue[waiting] = queue[waiting] with { onFetched = queue[waiting].onFetched + onFetched };
        }
        else
        {
            queue.Add(new LeaderboardInfo(id, from, count, onFetched));
        }

        StartFetch();
    }

    public static void StartFetch()
    {
        if (isRunning || queue.Count == 0)
        {
            return;
        }

        isRunning = true;
        var next = queue[0];
        queue.RemoveAt(0);
        SocialControl.instance.LoadScores(next.id, next.from, next.count, result =>
        {
            if (result is not null)
            {
                data[next.id] = result;
            }

            next.onFetched?.Invoke(result);
            isRunning = false;
            StartFetch();
        });
    }

    /// <summary>Forgets pages and requests (tests start from a fresh run).</summary>
    internal static void Reset()
    {
        data.Clear();
        queue.Clear();
        isRunning = false;
    }

    public sealed record LeaderboardInfo(string id, int from, int count, Action<SocialControl.UserRanks?>? onFetched);
}
