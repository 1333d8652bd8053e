/*
 * Construct writes a duration and an amplitude for each impact into the haptics' table, taking
 * both from VibrationExtensions.
 */
using Korvelin.Core;

namespace Quennet.Zoradi;

/// <summary>Tunes the motor's three impacts to the game's gentle values.</summary>
public sealed class VibrationController
{
    private IHaptics _haptics = null!;

    public void Construct(IHaptics haptics)
    {
        _haptics = haptics;
        SetVibrationIntensity(HapticType.LightImpact);
        SetVibrationIntensity(HapticType.MediumImpact);
        SetVibrationIntensity(HapticType.HeavyImpact);
    }

    public void SetVibrationIntensity(HapticType type)
    {
        // Other types are left alone, as VibrationExtensions would give them zero for both values
        // and overwrite their entry with silence.
        if (type is HapticType.LightImpact or HapticType.MediumImpact or HapticType.HeavyImpact)
            _haptics.Impacts[type.ToNativeType()] = (type.GetDuration(), type.GetAmplitude());
    }
}
