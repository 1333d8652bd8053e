/*
 * Checks the bag as a sheet that slides up under the board: how far it lifts the board, how its
 * rows grow, shrink and scroll, and how it closes. Tests stock the bag with a number of kinds,
 * open it, and measure the board's lift, which must be 0 once the bag is gone. Others interrupt
 * the slide by nightfall, lost focus or quitting, counting frames to hit a chosen moment. Three
 * offers come before the owned pieces in the default setup, which matters wherever slots are
 * picked by index.
 */
using Korvelin.Core;
using Korvelin.StandIns;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class BagSheetTests
{
    /// <summary>
    /// Rows hold five slots, three of them taken by offers. So 2 kinds fill one row, 7 fill two,
    /// and 8 start a third, where the view stops at 2.5 rows and the rest scrolls. A chest with 2
    /// kinds needs as much height as two rows.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1f, 0f)]
    [InlineData(7, false, 2f, 163f)]
    [InlineData(2, true, 2f, 163f)]
    [InlineData(8, false, 2.5f, 255f)]
    [InlineData(20, true, 2.5f, 255f)]
    public void Board_rises_just_enough_for_the_rows_and_returns(int kinds, bool chest, float rowsInView, float lift)
    {
        using var game = TestGame.Resume(prepare: game => game.OwnKinds(kinds));
        if (chest)
            game.GiveChest(CellType.Wall, 0);

        var bag = game.OpenBag();
        var view = bag.Viewer.ScrollRect.Viewport;
        Assert.Equal(lift, game.BoardLift(), tolerance: 0.1f);
        // Dividing by the height of a row turns the view's height into a number of rows.
        Assert.Equal(rowsInView, view.Height / bag.Slot().Owner.Parent!.RectTransform.Height, tolerance: 0.05f);

        game.CloseBag(bag);
        Assert.Equal(0, game.BoardLift());
        game.WaitFor<BoostersHudPanel>();
        Assert.Single(game.EventNames(), "Inventory_opened");
    }

    [Fact]
    public void Rows_come_and_go_with_the_pieces_and_later_slots_close_the_gap()
    {
        using var game = TestGame.Resume(board: Boards.Quiet(), prepare: game => game.OwnKinds(2));
        var bag = game.OpenBag();

        // Two kinds and three offers fill the first row, so this sixth slot starts a second one
        // and the board has to rise.
        game.Own(CellType.Wall, 4);
        game.Wait(1);
        Assert.True(game.BoardLift() > 0);

        var secondPlace = bag.Items[4].Transform.LocalPosition;
        // Placing the first piece moves the others up one: Wall_4 goes from index 5 to 4 and must
        // stand exactly where Cannon_0 stood.
        game.Place(bag.Slot(), (0, 0));
        Assert.Equal(["Cannon_0 x1", "Wall_4 x1"], bag.Shown());
        Assert.Equal(secondPlace, bag.Items[4].Transform.LocalPosition);
        Assert.Equal(0, game.BoardLift());
    }

    [Fact]
    public void Rows_scroll_by_wheel_and_by_drag_and_start_at_the_top_next_time()
    {
        using var game = TestGame.Resume(prepare: game => game.OwnKinds(25));
        var bag = game.OpenBag();
        var scroll = bag.Viewer.ScrollRect;

        // The drag runs from the second row to the first, moving the content by about a row. It
        // starts and ends on slots, yet must not count as a tap on either.
        game.Host.Drag(HeadlessHost.CenterOf(bag.Items[7].Owner), HeadlessHost.CenterOf(bag.Items[2].Owner));
        Assert.True(scroll.Offset > 100);
        Assert.DoesNotContain(bag.Items, slot => slot.IsSelected);

        game.Host.Scroll(HeadlessHost.DesignPoint(540, 1700), notches: -10);
        game.Wait(1);
        // The wheel has to reach the end of the rows, or the last slot would be out of reach of
        // this click.
        game.Click(bag.Items[^1]);
        Assert.True(bag.Items[^1].IsSelected);

        game.CloseBag(bag);
        game.OpenBag();
        Assert.Equal(0, scroll.Offset);
    }

    /// <summary>
    /// In turn: no movement, too short a pull, a pull the other way, and one that goes more
    /// sideways than down. The helper's default pull, used elsewhere, does close the bag.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 30)]
    [InlineData(0, -120)]
    [InlineData(200, 120)]
    public void Only_a_pull_downwards_closes_the_bag(float x, float y)
    {
        using var game = TestGame.Resume();
        var bag = game.OpenBag();

        game.PullHandle(bag, x, y);
        game.Wait(1);

        Assert.True(bag.Viewer.IsView);
    }

    [Fact]
    public void Closing_gives_the_bar_back_first_and_then_makes_room_for_an_advert()
    {
        using var game = TestGame.Resume();
        var bag = game.OpenBag();
        game.Host.FrameTime = 0.1f;
        // Both the clock and the played time are moved on before closing, so that an advert is due
        // when the bag goes.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(4));
        game.Wait(200);

        game.PullHandle(bag);
        game.WaitFor<BoostersHudPanel>();
        game.WaitUntil(() => game.Card is AdvertCard);
        // The bar is back and the advert is up while the bag still counts as open; it reaches its
        // hidden state after the card is accepted.
        Assert.True(bag.IsOpen());

        game.AcceptCard();
        game.WaitUntil(() => bag.State.CurrentValue == Panel.PanelState.Hide);
    }

    [Fact]
    public void Bag_with_nothing_in_it_shows_one_empty_row()
    {
        using var game = TestGame.Resume();
        var config = game.Get<SessionConfig>();
        // With no offers configured and no pieces owned there is nothing to fill a slot, yet one
        // row must remain.
        config.GoldBagItemCount = config.AdBagItemCount = config.MoneyBagItemCount = 0;

        var bag = game.OpenBag();

        Assert.Empty(bag.Items);
        Assert.Single(game.FindAll<InventoryCellsLine>());
        game.CloseBag(bag);
    }

    /// <summary>
    /// Night falls 1, 8 or 40 frames after the opening click. The last two cases also pull the bag
    /// shut and let 1 or 8 frames of closing pass first; null means it is not closed.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(8, null)]
    [InlineData(40, null)]
    [InlineData(40, 1)]
    [InlineData(40, 8)]
    public void Nightfall_at_any_moment_leaves_the_camera_at_rest_and_the_next_showing_alone(
        int framesAfterOpening, int? framesAfterClosing)
    {
        using var game = TestGame.Resume(day: 1, board: Boards.Quiet(), prepare: game => game.OwnKinds(10));
        game.Click(game.WaitFor<BoostersHudPanel>().Inventory);
        game.Step(framesAfterOpening);
        if (framesAfterClosing is { } frames)
        {
            game.PullHandle(game.Find<InventoryPanel>()!);
            game.Step(frames);
        }

        game.BringNight();
        game.WaitFor<NightHudPanel>();
        game.Wait(0.5f);
        Assert.Null(game.Find<InventoryPanel>());
        Assert.Equal(0, game.BoardLift());

        game.PlayNight();
        // Opening the bag again would show a leftover of the interrupted slide, such as a late
        // close hiding the new showing.
        var bag = game.OpenBag();
        game.Wait(1);
        Assert.True(bag.Viewer.IsView);
        game.CloseBag(bag);
    }

    [Fact]
    public void Losing_the_focus_in_mid_slide_pauses_over_a_bag_that_still_works()
    {
        using var game = TestGame.Resume(prepare: game => game.OwnKinds(10));
        game.Click(game.WaitFor<BoostersHudPanel>().Inventory);
        game.Step(8);

        // Focus comes back before the pause is dismissed, so the panel has to stay until its
        // button is clicked.
        game.Host.Engine.Lifecycle.SetFocus(false);
        game.WaitFor<PausePanel>();
        game.Host.Engine.Lifecycle.SetFocus(true);
        game.ClickMainButton();
        game.Wait(1);

        game.CloseBag(game.WaitFor<InventoryPanel>());
        Assert.Equal(0, game.BoardLift());
    }

    [Fact]
    public void Quitting_in_mid_slide_leaves_no_trace()
    {
        using var game = TestGame.Resume(prepare: game => game.OwnKinds(10));
        game.Click(game.WaitFor<BoostersHudPanel>().Inventory);
        game.Step(8);
        // This makes sure the slide has begun; without it the test could pass by quitting before
        // anything moved.
        Assert.True(game.BoardLift() > 0);

        game.Relaunch();

        Assert.Empty(game.TakeErrors());
        Assert.Equal(10, game.OpenBag().Shown().Length);
    }
}
