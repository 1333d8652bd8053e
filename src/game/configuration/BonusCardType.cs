namespace Quennet.Zoradi;

/// <summary>What a bonus card does: up to 100 to the whole game, above 100 to one kind of piece.</summary>
public enum BonusCardType
{
    None = 0,
    AdditionalMovedOnFirstDay = 1,
    AdditionalMovesPerDay = 2,
    AdditionalMovesInChests = 3,
    AdditionalHealthInCurrentGame = 4,
    FreeRevivesInCurrentGame = 5,
    GoldFromGameModifier = 6,
    AdditionalRestoreHealth = 7,
    AdditionalSwapBoosters = 8,
    AdditionalDeleteBoosters = 9,
    AdditionalUndoBoosters = 10,
    IncreaseAttackSpeed = 11,
    IncreaseAttackSpeedForBosses = 12,
    DecreaseEnemySpeed = 13,
    DecreaseEnemyCountPerWave = 14,
    AdditionalAttackSpeedForTower = 101,
    AdditionalAttackSpeedForRandomTower = 102,
    AddFreeCellLevel0 = 103,
    AddFreeCellLevel1 = 104,
    AddFreeCellLevel2 = 105,
    AddFreeCellLevel3 = 106,
}
