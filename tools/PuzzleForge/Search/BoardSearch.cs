using System.Diagnostics;

namespace PuzzleForge.Search;

/// <summary>
/// Runs the climbs of every family on all cores, then makes each found board's blocks all matter. Every climb has
/// its own seed drawn from the run's seed and its place in the plan, and the results are merged in plan order,
/// so the outcome does not depend on the threads; a board found twice is kept where it was found first.
/// </summary>
public sealed class BoardSearch(int seed, int workers, CancellationToken cancel)
{
    /// <summary>Component states expanded by all climbs and prunings.</summary>
    public long StatesExpanded { get; private set; }

    public TimeSpan Elapsed { get; private set; }

    public List<Candidate> Run(IReadOnlyList<SearchFamily> families)
    {
        ArgumentNullException.ThrowIfNull(families);
        var clock = Stopwatch.StartNew();
        var climbs = families.SelectMany((family, f) => Enumerable.Range(0, family.Climbs).Select(c => (Family: family, Seed: Seed(f, c)))).ToArray();
        var found = new List<Candidate>[climbs.Length];
        long expanded = 0;

        // The longest climbs go first so that the short ones fill the cores at the end.
        var order = Enumerable.Range(0, climbs.Length).OrderByDescending(i => (long)climbs[i].Family.Evaluations * climbs[i].Family.StateLimit).ToArray();
        var next = -1;
        RunOnAllCores(() =>
        {
            for (var k = Interlocked.Increment(ref next); k < order.Length; k = Interlocked.Increment(ref next))
            {
                var (family, climbSeed) = climbs[order[k]];
                var explorer = new ComponentExplorer(family.StateLimit);
                var climber = new HardBoardClimber(new LayoutMutator(family.Layout), explorer);
                found[order[k]] = climber.Climb(new Random(climbSeed), family.Evaluations, 1, cancel);
                Interlocked.Add(ref expanded, explorer.StatesExpanded);
            }
        });

        var raw = found.SelectMany(f => f).ToArray();
        var pruned = new Candidate[raw.Length];
        var limits = climbs.Max(c => c.Family.StateLimit);
        Parallel.For(
            0,
            raw.Length,
            new ParallelOptions { MaxDegreeOfParallelism = workers, CancellationToken = cancel },
            () => new BlockPruner(new ComponentExplorer(limits)),
            (i, _, pruner) =>
            {
                pruned[i] = pruner.Prune(raw[i]);
                return pruner;
            },
            pruner => Interlocked.Add(ref expanded, pruner.StatesExpanded));

        StatesExpanded = expanded;
        Elapsed = clock.Elapsed;
        var seen = new HashSet<string>();
        return [.. pruned.Where(c => seen.Add(c.Id))];
    }

    /// <summary>Runs the work loop on one dedicated thread per worker and waits for all; the first failure is rethrown.</summary>
    private void RunOnAllCores(Action work)
    {
        Exception? failure = null;
        var threads = Enumerable.Range(0, workers).Select(_ => new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref failure, e, null);
            }
        })).ToArray();
        foreach (var thread in threads)
        {
            thread.Start();
        }

        foreach (var thread in threads)
        {
            thread.Join();
        }

        if (failure is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
        }
    }

    private int Seed(int family, int climb) => unchecked((seed * 1_000_003) + (family * 100_003) + climb);
}
