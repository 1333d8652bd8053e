using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// Pieces in flight: from a slot to the board, and from a chest to a slot.
public sealed partial class InventoryPanel
{
    public const float FlightSeconds = 0.5f;

    private List<CellObject> _cellObjects = null!;
    private MergesGame _game = null!;
    private MergesBoard _board = null!;
    private BoardSettings _settings = null!;
    private InventoryCellObject? _selectedItem;

    // Only a piece on its way to the board holds the bag up. One that comes from a chest does not.
    private InventoryMovingObject? _movingItem;

    public required Func<InventoryMovingObject> CellMovingObject { get; init; }

    /// <summary>The parent of flying icons, outside the sheet's clipping.</summary>
    public required SceneObject MovingRoot { get; init; }

    public void Construct(List<CellObject> cellObjects, MergesGame game, MergesBoard board, BoardSettings settings) =>
        (_cellObjects, _game, _board, _settings) = (cellObjects, game, board, settings);

    private void OnSelectItem(InventoryCellObject item)
    {
        if (!AcceptsTaps)
            return;

        var wasSelected = item == _selectedItem;
        UnSelectItem();
        if (wasSelected)
            return;

        (_selectedItem, item.IsSelected) = (item, true);
        _analyticsService.LogEvent(new InventoryUsedEvent());
        ApplyItem(item).Forget();
    }

    private void UnSelectItem()
    {
        if (_selectedItem is null)
            return;
        _inputManager.TryCancelCurrentOperation();
        _selectedItem.IsSelected = false;
        _selectedItem = null;
    }

    private async Flow ApplyItem(InventoryCellObject item)
    {
        var square = (await _inputManager.RequestCellsOperation(1))[0];
        _showing.ThrowIfCancellationRequested();
        if (_cellObjects.Find(piece => (piece.Type, piece.Level) == item.Cell) is not { } template)
            return;

        var target = WorldToCanvasPosition(_settings.GetCellPosition(square));
        item.OnMoving();
        _movingItem = CreateMovingItem(item.Info);
        try
        {
            await Fly(_movingItem, () => item.Transform.Position, () => target);
        }
        finally
        {
            _movingItem = null;
        }

        _inventory.RemoveCellItem(item.Cell, 1);
        UnSelectItem();
        _game.ReplaceCell(square, template.Type, template.Level);

        // The board is saved once it comes to rest. Saved at another time, a crash would leave the piece in both.
        await _board.WaitVisualizing();
        _inventory.Save();
    }

    private void OnApplyChestReward(ChestObject chest)
    {
        var reward = (chest.CurrentInfo!.RewardType, chest.CurrentInfo.RewardLevel);
        if (_inventory.InventoryCellItems.Find(item => (item.Type, item.Level) == reward) is { } unit)
            BringFromChest(chest, unit).Forget();
    }

    private async Flow BringFromChest(ChestObject chest, InventoryItem unit)
    {
        var existing = FindSlot(PriceType.None, (unit.Type, unit.Level));
        var slot = existing ?? AppendInventoryItem(unit);
        if (existing is null)
            slot.SetVisible(false);

        // Scrolling to the slot may carry the chest out of view, so the flight starts from where it is now.
        var start = chest.Transform.Position;
        Viewer.ScrollRect.Reveal(slot.Owner.Parent!.RectTransform);

        // The last of the stack may be placed on the board meanwhile, which takes the slot away.
        var target = slot.Transform.Position;
        Vector3 Target() => target = slot.IsDestroyed ? target : slot.Transform.Position;

        await Fly(CreateMovingItem(unit), () => start, Target);
        if (slot.IsDestroyed)
            return;

        if (existing is null)
            slot.SetVisible(true);
        else
            slot.UpdateInfo(unit);
    }

    private InventoryMovingObject CreateMovingItem(InventoryItem info)
    {
        var icon = SceneObject.Instantiate(CellMovingObject, MovingRoot);
        icon.SetItemInfo(info, _uiCellsConfig.GetCellObject(info.Type, info.Level));
        return icon;
    }

    /// <summary>Carries the icon between two moving points and discards it. Hiding the bag cancels it.</summary>
    private async Flow Fly(InventoryMovingObject icon, Func<Vector3> from, Func<Vector3> to)
    {
        try
        {
            await Tween.Run(FlightSeconds, t => icon.Transform.Position = Maths.Lerp(from(), to(), t), _showing);
        }
        finally
        {
            icon.Owner.Discard();
        }
    }

    /// <summary>The point of the interface's space that covers a point of the board.</summary>
    private Vector3 WorldToCanvasPosition(Vector3 world) =>
        world + _uiCamera.Transform.Position - _gameCamera.Transform.Position;
}
