namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The keys of a card's name and description, by what the card does.</summary>
/// <remarks>
/// A card for the whole game fills {0} of its texts with its value. A card for one kind of piece fills {0} with the kind
/// and {1} with the value; its picture shows the kind, so the texts need not name it.
/// </remarks>
public static class BonusCardTexts
{
    public static (string Name, string Description) Of(BonusCardType type) => type switch
    {
        BonusCardType.AdditionalMovedOnFirstDay => ("card.first_day.name", "card.first_day.description"),
        BonusCardType.AdditionalMovesPerDay => ("card.daily_moves.name", "card.daily_moves.description"),
        BonusCardType.AdditionalMovesInChests => ("card.chest_moves.name", "card.chest_moves.description"),
        BonusCardType.AdditionalHealthInCurrentGame => ("card.health.name", "card.health.description"),
        BonusCardType.FreeRevivesInCurrentGame => ("card.revive.name", "card.revive.description"),
        BonusCardType.GoldFromGameModifier => ("card.gold.name", "card.gold.description"),
        BonusCardType.AdditionalRestoreHealth => ("card.repair.name", "card.repair.description"),
        BonusCardType.AdditionalSwapBoosters => ("card.swap.name", "card.swap.description"),
        BonusCardType.AdditionalDeleteBoosters => ("card.delete.name", "card.delete.description"),
        BonusCardType.AdditionalUndoBoosters => ("card.undo.name", "card.undo.description"),
        BonusCardType.IncreaseAttackSpeed => ("card.attack_speed.name", "card.attack_speed.description"),
        BonusCardType.IncreaseAttackSpeedForBosses => ("card.boss_attack.name", "card.boss_attack.description"),
        BonusCardType.DecreaseEnemySpeed => ("card.slow_dragons.name", "card.slow_dragons.description"),
        BonusCardType.DecreaseEnemyCountPerWave => ("card.fewer_dragons.name", "card.fewer_dragons.description"),
        BonusCardType.AdditionalAttackSpeedForTower => ("card.shooter_speed.name", "card.shooter_speed.description"),
        BonusCardType.AdditionalAttackSpeedForRandomTower =>
            ("card.random_shooter_speed.name", "card.random_shooter_speed.description"),
        BonusCardType.AddFreeCellLevel0 or BonusCardType.AddFreeCellLevel1 or BonusCardType.AddFreeCellLevel2
            or BonusCardType.AddFreeCellLevel3 => ("card.free_piece.name", "card.free_piece.description"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A card of this kind has no texts."),
    };
}
