using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Game;

public sealed class OfferControllerTests
{
    [Fact]
    public void A_second_chain_waits_for_the_first_and_the_signal_holds_until_both_have_ended()
    {
        using var game = TestGame.Resume(moves: 3);
        var offers = game.Get<OfferController>();
        var moves = offers.GetSessionBoostersOffer(OfferType.Moves, rewardedCount: 2, rewardedMultiplayer: 3);
        var busy = offers.Visualizing.CurrentValue!.Flow;
        var health = offers.GetSessionBoostersOffer(OfferType.Health, rewardedCount: 1, rewardedMultiplayer: 3);

        game.Click("MovesOfferPanel/Window/Close");
        game.Click("OfferRewardedPanel/Window/Watch");
        game.AcceptCard();
        game.Click("OfferBonusPanel/Window/Close");
        game.Host.Await(moves);
        Assert.Equal((5, false), (game.Moves, busy.IsCompleted));

        game.Click("HealthOfferPanel/Window/Close");
        game.Click("OfferRewardedPanel/Window/Close");
        game.Host.Await(health);
        Assert.Equal((10, true, null), (game.Health, busy.IsCompleted, offers.Visualizing.CurrentValue));
    }

    [Fact]
    public void A_chain_that_fails_still_lets_the_night_begin()
    {
        using var game = TestGame.Resume();
        var offers = game.Get<OfferController>();
        game.Session.OnAddBooster += (_, _) => throw new InvalidOperationException("Out of order.");
        var chain = offers.GetSessionBoostersOffer(OfferType.Moves, rewardedCount: 1, rewardedMultiplayer: 3);
        var busy = offers.Visualizing.CurrentValue!.Flow;

        game.Click("MovesOfferPanel/Window/Close");
        game.Click("OfferRewardedPanel/Window/Watch");
        game.AcceptCard();

        game.Host.Await(busy);
        Assert.Throws<InvalidOperationException>(chain.ThrowIfFailed);
    }
}
