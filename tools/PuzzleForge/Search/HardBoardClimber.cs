namespace PuzzleForge.Search;

/// <summary>
/// Hunts for boards with long shortest solutions by hill climbing on layouts: a layout is changed (a block added,
/// removed or moved) and the change kept when the hardest state of its component is no easier, so the climb
/// drifts across plateaus. The climb always goes on from the hardest state itself, which has the same component
/// and the longest way out. When it stalls it starts again from its best layout shaken a little, or afresh.
/// Each step that raises the climb's hardest distance is recorded.
/// </summary>
public sealed class HardBoardClimber(LayoutMutator mutator, ComponentExplorer explorer)
{
    /// <summary>Steps without a rise before the climb is shaken.</summary>
    private const int Patience = 600;

    /// <summary>Climbs for a fixed number of component evaluations (so a run is repeatable) and returns its rises.</summary>
    public List<Candidate> Climb(Random random, int evaluations, int recordFrom, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(random);
        var found = new List<Candidate>();
        var current = mutator.RandomLayout(random);
        int currentMoves = -1, stale = 0;
        List<Block>? best = null;
        var bestMoves = -1;
        for (var step = 0; step < evaluations; step++)
        {
            cancel.ThrowIfCancellationRequested();
            var candidate = step == 0 ? current : mutator.Mutate(random, current);
            var (moves, hardest) = Evaluate(candidate);
            if (moves < 0 || moves < currentMoves)
            {
                if (++stale > Patience)
                {
                    current = best is not null && random.Next(3) != 0 ? Shake(random, best) : mutator.RandomLayout(random);
                    currentMoves = -1;
                    stale = 0;
                }

                continue;
            }

            var rose = moves > currentMoves;
            current = hardest!;
            currentMoves = moves;
            stale = rose ? 0 : stale + 1;
            if (rose && moves >= recordFrom)
            {
                found.Add(new Candidate([.. current], moves));
            }

            if (moves > bestMoves)
            {
                best = current;
                bestMoves = moves;
            }
        }

        return found;
    }

    /// <summary>The layout's fewest moves from its component's hardest state, and that state's blocks; -1 when unusable.</summary>
    public (int Moves, List<Block>? Hardest) Evaluate(List<Block> blocks)
    {
        if (!BoardLayout.TryCreate(new Board([.. blocks]), out var layout, out _) || !explorer.Explore(layout!) || explorer.Farthest < 0)
        {
            return (-1, null);
        }

        return (explorer.Farthest, [.. layout!.ToBoard(explorer.FarthestState, -1).Blocks]);
    }

    private List<Block> Shake(Random random, List<Block> blocks)
    {
        var shaken = blocks;
        for (var i = 0; i < 3; i++)
        {
            shaken = mutator.Mutate(random, shaken);
        }

        return shaken;
    }
}
