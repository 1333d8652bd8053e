/*
 * Runs each advert from load to tracked outcome. A rewarded advert is loaded and shown here, while
 * an interstitial must have been loaded by the caller. Both hand the mediator the callbacks of a
 * fresh ShowReport, then let its End turn the final state into a CampaignResult. The banner has no
 * such report: its request returns at once and the two banner handlers do the tracking.
 */
using Korvelin.Brannoch;
using Korvelin.Utilities;

namespace Korvelin.Core;

// Showing rewarded adverts, interstitials and the banner, and telling the plugin how each went.
public sealed partial class BrannochService
{
    private const float RewardedLoadSeconds = 3;

    private static CampaignResult ReportFailedLoad(CampaignType type, AdLoadResult load)
    {
        ReportFailure(type, load.State, load.Error);
        return CampaignResult.Failed;
    }

    private static void ReportFailure(CampaignType type, Enum state, string? error) =>
        BrannochManager.TrackImpressionFailFor(type, $"FailType={state}. Error: {error}");

    /// <summary>
    /// Closed is passed over on purpose in both branches: it is neither an impression nor a
    /// failure. Any other state except Showed is tracked as a failure.
    /// </summary>
    private static void BannerEventHandler(AdShowResult info)
    {
        if (info.State == AdShowState.Showed)
            BrannochManager.TrackImpressionWithInfo(CampaignType.Banner, info.Impression);
        else if (info.State != AdShowState.Closed)
            ReportFailure(CampaignType.Banner, info.State, info.Error);
    }

    private static void BannerClickedHandler(Dictionary<string, object?> impression) =>
        BrannochManager.TrackClickFor(CampaignType.Banner);

    /// <summary>
    /// None here means only that there is no outcome to wait for, not that the banner failed.
    /// </summary>
    private CampaignResult ShowBannerCampaign()
    {
        _mediator.ShowBanner();
        return CampaignResult.None;
    }

    private async Flow<CampaignResult> ShowRewardedCampaign(string eventName, CancellationToken token)
    {
        if (!_networkService.IsNetworkReachable)
            return CampaignResult.NoInternet;

        // Held until the method returns, so the player can't tap anything during the load or the
        // show.
        using var inputLock = InputUtility.DisableEventSystem();
        var load = await _mediator.LoadRewardVideoAsync(RewardedLoadSeconds, token);
        if (load.State != AdLoadState.Loaded)
            return ReportFailedLoad(CampaignType.RewardedVideo, load);

        // Sound is cut only once the advert has loaded, so a failed load leaves the game's audio
        // alone.
        using var mute = AudioUtility.DisableAudio(_profile);
        var report = new ShowReport(CampaignType.RewardedVideo);
        // The token isn't passed on: once the show starts, cancelling no longer has an effect.
        var show = await _mediator.ShowRewardedVideoAsync(report.Displayed, report.Failed, report.Clicked);
        var result = report.End(show);
        if (result == CampaignResult.Showed)
            _profile.RewardedVideoCounter.Grow(1);
        // Logged for every show that was attempted, even a failed one, but not when the load
        // failed.
        _analytics.LogEvent(new RewardedAdEvent(eventName));
        return result;
    }

    private async Flow<CampaignResult> ShowIterVideoAd(string eventName)
    {
        using var mute = AudioUtility.DisableAudio(_profile);
        var report = new ShowReport(CampaignType.Interstitial);
        var show = await _mediator.ShowInterVideoAsync(report.Displayed, report.Failed, report.Clicked);
        var result = report.End(show);

        // An interstitial has been seen even if it was closed early.
        if (result != CampaignResult.Failed)
            _profile.InterVideoCounter.Grow(1);
        _analytics.LogEvent(new InterstitialAdEvent(eventName));
        return result;
    }

    /// <summary>Tells the plugin about one show: every click, and one impression or one failure.</summary>
    private sealed class ShowReport(CampaignType type)
    {
        /// <summary>
        /// Set by a failure as well as by an impression, whichever is reported first.
        /// </summary>
        private bool _impressionSent;

        public void Displayed(Dictionary<string, object?> impression)
        {
            if (IsFirstReport())
                BrannochManager.TrackImpressionWithInfo(type, impression);
        }

        public void Failed(Dictionary<string, object?> impression, string error)
        {
            if (IsFirstReport())
                BrannochManager.TrackImpressionFailFor(type, error);
        }

        public void Clicked(Dictionary<string, object?> impression) => BrannochManager.TrackClickFor(type);

        /// <summary>
        /// Call it once the show has ended. If Failed has already run, a failing state here adds no
        /// second report; if Displayed ran first, the result is still Failed but only the
        /// impression was tracked.
        /// </summary>
        public CampaignResult End(AdShowResult show)
        {
            if (show.State is AdShowState.Showed or AdShowState.Closed)
                return show.State == AdShowState.Showed ? CampaignResult.Showed : CampaignResult.Canceled;

            if (IsFirstReport())
                ReportFailure(type, show.State, show.Error);
            return CampaignResult.Failed;
        }

        /// <summary>
        /// Asking uses up the answer: the first call gives true and later ones false, so call it
        /// only when about to report.
        /// </summary>
        private bool IsFirstReport()
        {
            var first = !_impressionSent;
            _impressionSent = true;
            return first;
        }
    }
}
