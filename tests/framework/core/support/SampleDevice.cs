/*
 * Plays the device's part for sharing, haptics, reachability and notifications. Calls from the
 * framework are kept in Felt, Shared and Scheduled for a test to inspect, while the settable
 * properties are the answers it gives back. Channels and displayed notifications leave no trace.
 */
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Core;

/// <summary>A phone whose every answer the test sets.</summary>
internal sealed class SampleDevice : IReachability, IShareSheet, IHaptics, IAndroidNotificationCenter
{
    public event Action<NotificationDelivery>? Received;

    public bool IsReachable { get; set; } = true;

    public bool Supported { get; set; } = true;

    public bool Enabled { get; set; }

    public IDictionary<NativeHaptic, (long Duration, int Amplitude)> Impacts { get; } =
        new Dictionary<NativeHaptic, (long Duration, int Amplitude)>();

    public NotificationDelivery? LastIntent { get; set; }

    public List<NativeHaptic> Felt { get; } = [];

    public string? Shared { get; private set; }

    public Dictionary<int, NotificationRecord> Scheduled { get; } = [];

    public void Play(NativeHaptic effect) => Felt.Add(effect);

    public void Share(string text) => Shared = text;

    /// <summary>
    /// The record stays in Scheduled after delivery. With a listener attached, an id that is not
    /// scheduled throws; without one, the lookup is not even made.
    /// </summary>
    public void Deliver(int id) => Received?.Invoke(new NotificationDelivery(Scheduled[id], id, null));

    public int Send(NotificationRecord record, string? channel, int? id)
    {
        // Without an id the count decides: the first record gets 1, the next 2. A given id
        // replaces the record already held under it.
        id ??= Scheduled.Count + 1;
        Scheduled[id.Value] = record;
        return id.Value;
    }

    public void CancelScheduled(int id) => Scheduled.Remove(id);

    public void CancelAllScheduled() => Scheduled.Clear();

    public void RegisterChannel(NotificationChannelRecord channel)
    {
    }

    public void CancelDisplayed(int id)
    {
    }

    public void CancelAllDisplayed()
    {
    }
}
