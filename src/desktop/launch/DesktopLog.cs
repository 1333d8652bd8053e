namespace Quennet.Zoradi.Desktop;

/// <summary>Writes the log to standard error, and with the time to a size-capped file.</summary>
internal sealed class DesktopLog(string path) : ILogSink
{
    private readonly CappedFile _file = new(path);
    private readonly Lock _gate = new();

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            Console.Error.WriteLine(entry);
            Append($"{entry.Level}: {entry}");
        }
    }

    /// <summary>Keeps what ended the process. The runtime itself prints it to standard error.</summary>
    public void WriteCrash(object error)
    {
        lock (_gate)
            Append($"Crash: {error}");
    }

    private void Append(string text) => _file.TryAppendLine($"{DateTime.UtcNow:O} {text}");
}
