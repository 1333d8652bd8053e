using System.Collections.Concurrent;

namespace Zoradi.Tests.Endurance;

/// <summary>What a trial has really done, over all its seeds, and what went wrong.</summary>
internal sealed class TrialReport(string trial)
{
    private readonly ConcurrentDictionary<string, int> _counts = [];

    public ConcurrentQueue<string> Failures { get; } = [];

    public void Count(string what, int times = 1) => _counts.AddOrUpdate(what, times, (_, sum) => sum + times);

    public override string ToString()
    {
        var counts = _counts.OrderByDescending(count => count.Value).Select(count => $"{count.Value} {count.Key}");
        return $"{trial}: {string.Join(", ", counts.Append($"{Failures.Count} seeds failed"))}";
    }
}
