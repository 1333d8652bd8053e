namespace Korvelin.Platform;

/// <summary>Converts between mixer levels and the factor a sample is multiplied by.</summary>
public static class Decibels
{
    /// <summary>The level at and below which nothing is heard.</summary>
    public const float Silence = -80f;

    public static float ToGain(float level) => level <= Silence ? 0f : MathF.Pow(10f, level / 20f);

    public static float FromGain(float gain) => gain <= 0f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(gain));
}
