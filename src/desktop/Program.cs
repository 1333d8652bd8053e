/*
 * Turns the command line into a running game and its outcome into an exit code. Main parses the
 * options and either prints help or the version, or calls Play, which builds the services in order
 * of dependence and hands them to DesktopHost. Play's using declarations are undone in reverse, so
 * the order in which they stand is also the shutdown order.
 */
namespace Quennet.Zoradi.Desktop;

/// <summary>The executable: reads the options, claims a data folder, opens the window and starts the game.</summary>
internal static class Program
{
    private const string LogName = "zoradi.log";
    private const string IconArt = "splash/window_icon";
    private const string LetterboxArt = "scenery/letterbox";

    private static readonly ApplicationInfo Application = ZoradiGame.Info;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (!options.ShowHelp && !options.ShowVersion)
                return Play(options);

            Console.WriteLine(options.ShowHelp ? Options.Usage : $"{Application.ProductName} {Application.Version}");
            return (int)ExitCode.Success;
        }
        catch (LaunchException error)
        {
            // The message may carry the system's own error text, as DataFolder's does, so line
            // breaks are flattened to keep it to one line.
            Console.Error.WriteLine($"{Application.ProductName}: {error.Message.ReplaceLineEndings(" ")}");
            return (int)error.ExitCode;
        }
    }

    /// <summary>
    /// On the way out the preloader's thread is joined before the renderer it paints with is
    /// disposed, the audio stream goes before the window shuts SDL down, and the data folder's lock
    /// outlasts the engine.
    /// </summary>
    internal static int Play(Options options, IFrameObserver? observer = null)
    {
        // Set before the icon task loads the first picture.
        NativeHeap.ReturnLargeBlocks();
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataDirectory);
        var log = new DesktopLog(folder.PathOf(LogName));
        // The folder is opened before the log, whose path it gives, so it keeps its failure for
        // this line to report.
        if (folder.WriteFailure is { } failure)
            log.Write(new LogEntry(LogLevel.Warning, failure));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);

        // The first picture also loads the SVG library, which takes about as long as opening the window.
        var icon = Task.Run(() => Sprite.Load(IconArt).ToImage());
        using var window = new GameWindow(Application, options.Size);
        using var audio = SdlAudioOutput.TryOpen(log);
        using var engine = new Engine(new HostServices
        {
            Application = Application,
            DataDirectory = folder.Path,
            Clock = new SystemClock(),
            Log = log,
            Shell = new DesktopShell(window),
            Audio = audio,
            Seed = options.Seed ?? Random.Shared.Next(),
            Language = options.Language ?? SystemLanguage.Detect(),
        });
        engine.Display.WindowSize = window.PixelSize;

        using var renderer = new Renderer { LetterboxTile = Sprite.Load(LetterboxArt) };
        using var preloader = new ArtPreloader(renderer, Screen.PixelsPerDesignUnit, log);
        DebugGame.Launch();
        // Waits for the task if it is still running. The image can go right after SetIcon, which
        // copies its pixels.
        using (icon.Result)
            window.SetIcon(icon.Result);
        return new DesktopHost(window, engine, renderer, signals, observer).Run();
    }
}
