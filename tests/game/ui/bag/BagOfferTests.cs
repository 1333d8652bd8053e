/*
 * Checks the offers in the bag, which are bought with gold, an advert or money. A click on an
 * advert or money offer opens a card; accepting it grants the piece and draws a replacement, while
 * closing it or failing changes nothing. The tests compare the bag's slots with the pieces owned
 * and the stored offers, and relaunch to see what was kept.
 */
using Korvelin.StandIns;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class BagOfferTests
{
    [Fact]
    public void First_offers_are_of_the_lowest_levels_and_stay_the_same_after_a_relaunch()
    {
        using var game = TestGame.Resume();
        var bag = game.OpenBag();
        var offers = bag.Offers();
        // Besides the levels, this fixes the order of the slots: gold, then advert, then money.
        Assert.Equal(
            [(PriceType.Gold, 0), (PriceType.AD, 0), (PriceType.Money, 2)],
            bag.Items.Select(slot => (slot.PriceType, slot.Info.Level)));
        Assert.Equal("Free", bag.Slot(PriceType.Money).Price.Text);

        game.Relaunch();

        Assert.Equal(offers, game.OpenBag().Offers());
    }

    [Theory]
    [InlineData(PriceType.AD)]
    [InlineData(PriceType.Money)]
    public void Offer_pays_once_only_when_seen_through_and_its_replacement_outlasts_a_crash(PriceType price)
    {
        using var game = TestGame.Resume(prepare: game => game.Own(CellType.Wall, 4));
        var bag = game.OpenBag();
        var offer = bag.Slot(price);
        // The name is worked out before the purchase, since the offer is then replaced. It cannot
        // match Wall_4, because first offers have level 0 or 2.
        string[] expected = ["Wall_4 x1", $"{offer.Info.Type.GetCellId(offer.Info.Level)} x1"];

        // The stored blocks no longer have the configured sizes.
        game.Get<SessionConfig>().GoldBagItemCount = 9;

        game.Click(offer);
        // Closing the card is not seeing it through, so the bag must still hold just the Wall_4.
        game.CloseCard();
        game.Wait(1);
        Assert.Equal(["Wall_4 x1"], bag.Shown());

        game.Click(offer);
        game.Click(offer);
        game.AcceptCard();
        game.Wait(1);
        // Two clicks were made and one card accepted. A second card waiting here would mean the
        // offer could be paid for twice.
        Assert.Null(game.Card);
        Assert.True(offer.IsDestroyed);
        Assert.Equal(expected, bag.Shown());
        // The replacement takes the place of the bought offer, so the order of the price types
        // stays as it was.
        Assert.Equal([PriceType.Gold, PriceType.AD, PriceType.Money], bag.Items.Take(3).Select(slot => slot.PriceType));

        var offers = bag.Offers();
        game.Relaunch(quit: false);
        bag = game.OpenBag();
        Assert.Equal(expected, bag.Shown());
        Assert.Equal(offers, bag.Offers());
    }

    [Theory]
    [InlineData(PriceType.AD)]
    [InlineData(PriceType.Money)]
    public void Purchase_that_ends_after_the_bag_is_gone_is_kept(PriceType price)
    {
        using var game = TestGame.Resume();
        var bag = game.OpenBag();
        // This list is read again at the end to see the replacement, while the type and level of
        // the first offer are copied out now.
        var offers = game.Session.InventoryOffers[price];
        var (type, level) = offers[0];

        // Whatever is drawn next can be told from the offer that was bought.
        var config = game.Get<SessionConfig>();
        config.AdBagItemLevelMin = config.AdBagItemLevelMax = 3;
        config.MoneyBagItemLevelMin = config.MoneyBagItemLevelMax = 3;

        game.Click(bag.Slot(price));
        game.WaitUntil(() => game.Card is not null);
        // The bag goes away while the card is open, so granting the piece and drawing a new offer
        // must not depend on its slots.
        bag.Terminate();
        game.AcceptCard();
        game.Wait(1);

        Assert.Equal([$"{type.GetCellId(level)} x1"], game.Owned());
        // The range for new offers is narrowed to level 3, and first offers have level 0 or 2, so
        // a 3 proves that the offer was replaced.
        Assert.Equal(3, Assert.Single(offers).Level);
        Assert.Empty(game.FindAll<InventoryCellObject>(includeInactive: true));
    }

    [Fact]
    public void Offline_offer_has_no_price_can_be_retried_and_never_locks_the_bag()
    {
        using var game = TestGame.Resume();
        game.SetOnline(false);
        // Going offline or online takes a while to show, hence the wait before the price is read
        // and again before the retry.
        game.Wait(6);
        var bag = game.OpenBag();
        var offer = bag.Slot(PriceType.Money);
        Assert.Equal(("Later", "ItemInBagTier3"), (offer.Price.Text, offer.ItemOfferCampaign));

        game.Click(offer);
        game.WaitFor<ErrorPanel>().OnClose();
        game.Wait(1);
        // Closing works only if the failed purchase has released the bag.
        game.CloseBag(bag);

        game.Click(game.OpenBag().Slot(PriceType.Money));
        game.WaitFor<ErrorPanel>();
        game.SetOnline(true);
        game.Wait(6);
        // The error panel's main button retries the same purchase, so the offer is not clicked
        // again.
        game.ClickMainButton();
        game.AcceptCard();
        game.Wait(1);
        // The variable dates from the first opening, so this relies on the same panel being shown
        // again.
        Assert.Single(bag.Shown());
    }

    [Fact]
    public void Advert_that_fails_grants_nothing()
    {
        using var game = TestGame.Resume();
        game.Get<MediationStandIn>().Rewarded.Supply = AdSupply.NoFill;
        var bag = game.OpenBag();
        var offer = bag.Slot(PriceType.AD);

        game.Click(offer);
        game.WaitFor<ErrorPanel>().OnClose();
        game.Wait(1);

        Assert.Empty(game.Owned());
        // The very same slot object must remain, which shows that a failed advert does not use up
        // the offer.
        Assert.Same(offer, bag.Slot(PriceType.AD));
        game.CloseBag(bag);
        Assert.All(game.TakeErrors(), error => Assert.Contains("No fill", error.Message, StringComparison.Ordinal));
    }
}
