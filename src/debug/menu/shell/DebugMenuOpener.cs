namespace Korvelin.Core;

/// <summary>Opens the debug menu on F8, on three fingers held down, or when the device is shaken.</summary>
public sealed class DebugMenuOpener : IInitializable, ITickable
{
    private const int OpeningTouches = 3;
    private const float HoldSeconds = 1.5f;
    private const float AccelerometerUpdateInterval = 1 / 60f;
    private const float LowPassKernelWidthInSeconds = 1;
    private const float ShakeDetectionThreshold = 2;

    private DebugMenu _debugMenu = null!;
    private double _lastTapTime;
    private Vector3 _lowPassValue;

    public void Construct(DebugMenu debugMenu) => _debugMenu = debugMenu;

    public void Initialize() => _lowPassValue = Input.Current.Acceleration;

    public void Tick()
    {
        var input = Input.Current;
        if (input.Happened(InputKind.PointerDown))
            _lastTapTime = Time.Now;
        var isHeld = input.TouchCount == OpeningTouches && Time.Now - _lastTapTime > HoldSeconds;
        if (input.Happened(InputKind.PointerUp))
            _lastTapTime = 0;

        _lowPassValue = Maths.Lerp(
            _lowPassValue, input.Acceleration, AccelerometerUpdateInterval / LowPassKernelWidthInSeconds);
        var isShaken = Vector3.Distance(input.Acceleration, _lowPassValue) >= ShakeDetectionThreshold;

        if ((isHeld || isShaken || input.Happened(InputKind.KeyUp, Key.F8)) && !_debugMenu.Owner.IsActive)
            _debugMenu.Open();
    }
}
