using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>How a stand-in advert network behaves, so that the game's failure paths can be reached.</summary>
public enum AdSupply
{
    Plentiful,

    /// <summary>Every load fails, and an advert that was loaded has expired.</summary>
    NoFill,

    /// <summary>Adverts load, but fail when they are to be displayed.</summary>
    Broken,
}

/// <summary>What the stand-in network says of its adverts.</summary>
internal static class PlaceholderAds
{
    public static AdError NoFill { get; } = new("No fill", "No advert is available for this ad unit");

    public static AdError Broken { get; } = new("Display failed", "The advert could not be displayed");

    public static AdInfo Describe(string? adUnitId) => new(adUnitId, "local", "placeholder", "default");
}
