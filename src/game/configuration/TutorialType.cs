/*
 * Gives the tutorial configuration fixed values by which to name lessons.
 */
namespace Quennet.Zoradi;

/// <summary>The scripted tutorials.</summary>
public enum TutorialType
{
    MainTutorial = 0,
    NightTutorial = 1,
    BossesTutorial = 2,
    DamageTutorial = 3,
}
