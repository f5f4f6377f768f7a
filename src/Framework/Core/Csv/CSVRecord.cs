/// <summary>One data line of a table: field texts by header name; a repeated header keeps its first column.</summary>
public sealed class CSVRecord
{
    private readonly Dictionary<string, string> m_record = new(StringComparer.Ordinal);

    /// <summary>Adds the pair unless the header is already present.</summary>
    public void AddField(string t_header, string t_field) => m_record.TryAdd(t_header, t_field);

    /// <summary>The field under the header; null when the header is absent.</summary>
    public string? GetField(string t_header) => m_record.GetValueOrDefault(t_header);

    /// <summary>Part of the framework's table life cycle; a record needs no set-up.</summary>
    public void Initialize()
    {
    }

    /// <summary>Part of the framework's table life cycle; a record has nothing to run.</summary>
    public void Execution()
    {
    }
}
