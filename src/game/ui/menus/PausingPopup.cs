using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A popup that stops the puzzle's clock, and suspends a fast-forward for as long as it is open.</summary>
public abstract class PausingPopup<TResult> : Popup<TResult>
{
    private WaveController _wave = null!;
    private float _currentTimeScale;
    private bool _wasFastForwarding;

    protected AudioManager AudioManager { get; private set; } = null!;

    protected TimeScaleController TimeScaleController { get; private set; } = null!;

    public void Construct(AudioManager audioManager, TimeScaleController timeScaleController, WaveController wave) =>
        (AudioManager, TimeScaleController, _wave) = (audioManager, timeScaleController, wave);

    protected override void Initialize()
    {
        (_currentTimeScale, _wasFastForwarding) = (Time.Scale, _wave.AccelerationNight);
        Time.Scale = 1;
        base.Initialize();
        ApplyTimeScale();
        AudioManager.PlaySwish();
    }

    protected override void DeInitialize()
    {
        // The saved speed is out of date if its night has ended, or if something has set another since.
        var hasNightEnded = _wasFastForwarding && !_wave.AccelerationNight;
        if (!hasNightEnded && Time.Scale == 1)
            Time.Scale = _currentTimeScale;
        base.DeInitialize();
    }

    /// <summary>Stops the puzzle's clock. Only the pause menu starts it again.</summary>
    protected void ApplyTimeScale() => TimeScaleController.TimeScale.Value = 0;

    /// <summary>Leaves the game at its normal speed when the popup closes, whatever it was before.</summary>
    protected void DropFastForward() => Time.Scale = _currentTimeScale = 1;
}
