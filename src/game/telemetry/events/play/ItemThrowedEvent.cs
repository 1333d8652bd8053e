using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A piece was thrown away; the level is the player's.</summary>
[AnalyticsEvent("Item_Throwed")]
public sealed class ItemThrowedEvent : AnalyticsEvent
{
    public const string LevelParam = "Level";

    public ItemThrowedEvent(int level)
    {
        Level = level;
        AddParam(LevelParam, level);
    }

    public int Level { get; }
}
