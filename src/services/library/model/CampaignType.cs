namespace Korvelin.Brannoch;

/// <summary>The kinds of campaign, numbered as the native plugin numbers them.</summary>
public enum CampaignType
{
    Unknown = -1,
    Interstitial = 2,
    RateReview = 3,
    External = 4,
    CrossPromo = 5,
    Notification = 6,
    RewardedVideo = 7,
    Banner = 8,
    InApp = 9,
}
