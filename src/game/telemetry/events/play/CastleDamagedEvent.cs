/*
 * The constructor keeps the day as a property and adds the same number as the event's only
 * parameter.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A dragon damaged the castle.</summary>
[AnalyticsEvent("Castle_Damaged")]
public sealed class CastleDamagedEvent : AnalyticsEvent
{
    public const string DayParam = "Day";

    public CastleDamagedEvent(int day)
    {
        Day = day;
        AddParam(DayParam, day);
    }

    public int Day { get; }
}
