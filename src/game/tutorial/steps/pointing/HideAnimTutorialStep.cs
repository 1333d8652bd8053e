namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Hides the hints that have been shown.</summary>
public sealed class HideAnimTutorialStep(string id, TutorialAnimationController hints, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    protected override void Act() => hints.HideAnim();
}
