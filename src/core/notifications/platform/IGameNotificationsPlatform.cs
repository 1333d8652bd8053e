namespace Korvelin.Core;

/// <summary>An operating system's local notifications.</summary>
public interface IGameNotificationsPlatform
{
    /// <summary>A notification was delivered while the application runs.</summary>
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    /// <summary>Withdraws one that is scheduled.</summary>
    void CancelNotification(int id);

    /// <summary>Removes one that is displayed.</summary>
    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the application, if one did.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();

    Flow<bool> RequestAccess();
}

/// <summary>A notification platform, in terms of its own kind of notification.</summary>
public interface IGameNotificationsPlatform<TNotification> : IGameNotificationsPlatform
    where TNotification : class, IGameNotification
{
    new TNotification CreateNotification();

    void ScheduleNotification(TNotification gameNotification);

    new TNotification? GetLastNotification();
}
