using static Quennet.Zoradi.Brannoch.BrannochEvents;

namespace Quennet.Zoradi.Brannoch;

/// <summary>The campaign events of each step of an offer.</summary>
public static class BrannochEventsExt
{
    /// <summary>The paid offer made when the last one has been used.</summary>
    public static string GetLastBoosterEvent(this OfferType type) => EventsOf(type).Last;

    /// <summary>The paid offer made when the button is pressed with none left.</summary>
    public static string GetZeroBoosterEvent(this OfferType type) => EventsOf(type).Zero;

    /// <summary>The advert offered when the paid offer is declined.</summary>
    public static string GetCloseBoosterEvent(this OfferType type) => EventsOf(type).Close;

    /// <summary>The advert that adds a bonus.</summary>
    public static string GetBonusBoosterEvent(this OfferType type) => EventsOf(type).Bonus;

    private static (string Last, string Zero, string Close, string Bonus) EventsOf(OfferType _this) => _this switch
    {
        OfferType.SwapBooster => (LastSwap, ZeroSwapButton, SwapInappClosed, SwapBoosterBonus),
        OfferType.DeleteBooster => (LastDelete, ZeroDeleteButton, DeleteInappClosed, DeleteBoosterBonus),
        OfferType.UndoBooster => (LastUndo, ZeroUndoButton, UndoInappClosed, UndoBoosterBonus),
        OfferType.Moves => (MovesBtnTap, MovesBtnTap, MovesInappClosed, MovesInappBonus),
        OfferType.Health => (HealthBtnTap, HealthBtnTap, HealthInappClosed, HealthInappBonus),
        _ => throw new ArgumentOutOfRangeException(nameof(_this), _this, null),
    };
}
