/*
 * Lays panels, adverts, store cards and notices over a single midgame run, with a named stop at
 * each. Because they share that run, StopAtCard closes its card and waits for it to be gone before
 * the next is asked for.
 */
using Korvelin.Core;
using Korvelin.StandIns;
using Quennet.Zoradi.Configs;

namespace Zoradi.Harness;

// What the outside services and their stand-ins put over the game.
public sealed partial class Tour
{
    private void WalkOutside()
    {
        using var game = Enter(Midgame());
        StopAt("rate", () => Open<Popup>(id: BrannochConfig.RayeUsPanel));
        StopAt("advert-notice", () => Open<Popup>(id: BrannochConfig.InterInformPanel));
        StopAt("advert-loader", () => Open<Popup>(id: BrannochConfig.InterLoaderPanel));

        StopAtCard("advert-break", AdvertCardBuilder.Interstitial());
        StopAtCard("advert-rewarded", AdvertCardBuilder.Rewarded());
        StopAtCard("store", DialogCardBuilder.Purchase());
        StopAtCard("promotion", DialogCardBuilder.Promotion());
        StopAtCard("creative", DialogCardBuilder.Creative());

        game.Get<Sharing>().Share();
        game.Wait(0.5f);
        Stop("notice-shared");

        game.Get<IAppReview>().LaunchReviewFlow(new ReviewTicket(ReviewError.NoError)).Forget();
        game.Wait(0.5f);
        Stop("notice-rated");

        // Must come before the link is opened, and stays in force for the rest of the walk.
        game.Host.Shell.HasBrowser = false;
        Links.Open(game.Get<MarketingConfig>().PrivacyPolicy);
        game.Wait(0.5f);
        Stop("notice-no-browser");

        // Nothing here hides the banner again, so it comes last and shares its stop with the
        // notice.
        game.Get<MediationStandIn>().Banner.Show("banner");
        Links.Open("market://details");
        game.Wait(0.5f);
        Stop("banner-and-store-notice");
    }

    private void StopAtCard(string name, OverlayCard card)
    {
        var closed = _game.Get<SystemOverlay>().Ask(card);
        _game.Wait(0.75f);
        Stop(name);
        if (card is AdvertCard advert)
        {
            // An advert gets a second stop, since its card changes state once watched.
            _game.WaitUntil(() => advert.IsWatched);
            Stop($"{name}-watched");
        }

        // Closing completes the task that Ask returned, so awaiting it any earlier would hang.
        card.Close(accepted: false);
        _game.Host.Await(closed);
    }
}
