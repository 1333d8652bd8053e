/*
 * Edits the game and tower bonus cards as two tables of rows that can be added, changed and
 * removed. Both go through DrawTable, which keeps the foldout lists in step with the cards, while
 * the callbacks draw a single row or create a new one. A row is rebuilt from its controls and
 * stored back on each draw. Foldout state lives in this drawer and is not saved.
 */
using System.Runtime.InteropServices;
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using CardKey = (int Id, Quennet.Zoradi.BonusCardType Type);
using TowerBonus = (Quennet.Puzzles.Merges.CellType Type, ushort Value);

namespace Quennet.Zoradi.Configs;

/// <summary>Edits the two tables of bonus cards.</summary>
public sealed class BonusCardsConfigDrawer : ConfigEntryDrawer<BonusCardsConfig>
{
    private const int IdLabelSize = 25;
    private const int GameBonusLabelSize = 225;
    private const int TowerBonusLabelSize = 125;
    private const int TowerLabelTypeSize = 55;
    /// <summary>
    /// Ids of tower cards start here and those of game cards at 0, so row 3 gives 103 in one table
    /// and 3 in the other.
    /// </summary>
    private const int FirstTowerId = 100;

    private static readonly BonusCardType[] GameKinds = Kinds(BonusGameCardTypeExt.IsGameBonus);
    private static readonly BonusCardType[] TowerKinds = Kinds(BonusGameCardTypeExt.IsTowerBonus);

    private readonly List<bool> _gameBonusesFoldouts = [];
    private readonly List<bool> _zoradiBonusesFoldouts = [];
    private readonly List<bool> _zoradiCellTypeFoldouts = [];

    protected override void Draw(Prefs prefs, BonusCardsConfig config, IReadOnlyList<ConfigEntry> configs)
    {
        GUITools.DrawSimpleFields(config);
        DrawGameCards(config.GameBonusCards);
        DrawZoradiCards(config.ZoradiBonusCards);
    }

    private static BonusCardType[] Kinds(Predicate<BonusCardType> filter) =>
        Array.FindAll(Enum.GetValues<BonusCardType>(), filter);

    /// <summary>Draws a table whose rows each own one flag in each of the foldout lists.</summary>
    private static void DrawTable<TCard>(
        string title, List<TCard> cards, Func<int, TCard> drawCard, Func<TCard> create, params List<bool>[] foldouts)
    {
        // The lengths differ at first, and after the table was replaced from outside.
        foreach (var flags in foldouts.Where(flags => flags.Count != cards.Count))
        {
            // All rows start folded again: with 5 cards and no flags yet, the list becomes five
            // times false.
            flags.Clear();
            flags.AddRange(new bool[cards.Count]);
        }

        using var section = GUITools.BeginSectionScope(title);
        // The row callback assigns a whole new card, because a KeyValuePair cannot be changed in
        // place.
        GUITools.DrawRows(
            cards,
            index => cards[index] = drawCard(index),
            () =>
            {
                // The flags grow together with the cards, or Flag would index past the end for the
                // new row. The new card is not in the list while create runs, so cards.Count is
                // its row index: with 4 cards present it gets id 4, or 104 for a tower card.
                Array.ForEach(foldouts, flags => flags.Add(false));
                return create();
            },
            removed => Array.ForEach(foldouts, flags => flags.RemoveAt(removed)));
    }

    /// <summary>A card that is given another kind also takes the id of its row.</summary>
    private static CardKey DrawKey(CardKey key, int rowId, IEnumerable<BonusCardType> kinds, ref bool isOpen, int size)
    {
        Gui.Label($"{key.Id}", IdLabelSize);
        var kind = GUITools.DrawChooser(key.Type, kinds, ref isOpen, size);
        // An unchanged kind keeps the old id even if the row has moved. After row 1 is removed,
        // the card with id 2 sits in row 1 and still has id 2; choosing another kind gives it id
        // 1.
        return kind == key.Type ? key : (rowId, kind);
    }

    /// <summary>
    /// Refers directly into the list's storage, so the chooser's change to isOpen lands in the
    /// list. The reference must not be kept across an Add or RemoveAt, and the index must be below
    /// Count.
    /// </summary>
    private static ref bool Flag(List<bool> flags, int index) => ref CollectionsMarshal.AsSpan(flags)[index];

    private void DrawGameCards(List<KeyValuePair<CardKey, ushort>> cards) => DrawTable(
        "Game Bonus Cards",
        cards,
        index => new(
            DrawKey(cards[index].Key, index, GameKinds, ref Flag(_gameBonusesFoldouts, index), GameBonusLabelSize),
            GUITools.DrawField("", cards[index].Value)),
        () => new((cards.Count, BonusCardType.None), 0),
        _gameBonusesFoldouts);

    /// <summary>
    /// Each row holds two choosers, one for the kind and one for the cell type, so two foldout
    /// lists are passed and resized together.
    /// </summary>
    private void DrawZoradiCards(List<KeyValuePair<CardKey, TowerBonus>> cards) => DrawTable(
        "Zoradi Bonus Cards",
        cards,
        index => new(
            DrawKey(
                cards[index].Key,
                index + FirstTowerId,
                TowerKinds,
                ref Flag(_zoradiBonusesFoldouts, index),
                TowerBonusLabelSize),
            DrawTowerBonus(cards[index].Value, ref Flag(_zoradiCellTypeFoldouts, index))),
        () => new((cards.Count + FirstTowerId, BonusCardType.None), (CellType.Ballista, 0)),
        _zoradiBonusesFoldouts,
        _zoradiCellTypeFoldouts);

    private static TowerBonus DrawTowerBonus(TowerBonus bonus, ref bool isOpen) => (
        GUITools.DrawChooser(bonus.Type, CellTypeUtils.RegularTypes, ref isOpen, TowerLabelTypeSize),
        GUITools.DrawField("", bonus.Value));
}
