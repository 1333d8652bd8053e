namespace Korvelin.Brannoch;

/// <summary>An advert shown at a pause in play.</summary>
public sealed class InterstitialCampaign : ICampaign
{
    public CampaignType Type { get; set; } = CampaignType.Interstitial;

    public string Name { get; set; } = "";

    public InterScreen Screen { get; set; }
}

/// <summary>How an interstitial is announced, and how long its advert is waited for. Times are in seconds.</summary>
public struct InterScreen
{
    public SplashscreenType Type;

    /// <summary>The least time the loading popup stays up.</summary>
    public double MinTime;

    /// <summary>The longest wait for the advert behind the loading popup.</summary>
    public double MaxTime;

    /// <summary>The time the informing popup stays up.</summary>
    public double ExactTime;

    /// <summary>The longest wait for the advert of a delayed interstitial.</summary>
    public double Timeout;

    /// <summary>Whether the informing popup appears even when the advert is ready at once.</summary>
    public bool IsForced;
}

/// <summary>What the player sees before an interstitial.</summary>
public enum SplashscreenType
{
    No = 0,
    Popup = 1,
    LoaderSplash = 2,
}
