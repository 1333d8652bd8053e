namespace Korvelin.Core;

/// <summary>The SDK's description of one advert.</summary>
public sealed record AdInfo(string? AdUnitIdentifier, string NetworkName, string CreativeIdentifier, string Placement)
{
    /// <summary>The advert in the form that the campaign plugin counts impressions in.</summary>
    public Dictionary<string, object?> ToImpression() => new()
    {
        ["tracker_type"] = "applovin",
        ["adUnitId"] = AdUnitIdentifier,
        ["networkName"] = NetworkName,
        ["creativeIdentifier"] = CreativeIdentifier,
        ["placement"] = Placement,
    };
}
