using System.Collections;
using Engine.Timing;

/// <summary>The breadth-first solver: a shortest way out for the cat, at once or spread over frames.</summary>
public static class Puzzle
{
    /// <summary>Game seconds of frame time the spread search may add up before it waits for the next frame.</summary>
    private const float FrameBudget = 0.3f;

    /// <summary>One solver per thread: immediate searches reuse its buffers instead of allocating each time.</summary>
    [ThreadStatic]
    private static BoardSolver? shared;

    /// <summary>A shortest solution of <paramref name="initial"/>, or null when there is none.</summary>
    public static BoardSolution? FindSolutionBFS(Board initial)
    {
        var solver = shared ??= new BoardSolver();
        solver.Begin(initial);
        solver.Run();
        return solver.Solution;
    }

    /// <summary>
    /// The same search as a per-frame routine. After each expansion it adds the frame's delta time to a sum and
    /// waits for the next frame once the sum reaches <see cref="FrameBudget"/>, so a frame does roughly
    /// 0.3 / delta expansions. Calls <paramref name="onSolve"/> once, with the solution or null, and ends.
    /// </summary>
    public static IEnumerator FindSolutionBFS_CRT(Board initial, Action<BoardSolution?> onSolve)
    {
        ArgumentNullException.ThrowIfNull(onSolve);
        return Search(initial, onSolve);
    }

    private static IEnumerator Search(Board initial, Action<BoardSolution?> onSolve)
    {
        // A routine may outlive many immediate searches, so it owns its solver.
        var solver = new BoardSolver();
        solver.Begin(initial);
        var timeSum = 0f;
        while (solver.Step() == SolverStatus.Searching)
        {
            timeSum += Time.DeltaTime;
            if (timeSum >= FrameBudget)
            {
                timeSum = 0f;
                yield return null;
            }
        }

        onSolve(solver.Solution);
    }
}
