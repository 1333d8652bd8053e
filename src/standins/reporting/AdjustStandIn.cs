/*
 * Passes what the game sends to Record, and derives a local id from the options once started.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Records the start of attribution and the milestones it is sent.</summary>
public sealed class AdjustStandIn() : StandIn("adjust"), IAdjustSdk
{
    /// <summary>
    /// Null until the callback that Start hands to Later has run.
    /// </summary>
    private string? _adid;

    public void AddSessionCallbackParameter(string key, string value) => Record(new { key, value });

    public void AddSessionPartnerParameter(string key, string value) => Record(new { key, value });

    public void Start(string? appToken, AdjustController.Secret secret, AdjustOptions options)
    {
        // The app token and the secret are left out of the record.
        Record(options);
        Later(() => _adid = "local-" + options.ExternalDeviceId);
    }

    public void SetOfflineMode(bool offline) => Record(new { offline });

    public string? GetAdid() => _adid;

    public void TrackEvent(string token) => Record(new { token });
}
