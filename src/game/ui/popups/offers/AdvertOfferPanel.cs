using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A popup that plays an advert on request and reports whether it was watched. It grants nothing.</summary>
public abstract class AdvertOfferPanel : Popup<AdvertOfferPanel.Result>
{
    private AdvertRequest _advert = null!;

    /// <summary>How the offer ended.</summary>
    public enum Result
    {
        Closed = 0,
        Showed = 1,
    }

    public required IReadOnlyList<PanelInfo> States { get; init; }

    public required Label Description { get; init; }

    /// <summary>The watch button's caption.</summary>
    public required Label Button { get; init; }

    protected Localizer Localizer { get; private set; } = null!;

    protected AudioManager AudioManager { get; private set; } = null!;

    protected abstract string CampaignEvent { get; }

    public void Construct(BrannochService brannoch, Localizer localizer, AudioManager audioManager) =>
        (_advert, Localizer, AudioManager) = (new AdvertRequest(brannoch), localizer, audioManager);

    public async Flow Confirm()
    {
        if (_advert.IsPending)
            return;

        AudioManager.PlayClick(MixerGroup.Sound);
        var result = await _advert.Play(CampaignEvent);
        if (this.IsOpen())
            React(result);
    }

    public void OnClose()
    {
        if (_advert.IsPending)
            return;

        AudioManager.PlaySwish();
        AudioManager.PlayClick(MixerGroup.Sound);
        Hide();
    }

    protected virtual void Finish(Result result) => HideWithResult(result);

    private void React(CampaignResult result)
    {
        switch (result)
        {
            case CampaignResult.Showed:
                Finish(Result.Showed);
                break;
            case CampaignResult.NoInternet:
                SetState(OfferInfoType.NoInternet);
                Owner.Get<TransformShaker>().Shake();
                break;
            case CampaignResult.Failed:
                SetState(OfferInfoType.Error);
                break;
            case CampaignResult.None or CampaignResult.Delayed:
                Finish(Result.Closed);
                break;
        }
    }

    private void SetState(OfferInfoType infoType)
    {
        var state = States.Of(infoType);
        Description.Text = Localizer.Translate(state.Description);
        Button.Text = Localizer.Translate(state.Button);
    }
}
