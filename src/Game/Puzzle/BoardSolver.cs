using Engine.Diagnostics;

/// <summary>
/// The breadth-first search behind the hints, on packed states. It expands positions in exactly the order of the
/// board model's move generator, tests the goal when a position is taken from the queue and skips positions seen
/// before, so it returns the same shortest solution a search over whole boards would; boards are built only for
/// the returned path. One solver reuses its buffers from search to search.
/// </summary>
public sealed class BoardSolver
{
    private const int InitialNodes = 1024;

    private readonly StateSet known = new();
    private readonly ulong[] moves = new ulong[BoardLayout.MoveBufferLength];

    // The queue is the node list itself: nodes are never dropped, their parents make the way back.
    private ulong[] states = new ulong[InitialNodes];
    private int[] parents = new int[InitialNodes];
    private int head;
    private int tail;
    private BoardLayout? layout;
    private Board initial;

    public SolverStatus Status { get; private set; } = SolverStatus.Unsolvable;

    /// <summary>The shortest solution once <see cref="Status"/> is <see cref="SolverStatus.Solved"/>.</summary>
    public BoardSolution? Solution { get; private set; }

    /// <summary>Positions taken from the queue and expanded so far (the goal itself is not expanded).</summary>
    public long ExpandedCount { get; private set; }

    /// <summary>Starts a new search from <paramref name="board"/>; a board that cannot be searched is logged and has no solution.</summary>
    public void Begin(Board board)
    {
        initial = board;
        known.Clear();
        head = tail = 0;
        ExpandedCount = 0;
        Solution = null;
        layout = null;
        Status = SolverStatus.Unsolvable;

        var blocks = board.Blocks;
        if (blocks is { Length: > 0 } && blocks[0].Column >= Board.GetClearCol())
        {
            Solution = new BoardSolution(new Stack<Board>([board]), 0);
            Status = SolverStatus.Solved;
            return;
        }

        if (!BoardLayout.TryCreate(board, out layout, out var error))
        {
            Log.Error($"[Puzzle] FindSolutionBFS:: {error}; no solution for board {board.ID}");
            return;
        }

        states[0] = layout!.Start;
        parents[0] = -1;
        tail = 1;
        Status = SolverStatus.Searching;
    }

    /// <summary>Takes one position from the queue: either the goal or one expansion.</summary>
    public SolverStatus Step()
    {
        if (Status == SolverStatus.Searching)
        {
            ExpandNext();
        }

        return Status;
    }

    /// <summary>Searches until the goal is found or every reachable position is expanded.</summary>
    public SolverStatus Run()
    {
        while (Status == SolverStatus.Searching)
        {
            ExpandNext();
        }

        return Status;
    }

    private void ExpandNext()
    {
        if (head == tail)
        {
            Status = SolverStatus.Unsolvable;
            return;
        }

        var node = head++;
        var state = states[node];
        var layout = this.layout!;
        if (layout.IsSolved(state))
        {
            Solution = BuildSolution(layout, node);
            Status = SolverStatus.Solved;
            return;
        }

        var count = layout.Generate(state, moves);
        if (tail + count > states.Length)
        {
            Array.Resize(ref states, states.Length * 2);
            Array.Resize(ref parents, parents.Length * 2);
        }

        // The start position is never entered as known, as in the board search: it may come back once as a
        // child, and then all its own children are known already. Every child is written to the queue's end;
        // only new ones are kept, so the outcome of each lookup is counted rather than branched on.
        for (var i = 0; i < count; i++)
        {
            var next = moves[i];
            states[tail] = next;
            parents[tail] = node;
            tail += known.Add(next) ? 1 : 0;
        }

        ExpandedCount++;
    }

    private BoardSolution BuildSolution(BoardLayout layout, int goal)
    {
        var moveCount = 0;
        for (var node = goal; parents[node] >= 0; node = parents[node])
        {
            moveCount++;
        }

        var path = new Stack<Board>(moveCount);
        for (var node = goal; parents[node] >= 0; node = parents[node])
        {
            var state = states[node];
            path.Push(layout.ToBoard(state, layout.MovedBlockIndex(states[parents[node]], state)));
        }

        path.Push(initial);
        return new BoardSolution(path, moveCount);
    }
}
