using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>What a player does with the bag, and what they see in it.</summary>
internal static class BagPlay
{
    public static InventoryPanel OpenBag(this TestGame game)
    {
        game.Click(game.WaitFor<BoostersHudPanel>().Inventory);
        var bag = game.WaitFor<InventoryPanel>();
        game.WaitUntil(() => bag.Viewer.IsView);
        game.Step();
        return bag;
    }

    /// <summary>Drags the handle by so many design units, y down.</summary>
    public static void PullHandle(this TestGame game, InventoryPanel bag, float x = 0, float y = 120)
    {
        var from = HeadlessHost.CenterOf(bag.InventoryClosure.Owner);
        game.Host.Drag(from, from + new Vector2(x, -y) * Screen.PixelsPerDesignUnit);
    }

    public static void CloseBag(this TestGame game, InventoryPanel bag)
    {
        game.WaitUntil(() => bag.Viewer.IsView);
        game.PullHandle(bag);
        game.WaitUntil(() => bag.State.CurrentValue == Panel.PanelState.Hide);
    }

    public static void Place(this TestGame game, InventoryCellObject slot, (int X, int Y) square)
    {
        game.Click(slot);
        game.Tap(square);
        game.Wait(1);
        game.Settle();
    }

    /// <summary>Starts the night in this very frame.</summary>
    public static void BringNight(this TestGame game) => game.Wave.VisualizeWave();

    /// <summary>How far the bag has lifted the board, in design units.</summary>
    public static float BoardLift(this TestGame game) =>
        -game.Get<Camera>(PuzzleToken.GameCameraId).Transform.Parent!.Position.Y * Screen.DesignUnitsPerWorldUnit;

    public static void Own(this TestGame game, CellType type, int level, int count = 1) =>
        game.Get<Profile.Inventory>().AddCellItem((type, level), count);

    /// <summary>Fills so many slots, each with a different piece.</summary>
    public static void OwnKinds(this TestGame game, int kinds)
    {
        for (var i = 0; i < kinds; i++)
            game.Own((CellType)(i % 5), i / 5);
    }

    public static void GiveChest(this TestGame game, CellType type, int level)
    {
        var chests = game.Get<Profile.Chests>();
        chests.Infos.Add(new ChestInfo
        {
            ChestIndex = chests.GetFirstEmptyChest(),
            RewardType = type,
            RewardLevel = level,
            OpeningTime = TimeSpan.FromHours(4),
        });
    }

    /// <summary>The profile's stacks, such as "Tower_2 x3".</summary>
    public static string[] Owned(this TestGame game) =>
        [.. game.Get<Profile.Inventory>().InventoryCellItems.Select(i => $"{i.Type.GetCellId(i.Level)} x{i.Count}")];

    /// <summary>The stacks as the slots show them.</summary>
    public static string[] Shown(this InventoryPanel bag) =>
    [
        .. from slot in bag.Items
           where slot.CounterObject.IsActiveInHierarchy
           select $"{slot.Info.Type.GetCellId(slot.Info.Level)} x{slot.Count.Text}",
    ];

    public static InventoryCellObject Slot(this InventoryPanel bag, PriceType price = PriceType.None) =>
        bag.Items.First(slot => slot.PriceType == price);

    public static (PriceType, (CellType, int))[] Offers(this InventoryPanel bag) =>
        [.. bag.Items.Where(slot => slot.IsOffer).Select(slot => (slot.PriceType, slot.Cell))];
}
