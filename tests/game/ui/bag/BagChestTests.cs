/*
 * Checks the life of a chest in the bag, from being earned through its countdown and opening to
 * the piece landing in a slot. Time comes from the host's clock, which the tests move forward to
 * make a chest ready; a chest still counting down is opened by an advert. An opened chest sends
 * out a moving icon, and the piece appears in the bag when that icon arrives, so several tests act
 * during the flight. Relaunches show what was saved.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class BagChestTests
{
    [Fact]
    public void Lost_game_leaves_a_chest_that_opens_overnight_and_whose_piece_ends_on_the_board()
    {
        // With health 1 and no moves, the game is lost without further input, which leads to the
        // result panel.
        using var game = TestGame.Resume(health: 1, day: 9, moves: 0);
        game.WaitFor<ResultPanel>(seconds: 90);
        game.Wait(4);
        game.WaitForNextModule(game.ClickMainButton);
        var reward = game.WaitFor<RewardPanel>();
        game.WaitUntil(() => reward.ClaimButton.Interactable);
        game.ClickMainButton();
        game.Wait(3);

        var chest = Assert.Single(game.Get<Profile.Chests>().Infos);
        var piece = chest.RewardType.GetCellId(chest.RewardLevel);
        Assert.Equal("03:59:59", game.OpenBag().ChestController.ChestObjects[0].Timer.Text);

        // The five hours are counted from before the relaunch and set after it, so the four-hour
        // countdown has to be judged against a saved time.
        var later = game.Host.Clock.UtcNow.AddHours(5);
        game.Relaunch();
        game.Host.Clock.UtcNow = later;
        var bag = game.OpenBag();
        game.Click(bag.ChestController.ChestObjects[0]);
        // The second click falls on a chest that is already opening and must not yield a second
        // piece, hence the x1 below.
        game.Click(bag.ChestController.ChestObjects[0]);
        game.Wait(2);
        Assert.Equal([$"{piece} x1"], bag.Shown());

        game.Relaunch();
        bag = game.OpenBag();
        Assert.False(bag.ChestsDummy.IsActive);
        Assert.Equal([$"{piece} x1"], bag.Shown());
        game.Place(bag.Slot(), (2, 3));
        Assert.Empty(game.Owned());
    }

    [Fact]
    public void Advert_opens_the_running_chest_whose_piece_counts_when_it_arrives_is_kept_and_the_next_starts()
    {
        // Owning a Wall_2 beforehand sends the chest's piece to an existing slot, where its
        // arrival shows as a change from x1 to x2.
        using var game = TestGame.Resume(prepare: game => game.Own(CellType.Wall, 2));
        game.GiveChest(CellType.Wall, 2);
        game.GiveChest(CellType.Tower, 1);
        var bag = game.OpenBag();
        var (running, waiting) = (bag.ChestController.ChestObjects[0], bag.ChestController.ChestObjects[1]);

        // Tapping the chest that has to wait does not open it; the timer of the running chest
        // changes colour instead.
        game.Click(waiting);
        game.Step(5);
        Assert.NotEqual(Color.White, running.Timer.Color);

        game.Click(running);
        game.AcceptCard();
        game.WaitUntil(() => game.Find<InventoryMovingObject>() is not null);
        // With the icon still in the air, the slot keeps the old count.
        Assert.Equal(["Wall_2 x1"], bag.Shown());

        game.Wait(1);
        Assert.Equal(["Wall_2 x2"], bag.Shown());
        Assert.True(running.EmptyDummy.IsActive);
        Assert.True(waiting.Timer.IsActiveAndEnabled);

        game.Relaunch(quit: false);
        Assert.Equal(["Wall_2 x2"], game.Owned());
        Assert.Single(game.Get<Profile.Chests>().Infos);
    }

    [Fact]
    public void Piece_bought_while_its_like_is_still_in_the_open_chest_gets_one_slot()
    {
        using var game = TestGame.Resume();
        var bag = OpenReadyChest(game);

        // The same kind arrives by another way while the chest's piece is under way. Both must
        // share a slot, giving three offers plus one piece, four items in all.
        game.Own(CellType.Cannon, 1);
        game.Wait(2);

        Assert.Equal(["Cannon_1 x2"], bag.Shown());
        Assert.Equal(4, bag.Items.Count);
    }

    /// <summary>
    /// Both times fall after the click but before the piece shows in the bag, early and late in the
    /// opening.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void Closing_the_bag_on_an_open_chest_loses_nothing(float seconds)
    {
        using var game = TestGame.Resume();
        var bag = OpenReadyChest(game);
        game.Wait(seconds);
        Assert.Empty(bag.Shown());

        game.CloseBag(bag);
        game.OpenBag();
        game.Wait(2);

        Assert.Equal(["Cannon_1 x1"], bag.Shown());
        // Inactive objects are searched too, so an icon that was merely hidden when the bag closed
        // would fail here.
        Assert.Empty(game.FindAll<InventoryMovingObject>(includeInactive: true));
    }

    [Fact]
    public void Rows_scroll_to_meet_a_piece_whose_slot_was_out_of_view()
    {
        using var game = TestGame.Resume(prepare: game =>
        {
            game.OwnKinds(6);
            foreach (var type in CellTypeUtils.RegularTypes)
                game.Own(type, 4);
        });
        var bag = OpenReadyChest(game);
        game.WaitUntil(() => game.Find<InventoryMovingObject>() is not null);

        // The icon's height is checked in each frame until it is destroyed, so the rows must come
        // to it instead of it leaving the lower part of the screen.
        for (var icon = game.Find<InventoryMovingObject>()!; !icon.IsDestroyed; game.Step())
            Assert.InRange(HeadlessHost.CenterOf(icon.Owner).Y / Screen.Height, 0, 0.25f);

        game.Wait(0.5f);
        // A click reaches the last slot only if the rows have scrolled it into view.
        game.Click(bag.Items[^1]);
        Assert.Equal(((CellType.Cannon, 1), true), (bag.Items[^1].Cell, bag.Items[^1].IsSelected));
    }

    [Fact]
    public void Every_chest_kept_has_a_slot_however_many_the_configuration_asks_for()
    {
        using var game = TestGame.Resume();
        var chests = game.Get<Profile.Chests>();
        game.Get<SessionConfig>().ChestsCount = 6;

        for (var i = 0; i < 5; i++)
            chests.AddChest(Engine.Random);

        // The comparison is one to one and in order, so a stored chest without a slot fails, and
        // so does a slot without a chest.
        Assert.Equal(chests.Infos, game.OpenBag().ChestController.ChestObjects.Select(slot => slot.CurrentInfo));
        Assert.NotNull(chests.AdditionalInfo);
    }

    /// <summary>
    /// Advances the clock by the full four hours after the bag opens, so the click opens the chest
    /// without an advert. It returns straight after the click, leaving callers to choose the moment
    /// of the opening they test.
    /// </summary>
    private static InventoryPanel OpenReadyChest(TestGame game)
    {
        game.GiveChest(CellType.Cannon, 1);
        var bag = game.OpenBag();
        game.Host.Clock.Advance(TimeSpan.FromHours(4));
        game.Click(bag.ChestController.ChestObjects[0]);
        return bag;
    }
}
