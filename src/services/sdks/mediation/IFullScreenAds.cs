namespace Korvelin.Core;

/// <summary>One kind of full-screen advert in the mediation SDK.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? OnAdLoadedEvent;

    event Action<AdError>? OnAdLoadFailedEvent;

    event Action<AdInfo>? OnAdDisplayedEvent;

    event Action<AdError, AdInfo>? OnAdDisplayFailedEvent;

    event Action<AdInfo>? OnAdClickedEvent;

    /// <summary>Raised by rewarded adverts only, before they are hidden.</summary>
    event Action<AdInfo>? OnAdReceivedRewardEvent;

    event Action<AdInfo>? OnAdHiddenEvent;

    void Load(string? adUnitId);

    bool IsReady(string? adUnitId);

    void Show(string? adUnitId);
}
