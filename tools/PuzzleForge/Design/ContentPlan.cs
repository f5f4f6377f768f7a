namespace PuzzleForge.Design;

/// <summary>
/// The designed difficulty of the shipped puzzles. Twenty home packs (every fifth a hard pack), two travel packs
/// and a year of daily puzzles with three boards a day. Difficulty rises within each pack and from pack to pack;
/// every fifth stage is a little harder than its neighbours.
/// </summary>
public static class ContentPlan
{
    public const int StagesPerPack = 30;
    public const int DailyDays = 365;
    public const int DailyBoards = 3;

    /// <summary>The upper bound of hard boards; only the very last hard stage may go beyond it.</summary>
    public const int HardCeiling = 45;

    public static IReadOnlyList<PackPlan> Packs { get; } =
    [
        new(1, PackKind.Normal, 3, 8),
        new(2, PackKind.Normal, 6, 10),
        new(3, PackKind.Normal, 7, 12),
        new(4, PackKind.Normal, 8, 14),
        new(5, PackKind.Hard, 25, 32),
        new(6, PackKind.Normal, 10, 14),
        new(7, PackKind.Normal, 11, 15),
        new(8, PackKind.Normal, 12, 16),
        new(9, PackKind.Normal, 13, 18),
        new(10, PackKind.Hard, 28, 36),
        new(11, PackKind.Normal, 14, 19),
        new(12, PackKind.Normal, 15, 20),
        new(13, PackKind.Normal, 15, 22),
        new(14, PackKind.Normal, 16, 23),
        new(15, PackKind.Hard, 31, 40),
        new(16, PackKind.Normal, 17, 25),
        new(17, PackKind.Normal, 18, 27),
        new(18, PackKind.Normal, 19, 28),
        new(19, PackKind.Normal, 20, 30),
        new(20, PackKind.Hard, 34, HardCeiling),
        new(21, PackKind.Travel, 8, 18),
        new(22, PackKind.Travel, 12, 25),
    ];

    /// <summary>The fewest moves of each daily board by its index: an easy, a medium and a hard board.</summary>
    public static IReadOnlyList<(int Lowest, int Highest)> DailyRanges { get; } = [(6, 10), (10, 16), (16, 24)];

    /// <summary>The boards of one pack, stage 1 first.</summary>
    public static IEnumerable<StageSlot> Stages(PackPlan pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        for (var stage = 1; stage <= StagesPerPack; stage++)
        {
            yield return Stage(pack, stage);
        }
    }

    /// <summary>The three boards of one day; the targets wander through their ranges with the seeded generator.</summary>
    public static IEnumerable<StageSlot> Day(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        foreach (var (lowest, highest) in DailyRanges)
        {
            yield return new StageSlot(random.Next(lowest, highest + 1), lowest, highest, random.Next(4) == 0, true);
        }
    }

    private static StageSlot Stage(PackPlan pack, int stage)
    {
        // The first two stages teach: the automatic hint shows a two-move board, then the player tries the hint.
        if (pack.Pack == 1 && stage == 1)
        {
            return new StageSlot(2, 1, 2, false, false, 2, 3);
        }

        if (pack.Pack == 1 && stage == 2)
        {
            return new StageSlot(3, 2, 4, false, false, 2, 4);
        }

        var lastHard = pack.Kind == PackKind.Hard && pack.Hardest == HardCeiling && stage == StagesPerPack;
        var target = pack.Easiest + (int)Math.Round((pack.Hardest - pack.Easiest) * (stage - 1) / (double)(StagesPerPack - 1));
        if (stage % 5 == 0 && stage < StagesPerPack)
        {
            target++;
        }

        var lowest = pack.Kind == PackKind.Hard ? Math.Max(25, target - 2) : Math.Max(1, target - 2);
        var highest = lastHard ? 99 : Math.Min(pack.Kind == PackKind.Hard ? HardCeiling : 99, target + 2);

        // The hardest stage of all takes the hardest board found; the others come near their target.
        return new StageSlot(lastHard ? 99 : target, lastHard ? HardCeiling : lowest, highest, pack.MayHaveFixed && stage % 3 == 0, pack.MayHaveFixed);
    }
}
