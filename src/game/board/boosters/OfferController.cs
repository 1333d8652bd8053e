using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>
/// Offers more of what the player has run out of: a campaign of its own if there is one, else a video for a reward and
/// then another that multiplies it.
/// </summary>
public sealed class OfferController : IDisposable
{
    private readonly ReactiveProperty<FlowSource<bool>?> _visualizing = new();
    private IPanel<OfferRewardedPanel> _rewardedPanel = null!;
    private IPanel<OfferBonusPanel> _bonusPanel = null!;
    private BrannochService _brannochService = null!;
    private Profile.Session _session = null!;
    private CancellationToken _cancellationToken;
    private Flow _lastChain = Flow.Completed;
    private int _openChains;
    private bool _isDisposed;

    /// <summary>Holds a source until the last chain has ended, so that moves won arrive before nightfall.</summary>
    public ReadOnlyReactiveProperty<FlowSource<bool>?> Visualizing => _visualizing;

    // A finished module is cancelled while its scene is still up, and an offer asked for then opens over the next game.
    private bool IsOver => _isDisposed || _cancellationToken.IsCancellationRequested;

    public void Construct(
        IPanel<OfferRewardedPanel> rewardedPanel, IPanel<OfferBonusPanel> bonusPanel, BrannochService brannochService,
        Profile.Session session, CancellationToken cancellationToken)
    {
        _rewardedPanel = rewardedPanel;
        _bonusPanel = bonusPanel;
        _brannochService = brannochService;
        _session = session;
        _cancellationToken = cancellationToken;
    }

    public void Dispose()
    {
        _isDisposed = true;
        TakeSignal()?.TrySetCanceled();
    }

    /// <summary>The chain for moves or health. It waits for any chain that is already running.</summary>
    public Flow GetSessionBoostersOffer(OfferType type, int rewardedCount, int rewardedMultiplayer) =>
        _lastChain = RunChain(_lastChain, type, type.GetZeroBoosterEvent(), rewardedCount, rewardedMultiplayer);

    /// <param name="isLast">Whether the last booster has just been spent, rather than an empty button pressed.</param>
    public Flow GetGeneralBoostersOffer(BoosterType type, int rewardedCount, int rewardedMultiplayer, bool isLast)
    {
        var offer = type.ToOffer();
        var opening = isLast ? offer.GetLastBoosterEvent() : offer.GetZeroBoosterEvent();
        return _lastChain = RunChain(_lastChain, offer, opening, rewardedCount, rewardedMultiplayer);
    }

    /// <returns>Whether the video was watched.</returns>
    public async Flow<bool> GetVideoReward(OfferType type, int rewardedCount)
    {
        if (!_brannochService.HasCampaign(type.GetCloseBoosterEvent()))
            return false;

        var panel = await _rewardedPanel.LoadPanel();
        panel.SetOffer(type, rewardedCount);
        return await panel.ShowAndWaitForResult() == OfferRewardedPanel.Result.Showed;
    }

    /// <returns>Whether the video was watched.</returns>
    public async Flow<bool> GetBonusVideoReward(OfferType type, int rewardedCount, int rewardedMultiplayer)
    {
        if (!_brannochService.HasCampaign(type.GetBonusBoosterEvent()))
            return false;

        var panel = await _bonusPanel.LoadPanel();
        panel.SetOffer(type, rewardedCount, rewardedMultiplayer);
        return await panel.ShowAndWaitForResult() == OfferBonusPanel.Result.Showed;
    }

    private async Flow RunChain(Flow previous, OfferType type, string openingEvent, int count, int multiplier)
    {
        _openChains++;
        _visualizing.Value ??= new FlowSource<bool>();
        try
        {
            await previous.Settled();

            // The offer after a last booster comes when the board has settled, which may be during an advert, or
            // while a popup that the player has answered with one hides.
            await Flow.WaitWhile(() => !_brannochService.IsIdle && !IsOver);
            if (!IsOver)
                await Offer(type, openingEvent, count, multiplier);
        }
        finally
        {
            if (--_openChains == 0)
                TakeSignal()?.TrySetResult(true);
        }
    }

    private async Flow Offer(OfferType type, string openingEvent, int count, int multiplier)
    {
        var opening = await _brannochService.RequestCampaign(openingEvent);
        if (IsOver || opening is not (CampaignResult.None or CampaignResult.Canceled))
            return;
        // A closing scene hides the popups with results that nobody chose.
        if (!await GetVideoReward(type, count) || IsOver)
            return;

        _session.AddBooster(type, count, OfferSourceType.Ad);
        if (await GetBonusVideoReward(type, count, multiplier) && !IsOver)
            _session.AddBooster(type, count * (multiplier - 1), OfferSourceType.Ad);
    }

    private FlowSource<bool>? TakeSignal()
    {
        var signal = _visualizing.Value;
        _visualizing.Value = null;
        return signal;
    }
}
