/*
 * Keeps templates of notifications and turns them into real ones each time focus is lost. The
 * Register methods translate the texts and store a template under a new id.
 * ScheduleRegisteredNotifications then expands each simple one into a notification per day and
 * each flexible one into a single notification, and passes them to ScheduleNotification.
 */
namespace Korvelin.Core;

// The notifications that the game asks for once, to be sent again after every visit.
public sealed partial class NotificationService
{
    private readonly List<NotificationRegisterData> _registeredNotifications = [];

    /// <summary>Registers a daily notification at a time of day. Title and body may be localization keys.</summary>
    /// <returns>The id to unregister it by.</returns>
    public int RegisterSimpleNotification(
        string title,
        string? body,
        TimeSpan time,
        string? data,
        Func<DateTime, bool>? condition = null,
        Action? onScheduledAction = null) =>
        Register(NotificationType.Simple, Template(title, body, data), time, condition, onScheduledAction);

    public int RegisterSimpleNotification(
        string title,
        TimeSpan time,
        string? data,
        Func<DateTime, bool>? condition = null,
        Action? onScheduledAction = null) =>
        RegisterSimpleNotification(title, null, time, data, condition, onScheduledAction);

    /// <summary>Registers a notification that is due a delay after each time the player leaves.</summary>
    /// <returns>The id to unregister it by.</returns>
    public int RegisterFlexibleNotification(
        string title,
        string? body,
        TimeSpan time,
        string? data,
        Func<DateTime, bool>? condition = null,
        Action? onScheduledAction = null) =>
        Register(NotificationType.Flexible, Template(title, body, data), time, condition, onScheduledAction);

    public int RegisterFlexibleNotification(
        string title,
        TimeSpan time,
        string? data,
        Func<DateTime, bool>? condition = null,
        Action? onScheduledAction = null) =>
        RegisterFlexibleNotification(title, null, time, data, condition, onScheduledAction);

    /// <summary>
    /// Removes only the registration, so notifications already made from it stay until they are
    /// cancelled. An unknown id changes nothing.
    /// </summary>
    public void UnregisterNotification(int id) => _registeredNotifications.RemoveAll(registered => registered.Id == id);

    /// <summary>
    /// Requires an initialized service, since cancelling throws otherwise and the registrations are
    /// then left as they were.
    /// </summary>
    public void ClearRegisteredNotifications()
    {
        CancelAllNotifications();
        _registeredNotifications.Clear();
    }

    private int Register(
        NotificationType type,
        NotificationMock template,
        TimeSpan time,
        Func<DateTime, bool>? condition,
        Action? onScheduled)
    {
        // This id is unique among registrations only. The notifications sent from the template get
        // ids of their own, so it is no use to CancelNotification.
        var id = NotificationIds.Next(_registeredNotifications.Select(registered => registered.Id));
        _registeredNotifications.Add(new NotificationRegisterData(id, type, template)
        {
            Time = time,
            Condition = condition,
            OnScheduledAction = onScheduled,
        });
        return id;
    }

    /// <summary>
    /// Texts are translated at registration, so a later change of language does not reach templates
    /// that already exist.
    /// </summary>
    private NotificationMock Template(string title, string? body, string? data) => new()
    {
        Title = Translate(title),
        Body = Translate(body),
        Group = ChannelId,
        SmallIcon = _config.SmallIconName,
        LargeIcon = _config.LargeIconName,
        Data = data,
    };

    /// <summary>
    /// Falls back to the term itself when there is no localizer or no translation, which lets
    /// callers pass plain text instead of a key.
    /// </summary>
    private string? Translate(string? term) =>
        term is not null && _localizer is not null && _localizer.TryTranslate(term, out var text) ? text : term;

    private void ScheduleRegisteredNotifications()
    {
        // Without this, each loss of focus would add another copy of every notification.
        CancelAllNotifications();

        var now = Time.LocalNow;
        var lastDay = now.AddMonths(_config.MonthCountToSchedule).Date;
        // Both ends are included. With a month count of 1, leaving on 15 March covers 15 March to
        // 15 April, which is 32 notifications for each simple registration without a condition. A
        // count of 0 covers today only.
        for (var day = now.Date; day <= lastDay; day = day.AddDays(1))
            SendAll(NotificationType.Simple, day);
        SendAll(NotificationType.Flexible, now);
    }

    private void SendAll(NotificationType type, DateTime from)
    {
        // FindAll returns a new list, so a condition or callback may register or unregister
        // without breaking the loop.
        foreach (var registered in _registeredNotifications.FindAll(registered => registered.Type == type))
        {
            // A missing condition yields null, which counts as consent. Simple registrations are
            // asked with midnight of the day, flexible ones with the current moment.
            if (registered.Condition?.Invoke(from) != false)
                SendNotification(registered, from + registered.Time);
            registered.OnScheduledAction?.Invoke();
        }
    }

    private void SendNotification(NotificationRegisterData registered, DateTime deliveryTime)
    {
        var template = registered.Notification;
        // The template cannot be sent itself, because the platform accepts only its own kind of
        // notification, so its fields are copied into a new one.
        var notification = CreateNotification();
        notification.Title = template.Title;
        notification.Body = template.Body;
        notification.Group = template.Group;
        notification.SmallIcon = template.SmallIcon;
        notification.LargeIcon = template.LargeIcon;
        notification.Data = template.Data;
        notification.DeliveryTime = deliveryTime;
        ScheduleNotification(notification).Reschedule = registered.Reschedule;
    }
}
