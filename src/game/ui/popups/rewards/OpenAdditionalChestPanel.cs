using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Offers, for a few seconds, to open for an advert the chest that did not fit into the bag.</summary>
public sealed class OpenAdditionalChestPanel : AdvertPopup<OpenAdditionalChestPanel.Result>
{
    private SessionConfig _sessionConfig = null!;
    private bool _isCounting;

    /// <summary>What becomes of the chest.</summary>
    public enum Result
    {
        Apply = 0,
        Discard = 1,
    }

    public required Label ButtonText { get; init; }

    public required Image OpenFilledImage { get; init; }

    public required Button RewardButton { get; init; }

    public required Button RetryButton { get; init; }

    public required Label RetryButtonText { get; init; }

    public void Construct(SessionConfig sessionConfig) => _sessionConfig = sessionConfig;

    public void OnDiscardReward()
    {
        if (!CanChoose)
            return;

        AudioManager.PlayClick();
        Finish(Result.Discard);
    }

    // A scene that closes over the popup must not pass for a watched advert.
    protected override Result GetDefaultResult() => Result.Discard;

    protected override void Initialize()
    {
        base.Initialize();
        SetState(OfferInfoType.Normal);
        AudioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
        RewardButton.Clicked += OnRewardClick;
        RetryButton.Clicked += OnRewardClick;
        _isCounting = true;
        StartTimer(Showing).Forget();
    }

    protected override void DeInitialize()
    {
        RewardButton.Clicked -= OnRewardClick;
        RetryButton.Clicked -= OnRewardClick;
        base.DeInitialize();
    }

    protected override void ShowButton(PanelInfo state)
    {
        var hasFailed = state.Type != OfferInfoType.Normal;
        (hasFailed ? RetryButtonText : ButtonText).Text = Localizer.Translate(state.Button);
        RewardButton.Owner.SetActive(!hasFailed);
        RetryButton.Owner.SetActive(hasFailed);
    }

    private void OnRewardClick()
    {
        if (CanChoose)
            OnGetReward().Forget();
    }

    private async Flow OnGetReward()
    {
        AudioManager.PlayClick();
        _isCounting = false;
        var result = await PlayAdvert(BrannochEvents.ChestFullPopup);
        if (result == CampaignResult.Showed)
            Finish(Result.Apply);
        else if (result == CampaignResult.Canceled)
            _isCounting = true;
    }

    private async Flow StartTimer(CancellationToken showing)
    {
        await FadeOpenButton(showing);
        Finish(Result.Discard);
    }

    /// <summary>Runs the countdown to its end. It stands still from a click until the advert is given up.</summary>
    private async Flow FadeOpenButton(CancellationToken showing)
    {
        float duration = _sessionConfig.ReviveDurationInSec;
        var elapsed = 0f;
        do
        {
            elapsed += _isCounting ? Time.Delta : 0;
            OpenFilledImage.FillAmount = Maths.InverseLerp(0, duration, elapsed);
            await Flow.NextFrame(showing);
        }
        while (elapsed < duration || !_isCounting);
    }

    private void Finish(Result result)
    {
        AudioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
        HideWithResult(result);
    }
}
