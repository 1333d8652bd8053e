/*
 * Shapes the spectrum of a signal and returns a new one. The pass methods all hand their
 * frequencies to Filter, which runs the samples in order through one loop with two state values,
 * while Drive bends each sample on its own.
 */
namespace Zoradi.Sound;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1 / √2, the highest resonance that leaves no bump at the cutoff.
    /// </summary>
    private const double FlatResonance = 0.707;

    /// <summary>Which part of the spectrum a filter lets through.</summary>
    private enum Pass { Low, Band, High }

    public static Signal LowPass(this Signal signal, double hz) => Filter(signal, Pass.Low, hz, hz, FlatResonance);

    public static Signal LowPass(this Signal signal, double fromHz, double toHz) =>
        Filter(signal, Pass.Low, fromHz, toHz, FlatResonance);

    public static Signal HighPass(this Signal signal, double hz) => Filter(signal, Pass.High, hz, hz, FlatResonance);

    public static Signal BandPass(this Signal signal, double fromHz, double toHz, double resonance) =>
        Filter(signal, Pass.Band, fromHz, toHz, resonance);

    /// <summary>Rounds off the peaks, adding the overtones that let small speakers carry a low sound.</summary>
    public static Signal Drive(this Signal signal, double amount) =>
        signal.Map((sample, _) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    private static Signal Filter(Signal signal, Pass pass, double fromHz, double toHz, double resonance)
    {
        var tuning = Math.Tan(Math.PI * fromHz / Signal.Rate);
        // The tuning is multiplied by this once per sample, reaching the target after the last;
        // equal frequencies give 1, a fixed filter.
        var glide = Math.Pow(Math.Tan(Math.PI * toHz / Signal.Rate) / tuning, 1.0 / signal.Length);
        var damping = 1 / resonance;
        double bandState = 0, lowState = 0;
        return signal.Map((sample, _) =>
        {
            // Solves for this sample's high part from the states the previous sample left, so both
            // states must be updated only after it.
            var high = (sample - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            tuning *= glide;
            // At its centre the raw band is as strong as the resonance, so multiplying by the
            // damping, its inverse, brings that peak to 1.
            return pass switch { Pass.Low => low, Pass.Band => band * damping, _ => high };
        });
    }
}
