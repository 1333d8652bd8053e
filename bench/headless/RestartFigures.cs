/*
 * Measures heap growth over repeated puzzle restarts: Measure has a separate process call Perform,
 * which hands back the heap size before and after the series.
 */
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Zoradi.Harness;

namespace Zoradi.Benchmarks;

/// <summary>Whether a puzzle scene that has closed leaves anything behind.</summary>
internal static class RestartFigures
{
    private const int Restarts = 50;

    public static IEnumerable<Figure> Measure()
    {
        var (before, after) = Trial.Run<(long, long)>(nameof(RestartFigures), "");
        yield return new Figure("Managed heap after one restart of the puzzle", before / 1e6, "MB");
        // Growth from 80 MB to 82 MB is 2.5 %, which meets the target; a heap that shrank gives a
        // negative figure.
        yield return new Figure($"  its growth over {Restarts} more", 100.0 * (after - before) / before, "%").Under(5);
    }

    public static (long Before, long After) Perform()
    {
        using var game = TestGame.Resume();
        // One restart precedes the baseline, so that what the first one loads for good does not
        // count as growth.
        Restart(game);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < Restarts; i++)
            Restart(game);
        return (before, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static void Restart(TestGame game)
    {
        game.WaitForNextModule(() => game.WaitFor<PuzzleHudPanel>().Finish(PuzzleToken.Kind.Restart));
        game.Settle();
        game.Host.TakeScreenshot().Dispose();

        // What the headless host remembers for tests is not the game's.
        game.Sounds.Clear();
        // An error ends the trial, since heap sizes from a faulty game would mean little.
        if (game.TakeErrors() is [var error, ..])
            throw new InvalidOperationException($"The game logged: {error}");
    }
}
