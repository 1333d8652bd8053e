/*
 * Checks the default table of campaigns, first by itself and then through a running game. The
 * table tests look up event names and compare the campaign's kind, timing and products. The game
 * tests request campaigns from BrannochService, accept the card where there is one, await the
 * result, and then compare what the player owns, the save and the milestones. Two of them write
 * their own configuration file into the game's folder before it starts.
 */
using Korvelin.Brannoch;
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class CampaignTableTests
{
    private static readonly BrannochDefaultMoq Table = new();

    /// <summary>
    /// The names are read from the fields of BrannochEvents by reflection, so an event added there
    /// is tested without a change here. GetValue(null) works only because the fields are static.
    /// </summary>
    private static readonly string[] Events =
        [.. typeof(BrannochEvents).GetFields().Select(field => (string)field.GetValue(null)!)];

    [Fact]
    public void Every_event_has_a_campaign_and_every_offer_step_one_of_the_right_kind()
    {
        Assert.All(Events, name => Assert.NotNull(Table.CampaignFor(name)));
        // A missing or unknown name gives null, not an exception.
        Assert.All([null, "sunrise"], name => Assert.Null(Table.CampaignFor(name)));
        Assert.All(Enum.GetValues<OfferType>(), offer =>
        {
            // Running out and using the last one must lead to equivalent offers, although they are
            // separate events.
            Assert.Equivalent(
                Assert.IsType<InAppCampaign>(Table.CampaignFor(offer.GetZeroBoosterEvent())),
                Table.CampaignFor(offer.GetLastBoosterEvent()));
            Assert.IsType<RewardedVideoCampaign>(Table.CampaignFor(offer.GetCloseBoosterEvent()));
            Assert.IsType<RewardedVideoCampaign>(Table.CampaignFor(offer.GetBonusBoosterEvent()));
        });
        // 5 is not a defined OfferType, and the mapping must refuse it rather than fall back on
        // some offer. The name of the parameter is checked along with the exception.
        Assert.Throws<ArgumentOutOfRangeException>("_this", () => ((OfferType)5).GetZeroBoosterEvent());
    }

    [Fact]
    public void Booster_refills_by_the_offer_of_the_same_number_and_nothing_else_has_one()
    {
        // Booster and offer are matched by number, so renumbering one enum without the other
        // breaks this.
        Assert.All(Enum.GetValues<BoosterType>(), booster => Assert.Equal((int)booster, (int)booster.ToOffer()));
        Assert.Throws<ArgumentOutOfRangeException>("_this", () => ((BoosterType)3).ToOffer());
    }

    [Theory]
    [InlineData("Sunrise", "editor-inter-no-ui", SplashscreenType.No, 0, 0, 0, 4, false)]
    [InlineData("PauseHome", "editor-inter-no-ui", SplashscreenType.No, 0, 0, 0, 4, false)]
    [InlineData("gameRestart", "editor-inter-loader", SplashscreenType.LoaderSplash, 1, 5, 0, 0, false)]
    [InlineData("BagClosed", "editor-inter-popup", SplashscreenType.Popup, 0, 0, 3, 5, true)]
    public void Interstitials_are_announced_and_awaited_for_as_long_as_the_table_says(
        string eventName,
        string name,
        SplashscreenType announcement,
        double minTime,
        double maxTime,
        double exactTime,
        double timeout,
        bool isForced)
    {
        var campaign = Assert.IsType<InterstitialCampaign>(Table.CampaignFor(eventName));
        var screen = new InterScreen
        {
            Type = announcement,
            MinTime = minTime,
            MaxTime = maxTime,
            ExactTime = exactTime,
            Timeout = timeout,
            IsForced = isForced,
        };
        // The two screens are separate objects, so this relies on InterScreen comparing by value.
        Assert.Equal((name, screen), (campaign.Name, campaign.Screen));
        // Each lookup gives a new campaign, so a change to one does not reach the next.
        Assert.NotSame(campaign, Table.CampaignFor(eventName));
    }

    [Fact]
    public void Bag_offer_of_a_tier_sells_each_kind_one_level_below_it()
    {
        // Tiers count from one and levels from zero, so ballista_tier_3 pays out ballistatier2.
        var offer = Assert.IsType<InAppCampaign>(Table.CampaignFor(BrannochEvents.ItemInBagTier3));

        Assert.Equal(
            ("editor_inapp_inventory_offer_3", ScreenType.Custom, ""),
            (offer.Name, offer.Screen.Type, offer.Screen.ScreenId));
        Assert.Equal(
            [
                ("ballista_tier_3", "ballistatier2"), ("cannon_tier_3", "cannontier2"), ("chest_tier_3", "chesttier2"),
                ("tower_tier_3", "towertier2"), ("wall_tier_3", "walltier2"),
            ],
            offer.Products.Select(product => (product.ProductID, Payout(product).Bonus)));
        Assert.All(
            offer.Products,
            product => Assert.Equal((ProductType.Consumable, 1.0), (product.Type, Payout(product).Count)));

        static (string? Bonus, object? Count) Payout(InAppProduct product)
        {
            // A product's payout sits in its Context under items, as a list that must hold exactly
            // one entry.
            var item = Assert.IsType<Dictionary<string, object?>>(
                Assert.Single(Assert.IsType<List<object?>>(product.Context!["items"])));
            return (item["bonus"] as string, item["count"]);
        }
    }

    [Fact]
    public void Each_offer_screen_sells_its_item_once()
    {
        using var game = TestGame.Resume();
        // One purchase for each offer type: three refill a booster, one adds moves and one health,
        // which makes the five purchases read from the save below.
        foreach (var offer in Enum.GetValues<OfferType>())
        {
            var request = game.Get<BrannochService>().RequestCampaign(offer.GetZeroBoosterEvent());
            game.WaitFor<InAppPanel>();
            game.ClickMainButton();
            game.AcceptCard();
            Assert.Equal(CampaignResult.Showed, game.Host.Await(request));
            game.Wait(1);
        }

        Assert.Equal([15, 15, 15], Enum.GetValues<BoosterType>().Select(game.General.GetBoosterCount));
        Assert.Equal((35, 20), (game.Moves, game.Health));
        Assert.Equal(5, (int)game.ReadSave("Common").SelectToken("PurchasesCounter.Value")!);
        // The milestones are compared in order and with repeats, so 2_purchases_made is expected
        // twice.
        Assert.Equal(
            ["2_purchases_made", "3_purchases_made", "2_purchases_made", "5_purchases_made"],
            game.Milestones().Where(id => id.Contains("_purchases_", StringComparison.Ordinal)));
    }

    [Fact]
    public void Offer_screen_that_cannot_show_its_product_leaves_the_game_playable()
    {
        // Replaces the moves offer with one whose only product is "air", so that the screen cannot
        // be shown.
        const string PaysNothing = """
            { "Campaigns": { "MovesBtnTap":
                { "Type": "InApp", "Screen": { "ScreenId": "Popup_Moves" }, "Products": [{ "ProductID": "air" }] } } }
            """;
        using var game = TestGame.Resume(prepareFolder: folder =>
            File.WriteAllText(Path.Combine(folder, new BrannochConfig().ConfigGPS), PaysNothing));

        var result = game.Host.Await(game.Get<BrannochService>().RequestCampaign(BrannochEvents.MovesBtnTap));
        game.Wait(1);

        Assert.Equal(CampaignResult.None, result);
        Assert.Contains("Failed to show screen Popup_Moves", Assert.Single(game.TakeErrors()).Message);
        // A failed screen must leave no popup behind, or the pause button would stay covered.
        Assert.False(game.Get<PopupHelper>().IsAnyPopupShown());
        Assert.True(TestGame.IsWithinReach(game.Hud.PauseButton));
    }

    [Fact]
    public void Each_piece_in_the_bag_can_be_bought_once()
    {
        using var game = TestGame.Resume();
        // Pairs each regular type with levels 0 to 3. The list serves both as the orders to place
        // and as the expected contents of the bag.
        var pieces = CellTypeUtils.RegularTypes
            .SelectMany(_ => Enumerable.Range(0, 4), (type, level) => (Type: type, Level: level, Count: 1)).ToList();
        foreach (var (type, level, _) in pieces)
        {
            // Level 2, for example, is asked for through ItemInBagTier3.
            var request = game.Get<BrannochService>()
                .RequestInAppCampaign($"ItemInBagTier{level + 1}", type.GetCellProductId(level));
            game.AcceptCard();
            Assert.Equal(CampaignResult.Showed, game.Host.Await(request));
        }

        // The comparison keeps the order, so the bag must list the pieces as they were bought,
        // each with a count of one.
        Assert.Equal(
            pieces,
            game.Get<Profile.Inventory>().InventoryCellItems.Select(item => (item.Type, item.Level, item.Count)));
    }

    [Fact]
    public void Every_advert_and_the_rating_play_to_their_end_in_the_shipped_game()
    {
        // An empty object sets nothing, so the game plays by its own defaults.
        using var game = TestGame.Resume(prepareFolder: folder =>
            File.WriteAllText(Path.Combine(folder, new BrannochConfig().ConfigGPS), "{}"));
        // Longer frames keep the adverts' waits short to simulate: ten seconds take 100 frames.
        game.Host.FrameTime = 0.1f;
        foreach (var name in Events.Where(name => Table.CampaignFor(name) is not InAppCampaign))
        {
            var request = game.Get<BrannochService>().RequestCampaign(name);
            // The rating brings up no card, so there is nothing to accept.
            if (Table.CampaignFor(name) is not RateReviewCampaign)
                game.AcceptCard();
            // The name stands on both sides so that a failure tells which event it was.
            Assert.Equal((name, CampaignResult.Showed), (name, game.Host.Await(request)));
            game.Wait(0.5f);
        }

        Assert.Equal(3, game.Milestones().Count(id => id == "5_rewarded_videos"));
    }
}
