using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using TestSupport.Puzzles;

namespace PawSlide.Bench.Solver;

/// <summary>
/// The hint solver against the board-by-board search it replaces, on the forge's hardest boards. The
/// expanded-state column counts the positions both searches take from their queue.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class SolverBenchmarks
{
    private Board board;

    [ParamsSource(nameof(Boards))]
    public string Name { get; set; } = "";

    public static IEnumerable<string> Boards => HardBoards.All.Keys;

    [GlobalSetup]
    public void Setup() => board = BoardGrid.Parse(HardBoards.All[Name]);

    [Benchmark(Baseline = true)]
    public BoardSolution? BoardSearch() => LiteralSolver.FindSolutionBFS(board);

    [Benchmark]
    public BoardSolution? PackedSearch() => Puzzle.FindSolutionBFS(board);

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new ExpandedStatesColumn(false), new ExpandedStatesColumn(true));
    }
}
