namespace Quennet.Zoradi.Brannoch;

/// <summary>The container ids of the game's offer screens, by which campaigns name them.</summary>
public static class BrannochScreens
{
    public const string SwapBoosterPopup = "Popup_Booster_Swap";
    public const string DeleteBoosterPopup = "Popup_Booster_Delete";
    public const string UndoBoosterPopup = "Popup_Booster_Undo";
    public const string HealthPopup = "Popup_Health";
    public const string MovesPopup = "Popup_Moves";
}
