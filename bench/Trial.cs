using System.Text.Json;
using Zoradi.Harness;

namespace Zoradi.Benchmarks;

/// <summary>Makes a measurement in a process of its own, as cold and as small as a player's would be.</summary>
internal static class Trial
{
    public const string Option = "--trial";

    private static JsonSerializerOptions Format => field ??= new JsonSerializerOptions { IncludeFields = true };

    /// <param name="input">The path that the trial works on, if it needs one.</param>
    public static T Run<T>(string name, string input, (string Name, string Value)? variable = null) =>
        Run<T>(name, input, out _, variable);

    /// <param name="launched">The timestamp of the process's launch.</param>
    public static T Run<T>(string name, string input, out long launched, (string Name, string Value)? variable = null)
    {
        using var folder = new TempFolder();
        var output = Path.Combine(folder.Path, "result.json");
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Option, name, input, output])
        {
            RedirectStandardError = true,
        };
        if (variable is var (key, value))
            start.Environment[key] = value;

        launched = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(File.ReadAllText(output), Format)!
            : throw new InvalidOperationException($"The trial {name} ended with code {process.ExitCode}:\n{errors}");
    }

    /// <summary>
    /// The side of the process that <see cref="Run{T}(string, string, ValueTuple{string, string}?)"/> starts.
    /// </summary>
    public static int Perform(string name, string input, string output)
    {
        Write(output, name switch
        {
            nameof(SaveFigures) => SaveFigures.Perform(),
            nameof(DeepSaveFigures) => DeepSaveFigures.Perform(),
            nameof(RestartFigures) => RestartFigures.Perform(),
            nameof(GameTrial) => GameTrial.Perform(input),
            nameof(FloorTrial) => FloorTrial.Perform(input),
            _ => throw new ArgumentException($"There is no trial named {name}.", nameof(name)),
        });
        return 0;
    }

    private static void Write(string path, object result) =>
        File.WriteAllText(path, JsonSerializer.Serialize(result, Format));
}
