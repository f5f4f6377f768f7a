namespace Game.Data.Tables;

/// <summary>
/// One table of the puzzle file: its name and its columns in file order, the row id first. Subclasses add their
/// columns in order, so a column's position is where it was added.
/// </summary>
public abstract class PuzzleTableSchema
{
    private readonly List<PuzzleColumn> columns = [];

    protected PuzzleTableSchema(string name)
    {
        Name = name;
        Id = Add("id", "INTEGER");
    }

    public string Name { get; }

    public PuzzleColumn Id { get; }

    public IReadOnlyList<PuzzleColumn> Columns => columns;

    /// <summary>The whole-table query; read errors quote it, so it names the table.</summary>
    public string SelectAll => "SELECT *FROM " + Name;

    /// <summary>Every column's value in order, one parameter each (<see cref="PuzzleColumn.Parameter"/>).</summary>
    public string Insert => $"INSERT INTO {Name} VALUES ({string.Join(", ", columns.Select(c => c.Parameter))})";

    /// <summary>
    /// The table's statement. The shipped file requires every value; <paramref name="valuesRequired"/> false leaves
    /// that out, for files whose rows may hold NULLs the reader must refuse.
    /// </summary>
    public string Create(bool valuesRequired = true)
    {
        var required = valuesRequired ? " NOT NULL" : string.Empty;
        var values = columns.Skip(1).Select(c => $"{c.Name} {c.Type}{required}");
        return $"CREATE TABLE {Name} ({Id.Name} {Id.Type} PRIMARY KEY, {string.Join(", ", values)})";
    }

    protected PuzzleColumn Add(string name, string type)
    {
        var column = new PuzzleColumn(columns.Count, name, type);
        columns.Add(column);
        return column;
    }
}
