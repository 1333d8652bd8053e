namespace Korvelin.Core;

/// <summary>A notification that belongs to no platform: the template of a registered one.</summary>
public sealed class NotificationMock : IGameNotification
{
    public int? Id { get; set; }

    public string? Title { get; set; }

    public string? Body { get; set; }

    public string? Subtitle { get; set; }

    public string? Data { get; set; }

    public string? Group { get; set; }

    public int? BadgeNumber { get; set; }

    public bool ShouldAutoCancel { get; set; }

    public DateTime? DeliveryTime { get; set; }

    public bool Scheduled => false;

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }
}
