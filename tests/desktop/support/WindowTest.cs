namespace Zoradi.Tests.Desktop;

/// <summary>Base of tests that look at the game's window and use its mouse. Points are those of the design.</summary>
public abstract class WindowTest : ExecutableTest
{
    /// <summary>A point on the main button of any popup, beside its caption.</summary>
    private protected static readonly Vector2 MainButton = new(300, 1240);

    private static readonly Vector2 Parchment = new(190, 1240);

    private protected Display View { get; } = new() { WindowSize = new Vector2(270, 480) };

    /// <summary>The id of the window that was opened last.</summary>
    private protected string Window { get; private set; } = "";

    private protected string Profiles => Path.Combine(DataDirectory, "profiles");

    private protected ChildProcess OpenWindow(params string[] environment)
    {
        var game = Launch(["--size", "270x480", "--language", "en", "--seed", "1"], environment);
        Window = WindowOf(game);
        Display.Do($"windowmove {Window} 0 0");
        return game;
    }

    /// <summary>
    /// Starts a display and a first launch, and waits for the first thing that a new player is asked.
    /// </summary>
    private protected ChildProcess OpenConsent(params string[] environment)
    {
        StartDisplay();
        var game = OpenWindow(environment);
        Poll.Until(ShowsConsent);
        return game;
    }

    /// <summary>Asks the game to end, which it must do well and without having logged a failure.</summary>
    private protected void Quit(ChildProcess game)
    {
        game.Signal("TERM");
        Assert.Equal(0, game.Finish());
        Poll.Until(() => Display.Do("search --name ^Zoradi$") is null);

        // The log also notes the board's steps and the missing sound device; only a failure counts against the game.
        Assert.DoesNotContain(LogLines(), IsFailure);
    }

    /// <summary>The lines of the game's log so far, which it may be writing to.</summary>
    private protected IEnumerable<string> LogLines()
    {
        var log = Path.Combine(DataDirectory, "zoradi.log");
        if (!File.Exists(log))
            return [];

        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private protected string? SaveFile(string section) => Directory.Exists(Profiles)
        ? Directory.GetFiles(Profiles, $"{section}.json", SearchOption.AllDirectories).SingleOrDefault()
        : null;

    private protected void Click(Vector2 point) => Display.Do($"{MoveTo(point)} click 1");

    private protected void Drag(Vector2 from, Vector2 to) =>
        Display.Do($"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} {MoveTo(to)} mouseup 1");

    private protected bool ShowsConsent() =>
        ColorAt(Parchment) is { R: > 0.95f, G: > 0.85f, B: > 0.7f and < 0.9f }
        && ColorAt(MainButton) is { R: < 0.5f, G: > 0.65f, B: < 0.5f };

    private protected Color ColorAt(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return Display.PixelAt(x, y);
    }

    private static bool IsFailure(string line) => line.Split(' ') is [_, "Error:" or "Exception:" or "Crash:", ..];

    private string MoveTo(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return $"mousemove {x} {y}";
    }

    private (int X, int Y) PixelOf(Vector2 point)
    {
        var pixel = View.Viewport.Min + point / Screen.DesignSize * View.Viewport.Size;
        return ((int)pixel.X, (int)pixel.Y);
    }
}
