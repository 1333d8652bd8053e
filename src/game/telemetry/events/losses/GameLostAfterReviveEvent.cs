using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A game was lost with no revive left.</summary>
[AnalyticsEvent("Game_lost_after_revive")]
public sealed class GameLostAfterReviveEvent : AnalyticsEvent
{
    public const string DayParam = "Day";

    public GameLostAfterReviveEvent(int day)
    {
        Day = day;
        AddParam(DayParam, day);
    }

    public int Day { get; }
}
