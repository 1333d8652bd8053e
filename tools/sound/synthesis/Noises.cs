namespace Zoradi.Sound;

/// <summary>Unpitched sources. All chance is seeded, so every build renders the same clips.</summary>
internal static class Noises
{
    /// <summary>Air through a band that moves.</summary>
    public static Signal Air(double seconds, double fromHz, double toHz, double resonance = 1.5) =>
        White(seconds, (int)fromHz).BandPass(fromHz, toHz, resonance).LowPass(7000).Normalized();

    public static Signal Whoosh(double seconds, double fromHz, double toHz) =>
        Air(seconds, fromHz, toHz, 2.2).Swell(0.35);

    /// <summary>A blast that darkens as it dies.</summary>
    public static Signal Blast(double seconds, double fromHz) =>
        White(seconds, (int)fromHz).LowPass(fromHz, 90).Normalized().Drive(2).Struck();

    /// <summary>Small sounds at uneven times and pitches, growing fainter: rubble, coins, sparks, spray.</summary>
    public static Signal Scatter(int count, double seconds, double hz, Func<double, Signal> grain)
    {
        var random = new Random((int)hz + count);
        return Signal.Mix(Enumerable.Range(0, count).Select(i =>
        {
            var progress = (i + 0.7 * random.NextDouble()) / count;
            var pitch = hz * Math.Pow(2, 0.8 * (random.NextDouble() - 0.5));
            return (grain(pitch) * (1 - 0.8 * progress)).At(progress * seconds);
        }));
    }

    private static Signal White(double seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.Silence(seconds).Map((_, _) => 2 * random.NextDouble() - 1);
    }
}
