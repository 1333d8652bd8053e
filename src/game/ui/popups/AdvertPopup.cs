using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A popup that offers something for an advert, and stays open to say so when the advert fails.</summary>
public abstract class AdvertPopup<TResult> : Popup<TResult>
{
    private BrannochService _brannoch = null!;
    private CancellationToken _cancellationToken;
    private bool _isRequesting;

    public required Label Description { get; init; }

    protected Localizer Localizer { get; private set; } = null!;

    protected AudioManager AudioManager { get; private set; } = null!;

    /// <summary>Cancelled as this showing starts to hide, or with the scene.</summary>
    protected CancellationToken Showing { get; private set; }

    /// <summary>False during an advert and after the outcome, when a button would lose or repeat the reward.</summary>
    protected bool CanChoose => !_isRequesting && this.IsOpen();

    public void Construct(
        BrannochService brannoch, Localizer localizer, AudioManager audioManager, CancellationToken scene) =>
        (_brannoch, Localizer, AudioManager, _cancellationToken) = (brannoch, localizer, audioManager, scene);

    protected override void Initialize()
    {
        base.Initialize();
        Showing = this.UntilHide(_cancellationToken);
    }

    /// <summary>Plays the advert and shows a failure. It is cancelled if the showing has ended meanwhile.</summary>
    protected async Flow<CampaignResult> PlayAdvert(string eventName)
    {
        var showing = Showing;
        _isRequesting = true;
        try
        {
            var result = await _brannoch.RequestCampaign(eventName, _cancellationToken);
            showing.ThrowIfCancellationRequested();
            ShowFailure(result);
            return result;
        }
        finally
        {
            _isRequesting = false;
        }
    }

    /// <summary>Its texts when the advert could not be reached, and when it failed otherwise.</summary>
    protected abstract (IPanelInfo NoInternet, IPanelInfo Error) FailureStates { get; }

    protected void SetState(IPanelInfo state)
    {
        Description.Text = Localizer.Translate(state.Description);
        ShowButton(state);
    }

    /// <summary>Brings the button that starts the advert in line with a state.</summary>
    protected abstract void ShowButton(IPanelInfo state);

    private void ShowFailure(CampaignResult result)
    {
        if (result == CampaignResult.NoInternet)
        {
            SetState(FailureStates.NoInternet);
            Owner.Get<TransformShaker>().Shake();
        }
        else if (result == CampaignResult.Failed)
        {
            SetState(FailureStates.Error);
        }
    }
}
