namespace Game.Data.Tables;

/// <summary>A table of level-pack stages: "puzzles" holds the board as a map text, "puzzles_hard" as a 36-cell grid text.</summary>
public sealed class StageTableSchema : PuzzleTableSchema
{
    internal StageTableSchema(string name, string boardColumn)
        : base(name)
    {
        Pack = Add("pack", "INTEGER");
        MinMove = Add("minMove", "INTEGER");
        Board = Add(boardColumn, "TEXT");
        PuzzleId = Add("puzzleId", "INTEGER");
        RewardNum = Add("rewardNum", "INTEGER");
    }

    public PuzzleColumn Pack { get; }

    public PuzzleColumn MinMove { get; }

    /// <summary>The board text: "map" or "grid" after the table.</summary>
    public PuzzleColumn Board { get; }

    /// <summary>The stage's number in its pack; 0 marks a row the game skips.</summary>
    public PuzzleColumn PuzzleId { get; }

    public PuzzleColumn RewardNum { get; }
}
