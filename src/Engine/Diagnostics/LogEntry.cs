namespace Engine.Diagnostics;

/// <summary>One line written to the log, with the stack of where it was written.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace, DateTime UtcTime);
