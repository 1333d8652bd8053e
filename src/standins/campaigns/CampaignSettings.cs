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

    private static CampaignSettings Read(JObject file, JsonSerializer reader)
    {
        var settings = As<CampaignSettings>(file, reader);
        foreach (var (eventName, campaign) in file[nameof(Campaigns)] as JObject ?? [])
            settings.Campaigns[eventName] = campaign is JObject description ? ReadCampaign(description, reader) : null;
        return settings;
    }

    private static ICampaign? ReadCampaign(JObject campaign, JsonSerializer reader) =>
        campaign[nameof(ICampaign.Type)]?.ToObject<CampaignType>(reader) switch
        {
            CampaignType.Interstitial => As<InterstitialCampaign>(campaign, reader),
            CampaignType.RateReview => As<RateReviewCampaign>(campaign, reader),
            CampaignType.External or CampaignType.CrossPromo => ReadPromotion(campaign, reader),
            CampaignType.RewardedVideo => As<RewardedVideoCampaign>(campaign, reader),
            CampaignType.Banner => As<BannerCampaign>(campaign, reader),
            CampaignType.InApp => ReadOffer(campaign, reader),
            _ => throw new JsonException($"{campaign.Path} needs a Type that can be played."),
        };

    // What a product pays out is added to a count of the player's, so a payout that no count could hold is a slip.
    // The products are judged as read, in whatever case their members were written, and a count as the game takes
    // it: a whole number as JSON writes one, and nothing that merely converts to one.
    private static InAppCampaign ReadOffer(JObject campaign, JsonSerializer reader)
    {
        var offer = As<InAppCampaign>(campaign, reader);
        foreach (var product in offer.Products)
        {
            if (product.Context?.GetValueOrDefault("items") is not JArray items)
                continue;

            foreach (var item in items.OfType<JObject>().Where(item => item["bonus"]?.Type == JTokenType.String))
            {
                if (item["count"] is { } count && !IsPayout(count))
                {
                    throw new JsonException(
                        $"{product.ProductID} pays out {count.ToString(Formatting.None)}: a count is a whole number "
                        + $"from 0 to {StoredCount.Most}.");
                }
            }
        }

        return offer;
    }

    private static bool IsPayout(JToken count) => count is JValue { Value: long whole } && StoredCount.IsSound(whole);

    private static PromoCampaign ReadPromotion(JObject campaign, JsonSerializer reader)
    {
        var promotion = new PromoCampaign
        {
            Destination = { Type = DestinationType.Link, Value = DefaultPromotionLink },
        };
        TakeOutTwins<PromoCampaign>(campaign);
        using var text = campaign.CreateReader();
        reader.Populate(text, promotion);
        return promotion;
    }

    // A member given twice, in any case, is a slip like any other, and not the later one silently winning.
    private static T As<T>(JObject json, JsonSerializer reader)
    {
        TakeOutTwins<T>(json);
        return json.ToObject<T>(reader)!;
    }

    private static void TakeOutTwins<T>(JObject json)
    {
        List<string> twins = [];
        ContractResolver.Shared.TakeOutTwins(json, typeof(T), twins.Add);
        if (twins.Count > 0)
            throw new JsonSerializationException($"It gives {string.Join(", ", twins)}.");
    }
}
