namespace Korvelin.Core;

/// <summary>The device's notification system, as far as the framework uses it.</summary>
public interface IAndroidNotificationCenter
{
    event Action<NotificationDelivery>? Received;

    /// <summary>The notification whose tap opened the application, if there is one.</summary>
    NotificationDelivery? LastIntent { get; }

    void RegisterChannel(NotificationChannelRecord channel);

    /// <summary>Schedules a notification, in place of any that has the same id.</summary>
    /// <param name="id">Null lets the system choose.</param>
    /// <returns>The id it is known by.</returns>
    int Send(NotificationRecord record, string? channel, int? id);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}
