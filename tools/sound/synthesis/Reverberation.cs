namespace Zoradi.Sound;

/// <summary>A stone hall: damped echoes side by side, smeared by all-pass stages.</summary>
internal static class Reverberation
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;

    // In samples. Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1087, 1213, 1327, 1459, 1583, 1721];
    private static readonly int[] DiffuserDelays = [563, 379, 211];

    /// <summary>Adds a tail of the given length. Two channels with different spreads sound wide.</summary>
    public static Signal Reverb(this Signal dry, double seconds, double amount = 0.2, int spread = 0)
    {
        var result = dry.Resized(dry.Length + Signal.Frames(seconds));
        var input = result.HighPass(180).Samples;
        var wet = new float[input.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(input, wet, delay + spread, seconds);
        foreach (var delay in DiffuserDelays)
            Diffuse(wet, delay + spread);
        result.Add(new Signal(wet), 0, amount / Math.Sqrt(EchoDelays.Length));
        return result;
    }

    private static void AddEchoes(float[] input, float[] wet, int delay, double seconds)
    {
        var feedback = (float)Math.Exp(-Envelopes.FullDecay * delay / Signal.Frames(seconds));
        var line = new float[delay];
        float damped = 0;
        for (int i = 0, slot = 0; i < input.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            damped = line[slot] * (1 - Damping) + damped * Damping;
            wet[i] += damped;
            line[slot] = input[i] + damped * feedback;
        }
    }

    private static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var fed = wet[i] + line[slot] * Diffusion;
            wet[i] = line[slot] - fed * Diffusion;
            line[slot] = fed;
        }
    }
}
