/*
 * Answers for the campaign plugin where there is none, so that callers need no platform checks.
 * Settable properties just remember their value, queries give null, default or an empty list, and
 * operations have empty bodies. The class is left open for inheritance: BrannochEditor keeps these
 * answers and replaces those that a campaign table can supply.
 */
using Korvelin.Core;

namespace Korvelin.Brannoch;

/// <summary>The implementation for platforms without the plugin: it has no campaigns and reports nothing.</summary>
public class BrannochUnsupported : BrannochPlatformAPI
{
    /// <summary>
    /// Stored so that a value set by the game reads back the same; it has no other effect.
    /// </summary>
    public override Environment Environment { get; set; }

    public override bool IsLoggingEnabled { get; set; }

    public override string? ReferrerId { get; set; }

    public override Limits Limits => default;

    /// <summary>
    /// Comes from DeviceId, whatever client id InitializeSdk was given, since that method ignores
    /// its arguments.
    /// </summary>
    public override string? ClientId => DeviceId.Get();

    /// <summary>
    /// Empty rather than null, so going through it needs no special case.
    /// </summary>
    public override List<InAppProduct>? InAppProducts => [];

    public override void InitializeSdk(string appName, string configPath, string? clientId) { }

    public override void Setup() { }

    public override void Sync() { }

    public override void SetAttStatus(bool authorized) { }

    public override void SetupConversionTracker(
        string revenuePerCountryPath, string revenueLevelsPath, string defaultCurrencyRatesPath)
    { }

    /// <summary>
    /// Null is the agreed answer for an event without a campaign, so callers take their usual path.
    /// </summary>
    public override ICampaign? CampaignFor(string eventName) => null;

    public override CampaignImpression? LastImpressionFor(
        CampaignType campaignType, string campaignName, string eventName) => null;

    /// <summary>
    /// Does not call back. CampaignFor supplies no campaign here, so there is none to present; a
    /// derived class that supplies campaigns must override this too, as BrannochEditor does.
    /// </summary>
    public override void PresentCrossPromoCampaign(ICampaign campaign, double timeout, Action<bool>? callback) { }

    public override void OpenCrossPromoCampaign(ICampaign campaign) { }

    public override void PresentInAppCampaign(ICampaign campaign, double timeout, Action<bool>? callback) { }

    public override void ClosePresentedInAppCreative() { }

    public override void TrackAppLaunch() { }

    public override void TrackSessionStart(Dictionary<string, object?>? customParams) { }

    public override void TrackSessionStop(Dictionary<string, object?>? customParams) { }

    public override void TrackCustomEvent(string eventName, Dictionary<string, object?>? customParams) { }

    public override void TrackImpression(CampaignType campaignType) { }

    public override void TrackImpressionWithInfo(CampaignType campaignType, Dictionary<string, object?>? info) { }

    public override void TrackImpressionFailFor(CampaignType campaignType, string reason) { }

    public override void TrackClickFor(CampaignType campaignType) { }

    public override void TrackPurchaseClickFor(CampaignType campaignType, string productId) { }

    public override void TrackInAppFor(string productId, string price, string currency) { }

    public override void TrackExternalInAppFor(string productId, string price, string currency) { }

    public override List<ContentItem> GetContentList(string group, string key, List<string>? tags) => [];

    public override ContentItem? GetEarliestContent(string group, string key) => null;

    public override ContentItem? GetLatestContent(string group, string key) => null;
}
