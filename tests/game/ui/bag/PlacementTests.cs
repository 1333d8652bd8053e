/*
 * Checks how a piece goes from the bag to the board: a tap selects its slot, a tap on a square
 * sends an icon flying there, and the piece changes hands when the icon lands. Until then it still
 * belongs to the bag, so an interrupted flight loses nothing. The tests act during the flight,
 * switch and drop selections, and compare the board and the owned pieces afterwards.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class PlacementTests
{
    [Fact]
    public void Piece_flies_onto_its_square_leaves_the_bag_once_and_is_there_after_a_crash()
    {
        using var game = TestGame.Resume(board: Boards.Quiet(), prepare: game => game.Own(CellType.Tower, 3, count: 2));
        game.GiveChest(CellType.Wall, 0);
        var bag = game.OpenBag();
        var moves = game.Moves;

        game.Click(bag.Slot());
        game.Tap((1, 5));
        var icon = game.Find<InventoryMovingObject>()!;
        game.Click(bag.Slot());
        // Neither the extra tap nor the pull may do anything during the flight: the bag must still
        // be open and one piece gone at the end.
        game.PullHandle(bag);
        Assert.Equal(["Tower_3 x2"], game.Owned());

        var landing = Vector2.Zero;
        // The loop keeps the icon's centre from the last frame before it is destroyed, which is
        // the closest reading of where it landed.
        for (; !icon.IsDestroyed; game.Step())
            landing = HeadlessHost.CenterOf(icon.Owner);
        // Dividing by the pixels per design unit makes the limit of 50 independent of the screen's
        // resolution.
        Assert.InRange(Vector2.Distance(landing, game.PointOf((1, 5))) / Screen.PixelsPerDesignUnit, 0, 50);

        game.Settle();
        Assert.Equal(["Tower_3 x1"], bag.Shown());
        Assert.True(bag.Viewer.IsView);

        game.Relaunch(quit: false);
        Assert.Equal(["Tower_3 x1"], game.Owned());
        Assert.Equal(BoardSketch.Of(Boards.WithTowerAt(1, 5, level: 3)), BoardSketch.Of(game.Board));
        // Placing a piece from the bag costs no move.
        Assert.Equal(moves, game.Moves);
    }

    [Fact]
    public void Selection_moves_between_slots_and_ends_on_a_second_tap_an_offer_or_closing()
    {
        using var game = TestGame.Resume(board: Boards.Quiet(), prepare: game => game.OwnKinds(2));
        var bag = game.OpenBag();
        // Indexes 0 to 2 are the offers, so 3 and 4 are the two owned kinds.
        var (first, second) = (bag.Items[3], bag.Items[4]);
        var picking = game.Get<InputOperationController>();

        game.Click(first);
        game.Click(second);
        Assert.Equal((false, true, true), (first.IsSelected, second.IsSelected, picking.IsOperation));

        game.Click(second);
        Assert.Equal((false, false), (second.IsSelected, picking.IsOperation));

        game.Click(first);
        // While a piece is selected, a tap on an offer ends the selection.
        game.Click(bag.Items[0]);
        Assert.Equal((false, false), (first.IsSelected, picking.IsOperation));
        Assert.Null(game.Card);

        game.Click(first);
        game.CloseBag(bag);
        Assert.False(picking.IsOperation);
        Assert.Equal(2, game.Owned().Length);
    }

    [Fact]
    public void Nightfall_in_mid_flight_costs_nothing_and_the_bag_works_next_day()
    {
        using var game = TestGame.Resume(day: 1, board: Boards.Quiet(), prepare: game => game.Own(CellType.Tower, 3));
        var bag = game.OpenBag();
        game.Click(bag.Slot());
        game.Tap((1, 5));
        // Twenty frames leave the icon in the air, so night comes before the piece has changed
        // hands.
        game.Step(20);

        game.BringNight();
        game.PlayNight();
        // The board is unchanged and, below, the piece is still in the bag: the placement was
        // undone as a whole.
        Assert.Equal(BoardSketch.Of(Boards.Quiet()), BoardSketch.Of(game.Board));
        Assert.Empty(game.FindAll<InventoryMovingObject>(includeInactive: true));

        game.OpenBag();
        Assert.Equal(["Tower_3 x1"], bag.Shown());
        // A second, uninterrupted placement shows that no selection or flight was left behind to
        // block the bag.
        game.Place(bag.Slot(), (1, 5));
        Assert.Empty(game.Owned());
    }
}
