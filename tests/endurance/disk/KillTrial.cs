using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Korvelin.Core;
using Korvelin.Utilities;

namespace Zoradi.Tests.Endurance;

/// <summary>
/// Has the bot play in another process, and kills that process again and again over one data folder. A seed fixes
/// the play; the very instant of each kill is up to the machine.
/// </summary>
internal sealed class KillTrial : Trial
{
    public const string VictimCommand = "victim";

    private const int KillsPerSeed = 5;
    private const int MostDeedsBeforeKill = 250;
    private const float FrameTime = 1 / 15f;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public override string Name => "kills";

    protected override (int Short, int Long) Seeds => (2, 200 / KillsPerSeed);

    /// <summary>The victim: it prints a line when its time has come, and plays on.</summary>
    public static void PlayUntilKilled(string folder, int seed)
    {
        // Should the trial itself be killed, its end of the pipe closes.
        new Thread(() => Environment.Exit(Console.Read())) { IsBackground = true }.Start();

        var random = new SeededRandom(seed);
        var lastDeed = random.Next(8) == 0 ? 0 : random.Next(MostDeedsBeforeKill);
        using var game = TestGame.Launch(host => host with { DataDirectory = folder, Seed = seed });
        game.Host.FrameTime = FrameTime;
        var bot = new Bot(game, seed);
        for (var deed = 0; ; deed++)
        {
            if (deed == lastDeed)
                Console.WriteLine();
            bot.Act();
            game.AssertNoErrors();
        }
    }

    protected override void Run(int seed, TrialReport report)
    {
        using var root = new TempFolder();
        var data = Directory.CreateDirectory(Path.Combine(root.Path, "data")).FullName;
        using (var start = SampleGames.All[seed % SampleGames.All.Count](seed))
            new SampleFolder(start.DataDirectory).CopyTo(data);

        var random = new SeededRandom(seed);
        var before = new SampleFolder(data);
        for (var kill = 0; kill < KillsPerSeed; kill++)
        {
            var playSeed = random.Next(int.MaxValue).ToString(CultureInfo.InvariantCulture);
            using (var victim = Self.Start([.. Self.Command, VictimCommand, data, playSeed], root.Path))
                Kill(victim, data, random);

            var after = new SampleFolder(data);
            AssertWhole(before, after);
            AssertNextLaunchPlaysOn(after, seed);
            report.Count("kills");
            report.Count("of them in the middle of a write", after.Files.Keys.Except(before.Files.Keys).Count(IsTorn));
            before = after;
        }
    }

    private static void Kill(Process victim, string data, SeededRandom random)
    {
        try
        {
            Assert.True(victim.StandardOutput.ReadLineAsync().Wait(Patience), "The victim hangs.");
            Thread.Sleep(random.Next(40));

            // Writing takes up little of the time, so every other kill lies in wait for it.
            var waited = Stopwatch.StartNew();
            var waitsForWrite = random.Next(2) == 0;
            while (waitsForWrite && !victim.HasExited && waited.Elapsed < Patience && !IsBeingWritten(data))
                Thread.Yield();

            if (victim.HasExited)
                Assert.Fail($"The victim ended by itself: {victim.StandardError.ReadToEnd()}");
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }
    }

    private static bool IsBeingWritten(string data) =>
        Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories).Any(IsTorn);

    private static bool IsTorn(string file) => Path.GetExtension(file) == ".tmp";

    private static void AssertWhole(SampleFolder before, SampleFolder after)
    {
        Assert.DoesNotContain(before.Files.Keys.Except(after.Files.Keys), lost => !IsTorn(lost));
        foreach (var (_, bytes) in after.Files.Where(file => Path.GetExtension(file.Key) == ".json"))
            JsonDocument.Parse(bytes).Dispose();
        if (before.Files.TryGetValue(DeviceId.FileName, out var id))
            Assert.Equal(id, after.Files[DeviceId.FileName]);
    }

    // On a copy, so that the next victim meets the folder just as the kill left it.
    private static void AssertNextLaunchPlaysOn(SampleFolder folder, int seed)
    {
        using var game = TestGame.Launch(SampleGames.Seeded(seed), folder.CopyTo);
        game.WaitForProfile();
        Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning);

        game.Host.FrameTime = FrameTime;
        game.AssertPlayable(new Bot(game, seed));
    }
}
