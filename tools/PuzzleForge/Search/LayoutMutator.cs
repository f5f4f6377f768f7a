using Zelbo;

namespace PuzzleForge.Search;

/// <summary>
/// Makes and changes block layouts for the searches: the cat is block 0, horizontal in the exit row; sliding
/// blocks are 2 or 3 long, fixed obstacles 1. No sliding block lies horizontally in the exit row, where it could
/// never get out of the cat's way.
/// </summary>
public sealed class LayoutMutator(LayoutMutator.Settings settings)
{
    /// <summary>Block counts (the cat included) and the odds of a fixed obstacle and of a long block.</summary>
    public readonly record struct Settings(int MinBlocks, int MaxBlocks, double FixedChance, double LongChance = 0.25);

    /// <summary>A fresh layout with a block count drawn from the settings' range.</summary>
    public List<Block> RandomLayout(Random random)
    {
        var blocks = new List<Block> { new(BlockOrientation.Orientation.Horizontal, BlockType.player, Board.HoleRow, random.Next(0, 4), 2) };
        var count = random.Next(settings.MinBlocks, settings.MaxBlocks + 1);
        for (var tries = 0; tries < 200 && blocks.Count < count; tries++)
        {
            TryAdd(random, blocks);
        }

        return blocks;
    }

    /// <summary>A changed copy: a block removed, a block added, or a block moved (removed and added elsewhere).</summary>
    public List<Block> Mutate(Random random, List<Block> blocks)
    {
        var result = new List<Block>(blocks);
        var kind = random.Next(3);
        if (result.Count >= settings.MaxBlocks)
        {
            kind = kind == 1 ? 0 : kind;
        }
        else if (result.Count <= settings.MinBlocks)
        {
            kind = kind == 0 ? 1 : kind;
        }

        if (kind != 1 && result.Count > 1)
        {
            result.RemoveAt(random.Next(1, result.Count));
        }

        if (kind != 0)
        {
            for (var tries = 0; tries < 20 && !TryAdd(random, result); tries++)
            {
            }
        }

        return result;
    }

    private bool TryAdd(Random random, List<Block> blocks)
    {
        var isFixed = random.NextDouble() < settings.FixedChance;
        var length = isFixed ? 1 : random.NextDouble() < settings.LongChance ? 3 : 2;
        var horizontal = random.Next(2) == 0;
        var row = random.Next(0, horizontal ? Board.Height : Board.Height - length + 1);
        var col = random.Next(0, horizontal ? Board.Width - length + 1 : Board.Width);
        if (horizontal && row == Board.HoleRow && !isFixed)
        {
            return false;
        }

        var block = new Block(
            horizontal ? BlockOrientation.Orientation.Horizontal : BlockOrientation.Orientation.Vertical,
            isFixed ? BlockType.obstacleFixed : BlockType.obstacle,
            row,
            col,
            length);
        if (!Board.Check([.. blocks], block))
        {
            return false;
        }

        blocks.Add(block);
        return true;
    }
}
