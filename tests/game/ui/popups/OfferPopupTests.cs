/*
 * Starts from a swap booster with none left, whose button opens a bundle for money; closing that
 * leads to an advert offer, and a watched advert to a bonus offer. OfferedSwaps brings a game to
 * the first of these popups. The cases then accept, cancel or fail the payment or the advert, and
 * compare the popup's texts with the number of swaps actually owned.
 */
using Korvelin.Utilities;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>From an empty booster button to more boosters, for money or for adverts.</summary>
public sealed class OfferPopupTests
{
    [Fact]
    public void Declined_bundle_leads_to_an_advert_and_a_bonus_that_survive_a_relaunch()
    {
        using var game = OfferedSwaps();
        game.Click("SwapBoosterOfferPanel/Window/Close");
        Assert.Equal("+2 SWAPS", game.WaitFor<OfferRewardedPanel>().Title.Text);

        game.ClickMainButton();
        // The second press must not start another advert or grant another 2 swaps.
        game.ClickMainButton();
        game.AcceptCard();
        var bonus = game.WaitFor<OfferBonusPanel>();
        // The first advert has already paid its 2 swaps when the bonus is offered. Get ×3 refers
        // to the total, so the second advert adds 4 and makes 6.
        Assert.Equal((2, "2", "Get ×3"), (Swaps(game), bonus.ItemCount.Text, bonus.Button.Text));

        game.ClickMainButton();
        game.AcceptCard();
        // Waits for the grant to reach the button before relaunching, so that the count read
        // afterwards comes from the save.
        game.WaitUntil(() => SwapButton(game).BoostersCount == 6);
        game.Relaunch();
        Assert.Equal(6, Swaps(game));
    }

    [Fact]
    public void Bought_bundle_is_granted_once_and_no_advert_follows()
    {
        using var game = OfferedSwaps();
        var offer = game.WaitFor<SwapBoosterOfferPanel>();
        Assert.Equal("+10 SWAPS", offer.Title.Text);

        game.ClickMainButton();
        game.ClickMainButton();
        game.AcceptCard();
        // Leaves time for an advert offer to appear, which would follow if the bundle had been
        // declined.
        game.Wait(3);

        Assert.Empty(game.FindAll<Korvelin.Core.PopupBase>());
        // Relaunched without quitting, so the purchase must have been saved when it was made. The
        // double press still gives 10, not 20.
        game.Relaunch(quit: false);
        Assert.Equal(10, Swaps(game));
    }

    [Fact]
    public void Offer_stays_open_and_grants_nothing_while_adverts_go_wrong()
    {
        using var game = OfferedSwaps();
        game.Click("SwapBoosterOfferPanel/Window/Close");
        var offer = game.WaitFor<OfferRewardedPanel>();

        game.ClickMainButton();
        // Dismissing the card is no failure: the offer returns to its normal button instead of an
        // error.
        game.CloseCard();
        game.Wait(1);
        Assert.Equal("Watch", offer.Button.Text);

        game.SetOnline(false);
        game.ClickMainButton();
        game.WaitUntil(() => offer.Button.Text == "Try again");
        Assert.Contains("internet", offer.Description.Text, StringComparison.Ordinal);

        game.Click("OfferRewardedPanel/Window/Close");
        game.Wait(1);
        Assert.Empty(game.FindAll<Korvelin.Core.PopupBase>());
        Assert.Equal(0, Swaps(game));
    }

    [Fact]
    public void Bundle_stays_on_offer_through_every_failure_and_can_still_be_bought()
    {
        using var game = OfferedSwaps();
        var offer = game.WaitFor<SwapBoosterOfferPanel>();
        // The normal description is kept to tell a cancelled purchase, which leaves it unchanged,
        // from a failed one, which replaces it.
        var (shaker, description) = (offer.Owner.Get<TransformShaker>(), offer.Description.Text);

        game.ClickMainButton();
        game.CloseCard();
        game.Wait(1);
        Assert.Equal(description, offer.Description.Text);

        // The local store never fails by itself.
        offer.SetErrorState();
        // Entering the error state changes the texts but does not shake; the shake belongs to a
        // press that is refused offline.
        Assert.Equal(("Try again", false), (offer.Button.Text, shaker.Shaking));
        Assert.NotEqual(description, offer.Description.Text);
        Assert.DoesNotContain("internet", offer.Description.Text, StringComparison.Ordinal);

        game.SetOnline(false);
        game.ClickMainButton();
        game.WaitUntil(() => shaker.Shaking);
        Assert.Contains("internet", offer.Description.Text, StringComparison.Ordinal);
        Assert.Equal(0, Swaps(game));

        // No failure has used up the offer, so one accepted purchase still gives the full 10.
        game.SetOnline(true);
        game.Click("Buy");
        game.AcceptCard();
        game.WaitUntil(() => SwapButton(game).BoostersCount == 10);
    }

    private static TestGame OfferedSwaps()
    {
        // With a count of zero, pressing the booster's button opens the offer instead of using a
        // swap.
        var game = TestGame.Resume(prepare: start => start.General.Boosters[BoosterType.Swap].Value = 0);
        game.WaitFor<BoostersHudPanel>();
        game.Click(SwapButton(game));
        return game;
    }

    /// <summary>
    /// Single also fails if the bar holds no swap button, or more than one.
    /// </summary>
    private static BoosterButton SwapButton(TestGame game) =>
        game.FindAll<BoosterButton>().Single(button => button.BoosterType == BoosterType.Swap);

    private static int Swaps(TestGame game) => game.General.GetBoosterCount(BoosterType.Swap);
}
