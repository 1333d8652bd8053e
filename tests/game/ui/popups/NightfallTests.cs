/*
 * Lets night fall, or tries to, while a popup is open, and checks that neither the popup's outcome
 * nor the board is lost. An offer of moves holds the night back, whereas an error or a reward
 * stands through it and is settled during or after it. The two cases that play a whole night end
 * in AssertPlayable, which checks that the screen has returned to its daytime state.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>Popups that are open when the day's last move has been spent.</summary>
public sealed class NightfallTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Night_waits_for_an_offer_of_moves_and_falls_only_if_none_were_won(bool watches)
    {
        using var game = TestGame.Resume(day: 1, moves: 1, board: Boards.Quiet());
        // Spends the only move, so that nothing but the open offer keeps the night away.
        game.Drag((0, 0), Direction.Right);
        game.Settle();
        game.Click("BuyMoves");
        // Declining the bundle brings up the advert offer, which is the one that has to hold the
        // night.
        game.Click("MovesOfferPanel/Window/Close");
        game.WaitFor<OfferRewardedPanel>();
        game.Wait(10);
        Assert.Equal((0, false), (game.Moves, game.IsNight));

        if (watches)
        {
            game.ClickMainButton();
            game.AcceptCard();
        }

        // The path names no particular popup, so the same click serves whichever one is open in
        // either case.
        game.Click("Window/Close");
        game.Wait(5);

        Assert.Equal((watches ? 1 : 0, !watches), (game.Moves, game.IsNight));
    }

    [Fact]
    public void Bag_s_error_outlasts_the_bag_and_its_retry_is_paid_in_the_night()
    {
        using var game = TestGame.Resume(health: 50, day: 1, board: Boards.Quiet(), prepare: game => game.OwnKinds(8));
        var bag = game.OpenBag();
        game.SetOnline(false);
        game.Click(bag.Slot(PriceType.AD));
        game.WaitFor<ErrorPanel>();

        // The bag gives way to the night while its error is still open, and the connection returns
        // only then, so the retry is answered at night.
        game.BringNight();
        game.Wait(1);
        game.SetOnline(true);
        game.Click("Retry");
        game.AcceptCard();
        game.PlayNight();

        AssertPlayable(game);
        // One more than the 8 prepared at the start: the retried advert paid out a single unit.
        Assert.Equal(9, game.OpenBag().Items.Where(slot => !slot.IsOffer).Sum(slot => slot.Info.Count));
    }

    [Fact]
    public void Reward_that_stands_through_a_night_is_claimed_once_in_the_morning()
    {
        using var game = TestGame.Resume(
            health: 50, day: 1, board: Boards.Quiet(), prepare: game => game.General.HasReward = (true, 0));
        game.WaitFor<RewardPanel>();

        game.BringNight();
        game.PlayNight();
        game.Click("Claim");

        AssertPlayable(game);
        // A second grant of the same reward would push the count above 10.
        Assert.Equal(10, game.Moves);
    }

    private static void AssertPlayable(TestGame game)
    {
        game.Wait(3);
        Assert.False(game.Get<PopupHelper>().IsAnyPopupShown());
        // With the popups gone, the booster bar must be back, the board no longer lifted, the
        // counter in step with the moves, and the boosters usable.
        Assert.Equal((nameof(BoostersHudPanel), 0), (game.Bars, game.BoardLift()));
        Assert.Equal($"{game.Moves}", game.Hud.Moves.Text);
        Assert.True(game.Get<BoosterController>().CanPerformActions);
    }
}
