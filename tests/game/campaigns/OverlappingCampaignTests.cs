using Korvelin.Core;
using Quennet;
using Quennet.Zoradi;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>A campaign that is asked for during another logs an error, which fails these stories.</summary>
public sealed class OverlappingCampaignTests
{
    private const string EagerCampaigns = """{ "InterstitialInterval": 0, "RatingAfter": 0 }""";

    [Fact]
    public void Sunrise_advert_gives_way_to_an_offer_that_the_player_has_opened()
    {
        using var game = Resume(moves: 0);
        game.Click(game.WaitFor<SunrisePanel>(seconds: 90).ClaimButton);
        game.WaitUntil(() => game.Find<SunrisePanel>() is null or { State.CurrentValue: Panel.PanelState.Hide });

        game.WaitFor<PuzzleHudPanel>().GetHealthByInApp();
        game.Wait(3);

        Assert.NotNull(game.Shown<HealthOfferPanel>());
        Assert.Null(game.Card);
    }

    [Fact]
    public void Offer_after_a_last_booster_waits_for_the_advert_that_is_playing()
    {
        using var game = Resume(moves: 5);
        game.Get<BrannochService>().RequestCampaign(BrannochEvents.Sunrise).Forget();
        game.WaitUntil(() => game.Card is not null);

        game.Get<OfferController>().GetGeneralBoostersOffer(BoosterType.Undo, 2, 3, isLast: true).Forget();
        game.AcceptCard();

        game.WaitFor<UndoBoosterOfferPanel>();
    }

    [Theory]
    [InlineData(PriceType.AD, false)]
    [InlineData(PriceType.Money, false)]
    [InlineData(PriceType.Money, true)]
    public void Tap_on_a_purchase_while_the_rating_is_on_its_way_starts_nothing(PriceType price, bool hasBeenAsked)
    {
        using var game = Resume(moves: 5);
        game.Get<CommonProfile>().RateUsAsked.Value = hasBeenAsked;
        var campaigns = game.Get<BrannochService>();
        var bag = game.OpenBag();
        var offers = bag.Offers();
        game.Click(game.WaitFor<PuzzleHudPanel>().PauseButton);
        game.Click("Continue");
        game.WaitUntil(() => campaigns.AnyCampaignInProgress);

        // The store's review, or the loading of the game's rating popup, takes frames, and the tap lands in them.
        // The tap is pressed and released within one frame, as a quick tap is, so that a popup that shows in the next
        // frame cannot take its release.
        game.QuickClick(bag.Slot(price));
        if (hasBeenAsked)
            game.Click("RatePopup/Window/Close");
        game.WaitUntil(() => !campaigns.AnyCampaignInProgress);
        game.Wait(1);

        Assert.Empty(game.TakeErrors());
        Assert.Equal((null, null), (game.Card, game.Shown<SpinPanel>()));
        Assert.Equal(offers, bag.Offers());

        // Once the rating is over, the same tap buys.
        game.Click(bag.Slot(price));
        game.WaitUntil(() => game.Card is not null);
        game.CloseCard();
    }

    private static TestGame Resume(int moves) => TestGame.Resume(
        moves: moves,
        prepareFolder: folder => File.WriteAllText(Path.Combine(folder, "Brannoch-GPS.json"), EagerCampaigns));
}
