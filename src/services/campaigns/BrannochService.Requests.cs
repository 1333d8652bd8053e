using Korvelin.Brannoch;

namespace Korvelin.Core;

// From an event's name to its campaign, of which one plays at a time.
public sealed partial class BrannochService
{
    // The slot: the campaign that is playing and the event that asked for it.
    private ICampaign? _campaign;
    private string? _event;

    /// <summary>True once the session-start campaign has been requested.</summary>
    public bool SessionStarted { get; private set; }

    public bool AnyCampaignInProgress => _campaign is not null;

    /// <summary>Whether the event has a campaign right now. Asking uses nothing up.</summary>
    public bool HasCampaign(string eventName) => FindCampaign(eventName) is not null;

    public Flow<CampaignResult> RequestBannerCampaign() => RequestCampaign(_config.BannerDefaultEvent);

    /// <summary>Plays the event's paid offer, preferring the product that pays out that type of item.</summary>
    public Flow<CampaignResult> RequestInAppCampaign(string eventName, string productType) =>
        Request(eventName, productType, CancellationToken.None);

    /// <inheritdoc cref="RequestInAppCampaign(string, string)"/>
#pragma warning disable CA1068 // The overloads grow by one argument at a time.
    public Flow<CampaignResult> RequestInAppCampaign(string eventName, CancellationToken token, string productType) =>
        Request(eventName, productType, token);
#pragma warning restore CA1068

    /// <summary>Plays the event's campaign. While another is playing the request is refused with None.</summary>
    public Flow<CampaignResult> RequestCampaign(string eventName) => Request(eventName, "", CancellationToken.None);

    /// <inheritdoc cref="RequestCampaign(string)"/>
    /// <param name="token">Cuts short the load of a rewarded advert and closes a creative; nothing else.</param>
    public Flow<CampaignResult> RequestCampaign(string eventName, CancellationToken token) =>
        Request(eventName, "", token);

    /// <summary>
    /// For a moment that nobody chose: it passes with None if a campaign is playing, or if the player has chosen one
    /// that is still on its way (<see cref="IsIdle"/>).
    /// </summary>
    public Flow<CampaignResult> RequestCampaignIfIdle(string eventName, CancellationToken token = default) =>
        IsIdle ? RequestCampaign(eventName, token) : Flow.FromResult(CampaignResult.None);

    /// <summary>Starts the plugin's session and plays its opening campaign. Only the first call counts.</summary>
    public Flow<CampaignResult> RequestSessionStartCampaign()
    {
        if (SessionStarted)
            return Flow.FromResult(CampaignResult.None);

        SessionStarted = true;
        BrannochManager.TrackSessionStart(null);
        if (_profile.Gdpr.Value != GdprState.Applied || _profile.ConsentGivenEventSent.Value)
            return RequestCampaign(_config.SessionStartedEvent);

        _profile.ConsentGivenEventSent.Value = true;
        return RequestCampaign(_config.ConsentGivenEvent);
    }

    Flow ISessionStartCampaign.RequestSessionStartCampaign() => RequestSessionStartCampaign();

    private async Flow<CampaignResult> Request(string eventName, string? productType, CancellationToken token)
    {
        if (!SessionStarted)
            LogError("Getting campaign before session start is bad idea.");

        if (_campaign is { } running)
        {
            LogError(
                $"Trying to request campaign for {eventName} but there is another campaign in progress - " +
                $"{running.Type}: {running.Name} started by '{_event}'");
            return CampaignResult.None;
        }

        var campaign = FindCampaign(eventName);
        if (!string.IsNullOrEmpty(productType) && campaign is not InAppCampaign)
            LogError(eventName + " is not InAppCampaign.");
        if (campaign is null)
            return CampaignResult.None;

        var result = await PlayInSlot(eventName, campaign, productType ?? "", token);
        return result == CampaignResult.Failed && campaign is InterstitialCampaign
            ? await RequestCampaign(_config.InterstitialFailedEvent, CancellationToken.None)
            : result;
    }

    private ICampaign? FindCampaign(string eventName)
    {
        try
        {
            return BrannochManager.CampaignFor(eventName);
        }
        catch (Exception error)
        {
            // A broken plugin costs the player an advert, never the game.
            LogException(error);
            return null;
        }
    }

    private async Flow<CampaignResult> PlayInSlot(
        string eventName, ICampaign campaign, string productType, CancellationToken token)
    {
        // An advert takes the screen from the game, which must neither pause nor save for it.
        _facade.DisablePauseAndFocusEvents();
        (_event, _campaign) = (eventName, campaign);
        try
        {
            CancelDelayed(campaign.Type);
            return campaign switch
            {
                InAppCampaign offer => await ShowInAppCampaign(offer, productType, token),
                RewardedVideoCampaign => await ShowRewardedCampaign(eventName, token),
                BannerCampaign => ShowBannerCampaign(),
                InterstitialCampaign interstitial => await ShowInterCampaign(eventName, interstitial),
                PromoCampaign promo => await ShowPromoCampaign(promo),
                RateReviewCampaign rating => await ShowRateReviewCampaign(eventName, rating),
                _ => CampaignResult.None,
            };
        }
        catch (Exception error)
        {
            LogException(error);
            return CampaignResult.None;
        }
        finally
        {
            (_event, _campaign) = (null, null);
            _facade.EnablePauseAndFocusEvents();
        }
    }

    private Flow<Popup> LoadPopup(string id) => _container.Resolve<IPanel<Popup>>(id).LoadPanel();
}
