using Korvelin.Core;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.UserProfile;

public static partial class Profile
{
    /// <summary>The pieces in the bag, one stack per kind and level.</summary>
    public sealed class Inventory : ProfileSection
    {
        private IMergesConfig _mergesConfig = null!;

        public event Action<InventoryItem>? OnAddItem;

        public event Action<InventoryItem>? OnChangeItem;

        public event Action<InventoryItem>? OnRemoveItem;

        public List<InventoryItem> InventoryCellItems { get; } = [];

        public void Construct(IMergesConfig mergesConfig) => _mergesConfig = mergesConfig;

        public override void SetCustomDefaultValues() => InventoryCellItems.Clear();

        /// <summary>
        /// Brings each stack above today's top level down to it. One that then meets another of its kind and level
        /// joins it, as the bag never holds two alike.
        /// </summary>
        public override void SettleAfterRead()
        {
            var fitted = 0;
            foreach (var stack in InventoryCellItems.ToList())
            {
                if (stack is not { Count: > 0 } || !StoredBoard.Admits(stack.Type, stack.Level)
                    || StoredBoard.Fit(stack.Type, stack.Level, _mergesConfig) is var level && level == stack.Level)
                {
                    continue;
                }

                stack.Level = level;
                fitted += stack.Count;
                if (InventoryCellItems.Find(other => other != stack && other is { Count: > 0 }
                        && (other.Type, other.Level) == (stack.Type, level)) is { } alike)
                {
                    // Joined onto the larger, as any gain is, so that one an older game left above the most stays whole.
                    alike.Count = StoredCount.Add(Math.Max(alike.Count, stack.Count), Math.Min(alike.Count, stack.Count));
                    InventoryCellItems.Remove(stack);
                }
            }

            StoredBoard.ReportFitted($"{Name}.json", fitted, _mergesConfig);
        }

        /// <summary>Drops the stacks that a damaged file has spoilt, and joins those that it has made alike.</summary>
        public override void SectionLoaded()
        {
            var stacks = InventoryCellItems.FindAll(item =>
                item is { Count: > 0 } && StoredBoard.Admits(item.Type, item.Level));
            InventoryCellItems.Clear();

            // Stacks that a damaged file made alike are joined as any gain is, onto the largest, so that one that an
            // older game left above the most is kept whole.
            foreach (var alike in stacks.GroupBy(stack => (stack.Type, stack.Level)))
            {
                var (type, level) = alike.Key;
                var count = alike.Select(stack => stack.Count).OrderDescending()
                    .Aggregate((sum, next) => StoredCount.Add(sum, next));
                InventoryCellItems.Add(new InventoryItem { Type = type, Level = level, Count = count });
            }
        }

        public void AddCellItem((CellType Type, int Level) cell, int count) => AddItem(cell, count, isSilence: false);

        public void AddChestItem((CellType Type, int Level) cell, int count) => AddItem(cell, count, isSilence: true);

        /// <param name="isSilence">Whether to raise no event.</param>
        public void AddItem((CellType Type, int Level) cell, int count, bool isSilence)
        {
            if (count == 0)
                return;

            var item = Find(cell);
            var announce = item is null ? OnAddItem : OnChangeItem;
            if (item is null)
                InventoryCellItems.Add(item = new InventoryItem { Type = cell.Type, Level = cell.Level });
            item.Count = StoredCount.Add(item.Count, count);
            if (!isSilence)
                announce?.Invoke(item);
        }

        public void RemoveCellItem((CellType Type, int Level) cell, int count)
        {
            if (Find(cell) is not { } item)
                return;

            if (count < item.Count)
            {
                item.Count -= count;
                OnChangeItem?.Invoke(item);
            }
            else
            {
                InventoryCellItems.Remove(item);
                OnRemoveItem?.Invoke(item);
            }
        }

        private InventoryItem? Find((CellType Type, int Level) cell) =>
            InventoryCellItems.Find(item => (item.Type, item.Level) == cell);
    }
}
