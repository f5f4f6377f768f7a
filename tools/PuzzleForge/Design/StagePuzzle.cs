using PuzzleForge.Search;

namespace PuzzleForge.Design;

/// <summary>A level stage: its pack, stage number (the puzzle id), board and first-clear reward (hints above 0, coins below).</summary>
public sealed record StagePuzzle(PackPlan Pack, int Stage, Candidate Board, int RewardNum);
