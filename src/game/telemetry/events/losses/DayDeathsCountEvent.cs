using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A game was lost within a day of the first launch; the number is the player's total.</summary>
[AnalyticsEvent("Day_Deaths_Count")]
public sealed class DayDeathsCountEvent : AnalyticsEvent
{
    public const string NumberParam = "Number";

    public DayDeathsCountEvent(int number)
    {
        Number = number;
        AddParam(NumberParam, number);
    }

    public int Number { get; }
}
