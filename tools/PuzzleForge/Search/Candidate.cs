using Zelbo;

namespace PuzzleForge.Search;

/// <summary>A board a search found, with its exact fewest moves; the cat is block 0.</summary>
public sealed record Candidate(Block[] Blocks, int Moves)
{
    /// <summary>The board's position id: the same for the same blocks in any order.</summary>
    public string Id { get; } = new Board(Blocks).ID;

    public bool HasFixed => Blocks.Any(b => b.BlockType == BlockType.obstacleFixed);

    public Board ToBoard() => new([.. Blocks]);
}
