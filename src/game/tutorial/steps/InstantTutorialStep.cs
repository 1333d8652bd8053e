namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>A step that is done as soon as it has acted.</summary>
public abstract class InstantTutorialStep(string id, CancellationToken token) : TutorialStep(id, token)
{
    public sealed override Flow Apply()
    {
        Act();
        return Flow.Completed;
    }

    protected abstract void Act();
}
