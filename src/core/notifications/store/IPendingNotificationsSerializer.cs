namespace Korvelin.Core;

/// <summary>Keeps the scheduled notifications between runs.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IReadOnlyList<PendingNotification> notifications);

    /// <returns>Null when nothing usable is stored.</returns>
    IReadOnlyList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}
