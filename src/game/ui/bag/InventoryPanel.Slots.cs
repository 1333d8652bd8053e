/*
 * Keeps the slots of offers and owned stacks in one flat list and spreads that list over rows of
 * five. Inventory events add, refresh or remove a slot. A change to the list must be followed by
 * UpdateItemPositions, which first matches the number of rows to the slots and then seats each
 * slot by its index.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// The slots and their rows, kept in step with the inventory.
public sealed partial class InventoryPanel
{
    public const int ItemsInLine = 5;

    private readonly List<InventoryCellObject> _items = [];
    private readonly List<InventoryCellsLine> _lines = [];
    private UiCellsConfig _uiCellsConfig = null!;

    /// <summary>The parent of the rows.</summary>
    public required SceneObject Content { get; init; }

    public required Func<InventoryCellsLine> LineObject { get; init; }

    public required Func<InventoryCellObject> CellObject { get; init; }

    public required ExpandWidthToMaxLayout InventoryWidthLayout { get; init; }

    /// <summary>The slots as they are laid out: gold, advert and money offers, then what the player owns.</summary>
    public IReadOnlyList<InventoryCellObject> Items => _items;

    public void Construct(UiCellsConfig uiCellsConfig) => _uiCellsConfig = uiCellsConfig;

    /// <summary>
    /// The slot is shown at once, unlike one that BringFromChest appends, which stays hidden until
    /// the icon lands.
    /// </summary>
    private void OnAddItem(InventoryItem item) => AppendInventoryItem(item).SetVisible(true);

    private void OnChangeItem(InventoryItem item)
    {
        // A chest adds its piece silently, so a stack can grow before it has been given a slot.
        if (FindSlot(PriceType.None, (item.Type, item.Level)) is { } slot)
            slot.UpdateInfo(item);
        else
            OnAddItem(item);
    }

    private void OnRemoveItem(InventoryItem item)
    {
        if (FindSlot(PriceType.None, (item.Type, item.Level)) is not { } slot)
            return;
        DestroyItem(slot);
        UpdateItemPositions();
    }

    /// <summary>
    /// The price type is part of the key because the same piece can be both on offer and owned;
    /// owned pieces are looked up under PriceType.None. Of equal offers, the first is taken.
    /// </summary>
    private InventoryCellObject? FindSlot(PriceType price, (CellType Type, int Level) cell) =>
        _items.Find(slot => slot.PriceType == price && slot.Cell == cell);

    private InventoryCellObject AppendInventoryItem(InventoryItem info)
    {
        var slot = CreateInventoryItem(info);
        _items.Add(slot);
        UpdateItemPositions();
        return slot;
    }

    /// <summary>
    /// Leaves the slot out of _items, so that SetupInventory can add a whole batch and lay it out
    /// once.
    /// </summary>
    private InventoryCellObject CreateInventoryItem(InventoryItem info)
    {
        var slot = CreateSlot();
        slot.SetItemInfo(info, _uiCellsConfig.GetCellObject(info.Type, info.Level));
        return slot;
    }

    private InventoryCellObject CreateSlot()
    {
        var slot = SceneObject.Instantiate(CellObject, Content);
        // DestroyItem takes both handlers off again, so a slot has to leave through it.
        slot.OnSelectItem += OnSelectItem;
        slot.OnBuyItem += OnBuyItem;
        return slot;
    }

    /// <summary>
    /// Leaves a gap in the rows: callers lay the slots out again or, like ClearInventory, drop the
    /// rows as well.
    /// </summary>
    private void DestroyItem(InventoryCellObject item)
    {
        // UnSelectItem also cancels the board request that the selected piece is waiting on.
        if (item == _selectedItem)
            UnSelectItem();
        item.OnSelectItem -= OnSelectItem;
        item.OnBuyItem -= OnBuyItem;
        _items.Remove(item);
        item.Owner.Discard();
    }

    private void UpdateItemPositions()
    {
        // Rows come first, since the loop below indexes into them.
        UpdateLinesCount();
        // Index 7 goes to row 1, column 2, both counted from 0.
        foreach (var (index, item) in _items.Index())
            _lines[index / ItemsInLine].SetItem(item, index % ItemsInLine);
    }

    private void UpdateLinesCount()
    {
        // Even an empty bag has a row, from which the sheet takes its height.
        var needed = Math.Max(1, (_items.Count + ItemsInLine - 1) / ItemsInLine);
        // Five slots need 1 row and six need 2, as (6 + 4) / 5 = 2. The viewer is told only when
        // the number changes.
        if (needed == _lines.Count)
            return;

        while (_lines.Count < needed)
        {
            _lines.Add(SceneObject.Instantiate(LineObject, Content));
            _lines[^1].Initialize(ItemsInLine);
        }

        RemoveLinesFrom(needed);
        Viewer.ReCalculateView(needed).Forget();
    }

    private void RemoveLinesFrom(int first)
    {
        // Each pass destroys the row at this index and then removes it from the list, which moves
        // the next row into its place.
        for (; _lines.Count > first; _lines.RemoveAt(first))
            _lines[first].Owner.Destroy();
    }

    private void ClearInventory()
    {
        while (_items.Count > 0)
            DestroyItem(_items[0]);
        // Here even the one row that an empty bag keeps goes; the next showing makes its own.
        RemoveLinesFrom(0);
    }
}
