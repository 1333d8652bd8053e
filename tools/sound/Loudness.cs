namespace Zoradi.Sound;

/// <summary>Target levels in dB below full scale. The more often a sound is heard, the quieter it is.</summary>
internal static class Loudness
{
    public const double Ambience = -33;
    public const double Music = -23;
    public const double Frequent = -24;
    public const double Normal = -20;
    public const double Prominent = -17;
}
