using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>The player lost for the first time.</summary>
[AnalyticsEvent("First_lose")]
public sealed class FirstLoseEvent : AnalyticsEvent
{
    public const string DayParam = "Day";

    public FirstLoseEvent(int day)
    {
        Day = day;
        AddParam(DayParam, day);
    }

    public int Day { get; }
}
