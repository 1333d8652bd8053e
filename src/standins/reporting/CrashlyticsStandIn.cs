using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Records what crash reporting would have been sent.</summary>
public sealed class CrashlyticsStandIn() : StandIn("crashlytics"), ICrashlytics
{
    public void SetUserId(string userId) => Record(new { userId });

    public void LogException(Exception error) => Record(new { type = error.GetType().Name, error.Message });
}
