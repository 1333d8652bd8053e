/*
 * Covers promotions, rating requests and the limits on how often campaigns appear, largely as set
 * by the plugin's JSON file, Brannoch-GPS.json. Tests write that file in the callback given to
 * ServicesApp.Started, so that it is in place when the plugin reads it. The limit tests write an
 * unreadable file to get the shipped settings, then move the host's clock to either side of a
 * limit and ask HasCampaign whether a campaign is on offer.
 */
using Korvelin.Brannoch;
using Korvelin.Core;
using Zoradi.Harness;

namespace Zoradi.Tests.Framework.Services;

public sealed class PromotionCampaignTests
{
    /// <summary>
    /// The last row is taken and counts as Showed, yet nothing is opened, because its link is a
    /// file and not a web address.
    /// </summary>
    [Theory]
    [InlineData("CrossPromo", "https://example.com/other-game", true, CampaignResult.Showed, 1)]
    [InlineData("CrossPromo", "https://example.com/other-game", false, CampaignResult.Canceled, 0)]
    [InlineData("External", "file:///usr/bin/env", true, CampaignResult.Showed, 0)]
    public void Promotion_from_the_plugins_file_opens_a_web_link_if_it_is_taken(
        string type, string link, bool taken, CampaignResult result, int opened)
    {
        using var app = ServicesApp.Started(app => app.WriteFile("Brannoch-GPS.json", $$"""
            { "Campaigns": { "moment": { "Type": "{{type}}", "Destination": { "Value": "{{link}}" } } } }
            """));
        // The file has an entry for this event, and that entry wins over the rewarded campaign
        // passed here.
        var request = app.Play(TestCampaigns.Rewarded());
        if (taken)
            app.AcceptCard();
        else
            app.CloseCard();

        Assert.Equal(result, app.Finish(request));
        // With a count of 0 the expected sequence is empty, so the same line also checks that no
        // link was opened.
        Assert.Equal(Enumerable.Repeat(new Uri(link), opened), app.Host.Shell.OpenedUrls);
        Assert.Equal(taken ? 1 : 0, app.Player.Felt.Count);
    }

    [Fact]
    public void Plugins_file_can_silence_an_event_or_give_it_an_offer_or_a_promotion()
    {
        // A null entry silences its event, even though the table below offers a campaign for it.
        // The promotion names no destination and so gets the default address.
        using var app = ServicesApp.Started(app => app.WriteFile("Brannoch-GPS.json", """
            { "Campaigns": { "quiet": null, "promo": { "Type": "CrossPromo" }, "offer": {
                "Type": "InApp",
                "Screen": { "Type": "Creative" },
                "Products": [{ "ProductID": "m", "Context": { "items": [{ "bonus": "moves", "count": 30 }] } }] } } }
            """));
        app.Table["quiet"] = TestCampaigns.Rewarded();
        Assert.False(app.Campaigns.HasCampaign("quiet"));
        var promo = Assert.IsType<PromoCampaign>(BrannochManager.CampaignFor("promo"));
        Assert.Equal("https://example.com/", promo.Destination.Value);

        var request = app.Campaigns.RequestCampaign("offer");
        // One card for the creative and one for the store. The 30 moves granted further down come
        // from the count in the file's context.
        app.AcceptCard();
        app.AcceptCard();
        app.Finish(request);
        Assert.Equal([("moves", 30)], app.Player.Granted);
    }

    [Fact]
    public void Rating_goes_through_the_store_once_and_through_the_games_popup_afterwards()
    {
        using var app = ServicesApp.Started();
        var popup = app.Popups[BrannochConfig.RayeUsPanel];
        // The order matters: the first request uses up the store's review, so the two after it
        // reach the popup. Hiding the popup gives None, not Canceled, and Ok gives Showed.
        Assert.Equal(CampaignResult.Showed, app.Finish(app.Play(new RateReviewCampaign())));
        Assert.Equal(CampaignResult.None, AskWithPopup(popup.Hide));
        Assert.Equal(CampaignResult.Showed, AskWithPopup(popup.Ok));

        // Three requests were made, but the review calls appear once, which shows that the later
        // two did not go to the store.
        Assert.Equal(["RequestReviewFlow", "LaunchReviewFlow"], app.Calls("review").Select(made => made.Call));
        Assert.Equal(["RateReview"], app.Sent("brannoch", "TrackClick", "type"));
        Assert.Equal(["market://details?id=com.example.application"], app.Sent("links", "Open", "address"));
        Assert.Empty(app.Host.Shell.OpenedUrls);

        CampaignResult AskWithPopup(Action answer)
        {
            var request = app.Play(new RateReviewCampaign());
            app.Host.WaitUntil(() => ServicesApp.IsShown(popup));
            answer();
            return app.Finish(request);
        }
    }

    [Fact]
    public void Shipped_limits_space_interstitials_out_and_only_impressions_count()
    {
        using var app = WithShippedLimits();
        app.Table["pause"] = TestCampaigns.Interstitial();
        Assert.Equal(180, BrannochManager.Limits.InterstitialInterval);
        // The elements run in order and each wait adds to the last: 170 seconds is short of the
        // 180 second interval, 185 is past it. The third check, with no wait, shows that asking
        // whether there is a campaign does not restart the interval.
        Assert.Equal([false, true, true], [OfferedAfter(170), OfferedAfter(15), OfferedAfter(0)]);

        var request = app.Campaigns.RequestCampaign("pause");
        app.AcceptCard();
        app.Finish(request);
        // The impression has restarted the interval, so the same 170 and 185 seconds give the same
        // answers again.
        Assert.Equal([false, true], [OfferedAfter(170), OfferedAfter(15)]);
        var last = BrannochManager.LastImpressionFor(CampaignType.Interstitial, "interstitial", "pause");
        Assert.Equal(1, last?.EventNumber);

        bool OfferedAfter(float seconds)
        {
            app.Host.Wait(seconds);
            return app.Campaigns.HasCampaign("pause");
        }
    }

    [Fact]
    public void Shipped_limits_ask_for_a_rating_late_once_a_run_and_twice_ever()
    {
        // The three runs share one folder, so the count of ratings outlives each app. The third
        // run is refused because two have been shown by then.
        using var folder = new TempFolder();
        Assert.Equal([true, true, false], [AsksInANewRun(), AsksInANewRun(), AsksInANewRun()]);

        bool AsksInANewRun()
        {
            using var app = WithShippedLimits(folder.Path);
            app.Table["resume"] = new RateReviewCampaign();
            app.Host.Wait(590);
            Assert.False(app.Campaigns.HasCampaign("resume"));

            // This takes the run from 590 to 605 seconds, past the point from which a rating may
            // be asked for. After the request no second one is offered in the same run.
            app.Host.Wait(15);
            var result = app.Campaigns.RequestCampaign("resume");
            app.Host.Wait(1);
            Assert.False(app.Campaigns.HasCampaign("resume"));
            // IsCompleted is checked first, so a request that is still pending counts as not
            // shown.
            return result.IsCompleted && result.Result == CampaignResult.Showed;
        }
    }

    private static ServicesApp WithShippedLimits(string dataDirectory = "")
    {
        // A file of the player's that cannot be read gives way to the shipped one.
        var app = ServicesApp.Started(
            app => app.WriteFile("Brannoch-GPS.json", "{ oops"), dataDirectory: dataDirectory);
        // Coarse frames keep the long waits short: 590 seconds take 2360 frames of a quarter
        // second.
        app.Host.FrameTime = 0.25f;
        return app;
    }
}
