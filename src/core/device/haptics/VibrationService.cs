namespace Korvelin.Core;

/// <summary>Plays haptic effects, if the device has them and the player wants them.</summary>
[RequireService(typeof(ProfileService))]
public sealed class VibrationService : Service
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

    protected override Flow InitializeAsync()
    {
        Enabled = _profile.Vibrations.Value && Supported;
        return Flow.Completed;
    }
}
