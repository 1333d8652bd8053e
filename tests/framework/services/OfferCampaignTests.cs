/*
 * Plays in-app offers from request to result and checks what the player is granted, what is
 * tracked and what is logged. An offer takes one of three routes: its own screen, a creative card
 * that leads to the store, or the store's card at once when the offer names no screen. Tests put a
 * campaign in the app's Table or hand it to Play, answer the cards with AcceptCard or CloseCard,
 * and then run the request to its end with Finish.
 */
using Korvelin.Brannoch;
using Korvelin.Core;
using static Zoradi.Tests.Framework.Services.TestCampaigns;

namespace Zoradi.Tests.Framework.Services;

public sealed class OfferCampaignTests : IDisposable
{
    /// <summary>
    /// Started afresh for each test, as xUnit makes a new instance of the class each time, so
    /// purchases and grants do not carry over.
    /// </summary>
    private readonly ServicesApp _app = ServicesApp.Started();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A screen id of "no_ui" counts as no screen, just like an empty one. "tower" is in the offer
    /// and is sold, while an empty or unknown type falls back to "cannon", the first product.
    /// </summary>
    [Theory]
    [InlineData("no_ui", "tower", "tower")]
    [InlineData("", "", "cannon")]
    [InlineData("", "dragon", "cannon")]
    public void Offer_without_a_screen_sells_the_product_asked_for_or_else_the_first(
        string screenId, string productType, string bought)
    {
        _app.Table["bag"] = Offer(screenId, "cannon", "tower", "wall");
        var request = _app.Campaigns.RequestInAppCampaign("bag", productType);
        _app.AcceptCard();
        _app.Host.Click(HeadlessHost.DesignPoint(540, 1240));

        Assert.Equal(CampaignResult.Showed, _app.Finish(request));
        Assert.Equal([(bought, 10)], _app.Player.Granted);
        Assert.Equal(1, _app.Profile.PurchasesCounter.Value);
        Assert.Equal([bought + "_10"], _app.Sent("brannoch", "TrackInApp", "productId"));
        _app.AssertErrors();
    }

    [Fact]
    public void Offer_screen_stays_open_through_trouble_until_the_purchase_succeeds()
    {
        var screen = (TestOfferScreen)_app.Popups[ServicesApp.OfferScreenId];
        var request = _app.Play(Offer(ServicesApp.OfferScreenId, "moves"));
        _app.Host.WaitUntil(() => ServicesApp.IsShown(screen));

        // The first Buy is made offline and brings a notice, the second is turned down on the
        // store's card. Neither may grant anything or close the screen.
        _app.Player.IsReachable = false;
        screen.Buy();
        _app.Host.Wait(1);
        _app.Player.IsReachable = true;
        screen.Buy();
        _app.CloseCard();
        _app.Host.Wait(1);
        Assert.Equal((true, 1, 0), (ServicesApp.IsShown(screen), screen.NoInternetNotices, _app.Player.Granted.Count));
        // Without a current event system the player could not press anything on the screen that is
        // still open.
        Assert.NotNull(EventSystem.Current);

        screen.Buy();
        _app.AcceptCard();
        Assert.Equal(CampaignResult.Showed, _app.Finish(request));
        Assert.Equal([("moves", 10)], _app.Player.Granted);
        _app.AssertErrors();
    }

    [Fact]
    public void Declined_offers_grant_nothing()
    {
        var onScreen = _app.Play(Offer(ServicesApp.OfferScreenId, "moves"));
        _app.Host.Wait(1);
        _app.Popups[ServicesApp.OfferScreenId].Hide();
        Assert.Equal(CampaignResult.Canceled, _app.Finish(onScreen));

        // Neither of these has a screen of its own, so closing the first card that comes up
        // cancels the request.
        foreach (var offer in new[] { Offer("", "moves"), Creative() })
        {
            var request = _app.Play(offer);
            _app.CloseCard();
            Assert.Equal(CampaignResult.Canceled, _app.Finish(request));
        }

        Assert.Empty(_app.Player.Granted);
    }

    [Fact]
    public void Creative_leads_to_the_store_unless_its_request_is_cancelled()
    {
        using var cancellation = new CancellationTokenSource();
        var cancelled = _app.Play(Creative(), cancellation.Token);
        // Waiting for the card makes the cancellation strike while the creative is on show, not
        // before it has appeared.
        _app.Host.WaitUntil(() => _app.Card is not null);
        cancellation.Cancel();
        Assert.Equal(CampaignResult.Canceled, _app.Finish(cancelled));

        var taken = _app.Play(Creative());
        // The first card is the creative and the second is the store's, so the purchase needs both
        // to be accepted.
        _app.AcceptCard();
        _app.AcceptCard();
        Assert.Equal(CampaignResult.Showed, _app.Finish(taken));
        Assert.Equal([("moves", 10)], _app.Player.Granted);
    }

    [Fact]
    public void Misconfigured_offers_are_logged()
    {
        // An unknown screen is found out before anything is shown, so the result is None and the
        // failed impression is reported with its reason.
        Assert.Equal(CampaignResult.None, _app.Finish(_app.Play(Offer("Nowhere", "moves"))));
        Assert.Equal(["Can't find screen Nowhere to show"], _app.Sent("brannoch", "TrackImpressionFail", "reason"));

        var unsellable = Offer("", "moves");
        unsellable.Products[0].Type = (ProductType)2;
        Assert.Equal(CampaignResult.Failed, _app.Finish(_app.Play(unsellable)));
        // The first line belongs to the unknown screen. The other three come from one bad product:
        // its type is refused, which leaves 0 parsed products against 1 in the campaign, and then
        // nothing to sell.
        _app.AssertErrors(
            "Can't find screen Nowhere to show",
            "Unexpected product type came from Brannoch: moves_10 - 2",
            "Count of products in campaign 1 doesn't equal to count of parsed 0",
            "No products in campaign: offer");
    }

    [Fact]
    public void Price_is_empty_without_an_offer_and_null_when_cancelled()
    {
        _app.Table["offer"] = Offer("", "moves");
        _app.Table["advert"] = Rewarded();

        // Three different answers: the price text when the campaign sells something, an empty
        // string for an advert, which has no product, and null when the token is already
        // cancelled.
        Assert.Equal("Free", _app.Host.Await(_app.Campaigns.GetProductPrice("offer", CancellationToken.None)));
        Assert.Equal("", _app.Host.Await(_app.Campaigns.GetProductPrice("advert", CancellationToken.None)));
        Assert.Null(_app.Host.Await(_app.Campaigns.GetProductPrice("offer", new CancellationToken(canceled: true))));
    }

    [Fact]
    public void Purchase_outside_a_campaign_is_reported_as_external()
    {
        // The store is called directly, with no campaign request around it, which is what makes
        // the plugin hear of an external purchase.
        var purchase = _app.Get<IPurchasesStore>().PurchaseAsync(new ProductDef("gift", default, null, null));
        _app.AcceptCard();

        Assert.Equal(PurchaseResult.Bought, _app.Host.Await(purchase).Result);
        Assert.Equal(["gift"], _app.Sent("brannoch", "TrackExternalInApp", "productId"));
    }

    /// <summary>
    /// The text puts alpha last and the number puts it first. In "#f008" each digit is doubled to
    /// ff, 00, 00 and 88, which gives 0x88FF0000. Five digits or null fall back to magenta,
    /// 0xFFFF00FF.
    /// </summary>
    [Theory]
    [InlineData("#2ba0c6", 0xFF2BA0C6)]
    [InlineData("#f008", 0x88FF0000)]
    [InlineData("#12345", 0xFFFF00FF)]
    [InlineData(null, 0xFFFF00FF)]
    public void Colour_in_a_context_is_magenta_unless_it_is_well_written(string? text, uint argb) =>
        Assert.Equal(argb, InAppPanel.GetColor(new() { ["tint"] = text }, "tint").ToArgb());

    private static InAppCampaign Creative()
    {
        var offer = Offer("", "moves");
        offer.Screen.Type = ScreenType.Creative;
        return offer;
    }
}
