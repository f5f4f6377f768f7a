namespace ArtForge.Blocks;

/// <summary>The looks a block view switches between: at rest, held and moving, and just let go.</summary>
public enum BlockLook
{
    Init,
    Move,
    Released,
}
