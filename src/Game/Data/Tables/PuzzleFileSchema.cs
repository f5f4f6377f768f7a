namespace Game.Data.Tables;

/// <summary>
/// The layout of the puzzle file "puzzles_cat.db", shared by the game's reader, the forge that writes it and the
/// tests' writer, so the three cannot drift apart.
/// </summary>
public static class PuzzleFileSchema
{
    public const string FileName = "puzzles_cat.db";

    /// <summary>Home and travel packs.</summary>
    public static StageTableSchema Puzzles { get; } = new("puzzles", "map");

    /// <summary>Hard packs.</summary>
    public static StageTableSchema Hard { get; } = new("puzzles_hard", "grid");

    public static DailyTableSchema Daily { get; } = new();

    /// <summary>The tables in the order they are created.</summary>
    public static IReadOnlyList<PuzzleTableSchema> Tables { get; } = [Puzzles, Hard, Daily];
}
