namespace Quennet.Zoradi.Desktop;

/// <summary>Writes the log with the time to a size-capped file, and what the player should see to standard error.</summary>
internal sealed class DesktopLog(string path) : ILogSink
{
    // Whoever starts the game from a terminal is told what went wrong. The board's steps and other information are
    // for the file, except in a development build, whose terminal is its developer's.
#if DEBUG
    private const LogLevel TerminalFrom = LogLevel.Info;
#else
    private const LogLevel TerminalFrom = LogLevel.Warning;
#endif

    private readonly CappedFile _file = new(path);
    private readonly Lock _gate = new();

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (entry.Level >= TerminalFrom)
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
