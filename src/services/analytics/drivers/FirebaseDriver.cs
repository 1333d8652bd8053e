/*
 * Passes filtered events to the SDK by name and parameters. It has no connecting of its own to do,
 * so loading succeeds at once.
 */
namespace Korvelin.Core;

/// <summary>Sends events to Firebase Analytics.</summary>
public sealed class FirebaseDriver(AnalyticsDriverConfig config) : EventsDriver(config)
{
    private IFirebaseAnalytics _sdk = null!;

    public void Construct(IFirebaseAnalytics sdk) => _sdk = sdk;

    protected override Flow<bool> InternalLoad() => Flow.FromResult(true);

    protected override void LogEventInternal(AnalyticsEvent data) => _sdk.LogEvent(data.Name, [.. data.GetParams()]);
}
