/*
 * Drives advert campaigns from request to result in a running app and checks what the player sees,
 * what is counted and what is reported. A test usually sets the advert supply, starts a campaign
 * with Play, accepts or closes the card on screen and reads the outcome through Finish. Supply is
 * changed between those steps to steer a campaign into waiting, failing or falling back. Reports
 * are read back from the calls sent to the SDKs, and failures through their "reason" parameter.
 */
using Korvelin.Brannoch;
using Korvelin.Core;
using Korvelin.StandIns;
using static Zoradi.Tests.Framework.Services.TestCampaigns;

namespace Zoradi.Tests.Framework.Services;

public sealed class AdvertCampaignTests : IDisposable
{
    private readonly ServicesApp _app = ServicesApp.Started();

    private List<string> Failures => _app.Sent("brannoch", "TrackImpressionFail", "reason");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Rewarded_advert_holds_the_game_still_and_pays_at_its_end()
    {
        var heardPause = false;
        // Attached before the advert starts, so a pause event passed on to the game at any point
        // of the show would be caught.
        _app.Get<IMonoFacade>().OnEventFired += _ => heardPause = true;
        var request = _app.Play(Rewarded());
        _app.Host.Wait(1);
        _app.Host.Engine.Lifecycle.SetPaused(true);
        // A minute passes while the app is paused. The card must still count as unwatched below,
        // so this time may not go towards the reward.
        _app.Host.Wait(60);
        _app.Host.Engine.Lifecycle.SetPaused(false);
        _app.Host.Click(HeadlessHost.DesignPoint(540, 680));

        Assert.False(heardPause);
        Assert.Null(EventSystem.Current);
        Assert.Equal(AudioState.TemporaryMuted, _app.Profile.Music.Value);
        // The last SetMuted call is the one in force, hence the index from the end.
        Assert.Equal("True", _app.Sent("max", "SetMuted", "muted")[^1]);
        Assert.False(Assert.IsType<AdvertCard>(_app.Card).IsWatched);

        _app.AcceptCard();
        Assert.Equal(CampaignResult.Showed, _app.Finish(request));
        Assert.Equal(1, _app.Profile.RewardedVideoCounter.Value);
        Assert.Equal(["reward"], _app.Sent("brannoch", "TrackImpressionWithInfo", "info.adUnitId"));
        Assert.Equal(["RewardedVideo"], _app.Sent("brannoch", "TrackClick", "type"));
        _app.AssertErrors();
    }

    [Fact]
    public void Rewarded_advert_closed_early_pays_nothing_and_the_next_one_is_ready()
    {
        var request = _app.Play(Rewarded());
        _app.Host.Wait(5.1f);
        _app.CloseCard();

        Assert.Equal(CampaignResult.Canceled, _app.Finish(request));
        Assert.Equal(0, _app.Profile.RewardedVideoCounter.Value);
        Assert.Equal(["moment"], _app.Sent("firebase", "LogEvent", "parameters.Source"));
        // A fresh advert must be loaded already, without the test asking for one.
        Assert.True(_app.Get<IAdsMediator>().IsRewardedVideoReady);
    }

    /// <summary>
    /// With null the load runs into its limit of 3 seconds; with 1 the token is cancelled after a
    /// second and the request must end then, not at 3.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(1f, 1)]
    public void Rewarded_advert_that_never_loads_fails_at_the_time_out_or_when_cancelled(float? cancelAt, float endsAt)
    {
        _app.Ads.Rewarded.Supply = AdSupply.NoFill;
        using var cancellation = new CancellationTokenSource();
        var start = Time.Real;
        var request = _app.Play(Rewarded(), cancellation.Token);
        if (cancelAt is { } seconds)
        {
            _app.Host.Wait(seconds);
            cancellation.Cancel();
        }

        _app.Host.Await(request);
        Assert.Equal(endsAt, Time.Real - start, tolerance: 0.1);
        Assert.Equal(CampaignResult.Failed, _app.Finish(request));
        // The reason is the same in both cases: even the request cancelled after 1 second reports
        // the 3 second limit.
        Assert.Equal(["FailType=Timeout. Error: Ad wasn't loaded during 3 seconds"], Failures);
        Assert.Empty(_app.Sent("firebase", "LogEvent", "name"));

        // The number of load calls must stay put for another second, which shows that the ended
        // request has left no retry running.
        var loads = _app.Calls("max.rewarded").Count;
        _app.Host.Wait(1);
        Assert.Equal(loads, _app.Calls("max.rewarded").Count);
    }

    [Fact]
    public void Offline_no_campaign_that_needs_the_network_starts()
    {
        _app.Player.IsReachable = false;
        var creative = Offer("", "moves");
        // The same offer appears twice in the list, once as it is and once with a creative screen,
        // as both kinds need the network.
        creative.Screen.Type = ScreenType.Creative;
        ICampaign[] campaigns = [Rewarded(), Interstitial(), new PromoCampaign(), Offer("", "moves"), creative];

        Assert.All(campaigns, campaign => Assert.Equal(CampaignResult.NoInternet, _app.Finish(_app.Play(campaign))));
        // Being offline is answered by the result alone and is not reported as a failed
        // impression.
        Assert.Empty(Failures);
    }

    [Fact]
    public void Second_request_is_refused_while_a_campaign_plays()
    {
        var first = _app.Play(Rewarded());
        // The refusal is there at once, with no frame run in between, and must not disturb the
        // first campaign, which still ends as Showed.
        Assert.Equal(CampaignResult.None, _app.Campaigns.RequestCampaign("other").Result);

        _app.AcceptCard();
        Assert.Equal(CampaignResult.Showed, _app.Finish(first));
        _app.AssertErrors(
            "for other but there is another campaign in progress - RewardedVideo: rewarded started by 'moment'");
    }

    /// <summary>
    /// The advert is ready in these cases, so a popup would only announce it. That happens for
    /// Popup with IsForced, and then for the 3 seconds of ExactTime, not the 2 of MinTime; the
    /// other rows expect 0.
    /// </summary>
    [Theory]
    [InlineData(SplashscreenType.No, true, 0)]
    [InlineData(SplashscreenType.Popup, false, 0)]
    [InlineData(SplashscreenType.Popup, true, 3)]
    [InlineData(SplashscreenType.LoaderSplash, true, 0)]
    public void Ready_interstitial_is_announced_only_by_a_forced_popup(
        SplashscreenType type, bool forced, float announced)
    {
        var request = _app.Play(Interstitial(new() { Type = type, IsForced = forced, ExactTime = 3, MinTime = 2 }));

        Assert.Equal(announced, SecondsShownBeforeAdvert(BrannochConfig.InterInformPanel), tolerance: 0.1);
        _app.AcceptCard();
        Assert.Equal(CampaignResult.Showed, _app.Finish(request));
        Assert.Equal(1, _app.Profile.InterVideoCounter.Value);
        Assert.Equal(["Interstitial_Video"], _app.Sent("flurry", "LogEvent", "name"));
    }

    [Fact]
    public void Loading_popup_stays_its_least_time_though_the_advert_comes_sooner()
    {
        // Supply is cut while the campaign starts, so that it has to put up the loading popup, and
        // restored straight after. The advert then arrives early, and MinTime keeps the popup up
        // for 2 seconds, well short of the 5 of MaxTime.
        _app.Ads.Interstitial.Supply = AdSupply.NoFill;
        var request = _app.Play(Interstitial(new() { Type = SplashscreenType.LoaderSplash, MinTime = 2, MaxTime = 5 }));
        _app.Ads.Interstitial.Supply = AdSupply.Plentiful;

        Assert.Equal(2, SecondsShownBeforeAdvert(BrannochConfig.InterLoaderPanel), tolerance: 0.1);
        _app.AcceptCard();
        Assert.Equal(CampaignResult.Showed, _app.Finish(request));
    }

    /// <summary>
    /// NoFill never yields an advert, so the 2.5 seconds of MaxTime run out and show up in the
    /// message; Broken fails when the advert is to be displayed.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.NoFill, "FailType=Timeout. Error: Ad wasn't loaded during 2.5 seconds")]
    [InlineData(AdSupply.Broken, "The advert could not be displayed")]
    public void Failed_interstitial_is_reported_once_and_gives_way_to_the_fallback(AdSupply supply, string reason)
    {
        _app.Ads.Interstitial.Supply = supply;
        // The fallback is looked up under this key. Its card is the one closed below, so Canceled
        // is the result of the promo and not of the interstitial.
        _app.Table["interstitialFailed"] = new PromoCampaign();
        var request = _app.Play(Interstitial(new() { Type = SplashscreenType.LoaderSplash, MaxTime = 2.5 }));
        _app.CloseCard();

        Assert.Equal(CampaignResult.Canceled, _app.Finish(request));
        Assert.Equal([reason], Failures);
        Assert.Equal(0, _app.Profile.InterVideoCounter.Value);
    }

    [Fact]
    public void Interstitial_that_is_not_ready_comes_later_and_replaces_one_that_was_waiting()
    {
        _app.Ads.Interstitial.Supply = AdSupply.NoFill;
        var delayed = Interstitial(new() { Type = SplashscreenType.Popup, ExactTime = 1, Timeout = 5 });
        // The request ends as Delayed while the interstitial goes on waiting in the background for
        // up to 5 seconds.
        Assert.Equal(CampaignResult.Delayed, _app.Finish(_app.Play(delayed)));
        // Playing it again displaces the one still waiting, which accounts for the single failure
        // reported below.
        var request = _app.Play(delayed);
        _app.Ads.Interstitial.Supply = AdSupply.Plentiful;

        Assert.Equal(1, SecondsShownBeforeAdvert(BrannochConfig.InterInformPanel), tolerance: 0.1);
        _app.AcceptCard();
        // Still Delayed although the advert has been shown by now: the result tells how the
        // request was answered, and the counter tells that one advert was seen.
        Assert.Equal(CampaignResult.Delayed, _app.Finish(request));
        Assert.Equal(["Canceled by another campaign"], Failures);
        Assert.Equal(1, _app.Profile.InterVideoCounter.Value);
    }

    [Fact]
    public void Delayed_interstitial_that_never_loads_requests_the_fallback()
    {
        _app.Ads.Interstitial.Supply = AdSupply.NoFill;
        var request = _app.Play(Interstitial(new() { Timeout = 0.5 }));

        Assert.Equal(CampaignResult.Delayed, _app.Finish(request));
        Assert.Single(Failures);
        // The fallback is recognised by the last event name for which a campaign was asked, after
        // half a second without an advert.
        Assert.Equal("interstitialFailed", _app.Sent("brannoch", "ProvideCampaignFor", "eventName")[^1]);
    }

    [Fact]
    public void Campaign_that_throws_answers_none_and_lets_go()
    {
        // The panel is already open, so the campaign's own attempt to show it throws. A forced
        // popup is used because a ready interstitial would otherwise skip the panel.
        _app.Popups[BrannochConfig.InterInformPanel].Show();
        var request = _app.Play(Interstitial(new() { Type = SplashscreenType.Popup, IsForced = true }));
        // The campaign has to run into the open panel before Hide closes it.
        _app.Host.Await(request);
        _app.Popups[BrannochConfig.InterInformPanel].Hide();

        Assert.Equal(CampaignResult.None, _app.Finish(request));
        _app.AssertErrors("Can't show Panel");
    }

    [Fact]
    public void Overlapping_loads_share_one_request_and_a_second_show_is_refused()
    {
        var mediator = _app.Get<IAdsMediator>();
        // Taking the supply away and giving it back leaves no advert ready, as the NotReady answer
        // below confirms.
        _app.Ads.Rewarded.Supply = AdSupply.NoFill;
        _app.Ads.Rewarded.Supply = AdSupply.Plentiful;
        var before = _app.Calls("max.rewarded").Count;

        Assert.Equal(AdShowState.NotReady, mediator.ShowRewardedVideoAsync().Result.State);
        Assert.Equal(AdLoadState.Loaded, _app.Host.Await(mediator.LoadRewardVideoAsync()).State);
        // Answered at once from the advert just loaded, which is why the count grows by one for
        // the whole sequence.
        Assert.Equal(AdLoadState.Loaded, mediator.LoadRewardVideoAsync(0, CancellationToken.None).Result.State);
        Assert.Equal(before + 1, _app.Calls("max.rewarded").Count);

        // The result is dropped on purpose: this show just has to be under way when the next one
        // is asked for.
        mediator.ShowRewardedVideoAsync();
        Assert.Equal(AdShowState.AlreadyShowing, mediator.ShowRewardedVideoAsync().Result.State);
    }

    [Fact]
    public void Banner_takes_room_below_the_viewport_and_is_reported()
    {
        _app.Table["bannerDefault"] = new BannerCampaign();
        _app.Ads.Banner.Supply = AdSupply.NoFill;
        // None is the result with and without a banner, so the two cases are told apart by the
        // failure here and by the strip and the reports further down.
        Assert.Equal(CampaignResult.None, _app.Finish(_app.Campaigns.RequestBannerCampaign()));
        Assert.StartsWith("FailType=MediatorError. Error: ", Assert.Single(Failures));

        _app.Ads.Banner.Supply = AdSupply.Plentiful;
        Assert.Equal(CampaignResult.None, _app.Finish(_app.Campaigns.RequestBannerCampaign()));
        // Aimed at the strip below the viewport; the click report at the end proves that the
        // banner received it.
        _app.Host.Click(HeadlessHost.DesignPoint(540, 1990));
        Assert.True(_app.Host.Engine.Display.StripHeight > 0);
        Assert.Equal(["Banner"], _app.Sent("brannoch", "TrackImpressionWithInfo", "type"));
        Assert.Equal(["Banner"], _app.Sent("brannoch", "TrackClick", "type"));
    }

    /// <summary>
    /// Counts the checks at which the popup is visible until an advert card appears, then turns
    /// them into seconds. With a frame time of 0.05, for example, 60 counted frames make 3 seconds.
    /// A popup that never shows gives 0.
    /// </summary>
    private double SecondsShownBeforeAdvert(string popupId)
    {
        var frames = 0;
        _app.Host.WaitUntil(() =>
        {
            frames += ServicesApp.IsShown(_app.Popups[popupId]) ? 1 : 0;
            return _app.Card is not null;
        });
        return frames * _app.Host.FrameTime;
    }
}
