using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Zoradi.Harness;

namespace Zoradi.Benchmarks;

/// <summary>The speed of the rules alone, by day and by night, with no engine.</summary>
internal static class RuleFigures
{
    // Short games from a fresh board, because an old one silts up with top-level pieces and stops cascading.
    private const int MovesInGame = 200;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(2);
    private static readonly Direction[] Sides = [Direction.Left, Direction.Top, Direction.Right, Direction.Bottom];

    public static IEnumerable<Figure> Measure()
    {
        var (config, random) = (new MergesConfig(), new SeededRandom(1));
        var movesPerSecond = PerSecond(() => PlayGame(config, random));
        yield return new Figure("Random moves, cascades included", movesPerSecond, "a second")
            .AtLeast(50_000);

        foreach (var level in HeaviestNight.ShooterLevels)
        {
            var board = Nights.FullOfShooters(level);
            var speed = PerSecond(() => SimulateNight(board, random));
            yield return new Figure($"Day 49 simulated, shooters of level {level}, against real time", speed, "times")
                .AtLeast(500);
        }
    }

    /// <param name="work">Does some work, and says how much.</param>
    private static double PerSecond(Func<double> work)
    {
        Repeat(WarmUp);
        return Repeat(Measured);

        double Repeat(TimeSpan duration)
        {
            var (clock, done) = (Stopwatch.StartNew(), 0d);
            while (clock.Elapsed < duration)
                done += work();
            return done / clock.Elapsed.TotalSeconds;
        }
    }

    /// <returns>The moves made.</returns>
    private static double PlayGame(MergesConfig config, SeededRandom random)
    {
        var game = new MergesGame(config, random.Next(int.MaxValue));
        game.InitializeGame();
        game.NormalizeGrid(MergesAction.None);
        for (var move = 0; move < MovesInGame; move++)
        {
            var from = (random.Next(config.Columns), random.Next(config.Rows));
            game.SwapCells(from, from.GetNeighbor(Sides.GetRandom(random)), waitTime: 0, isOperation: false);
        }

        return MovesInGame;
    }

    /// <returns>The seconds that the night would last on screen.</returns>
    private static double SimulateNight(MergesState board, SeededRandom random)
    {
        var (night, seconds) = (Nights.Of(board, HeaviestNight.Day, random.Next(int.MaxValue)), 0d);
        while (night.TryCalcNextState())
            seconds += night.DeltaTime;
        return seconds;
    }
}
