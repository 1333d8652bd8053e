using System.ComponentModel;

namespace Korvelin.Core;

/// <summary>The mediation SDK's key, and its ad units on Android (GPS) and on iPhone (IOS).</summary>
public sealed class MaxMediatorConfig : ConfigEntry
{
    public override string Name => "Applovin MAX";

    public bool EnableLogging { get; set; }

    [PasswordPropertyText(true)]
    public string? SdkKey { get; set; }

    public string? BannerAdUnitIdGPS { get; set; }

    public string? InterAdUnitIdGPS { get; set; }

    public string? RewardAdUnitIdGPS { get; set; }

    public string? BannerAdUnitIdIOS { get; set; }

    public string? InterAdUnitIdIOS { get; set; }

    public string? RewardAdUnitIdIOS { get; set; }
}
