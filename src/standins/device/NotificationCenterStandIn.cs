/*
 * Holds sent notifications in a scheduled list and moves each to the displayed list once its fire
 * time has come. Tick does the moving and raises Received; it is also subscribed to the
 * lifecycle's BackgroundTick between Initialize and Dispose. The two lists are cancelled
 * separately, by id or as a whole.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Keeps notifications until they fall due, and then flashes the window if it is minimized.</summary>
public sealed class NotificationCenterStandIn()
    : StandIn("notifications"), IAndroidNotificationCenter, IInitializable, ITickable, IDisposable
{
    private readonly List<NotificationDelivery> _scheduled = [];
    private readonly List<NotificationDelivery> _displayed = [];
    private int _lastId;

    public event Action<NotificationDelivery>? Received;

    public IReadOnlyList<NotificationDelivery> Scheduled => _scheduled;

    public IReadOnlyList<NotificationDelivery> Displayed => _displayed;

    /// <summary>A flashing window offers nothing to tap, so no notification ever opens the game.</summary>
    public NotificationDelivery? LastIntent => null;

    public void Initialize() => Engine.Current.Lifecycle.BackgroundTick += Tick;

    public void Dispose() => Engine.Current.Lifecycle.BackgroundTick -= Tick;

    public void Tick()
    {
        // The search starts again after each delivery, so a Received handler may send or cancel
        // notifications without upsetting a loop over the list.
        while (FindDue() is { } due)
        {
            // Moved before Received is raised, so handlers see it as displayed and it cannot be
            // delivered twice.
            _scheduled.Remove(due);
            _displayed.Add(due);
            if (Engine.Current.Lifecycle.IsPaused)
                Engine.Current.Host.Shell.RequestAttention();
            Received?.Invoke(due);
        }
    }

    public void RegisterChannel(NotificationChannelRecord channel) => Record(channel);

    public int Send(NotificationRecord record, string? channel, int? id)
    {
        var delivery = new NotificationDelivery(record, id ?? UnusedId(), channel);
        Record(new { delivery.Id, channel, record.Title, record.FireTime });
        // Sending with an id that is still scheduled replaces the earlier notification; a
        // displayed one with that id stays.
        _scheduled.RemoveAll(other => other.Id == delivery.Id);
        _scheduled.Add(delivery);
        return delivery.Id;
    }

    public void CancelScheduled(int id)
    {
        Record(new { id });
        _scheduled.RemoveAll(delivery => delivery.Id == id);
    }

    public void CancelDisplayed(int id)
    {
        Record(new { id });
        _displayed.RemoveAll(delivery => delivery.Id == id);
    }

    public void CancelAllScheduled()
    {
        Record();
        _scheduled.Clear();
    }

    public void CancelAllDisplayed()
    {
        Record();
        _displayed.Clear();
    }

    /// <summary>
    /// Returns the first due entry in sending order, not the earliest. If one for 10:05 was sent
    /// before one for 10:01, a check at 10:06 returns the 10:05 one.
    /// </summary>
    private NotificationDelivery? FindDue()
    {
        if (_scheduled.Count == 0)
            return null;

        var now = Time.LocalNow;
        foreach (var delivery in _scheduled)
        {
            if (delivery.Record.FireTime <= now)
                return delivery;
        }

        return null;
    }

    /// <summary>
    /// Skips ids that callers chose themselves: after 2, with 3 already scheduled, the next is 4.
    /// </summary>
    private int UnusedId()
    {
        do
            _lastId++;
        while (_scheduled.Exists(delivery => delivery.Id == _lastId));
        return _lastId;
    }
}
