namespace Korvelin.Core;

/// <summary>Plays a haptic effect on every click of the button on the same object.</summary>
public sealed class Haptic : Component
{
    private VibrationService _service = null!;

    public HapticType Type { get; init; } = HapticType.LightImpact;

    public void Construct(VibrationService service) => _service = service;

    protected override void Start()
    {
        if (Type == HapticType.None)
            throw new InvalidOperationException("You have to set haptic type");

        Owner.Get<Button>().Clicked += () => _service.PerformHaptic(Type);
    }
}
