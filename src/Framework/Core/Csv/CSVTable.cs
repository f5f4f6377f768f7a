/// <summary>One parsed comma-separated table: the header names and the data lines, both in file order.</summary>
public sealed class CSVTable
{
    private readonly List<string> m_headers = [];
    private readonly List<CSVRecord> m_records = [];

    public IReadOnlyList<string> Headers => m_headers;

    public IReadOnlyList<CSVRecord> Records => m_records;

    public void AddHeaders(string t_header) => m_headers.Add(t_header);

    public void AddRecord(CSVRecord t_record) => m_records.Add(t_record);

    /// <summary>The record at a 0-based index; outside the list is an out-of-range error.</summary>
    public CSVRecord GetRecord(int t_record_number) => m_records[t_record_number];

    /// <summary>Part of the framework's table life cycle; a table needs no set-up.</summary>
    public void Initialize()
    {
    }

    /// <summary>Part of the framework's table life cycle; a table has nothing to run.</summary>
    public void Execution()
    {
    }
}
