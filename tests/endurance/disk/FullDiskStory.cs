namespace Zoradi.Tests.Endurance;

/// <summary>The disk fills up under a running game, stays full over a relaunch, and is cleared at last.</summary>
internal static class FullDiskStory
{
    public const string Command = "full-disk";

    /// <summary>
    /// Plays on a small disk of its own if the system allows one, or else on files that refuse writes.
    /// </summary>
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
        var log = new RecordingLog();
        using var game = TestGame.Resume(
            health: 30, day: 3, prepare: SampleGames.FillBag, configure: host => host with { Log = log });
        var (day, board, saved) = (game.Day, BoardSketch.Of(game.Board), SavesOf(game));
        var obstacles = block(game.DataDirectory);

        new Bot(game).PlayUntil(() => game.Day > day);
        game.Relaunch();

        Assert.NotEmpty(log.Errors);
        Assert.All(log.Errors, error => Assert.Contains(".tmp", error.Message));
        Assert.Equal(saved, SavesOf(game));
        Assert.Equal((day, board), (game.Day, BoardSketch.Of(game.Board)));

        Array.ForEach(obstacles, unblock);
        log.Clear();
        new Bot(game).PlayUntil(() => game.Day > day);
        game.Relaunch(quit: false);
        Assert.Equal(day + 1, game.Day);
        Assert.Empty(log.Errors);
    }

    private static string[] Fill(string folder)
    {
        var ballast = Path.Combine(folder, "ballast");
        File.WriteAllBytes(ballast, new byte[new DriveInfo(folder).AvailableFreeSpace]);
        Assert.Equal(0, new DriveInfo(folder).AvailableFreeSpace);
        return [ballast];
    }

    private static string[] BlockTemporaryFiles(string folder) => Array.ConvertAll(
        Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories),
        file => Directory.CreateDirectory(file + ".tmp").FullName);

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
