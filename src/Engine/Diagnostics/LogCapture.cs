/*
 * Subscribes to the log when constructed and gathers entries until disposed; the log calls OnEntry
 * on whichever thread writes, so the list is only touched while locked on itself.
 */
namespace Engine.Diagnostics;

/// <summary>Collects log lines while alive; tests use it to pin what was logged.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries = [];

    public LogCapture() => Log.AddListener(OnEntry);

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
            {
                // Returns a copy, so callers can enumerate it while other threads keep logging;
                // later lines need a fresh read.
                return [.. entries];
            }
        }
    }

    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public IEnumerable<string> Warnings => Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    public bool Contains(LogLevel level, string text) =>
        Entries.Any(e => e.Level == level && e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Log.RemoveListener(OnEntry);

    private void OnEntry(LogEntry entry)
    {
        lock (entries)
        {
            entries.Add(entry);
        }
    }
}
