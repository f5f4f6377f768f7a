/*
 * Compares the packed breadth-first search with LiteralSolver, which acts as the reference for the
 * positions found and for the number of positions expanded. The search is reached in three ways:
 * BoardSolver directly, the one-call Puzzle.FindSolutionBFS, and the frame-by-frame
 * FindSolutionBFS_CRT. RunRoutine steps that last one by hand and counts its yields as waited
 * frames. The frame budget test changes the static Time, so Dispose resets it after each test.
 */
using System.Collections;
using CsCheck;
using Engine.Diagnostics;
using Engine.Timing;
using TestSupport.Puzzles;
using Zelbo;
using static Game.Tests.PuzzlePlay.SolverFixtures;

namespace Game.Tests.PuzzlePlay;

/// <summary>The packed breadth-first solver, at once and spread over frames, against the board-by-board search.</summary>
public class SolverTests : IDisposable
{
    /// <summary>
    /// The x holds the last cell of the cat's row, so sliding B out of the way still leaves no path
    /// to the exit.
    /// </summary>
    private const string Blocked = "....../....../AA..Bx/....B./....../......";

    public void Dispose()
    {
        // Time is static: a time scale of 5 or 0 left behind would change the frame time seen by
        // later tests.
        Time.Reset();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void FindSolutionBFS_AlreadySolved_GivesZeroMoves_HoldingOnlyTheStart()
    {
        // Column 5 is where a solved cat ends up, so this start already counts as solved, whatever
        // the other block does.
        var start = new Board([Cat(5), new Block(BlockOrientation.Orientation.Vertical, BlockType.obstacle, 0, 2, 3)]);

        var solution = Puzzle.FindSolutionBFS(start);

        Assert.NotNull(solution);
        Assert.Equal(0, solution.MoveCount);
        // Single demands exactly one position, and Same compares references: the solution must
        // carry the start's own block array, not an equal copy.
        Assert.Same(start.Blocks, Assert.Single(solution.Moves).Blocks);
    }

    /// <summary>
    /// The cat starts one or two cells short of column 5, and in the last grid B and C stay clear
    /// of its row. A slide of any length counts as one move.
    /// </summary>
    [Theory]
    [InlineData("....../....../....AA/....../....../......")]
    [InlineData("....../....../...AA./....../....../......")]
    [InlineData("....B./....B./...AA./....../.....C/.....C")]
    public void FindSolutionBFS_OpenRow_OneSlideIntoTheExit(string grid)
    {
        var start = BoardGrid.Parse(grid);

        var solution = Puzzle.FindSolutionBFS(start);

        Assert.NotNull(solution);
        Assert.Equal(1, solution.MoveCount);
        Board[] moves = [.. solution.Moves];
        // The list begins with the start itself, so a solution of one move holds two positions and
        // moves[1] is the board after the slide.
        Assert.Same(start.Blocks, moves[0].Blocks);
        Assert.Equal(5, moves[1].Blocks[0].Column);
        Assert.Equal(0, moves[1].HighlightIndex);
    }

    [Fact]
    public void FindSolutionBFS_Unsolvable_GivesNone_FromEverySolver()
    {
        var start = BoardGrid.Parse(Blocked);

        Assert.Null(LiteralSolver.FindSolutionBFS(start));
        Assert.Null(Puzzle.FindSolutionBFS(start));
        Assert.Null(RunRoutine(start, out _, out var called));
        // RunRoutine returns null both for a null answer and for a callback that never ran; only
        // this flag tells the two apart.
        Assert.True(called);
    }

    [Theory]
    [MemberData(nameof(HardBoardData), MemberType = typeof(SolverFixtures))]
    public void FindSolutionBFS_HardBoards_MatchTheBoardSearch_PositionByPosition(string grid, int? moveCount)
    {
        var start = BoardGrid.Parse(grid);
        var literal = LiteralSolver.FindSolutionBFS(start, out var literalExpanded);
        var solver = new BoardSolver();
        solver.Begin(start);

        solver.Run();

        // For the walled board both sides are null, since a missing solution has no move count.
        Assert.Equal(moveCount, literal?.MoveCount);
        AssertSameSolution(literal, solver.Solution);
        AssertSameSolution(literal, Puzzle.FindSolutionBFS(start));
        // Equal solutions could still hide extra or skipped work; equal expansion counts show that
        // both searches went equally far.
        Assert.Equal(literalExpanded, solver.ExpandedCount);
    }

    [Fact]
    public void FindSolutionBFS_SharedBuffers_DoNotLeakBetweenSearches()
    {
        var hard = BoardGrid.Parse(HardBoards.All["moves32"]);
        var easy = BoardGrid.Parse("....B./....B./...AA./....../.....C/.....C");

        // The hard search runs first and last, with a short one and a failed one between, so
        // anything they leave in the buffers would show up as a different second answer.
        var first = Puzzle.FindSolutionBFS(hard);
        Assert.Equal(1, Puzzle.FindSolutionBFS(easy)?.MoveCount);
        Assert.Null(Puzzle.FindSolutionBFS(BoardGrid.Parse(Blocked)));

        AssertSameSolution(first, Puzzle.FindSolutionBFS(hard));
    }

    [Theory]
    [InlineData("the board has no blocks")]
    [InlineData("overlaps another block")]
    [InlineData("lies outside the board")]
    public void FindSolutionBFS_BrokenBoard_LogsAnError_AndGivesNone(string reason)
    {
        // The second board's vertical block covers rows 1 and 2 of column 1, where the cat lies;
        // the third's covers rows 5 and 6, one past the last row.
        var board = reason switch
        {
            "the board has no blocks" => new Board([]),
            "overlaps another block" => new Board([Cat(0), new Block(BlockOrientation.Orientation.Vertical, BlockType.obstacle, 1, 1, 2)]),
            _ => new Board([Cat(0), new Block(BlockOrientation.Orientation.Vertical, BlockType.obstacle, 5, 3, 2)]),
        };
        using var log = new LogCapture();

        Assert.Null(Puzzle.FindSolutionBFS(board));
        Assert.Null(RunRoutine(board, out _, out var called));

        Assert.True(called);
        // Two errors are due, one from the direct call and one from the routine, so both must
        // report the same reason.
        Assert.Equal(2, log.Errors.Count(e => e.Contains(reason, StringComparison.Ordinal)));
    }

    [Fact]
    public void FindSolutionBFS_CRT_WaitsAFrameOnceTheFrameTimeSumReachesTheBudget()
    {
        var start = BoardGrid.Parse(HardBoards.All["moves18"]);
        var expected = LiteralSolver.FindSolutionBFS(start, out var expanded);

        // 0.5 s frames pass the 0.3 s budget at every expansion: one frame per expanded position.
        Time.TimeScale = 5f;
        // RunRoutine never begins another frame, so the frame time set here is the one in force
        // for the whole search.
        Time.BeginFrame(0.1);
        var slow = RunRoutine(start, out var slowFrames, out _);

        // 1/60 s frames: 18 expansions add up to 0.3 s.
        Time.TimeScale = 1f;
        Time.BeginFrame(1.0 / 60.0);
        RunRoutine(start, out var frames, out _);

        // At time scale 0 each frame adds nothing to the sum, so the budget is never reached and
        // the search ends without a wait.
        Time.TimeScale = 0f;
        Time.BeginFrame(0.1);
        RunRoutine(start, out var pausedFrames, out _);

        AssertSameSolution(expected, slow);
        Assert.Equal(expanded, slowFrames);
        // Rounding may make the sum reach 0.3 s an expansion early or late, so the range is loose:
        // 360 expansions would allow 19 to 22 frames.
        Assert.InRange(frames, (expanded / 18) - 1, (expanded / 17) + 1);
        Assert.Equal(0, pausedFrames);
    }

    [Fact]
    public void FindSolutionBFS_CRT_AlreadySolved_AnswersWithoutWaiting()
    {
        var routine = Puzzle.FindSolutionBFS_CRT(new Board([Cat(5)]), solution => Assert.Equal(0, solution?.MoveCount));

        // False from the first MoveNext means the routine ran to its end without yielding a frame.
        Assert.False(routine.MoveNext());
    }

    [Fact]
    public void FindSolutionBFS_RandomSolvableBoards_MatchTheBoardSearch()
    {
        // The filter drops unsolvable boards, so the samples compare real solutions; a failing
        // board is printed as a grid that can be pasted into a test.
        RandomBoard.Where(board => LiteralSolver.FindSolutionBFS(board) is not null).Sample(
            board =>
            {
                var literal = LiteralSolver.FindSolutionBFS(board, out var expanded);
                var solver = new BoardSolver();
                solver.Begin(board);
                solver.Run();
                AssertSameSolution(literal, solver.Solution);
                AssertSameSolution(literal, Puzzle.FindSolutionBFS(board));
                Assert.Equal(expanded, solver.ExpandedCount);
            },
            iter: 200,
            print: BoardGrid.Format);
    }

    /// <summary>Drives the routine as the engine would, counting the frames it waits; returns what it answered.</summary>
    private static BoardSolution? RunRoutine(Board start, out int frames, out bool called)
    {
        BoardSolution? answer = null;
        var calls = 0;
        IEnumerator routine = Puzzle.FindSolutionBFS_CRT(start, solution =>
        {
            answer = solution;
            calls++;
        });
        frames = 0;
        while (routine.MoveNext())
        {
            Assert.Null(routine.Current);
            // The answer may come only in the last step, after which the routine yields no more.
            Assert.Equal(0, calls);
            frames++;
        }

        Assert.True(calls <= 1);
        called = calls == 1;
        return answer;
    }
}
