namespace Korvelin.Core;

/// <summary>A notification that the service has accepted and that has not been delivered yet.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } =
        notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>Whether it is scheduled again after the platform's notifications have been cleared.</summary>
    public bool Reschedule { get; set; }
}
