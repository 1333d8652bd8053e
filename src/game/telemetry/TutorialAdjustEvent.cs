namespace Quennet.Zoradi;

/// <summary>The attribution milestones that a tutorial step can report.</summary>
public enum TutorialAdjustEvent
{
    MainTutorialCompleted = 0,
}
