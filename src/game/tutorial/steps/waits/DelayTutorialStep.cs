namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits for seconds of the engine's time, which a pause does not hold.</summary>
public sealed class DelayTutorialStep(string id, float delay, CancellationToken token) : WaitingTutorialStep(id, token)
{
    protected override Flow Wait(CancellationToken cancellation) => Flow.Delay(delay, cancellation);
}
