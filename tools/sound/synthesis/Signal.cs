namespace Zoradi.Sound;

/// <summary>One channel of sound. <c>+</c> mixes two signals and <c>*</c> sets a gain; both make a new one.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => Samples.Max(MathF.Abs);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Frames(seconds)]);

    public static Signal Mix(IEnumerable<Signal> signals) => signals.Aggregate((mix, next) => mix + next);

    public static Signal operator +(Signal a, Signal b)
    {
        var mix = a.Resized(Math.Max(a.Length, b.Length));
        mix.Add(b, 0, 1);
        return mix;
    }

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Passes each sample and its time in seconds through a function, in order.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var result = new float[Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)change(Samples[i], i * (1.0 / Rate));
        return new(result);
    }

    /// <summary>The same sound, starting later.</summary>
    public Signal At(double seconds) => new([.. new float[Frames(seconds)], .. Samples]);

    public Signal Normalized() => this * (1 / Peak);

    /// <summary>A copy that is cut short or padded with silence.</summary>
    public Signal Resized(int length)
    {
        var result = new float[length];
        Array.Copy(Samples, result, Math.Min(Length, length));
        return new(result);
    }

    /// <summary>Mixes a sound into this one, in place. What runs past the end comes in at the beginning.</summary>
    public void Add(Signal sound, int start, double gain)
    {
        var position = start % Length;
        foreach (var sample in sound.Samples)
        {
            Samples[position] += sample * (float)gain;
            if (++position == Length)
                position = 0;
        }
    }
}
