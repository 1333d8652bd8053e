/*
 * Carries what was granted, where it came from and a level, each kept as a typed property and also
 * added as a named parameter.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Analytics;

/// <summary>Boosters, moves or health were granted.</summary>
[AnalyticsEvent("Booster_Gained")]
public sealed class OfferGainedEvent : AnalyticsEvent
{
    public const string BoosterParam = "Booster";
    public const string SourceParam = "Source";
    public const string LevelParam = "Level";

    public OfferGainedEvent(int level, OfferType offerType, OfferSourceType sourceType)
    {
        Level = level;
        OfferType = offerType;
        SourceType = sourceType;
        // The parameter is named Booster for moves and health too; its value, the offer's
        // description, tells them apart.
        AddParam(BoosterParam, offerType.ToDescription());
        AddParam(SourceParam, sourceType.ToDescription());
        AddParam(LevelParam, level);
    }

    public int Level { get; }

    public OfferType OfferType { get; }

    public OfferSourceType SourceType { get; }
}
