/*
 * Collects records in a list under a lock and hands readers a copy, so a test can enumerate
 * Records while other threads still write.
 */
namespace Zelbo;

/// <summary>Keeps records in memory, for tests.</summary>
public sealed class MemoryAnalyticsSink : IAnalyticsSink
{
    private readonly List<AnalyticsRecord> records = [];

    public IReadOnlyList<AnalyticsRecord> Records
    {
        get
        {
            lock (records)
            {
                return [.. records];
            }
        }
    }

    public void Write(AnalyticsRecord record)
    {
        lock (records)
        {
            records.Add(record);
        }
    }
}
