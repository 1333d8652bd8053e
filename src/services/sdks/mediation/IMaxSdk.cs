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
