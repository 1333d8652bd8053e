using System.Diagnostics;

namespace Korvelin.Core;

/// <summary>Delivers analytics events to one outside service, filtered, and queued while it connects.</summary>
public abstract class EventsDriver(AnalyticsDriverConfig config)
{
    private readonly Queue<AnalyticsEvent> _eventsQueue = [];

    public EventsDriverState State { get; private set; }

    public bool VerboseLogging { get; } = config.VerboseLogging;

    /// <summary>Starts connecting, unless the driver is connecting or connected already.</summary>
    public void Load()
    {
        if (State is EventsDriverState.Disabled or EventsDriverState.Failed)
            LoadAsync().Forget();
    }

    public void LogEvent(AnalyticsEvent data)
    {
        if (FilterOf(data) is { FullyDisabled: true })
            return;

        if (State == EventsDriverState.Loading)
            _eventsQueue.Enqueue(data);
        else if (State == EventsDriverState.Working)
            Send(data);
    }

    /// <summary>Connects to the outside service; true on success.</summary>
    protected abstract Flow<bool> InternalLoad();

    /// <summary>Sends one event, already filtered.</summary>
    protected abstract void LogEventInternal(AnalyticsEvent data);

    protected virtual void LogInternal(string message) => Platform.Log.Info(message);

    [Conditional("DEBUG")]
    protected void Log(string message, Dictionary<string, string>? args = null)
    {
        if (!VerboseLogging && Engine.InEditor)
            return;

        var pairs = string.Concat((args ?? []).Select(pair => $" [{pair.Key}: {pair.Value}]"));
        LogInternal($"[{GetType().Name}]: {message}{pairs}");
    }

    private async Flow LoadAsync()
    {
        State = EventsDriverState.Loading;
        var connected = false;
        try
        {
            connected = await InternalLoad();
        }
        catch (Exception error)
        {
            // Losing one outside service is no error of the game's.
            Log("Failed to load: " + error.Message);
        }

        State = connected ? EventsDriverState.Working : EventsDriverState.Failed;
        while (_eventsQueue.TryDequeue(out var held))
        {
            if (connected)
                Send(held);
        }
    }

    private void Send(AnalyticsEvent data)
    {
        var filtered = FilterOf(data) is { DisabledParams: { Count: > 0 } disabled } ? data.Without(disabled) : data;
        Log(filtered.Name, filtered.GetParams());
        LogEventInternal(filtered);
    }

    // A search, not a lookup: the configuration editor can rename a filter while it is in the set.
    private AnalyticsDriverConfig.EventData? FilterOf(AnalyticsEvent data) =>
        config.EventsData.FirstOrDefault(filter => filter.Name == data.Name);
}

/// <summary>How far a driver has come in connecting to its service.</summary>
public enum EventsDriverState
{
    Disabled = 0,
    Loading = 1,
    Working = 2,
    Failed = 3,
}
