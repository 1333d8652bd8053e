/*
 * Carries a level and what opened the chest, both as typed properties and as named parameters, all
 * set in the constructor.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Analytics;

/// <summary>A reward chest's piece was taken.</summary>
[AnalyticsEvent("Chest_opened")]
public sealed class ChestOpenedEvent : AnalyticsEvent
{
    public const string SourceParam = "Source";
    public const string LevelParam = "Level";

    public ChestOpenedEvent(int level, OpenType type)
    {
        Level = level;
        Type = type;
        // The source goes out as description text and not as the enum's number.
        AddParam(SourceParam, type.ToDescription());
        AddParam(LevelParam, level);
    }

    /// <summary>What opened the chest.</summary>
    public enum OpenType
    {
        Time = 0,
        Ads = 1,
    }

    public int Level { get; }

    public OpenType Type { get; }
}
