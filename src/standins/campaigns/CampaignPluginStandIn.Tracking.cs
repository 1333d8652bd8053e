/*
 * Takes the game's reports to the plugin and records them. Impressions also go through
 * CountImpression to the ledger, where they affect what ProvideCampaignFor allows next; the
 * plugin's own screens count through the same method.
 */
using Korvelin.Brannoch;

namespace Korvelin.StandIns;

// What the plugin is told. Only impressions count for anything.
public sealed partial class CampaignPluginStandIn
{
    public void TrackAppLaunch() => Record();

    public void TrackSessionStart(string json) => Record(new { parameters = Json.Deserialize(json) });

    public void TrackSessionStop(string json) => Record(new { parameters = Json.Deserialize(json) });

    public void TrackCustomEvent(string name, string json) => Record(new { name, parameters = Json.Deserialize(json) });

    public void TrackImpression(int type)
    {
        Record(new { type = (CampaignType)type });
        CountImpression((CampaignType)type);
    }

    public void TrackImpressionWithInfo(int type, string json)
    {
        Record(new { type = (CampaignType)type, info = Json.Deserialize(json) });
        // The ledger keeps the JSON text as it came; the deserialized form is only for the record.
        CountImpression((CampaignType)type, json);
    }

    public void TrackImpressionFail(int type, string reason) => Record(new { type = (CampaignType)type, reason });

    public void TrackClick(int type) => Record(new { type = (CampaignType)type });

    public void TrackPurchaseClick(int type, string productId) => Record(new { type = (CampaignType)type, productId });

    public void TrackInApp(string productId, string price, string currency) =>
        Record(new { productId, price, currency });

    public void TrackExternalInApp(string productId, string price, string currency) =>
        Record(new { productId, price, currency });

    /// <summary>
    /// A report names only a type, so it is credited to the campaign and event last provided for
    /// that type. If events A and B were both given interstitials, in that order, the impression
    /// counts for B. With none provided, nothing is counted.
    /// </summary>
    private void CountImpression(CampaignType type, string? parameters = null)
    {
        if (_current.TryGetValue(type, out var shown))
            _ledger.Count(shown.Campaign, shown.EventName, parameters);
    }
}
