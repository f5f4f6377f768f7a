using PuzzleForge.Search;
using TestSupport.Puzzles;

namespace PawSlide.Bench.Forge;

/// <summary>
/// The puzzle forge's hard-board climb on its own: many climbs on crowded layouts, the hardest boards printed.
/// The seed is fixed, so a run is repeatable for the same numbers.
/// </summary>
public static class HardBoardForge
{
    public static void Run(int climbs, int evaluations, int workers)
    {
        var family = new SearchFamily("hunt", new LayoutMutator.Settings(11, 14, 1.0 / 14), climbs, evaluations, 25_000);
        var search = new BoardSearch(1000, workers, CancellationToken.None);
        var found = search.Run([family]);
        foreach (var board in found.OrderByDescending(c => c.Moves).Take(15))
        {
            Console.WriteLine($"{board.Moves,3} moves, {board.Blocks.Length,2} blocks: \"{BoardGrid.Format(board.ToBoard())}\"");
        }

        Console.WriteLine($"{search.Elapsed.TotalSeconds:0.0} s, {search.StatesExpanded / search.Elapsed.TotalSeconds / 1e6:0.0} M states/s");
    }

    /// <summary>Prints each benchmark board's solution length, solver expansions and component.</summary>
    public static void Describe()
    {
        var explorer = new ComponentExplorer();
        foreach (var (name, grid) in HardBoards.All)
        {
            var board = BoardGrid.Parse(grid);
            var solver = new BoardSolver();
            solver.Begin(board);
            solver.Run();
            BoardLayout.TryCreate(board, out var layout, out _);
            explorer.Explore(layout!);
            Console.WriteLine($"{name,-8} {grid}  moves {solver.Solution?.MoveCount.ToString() ?? "none",4}  expanded {solver.ExpandedCount,7}  component {explorer.Size,7}  farthest {explorer.Farthest,3}");
        }
    }
}
