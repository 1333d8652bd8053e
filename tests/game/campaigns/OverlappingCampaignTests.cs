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
    public void No_tap_slips_in_before_the_request_for_a_rating(bool hasBeenAsked)
    {
        using var game = Resume(moves: 5);
        game.Get<CommonProfile>().RateUsAsked.Value = hasBeenAsked;
        var hud = game.WaitFor<PuzzleHudPanel>();
        game.Click(hud.PauseButton);
        game.Click("Continue");
        game.WaitUntil(() => game.Get<BrannochService>().AnyCampaignInProgress);

        var plus = HeadlessHost.CenterOf(hud.BuyMovesButton.Owner);
        Input.Current.Post(new InputEvent(InputKind.PointerDown, plus));
        game.Host.Release(plus);
        game.Wait(1);

        Assert.Empty(game.TakeErrors());
    }

    private static TestGame Resume(int moves) => TestGame.Resume(
        moves: moves,
        prepareFolder: folder => File.WriteAllText(Path.Combine(folder, "Brannoch-GPS.json"), EagerCampaigns));
}
