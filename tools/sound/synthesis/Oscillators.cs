namespace Zoradi.Sound;

/// <summary>Pitched sources.</summary>
internal static class Oscillators
{
    private const double HighestPartialHz = 14000;

    /// <summary>A sine that slides from one pitch to another.</summary>
    public static Signal Glide(double seconds, double fromHz, double toHz) =>
        Tone(seconds, t => fromHz * Math.Pow(toHz / fromHz, t / seconds), 1);

    /// <summary>A tone whose pitch follows a curve over time, with the given strength for each harmonic.</summary>
    public static Signal Tone(double seconds, Func<double, double> hz, params double[] harmonics)
    {
        double phase = 0;
        return Signal.Silence(seconds).Map((_, t) =>
        {
            phase += Math.Tau * hz(t) / Signal.Rate;
            var (sine, cosine) = Math.SinCos(phase);
            double sum = 0, previous = 0;
            foreach (var strength in harmonics)
            {
                sum += strength * sine;
                // Each harmonic's sine follows from the two before it, far faster than Math.Sin.
                (previous, sine) = (sine, 2 * cosine * sine - previous);
            }

            return sum;
        });
    }

    /// <summary>The harmonics of a buzzing, saw-like tone.</summary>
    public static double[] Buzz(int count) => [.. Enumerable.Range(1, count).Select(n => 0.6 / n)];

    /// <summary>A pitch with a vibrato that sets in gradually, as a player's does.</summary>
    public static Func<double, double> Vibrato(double hz, double depth) =>
        t => hz * (1 + depth * Envelopes.Ease(t / 0.4) * Math.Sin(Math.Tau * 5.2 * t));

    /// <summary>A struck body: modes at ratios of its pitch, each ringing for its share of the time.</summary>
    public static Signal Modal(double hz, double seconds, params (double Ratio, double Gain, double Ring)[] modes)
    {
        var body = Signal.Silence(seconds);
        foreach (var (ratio, gain, ring) in modes.Where(mode => mode.Ratio * hz < HighestPartialHz))
        {
            var decay = Math.Exp(-Envelopes.FullDecay / (body.Length * ring));
            var turn = System.Numerics.Complex.FromPolarCoordinates(decay, Math.Tau * hz * ratio / Signal.Rate);
            System.Numerics.Complex swing = gain;
            for (var i = 0; i < Math.Min(body.Length, 2 * ring * body.Length); i++, swing *= turn)
                body.Samples[i] += (float)swing.Imaginary;
        }

        return body.Fade(0.002, 0.005).Normalized();
    }
}
