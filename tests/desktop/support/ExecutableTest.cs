namespace Zoradi.Tests.Desktop;

/// <summary>Base of tests that run the real executable, cut off from the desktop and the data of the user.</summary>
public abstract class ExecutableTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zoradi-");
    private readonly Stack<IDisposable> _started = new();

    private protected string DataDirectory => PathOf("data");

    private protected VirtualDisplay Display { get; private set; } = null!;

    public void Dispose()
    {
        while (_started.TryPop(out var process))
            process.Dispose();
        _folder.Delete(recursive: true);
    }

    private protected string PathOf(string name) => Path.Combine(_folder.FullName, name);

    private protected void StartDisplay(params string[] options) =>
        _started.Push(Display = new VirtualDisplay(_folder.FullName, options));

    private protected ChildProcess Launch(string[] options, params string[] environment)
    {
        // A test run that a script put in the background would hand down its deafness to Ctrl+C.
        string[] command =
        [
            .. OperatingSystem.IsLinux() ? ["env", "--default-signal=INT"] : Array.Empty<string>(),
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            Path.Combine(AppContext.BaseDirectory, "Zoradi.dll"), "--data-dir", DataDirectory, .. options,
        ];
        var game = new ChildProcess(
            command[0],
            command[1..],
            [
                Display?.Variable ?? "DISPLAY", "WAYLAND_DISPLAY", $"XDG_RUNTIME_DIR={_folder.FullName}",
                "SDL_AUDIO_DRIVER=none", .. environment,
            ]);
        _started.Push(game);
        return game;
    }

    /// <summary>Waits for the game's window to show, and gives its id.</summary>
    private protected string WindowOf(ChildProcess game)
    {
        string? window = null;
        Poll.Until(() => (window = Display.Do("search --onlyvisible --name ^Zoradi$")) is not null || game.HasExited);
        return window ?? throw new InvalidOperationException($"The game ended: {string.Join('\n', game.Errors)}");
    }
}
