using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Offers, for a few seconds, to open for an advert the chest that did not fit into the bag.</summary>
public sealed class OpenAdditionalChestPanel : Popup<OpenAdditionalChestPanel.Result>
{
    private AdvertRequest _advert = null!;
    private AudioManager _audioManager = null!;
    private SessionConfig _sessionConfig = null!;
    private Localizer _localizer = null!;
    private CancellationToken _cancellationToken;
    private CancellationToken _showing;
    private bool _isCounting;

    /// <summary>What becomes of the chest.</summary>
    public enum Result
    {
        Apply = 0,
        Discard = 1,
    }

    public required Label Description { get; init; }

    public required Label ButtonText { get; init; }

    public required Image OpenFilledImage { get; init; }

    public required Button RewardButton { get; init; }

    public required Button RetryButton { get; init; }

    public required Label RetryButtonText { get; init; }

    public required IReadOnlyList<PanelInfo> States { get; init; }

    public void Construct(
        BrannochService brannoch,
        AudioManager audioManager,
        SessionConfig sessionConfig,
        Localizer localizer,
        CancellationToken cancellationToken)
    {
        (_advert, _audioManager, _sessionConfig) = (new AdvertRequest(brannoch), audioManager, sessionConfig);
        (_localizer, _cancellationToken) = (localizer, cancellationToken);
    }

    public void OnDiscardReward()
    {
        if (_advert.IsPending)
            return;

        _audioManager.PlayClick();
        Finish(Result.Discard);
    }

    // A scene that closes over the popup must not pass for a watched advert.
    protected override Result GetDefaultResult() => Result.Discard;

    protected override void Initialize()
    {
        base.Initialize();
        _showing = this.UntilHide(_cancellationToken);
        SetState(OfferInfoType.Normal);
        _audioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
        RewardButton.Clicked += OnRewardClick;
        RetryButton.Clicked += OnRewardClick;
        _isCounting = true;
        StartTimer(_showing).Forget();
    }

    protected override void DeInitialize()
    {
        RewardButton.Clicked -= OnRewardClick;
        RetryButton.Clicked -= OnRewardClick;
        base.DeInitialize();
    }

    private void OnRewardClick()
    {
        if (!_advert.IsPending)
            OnGetReward(_showing).Forget();
    }

    private async Flow OnGetReward(CancellationToken showing)
    {
        _audioManager.PlayClick();
        _isCounting = false;
        var result = await _advert.Play(BrannochEvents.ChestFullPopup, _cancellationToken);
        if (!showing.IsCancellationRequested)
            React(result);
    }

    private void React(CampaignResult result)
    {
        switch (result)
        {
            case CampaignResult.Showed:
                Finish(Result.Apply);
                break;
            case CampaignResult.Canceled:
                _isCounting = true;
                break;
            case CampaignResult.NoInternet:
                SetState(OfferInfoType.NoInternet);
                Owner.Get<TransformShaker>().Shake();
                break;
            case CampaignResult.Failed:
                SetState(OfferInfoType.Error);
                break;
        }
    }

    private void SetState(OfferInfoType type)
    {
        var state = States.Of(type);
        var hasFailed = type != OfferInfoType.Normal;
        (hasFailed ? RetryButtonText : ButtonText).Text = _localizer.Translate(state.Button);
        Description.Text = _localizer.Translate(state.Description);
        RewardButton.Owner.SetActive(!hasFailed);
        RetryButton.Owner.SetActive(hasFailed);
    }

    private async Flow StartTimer(CancellationToken showing)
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

        Finish(Result.Discard);
    }

    private void Finish(Result result)
    {
        _audioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
        HideWithResult(result);
    }
}
