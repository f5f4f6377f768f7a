using System.Diagnostics;

namespace Engine.Diagnostics;

/// <summary>
/// The engine log. Any thread may write; listeners are called on the writing thread, so they must be
/// thread-safe themselves. A listener that throws is dropped from that line only, never from the log.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static Action<LogEntry>[] listeners = [];

    /// <summary>Every line also goes to the console while this is on (the desktop host turns it on).</summary>
    public static bool EchoToConsole { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A condition the caller has dealt with (no display, a broken file): one line, no stack trace; traces are for faults.</summary>
    public static void Handled(LogLevel level, string message) => Write(level, message, string.Empty);

    public static void Exception(Exception exception) =>
        Write(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? string.Empty);

    public static void Write(LogLevel level, string message) =>
        Write(level, message, level == LogLevel.Info ? string.Empty : new StackTrace(2, false).ToString());

    public static void Write(LogLevel level, string message, string stackTrace)
    {
        var entry = new LogEntry(level, message, stackTrace, DateTime.UtcNow);
        if (EchoToConsole)
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"[{level}] {message}");
        }

        foreach (var listener in Volatile.Read(ref listeners))
        {
            try
            {
                listener(entry);
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"[Log] listener failed: {e.Message}");
            }
        }
    }

    public static void AddListener(Action<LogEntry> listener)
    {
        lock (Gate)
        {
            listeners = [.. listeners, listener];
        }
    }

    public static void RemoveListener(Action<LogEntry> listener)
    {
        lock (Gate)
        {
            listeners = [.. listeners.Where(l => l != listener)];
        }
    }
}
