namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Relates boosters to the offers that refill them.</summary>
public static class OfferTypeExt
{
    public static OfferType ToOffer(this BoosterType type) => type switch
    {
        BoosterType.Swap => OfferType.SwapBooster,
        BoosterType.Delete => OfferType.DeleteBooster,
        BoosterType.Undo => OfferType.UndoBooster,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a booster."),
    };
}
