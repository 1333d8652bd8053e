using System.Collections.Concurrent;

namespace Korvelin.Platform;

/// <summary>A log that is kept in memory to be looked at.</summary>
public sealed class RecordingLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    /// <summary>The errors and exceptions so far.</summary>
    public IReadOnlyList<LogEntry> Errors => [.. _entries.Where(entry => entry.Level >= LogLevel.Error)];

    public void Write(LogEntry entry) => _entries.Enqueue(entry);

    public void Clear() => _entries.Clear();
}
