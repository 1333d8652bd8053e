namespace Korvelin.Core;

/// <summary>What we ask of the advert mediation SDK. All of its events arrive on the main thread.</summary>
public interface IMaxSdk
{
    event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    bool IsTablet { get; }

    float ScreenDensity { get; }

    void SetVerboseLogging(bool enabled);

    void SetSdkKey(string? key);

    void SetUserId(string userId);

    void SetHasUserConsent(bool consent);

    void SetMuted(bool muted);

    void InitializeSdk();

    void ShowMediationDebugger();
}

/// <summary>What the SDK knows once it has started.</summary>
public sealed record MaxSdkConfiguration(string ConsentDialogState, string CountryCode);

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

/// <summary>A failure inside the SDK, in short and in full.</summary>
public sealed record AdError(string Message, string FullText);
