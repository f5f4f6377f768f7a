namespace PuzzleForge.Design;

/// <summary>One level pack's puzzles: its kind and the fewest moves of its first and last stage.</summary>
public sealed record PackPlan(int Pack, PackKind Kind, int Easiest, int Hardest)
{
    /// <summary>Fixed obstacles appear from the third pack on.</summary>
    public bool MayHaveFixed => Pack >= 3;
}
