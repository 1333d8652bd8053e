using System.Globalization;

namespace Korvelin.Brannoch;

/// <summary>Reads the native plugin's limits, products, impressions and content into the library's records.</summary>
internal static class PluginRecords
{
    public static Limits ReadLimits(IJavaObject manager)
    {
        using var limits = manager.Get<IJavaObject>("getLimits");
        return new Limits
        {
            GlobalInterval = limits.Get<double>("getGlobalInterval"),
            SessionsInterval = limits.Get<double>("getSessionsInterval"),
            InterstitialInterval = limits.Get<double>("getInterstitialInterval"),
            RewardInterstitialInterval = limits.Get<double>("getRewardInterstitialInterval"),
            InterstitialsPerSession = limits.Get<int>("getInterstitialPerSession"),
            ImpressionsPerSession = limits.Get<int>("getImpressionPerSession"),
        };
    }

    public static List<InAppProduct> ReadProducts(string? json) =>
    [
        .. Objects(json).Select(product => new InAppProduct
        {
            ProductID = (string?)product["productId"],
            Type = (ProductType)int.Parse(TextOf(product["productType"]), CultureInfo.InvariantCulture),
            Context = product["productContext"] as Dictionary<string, object?>,
        }),
    ];

    public static CampaignImpression ReadImpression(IJavaObject impression) => new()
    {
        Attributes = Json.Deserialize(impression.Text("getParametersJsonString")) as Dictionary<string, object?>,
        CampaignName = impression.Text("getCampaignName"),
        ImpressionNumber = impression.Get<int>("getImpressionNumber"),
        SessionImpressionNumber = impression.Get<int>("getSessionImpressionNumber"),
        CampaignTypeImpressionNumber = impression.Get<int>("getCampaignTypeImpressionNumber"),
        CampaignTypeSessionImpressionNumber = impression.Get<int>("getCampaignTypeSessionImpressionNumber"),
        EventName = impression.Text("getEventName"),
        EventNumber = impression.Get<int>("getEventNumber"),
        SessionEventNumber = impression.Get<int>("getSessionEventNumber"),
    };

    public static List<ContentItem> ReadContentList(string? json) =>
    [
        .. Objects(json).Select(item => new ContentItem
        {
            Key = (string?)item["key"],
            Link = (string?)item["link"],
            Previews = Texts(item["previews"]),
            Tags = Texts(item["tags"]),
        }),
    ];

    public static ContentItem ReadContent(IJavaObject content) => new()
    {
        Key = content.Text("getKey"),
        Link = content.Text("getLink"),
        Previews = Texts(Json.Deserialize(content.Text("getPreviews"))),
        Tags = Texts(Json.Deserialize(content.Text("getTags"))),
    };

    private static IEnumerable<Dictionary<string, object?>> Objects(string? json) =>
        Elements(Json.Deserialize(json)).Select(element => element as Dictionary<string, object?>
            ?? throw new FormatException("The plugin answered with a list of something other than JSON objects."));

    private static List<string> Texts(object? array) => [.. Elements(array).Select(TextOf)];

    private static List<object?> Elements(object? array) => array as List<object?>
        ?? throw new FormatException("The plugin answered with something other than a JSON array.");

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
