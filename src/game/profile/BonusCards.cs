using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.UserProfile;

/// <summary>The bonus cards taken in this game, and what they add up to.</summary>
public sealed class BonusCards
{
    // Only ids are saved; the effects are looked up again whenever the board is set up.
    private readonly List<CardEffect> _effects = [];
    private BonusCardsConfig _config = null!;

    /// <summary>The id of every card taken, in order.</summary>
    public List<int> CardBonuses { get; } = [];

    /// <summary>The cards that the deck has granted.</summary>
    public List<int> UsefulCards { get; } = [];

    /// <summary>The cards still waiting in the deck.</summary>
    public List<int> QueueCards { get; } = [];

    /// <summary>True from a new game until the deck grants a card.</summary>
    public bool NeedShow { get; set; }

    public void Initialize(BonusCardsConfig config) => _config = config;

    public void SetCustomDefaultValues()
    {
        _effects.Clear();
        CardBonuses.Clear();
        UsefulCards.Clear();
        QueueCards.Clear();
        NeedShow = true;
    }

    public void AddCard(int id)
    {
        CardBonuses.Add(id);
        CashingCard(id, nonConsumableOnly: false);
    }

    /// <summary>Puts the lasting cards into effect afresh. Consumable ones not yet applied stay as they are.</summary>
    public void CashingCards()
    {
        _effects.RemoveAll(effect => !effect.Kind.IsConsumable());
        foreach (var id in CardBonuses)
            CashingCard(id, nonConsumableOnly: true);
    }

    public void CashingCard(int id, bool nonConsumableOnly)
    {
        if (_config.FindEffect(id) is { } effect && !(nonConsumableOnly && effect.Kind.IsConsumable()))
            _effects.Add(effect);
    }

    public void ClearConsumableCards() => _effects.RemoveAll(effect => effect.Kind.IsConsumable());

    public int GetGameCardValue(BonusCardType kind) => Sum(kind, null);

    public int GetTowerCardValue(BonusCardType kind, CellType type) => Sum(kind, type);

    public int GetAdditionalMovedOnFirstDay() => GetGameCardValue(BonusCardType.AdditionalMovedOnFirstDay);

    public int GetAdditionalMovesPerDay() => GetGameCardValue(BonusCardType.AdditionalMovesPerDay);

    public int GetAdditionalMovesInChests() => GetGameCardValue(BonusCardType.AdditionalMovesInChests);

    public int GetAdditionalHealthInCurrentGame() => GetGameCardValue(BonusCardType.AdditionalHealthInCurrentGame);

    public int GetFreeRevivesInCurrentGame() => GetGameCardValue(BonusCardType.FreeRevivesInCurrentGame);

    public int GetGoldFromGameModifier() => GetGameCardValue(BonusCardType.GoldFromGameModifier);

    public int GetAdditionalRestoreHealth() => GetGameCardValue(BonusCardType.AdditionalRestoreHealth);

    public int GetAdditionalSwapBoosters() => GetGameCardValue(BonusCardType.AdditionalSwapBoosters);

    public int GetAdditionalDeleteBoosters() => GetGameCardValue(BonusCardType.AdditionalDeleteBoosters);

    public int GetAdditionalUndoBoosters() => GetGameCardValue(BonusCardType.AdditionalUndoBoosters);

    public int GetIncreaseAttackSpeed() => GetGameCardValue(BonusCardType.IncreaseAttackSpeed);

    public int GetIncreaseAttackSpeedForBosses() => GetGameCardValue(BonusCardType.IncreaseAttackSpeedForBosses);

    public int GetDecreaseEnemySpeed() => GetGameCardValue(BonusCardType.DecreaseEnemySpeed);

    public int GetDecreaseEnemyCountPerWave() => GetGameCardValue(BonusCardType.DecreaseEnemyCountPerWave);

    public int GetAdditionalAttackSpeedForTower(CellType type) =>
        GetTowerCardValue(BonusCardType.AdditionalAttackSpeedForTower, type);

    public int GetAdditionalAttackSpeedForRandomTower(CellType type) =>
        GetTowerCardValue(BonusCardType.AdditionalAttackSpeedForRandomTower, type);

    public int GetFreeCellLevel0(CellType type) => GetTowerCardValue(BonusCardType.AddFreeCellLevel0, type);

    public int GetFreeCellLevel1(CellType type) => GetTowerCardValue(BonusCardType.AddFreeCellLevel1, type);

    public int GetFreeCellLevel2(CellType type) => GetTowerCardValue(BonusCardType.AddFreeCellLevel2, type);

    public int GetFreeCellLevel3(CellType type) => GetTowerCardValue(BonusCardType.AddFreeCellLevel3, type);

    private int Sum(BonusCardType kind, CellType? piece)
    {
        // A save may hold any number of cards, each within a count, so their sum is bounded as a count too.
        var sum = 0;
        foreach (var effect in _effects)
        {
            if (effect.Kind == kind && effect.Piece == piece)
                sum = StoredCount.Add(sum, effect.Value);
        }

        return sum;
    }
}
