namespace Zoradi.Sound;

/// <summary>Shapes of loudness over time. Each begins and ends at silence, so nothing clicks.</summary>
internal static class Envelopes
{
    /// <summary>A decay by 60 dB, as a power of e.</summary>
    public const double FullDecay = 6.9;

    public static Signal Fade(this Signal signal, double attack, double release) =>
        signal.Map((sample, t) => sample * Ease(t / attack) * Ease((signal.Seconds - t) / release));

    /// <summary>Starts at full strength and dies away over the signal's length.</summary>
    public static Signal Struck(this Signal signal, double attack = 0.003) =>
        signal.Map((sample, t) => sample * Math.Exp(-FullDecay * t / signal.Seconds)).Fade(attack, 0.005);

    /// <summary>Grows until the given share of the length has passed, then shrinks.</summary>
    public static Signal Swell(this Signal signal, double crest = 0.5) =>
        signal.Fade(signal.Seconds * crest, signal.Seconds * (1 - crest));

    public static Signal Flutter(this Signal signal, double hz, double depth) =>
        signal.Map((sample, t) => sample * (1 - depth * (0.5 + 0.5 * Math.Sin(Math.Tau * hz * t))));

    public static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
