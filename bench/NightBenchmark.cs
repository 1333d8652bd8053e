using BenchmarkDotNet.Attributes;
using Quennet.Puzzles.Merges;
using Zoradi.Harness;

namespace Zoradi.Benchmarks;

/// <summary>
/// The 284 dragons of day 49 against a board full of shooters, night after night. A step is a thirtieth of a second, so
/// the budget of 500 times real time is 66 µs a step.
/// </summary>
public class NightBenchmark
{
    private const int Day = 49;
    private const int Steps = 6000;

    private MergesState _board = null!;

    /// <summary>Weak shooters let the whole swarm onto the board; strong ones shoot all the time.</summary>
    [Params(1, 2, 4)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup() => _board = Nights.FullOfShooters(Level);

    [Benchmark(OperationsPerInvoke = Steps)]
    public void SimulatedStep()
    {
        for (var (steps, seed) = (0, 0); steps < Steps; seed++)
        {
            var night = Nights.Of(_board, Day, seed);
            while (steps < Steps && night.TryCalcNextState())
                steps++;
        }
    }
}
