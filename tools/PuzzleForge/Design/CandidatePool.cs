using PuzzleForge.Search;

namespace PuzzleForge.Design;

/// <summary>
/// The boards found, grouped by their fewest moves, each group in a seeded shuffle so that neighbouring stages
/// come from different climbs. A board is handed out once, so no two stages share a position.
/// </summary>
public sealed class CandidatePool
{
    private readonly SortedDictionary<int, List<Candidate>> byMoves = [];

    public CandidatePool(IEnumerable<Candidate> candidates, Random shuffle)
    {
        ArgumentNullException.ThrowIfNull(candidates);
        ArgumentNullException.ThrowIfNull(shuffle);
        foreach (var group in candidates.GroupBy(c => c.Moves).OrderBy(g => g.Key))
        {
            var list = group.ToArray();
            shuffle.Shuffle(list);
            byMoves[group.Key] = [.. list];
        }
    }

    /// <summary>Boards left for each number of fewest moves.</summary>
    public IReadOnlyDictionary<int, int> Counts() => byMoves.ToDictionary(p => p.Key, p => p.Value.Count);

    /// <summary>
    /// The board nearest the slot's target within its bounds, with fixed obstacles as wished when there is one,
    /// else as allowed. Throws when the bounds hold no board at all.
    /// </summary>
    public Candidate Take(StageSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var distances = byMoves.Keys.Where(d => d >= slot.Lowest && d <= slot.Highest).OrderBy(d => Math.Abs(d - slot.Target)).ThenBy(d => d).ToArray();
        foreach (var strict in new[] { true, false })
        {
            foreach (var d in distances)
            {
                var list = byMoves[d];
                var at = list.FindIndex(c => Fits(c, slot, strict));
                if (at >= 0)
                {
                    var taken = list[at];
                    list.RemoveAt(at);
                    return taken;
                }
            }
        }

        throw new InvalidOperationException($"no board left with {slot.Lowest} to {slot.Highest} moves (aiming at {slot.Target})");
    }

    private static bool Fits(Candidate candidate, StageSlot slot, bool strict) =>
        candidate.Blocks.Length >= slot.MinBlocks && candidate.Blocks.Length <= slot.MaxBlocks
        && (slot.MayHaveFixed || !candidate.HasFixed)
        && (!strict || candidate.HasFixed == slot.WantsFixed);
}
