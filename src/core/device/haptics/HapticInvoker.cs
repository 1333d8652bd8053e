namespace Korvelin.Core;

/// <summary>Plays a haptic effect when a control or an animation invokes it.</summary>
public sealed class HapticInvoker : Component
{
    private VibrationService _service = null!;

    public HapticType Type { get; init; } = HapticType.LightImpact;

    public void Construct(VibrationService service) => _service = service;

    public void InvokeHaptic() => _service.PerformHaptic(Type);
}
