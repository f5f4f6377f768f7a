namespace PawSlide.Bench.Forge;

/// <summary>
/// Walks the whole reachable component of a board on packed states, then measures every state's exact
/// distance to the exit by a breadth-first search backwards from all solved states (moves are reversible).
/// </summary>
public sealed class ComponentExplorer
{
    private readonly ulong[] moves = new ulong[BoardLayout.MoveBufferLength];
    private readonly List<ulong> states = [];
    private readonly Dictionary<ulong, int> index = [];
    private readonly List<int> distance = [];
    private readonly Queue<int> frontier = new();

    /// <summary>The state farthest from the exit, with its distance; distance -1 when the exit cannot be reached.</summary>
    public (ulong State, int Distance, int ComponentSize) Hardest(BoardLayout layout)
    {
        Explore(layout);
        frontier.Clear();
        distance.Clear();
        for (int i = 0; i < states.Count; i++)
        {
            bool solved = layout.IsSolved(states[i]);
            distance.Add(solved ? 0 : -1);
            if (solved)
            {
                frontier.Enqueue(i);
            }
        }

        int hardest = -1;
        while (frontier.TryDequeue(out int node))
        {
            hardest = node;
            int count = layout.Generate(states[node], moves);
            for (int m = 0; m < count; m++)
            {
                int next = index[moves[m]];
                if (distance[next] < 0)
                {
                    distance[next] = distance[node] + 1;
                    frontier.Enqueue(next);
                }
            }
        }

        return hardest < 0 ? (layout.Start, -1, states.Count) : (states[hardest], distance[hardest], states.Count);
    }

    private void Explore(BoardLayout layout)
    {
        states.Clear();
        index.Clear();
        states.Add(layout.Start);
        index[layout.Start] = 0;
        for (int i = 0; i < states.Count; i++)
        {
            int count = layout.Generate(states[i], moves);
            for (int m = 0; m < count; m++)
            {
                if (index.TryAdd(moves[m], states.Count))
                {
                    states.Add(moves[m]);
                }
            }
        }
    }
}
