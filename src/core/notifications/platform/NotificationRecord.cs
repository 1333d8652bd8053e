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
