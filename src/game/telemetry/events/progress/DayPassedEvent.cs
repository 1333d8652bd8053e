using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A night was survived. The day is the new one; the moves and merges are the old one's.</summary>
[AnalyticsEvent("Day_passed")]
public sealed class DayPassedEvent : AnalyticsEvent
{
    public const string MovesParam = "Moves";
    public const string MergesParam = "Merges";
    public const string DayParam = "Day";
    public const string LevelParam = "Level";

    public DayPassedEvent(int level, int day, int moves, int merges)
    {
        Level = level;
        Day = day;
        Moves = moves;
        Merges = merges;
        AddParam(MovesParam, moves);
        AddParam(MergesParam, merges);
        AddParam(DayParam, day);
        AddParam(LevelParam, level);
    }

    public int Level { get; }

    public int Day { get; }

    public int Moves { get; }

    public int Merges { get; }
}
