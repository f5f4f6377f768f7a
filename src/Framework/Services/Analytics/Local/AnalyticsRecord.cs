namespace Zelbo;

/// <summary>One thing an analytics stand-in was told: its kind ("design", "event", "log", ...), a name and text fields, stamped in UTC.</summary>
public sealed record AnalyticsRecord(string Kind, string Name, IReadOnlyList<KeyValuePair<string, string>> Fields, DateTime Utc)
{
    public string? this[string field] => Fields.FirstOrDefault(f => f.Key == field).Value;
}
