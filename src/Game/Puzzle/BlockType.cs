namespace Zelbo;

/// <summary>The kind of a board block.</summary>
public enum BlockType
{
    /// <summary>An ordinary sliding block.</summary>
    obstacle = 0,

    /// <summary>The cat, the block that has to leave through the exit.</summary>
    player = 1,

    /// <summary>A one-cell obstacle that never moves.</summary>
    obstacleFixed = 2,
}
