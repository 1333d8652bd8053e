/*
 * Carries the booster and a level, each kept as a typed property and also added as a named
 * parameter.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Analytics;

/// <summary>A booster was spent.</summary>
[AnalyticsEvent("Booster_Used")]
public sealed class BoosterUsedEvent : AnalyticsEvent
{
    public const string BoosterParam = "Booster";
    public const string LevelParam = "Level";

    public BoosterUsedEvent(int level, BoosterType boosterType)
    {
        Level = level;
        BoosterType = boosterType;
        // Sent as the enum's description text, so changing that text changes the reported value.
        AddParam(BoosterParam, boosterType.ToDescription());
        AddParam(LevelParam, level);
    }

    public int Level { get; }

    public BoosterType BoosterType { get; }
}
