/*
 * Turns the wave controller's start event into an observable and ends at its first notification.
 */
using Quennet.Zoradi.Modules.Puzzle.Waves;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits for the next night to begin.</summary>
public sealed class WaitNightTutorialStep(string id, WaveController wave, CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    protected override Flow Wait(CancellationToken cancellation)
    {
        // An event replays nothing, so a night already under way when the step starts does not end
        // the wait.
        var nightfalls = Observable.FromEvent(
            handler => wave.OnVisualizationStarted += handler,
            handler => wave.OnVisualizationStarted -= handler,
            CancellationToken.None);
        return Until(nightfalls, _ => true, cancellation);
    }
}
