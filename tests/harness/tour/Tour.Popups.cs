/*
 * Walks a running game through its offer, error, reward and result popups and stops at them for
 * the callback of the tour. Each walk enters a game of its own, which Enter also stores in _game,
 * and the helpers here act on that field, so they work only after Enter. StopAt opens a panel anew
 * for each language, brings it into the wanted state, looks and closes it. The bonus cards use
 * Stop instead, because their states follow from one another in a single open panel.
 */
using Korvelin.Core;
using Quennet;
using Quennet.Zoradi;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Harness;

// The popups that offer, reward and console.
public sealed partial class Tour
{
    private const float ShakeSeconds = 1;

    // Not 1, since the glow is passed on only in steps of a hundredth.
    private const float BrightGlow = 0.97f;

    private static readonly (OfferType Item, string Campaign)[] Bundles =
    [
        (OfferType.SwapBooster, BrannochEvents.ZeroSwapButton),
        (OfferType.DeleteBooster, BrannochEvents.ZeroDeleteButton),
        (OfferType.UndoBooster, BrannochEvents.ZeroUndoButton),
        (OfferType.Moves, BrannochEvents.MovesBtnTap),
        (OfferType.Health, BrannochEvents.HealthBtnTap),
    ];

    private void WalkOffers()
    {
        using var game = Enter(Midgame());
        foreach (var (item, campaign) in Bundles)
        {
            // The popup comes from a campaign request, as opposed to the panels below, which are
            // loaded and filled directly.
            StopAt($"buy-{item}", () => OpenBundle(campaign));
            StopAt($"watch-for-{item}", () => Open<OfferRewardedPanel>(offer => offer.SetOffer(item, 2)));
            StopAt($"watch-for-one-{item}", () => Open<OfferRewardedPanel>(offer => offer.SetOffer(item, 1)));
        }

        StopAt("buy-failed", () => OpenBundle(Bundles[0].Campaign), offer => offer.SetErrorState());
        StopAt("bonus", () => Open<OfferBonusPanel>(offer => offer.SetOffer(OfferType.Moves, 5, 3)));
        StopAt("bonus-offline", () => Open<OfferBonusPanel>(), _ => PressOffline());
        foreach (var trouble in Enum.GetValues<ErrorPanel.InfoType>())
        {
            StopAt($"trouble-{trouble}", () =>
            {
                var panel = game.Load<ErrorPanel>();
                // This call shows the panel itself, so Open is not used. Its result comes from the
                // panel that StopAt has yet to hide, so waiting for it here would hold up the
                // walk.
                panel.ShowAndWaitForResult(trouble).Forget();
                return panel;
            });
        }
    }

    // The dawn's numbers breathe, and are pictured as they shine their brightest.
    private void AtBrightestGlow(SunrisePanel panel)
    {
        _game.Wait(1);
        // With steps of a hundredth, 0.98 is the first value that passes. Look then sets the frame
        // time to 0, which holds the glow there.
        _game.WaitUntil(() => panel.SurvivedDays.Material!.GlowPower > BrightGlow);
    }

    private void WalkRewards()
    {
        using var game = Enter(Midgame(prepare: start =>
        {
            // The bound is inclusive, so one chest more than ChestsCount is added: a count of 3
            // gives 4 chests.
            for (var chest = 0; chest <= start.Get<SessionConfig>().ChestsCount; chest++)
                start.Get<Profile.Chests>().AddChest(Engine.Random);
        }));
        StopAt("sunrise", () => Open<SunrisePanel>(panel => panel.SetPanelInfo(OfferType.Moves)), AtBrightestGlow);
        StopAt(
            "sunrise-health",
            () => Open<SunrisePanel>(panel => panel.SetPanelInfo(OfferType.Health)),
            AtBrightestGlow);
        StopAt("reward", () => Open<RewardPanel>(), panel => game.WaitUntil(() => panel.ClaimButton.Interactable));
        StopAt("extra-chest", () => Open<OpenAdditionalChestPanel>(), _ => game.Wait(1));
        StopAt("extra-chest-offline", () => Open<OpenAdditionalChestPanel>(), _ => PressOffline());

        (game.Session.LastScore, game.General.BestScore.Value) = (9, game.Day);
        foreach (var stage in Enum.GetValues<ResultPanel.InfoType>())
        {
            StopAt(
                $"lost-{stage}",
                () => Open<ResultPanel>(panel => panel.SetInfo(stage, abortRevive: false)),
                _ => game.Wait(1));
        }

        var deck = Open<BonusCardsPanel>();
        game.WaitFor<BonusCardsPanel>();
        Stop("cards");
        // Each drag to the left takes a card off the deck, and the wait lets it go before the
        // count is read again. The loop leaves one card, which the next stops need.
        while (deck.DescController.CardsCount > 1)
        {
            game.Host.Drag(HeadlessHost.DesignPoint(540, 600), HeadlessHost.DesignPoint(100, 600));
            game.Wait(1);
        }

        Stop("cards-last");
        game.Click(game.Find<BonusCardObject>()!.RewardedButton);
        game.Wait(1);
        Stop("cards-taken");
    }

    private OfferPanel OpenBundle(string campaign)
    {
        // The request for the bundle before this one ends a few frames after its popup.
        _game.Step(FramesToFit);
        // The request outlives its popup, so it is not awaited: StopAt closes the popup only after
        // this method has returned it.
        _game.Get<BrannochService>().RequestCampaign(campaign).Forget();
        return _game.WaitFor<OfferPanel>();
    }

    private void PressOffline()
    {
        var network = _game.Get<NetworkService>();
        // The network must be off before the click, and comes back before the picture, so that
        // later stops in the same game find it on.
        network.ForceDisabled = true;
        _game.ClickMainButton();
        _game.Wait(ShakeSeconds);
        network.ForceDisabled = false;
    }
}
