/*
 * Translates each haptic effect of the game into the device effect of the same name, which
 * VibrationService does just before playing.
 */
namespace Korvelin.Core;

/// <summary>Maps the game's haptic effects to the device's.</summary>
public static class HapticTypeExtensions
{
    /// <summary>
    /// A value without an arm, such as (HapticType)10, throws, so a new member of the enum needs an
    /// arm here too.
    /// </summary>
    public static NativeHaptic ToNativeType(this HapticType type) => type switch
    {
        HapticType.None => NativeHaptic.None,
        HapticType.Selection => NativeHaptic.Selection,
        HapticType.Success => NativeHaptic.Success,
        HapticType.Warning => NativeHaptic.Warning,
        HapticType.Failure => NativeHaptic.Failure,
        HapticType.LightImpact => NativeHaptic.LightImpact,
        HapticType.MediumImpact => NativeHaptic.MediumImpact,
        HapticType.HeavyImpact => NativeHaptic.HeavyImpact,
        HapticType.RigidImpact => NativeHaptic.RigidImpact,
        HapticType.SoftImpact => NativeHaptic.SoftImpact,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
