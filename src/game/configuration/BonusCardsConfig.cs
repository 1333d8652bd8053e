/*
 * Holds two lists of bonus cards, one for the whole game and one tied to a kind of piece, and
 * looks cards up by id. The lists differ only in what they store as a card's value, so both typed
 * lookups share the generic TryFind. FindEffect tries the game list and then the piece list, and
 * turns either shape into one CardEffect. IsUsableWith passes the ids of both lists to the
 * stored-number check.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using GameCard = System.Collections.Generic.KeyValuePair<(int Id, Quennet.Zoradi.BonusCardType Type), ushort>;
using TowerCard = System.Collections.Generic.KeyValuePair<
    (int Id, Quennet.Zoradi.BonusCardType Type), (Quennet.Puzzles.Merges.CellType Type, ushort Value)>;

namespace Quennet.Zoradi.Configs;

/// <summary>The catalogue of bonus cards. Ids are unique across both lists.</summary>
public sealed class BonusCardsConfig : ConfigEntry
{
    public override string Name => "Bonus Cards Config";

    /// <summary>An empty deck deals this many cards, and one more.</summary>
    [ValueRange(1, 10)]
    public int DefaultCardsCount { get; set; } = 3;

    /// <summary>How many of the dealt cards the player may keep.</summary>
    [ValueRange(1, 10)]
    public int DefaultSelectedCardsCount { get; set; } = 1;

    /// <summary>
    /// The key pairs the id with the effect, and the value is the effect's strength. Lookups
    /// compare the id alone, so changing an id here changes which card a stored game refers to. The
    /// defaults use 0 to 13 here and 100 to 110 in the list below.
    /// </summary>
    public List<GameCard> GameBonusCards { get; set; } =
    [
        new((0, BonusCardType.AdditionalMovedOnFirstDay), 10),
        new((1, BonusCardType.AdditionalMovesPerDay), 2),
        new((2, BonusCardType.IncreaseAttackSpeed), 5),
        new((3, BonusCardType.IncreaseAttackSpeedForBosses), 10),
        new((4, BonusCardType.AdditionalMovesInChests), 3),
        new((5, BonusCardType.AdditionalHealthInCurrentGame), 5),
        new((6, BonusCardType.FreeRevivesInCurrentGame), 1),
        new((7, BonusCardType.GoldFromGameModifier), 3),
        new((8, BonusCardType.AdditionalRestoreHealth), 1),
        new((9, BonusCardType.AdditionalSwapBoosters), 2),
        new((10, BonusCardType.AdditionalDeleteBoosters), 2),
        new((11, BonusCardType.AdditionalUndoBoosters), 2),
        new((12, BonusCardType.DecreaseEnemySpeed), 8),
        new((13, BonusCardType.DecreaseEnemyCountPerWave), 1),
    ];

    /// <summary>The cards that apply to one kind of piece.</summary>
    public List<TowerCard> ZoradiBonusCards { get; set; } =
    [
        new((100, BonusCardType.AdditionalAttackSpeedForTower), (CellType.Ballista, 7)),
        new((101, BonusCardType.AdditionalAttackSpeedForTower), (CellType.Cannon, 7)),
        new((102, BonusCardType.AdditionalAttackSpeedForTower), (CellType.Tower, 7)),
        new((103, BonusCardType.AdditionalAttackSpeedForRandomTower), (CellType.Ballista, 10)),
        new((104, BonusCardType.AdditionalAttackSpeedForRandomTower), (CellType.Cannon, 10)),
        new((105, BonusCardType.AdditionalAttackSpeedForRandomTower), (CellType.Tower, 10)),
        new((106, BonusCardType.AddFreeCellLevel2), (CellType.Ballista, 1)),
        new((107, BonusCardType.AddFreeCellLevel2), (CellType.Cannon, 1)),
        new((108, BonusCardType.AddFreeCellLevel2), (CellType.Chest, 1)),
        new((109, BonusCardType.AddFreeCellLevel2), (CellType.Tower, 1)),
        new((110, BonusCardType.AddFreeCellLevel2), (CellType.Wall, 1)),
    ];

    /// <summary>A card's id is stored with the game in progress, where it counts like every other stored number.</summary>
    public override bool IsUsableWith(IReadOnlyList<ConfigEntry> entries) =>
        GameBonusCards.Select(card => card.Key.Id).Concat(ZoradiBonusCards.Select(card => card.Key.Id))
            .All(StoredCount.IsSound);

    /// <summary>
    /// Answers false for an id that belongs to the piece list, even though the card exists.
    /// </summary>
    public bool TryGetGameCardById(int id, ref GameCard card) => TryFind(GameBonusCards, id, ref card);

    public bool TryGetTowerCardById(int id, ref TowerCard card) => TryFind(ZoradiBonusCards, id, ref card);

    /// <summary>What the card with this id does, whichever list it is in; null for an unknown id.</summary>
    public CardEffect? FindEffect(int id)
    {
        // Passing by ref needs assigned variables. A default card has id 0, which is also the id
        // of a real card, so only the returned bool tells whether something was found.
        var (game, tower) = (default(GameCard), default(TowerCard));
        // Id 2 ends here with the default values: IncreaseAttackSpeed, no piece, 5.
        if (TryGetGameCardById(id, ref game))
            return new CardEffect(game.Key.Type, Piece: null, game.Value);
        // Id 104 misses the first list and gives AdditionalAttackSpeedForRandomTower for Cannon
        // with 10. Several cards share that effect, so the piece has to come from the card's
        // value.
        if (TryGetTowerCardById(id, ref tower))
            return new CardEffect(tower.Key.Type, tower.Value.Type, tower.Value.Value);
        return null;
    }

    /// <summary>
    /// On a miss the caller's card keeps what it held before, which is why the parameter is ref and
    /// not out. If an id occurred twice, the first card in the list would win.
    /// </summary>
    private static bool TryFind<T>(
        List<KeyValuePair<(int Id, BonusCardType Type), T>> cards,
        int id,
        ref KeyValuePair<(int Id, BonusCardType Type), T> card)
    {
        // An index shows a miss as -1. Searching for the card itself would give a default struct
        // on a miss, which looks like a card with id 0.
        var index = cards.FindIndex(candidate => candidate.Key.Id == id);
        if (index >= 0)
            card = cards[index];
        return index >= 0;
    }
}
