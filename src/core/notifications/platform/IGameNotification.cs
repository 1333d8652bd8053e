namespace Korvelin.Core;

/// <summary>One local notification, on whichever platform.</summary>
public interface IGameNotification
{
    /// <summary>Null until it is scheduled or given one.</summary>
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    /// <summary>Handed back when the notification opens the application.</summary>
    string? Data { get; set; }

    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    /// <summary>Whether a tap dismisses it.</summary>
    bool ShouldAutoCancel { get; set; }

    /// <summary>In local time.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>Whether it has been handed to the platform.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }
}
