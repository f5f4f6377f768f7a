namespace Game.Data.Tables;

/// <summary>One column of a puzzle-file table: its place in the row (the game reads rows by position), name and SQL type.</summary>
public sealed record PuzzleColumn(int Position, string Name, string Type)
{
    /// <summary>The parameter that carries this column's value in an insert.</summary>
    public string Parameter => "$" + Name;
}
