/*
 * Checks how chests wait, open and pay into the bag, and how the bag stacks pieces. xunit builds a
 * new instance for each test, so each one launches its own game and starts with an empty list of
 * bag events. The constructor waits for the profile before it hooks those events, and the tests
 * compare the list with what they did to the bag.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class ChestsAndBagTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();
    private readonly List<string> _bagEvents = [];

    public ChestsAndBagTests()
    {
        _game.WaitForProfile();
        Bag.OnAddItem += item => _bagEvents.Add($"add {item.Count}");
        Bag.OnChangeItem += item => _bagEvents.Add($"change {item.Count}");
        Bag.OnRemoveItem += _ => _bagEvents.Add("remove");
    }

    private Profile.Chests Chests => _game.Get<Profile.Chests>();

    private Profile.Inventory Bag => _game.Get<Profile.Inventory>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Chests_open_one_at_a_time_and_are_ready_at_exactly_their_end_time()
    {
        Earn(2);
        Chests.StartOpen();
        // One tick short of four hours the first chest is still opening, so the next StartOpen
        // must leave the second one closed.
        _game.Host.Clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromTicks(1));
        Chests.StartOpen();
        Assert.Equal([true, false], Chests.Infos.Select(chest => chest.IsOpening));
        Assert.Equal((false, false), (Chests.HasOpened(), Chests.HasAvailable()));

        _game.Host.Clock.Advance(TimeSpan.FromTicks(1));
        Assert.Equal((true, true), (Chests.HasOpened(), Chests.HasAvailable()));
        Chests.StartOpen();
        Assert.Same(Chests.Infos[1], Chests.GetOpening());
    }

    [Fact]
    public void Fifth_chest_is_the_additional_one_and_a_freed_slot_is_used_again()
    {
        _game.Session.Day.Value = 60;
        Earn(5);
        Assert.All(Chests.Infos, chest => Assert.InRange(chest.RewardLevel, 2, 3));
        var taken = Chests.Infos[1];

        Chests.ApplyReward(1, isRewarded: false);
        // The number is a slot, not a place in the list: slot 1 is empty by now, so the repeat
        // pays nothing.
        Chests.ApplyReward(1, isRewarded: false);
        var item = Assert.Single(Bag.InventoryCellItems);
        Assert.Equal((taken.RewardType, taken.RewardLevel, 1), (item.Type, item.Level, item.Count));
        Assert.Empty(_bagEvents);

        Earn(1);
        Assert.Equal([0, 2, 3, 1], Chests.Infos.Select(chest => chest.ChestIndex));
        Chests.ApplyAdditional();
        Chests.ApplyAdditional();
        Assert.Single(_bagEvents);
    }

    [Fact]
    public void Bag_stacks_equal_pieces_and_announces_each_change()
    {
        var tower = (CellType.Tower, 1);
        // Adding none, or removing from an empty bag, announces nothing: the count runs 0, 3, 5,
        // 4, 0, 0, which makes four events out of six calls.
        Bag.AddCellItem(tower, 0);
        Bag.AddCellItem(tower, 3);
        Bag.AddCellItem(tower, 2);
        Bag.RemoveCellItem(tower, 1);
        Bag.RemoveCellItem(tower, 4);
        Bag.RemoveCellItem(tower, 1);

        Assert.Equal(["add 3", "change 5", "change 4", "remove"], _bagEvents);
        Assert.Empty(Bag.InventoryCellItems);
    }

    private void Earn(int count)
    {
        for (var i = 0; i < count; i++)
            Chests.AddChest(Engine.Random);
    }
}
