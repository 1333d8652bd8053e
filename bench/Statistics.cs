namespace Zoradi.Benchmarks;

/// <summary>Sums up a series of measurements.</summary>
internal static class Statistics
{
    /// <summary>The least of the values that this percentage of them do not exceed.</summary>
    public static double Percentile<T>(this IEnumerable<T> samples, double percent, Func<T, double> value)
    {
        var sorted = samples.Select(value).Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100) - 1];
    }

    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => samples.Percentile(50, value);
}
