namespace Korvelin.Platform;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log, with the calls that led to it where those were captured.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string? StackTrace = null)
{
    public override string ToString() => StackTrace is null ? Message : Message + Environment.NewLine + StackTrace;
}

/// <summary>Where a host keeps the log. Entries can arrive on any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
