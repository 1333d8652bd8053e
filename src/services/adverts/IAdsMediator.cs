namespace Korvelin.Core;

/// <summary>Loads and shows adverts. Failures come back as results, never as exceptions.</summary>
public interface IAdsMediator
{
    /// <summary>The banner has loaded (Showed) or failed to (MediatorError).</summary>
    event Action<AdShowResult>? OnBannerEvent;

    event Action<Dictionary<string, object?>>? OnBannerClicked;

    bool IsRewardedVideoReady { get; }

    bool IsInterVideoReady { get; }

    /// <summary>In screen pixels, whether or not the banner is showing.</summary>
    int BannerHeight { get; }

    Flow<AdLoadResult> LoadRewardVideoAsync();

    Flow<AdLoadResult> LoadInterVideoAsync();

    /// <summary>Shows the loaded advert until it closes or fails. Each callback receives the impression.</summary>
    Flow<AdShowResult> ShowRewardedVideoAsync(
        Action<Dictionary<string, object?>>? displayed = null,
        Action<Dictionary<string, object?>, string>? failed = null,
        Action<Dictionary<string, object?>>? clicked = null);

    /// <inheritdoc cref="ShowRewardedVideoAsync"/>
    Flow<AdShowResult> ShowInterVideoAsync(
        Action<Dictionary<string, object?>>? displayed = null,
        Action<Dictionary<string, object?>, string>? failed = null,
        Action<Dictionary<string, object?>>? clicked = null);

    void ShowBanner();

    void HideBanner();
}
