using Zelbo;

namespace PuzzleForge.Search;

/// <summary>
/// Makes every block of a board matter: blocks whose removal leaves the fewest moves unchanged are dropped, one
/// by one. Removing a block never makes a board harder, so a block that mattered before a later removal still
/// matters after it: the result keeps the fewest moves and losing any one of its blocks lowers them. When the
/// smaller board's component holds a harder state, the search goes on from that state.
/// </summary>
public sealed class BlockPruner(ComponentExplorer explorer)
{
    private readonly BoardSolver solver = new();
    private long solverExpanded;

    /// <summary>States expanded by this pruner's explorations and solves.</summary>
    public long StatesExpanded => explorer.StatesExpanded + solverExpanded;

    public Candidate Prune(Candidate candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        var blocks = candidate.Blocks.ToList();
        var moves = candidate.Moves;
        while (true)
        {
            for (var i = blocks.Count - 1; i >= 1; i--)
            {
                var without = new List<Block>(blocks);
                without.RemoveAt(i);
                if (Solve(without) == moves)
                {
                    blocks = without;
                }
            }

            if (!BoardLayout.TryCreate(new Board([.. blocks]), out var layout, out _) || !explorer.Explore(layout!) || explorer.Farthest <= moves)
            {
                return new Candidate([.. blocks], moves);
            }

            blocks = [.. layout!.ToBoard(explorer.FarthestState, -1).Blocks];
            moves = explorer.Farthest;
        }
    }

    /// <summary>The fewest moves of a board by the game's own solver; -1 without a solution.</summary>
    public int Solve(List<Block> blocks)
    {
        solver.Begin(new Board([.. blocks]));
        solver.Run();
        solverExpanded += solver.ExpandedCount;
        return solver.Solution?.MoveCount ?? -1;
    }

    /// <summary>True when removing any one block but the cat lowers the fewest moves.</summary>
    public bool EveryBlockMatters(Candidate candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        var blocks = candidate.Blocks.ToList();
        for (var i = 1; i < blocks.Count; i++)
        {
            var without = new List<Block>(blocks);
            without.RemoveAt(i);
            if (Solve(without) >= candidate.Moves)
            {
                return false;
            }
        }

        return true;
    }
}
