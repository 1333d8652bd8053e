namespace Korvelin.Core;

/// <summary>The campaign plugin's settings, the store links, and the framework's own events.</summary>
public sealed class BrannochConfig : ConfigEntry
{
    // The container ids under which a game binds its popups for the campaign service.
    public const string InterLoaderPanel = "InterLoaderPanel";
    public const string InterInformPanel = "InterInformPanel";
    public const string RayeUsPanel = "RayeUsPanel";

    public override string Name => "Brannoch";

    public bool EnableServiceLogging { get; set; }

    public string NameGPS { get; set; } = "game gps";

    public string NameIOS { get; set; } = "game ios";

    public string ConfigGPS { get; set; } = "Brannoch-GPS.json";

    public string ConfigIOS { get; set; } = "Brannoch-IOS.json";

    /// <summary>Takes the application identifier.</summary>
    public string RateUsLinkAndroidPattern { get; set; } = "market://details?id={0}";

    /// <summary>Takes <see cref="AppIdIos"/>.</summary>
    public string RateUsLinkIosPattern { get; set; } = "itms-apps://example.com/app/id{0}";

    public string AppIdIos { get; set; } = "";

    public string CurrencyRatesPath { get; set; } = "currency-rates.json";

    public string RevenueLevelsPath { get; set; } = "revenue-levels.json";

    public string RevenueCountryPath { get; set; } = "revenue-per-country.json";

    public string SessionStartedEvent { get; set; } = "sessionStart";

    public string BannerDefaultEvent { get; set; } = "bannerDefault";

    /// <summary>Requested in place of an interstitial that failed.</summary>
    public string InterstitialFailedEvent { get; set; } = "interstitialFailed";

    /// <summary>Requested in place of the session start, once, when consent has been given.</summary>
    public string ConsentGivenEvent { get; set; } = "consentGiven";
}
