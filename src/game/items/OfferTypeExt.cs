namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Relates boosters to the offers that refill them.</summary>
public static class OfferTypeExt
{
    public static OfferType ToOffer(this BoosterType type) => OfferOf(type);

    // The argument's name is part of the error, as in the campaign event tables.
    private static OfferType OfferOf(BoosterType _this) => _this switch
    {
        BoosterType.Swap => OfferType.SwapBooster,
        BoosterType.Delete => OfferType.DeleteBooster,
        BoosterType.Undo => OfferType.UndoBooster,
        _ => throw new ArgumentOutOfRangeException(nameof(_this), _this, "Not a booster."),
    };
}
