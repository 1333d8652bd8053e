using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>What the stand-in network says of its adverts.</summary>
internal static class PlaceholderAds
{
    public static AdError NoFill { get; } = new("No fill", "No advert is available for this ad unit");

    public static AdError Broken { get; } = new("Display failed", "The advert could not be displayed");

    public static AdInfo Describe(string? adUnitId) => new(adUnitId, "local", "placeholder", "default");
}
