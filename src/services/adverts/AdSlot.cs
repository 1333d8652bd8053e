/*
 * Loads and shows one advert unit by turning the SDK's events into awaitable results. LoadAsync
 * and ShowAsync each attach their handlers, make the SDK call and wait for a handler to complete a
 * FlowSource. A load that succeeds fills _held, a show empties it, and the end of a show starts
 * the next load. The SDK's own IsReady decides whether an advert can be shown; _held only keeps
 * its details for the result.
 */
namespace Korvelin.Core;

/// <summary>One kind of full-screen advert, which goes round empty, loading, held and showing.</summary>
internal sealed class AdSlot(
    AdSlot.Kind kind, IFullScreenAds ads, string? adUnitId, NetworkService network, Action<string> logError)
{
    /// <summary>
    /// Non-null only while a request is under way; callers that arrive then await its result.
    /// </summary>
    private FlowSource<AdLoadResult>? _loader;
    private AdInfo? _held;
    private bool _showing;

    public bool IsReady => ads.IsReady(adUnitId);

    /// <summary>One attempt to have an advert held. Callers that overlap share the one request to the SDK.</summary>
    public async Flow<AdLoadResult> LoadAsync()
    {
        if (_loader is { } pending)
            return await pending.Flow;
        if (_held is { } held && IsReady)
            return AdLoadResult.Ready(held.ToImpression());
        if (!network.IsNetworkReachable)
            return AdLoadResult.NoInternet();

        _held = null;
        // Set before Load, as are the handlers, so an event raised inside that call still finds
        // its loader.
        var loader = _loader = new FlowSource<AdLoadResult>();
        ads.OnAdLoadedEvent += OnLoaded;
        ads.OnAdLoadFailedEvent += OnLoadFailed;
        try
        {
            ads.Load(adUnitId);
            return await loader.Flow;
        }
        finally
        {
            ads.OnAdLoadedEvent -= OnLoaded;
            ads.OnAdLoadFailedEvent -= OnLoadFailed;
            _loader = null;
        }
    }

    /// <summary>Shows the held advert, and starts loading the next one when it has ended.</summary>
    public async Flow<AdShowResult> ShowAsync(
        Action<Dictionary<string, object?>>? displayed,
        Action<Dictionary<string, object?>, string>? failed,
        Action<Dictionary<string, object?>>? clicked)
    {
        // Readiness is tested before _showing, so a second call during a show gets NotReady unless
        // IsReady still holds.
        if (!IsReady)
        {
            LoadAsync().Forget();
            return AdShowResult.NotReady();
        }

        if (_showing)
            return AdShowResult.AlreadyShowing();

        // Dropped before the show, so a LoadAsync call meanwhile cannot hand out the advert on
        // screen as a loaded one.
        _held = null;
        _showing = true;
        // A rewarded advert starts as Closed and becomes Showed only if OnReward runs before
        // OnHidden reads the state; closed early, it stays Closed. An interstitial needs no
        // reward, so it is Showed from the start.
        var state = kind.EndsByReward ? AdShowState.Closed : AdShowState.Showed;
        var shower = new FlowSource<AdShowResult>();
        ads.OnAdDisplayFailedEvent += OnDisplayFailed;
        ads.OnAdDisplayedEvent += OnDisplayed;
        ads.OnAdClickedEvent += OnClicked;
        ads.OnAdReceivedRewardEvent += OnReward;
        ads.OnAdHiddenEvent += OnHidden;
        try
        {
            ads.Show(adUnitId);
            return await shower.Flow;
        }
        finally
        {
            ads.OnAdDisplayFailedEvent -= OnDisplayFailed;
            ads.OnAdDisplayedEvent -= OnDisplayed;
            ads.OnAdClickedEvent -= OnClicked;
            ads.OnAdReceivedRewardEvent -= OnReward;
            ads.OnAdHiddenEvent -= OnHidden;
            _showing = false;
            LoadAsync().Forget();
        }

        void OnDisplayFailed(AdError error, AdInfo info)
        {
            logError($"Failed to show {kind.ShowName} with id {adUnitId}");
            failed?.Invoke(info.ToImpression(), error.FullText);
            shower.TrySetResult(AdShowResult.MediatorError(error.FullText));
        }

        void OnDisplayed(AdInfo info) => displayed?.Invoke(info.ToImpression());

        void OnClicked(AdInfo info) => clicked?.Invoke(info.ToImpression());

        void OnReward(AdInfo info) => state = AdShowState.Showed;

        void OnHidden(AdInfo info) => shower.TrySetResult(new AdShowResult(state, null, info.ToImpression()));
    }

    private void OnLoaded(AdInfo info)
    {
        // The load event alone is not enough: if IsReady disagrees, _held stays null and the
        // waiting callers get Unexpected.
        if (IsReady)
        {
            _held = info;
            _loader?.TrySetResult(AdLoadResult.Ready(info.ToImpression()));
            return;
        }

        logError("SDK said that video is loaded but it still unavailable to show");
        _loader?.TrySetResult(AdLoadResult.Unexpected($"{kind.Operation} failed - video still not ready to show"));
    }

    private void OnLoadFailed(AdError error)
    {
        logError($"Can't load {kind.LoadName} video {adUnitId}. Error: {error.Message}");
        _loader?.TrySetResult(AdLoadResult.MediatorError(error.FullText));
    }

    /// <summary>How the kinds differ: whether only a reward counts as watching, and their names in errors.</summary>
    internal sealed record Kind(bool EndsByReward, string LoadName, string ShowName, string Operation)
    {
        public static Kind Interstitial { get; } = new(false, "interstitial", "InterVideo", "ShowInterVideoAsync");

        public static Kind Rewarded { get; } = new(true, "reward", "RewardVideo", "LoadRewardVideoAsync");
    }
}
