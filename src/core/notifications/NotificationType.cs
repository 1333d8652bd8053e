namespace Korvelin.Core;

/// <summary>What the time of a registered notification means.</summary>
public enum NotificationType
{
    /// <summary>Daily, at a time of day.</summary>
    Simple = 0,

    /// <summary>Once, a delay after the player has left.</summary>
    Flexible = 1,
}
