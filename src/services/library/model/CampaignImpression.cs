namespace Korvelin.Brannoch;

/// <summary>The plugin's record of the last time a campaign was shown.</summary>
public sealed class CampaignImpression
{
    public string? CampaignName { get; set; }

    public int ImpressionNumber { get; set; }

    public int SessionImpressionNumber { get; set; }

    public int CampaignTypeImpressionNumber { get; set; }

    public int CampaignTypeSessionImpressionNumber { get; set; }

    public string? EventName { get; set; }

    public int EventNumber { get; set; }

    public int SessionEventNumber { get; set; }

    public Dictionary<string, object?>? Attributes { get; set; }
}
