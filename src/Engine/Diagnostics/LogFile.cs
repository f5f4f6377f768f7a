using Engine.Files;

namespace Engine.Diagnostics;

/// <summary>
/// Appends every log line to a file. The previous run's file is kept once as "*.prev" so a crash report
/// survives the next start.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly StreamWriter writer;
    private readonly object gate = new();

    public LogFile(string path)
    {
        Path = path;
        ParentFolder.Ensure(path);
        if (File.Exists(path))
        {
            File.Copy(path, path + ".prev", overwrite: true);
        }

        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        Log.AddListener(OnEntry);
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.RemoveListener(OnEntry);
        lock (gate)
        {
            writer.Dispose();
        }
    }

    private void OnEntry(LogEntry entry)
    {
        lock (gate)
        {
            writer.WriteLine($"{entry.UtcTime:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}");
            if (entry.Level == LogLevel.Error && entry.StackTrace.Length > 0)
            {
                writer.WriteLine(entry.StackTrace.TrimEnd());
            }
        }
    }
}
