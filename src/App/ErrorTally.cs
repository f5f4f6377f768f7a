using Engine.Diagnostics;

namespace PawSlide;

/// <summary>Counts the errors logged while it lives and keeps the first: a run that logged one ends with exit 1, window or not.</summary>
public sealed class ErrorTally : IDisposable
{
    private int count;
    private string? first;

    public ErrorTally() => Log.AddListener(OnEntry);

    public int Count => Volatile.Read(ref count);

    /// <summary>How many errors and the first of them, for the closing line on the error stream.</summary>
    public string Summary => $"{Count} error(s) logged; first: {Volatile.Read(ref first) ?? "none"}";

    /// <summary>The run's exit code: <paramref name="code"/>, or 1 (told on <paramref name="errors"/>) when it was 0 but an error was logged.</summary>
    public int Settle(int code, TextWriter errors)
    {
        if (code != ExitCodes.Ok || Count == 0)
        {
            return code;
        }

        errors.WriteLine($"The game ran, but {Summary} (the log in the data folder has them all).");
        return ExitCodes.Failed;
    }

    public void Dispose() => Log.RemoveListener(OnEntry);

    private void OnEntry(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && Interlocked.Increment(ref count) == 1)
        {
            Volatile.Write(ref first, entry.Message);
        }
    }
}
