using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A popup that plays an advert on request and reports whether it was watched. It grants nothing.</summary>
public abstract class AdvertOfferPanel : AdvertPopup<AdvertOfferPanel.Result>
{
    /// <summary>How the offer ended.</summary>
    public enum Result
    {
        Closed = 0,
        Showed = 1,
    }

    /// <summary>The watch button's caption.</summary>
    public required Label Button { get; init; }

    protected abstract string CampaignEvent { get; }

    public async Flow Confirm()
    {
        if (!CanChoose)
            return;

        AudioManager.PlayClick(MixerGroup.Sound);
        var result = await PlayAdvert(CampaignEvent);
        if (result == CampaignResult.Showed)
            Finish(Result.Showed);
        else if (result is CampaignResult.None or CampaignResult.Delayed)
            Finish(Result.Closed);
    }

    public void OnClose()
    {
        if (!CanChoose)
            return;

        AudioManager.PlaySwish();
        AudioManager.PlayClick(MixerGroup.Sound);
        Hide();
    }

    protected override void ShowButton(IPanelInfo state) => Button.Text = Localizer.Translate(state.Button);

    protected virtual void Finish(Result result) => HideWithResult(result);
}
