namespace Korvelin.Brannoch;

/// <summary>A promotion of another application or of a link, presented on the plugin's own screen.</summary>
public sealed class PromoCampaign : ICampaign
{
    /// <summary><see cref="CampaignType.CrossPromo"/>, or <see cref="CampaignType.External"/> for a link.</summary>
    public CampaignType Type { get; set; } = CampaignType.CrossPromo;

    public string Name { get; set; } = "";

    public Destination Destination { get; set; } = new();
}

/// <summary>Where a promotion leads.</summary>
public sealed class Destination
{
    public DestinationType Type { get; set; }

    /// <summary>An application id or a link.</summary>
    public string Value { get; set; } = "";
}

/// <summary>What the value of a <see cref="Destination"/> names.</summary>
public enum DestinationType
{
    Application = 0,
    Link = 1,
}
