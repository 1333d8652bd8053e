namespace Korvelin.Platform;

/// <summary>Where a host keeps the log. Entries can arrive on any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
