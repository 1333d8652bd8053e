/*
 * Maps the platform-neutral notification onto a NotificationRecord, which stores most of its
 * values. The id, channel and scheduled flag are kept beside the record, because the notification
 * center takes or returns them separately.
 */
namespace Korvelin.Core;

/// <summary>A game notification that is backed by a record of the device's notification system.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    /// <summary>
    /// Stands in the record for a missing badge number, so setting null writes -1 and reading -1
    /// gives null.
    /// </summary>
    private const int NoBadge = -1;

    private NotificationRecord _record;

    public AndroidGameNotification()
    {
    }

    internal AndroidGameNotification(NotificationDelivery delivery) =>
        (_record, Id, DeliveredChannel) = (delivery.Record, delivery.Id, delivery.Channel);

    public NotificationRecord Record => _record;

    public string? DeliveredChannel { get; set; }

    public int? Id { get; set; }

    public string? Title { get => _record.Title; set => _record.Title = value; }

    public string? Body { get => _record.Text; set => _record.Text = value; }

    /// <summary>The system has no place for one, so it is dropped.</summary>
    public string? Subtitle { get => null; set { } }

    public string? Data { get => _record.IntentData; set => _record.IntentData = value; }

    /// <summary>
    /// An alias of the channel: setting a group changes where the notification is sent.
    /// </summary>
    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }

    public int? BadgeNumber
    {
        get => _record.Number == NoBadge ? null : _record.Number;
        set => _record.Number = value ?? NoBadge;
    }

    public bool ShouldAutoCancel { get => _record.ShouldAutoCancel; set => _record.ShouldAutoCancel = value; }

    /// <summary>
    /// The record needs a time, so setting null throws although the interface allows it.
    /// </summary>
    public DateTime? DeliveryTime
    {
        get => _record.FireTime;
        set => _record.FireTime = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// Set by the platform once the center has accepted the notification.
    /// </summary>
    public bool Scheduled { get; internal set; }

    public string? SmallIcon { get => _record.SmallIcon; set => _record.SmallIcon = value; }

    public string? LargeIcon { get => _record.LargeIcon; set => _record.LargeIcon = value; }
}
