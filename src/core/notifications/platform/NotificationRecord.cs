namespace Korvelin.Core;

/// <summary>A notification as the device's system holds it.</summary>
/// <param name="Number">The badge number; -1 is none.</param>
public record struct NotificationRecord(
    string? Title,
    string? Text,
    string? IntentData,
    int Number,
    bool ShouldAutoCancel,
    DateTime FireTime,
    string? SmallIcon,
    string? LargeIcon);

/// <summary>A notification together with the id and the channel that it was sent with.</summary>
public sealed record NotificationDelivery(NotificationRecord Record, int Id, string? Channel);

/// <summary>A channel as the device's system holds it.</summary>
public sealed record NotificationChannelRecord(
    string Id,
    string Name,
    string Description,
    int Importance,
    bool CanBypassDoNotDisturb,
    bool CanShowBadge,
    bool EnableLights,
    bool EnableVibration,
    IReadOnlyList<long>? VibrationPattern,
    int LockScreenVisibility);
