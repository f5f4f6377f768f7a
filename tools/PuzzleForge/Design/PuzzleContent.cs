namespace PuzzleForge.Design;

/// <summary>Every puzzle the game ships: the level stages pack by pack and the daily boards day by day.</summary>
public sealed record PuzzleContent(IReadOnlyList<StagePuzzle> Stages, IReadOnlyList<DailyPuzzle> Daily);
