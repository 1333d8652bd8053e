/*
 * Launches the real executable in hostile or minimal surroundings and checks how it ends.
 * AssertRefused waits for the process to exit and then demands the given code and exactly one
 * error line holding the reason. Where a test needs X, StartDisplay must come before Launch,
 * because Launch takes its DISPLAY entry from the display that exists at that moment.
 */
namespace Zoradi.Tests.Desktop;

public sealed class BadSurroundingsTests : ExecutableTest
{
    [Fact]
    public void Unknown_option_is_refused_before_anything_is_touched()
    {
        AssertRefused(Launch(["--cheat"]), exitCode: 2, "--cheat");
        Assert.False(Directory.Exists(DataDirectory));
    }

    [Fact]
    public void Version_needs_no_display()
    {
        var game = Launch(["--version"]);

        Assert.Equal(0, game.Finish());
        Assert.Equal(["Zoradi 1.0.0"], game.Output);
    }

    [Fact]
    public void Data_folder_that_cannot_be_written_is_named()
    {
        File.WriteAllText(DataDirectory, "a file in the folder's place");

        AssertRefused(Launch([]), exitCode: 1, DataDirectory);
    }

    [LinuxFact]
    public void No_display() => AssertRefused(Launch([]), exitCode: 1, "no display");

    [LinuxFact]
    public void No_OpenGL()
    {
        StartDisplay("-extension", "GLX");

        AssertRefused(Launch([], "SDL_EGL_LIBRARY=missing"), exitCode: 1, "OpenGL");
    }

    [LinuxFact]
    public void Second_copy_leaves_but_a_killed_one_blocks_nothing()
    {
        StartDisplay();
        var first = Launch(["--size", "180x320"]);
        WindowOf(first);

        AssertRefused(Launch([]), exitCode: 1, "already running");
        Assert.False(first.HasExited);

        first.Signal("KILL");
        first.Finish();
        // WindowOf searches by name alone, so the killed game's window must be gone first, or it
        // could be taken for the new one's.
        Poll.Until(() => Display.Do("search --name ^Zoradi$") is null);
        WindowOf(Launch(["--size", "180x320"]));
    }

    private static void AssertRefused(ChildProcess game, int exitCode, string reason)
    {
        Assert.Equal(exitCode, game.Finish());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
