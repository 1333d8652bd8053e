/*
 * Offers extra moves and health from the HUD and fades the two buttons with the waves. The start
 * of a wave hides both, and its end brings back each one whose campaign the Brannoch service
 * reports at that moment. A purchase plays the click and passes the offer type to the offer
 * controller, with the amounts from the session config.
 */
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// The two plus buttons, which are there by day while a campaign stands behind them.
public sealed partial class PuzzleHudPanel
{
    private OfferController _offerController = null!;
    private SessionConfig _sessionConfig = null!;

    public required CanvasGroup BuyMovesButton { get; init; }

    public required CanvasGroup BuyHealthButton { get; init; }

    /// <summary>Scaled seconds that a plus button takes to fade.</summary>
    public float ChangeButtonsTime { get; init; } = 1;

    public void Construct(OfferController offerController, SessionConfig sessionConfig) =>
        (_offerController, _sessionConfig) = (offerController, sessionConfig);

    public void GetMovesByInApp() => Buy(OfferType.Moves, _sessionConfig.MovesRewardedCount);

    public void GetHealthByInApp() => Buy(OfferType.Health, _sessionConfig.HealthRewardedCount);

    private void Buy(OfferType type, int rewardedCount)
    {
        _audioManager.PlayClick(MixerGroup.Sound);
        _offerController.GetSessionBoostersOffer(type, rewardedCount, _sessionConfig.OfferRewardMultiplier).Forget();
    }

    /// <summary>
    /// Used while the panel opens, so there is no fade. One answer sets both values: with a
    /// campaign the button is opaque and takes taps, without one it is clear and lets them through.
    /// </summary>
    private void ShowOfferButtonAtOnce(CanvasGroup group, string campaignEvent)
    {
        group.BlocksRaycasts = _brannochService.HasCampaign(campaignEvent);
        group.Alpha = group.BlocksRaycasts ? 1 : 0;
    }

    private void OnWaveStarted()
    {
        ChangeOfferButtonsVisible(BuyMovesButton, isShow: false).Forget();
        ChangeOfferButtonsVisible(BuyHealthButton, isShow: false).Forget();
    }

    private void OnWaveFinished(WaveState state)
    {
        if (_brannochService.HasCampaign(BrannochEvents.MovesBtnTap))
            ChangeOfferButtonsVisible(BuyMovesButton, isShow: true).Forget();
        if (_brannochService.HasCampaign(BrannochEvents.HealthBtnTap))
            ChangeOfferButtonsVisible(BuyHealthButton, isShow: true).Forget();
    }

    private async Flow ChangeOfferButtonsVisible(CanvasGroup group, bool isShow)
    {
        // Hiding stops taps before the fade begins. Showing leaves the flag as it was, so a hidden
        // button takes taps only once the fade has ended.
        group.BlocksRaycasts &= isShow;
        // Starting from the present alpha avoids a jump; a button that is already clear fades from
        // 0 to 0.
        await group.LerpCanvasAlpha(group.Alpha, isShow ? 1 : 0, ChangeButtonsTime, _cancellationToken);
        group.BlocksRaycasts = isShow;
    }
}
