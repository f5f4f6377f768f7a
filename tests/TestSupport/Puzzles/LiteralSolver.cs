namespace TestSupport.Puzzles;

/// <summary>
/// The board search as first written: a queue of nodes, a map keyed by text ids and a fresh block array for
/// every position. The benchmarks race the packed solver against it and the tests check that both agree.
/// </summary>
public static class LiteralSolver
{
    public static BoardSolution? FindSolutionBFS(Board initial) => FindSolutionBFS(initial, out _);

    /// <summary>As <see cref="FindSolutionBFS(Board)"/>, also counting the positions expanded.</summary>
    public static BoardSolution? FindSolutionBFS(Board initial, out long expanded)
    {
        expanded = 0;
        var queue = new Queue<BoardMove>(1024);
        queue.Enqueue(new BoardMove(initial, 0, null, []));
        var known = new Dictionary<string, Board>();
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            if (node.Board.Blocks[0].Column > 4)
            {
                var moves = new Stack<Board>(node.MoveCount);
                for (var step = node; step is not null; step = step.PreviousMove)
                {
                    moves.Push(step.Board);
                }

                return new BoardSolution(moves, node.MoveCount);
            }

            foreach (var next in node.Board.GetLegalMoves())
            {
                if (known.TryAdd(next.ID, next))
                {
                    queue.Enqueue(new BoardMove(next, node.MoveCount + 1, node));
                }
            }

            expanded++;
        }

        return null;
    }
}
