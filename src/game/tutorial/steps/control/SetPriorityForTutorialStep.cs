namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Takes priority for a tutorial, queueing behind any other that has it, or releases it.</summary>
public sealed class SetPriorityForTutorialStep(
    string id, TutorialType type, ITutorialManager manager, bool isPriority, CancellationToken token)
    : PriorityTutorialStep(id, type, token)
{
    protected override void Act()
    {
        if (isPriority)
            manager.SetPriorityTutorial(TutorialType);
        else
            manager.RemovePriorityTutorial(TutorialType);
    }
}
