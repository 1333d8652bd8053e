using R3;

namespace Korvelin.Core;

/// <summary>Checks a count that came from a file, where it may have become negative or absurd.</summary>
public static class StoredCount
{
    /// <summary>More than any player gathers, and far enough from overflow to be added to and multiplied.</summary>
    public const int Most = 100_000_000;

    public static bool IsSound(int count) => count is >= 0 and <= Most;

    public static int Mended(int count) => Math.Clamp(count, 0, Most);

    public static void Mend(params IEnumerable<ReactiveProperty<int>> counters)
    {
        foreach (var counter in counters)
            counter.Value = Mended(counter.Value);
    }
}
