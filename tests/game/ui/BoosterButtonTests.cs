/*
 * Plays a resumed game by clicks, taps and drags and reads the booster bar back as the player sees
 * it: the badge counts, the effect on a button in hand, and whether a button takes a press. The
 * game is a field, so xUnit, which builds the class anew for each test, gives each test its own
 * game and disposes of it. Badge reads through ButtonOf, which waits for the bar, and TakeInHand
 * returns once the activation panel is up.
 */
using Korvelin.Utilities;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class BoosterButtonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Resume(board: Boards.Quiet());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_booster_in_hand_can_be_put_back_or_traded_for_another_at_no_cost()
    {
        TakeInHand("Swap");
        _game.Click("Swap");
        _game.WaitUntil(() => !_game.IsUp<ActivateBoosterPanel>());
        Assert.False(ButtonOf(BoosterType.Swap).Fx!.IsActive);

        TakeInHand("Swap");
        _game.Click("Delete");
        _game.Wait(1);
        // The panel calls the Delete booster "Hammer", so this name shows that the click changed
        // what was in hand without Swap being put back first.
        Assert.Equal("Hammer", _game.WaitFor<ActivateBoosterPanel>().Name.Text);
        _game.Tap((2, 2));
        _game.Settle();

        // Swap was taken up twice and never spent, so it keeps its 5; the tap on the board spent
        // one Delete, which leaves 4.
        Assert.Equal(("5", "4"), (Badge(BoosterType.Swap), Badge(BoosterType.Delete)));
        Assert.All(_game.FindAll<BoosterButton>(), button => Assert.False(button.Fx!.IsActive));
    }

    [Fact]
    public void Undo_wakes_with_the_first_move_and_takes_a_mouse_that_arrived_while_the_board_moved()
    {
        var undo = ButtonOf(BoosterType.Undo);
        var before = BoardSketch.Of(_game.Board);
        _game.Click("Undo");
        Assert.Equal((false, undo.ColorDisable, "5"), (undo.Interactable, undo.BadgeCount.Color, undo.BadgeCount.Text));

        _game.Drag((0, 0), Direction.Right);
        _game.WaitUntil(() => _game.Get<BoosterController>().IsVisualizing);
        // The pointer comes to rest on the button while the board still moves and the button
        // sleeps; the click after settling must count all the same.
        _game.Host.MovePointer(HeadlessHost.CenterOf(undo.Owner));
        _game.Settle();
        _game.Click(undo);
        _game.Settle();

        Assert.Equal((before, "5", "4"), (BoardSketch.Of(_game.Board), _game.Hud.Moves.Text, undo.BadgeCount.Text));
        Assert.False(undo.Interactable);
    }

    [Fact]
    public void A_press_that_the_window_cancels_uses_nothing()
    {
        var swap = ButtonOf(BoosterType.Swap);
        _game.Host.Press(HeadlessHost.CenterOf(swap.Owner));
        Input.Current.CancelPress();
        // Half a second leaves the panel time to open, had the cancelled press counted as a click.
        _game.Wait(0.5f);
        Assert.False(_game.IsUp<ActivateBoosterPanel>() || swap.Fx!.IsActive);
    }

    [Fact]
    public void Using_the_last_booster_offers_more()
    {
        _game.General.Boosters[BoosterType.Delete].Value = 1;
        TakeInHand("Delete");
        _game.Tap((2, 2));
        _game.Click("Buy");
        _game.AcceptCard();
        // The wait is itself the check that the purchase reached the badge.
        _game.WaitUntil(() => Badge(BoosterType.Delete) == "10");
    }

    [Fact]
    public void An_empty_button_leads_to_an_advert_and_its_bonus_which_are_counted_up_and_kept()
    {
        _game.General.Boosters[BoosterType.Swap].Value = 0;
        _game.Click("Swap");
        _game.Click("Close");
        _game.Click("OfferRewardedPanel/Window/Watch");
        _game.AcceptCard();
        _game.WaitFor<OfferBonusPanel>();
        _game.Wait(2);
        // The count is already 2 while the badge still reads "+"; the badge shows the full 6 after
        // the second advert.
        Assert.Equal((2, "+"), (_game.General.GetBoosterCount(BoosterType.Swap), Badge(BoosterType.Swap)));

        _game.Click("Watch");
        _game.AcceptCard();
        _game.Wait(3);
        Assert.Equal("6", Badge(BoosterType.Swap));

        _game.Relaunch(quit: false);
        Assert.Equal("6", Badge(BoosterType.Swap));
    }

    private BoosterButton ButtonOf(BoosterType type) =>
        _game.WaitFor<BoostersHudPanel>().Boosters.Single(button => button.BoosterType == type);

    private string Badge(BoosterType type) => ButtonOf(type).BadgeCount.Text;

    private void TakeInHand(string booster)
    {
        _game.Wait(0.5f);
        _game.Click(booster);
        _game.WaitFor<ActivateBoosterPanel>();
        _game.Wait(0.2f);
    }
}
