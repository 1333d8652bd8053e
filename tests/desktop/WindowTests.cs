namespace Zoradi.Tests.Desktop;

public sealed class WindowTests : WindowTest
{
    private bool IsSaved => SaveFile("Common") is not null;

    [LinuxFact]
    public void Click_in_a_resizedWindow_is_seen_and_heard()
    {
        var recording = PathOf("audio.raw");
        var game = OpenConsent("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        View.WindowSize = new Vector2(900, 640);
        Display.Do($"windowsize {Window} 900 640");
        Poll.Until(ShowsConsent);

        // The popup may still be growing, and takes no click until it has.
        Poll.Until(() =>
        {
            Click(MainButton);
            return !ShowsConsent();
        });
        Poll.Until(() => HasSound(recording));

        Quit(game);
    }

#if !DEBUG
    [LinuxFact]
    public void Terminal_shows_only_the_missing_sound_while_the_log_keeps_the_steps_of_the_board()
    {
        var game = OpenConsent();
        Poll.Until(() =>
        {
            Click(MainButton);
            return !ShowsConsent();
        });
        Poll.Until(() => LogLines().Any(line => line.EndsWith("] InitializeGridStep", StringComparison.Ordinal)));

        Quit(game);

        Assert.StartsWith("No audio device", Assert.Single(game.Errors));
    }
#endif

    [LinuxFact]
    public void F8_covers_the_game_with_the_debug_menu()
    {
        OpenConsent();

        Display.Do($"windowfocus --sync {Window} key F8");

        Poll.Until(() => !ShowsConsent());
    }

    [LinuxFact]
    public void Termination_saves_and_ends_well() => AssertQuitsOn(game => game.Signal("TERM"));

    [LinuxFact]
    public void Ctrl_C_saves_and_ends_well() => AssertQuitsOn(game => game.Signal("INT"));

    [LinuxFact]
    public void Closing_the_window_saves_and_ends_well() => AssertQuitsOn(_ => Display.Close(Window));

    [LinuxFact]
    public void Window_out_of_sight_saves_and_comes_back_as_it_was()
    {
        OpenConsent();
        ForgetSaves();

        Display.Do($"windowunmap {Window}");
        Poll.Until(() => IsSaved && !ShowsConsent());
        Display.Do($"windowmap {Window} windowmove {Window} 0 0");
        Poll.Until(ShowsConsent);
    }

    private static bool HasSound(string recording)
    {
        using var file = File.Open(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes.ContainsAnyExcept((byte)0);
    }

    private void AssertQuitsOn(Action<ChildProcess> quit)
    {
        var game = OpenConsent();
        ForgetSaves();

        quit(game);

        Assert.Equal((0, true), (game.Finish(), IsSaved));
        Assert.StartsWith("No audio device", game.Errors.First());
    }

    private void ForgetSaves()
    {
        if (Directory.Exists(Profiles))
            Directory.Delete(Profiles, recursive: true);
    }
}
