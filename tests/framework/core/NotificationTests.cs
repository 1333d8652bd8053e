/*
 * Checks how the notification service hands reminders to the device when the application loses
 * focus and takes them back when focus returns. A typical test boots the sample application in an
 * operating mode, registers or queues notifications, moves the focus, and then compares the
 * device's schedule with the service's pending list. The boot helper sets the mode first and only
 * then waits for the service to settle. The store tests work on the file itself, reading it back
 * as bytes or damaging it before the boot.
 */
using System.Globalization;
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Core;

public sealed class NotificationTests : IDisposable
{
    private static readonly TimeSpan Evening = TimeSpan.FromHours(21);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has an application
    /// of its own.
    /// </summary>
    private readonly SampleApplication _app = new();

    private NotificationService Service => _app.Get<NotificationService>();

    private string Store => _app.PathOf(NotificationService.DefaultFilename);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The counts run over calendar dates: 15 January to 15 February is 17 + 15 = 32 evenings, and
    /// at 22:00 today's is over, leaving 31. From 31 January the month ends on 28 February, which
    /// gives 1 + 28 = 29. At 20:59:59 the evening that is one second ahead is left out as well.
    /// </summary>
    [Theory]
    [InlineData(OperatingMode.NoQueue, "2026-01-15 10:00", 32)]
    [InlineData(OperatingMode.NoQueue, "2026-01-15 22:00", 31)]
    [InlineData(OperatingMode.NoQueue, "2026-01-31 10:00", 29)]
    [InlineData(OperatingMode.Queue, "2026-01-15 10:00", 32)]
    [InlineData(OperatingMode.Queue, "2026-01-15 20:59:59", 31)]
    public void Leaving_schedules_and_stores_a_month_of_evenings_and_returning_cancels_them(
        OperatingMode mode, string localTime, int count)
    {
        Boot(mode);
        Service.RegisterSimpleNotification("invite", "plain text", Evening, "evening");
        // The row gives local time, so the offset is taken off to get UTC. The clock is set after
        // registering, since the evenings are counted from the moment focus is lost.
        _app.Host.Clock.UtcNow = DateTime.Parse(localTime, CultureInfo.InvariantCulture) - _app.Host.Clock.LocalOffset;

        SetFocus(false);

        Assert.Equal(count, _app.Device.Scheduled.Count);
        Assert.All(_app.Device.Scheduled.Values, record => Assert.Equal(
            ("Come and play!", "plain text", "evening", Evening),
            (record.Title, record.Text, record.IntentData, record.FireTime.TimeOfDay)));

        SetFocus(true);

        Assert.Empty(_app.Device.Scheduled);
        // Returning empties the device only; in both modes the service still holds the records as
        // pending.
        Assert.Equal(count, Service.PendingNotifications.Count);
    }

    [Theory]
    [InlineData(OperatingMode.Queue, "", "sooner, later")]
    [InlineData(OperatingMode.QueueAndClear, "", "")]
    [InlineData(OperatingMode.QueueClearAndReschedule, "later", "later")]
    public void Queue_numbers_badges_by_time_and_the_mode_decides_what_outlasts_a_return(
        OperatingMode mode, string rescheduled, string pending)
    {
        Boot(mode);
        // The condition refuses this registration, but its action still runs on leaving and queues
        // two more. They are queued out of time order, so badge 1 on the 60-second one shows that
        // numbers follow the delivery time.
        Service.RegisterFlexibleNotification("refused", TimeSpan.Zero, "", _ => false, () =>
        {
            Queue("later", seconds: 120).Reschedule = true;
            Queue("sooner", seconds: 60);
        });

        SetFocus(false);
        Assert.Equal(
            [("later", 2), ("sooner", 1)],
            _app.Device.Scheduled.Values.Select(record => (record.Title!, record.Number)).Order());

        SetFocus(true);
        Assert.Empty(_app.Device.Scheduled);
        // Queue keeps both and lists them by time, QueueAndClear drops both, and
        // QueueClearAndReschedule keeps the one marked Reschedule.
        Assert.Equal(pending, Titles(Service.PendingNotifications));
        // In Queue mode the mark set on the later one is gone by now, so this list is empty
        // although both are pending.
        Assert.Equal(rescheduled, Titles(Service.PendingNotifications.Where(record => record.Reschedule)));

        static string Titles(IEnumerable<PendingNotification> records) =>
            string.Join(", ", records.Select(record => record.Notification.Title));
    }

    [Fact]
    public void Condition_withholds_the_notification_but_not_its_action_and_ids_tell_registrations_apart()
    {
        Boot();
        var actions = 0;
        Service.RegisterFlexibleNotification("refused", TimeSpan.FromMinutes(1), "", _ => false, () => actions++);
        var withdrawn = Service.RegisterFlexibleNotification("withdrawn", TimeSpan.FromMinutes(1), "");
        Service.RegisterFlexibleNotification("kept", TimeSpan.FromMinutes(5), "");
        Service.UnregisterNotification(withdrawn);

        SetFocus(false);

        var record = Assert.Single(_app.Device.Scheduled.Values);
        // Time.LocalNow is read again here, so the equality needs the host's clock to stand still
        // between the loss of focus and this check.
        Assert.Equal(("kept", Time.LocalNow.AddMinutes(5), 1), (record.Title, record.FireTime, actions));
    }

    [Fact]
    public void Pending_notifications_report_their_delivery_or_their_expiry()
    {
        Boot(OperatingMode.Queue);
        List<string> story = [];
        Service.LocalNotificationDelivered += pending => story.Add($"delivered {pending.Notification.Title}");
        Service.LocalNotificationExpired += pending => story.Add($"expired {pending.Notification.Title}");
        var (sent, _) = (Queue("sent", seconds: 60).Notification, Queue("forgotten", seconds: 1));

        // Focus is not lost in this test, so the notification is handed to the platform directly
        // before the device delivers it.
        Service.Platform!.ScheduleNotification(sent);
        _app.Device.Deliver(sent.Id!.Value);
        // Two seconds go past the 1-second notification but not the 60-second one.
        _app.Host.Wait(2);

        Assert.Equal(["delivered sent", "expired forgotten"], story);
        Assert.Empty(Service.PendingNotifications);
    }

    [Fact]
    public void Opening_by_notification_and_the_answer_to_the_prompt_are_reported()
    {
        using var app = new SampleApplication { Platform = PlatformKind.IPhone };
        app.Device.LastIntent = new NotificationDelivery(new NotificationRecord { IntentData = "evening" }, 1, null);

        Assert.Equal(["opened evening", "allowed True", "session start"], app.Boot().Get<SampleCampaigns>().Events);
    }

    [Fact]
    public void Store_has_its_fixed_layout()
    {
        // The values bring out the byte order and the length rule: 258 is 0x0102 and is stored as
        // 02010000, é takes the two UTF-8 bytes C3A9 after a length of 02, and 5 ticks fill eight
        // bytes with the low one first.
        var notification = new NotificationMock { Id = 258, Title = "é", DeliveryTime = new DateTime(ticks: 5) };

        new DefaultSerializer(Store).Serialize([new PendingNotification(notification)]);

        Assert.Equal(
            "00" + "01000000" + "0102010000" + "02C3A9" + "000000" + "00" + "0500000000000000",
            Convert.ToHexString(File.ReadAllBytes(Store)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("00FFFFFF7F0000")]
    [InlineData("000100000000FFFFFFFFFF")]
    [InlineData("0001000000000000000000FFFFFFFFFFFFFF7F")]
    public void Damaged_store_counts_as_none(string hex)
    {
        File.WriteAllBytes(Store, Convert.FromHexString(hex));

        Boot();

        Assert.Equal((ServiceState.Ready, 0), (Service.State, Service.PendingNotifications.Count));
    }

    private void Boot(OperatingMode mode = OperatingMode.NoQueue)
    {
        _app.Launch().Get<NotificationsConfig>().OperatingMode = mode;
        _app.Host.Await(Service.SettledAwaiter());
    }

    private PendingNotification Queue(string title, int seconds)
    {
        var notification = Service.CreateNotification();
        notification.Title = title;
        notification.DeliveryTime = Time.LocalNow.AddSeconds(seconds);
        // With no badge number of its own, the notification gets one from its place in time, which
        // the badge test relies on.
        notification.BadgeNumber = null;
        return Service.ScheduleNotification(notification);
    }

    private void SetFocus(bool hasFocus) => _app.Host.Engine.Lifecycle.SetFocus(hasFocus);
}
