namespace PuzzleForge.Design;

/// <summary>
/// One board the content needs: the fewest moves aimed at and allowed, whether it should or may hold fixed
/// obstacles, and how many blocks (the cat included) it may have.
/// </summary>
public sealed record StageSlot(int Target, int Lowest, int Highest, bool WantsFixed, bool MayHaveFixed, int MinBlocks = 1, int MaxBlocks = 99);
