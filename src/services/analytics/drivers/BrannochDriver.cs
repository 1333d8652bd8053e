namespace Korvelin.Core;

/// <summary>Sends events to the campaign plugin, which takes none before its session has started.</summary>
public sealed class BrannochDriver(AnalyticsDriverConfig config) : EventsDriver(config)
{
    private BrannochService _brannoch = null!;

    public void Construct(BrannochService brannoch) => _brannoch = brannoch;

    protected override async Flow<bool> InternalLoad()
    {
        await Flow.WaitUntil(() => _brannoch.SessionStarted);
        return true;
    }

    protected override void LogEventInternal(AnalyticsEvent data) => BrannochService.TrackCustomEvent(data);
}
