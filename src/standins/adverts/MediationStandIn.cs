/*
 * Gathers the two full-screen formats and the banner behind the mediation SDK's interface, and
 * answers its settings calls by recording them. Initialization raises its event through Later with
 * a fixed configuration, and nothing here makes the formats wait for it.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>The advert mediation SDK, with placeholder cards for adverts.</summary>
public sealed class MediationStandIn() : StandIn("max"), IMaxSdk
{
    // The window counts as a phone this many density-independent points wide.
    private const float PhoneWidth = 360;

    public event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    public FullScreenAdsStandIn Interstitial { get; } = new("max.interstitial", AdvertCardBuilder.Interstitial);

    public FullScreenAdsStandIn Rewarded { get; } = new("max.rewarded", AdvertCardBuilder.Rewarded);

    public BannerStandIn Banner { get; } = new();

    public bool IsTablet => false;

    /// <summary>
    /// A window 1080 pixels wide gives 1080 / 360 = 3.
    /// </summary>
    public float ScreenDensity => Screen.Width / PhoneWidth;

    /// <summary>
    /// The public properties keep the concrete types, through which Supply and Construct can be
    /// reached; the interface sees the same objects.
    /// </summary>
    IFullScreenAds IMaxSdk.Interstitial => Interstitial;

    IFullScreenAds IMaxSdk.Rewarded => Rewarded;

    IBannerAds IMaxSdk.Banner => Banner;

    public void SetVerboseLogging(bool enabled) => Record(new { enabled });

    /// <summary>
    /// The call is recorded without its key, unlike the other setters, which record their argument.
    /// </summary>
    public void SetSdkKey(string? key) => Record();

    public void SetUserId(string userId) => Record(new { userId });

    public void SetHasUserConsent(bool consent) => Record(new { consent });

    public void SetMuted(bool muted) => Record(new { muted });

    public void InitializeSdk()
    {
        Record();
        Later(() => OnSdkInitializedEvent?.Invoke(new MaxSdkConfiguration("DoesNotApply", CountryCode: "ZZ")));
    }

    public void ShowMediationDebugger() => Record();
}
