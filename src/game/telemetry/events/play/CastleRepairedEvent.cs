using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A piece was thrown into the castle to repair it.</summary>
[AnalyticsEvent("Castle_Repaired")]
public sealed class CastleRepairedEvent : AnalyticsEvent
{
    public const string DayParam = "Day";

    public CastleRepairedEvent(int day)
    {
        Day = day;
        AddParam(DayParam, day);
    }

    public int Day { get; }
}
