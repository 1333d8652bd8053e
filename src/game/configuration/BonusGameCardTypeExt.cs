namespace Quennet.Zoradi;

/// <summary>Sorts the kinds of bonus card.</summary>
public static class BonusGameCardTypeExt
{
    private const int LastGameBonus = 100;

    /// <summary>Whether the card takes effect once, rather than for the rest of the game.</summary>
    public static bool IsConsumable(this BonusCardType type) => type
        is BonusCardType.AdditionalMovedOnFirstDay
        or BonusCardType.AdditionalHealthInCurrentGame
        or (>= BonusCardType.AdditionalSwapBoosters and <= BonusCardType.AdditionalUndoBoosters)
        or (>= BonusCardType.AddFreeCellLevel0 and <= BonusCardType.AddFreeCellLevel3);

    public static bool IsGameBonus(this BonusCardType type) => (int)type <= LastGameBonus;

    public static bool IsTowerBonus(this BonusCardType type) => type == BonusCardType.None || !type.IsGameBonus();
}
