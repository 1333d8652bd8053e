/*
 * Gates haptic requests behind one switch that is kept in three places: a local flag, the device
 * and the player's profile. Initialization takes the switch from the profile, so Construct must
 * have supplied the profile and the device before it. PerformHaptic then drops requests while the
 * local flag is off.
 */
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Plays haptic effects, if the device has them and the player wants them.</summary>
[RequireService(typeof(ProfileService))]
public sealed class VibrationService : Service, IDebugEntry
{
    private CommonProfile _profile = null!;
    private IHaptics _haptics = null!;
    private bool _hapticsActive;

    public bool Enabled
    {
        get => _hapticsActive;
        set
        {
            _hapticsActive = value;
            _haptics.Enabled = value;
            _profile.Vibrations.Value = value;
        }
    }

    public bool Supported => _haptics.Supported;

    public void Construct(CommonProfile profile, IHaptics haptics)
    {
        _profile = profile;
        _haptics = haptics;
    }

    public void PerformHaptic(HapticType type)
    {
        if (_hapticsActive)
            _haptics.Play(type.ToNativeType());
    }

    public DebugEntryResult Draw(Prefs prefs)
    {
        using var section = GUITools.BeginSectionScope("Vibrations");
        Gui.Enabled = Supported;
        foreach (var type in Enum.GetValues<HapticType>())
        {
            if (type != HapticType.None && Gui.Button($"{type}"))
                PerformHaptic(type);
        }

        Gui.Enabled = true;
        return DebugEntryResult.Nothing;
    }

    protected override Flow InitializeAsync()
    {
        // Going through the setter also writes the result back, so a profile that wants vibrations
        // is set to off on a device without support.
        Enabled = _profile.Vibrations.Value && Supported;
        return Flow.Completed;
    }
}
