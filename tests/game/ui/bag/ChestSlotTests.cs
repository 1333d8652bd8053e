/*
 * Checks the chest slots of an open bag through two chests, the first counting down and the second
 * waiting its turn. The constructor prepares both and opens the bag, so a test begins with the
 * first countdown just started. A chest opens by a tap once its time is up or by an advert before
 * that, and the next one then takes over. Results are read from the slot's labels, the bag and the
 * pieces owned.
 */
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class ChestSlotTests : IDisposable
{
    private readonly TestGame _game;
    private readonly InventoryPanel _bag;
    private readonly ChestObject _first;
    private readonly ChestObject _second;

    public ChestSlotTests()
    {
        // The order of the gifts decides the roles: the Tower chest lands in slot 0 and runs, and
        // the Wall chest waits in slot 1.
        _game = TestGame.Resume(board: Boards.Quiet(), prepare: start =>
        {
            start.GiveChest(CellType.Tower, level: 2);
            start.GiveChest(CellType.Wall, level: 1);
        });
        _bag = _game.OpenBag();
        (_first, _second) = (_bag.ChestController.ChestObjects[0], _bag.ChestController.ChestObjects[1]);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Chests_count_down_in_turn_and_a_ready_one_opens_once_however_often_it_is_tapped()
    {
        // Leaving out the last digit allows for the few seconds that may have passed since the
        // countdown began.
        Assert.StartsWith("03:59:5", _first.Timer.Text, StringComparison.Ordinal);
        _game.Click(_second);
        _game.Wait(0.15f);
        Assert.NotEqual(Color.White, _first.Timer.Color);

        _game.Host.Clock.UtcNow += TimeSpan.FromHours(4);
        _game.Step(2);
        // Once the first chest is ready, the second starts its own countdown, which is when it
        // offers an advert.
        Assert.Equal((true, true), (_first.OpenLabel.IsActive, _second.AdLabel.IsActive));

        var handedOver = 0;
        // The handler counts rewards from before the first click, so two quick taps that both paid
        // out would give 2.
        _bag.ChestController.OnApplyReward += _ => handedOver++;
        _game.Click(_first);
        _game.Click(_first);
        _game.Wait(3);
        Assert.Equal((1, true), (handedOver, _first.EmptyDummy.IsActive));
        Assert.Equal(["Tower_2 x1"], _bag.Shown());
    }

    [Fact]
    public void An_advert_opens_the_chest_after_a_retry_and_a_double_tap_asks_for_only_one()
    {
        _game.SetOnline(false);
        _game.Click(_first);
        _game.WaitFor<ErrorPanel>();
        _game.SetOnline(true);
        // The call goes straight to the slot because the error panel is in front. Together with
        // Retry it asks twice, and just one card may come of it.
        _first.OnChestClick();
        _game.Click("Retry");
        _game.AcceptCard();
        _game.Wait(3);

        Assert.Equal(["Tower_2 x1"], _bag.Shown());
        Assert.Null(_game.Card);
        Assert.True(_second.AdLabel.IsActive);
    }

    [Fact]
    public void The_reward_is_granted_even_if_the_bag_closes_behind_the_advert()
    {
        _game.Click(_first);
        _game.WaitUntil(() => _game.Card is { IsOpen: true });
        _bag.Terminate();
        // Terminating the bag clears the slot's chest, so the reward has to be remembered
        // elsewhere until the advert ends.
        Assert.Equal((Panel.PanelState.Hide, null), (_bag.State.CurrentValue, _first.CurrentInfo));

        _game.AcceptCard();
        _game.Wait(1);

        // The pieces owned are read instead of the bag, which is gone by now.
        Assert.Equal(["Tower_2 x1"], _game.Owned());
    }
}
