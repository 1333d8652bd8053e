using Korvelin.Core;

namespace Quennet.Zoradi;

/// <summary>How long and how strong the game's impacts are, in the motor's own units.</summary>
public static class VibrationExtensions
{
    public static long GetDuration(this HapticType type) => ImpactOf(type).Duration;

    public static int GetAmplitude(this HapticType type) => ImpactOf(type).Amplitude;

    private static (long Duration, int Amplitude) ImpactOf(HapticType type) => type switch
    {
        HapticType.LightImpact => (5, 10),
        HapticType.MediumImpact => (10, 30),
        HapticType.HeavyImpact => (20, 60),
        _ => (0, 0),
    };
}
