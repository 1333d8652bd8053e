/*
 * Builds a driver for each service the configuration enables and passes events on to them.
 * LogEvent is the way in, also for the notification interface. Events that arrive before
 * InitializeAsync has built the drivers wait in a queue, which it then drains in order. A driver
 * has its own queue while it connects, so an event can wait twice.
 */
using System.Globalization;

namespace Korvelin.Core;

/// <summary>Hands every analytics event to the enabled drivers, holding events back until consent is settled.</summary>
[RequireService(typeof(Gdpr))]
[RequireService(typeof(Att))]
[RequireService(typeof(FirebaseInitializer))]
public sealed class AnalyticsService : Service, INotificationAnalytics
{
    /// <summary>
    /// Keyed by the exact runtime class: a parameter set for a base class does not reach its
    /// subclasses, and a second one for the same class replaces the first.
    /// </summary>
    private readonly Dictionary<Type, (string Name, string Value)> _customParams = [];
    private readonly List<EventsDriver> _drivers = [];
    private readonly Queue<AnalyticsEvent> _eventsQueue = [];
    private Container _container = null!;
    private AnalyticsConfig _config = null!;
    private bool _driversCreated;

    protected override bool EnableLogging => _config is { EnableLogging: true };

    protected override string LogTag => "Analytics";

    public void Construct(Container container, AnalyticsConfig config)
    {
        _container = container;
        _config = config;
    }

    public void LogEvent(AnalyticsEvent eventData)
    {
        // Added before queueing, so a held event keeps the value of the moment it was logged.
        // AddParam throws if the event already carries that name.
        if (_customParams.TryGetValue(eventData.GetType(), out var custom))
            eventData.AddParam(custom.Name, custom.Value);

        if (State is ServiceState.Disabled or ServiceState.Failed)
            return;

        if (_driversCreated)
            BroadcastEvent(eventData);
        else
            _eventsQueue.Enqueue(eventData);
    }

    /// <summary>Sets the one extra parameter that every later event of that class carries.</summary>
    public void UpdateParams<T>(string name, string value)
        where T : AnalyticsEvent => _customParams[typeof(T)] = (name, value);

    /// <inheritdoc cref="UpdateParams{T}(string, string)"/>
    public void UpdateParams<T>(string name, int value)
        where T : AnalyticsEvent => UpdateParams<T>(name, value.ToString(CultureInfo.InvariantCulture));

    void INotificationAnalytics.LogNotificationOpened(string? source) =>
        LogEvent(new NotificationOpenedEvent(source ?? ""));

    void INotificationAnalytics.LogNotificationPermission(bool allowed) => LogEvent(new NotificationPermissionEvent(
        allowed ? NotificationPermissionEvent.ActionType.Allowed : NotificationPermissionEvent.ActionType.NotAllowed));

    protected override Flow InitializeAsync()
    {
        if (_config.FlurryDriverData.Enabled)
            AddDriver(new FlurryDriver(_config.FlurryDriverData));
        if (_config.FirebaseDriverData.Enabled)
            AddDriver(new FirebaseDriver(_config.FirebaseDriverData));
        if (_config.BrannochDriverData.Enabled)
            AddDriver(new BrannochDriver(_config.BrannochDriverData));

        // The flag is set once the queue is empty, so an event logged during the drain joins the
        // end and keeps its turn.
        while (_eventsQueue.TryDequeue(out var held))
            BroadcastEvent(held);
        _driversCreated = true;
        return Flow.Completed;
    }

    private void AddDriver(EventsDriver driver)
    {
        // Injection comes before Load, because InternalLoad may use what it supplies.
        _container.Inject(driver);
        _drivers.Add(driver);
        driver.Load();
    }

    private void BroadcastEvent(AnalyticsEvent eventData)
    {
        foreach (var driver in _drivers)
            driver.LogEvent(eventData);
    }
}
