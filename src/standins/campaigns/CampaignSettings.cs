using Korvelin.Brannoch;
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.StandIns;

/// <summary>The campaign plugin's configuration file. Times are in seconds.</summary>
internal sealed class CampaignSettings
{
    private const string DefaultPromotionLink = "https://example.com/";

    /// <summary>The least time between two interstitials, and from the launch to the first.</summary>
    public double InterstitialInterval { get; init; }

    /// <summary>The time from the launch before a rating is asked for.</summary>
    public double RatingAfter { get; init; }

    public int RatingsPerRun { get; init; } = int.MaxValue;

    public int RatingsEver { get; init; } = int.MaxValue;

    /// <summary>By event name, the campaigns that replace the game's own. Null leaves the event without one.</summary>
    [JsonIgnore]
    public Dictionary<string, ICampaign?> Campaigns { get; } = [];

    /// <summary>Reads the player's copy in the data folder if there is a sound one, or else the shipped file.</summary>
    public static CampaignSettings Load(string fileName) =>
        SettingsFile.TryRead(Path.Combine(Engine.Current.Host.DataDirectory, fileName), Read)
        ?? SettingsFile.TryRead(ContentFiles.PathOf(Path.Combine("configuration", fileName)), Read)
        ?? new CampaignSettings();

    private static CampaignSettings Read(JObject file)
    {
        var settings = file.ToObject<CampaignSettings>()!;
        foreach (var (eventName, campaign) in file[nameof(Campaigns)] as JObject ?? [])
            settings.Campaigns[eventName] = campaign is JObject description ? ReadCampaign(description) : null;
        return settings;
    }

    private static ICampaign? ReadCampaign(JObject campaign) =>
        campaign[nameof(ICampaign.Type)]?.ToObject<CampaignType>() switch
        {
            CampaignType.Interstitial => campaign.ToObject<InterstitialCampaign>(),
            CampaignType.RateReview => campaign.ToObject<RateReviewCampaign>(),
            CampaignType.External or CampaignType.CrossPromo => ReadPromotion(campaign),
            CampaignType.RewardedVideo => campaign.ToObject<RewardedVideoCampaign>(),
            CampaignType.Banner => campaign.ToObject<BannerCampaign>(),
            CampaignType.InApp => ReadOffer(campaign),
            _ => throw new JsonException($"{campaign.Path} needs a Type that can be played."),
        };

    // What a product pays out is added to a count of the player's, so a payout that no count could hold is a slip.
    private static InAppCampaign? ReadOffer(JObject campaign)
    {
        foreach (var count in campaign.SelectTokens("Products[*].Context.items[*].count"))
        {
            if (count.Type is JTokenType.Integer or JTokenType.Float && !StoredCount.IsSound((double)count))
                throw new JsonException($"{count.Path} pays out {count}: a count is from 0 to {StoredCount.Most}.");
        }

        return campaign.ToObject<InAppCampaign>();
    }

    private static PromoCampaign ReadPromotion(JObject campaign)
    {
        var promotion = new PromoCampaign
        {
            Destination = { Type = DestinationType.Link, Value = DefaultPromotionLink },
        };
        JsonConvert.PopulateObject(campaign.ToString(), promotion);
        return promotion;
    }
}
