/*
 * Decides whether a campaign type may be shown now, and counts each impression by campaign, type
 * and event. Count raises a lasting total in Prefs and a total for this run under the same key,
 * and notes the time of an interstitial; Allows reads those type counts and times. Asking changes
 * nothing, so limits move only when Count is called.
 */
using Korvelin.Brannoch;
using Korvelin.Core;
using Korvelin.Utilities;

namespace Korvelin.StandIns;

/// <summary>Counts what has been shown, in this run and ever, and holds campaigns to their limits.</summary>
internal sealed class ImpressionLedger(CampaignSettings settings)
{
    private readonly Prefs _totals = new("Brannoch");
    private readonly Dictionary<string, int> _thisRun = [];
    private readonly Dictionary<(CampaignType, string, string), Impression> _last = [];
    private readonly double _launch = Time.Real;
    /// <summary>
    /// Starts at the launch time, so the first interstitial waits as well: with an interval of 30,
    /// none is allowed until 30 seconds have passed.
    /// </summary>
    private double _lastInterstitial = Time.Real;

    /// <summary>
    /// Only interstitials and rating requests are limited. A rating must pass all three tests, and
    /// a limit of 0 rules it out entirely.
    /// </summary>
    public bool Allows(CampaignType type) => type switch
    {
        CampaignType.Interstitial => Time.Real - _lastInterstitial >= settings.InterstitialInterval,
        CampaignType.RateReview => Time.Real - _launch >= settings.RatingAfter
            && _thisRun.GetValueOrDefault(KeyOf(type)) < settings.RatingsPerRun
            && _totals.GetInt(KeyOf(type)) < settings.RatingsEver,
        _ => true,
    };

    public void Count(ICampaign campaign, string eventName, string? parameters)
    {
        if (campaign.Type == CampaignType.Interstitial)
            _lastInterstitial = Time.Real;

        // The prefixes keep a campaign, a type and an event of the same name from sharing a count.
        var ofCampaign = Raise("campaign." + campaign.Name);
        var ofType = Raise(KeyOf(campaign.Type));
        var ofEvent = Raise("event." + eventName);
        // A later impression with the same type, campaign and event replaces this one.
        _last[(campaign.Type, campaign.Name, eventName)] = new Impression(
            campaign.Name, ofCampaign.Ever, ofCampaign.ThisRun, ofType.Ever, ofType.ThisRun,
            eventName, ofEvent.Ever, ofEvent.ThisRun, parameters);
    }

    public Impression? Last(CampaignType type, string campaignName, string eventName) =>
        _last.GetValueOrDefault((type, campaignName, eventName));

    private static string KeyOf(CampaignType type) => "type." + type;

    /// <summary>
    /// Returns the counts after raising them: 4 earlier impressions, none of them in this run, give
    /// (5, 1).
    /// </summary>
    private (int Ever, int ThisRun) Raise(string key)
    {
        var ever = StoredCount.Add(_totals.GetInt(key), 1);
        _totals.SetInt(key, ever);
        return (ever, _thisRun[key] = StoredCount.Add(_thisRun.GetValueOrDefault(key), 1));
    }

    /// <summary>One impression, under the names that the bridge reads.</summary>
    internal sealed record Impression(
        string CampaignName,
        int ImpressionNumber,
        int SessionImpressionNumber,
        int CampaignTypeImpressionNumber,
        int CampaignTypeSessionImpressionNumber,
        string EventName,
        int EventNumber,
        int SessionEventNumber,
        string? ParametersJsonString);
}
