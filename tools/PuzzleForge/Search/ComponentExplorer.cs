namespace PuzzleForge.Search;

/// <summary>
/// Walks the whole reachable component of a board on packed states, keeping each state's neighbours, then
/// measures every state's exact distance to the exit by a breadth-first search backwards from all solved states
/// (every slide can be slid back, so the neighbours are the same both ways). One explorer reuses its buffers.
/// </summary>
public sealed class ComponentExplorer
{
    private readonly ulong[] moves = new ulong[BoardLayout.MoveBufferLength];
    private readonly StateIndex index = new();
    private readonly int stateLimit;
    private ulong[] states = new ulong[1024];
    private int[] edgeStart = new int[1025];
    private int[] edges = new int[8192];
    private int[] distance = new int[1024];
    private int[] queue = new int[1024];

    /// <param name="stateLimit">Components larger than this are given up: loose boards are neither hard nor neat.</param>
    public ComponentExplorer(int stateLimit = 1 << 20)
    {
        this.stateLimit = stateLimit;
    }

    /// <summary>States of the last component explored.</summary>
    public int Size { get; private set; }

    /// <summary>The longest shortest way out in the component; -1 when the cat can never leave.</summary>
    public int Farthest { get; private set; } = -1;

    /// <summary>The first state found at <see cref="Farthest"/> moves from the exit.</summary>
    public ulong FarthestState { get; private set; }

    /// <summary>States expanded by this explorer since it was made, for the throughput report.</summary>
    public long StatesExpanded { get; private set; }

    /// <summary>
    /// Explores the component of the layout's start and measures it. False when the component has more than the
    /// state limit; its measures are then unknown (<see cref="Farthest"/> -1).
    /// </summary>
    public bool Explore(BoardLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        Farthest = -1;
        if (!Walk(layout))
        {
            return false;
        }

        Measure(layout);
        return true;
    }

    /// <summary>The exact number of moves from <paramref name="state"/> to the exit; -1 when it is not in the component or cannot leave.</summary>
    public int DistanceOf(ulong state) => index.TryGet(state, out var number) && number < Size ? distance[number] : -1;

    private bool Walk(BoardLayout layout)
    {
        index.Clear();
        index.GetOrAdd(layout.Start, out _);
        states[0] = layout.Start;
        int count = 1, edgeCount = 0;
        for (var i = 0; i < count; i++)
        {
            var found = layout.Generate(states[i], moves);
            if (edgeCount + found > edges.Length)
            {
                Array.Resize(ref edges, edges.Length * 2);
            }

            edgeStart[i] = edgeCount;
            for (var m = 0; m < found; m++)
            {
                var next = index.GetOrAdd(moves[m], out var added);
                if (added)
                {
                    if (count == stateLimit)
                    {
                        StatesExpanded += i;
                        Size = count;
                        return false;
                    }

                    if (count == states.Length)
                    {
                        GrowStates();
                    }

                    states[count++] = moves[m];
                }

                edges[edgeCount++] = next;
            }
        }

        edgeStart[count] = edgeCount;
        StatesExpanded += count;
        Size = count;
        return true;
    }

    private void Measure(BoardLayout layout)
    {
        int head = 0, tail = 0;
        for (var i = 0; i < Size; i++)
        {
            var solved = layout.IsSolved(states[i]);
            distance[i] = solved ? 0 : -1;
            if (solved)
            {
                queue[tail++] = i;
            }
        }

        int farthestNode = -1, farthest = -1;
        while (head < tail)
        {
            var node = queue[head++];
            var d = distance[node];
            if (d > farthest)
            {
                farthest = d;
                farthestNode = node;
            }

            for (var e = edgeStart[node]; e < edgeStart[node + 1]; e++)
            {
                var next = edges[e];
                if (distance[next] < 0)
                {
                    distance[next] = d + 1;
                    queue[tail++] = next;
                }
            }
        }

        Farthest = farthest;
        FarthestState = farthestNode < 0 ? layout.Start : states[farthestNode];
    }

    private void GrowStates()
    {
        var length = states.Length * 2;
        Array.Resize(ref states, length);
        Array.Resize(ref edgeStart, length + 1);
        Array.Resize(ref distance, length);
        Array.Resize(ref queue, length);
    }
}
