namespace Korvelin.Brannoch;

/// <summary>Everything the game can ask of the campaign plugin; each platform has an implementation.</summary>
public abstract class BrannochPlatformAPI
{
    public abstract Environment Environment { get; set; }

    public abstract bool IsLoggingEnabled { get; set; }

    public abstract string? ReferrerId { get; set; }

    public abstract Limits Limits { get; }

    /// <summary>The plugin's id for this installation.</summary>
    public abstract string? ClientId { get; }

    /// <summary>Every paid product that the plugin's configuration knows.</summary>
    public abstract List<InAppProduct>? InAppProducts { get; }

    /// <summary>Starts the plugin. With a null <paramref name="clientId"/> the plugin chooses one.</summary>
    public abstract void InitializeSdk(string appName, string configPath, string? clientId);

    /// <summary>Completes the set-up; called once, after <see cref="InitializeSdk"/>.</summary>
    public abstract void Setup();

    /// <summary>Asks the plugin to refresh its remote state.</summary>
    public abstract void Sync();

    public abstract void SetAttStatus(bool authorized);

    public abstract void SetupConversionTracker(
        string revenuePerCountryPath, string revenueLevelsPath, string defaultCurrencyRatesPath);

    /// <summary>The campaign that belongs to the event right now, or null.</summary>
    public abstract ICampaign? CampaignFor(string eventName);

    public abstract CampaignImpression? LastImpressionFor(
        CampaignType campaignType, string campaignName, string eventName);

    /// <summary>Presents a promotion; the callback tells whether the player clicked it.</summary>
    public abstract void PresentCrossPromoCampaign(ICampaign campaign, double timeout, Action<bool>? callback);

    public abstract void OpenCrossPromoCampaign(ICampaign campaign);

    /// <summary>Presents an offer on the plugin's screen; the callback tells whether the player clicked it.</summary>
    public abstract void PresentInAppCampaign(ICampaign campaign, double timeout, Action<bool>? callback);

    public abstract void ClosePresentedInAppCreative();

    public abstract void TrackAppLaunch();

    public abstract void TrackSessionStart(Dictionary<string, object?>? customParams);

    public abstract void TrackSessionStop(Dictionary<string, object?>? customParams);

    public abstract void TrackCustomEvent(string eventName, Dictionary<string, object?>? customParams);

    public abstract void TrackImpression(CampaignType campaignType);

    public abstract void TrackImpressionWithInfo(CampaignType campaignType, Dictionary<string, object?>? info);

    public abstract void TrackImpressionFailFor(CampaignType campaignType, string reason);

    public abstract void TrackClickFor(CampaignType campaignType);

    public abstract void TrackPurchaseClickFor(CampaignType campaignType, string productId);

    /// <summary>Reports a purchase made from a running campaign.</summary>
    public abstract void TrackInAppFor(string productId, string price, string currency);

    /// <summary>Reports a purchase made outside any campaign.</summary>
    public abstract void TrackExternalInAppFor(string productId, string price, string currency);

    public abstract List<ContentItem> GetContentList(string group, string key, List<string>? tags);

    public abstract ContentItem? GetEarliestContent(string group, string key);

    public abstract ContentItem? GetLatestContent(string group, string key);
}
