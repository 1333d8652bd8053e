namespace Quennet.Zoradi.Brannoch;

/// <summary>The moments of play at which the game asks whether an advert or an offer should appear.</summary>
public static class BrannochEvents
{
    public const string GameResume = "gameResume";
    public const string GameRestart = "gameRestart";
    public const string GameRevive = "gameRevive";
    public const string ContinueMainMenu = "ContinueMainMenu";
    public const string PauseHome = "PauseHome";
    public const string Sunrise = "Sunrise";

    // The result popup: after it has closed, and its offer to double the reward.
    public const string FinishClaimInter = "FinishClaimInter";
    public const string FinishClaimDouble = "FinishClaimDouble";

    // The bag. Tier N is the paid offer for a piece of level N - 1.
    public const string BagClosed = "BagClosed";
    public const string ItemInBag = "ItemInBag";
    public const string ItemInBagTier1 = "ItemInBagTier1";
    public const string ItemInBagTier2 = "ItemInBagTier2";
    public const string ItemInBagTier3 = "ItemInBagTier3";
    public const string ItemInBagTier4 = "ItemInBagTier4";
    public const string ChestFastOpen = "ChestFastOpen";
    public const string ChestFullPopup = "ChestFullPopup";

    // Paid offers: the last booster was used, or a button was pressed with none left.
    public const string LastSwap = "LastSwap";
    public const string LastDelete = "LastDelete";
    public const string LastUndo = "LastUndo";
    public const string ZeroSwapButton = "ZeroSwapButton";
    public const string ZeroDeleteButton = "ZeroDeleteButton";
    public const string ZeroUndoButton = "ZeroUndoButton";
    public const string MovesBtnTap = "MovesBtnTap";
    public const string HealthBtnTap = "HealthBtnTap";

    // The advert offered when a paid offer is closed without buying.
    public const string SwapInappClosed = "SwapInappClosed";
    public const string DeleteInappClosed = "DeleteInappClosed";
    public const string UndoInappClosed = "UndoInappClosed";
    public const string MovesInappClosed = "MovesInappClosed";
    public const string HealthInappClosed = "HealthInappClosed";

    // The advert that adds a bonus to an offer.
    public const string SwapBoosterBonus = "SwapBoosterBonus";
    public const string DeleteBoosterBonus = "DeleteBoosterBonus";
    public const string UndoBoosterBonus = "UndoBoosterBonus";
    public const string MovesInappBonus = "MovesInappBonus";
    public const string HealthInappBonus = "HealthInappBonus";
}
