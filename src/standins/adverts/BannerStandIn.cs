/*
 * Shows, hides and reports on one placeholder banner strip. Show either raises the failure event
 * or builds the strip, gives it its room in the window and raises the loaded event; both outcomes
 * go through Later. The _strip field marks whether a banner is up, so Construct must have supplied
 * the overlay before the first Show.
 */
using Korvelin.Brannoch;
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>The banner: a placeholder strip for which the window makes room while it shows.</summary>
public sealed class BannerStandIn() : StandIn("max.banner"), IBannerAds, IDisposable
{
    private SystemOverlay _overlay = null!;
    private Button? _strip;

    public event Action<AdInfo>? OnAdLoadedEvent;

    public event Action<AdError>? OnAdLoadFailedEvent;

    public event Action<AdInfo>? OnAdClickedEvent;

    public AdSupply Supply { get; set; }

    public void Construct(SystemOverlay overlay) => _overlay = overlay;

    public void Create(string adUnitId, BannerPosition position) => Record(new { adUnitId, position });

    public void SetExtraParameter(string adUnitId, string key, string value) => Record(new { adUnitId, key, value });

    public void SetBackgroundColor(string adUnitId, Color color) => Record(new { adUnitId, color });

    public void Show(string adUnitId)
    {
        Record(new { adUnitId });
        // Any supply but Plentiful fails the request, and a strip already up stays where it is.
        if (Supply != AdSupply.Plentiful)
        {
            Later(() => OnAdLoadFailedEvent?.Invoke(PlaceholderAds.NoFill));
        }
        else if (_strip is null)
        {
            // One description serves both events, so a click reports the same advert as the load
            // did.
            var info = PlaceholderAds.Describe(adUnitId);
            _strip = BannerBuilder.Build(_overlay.Notices);
            _strip.Clicked += () => OnAdClickedEvent?.Invoke(info);
            Engine.Current.Display.StripHeight = BannerBuilder.Height;
            Later(() => OnAdLoadedEvent?.Invoke(info));
        }
    }

    public void Hide(string adUnitId)
    {
        Record(new { adUnitId });
        // Dispose only forgets the strip, so it has to be destroyed while the reference is still
        // held.
        _strip?.Owner.Destroy();
        Dispose();
    }

    /// <summary>Gives the strip's room back, since the window outlives a restart of the application.</summary>
    public void Dispose()
    {
        _strip = null;
        Engine.Current.Display.StripHeight = 0;
    }
}
