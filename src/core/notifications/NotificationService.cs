/*
 * Owns the platform, the serializer and the list of pending notifications that the rest of the
 * service works on. InitializeAsync sets up the platform, settles the player's permission and only
 * then listens for focus events, which drive the scheduling. ScheduleNotification either hands a
 * notification over at once or leaves it in the list for the flush. Tick and
 * OnNotificationReceived take entries out again once they fall due or are delivered. Initialize
 * must run before any call that needs the platform.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvelin.Core;

/// <summary>Schedules the game's local notifications when the player leaves, and cancels them on return.</summary>
[RequireService(typeof(INotificationAnalytics))]
[RequireService(typeof(IConsentService))]
public sealed partial class NotificationService : Service, ITickable
{
    /// <summary>
    /// Registered templates use this as their group, which on Android is the channel, so it has to
    /// match the channel that InitializeAsync creates.
    /// </summary>
    public const string ChannelId = "game_channel0";
    public const string DefaultFilename = "notifications.bin";

    private IMonoFacade _monoFacade = null!;
    private ILocalizer? _localizer;
    private NotificationsConfig _config = null!;
    private CommonProfile _profile = null!;
    private INotificationAnalytics _analytics = null!;
    private IAndroidNotificationCenter _center = null!;
    private OperatingMode _mode;
    /// <summary>
    /// Starts as true so that deliveries before the first focus event are reported as well.
    /// </summary>
    private bool _inForeground = true;

    /// <summary>A pending notification was delivered while the application was in the foreground.</summary>
    public event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>A queued notification fell due before it could be handed to the platform.</summary>
    public event Action<PendingNotification>? LocalNotificationExpired;

    public IGameNotificationsPlatform? Platform { get; private set; }

    /// <summary>
    /// Holds queued notifications as well as those already handed over; the Scheduled flag tells
    /// them apart. Flushing may reorder it by delivery time.
    /// </summary>
    public List<PendingNotification> PendingNotifications { get; } = [];

    public IPendingNotificationsSerializer? Serializer { get; set; }

    [MemberNotNullWhen(true, nameof(Platform), nameof(Serializer))]
    public bool Initialized { get; private set; }

    public bool AutoBadging { get; private set; } = true;

    protected override string LogTag => "Notifications";

    /// <summary>
    /// The guard for members that need the platform: it throws until Initialize has run.
    /// </summary>
    private IGameNotificationsPlatform ReadyPlatform =>
        Initialized ? Platform : throw new InvalidOperationException("Must call Initialize() first.");

    public void Construct(
        IMonoFacade monoFacade,
        [Inject(Optional = true)] ILocalizer? localizer,
        NotificationsConfig config,
        CommonProfile profile,
        INotificationAnalytics analytics,
        IAndroidNotificationCenter center)
    {
        _monoFacade = monoFacade;
        _localizer = localizer;
        _config = config;
        _profile = profile;
        _analytics = analytics;
        _center = center;
    }

    /// <summary>Sets up the platform. The first channel is the one that new notifications are sent on.</summary>
    public void Initialize(IReadOnlyList<GameNotificationChannel> channels)
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        Platform = new AndroidNotificationsPlatform(_center, channels);
        Platform.NotificationReceived += OnNotificationReceived;
        // A serializer assigned before this call is kept.
        Serializer ??= new DefaultSerializer(Path.Combine(Engine.Current.Host.DataDirectory, DefaultFilename));
        // Must be set before OnForegrounding, which reaches the platform through the guarded
        // property.
        Initialized = true;
        OnForegrounding();
    }

    public IGameNotification CreateNotification() => ReadyPlatform.CreateNotification();

    /// <summary>Hands the notification to the platform, unless it is queued or its time has passed.</summary>
    [return: NotNullIfNotNull(nameof(notification))]
    public PendingNotification? ScheduleNotification(IGameNotification? notification)
    {
        // Read before the null check, so a call before initialization throws even for a null
        // notification.
        var platform = ReadyPlatform;
        if (notification is null)
            return null;

        // Without the queue, one due in an hour goes out now and the platform sets its id. A
        // queued, overdue or untimed one is only listed, and needs an id here so that it can be
        // found and cancelled.
        if (!Has(OperatingMode.Queue) && notification.DeliveryTime > Time.LocalNow)
            platform.ScheduleNotification(notification);
        else
            notification.Id ??= NotificationIds.Next(PendingNotifications.Select(pending => pending.Notification.Id));

        var record = new PendingNotification(notification);
        PendingNotifications.Add(record);
        return record;
    }

    public void CancelNotification(int id)
    {
        ReadyPlatform.CancelNotification(id);
        if (FindPending(id) is { } pending)
            PendingNotifications.Remove(pending);
    }

    /// <summary>
    /// Registrations are not touched, so they are scheduled again at the next loss of focus.
    /// </summary>
    public void CancelAllNotifications()
    {
        ReadyPlatform.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissNotification(int id) => ReadyPlatform.DismissNotification(id);

    public void DismissAllNotifications() => ReadyPlatform.DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the application, if one did.</summary>
    public IGameNotification? GetLastNotification() => ReadyPlatform.GetLastNotification();

    public void Tick()
    {
        if (!Has(OperatingMode.Queue))
            return;

        // Runs backwards because RemoveAt shifts the later entries down. Entries without a time
        // stay, since null is not earlier than now.
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            var pending = PendingNotifications[i];
            if (pending.Notification.DeliveryTime < Time.LocalNow)
            {
                PendingNotifications.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    protected override async Flow InitializeAsync()
    {
        Initialize([new GameNotificationChannel(ChannelId, "Default Channel", "Notifications")]);
        _mode = _config.OperatingMode;
        AutoBadging = _config.AutoBadge;

        var access = _profile.NotificationAccessGranted;
        // These platforms count as granted without a prompt, even over an answer stored earlier.
        if (Engine.Current.Host.Platform is PlatformKind.Android or PlatformKind.Editor)
            access.Value = NotificationAccessState.Granted;

        // The answer is kept in the profile, so a player who declined is not asked again here.
        if (access.Value == NotificationAccessState.NotAsked)
        {
            var allowed = await ReadyPlatform.RequestAccess();
            access.Value = allowed ? NotificationAccessState.Granted : NotificationAccessState.Declined;
            _analytics.LogNotificationPermission(allowed);
        }

        // Without access the focus events are not observed, so leaving the game schedules nothing.
        if (access.Value == NotificationAccessState.Granted)
            _monoFacade.OnEventFired += OnApplicationEvent;
    }

    protected override void Terminate()
    {
        // Removing a handler that was not added does nothing, so this also holds when access was
        // declined.
        _monoFacade.OnEventFired -= OnApplicationEvent;
        Platform?.NotificationReceived -= OnNotificationReceived;
        (Platform as IDisposable)?.Dispose();
        _inForeground = false;
        base.Terminate();
    }

    /// <summary>
    /// True if at least one of the given bits is set, so pass single flags: QueueAndClear would
    /// match a mode that has only Queue.
    /// </summary>
    private bool Has(OperatingMode flag) => (_mode & flag) != 0;

    private PendingNotification? FindPending(int? id) =>
        PendingNotifications.Find(pending => pending.Notification.Id == id);

    private void OnNotificationReceived(IGameNotification delivered)
    {
        // Deliveries in the background, or with an id that is not pending, are ignored.
        if (!_inForeground || FindPending(delivered.Id) is not { } pending)
            return;

        // The entry is still in the list while the handlers run.
        LocalNotificationDelivered?.Invoke(pending);
        PendingNotifications.Remove(pending);
    }
}
