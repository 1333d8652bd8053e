using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zoradi.Tests.Desktop;

/// <summary>A program that a test started: its output is kept, and it does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="environment">Entries of the form "NAME=value"; a bare "NAME" unsets it.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<string> environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var entry in environment.Select(entry => entry.Split('=', 2)))
            start.Environment[entry[0]] = entry.ElementAtOrDefault(1);

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Errors => _errors;

    public bool HasExited => _process.HasExited;

    /// <summary>Waits for the end, and for the last of the output, and gives the exit code.</summary>
    public int Finish()
    {
        Poll.Until(() => HasExited);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        kill.Finish();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
