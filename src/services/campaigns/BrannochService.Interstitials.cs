/*
 * Decides whether an interstitial plays now or waits outside the slot. A delayed one returns
 * Delayed at once, which frees the slot, while its load goes on in the background. Its entry in
 * the list is what keeps it valid: removing the entry is how another campaign of that type cancels
 * it. DelayCampaign owns that entry and asks for the fallback campaign after a failure.
 */
using Korvelin.Brannoch;
using Korvelin.Utilities;

namespace Korvelin.Core;

// The ways to an interstitial: at once, behind a popup, or later when it has loaded.
public sealed partial class BrannochService
{
    // Interstitials that are waiting for their advert, outside the slot. At most one of each type.
    private readonly List<ICampaign> _delayed = [];

    private async Flow<CampaignResult> ShowInterCampaign(string eventName, InterstitialCampaign campaign)
    {
        if (!_networkService.IsNetworkReachable)
            return CampaignResult.NoInternet;

        using var inputLock = InputUtility.DisableEventSystem();
        var screen = campaign.Screen;
        var ready = _mediator.IsInterVideoReady;
        // A LoaderSplash never waits in the background. Any other type plays now only if the
        // advert is ready and the type is defined: a Popup with no advert ready is delayed, and so
        // is an unknown type even with one ready.
        if (screen.Type != SplashscreenType.LoaderSplash && !(ready && Enum.IsDefined(screen.Type)))
        {
            DelayCampaign(campaign, ShowInterCampaignDelayed(eventName, campaign)).Forget();
            return CampaignResult.Delayed;
        }

        var load = ready ? await _mediator.LoadInterVideoAsync() : await LoadBehindPopup(screen);
        // A Popup reaches this line only with an advert ready, and a LoaderSplash doesn't match,
        // so one request doesn't show both popups.
        if (screen is { Type: SplashscreenType.Popup, IsForced: true })
            await AnnounceAdvert(screen);

        return load.State == AdLoadState.Loaded
            ? await ShowIterVideoAd(eventName)
            : ReportFailedLoad(CampaignType.Interstitial, load);
    }

    private async Flow<AdLoadResult> LoadBehindPopup(InterScreen screen)
    {
        var popup = await LoadPopup(BrannochConfig.InterLoaderPanel);
        await popup.ShowAsync();
        var load = _mediator.LoadInterVideoAsync((float)screen.MaxTime, CancellationToken.None);
        // Waits for the slower of the two, so the popup doesn't just flash past. With a MinTime of
        // 1, a load that ends after 0.4 seconds still keeps it up for 1, and one that takes 3
        // keeps it up for 3.
        await Flow.WhenAll(load.Settled(), Flow.DelayReal((float)screen.MinTime));
        await popup.HideAsync();
        return load.Result;
    }

    private async Flow AnnounceAdvert(InterScreen screen)
    {
        var popup = await LoadPopup(BrannochConfig.InterInformPanel);
        await popup.ShowAsync();
        await Flow.DelayReal((float)screen.ExactTime);
        await popup.HideAsync();
    }

    private async Flow<CampaignResult> ShowInterCampaignDelayed(string eventName, InterstitialCampaign campaign)
    {
        var load = await _mediator.LoadInterVideoAsync((float)campaign.Screen.Timeout, CancellationToken.None);
        // No entry means cancelled, even if the advert did load. Canceled rather than Failed also
        // keeps the fallback from being requested.
        if (!_delayed.Contains(campaign))
            return CampaignResult.Canceled;
        if (load.State != AdLoadState.Loaded)
            return ReportFailedLoad(CampaignType.Interstitial, load);

        // Taken only after the load, so the player can go on playing while the advert is on its
        // way.
        using var inputLock = InputUtility.DisableEventSystem();
        if (campaign.Screen.Type == SplashscreenType.Popup)
            await AnnounceAdvert(campaign.Screen);

        // This show runs outside PlayInSlot, which does the same for campaigns in the slot, so it
        // has to hold off pause and focus events itself. The finally block restores them even if
        // the show throws.
        _facade.DisablePauseAndFocusEvents();
        try
        {
            return await ShowIterVideoAd(eventName);
        }
        finally
        {
            _facade.EnablePauseAndFocusEvents();
        }
    }

    /// <summary>Keeps the campaign registered while its show runs, and follows a failure with the fallback.</summary>
    private async Flow DelayCampaign(ICampaign campaign, Flow<CampaignResult> show)
    {
        if (_delayed.RemoveAll(other => other.Type == campaign.Type) > 0)
            LogError($"There is existing delayed campaign with type {campaign.Type}!");

        _delayed.Add(campaign);
        await show.Settled();
        var wasRegistered = _delayed.Remove(campaign);
        // Nobody is waiting for the fallback, so it must not take the place of a campaign that the player has chosen.
        if (show.Result == CampaignResult.Failed && wasRegistered)
            await RequestCampaignIfIdle(_config.InterstitialFailedEvent);
    }

    /// <summary>
    /// PlayInSlot calls this before each campaign starts. A show that is already past its own check
    /// carries on, but loses its fallback.
    /// </summary>
    private void CancelDelayed(CampaignType type)
    {
        if (_delayed.RemoveAll(campaign => campaign.Type == type) > 0)
            BrannochManager.TrackImpressionFailFor(type, "Canceled by another campaign");
    }
}
