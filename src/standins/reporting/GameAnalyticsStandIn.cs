using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Records the start of GameAnalytics. It has no prompt, so tracking stays undetermined.</summary>
public sealed class GameAnalyticsStandIn() : StandIn("gameanalytics"), IGameAnalytics
{
    public void AttachComponents(SceneObject host) => Record(new { host = host.Name });

    public void RequestTrackingAuthorization(IGameAnalyticsAttListener listener)
    {
        Record();
        Later(listener.GameAnalyticsATTListenerNotDetermined);
    }

    public void SetCustomId(string userId) => Record(new { userId });

    public void Initialize() => Record();
}
