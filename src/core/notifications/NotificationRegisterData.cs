namespace Korvelin.Core;

/// <summary>A notification that the game wants scheduled whenever the player leaves. Its id is its identity.</summary>
public sealed record NotificationRegisterData(int? Id, NotificationType Type, IGameNotification Notification)
{
    /// <summary>The time of day for a simple notification, the delay for a flexible one.</summary>
    public TimeSpan Time { get; init; }

    /// <summary>Whether to send on a given day.</summary>
    public Func<DateTime, bool>? Condition { get; init; }

    /// <summary>Runs after each attempt to send, also one that the condition refused.</summary>
    public Action? OnScheduledAction { get; init; }

    public bool Reschedule { get; init; }

    public bool Equals(NotificationRegisterData? other) => other is not null && Id == other.Id;

    public override int GetHashCode() => Id.GetHashCode();
}
