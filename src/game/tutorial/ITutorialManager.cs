namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>What scenarios and steps see of the manager: the turn-taking of tutorials that run side by side.</summary>
public interface ITutorialManager
{
    /// <summary>Raised whenever a tutorial completes, before progress is saved and the next ones start.</summary>
    event Action? OnTutorialCompleted;

    /// <summary>Ends when the step may start. Only a priority step of another tutorial than the holder waits.</summary>
    Flow CanApplyStep(TutorialStep step);

    void SetPriorityTutorial(TutorialType type);

    void RemovePriorityTutorial(TutorialType type);
}
