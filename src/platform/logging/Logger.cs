using System.Diagnostics;

namespace Korvelin.Platform;

/// <summary>Passes log entries to the host and to listeners. Another thread may write to it.</summary>
public sealed class Logger(ILogSink sink)
{
    private const int OwnStackFrames = 2;

    public event Action<LogEntry>? Written;

    /// <summary>Messages of this level and above carry a stack trace.</summary>
    public LogLevel StackTracesFrom { get; set; } = LogLevel.Error;

    /// <param name="withStackTrace">False for a failure whose cause lies outside the code, where the calls tell nothing.</param>
    public void Write(LogLevel level, string message, bool withStackTrace = true)
    {
        var trace = withStackTrace && level >= StackTracesFrom
            ? new StackTrace(OwnStackFrames).ToString().TrimEnd()
            : null;
        Write(new LogEntry(level, message, trace));
    }

    public void Write(Exception error) => Write(new LogEntry(LogLevel.Exception, error.ToString()));

    internal void DropListeners() => Written = null;

    private void Write(LogEntry entry)
    {
        sink.Write(entry);
        Written?.Invoke(entry);
    }
}
