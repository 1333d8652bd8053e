using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Zoradi.Harness;

namespace Zoradi.Benchmarks;

/// <summary>How long the game stands still to save every section of the profile.</summary>
internal static class SaveFigures
{
    // Few enough that the runtime does not optimize the code further than it would in a real game.
    private const int Saves = 15;

    /// <summary>A file system in memory, where a flush costs nothing.</summary>
    private const string MemoryDisk = "/dev/shm";

    public static IEnumerable<Figure> Measure()
    {
        var isInMemory = Directory.Exists(MemoryDisk);
        var times = Trial.Run<double[]>(nameof(SaveFigures), "", isInMemory ? ("TMPDIR", MemoryDisk) : null);
        var flush = isInMemory ? "flush aside" : "flush included";
        yield return new Figure($"Save with a full undo history, {flush}", times.Median(time => time), "ms").Under(8);
        yield return new Figure($"  the slowest of {Saves}", times.Max(), "ms");
    }

    /// <returns>The milliseconds of each save.</returns>
    public static double[] Perform()
    {
        using var game = TestGame.Resume(day: HeaviestNight.Day, board: Nights.FullOfShooters(level: 2));
        while (game.Session.RecordedStates.Count < game.Get<MergesConfig>().RecordedStepsLimit)
            game.Session.RecordAction(MergesAction.Recordable, game.Board);

        var profile = game.Get<ProfileService>();
        var times = new double[Saves];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            profile.Save(null);
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }
}
