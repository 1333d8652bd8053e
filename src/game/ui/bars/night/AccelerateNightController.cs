using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Fast-forwards a night by raising the engine's time scale.</summary>
public sealed class AccelerateNightController : IDisposable
{
    private WaveController _waveController = null!;
    private TimeScaleController _timeScaleController = null!;

    /// <summary>Stops the ramp under way.</summary>
    public CancellationTokenSource? CancellationTokenSource { get; set; }

    // A pausing popup holds the speed at 1 while it is open, and the puzzle's clock stands still until the game has
    // resumed: only then does the night, and with it the ramp, go on.
    private bool IsPaused => _timeScaleController.TimeScale.Value == 0;

    public void Construct(WaveController waveController, TimeScaleController timeScaleController) =>
        (_waveController, _timeScaleController) = (waveController, timeScaleController);

    /// <param name="duration">Scaled seconds, so the ramp hastens itself.</param>
    public async Flow AccelerationTimeScale(float targetTimeScale, float duration)
    {
        var start = Time.Scale;
        for (var elapsed = 0f; elapsed < duration && CancellationTokenSource?.IsCancellationRequested != true;)
        {
            if (!IsPaused)
            {
                elapsed += Time.Delta;
                Time.Scale = Maths.Lerp(start, targetTimeScale, elapsed / duration);
            }

            await Flow.NextFrame();
        }
    }

    public void ChangeNightAccelerationState(bool state) => _waveController.AccelerationNight = state;

    public void OnNightFinished()
    {
        CancellationTokenSource?.Cancel();
        ChangeNightAccelerationState(false);
        Time.Scale = 1;
    }

    // The time scale is the engine's, and would otherwise outlast a scene that closes at night.
    public void Dispose() => OnNightFinished();
}
