using PuzzleForge.Search;

namespace PuzzleForge.Design;

/// <summary>A daily board: its day, 0-based index within the day, board and reward ("c" coins or "h" hints, and the amount).</summary>
public sealed record DailyPuzzle(int Day, int Index, Candidate Board, string RewardLetter, int RewardAmount);
