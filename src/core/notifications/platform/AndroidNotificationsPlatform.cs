/*
 * Adapts the notification center to the game's platform interface. The constructor subscribes to
 * deliveries and registers the channels, after which notifications are created on the default
 * channel and sent through the center. Deliveries come back wrapped as new game notifications,
 * until Dispose ends the subscription.
 */
namespace Korvelin.Core;

/// <summary>Game notifications on top of the device's notification system.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>, IDisposable
{
    private readonly IAndroidNotificationCenter _center;

    public AndroidNotificationsPlatform(
        IAndroidNotificationCenter center, IEnumerable<GameNotificationChannel> channels)
    {
        _center = center;
        _center.Received += OnReceived;
        foreach (var channel in channels)
        {
            _center.RegisterChannel(ToRecord(channel));
            // Only the first channel sets this; with no channels it stays null.
            DefaultChannelId ??= channel.Id;
        }
    }

    public event Action<IGameNotification>? NotificationReceived;

    /// <summary>The channel of new notifications.</summary>
    public string? DefaultChannelId { get; set; }

    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // A null id lets the center choose one. Storing the returned id is what makes later
        // cancelling and the matching of deliveries possible.
        gameNotification.Id =
            _center.Send(gameNotification.Record, gameNotification.DeliveredChannel, gameNotification.Id);
        // Set after sending, so a notification whose sending throws is not marked as scheduled.
        gameNotification.Scheduled = true;
    }

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // Other implementations, such as NotificationMock, carry no record to send and are
        // refused.
        ScheduleNotification(gameNotification as AndroidGameNotification ?? throw new InvalidOperationException(
            "Notification provided to ScheduleNotification isn't an AndroidGameNotification."));
    }

    public void CancelNotification(int id) => _center.CancelScheduled(id);

    public void DismissNotification(int id) => _center.CancelDisplayed(id);

    public void CancelAllScheduledNotifications() => _center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => _center.CancelAllDisplayed();

    /// <summary>
    /// Each call wraps the intent in a new object, so compare results by id and not by reference.
    /// </summary>
    public AndroidGameNotification? GetLastNotification() => _center.LastIntent is { } intent ? new(intent) : null;

    /// <summary>
    /// Both focus hooks are empty because this class keeps no state that depends on focus.
    /// </summary>
    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    /// <summary>This system lets every application notify without asking.</summary>
    public Flow<bool> RequestAccess() => Flow.FromResult(true);

    /// <summary>
    /// Until this runs, the center's event keeps a reference to this object and goes on calling it.
    /// </summary>
    public void Dispose() => _center.Received -= OnReceived;

    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    /// <summary>
    /// Styles and privacy modes are passed as their numeric values, so those enum numbers must not
    /// be changed freely. A channel made from only id, name and description gets importance 4 and
    /// visibility 1. A missing vibration pattern stays null.
    /// </summary>
    private static NotificationChannelRecord ToRecord(GameNotificationChannel channel) => new(
        channel.Id,
        channel.Name,
        channel.Description,
        Importance: (int)channel.Style,
        CanBypassDoNotDisturb: channel.HighPriority,
        CanShowBadge: channel.ShowsBadge,
        EnableLights: channel.ShowLights,
        EnableVibration: channel.Vibrates,
        VibrationPattern: channel.VibrationPattern?.Select(milliseconds => (long)milliseconds).ToArray(),
        LockScreenVisibility: (int)channel.Privacy);

    /// <summary>
    /// The wrapper is not the object that was scheduled, which is why the service looks up its
    /// pending entry by id.
    /// </summary>
    private void OnReceived(NotificationDelivery delivery) =>
        NotificationReceived?.Invoke(new AndroidGameNotification(delivery));
}
