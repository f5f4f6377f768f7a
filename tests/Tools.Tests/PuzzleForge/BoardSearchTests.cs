/*
 * Tests the parts of the board search and then the search as a whole. The breadth-first solver,
 * Puzzle.FindSolutionBFS, serves as the independent measure: distances from the explorer and move
 * counts from the pruner must agree with it. An explorer has to run Explore on a layout before its
 * distances mean anything. The last tests run the full search on small families, for repeatability
 * and cancellation.
 */
using PuzzleForge.Search;
using TestSupport.Puzzles;

namespace Tools.Tests.PuzzleForge;

/// <summary>The puzzle forge's search: exact distances over a whole component, pruning to blocks that matter, repeatable climbs.</summary>
public class BoardSearchTests
{
    public static TheoryData<string> Boards => [.. HardBoards.All.Keys];

    [Theory]
    [MemberData(nameof(Boards))]
    public void Explorer_DistanceOfEveryStateIsTheSolversShortestSolution(string name)
    {
        var board = BoardGrid.Parse(HardBoards.All[name]);
        BoardLayout.TryCreate(board, out var layout, out _);
        var explorer = new ComponentExplorer();

        Assert.True(explorer.Explore(layout!));

        // The solver returns null for a board without a solution; -1 matches what the explorer
        // reports for it.
        var solved = Puzzle.FindSolutionBFS(board)?.MoveCount ?? -1;
        Assert.Equal(solved, explorer.DistanceOf(layout!.Start));
        if (solved < 0)
        {
            Assert.Equal(-1, explorer.Farthest);
            return;
        }

        // Turns the explorer's farthest state back into a board and solves it afresh, so the
        // claimed distance is checked by a second method.
        Assert.Equal(explorer.Farthest, Puzzle.FindSolutionBFS(layout.ToBoard(explorer.FarthestState, -1))!.MoveCount);
        Assert.True(explorer.Farthest >= solved);
    }

    [Fact]
    public void Explorer_GivesUpPastItsStateLimit()
    {
        BoardLayout.TryCreate(BoardGrid.Parse(HardBoards.All["wall"]), out var layout, out _);
        // The low limit makes Explore return false, and Farthest must then read -1 rather than a
        // partial result.
        var explorer = new ComponentExplorer(1000);

        Assert.False(explorer.Explore(layout!));
        Assert.Equal(-1, explorer.Farthest);
    }

    [Fact]
    public void Pruner_DropsBlocksThatChangeNothing_KeepsTheMinimum()
    {
        // B bars the exit; C and D sit far from every way the cat and B can take.
        var board = BoardGrid.Parse("....../....B./AA..B./....../C....D/C....D");
        var candidate = new Candidate(board.Blocks, Puzzle.FindSolutionBFS(board)!.MoveCount);
        var pruner = new BlockPruner(new ComponentExplorer());

        var pruned = pruner.Prune(candidate);

        // Of the four blocks, AA and B remain.
        Assert.Equal(2, pruned.Blocks.Length);
        Assert.Equal(pruned.Moves, Puzzle.FindSolutionBFS(pruned.ToBoard())!.MoveCount);
        // The pruned board may need more moves than the candidate, but not fewer.
        Assert.True(pruned.Moves >= candidate.Moves);
        Assert.True(pruner.EveryBlockMatters(pruned));
        Assert.False(pruner.EveryBlockMatters(candidate));
    }

    [Fact]
    public void Search_IsTheSameWhateverTheNumberOfCores()
    {
        SearchFamily[] families = [new("small", new LayoutMutator.Settings(5, 9, 0.1), 6, 60, 20_000)];

        // The two runs differ in the second argument alone. The comparison below is in sequence,
        // so the order of the results must match as well as their content.
        var one = new BoardSearch(7, 1, CancellationToken.None).Run(families);
        var four = new BoardSearch(7, 4, CancellationToken.None).Run(families);

        Assert.NotEmpty(one);
        Assert.Equal(one.Select(c => (c.Id, c.Moves)), four.Select(c => (c.Id, c.Moves)));
        Assert.Equal(one.Count, one.Select(c => c.Id).Distinct().Count());
        Assert.All(one, c => Assert.Empty(BoardRules.Faults(c.ToBoard())));
    }

    [Fact]
    public void Search_StopsAtItsTimeCap()
    {
        using var cap = new CancellationTokenSource();
        // Cancelled before the run starts, so the outcome does not depend on how fast the machine
        // is.
        cap.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => new BoardSearch(7, 2, cap.Token).Run([new("small", new LayoutMutator.Settings(5, 9, 0), 4, 1000, 20_000)]));
    }
}
