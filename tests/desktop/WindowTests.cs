namespace Zoradi.Tests.Desktop;

public sealed class WindowTests : ExecutableTest
{
    // Points of the design that tell the consent popup, the first thing a new player sees, from all else.
    private static readonly Vector2 Parchment = new(190, 1240);
    private static readonly Vector2 AcceptButton = new(300, 1240);

    private readonly Display _view = new() { WindowSize = new Vector2(270, 480) };
    private string _window = "";

    private string Profiles => Path.Combine(DataDirectory, "profiles");

    private bool IsSaved =>
        Directory.Exists(Profiles) && Directory.GetFiles(Profiles, "Common.json", SearchOption.AllDirectories) is [_];

    [LinuxFact]
    public void Click_in_a_resized_window_is_seen_and_heard()
    {
        var recording = PathOf("audio.raw");
        var game = OpenConsent("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        _view.WindowSize = new Vector2(900, 640);
        Display.Do($"windowsize {_window} 900 640");
        Poll.Until(ShowsConsent);

        // The popup may still be growing, and takes no click until it has.
        var button = PixelOf(AcceptButton);
        Poll.Until(() =>
        {
            Display.Do($"mousemove {button.X} {button.Y} click 1");
            return !ShowsConsent();
        });
        Poll.Until(() => HasSound(recording));

        game.Signal("TERM");
        Assert.Equal(0, game.Finish());

        // A release build that meets no trouble logs nothing, and so leaves no file.
        var log = Path.Combine(DataDirectory, "zoradi.log");
        Assert.DoesNotContain(File.Exists(log) ? File.ReadAllLines(log) : [], IsFailure);
    }

    [LinuxFact]
    public void F8_covers_the_game_with_the_debug_menu()
    {
        OpenConsent();

        Display.Do($"windowfocus --sync {_window} key F8");

        Poll.Until(() => !ShowsConsent());
    }

    [LinuxFact]
    public void Termination_saves_and_ends_well() => AssertQuitsOn("TERM");

    [LinuxFact]
    public void Ctrl_C_saves_and_ends_well() => AssertQuitsOn("INT");

    [LinuxFact]
    public void Window_out_of_sight_saves_and_comes_back_as_it_was()
    {
        OpenConsent();
        ForgetSaves();

        Display.Do($"windowunmap {_window}");
        Poll.Until(() => IsSaved && !ShowsConsent());
        Display.Do($"windowmap {_window} windowmove {_window} 0 0");
        Poll.Until(ShowsConsent);
    }

    private static bool IsFailure(string line) => line.Split(' ') is [_, "Error:" or "Exception:" or "Crash:", ..];

    private static bool HasSound(string recording)
    {
        using var file = File.Open(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes.ContainsAnyExcept((byte)0);
    }

    private void AssertQuitsOn(string signal)
    {
        var game = OpenConsent();
        ForgetSaves();

        game.Signal(signal);

        Assert.Equal((0, true), (game.Finish(), IsSaved));
        Assert.StartsWith("No audio device", game.Errors.First());
    }

    private ChildProcess OpenConsent(params string[] environment)
    {
        StartDisplay();
        var game = Launch(["--size", "270x480", "--language", "en", "--seed", "1"], environment);
        _window = WindowOf(game);
        Display.Do($"windowmove {_window} 0 0");
        Poll.Until(ShowsConsent);
        return game;
    }

    private void ForgetSaves()
    {
        if (Directory.Exists(Profiles))
            Directory.Delete(Profiles, recursive: true);
    }

    private bool ShowsConsent() =>
        ColorAt(Parchment) is { R: > 0.95f, G: > 0.85f, B: > 0.7f and < 0.9f }
        && ColorAt(AcceptButton) is { R: < 0.5f, G: > 0.65f, B: < 0.5f };

    private Color ColorAt(Vector2 designPoint)
    {
        var (x, y) = PixelOf(designPoint);
        return Display.PixelAt(x, y);
    }

    private (int X, int Y) PixelOf(Vector2 designPoint)
    {
        var pixel = _view.Viewport.Min + designPoint / Screen.DesignSize * _view.Viewport.Size;
        return ((int)pixel.X, (int)pixel.Y);
    }
}
