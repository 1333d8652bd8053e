namespace Korvelin.Platform;

/// <summary>One line of the log, with the calls that led to it where those were captured.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string? StackTrace = null)
{
    public override string ToString() => StackTrace is null ? Message : Message + Environment.NewLine + StackTrace;
}
