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
    [InlineData(false)]
    [InlineData(true)]
    public void Tap_before_the_rating_comes_reaches_the_game_whose_offer_waits_its_turn(bool hasBeenAsked)
    {
        using var game = Resume(moves: 5);
        game.Get<CommonProfile>().RateUsAsked.Value = hasBeenAsked;
        var campaigns = game.Get<BrannochService>();
        var hud = game.WaitFor<PuzzleHudPanel>();
        game.Click(hud.PauseButton);
        game.Click("Continue");
        game.WaitUntil(() => campaigns.AnyCampaignInProgress);

        // What asks for a campaign at once, as a chest's fast opening does, is turned away.
        var asked = campaigns.RequestCampaign(BrannochEvents.ChestFastOpen);
        Assert.Equal(CampaignResult.None, game.Host.Await(asked));
        Assert.Contains("RateReview", Assert.Single(game.TakeErrors()).Message, StringComparison.Ordinal);

        Assert.NotNull(EventSystem.Current);
        var plus = HeadlessHost.CenterOf(hud.BuyMovesButton.Owner);
        Input.Current.Post(new InputEvent(InputKind.PointerDown, plus));
        game.Host.Release(plus);

        if (hasBeenAsked)
        {
            game.Wait(1);
            Assert.Null(game.Shown<MovesOfferPanel>());
            game.Click("RatePopup/Window/Close");
        }

        game.WaitFor<MovesOfferPanel>();
        game.Click("MovesOfferPanel/Window/Close");
        game.Click("OfferRewardedPanel/Window/Close");
        game.WaitUntil(() => !campaigns.AnyCampaignInProgress && game.Shown<Popup>() is null);
        Assert.Equal((5, null), (game.Moves, game.Card));
    }

    private static TestGame Resume(int moves) => TestGame.Resume(
        moves: moves,
        prepareFolder: folder => File.WriteAllText(Path.Combine(folder, "Brannoch-GPS.json"), EagerCampaigns));
}
