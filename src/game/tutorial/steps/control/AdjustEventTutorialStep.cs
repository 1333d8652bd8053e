namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Reports a milestone of the tutorial for attribution.</summary>
public sealed class AdjustEventTutorialStep(
    string id, CustomAdjustEvents events, TutorialAdjustEvent milestone, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    protected override void Act() => events.TrackTutorial(milestone);
}
