using Korvelin.Brannoch;
using Korvelin.Core;
using Korvelin.StandIns;
using static Zoradi.Tests.Framework.Services.TestCampaigns;

namespace Zoradi.Tests.Framework.Services;

public sealed class FaultySdkTests
{
    [Fact]
    public void Missing_dependencies_and_a_failed_fetch_are_logged_and_the_start_goes_on()
    {
        using var app = new ServicesApp();
        app.Rewire<CrashlyticsController>(new FaultySdks.Firebase());
        app.Rewire<FirebaseRemoteConfigProvider>(new FaultySdks.RemoteConfig());

        app.Start();

        app.AssertErrors("Could not resolve all Firebase dependencies: Unavailable", "Can't fetch from remote");
        Assert.All(app.Get<Container>().ResolveAll<Service>(), each => Assert.Equal(ServiceState.Ready, each.State));
        // The faulty remote config answers "99" to each key, so 5 shows that the built-in value
        // stayed in force after the failed fetch.
        Assert.Equal(5, app.Get<TunedConfig>().Moves);
        Assert.Empty(app.Calls("crashlytics"));
    }

    [Theory]
    [InlineData(ReviewError.RequestFailed)]
    [InlineData(ReviewError.LaunchFailed)]
    public void Failed_review_counts_as_asked_and_gives_way_to_the_games_popup(ReviewError error)
    {
        using var app = ServicesApp.Started();
        app.Rewire<BrannochService>(new FaultySdks.Review(error));
        var popup = app.Popups[BrannochConfig.RayeUsPanel];

        var request = app.Play(new RateReviewCampaign());
        app.Host.WaitUntil(() => ServicesApp.IsShown(popup));
        popup.Ok();

        // The result is that of the game's popup, which was answered with Ok. RateUsAsked is set
        // although the store's review failed.
        Assert.Equal((CampaignResult.Showed, true), (app.Finish(request), app.Profile.RateUsAsked.Value));
        app.AssertErrors(error.ToString());
    }

    [Theory]
    [InlineData(PurchaseResult.StoreNotReady)]
    [InlineData(PurchaseResult.UnknownProduct)]
    [InlineData(PurchaseResult.StoreError)]
    public void Store_trouble_fails_a_direct_purchase_and_leaves_an_offer_screen_open(PurchaseResult trouble)
    {
        using var app = ServicesApp.Started();
        app.Rewire<BrannochService>(new FaultySdks.Store(trouble));
        var screen = (TestOfferScreen)app.Popups[ServicesApp.OfferScreenId];
        // Without a screen there is nothing to return to, so the trouble ends the request as
        // Failed. With a screen, the request stays open after the same trouble and ends as
        // Canceled only when the screen is hidden.
        Assert.Equal(CampaignResult.Failed, app.Finish(app.Play(Offer("", "moves"))));

        var request = app.Play(Offer(ServicesApp.OfferScreenId, "moves"));
        app.Host.WaitUntil(() => ServicesApp.IsShown(screen));
        screen.Buy();
        app.Host.Wait(1);
        Assert.True(ServicesApp.IsShown(screen));
        Assert.Equal([NativeHaptic.Warning], app.Player.Felt);

        screen.Hide();
        Assert.Equal(CampaignResult.Canceled, app.Finish(request));
    }

    [Fact]
    public void Advert_that_expires_as_it_is_reported_loaded_is_not_held()
    {
        using var app = new ServicesApp();
        var (ads, mediator) = (app.Ads.Rewarded, app.Get<IAdsMediator>());
        // The supply goes as soon as the loaded event is raised, so a mediator that trusted the
        // event alone would claim a video that it cannot show.
        ads.OnAdLoadedEvent += _ => ads.Supply = AdSupply.NoFill;
        app.Start();
        // An advert loaded during the start would already have triggered the handler and left the
        // supply at NoFill, so it is restored before the load under test.
        ads.Supply = AdSupply.Plentiful;

        var load = app.Host.Await(mediator.LoadRewardVideoAsync());

        Assert.Equal(
            "Unexpected; Error=LoadRewardVideoAsync failed - video still not ready to show;", load.ToString());
        Assert.False(mediator.IsRewardedVideoReady);
    }
}
