namespace Korvelin.Brannoch;

/// <summary>Switches on the strip advert at the edge of the screen.</summary>
public sealed class BannerCampaign : ICampaign
{
    public CampaignType Type => CampaignType.Banner;

    public string Name { get; set; } = "";

    public BannerPosition Position { get; set; }
}

/// <summary>The edge of the screen that a banner asks for.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
