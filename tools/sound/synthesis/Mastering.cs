namespace Zoradi.Sound;

/// <summary>Brings finished clips to their loudness while keeping their peaks clear of full scale.</summary>
internal static class Mastering
{
    private const double CeilingDecibels = -3;
    private const double SilenceDecibels = -48;
    private const double RumbleHz = 35;

    /// <summary>The ear hardly counts what lies below this towards loudness.</summary>
    private const double WeightingHz = 120;

    /// <summary>The ear judges a short sound by about this much of it.</summary>
    private const double MomentSeconds = 0.2;

    /// <summary>Levels an effect by its loudest moment, and trims its tail: the game waits on clip lengths.</summary>
    public static Signal Effect(Signal effect, double loudness)
    {
        var clean = effect.HighPass(RumbleHz).Normalized();
        var end = Array.FindLastIndex(clean.Samples, sample => Math.Abs(sample) > Amplitude(SilenceDecibels));
        var trimmed = clean.Resized(end + 1).Fade(0.001, 0.01);
        return trimmed * Gain(loudness, LoudestPower(trimmed, Signal.Frames(MomentSeconds)), trimmed.Peak);
    }

    /// <summary>Levels a loop by its average.</summary>
    public static Signal[] Loop(Signal[] channels, double loudness)
    {
        var power = channels.Average(channel => LoudestPower(channel, channel.Length));
        var gain = Gain(loudness, power, channels.Max(channel => channel.Peak));
        return [.. channels.Select(channel => channel * gain)];
    }

    private static double Gain(double loudness, double power, double peak) =>
        Math.Min(Amplitude(loudness) / Math.Sqrt(power), Amplitude(CeilingDecibels) / peak);

    private static double LoudestPower(Signal signal, int window)
    {
        var heard = signal.HighPass(WeightingHz).Samples;
        double energy = 0, loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return loudest / window;
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
