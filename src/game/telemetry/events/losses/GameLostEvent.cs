using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Analytics;

/// <summary>The player answered the offer of a revive.</summary>
[AnalyticsEvent("Game_Lost")]
public sealed class GameLostEvent : AnalyticsEvent
{
    public const string ActionParam = "Action";
    public const string DayParam = "Day";

    public GameLostEvent(LostType type, int day)
    {
        Type = type;
        Day = day;
        AddParam(ActionParam, type.ToDescription());
        AddParam(DayParam, day);
    }

    /// <summary>How the player went on.</summary>
    public enum LostType
    {
        Revive = 0,
        Restart = 1,
    }

    public LostType Type { get; }

    public int Day { get; }
}
