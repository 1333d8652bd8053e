/*
 * Returns at once by day; otherwise waits for Visualizing to turn null, then pauses.
 */
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits out the night, if one is playing.</summary>
public sealed class WaitDayTutorialStep(string id, WaveController wave, CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    protected override async Flow Wait(CancellationToken cancellation)
    {
        // With no night to wait out there is nothing to settle, so the pause is skipped too.
        if (!wave.IsVisualizing)
            return;

        await Until(wave.Visualizing, night => night is null, cancellation);
        await Flow.Delay(SettleSeconds, cancellation);
    }
}
