using System.Collections.Concurrent;

namespace Zoradi.Tests.Endurance;

/// <summary>An ordeal that a seed decides, and that is run for many seeds.</summary>
internal abstract class Trial
{
    /// <summary>Set to 1 by <c>./test --long</c>.</summary>
    private const string LongRunVariable = "ZORADI_LONG_RUN";

    public abstract string Name { get; }

    /// <summary>How many seeds the everyday run and the long run take.</summary>
    protected abstract (int Short, int Long) Seeds { get; }

    public static Trial? Named(string name) =>
        Array.Find<Trial>([new MonkeyTrial(), new KillTrial(), new DamageTrial()], trial => trial.Name == name);

    public TrialReport Run() =>
        Run(1, Environment.GetEnvironmentVariable(LongRunVariable) == "1" ? Seeds.Long : Seeds.Short);

    /// <param name="onFailure">Hears of each failure as it happens. The other seeds still run.</param>
    public TrialReport Run(int firstSeed, int lastSeed, Action<string>? onFailure = null)
    {
        var report = new TrialReport(Name);
        var seeds = Enumerable.Range(firstSeed, lastSeed - firstSeed + 1);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering), options, seed =>
        {
            try
            {
                Run(seed, report);
            }
            catch (Exception error)
            {
                var failure = $"Failed; repeat it with the arguments \"{Name} {seed}\". {error}";
                report.Failures.Enqueue(failure);
                onFailure?.Invoke(failure);
            }
        });
        return report;
    }

    protected abstract void Run(int seed, TrialReport report);
}
