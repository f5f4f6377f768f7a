namespace PuzzleForge.Design;

/// <summary>How a level pack is listed and stored: normal and hard packs are home packs, hard ones are stored as grids.</summary>
public enum PackKind
{
    Normal,
    Hard,
    Travel,
}
