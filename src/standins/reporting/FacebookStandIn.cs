/*
 * Hands settings and calls to Record; Init alone changes state, by marking the SDK initialized in
 * a callback given to Later.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Records the settings that Facebook's app events and advert network would have been given.</summary>
public sealed class FacebookStandIn() : StandIn("facebook"), IFacebook, IAudienceNetwork
{
    public bool IsInitialized { get; private set; }

    public bool AutoLogAppEventsEnabled
    {
        set => Record(new { enabled = value });
    }

    public bool AdvertiserIDCollectionEnabled
    {
        set => Record(new { enabled = value });
    }

    public void Init(Action finished)
    {
        Record();
        // The flag is set before finished runs, so that the caller's callback already sees
        // IsInitialized as true.
        Later(() =>
        {
            IsInitialized = true;
            finished();
        });
    }

    public void ActivateApp() => Record();

    public void SetAutoLogAppEventsEnabled(bool enabled) => Record(new { enabled });

    public void SetAdvertiserTrackingEnabled(bool enabled) => Record(new { enabled });

    public void SetAdvertiserIDCollectionEnabled(bool enabled) => Record(new { enabled });

    /// <summary>
    /// An omitted country or state is recorded as null, not as zero.
    /// </summary>
    public void SetDataProcessingOptions(string[] options, int? country = null, int? state = null) =>
        Record(new { options, country, state });
}
