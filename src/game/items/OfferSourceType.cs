namespace Quennet.Zoradi;

/// <summary>Where a granted item came from.</summary>
public enum OfferSourceType
{
    Debug = 0,
    InApp = 1,
    Ad = 2,
    GameFinish = 3,
    BonusCard = 4,
}
