using PuzzleForge.Search;

namespace PuzzleForge.Design;

/// <summary>
/// Makes the shipped puzzles: runs the board search, hands the boards out to the stages of the plan (the scarce
/// hard ones first) and checks every chosen board's fewest moves with the game's own solver.
/// </summary>
public sealed class ContentForge(ForgeOptions options)
{
    /// <summary>
    /// Tiny layouts for the first teaching stages, short climbs on light layouts for the easy and middle boards,
    /// and long climbs on crowded layouts for the hard ones.
    /// </summary>
    public static IReadOnlyList<SearchFamily> Families { get; } =
    [
        new("tiny", new LayoutMutator.Settings(2, 4, 0), 40, 40, 25_000),
        new("light", new LayoutMutator.Settings(4, 9, 1.0 / 16), 300, 150, 25_000),
        new("dense", new LayoutMutator.Settings(11, 14, 1.0 / 14), 64, 3000, 25_000),
    ];

    /// <summary>The search's measures of the last run.</summary>
    public BoardSearch? Search { get; private set; }

    /// <summary>Boards left over in the pool after the last run, by fewest moves.</summary>
    public IReadOnlyDictionary<int, int> Leftover { get; private set; } = new Dictionary<int, int>();

    public PuzzleContent Build()
    {
        using var cap = new CancellationTokenSource(options.TimeCap);
        Search = new BoardSearch(options.Seed, options.Workers, cap.Token);
        var pool = new CandidatePool(Search.Run(Families), new Random(options.Seed));

        // Hard packs first, then the others from the hardest down, so the rare boards go where they are needed.
        var stages = new Dictionary<(int Pack, int Stage), StagePuzzle>();
        foreach (var pack in ContentPlan.Packs.OrderByDescending(p => p.Kind == PackKind.Hard).ThenByDescending(p => p.Hardest))
        {
            var stage = 1;
            foreach (var slot in ContentPlan.Stages(pack))
            {
                stages[(pack.Pack, stage)] = new StagePuzzle(pack, stage, pool.Take(slot), Rewards.Stage(pack, stage));
                stage++;
            }
        }

        var days = new Random(options.Seed + 1);
        var daily = new List<DailyPuzzle>();
        for (var day = 1; day <= ContentPlan.DailyDays; day++)
        {
            var index = 0;
            foreach (var slot in ContentPlan.Day(days))
            {
                var (letter, amount) = Rewards.Daily(day, index);
                daily.Add(new DailyPuzzle(day, index, pool.Take(slot), letter, amount));
                index++;
            }
        }

        Leftover = pool.Counts();
        var content = new PuzzleContent([.. stages.Values.OrderBy(s => s.Pack.Pack).ThenBy(s => s.Stage)], daily);
        Verify(content);
        return content;
    }

    /// <summary>Every stored minimum must be what the game's solver finds, and every block must matter.</summary>
    private void Verify(PuzzleContent content)
    {
        var boards = content.Stages.Select(s => s.Board).Concat(content.Daily.Select(d => d.Board)).ToArray();
        var wrong = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(
            boards,
            new ParallelOptions { MaxDegreeOfParallelism = options.Workers },
            () => new BlockPruner(new ComponentExplorer()),
            (board, _, pruner) =>
            {
                var moves = Puzzle.FindSolutionBFS(board.ToBoard())?.MoveCount ?? -1;
                if (moves != board.Moves || !pruner.EveryBlockMatters(board))
                {
                    wrong.Add($"{board.Id}: forged {board.Moves}, solved {moves}");
                }

                return pruner;
            },
            _ => { });

        if (!wrong.IsEmpty)
        {
            throw new InvalidOperationException("boards with a wrong minimum or an idle block: " + string.Join("; ", wrong.Order()));
        }
    }
}
