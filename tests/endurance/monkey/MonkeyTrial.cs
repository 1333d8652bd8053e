using Korvelin.Utilities;

namespace Zoradi.Tests.Endurance;

/// <summary>Lets the monkey loose in bursts. After each, a player must be able to take over and play on.</summary>
internal sealed class MonkeyTrial : Trial
{
    private const int EventsPerSeed = 4000;
    private const int LongestBurst = 1200;

    private static readonly int[] FrameRates = [30, 60, 144];

    public override string Name => "monkey";

    // Fifteen seeds in a row meet every sample game at every frame rate.
    protected override (int Short, int Long) Seeds => (15, 1_000_000 / EventsPerSeed);

    protected override void Run(int seed, TrialReport report)
    {
        using var game = SampleGames.All[seed % SampleGames.All.Count](seed);
        var frameTime = 1f / FrameRates[seed % FrameRates.Length];
        var random = new SeededRandom(seed);
        var (monkey, bot) = (new Monkey(game, random), new Bot(game, seed));
        while (monkey.Events < EventsPerSeed)
        {
            game.Host.FrameTime = frameTime;
            for (var end = monkey.Events + random.Next(LongestBurst); monkey.Events < end;)
            {
                monkey.Act();
                game.AssertNoErrors();
                game.AssertNoNegativeCounter();
            }

            // Whatever state it has left must also be one that a later launch can pick up.
            if (random.Next(6) == 0)
            {
                game.Restart(quit: random.Next(2) == 0);
                report.Count("relaunches");
                continue;
            }

            monkey.LetGo();
            game.AssertPlayable(bot);
            report.Count("takeovers");
            report.Count("calm days inspected", game.AssertNothingLeftOver() ? 1 : 0);
        }

        monkey.LetGo();
        game.AssertPlayable(bot);
        game.AssertDayCanEnd(bot);
        report.Count("events", monkey.Events);
    }
}
