using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The player lost for the second time.</summary>
[AnalyticsEvent("Second_lose")]
public sealed class SecondLoseEvent : AnalyticsEvent
{
    public const string DayParam = "Day";

    public SecondLoseEvent(int day)
    {
        Day = day;
        AddParam(DayParam, day);
    }

    public int Day { get; }
}
