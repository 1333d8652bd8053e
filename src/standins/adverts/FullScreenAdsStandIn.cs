/*
 * Runs the load, show and close cycle of one full-screen advert format, the card for which comes
 * from the template delegate. Load decides in a deferred callback whether an advert is held, and
 * Show starts Play, which uses that advert up and raises the display, click, reward and hidden
 * events around the card. The _loaded flag links the two halves, so every showing needs a
 * successful Load before it.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>One kind of full-screen advert: loaded in a frame, and shown as a card on the system overlay.</summary>
public sealed class FullScreenAdsStandIn(string sdk, Func<AdvertCard> template) : StandIn(sdk), IFullScreenAds
{
    private SystemOverlay _overlay = null!;
    private bool _loaded;

    public event Action<AdInfo>? OnAdLoadedEvent;

    public event Action<AdError>? OnAdLoadFailedEvent;

    public event Action<AdInfo>? OnAdDisplayedEvent;

    public event Action<AdError, AdInfo>? OnAdDisplayFailedEvent;

    public event Action<AdInfo>? OnAdClickedEvent;

    public event Action<AdInfo>? OnAdReceivedRewardEvent;

    public event Action<AdInfo>? OnAdHiddenEvent;

    public AdSupply Supply
    {
        get;
        set
        {
            field = value;
            // Turning to NoFill drops an advert already loaded, while no value set here can make
            // one ready.
            _loaded &= value != AdSupply.NoFill;
        }
    }

    public void Construct(SystemOverlay overlay) => _overlay = overlay;

    public bool IsReady(string? adUnitId) => _loaded;

    public void Load(string? adUnitId)
    {
        Record(new { adUnitId });
        Later(() =>
        {
            // Supply is read when the callback runs, so a change made after Load was called still
            // counts.
            _loaded = Supply != AdSupply.NoFill && !string.IsNullOrEmpty(adUnitId);
            if (_loaded)
                OnAdLoadedEvent?.Invoke(PlaceholderAds.Describe(adUnitId));
            else
                OnAdLoadFailedEvent?.Invoke(PlaceholderAds.NoFill);
        });
    }

    public void Show(string? adUnitId)
    {
        Record(new { adUnitId });
        Play(PlaceholderAds.Describe(adUnitId)).Forget();
    }

    private async Flow Play(AdInfo info)
    {
        // Waiting a frame keeps every event from being raised inside the caller's own Show call.
        await Flow.NextFrame();
        var playable = _loaded && Supply == AdSupply.Plentiful;
        // Cleared before the outcome is known, so a failed showing uses up the load too.
        _loaded = false;
        if (!playable)
        {
            OnAdDisplayFailedEvent?.Invoke(PlaceholderAds.Broken, info);
            return;
        }

        var card = template();
        card.Clicked += () => OnAdClickedEvent?.Invoke(info);
        card.Rewarded += () => OnAdReceivedRewardEvent?.Invoke(info);
        var closed = _overlay.Ask(card);
        OnAdDisplayedEvent?.Invoke(info);
        await closed;
        OnAdHiddenEvent?.Invoke(info);
    }
}
