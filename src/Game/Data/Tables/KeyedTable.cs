using System.Reflection;
using Engine.Diagnostics;

/// <summary>
/// A table resource read once into rows keyed by their first column, in the order the keys first appear; a later row
/// with a key already present replaces that row and keeps its place. A table that cannot be read whole (missing
/// column, short line, bad number, bad list) is logged with the resource, line and column, and stays empty.
/// </summary>
public abstract class KeyedTable<TTable, TRow> : SingletonMB<TTable>
    where TTable : KeyedTable<TTable, TRow>, new()
    where TRow : class, new()
{
    private static readonly string[] Columns =
        [.. typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.SetMethod is { IsPublic: true }).Select(p => p.Name)];

    private readonly OrderedDictionary<int, TRow> datas = [];

    /// <summary>The resource path of the table.</summary>
    protected abstract string Resource { get; }

    protected IEnumerable<TRow> Rows => datas.Values;

    protected IEnumerable<int> Keys => datas.Keys;

    protected int Count => datas.Count;

    protected abstract int KeyOf(TRow row);

    /// <summary>Refuses a row whose fields the queries cannot use, with a <see cref="TableText.ColumnException"/>.</summary>
    protected virtual void Check(TRow row)
    {
    }

    protected virtual void OnRepeatedKey(int key)
    {
    }

    /// <summary>Reads the resource; whatever was loaded before is dropped.</summary>
    protected void LoadRows()
    {
        datas.Clear();
        try
        {
            var table = CSVLoader.LoadCSV(Resource);
            if (table.Headers.Count == 0)
            {
                return;
            }

            foreach (var row in ReadRows(table))
            {
                var key = KeyOf(row);
                if (datas.ContainsKey(key))
                {
                    OnRepeatedKey(key);
                }

                datas[key] = row;
            }
        }
        catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException)
        {
            datas.Clear();
            Log.Error($"[{GetType().Name}] Init:: \"{Resource}\" is broken and left empty: {e.Message}");
        }
    }

    protected bool Has(int key) => datas.ContainsKey(key);

    /// <summary>The row of a key; asking for a key the table does not hold is a caller error.</summary>
    protected TRow Row(int key) =>
        datas.TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"\"{Resource}\" has no row {key}");

    private List<TRow> ReadRows(CSVTable table)
    {
        if (Columns.FirstOrDefault(c => !table.Headers.Contains(c)) is { } missing)
        {
            throw new FormatException($"line 1: column \"{missing}\" is missing");
        }

        var rows = new List<TRow>(table.Records.Count);
        for (var i = 0; i < table.Records.Count; i++)
        {
            try
            {
                var row = CSVUtil.ParseData<TRow>(table.Records[i], table.Headers);
                Check(row);
                rows.Add(row);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw new FormatException($"line {i + 2}: {e.Message}", e);
            }
        }

        return rows;
    }
}
