namespace Engine.World;

/// <summary>
/// Named sorting layers and their drawing rank. "Default" ranks 0; a layer drawn earlier has a lower rank.
/// Unknown names rank as "Default". Like templates, registrations are dropped when a host starts afresh.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    /// <summary>Ranks stay inside this range so a layer never leaves its camera's draw band.</summary>
    public const int MaxRank = 100_000;

    private static readonly Dictionary<string, int> Ranks = new(StringComparer.Ordinal) { [Default] = 0 };

    public static void Register(string name, int rank) => Ranks[name] = Math.Clamp(rank, -MaxRank, MaxRank);

    public static int RankOf(string? name) => name is not null && Ranks.TryGetValue(name, out var rank) ? rank : 0;

    public static bool Exists(string name) => Ranks.ContainsKey(name);

    internal static void Reset()
    {
        Ranks.Clear();
        Ranks[Default] = 0;
    }
}
