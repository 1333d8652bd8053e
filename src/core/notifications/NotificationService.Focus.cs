/*
 * Turns focus events into two sequences over the shared PendingNotifications list. Losing focus
 * schedules the registered notifications, flushes the queue to the platform and stores what must
 * outlive the visit. Gaining focus reports the opening notification, cancels everything and reads
 * the stored ones back, as the operating mode tells.
 */
namespace Korvelin.Core;

// What is scheduled as the player leaves, and cancelled as they return.
public sealed partial class NotificationService
{
    /// <summary>A queued notification that is due sooner than this is not worth handing to the platform.</summary>
    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private void OnApplicationEvent(MonoEventType type)
    {
        if (type is MonoEventType.FocusGain or MonoEventType.FocusLost)
            OnAppFocus(hasFocus: type == MonoEventType.FocusGain);
    }

    private void OnAppFocus(bool hasFocus)
    {
        _inForeground = hasFocus;
        if (hasFocus)
            OnForegrounding();
        else
            OnBackgrounding();
    }

    private void OnForegrounding()
    {
        if (GetLastNotification() is { } opener)
            _analytics.LogNotificationOpened(opener.Data);

        // The list is emptied before stored notifications are read back into it, so none is listed
        // twice.
        CancelAllNotifications();
        ReadyPlatform.OnForeground();

        // Notifications without a delivery time drop out too, since comparing null with a time
        // gives false.
        var upcoming = (Serializer!.Deserialize(ReadyPlatform) ?? [])
            .Where(stored => stored.DeliveryTime > Time.LocalNow);
        if (!Has(OperatingMode.ClearOnForegrounding))
        {
            PendingNotifications.AddRange(upcoming.Select(stored => new PendingNotification(stored)));
            return;
        }

        ReadyPlatform.CancelAllScheduledNotifications();
        if (!Has(OperatingMode.RescheduleAfterClearing))
            return;

        foreach (var stored in upcoming)
            ScheduleNotification(stored).Reschedule = true;
    }

    private void OnBackgrounding()
    {
        // The order matters: the flush must see the registered notifications, and storing comes
        // last because only the flush marks queued ones as scheduled.
        ScheduleRegisteredNotifications();
        ReadyPlatform.OnBackground();
        if (Has(OperatingMode.Queue))
            FlushQueue();
        Serializer!.Serialize(PendingNotifications.FindAll(IsWorthStoring));
    }

    /// <summary>
    /// Without ClearOnForegrounding every scheduled notification is stored. With it, none is,
    /// unless RescheduleAfterClearing is also set and the notification is marked Reschedule and has
    /// a time.
    /// </summary>
    private bool IsWorthStoring(PendingNotification pending) =>
        pending.Notification.Scheduled &&
        (!Has(OperatingMode.ClearOnForegrounding) ||
         (Has(OperatingMode.RescheduleAfterClearing) &&
          pending is { Reschedule: true, Notification.DeliveryTime: not null }));

    private void FlushQueue()
    {
        var now = Time.LocalNow;
        // One due in 1.5 seconds is dropped and one due in exactly 2 is kept. One without a time
        // is kept, because its difference is null.
        PendingNotifications.RemoveAll(pending =>
            !pending.Notification.Scheduled && pending.Notification.DeliveryTime - now < MinimumNotificationTime);

        // A single badge number that is already set turns numbering off for the whole queue.
        var numbered = AutoBadging && PendingNotifications.All(pending => pending.Notification.BadgeNumber is null);
        if (numbered)
            NumberBadges();

        var notifications = PendingNotifications.ConvertAll(pending => pending.Notification);
        // Reverse buffers the filtered items first, so marking them as scheduled inside the loop
        // does not disturb the filter.
        foreach (var queued in notifications.Where(notification => !notification.Scheduled).Reverse())
            ReadyPlatform.ScheduleNotification(queued);

        if (!numbered)
            return;
        // Numbers left behind would make the check above fail at the next flush.
        foreach (var timed in notifications.Where(notification => notification.DeliveryTime is not null))
            timed.BadgeNumber = null;
    }

    private void NumberBadges()
    {
        // Untimed notifications sort last and get no number: with one due at 9:00, one at 10:00
        // and one untimed, the badges are 1, 2 and none.
        List<PendingNotification> byTime =
            [.. PendingNotifications.OrderBy(pending => pending.Notification.DeliveryTime ?? DateTime.MaxValue)];
        PendingNotifications.Clear();
        PendingNotifications.AddRange(byTime);

        var badge = 1;
        foreach (var pending in byTime)
        {
            if (pending.Notification is { DeliveryTime: not null, Scheduled: false })
                pending.Notification.BadgeNumber = badge++;
        }
    }
}
