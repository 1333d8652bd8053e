namespace Korvelin.Core;

/// <summary>How a request for a campaign ended.</summary>
public enum CampaignResult
{
    /// <summary>Nothing was played: no campaign, a banner, a rejected request or an error.</summary>
    None = 0,

    /// <summary>Played to its end: the advert watched, the offer bought, the promotion opened.</summary>
    Showed = 1,

    /// <summary>The player closed or declined it.</summary>
    Canceled = 2,

    NoInternet = 3,

    /// <summary>The advert could not be loaded or shown, or the purchase failed.</summary>
    Failed = 4,

    /// <summary>An interstitial that was not ready will appear later by itself.</summary>
    Delayed = 5,
}
