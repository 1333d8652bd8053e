namespace Korvelin.Core;

/// <summary>Whether the player allows local notifications.</summary>
public enum NotificationAccessState
{
    NotAsked = 0,
    Granted = 1,
    Declined = 2,
}
