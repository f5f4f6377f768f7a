using Engine.Diagnostics;

/// <summary>
/// Turns a table resource into row objects whose public properties (text, int, float, bool) are filled by
/// header name. A broken table is logged and reads as no rows, never as part of the rows.
/// </summary>
public static class CSVUtil
{
    public static List<T> Load<T>(string _path)
        where T : class, new()
    {
        try
        {
            var table = CSVLoader.LoadCSV(_path);
            var rows = new List<T>(table.Records.Count);
            for (var i = 0; i < table.Records.Count; i++)
            {
                var record = table.Records[i];
                rows.Add(CsvField.Located($"line {i + 2}", () => ParseData<T>(record, table.Headers)));
            }

            return rows;
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException or OverflowException)
        {
            Log.Error($"[ZELBO::CSVUtil] Load:: table \"{_path}\" is broken, no rows read: {e.Message}");
            return [];
        }
    }

    /// <summary>A new row with <see cref="SetProperty{T}"/> applied for each header in order.</summary>
    public static T ParseData<T>(CSVRecord _record, IReadOnlyList<string> _headers)
        where T : class, new()
    {
        var row = new T();
        foreach (var header in _headers)
        {
            SetProperty(row, header, _record);
        }

        return row;
    }

    /// <summary>Sets the property named <paramref name="_header"/>; no such property, or no such field, leaves the row as it is.</summary>
    public static void SetProperty<T>(T _data, string _header, CSVRecord _record)
        where T : class
    {
        var field = _record.GetField(_header);
        if (field is not null && CsvField.Assign(_data, _header, field, out var type) == CsvField.Outcome.UnsupportedType)
        {
            Log.Error($"Invalid type - {type!.FullName}");
        }
    }
}
