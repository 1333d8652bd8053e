namespace Korvelin.Brannoch;

/// <summary>A request to rate the game.</summary>
public sealed class RateReviewCampaign : ICampaign
{
    public CampaignType Type { get; set; } = CampaignType.RateReview;

    public string Name { get; set; } = "";
}
