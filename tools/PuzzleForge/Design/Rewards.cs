namespace PuzzleForge.Design;

/// <summary>The first-clear rewards of stages and the rewards of daily boards.</summary>
public static class Rewards
{
    /// <summary>Hints (above 0) or coins (below 0) on a stage's first clear: a few stages per pack, more on hard packs.</summary>
    public static int Stage(PackPlan pack, int stage)
    {
        ArgumentNullException.ThrowIfNull(pack);
        var scale = pack.Kind == PackKind.Hard ? 2 : 1;
        return stage switch
        {
            5 or 15 => scale,
            25 => 2 * scale,
            10 or 20 => -20 * scale,
            30 => -50 * scale,
            _ => 0,
        };
    }

    /// <summary>Coins for the easy board, a hint for the medium one, and hints or coins by turns for the hard one.</summary>
    public static (string Letter, int Amount) Daily(int day, int index) => index switch
    {
        0 => ("c", 10 + (5 * (day % 3))),
        1 => ("h", 1),
        _ => day % 2 == 0 ? ("h", 2) : ("c", 30),
    };
}
