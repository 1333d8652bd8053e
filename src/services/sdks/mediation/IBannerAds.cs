using Korvelin.Brannoch;

namespace Korvelin.Core;

/// <summary>The banner in the mediation SDK.</summary>
public interface IBannerAds
{
    event Action<AdInfo>? OnAdLoadedEvent;

    event Action<AdError>? OnAdLoadFailedEvent;

    event Action<AdInfo>? OnAdClickedEvent;

    /// <summary>Creates the banner, hidden, centred on that edge of the screen.</summary>
    void Create(string adUnitId, BannerPosition position);

    void SetExtraParameter(string adUnitId, string key, string value);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
