using Engine.Content;
using Engine.Diagnostics;

/// <summary>
/// Reads a comma-separated text resource into a <see cref="CSVTable"/>. No quoting: every ',' separates fields.
/// LF, CR LF and CR all end a line, the same on every platform.
/// </summary>
public sealed class CSVLoader
{
    /// <summary>The table of the text resource at a content path without extension; a missing resource is logged and reads as an empty table.</summary>
    public static CSVTable LoadCSV(string t_csv_path)
    {
        var text = Assets.LoadText(t_csv_path);
        if (text is not null)
        {
            return ParseCSV(text);
        }

        Log.Error($"[ZELBO::CSVLoader] LoadCSV:: no table resource at \"{t_csv_path}\"; read as an empty table");
        return new CSVTable();
    }

    /// <summary>
    /// The table of a text: the first line names the fields. A line with fewer fields than headers is an
    /// index-out-of-range error; fields beyond the header count are dropped.
    /// </summary>
    public static CSVTable ParseCSV(string text)
    {
        var table = new CSVTable();
        var lines = NormaliseLineEnds(text).Trim('\r').Split('\r');
        var headers = lines[0].Split(',');
        foreach (var header in headers)
        {
            table.AddHeaders(header);
        }

        for (var i = 1; i < lines.Length; i++)
        {
            var fields = lines[i].Split(',');
            if (fields.Length < headers.Length)
            {
                throw new IndexOutOfRangeException($"line {i + 1} has {fields.Length} fields for {headers.Length} headers");
            }

            table.AddRecord(CreateRecord(headers, fields));
        }

        return table;
    }

    /// <summary>One record: field i goes under header i.</summary>
    public static CSVRecord CreateRecord(string[] t_headers, string[] t_fields)
    {
        var record = new CSVRecord();
        for (var i = 0; i < t_headers.Length; i++)
        {
            record.AddField(t_headers[i], t_fields[i]);
        }

        return record;
    }

    /// <summary>Part of the framework's table life cycle; the loader needs no set-up.</summary>
    public void Initialize()
    {
    }

    /// <summary>Part of the framework's table life cycle; the loader has nothing to run.</summary>
    public void Execution()
    {
    }

    // Tables are edited on any desktop: a byte-order mark or CR LF line ends must not change what is read.
    private static string NormaliseLineEnds(string text)
    {
        var body = text.StartsWith('\uFEFF') ? text[1..] : text;
        return body.Replace("\r\n", "\r", StringComparison.Ordinal).Replace('\n', '\r');
    }
}
