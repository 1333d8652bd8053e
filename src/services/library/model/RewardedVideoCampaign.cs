namespace Korvelin.Brannoch;

/// <summary>An advert the player chose to watch for a reward.</summary>
public sealed class RewardedVideoCampaign : ICampaign
{
    public CampaignType Type { get; set; } = CampaignType.RewardedVideo;

    public string Name { get; set; } = "";
}
