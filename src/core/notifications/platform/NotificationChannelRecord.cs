namespace Korvelin.Core;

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
