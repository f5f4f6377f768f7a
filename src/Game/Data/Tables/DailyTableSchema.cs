namespace Game.Data.Tables;

/// <summary>The daily puzzles: several boards a day, each with its reward letter and amount.</summary>
public sealed class DailyTableSchema : PuzzleTableSchema
{
    internal DailyTableSchema()
        : base("puzzles_daily")
    {
        Day = Add("day", "INTEGER");
        MinMove = Add("minMove", "INTEGER");
        Map = Add("map", "TEXT");
        Board = Add("board", "INTEGER");
        RewardType = Add("rewardType", "TEXT");
        RewardNum = Add("rewardNum", "INTEGER");
    }

    public PuzzleColumn Day { get; }

    public PuzzleColumn MinMove { get; }

    public PuzzleColumn Map { get; }

    /// <summary>The board's place in its day, from 1.</summary>
    public PuzzleColumn Board { get; }

    public PuzzleColumn RewardType { get; }

    public PuzzleColumn RewardNum { get; }
}
