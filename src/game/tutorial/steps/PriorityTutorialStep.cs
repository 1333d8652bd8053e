namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>A step that is held back while another tutorial than its own has priority.</summary>
public abstract class PriorityTutorialStep(string id, TutorialType type, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    public TutorialType TutorialType => type;
}
