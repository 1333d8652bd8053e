using System.Globalization;
using Korvelin.Brannoch;
using Korvelin.Utilities;
using PlatformLog = Korvelin.Platform.Log;

namespace Korvelin.Core;

// Promotions of other things, and the request for a rating.
public sealed partial class BrannochService
{
    // How long the plugin may take to get one of its own screens ready.
    private const double PresentationTimeoutSeconds = 3;

    private IAppReview? _reviewManager;

    /// <summary>Asks for a rating: through the store the first time, and with the game's popup from then on.</summary>
    internal async Flow<CampaignResult> ShowRateReviewCampaign(string eventName, RateReviewCampaign campaign)
    {
        BrannochManager.TrackImpression(CampaignType.RateReview);

        // The store's review and the loading of the popup each take frames, in which a tap on a purchase or a
        // chest would ask for a second campaign while this one holds the slot. The popup is modal once it shows.
        Popup popup;
        using (InputUtility.DisableEventSystem())
        {
            if (await RequestAppReview())
                return CampaignResult.Showed;
            popup = await LoadPopup(BrannochConfig.RayeUsPanel);
        }

        if (await popup.ShowAndWaitForResult() != Popup.Result.Ok || StorePage() is not { } page)
            return CampaignResult.None;

        BrannochManager.TrackClickFor(CampaignType.RateReview);
        Links.Open(page);
        return CampaignResult.Showed;
    }

    // The touch that closed the plugin's screen must be over before the game takes input again.
    private static async Flow WaitForGameToReturn()
    {
        await Flow.NextFrame();
        await Flow.NextFrame();
    }

    private async Flow<CampaignResult> ShowPromoCampaign(PromoCampaign campaign)
    {
        if (Engine.InEditor)
            return CampaignResult.None;
        if (!_networkService.IsNetworkReachable)
            return CampaignResult.NoInternet;

        using var inputLock = InputUtility.DisableEventSystem();
        using var mute = AudioUtility.DisableAudio(_profile);
        var answer = new PresentationAnswer();
        BrannochManager.PresentCrossPromoCampaign(campaign, PresentationTimeoutSeconds, answer.Settle);
        var clicked = await answer.WaitAsync();
        await WaitForGameToReturn();
        if (!clicked)
            return CampaignResult.Canceled;

        _vibration.PerformHaptic(HapticType.LightImpact);
        Links.Open(campaign.Destination.Value);
        return CampaignResult.Showed;
    }

    /// <summary>The store's own review, tried once in an installation's life. A failed attempt counts too.</summary>
    private async Flow<bool> RequestAppReview()
    {
        if (_profile.RateUsAsked.Value || Engine.InEditor)
            return false;

        _profile.RateUsAsked.Value = true;
        _reviewManager ??= _container.Resolve<IAppReview>();
        var ticket = await _reviewManager.RequestReviewFlow();
        var error = ticket.Error == ReviewError.NoError ? await _reviewManager.LaunchReviewFlow(ticket) : ticket.Error;
        if (error != ReviewError.NoError)
            PlatformLog.Error(error.ToString());
        return error == ReviewError.NoError;
    }

    private string? StorePage() => Device switch
    {
        PlatformKind.Android => string.Format(
            CultureInfo.InvariantCulture, _config.RateUsLinkAndroidPattern, Engine.Current.Host.Application.Identifier),
        PlatformKind.IPhone =>
            string.Format(CultureInfo.InvariantCulture, _config.RateUsLinkIosPattern, _config.AppIdIos),
        _ => null,
    };
}
