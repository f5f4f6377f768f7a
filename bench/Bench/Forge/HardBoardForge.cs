using PawSlide.Bench.Shared;
using Zelbo;

namespace PawSlide.Bench.Forge;

/// <summary>
/// Hunts for boards with long shortest solutions by hill climbing: a random board is mutated (a block added,
/// removed or moved) and the change kept when the hardest state of its component is no easier. Each worker has
/// its own fixed seed, so a run is repeatable for a given time budget.
/// </summary>
public static class HardBoardForge
{
    public static void Run(int seconds, int workers)
    {
        var results = new (int Distance, int Size, string Grid)[workers];
        Parallel.For(0, workers, w => results[w] = Climb(new Random(1000 + w), TimeSpan.FromSeconds(seconds)));
        foreach (var (distance, size, grid) in results.OrderByDescending(r => r.Distance))
        {
            Console.WriteLine($"{distance,3} moves, component {size,7}: \"{grid}\"");
        }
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
            var (_, farthest, size) = explorer.Hardest(layout!);
            Console.WriteLine($"{name,-8} {grid}  moves {solver.Solution?.MoveCount.ToString() ?? "none",4}  expanded {solver.ExpandedCount,7}  component {size,7}  farthest {farthest,3}");
        }
    }

    private static (int Distance, int Size, string Grid) Climb(Random random, TimeSpan budget)
    {
        var explorer = new ComponentExplorer();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        (int Distance, int Size, string Grid) best = (-1, 0, "");
        while (clock.Elapsed < budget)
        {
            var current = RandomBlocks(random);
            int currentDistance = -1;
            for (int step = 0; step < 4000 && clock.Elapsed < budget; step++)
            {
                var candidate = step == 0 ? current : Mutate(random, current);
                if (!BoardLayout.TryCreate(new Board([.. candidate]), out var layout, out _))
                {
                    continue;
                }

                var (state, distance, size) = explorer.Hardest(layout!);
                if (distance < currentDistance)
                {
                    continue;
                }

                // Climb from the hardest state itself: it has the same component and the longest way out.
                current = [.. layout!.ToBoard(state, -1).Blocks];
                currentDistance = distance;
                if (distance > best.Distance)
                {
                    best = (distance, size, BoardGrid.Format(new Board([.. current])));
                }
            }
        }

        return best;
    }

    private static List<Block> RandomBlocks(Random random)
    {
        var blocks = new List<Block> { new(BlockOrientation.Orientation.Horizontal, BlockType.player, Board.HoleRow, random.Next(0, 4), 2) };
        int count = random.Next(8, 14);
        for (int i = 0; i < 200 && blocks.Count < count; i++)
        {
            TryAdd(random, blocks);
        }

        return blocks;
    }

    private static List<Block> Mutate(Random random, List<Block> blocks)
    {
        var result = new List<Block>(blocks);
        int kind = random.Next(3);
        if (kind != 1 && result.Count > 2)
        {
            result.RemoveAt(random.Next(1, result.Count));
        }

        if (kind != 0)
        {
            TryAdd(random, result);
        }

        return result;
    }

    private static void TryAdd(Random random, List<Block> blocks)
    {
        bool isFixed = random.Next(12) == 0;
        int length = isFixed ? 1 : random.Next(4) == 0 ? 3 : 2;
        bool horizontal = random.Next(2) == 0;
        int row = random.Next(0, horizontal ? Board.Height : Board.Height - length + 1);
        int col = random.Next(0, horizontal ? Board.Width - length + 1 : Board.Width);

        // A sliding block lying in the exit row could never clear it.
        if (horizontal && row == Board.HoleRow && !isFixed)
        {
            return;
        }

        var block = new Block(
            horizontal ? BlockOrientation.Orientation.Horizontal : BlockOrientation.Orientation.Vertical,
            isFixed ? BlockType.obstacleFixed : BlockType.obstacle,
            row,
            col,
            length);
        if (Board.Check([.. blocks], block))
        {
            blocks.Add(block);
        }
    }
}
