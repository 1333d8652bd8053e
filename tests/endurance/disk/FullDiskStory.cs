namespace Zoradi.Tests.Endurance;

/// <summary>The disk fills up under a running game, stays full over a relaunch, and is cleared at last.</summary>
internal static class FullDiskStory
{
    public const string Command = "full-disk";

    /// <summary>Plays on a small disk of its own where the system allows one, or else on files that refuse writes.</summary>
    /// <returns>Which of the two it was.</returns>
    public static string Play()
    {
        using var folder = new TempFolder();

        // In a mount namespace of its own this needs no privileges, and leaves nothing mounted.
        string[] onSmallDisk =
            ["unshare", "-Urm", "sh", "-c", "mount -t tmpfs -o size=1m small \"$TMPDIR\" && exec \"$@\"", "sh"];
        if (!OperatingSystem.IsLinux() || Run(["env", .. onSmallDisk, "true"], folder).ExitCode != 0)
        {
            Play(BlockTemporaryFiles, unblock: Directory.Delete);
            return "full disk: no small disk can be mounted here, so the writes were refused in another way";
        }

        var (exitCode, errors) = Run([.. onSmallDisk, .. Self.Command, Command], folder);
        Assert.True(exitCode == 0, errors);
        return "full disk: played on a disk of 1 MB";
    }

    /// <summary>Fills the disk of the temporary folder to its last byte.</summary>
    public static void PlayOnSmallDisk()
    {
        Assert.InRange(new DriveInfo(Path.GetTempPath()).TotalSize, 0, 1 << 20);
        Play(Fill, unblock: File.Delete);
    }

    /// <param name="block">Makes writes to a data folder fail, and gives the paths that stand in their way.</param>
    private static void Play(Func<string, string[]> block, Action<string> unblock)
    {
        using var game = SampleGames.Rich(seed: 1);
        var (day, board, saved) = (game.Day, BoardSketch.Of(game.Board), SavesOf(game));
        var obstacles = block(game.DataDirectory);

        new Bot(game).PlayUntil(() => game.Day > day);
        game.Host.Engine.Lifecycle.Quit();
        AssertOnlyWritesFailed(game);
        game.Relaunch();
        AssertOnlyWritesFailed(game);

        Assert.Equal(saved, SavesOf(game));
        Assert.Equal((day, board), (game.Day, BoardSketch.Of(game.Board)));

        Array.ForEach(obstacles, unblock);
        new Bot(game).PlayUntil(() => game.Day > day);
        game.Relaunch(quit: false);
        Assert.Equal(day + 1, game.Day);
    }

    private static string[] Fill(string folder)
    {
        var ballast = Path.Combine(folder, "ballast");
        Assert.Throws<IOException>(() => File.WriteAllBytes(ballast, new byte[new DriveInfo(folder).AvailableFreeSpace + 1]));
        return [ballast];
    }

    private static string[] BlockTemporaryFiles(string folder) => Array.ConvertAll(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories),
        file => Directory.CreateDirectory(file + ".tmp").FullName);

    private static void AssertOnlyWritesFailed(TestGame game)
    {
        var errors = game.TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains(".tmp", error.Message));
    }

    private static Dictionary<string, byte[]> SavesOf(TestGame game) =>
        new SampleFolder(Path.Combine(game.DataDirectory, "profiles")).Files;

    private static (int ExitCode, string Errors) Run(string[] command, TempFolder folder)
    {
        using var process = Self.Start(command, folder.Path);
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
