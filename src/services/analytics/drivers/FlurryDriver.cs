/*
 * Opens a Flurry session with the key of the running platform, then forwards filtered events to
 * it. Loading reports success as soon as the session has been requested, without waiting for an
 * answer from the service.
 */
using System.ComponentModel;

namespace Korvelin.Core;

/// <summary>Sends events to Flurry.</summary>
public sealed class FlurryDriver(FlurryDriver.Config config) : EventsDriver(config)
{
    /// <summary>
    /// Chosen once, when the driver is built: a key edited in the configuration later does not
    /// reach this driver.
    /// </summary>
    private readonly string? _apiKey = Engine.Current.Host.Platform switch
    {
        PlatformKind.IPhone => config.IosApiKey,
        PlatformKind.Android => config.AndroidApiKey,
        _ => "",
    };

    private IFlurry _sdk = null!;

    public void Construct(IFlurry sdk) => _sdk = sdk;

    protected override Flow<bool> InternalLoad()
    {
        _sdk.BuildSession(
            _apiKey, new FlurrySession(CrashReporting: true, Logging: true, SdkLogLevel.Error, Messaging: false));
        return Flow.FromResult(true);
    }

    protected override void LogEventInternal(AnalyticsEvent data) => _sdk.LogEvent(data.Name, data.GetParams());

    /// <summary>A driver's settings, with Flurry's key for each platform.</summary>
    public sealed class Config : AnalyticsDriverConfig
    {
        [PasswordPropertyText(true)]
        public string? AndroidApiKey { get; set; }

        [PasswordPropertyText(true)]
        public string? IosApiKey { get; set; }
    }
}
