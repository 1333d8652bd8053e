using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Hands out the consolation for a lost game: as it is, or multiplied for an advert.</summary>
public sealed class RewardPanel : Popup
{
    private const float MusicDecibels = -3;
    private const float DuckedMusicDecibels = -14;

    private AdvertRequest _advert = null!;
    private Profile.General _general = null!;
    private Profile.Session _session = null!;
    private AudioManager _audioManager = null!;
    private SessionConfig _sessionConfig = null!;
    private Localizer _localizer = null!;
    private CancellationToken _cancellationToken;
    private OfferType _sessionReward;
    private (int Count, int Modifier) _rewardCounter;

    public required Label Description { get; init; }

    public required Label ButtonText { get; init; }

    public required IReadOnlyList<PanelInfo> States { get; init; }

    public required Button RewardButton { get; init; }

    /// <summary>Its object carries the <see cref="CanvasGroup"/> that fades it in.</summary>
    public required Button ClaimButton { get; init; }

    public required Label IconCountText { get; init; }

    public required Image BoosterIcon { get; init; }

    public required IReadOnlyList<Reward> Rewards { get; init; }

    // Only the first outcome counts: nothing can be chosen during an advert or once the reward is granted.
    private bool CanChoose => !_advert.IsPending && this.IsOpen();

    public void Construct(
        BrannochService brannoch,
        Profile.General general,
        Profile.Session session,
        AudioManager audioManager,
        SessionConfig sessionConfig,
        Localizer localizer,
        CancellationToken cancellationToken)
    {
        (_advert, _general, _session, _audioManager) = (new AdvertRequest(brannoch), general, session, audioManager);
        (_sessionConfig, _localizer, _cancellationToken) = (sessionConfig, localizer, cancellationToken);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _sessionReward = _session.GetSessionReward(_general.HasReward.Index);
        _rewardCounter = _session.GetRewardCount(_general.HasReward.Index);
        IconCountText.Text = PopupTexts.Digits(_rewardCounter.Count);
        BoosterIcon.Sprite = Rewards.First(reward => reward.Type == _sessionReward).Icon;
        SetState(OfferInfoType.Normal);

        RewardButton.Clicked += OnRewardClick;
        ClaimButton.Clicked += OnClaimClick;
        ClaimButton.Interactable = false;
        StartFadeInClaimButton(this.UntilHide(_cancellationToken)).Forget();

        _audioManager.LerpAudioTask(MixerGroup.Music, 0, MusicDecibels, DuckedMusicDecibels).Forget();
        _audioManager.PlayOneShot(SoundType.Win, MixerGroup.Sound);
        _audioManager.PlayOneShot(SoundType.TutorGirlAppear1, MixerGroup.Sound);
    }

    protected override void DeInitialize()
    {
        _audioManager.LerpAudioTask(MixerGroup.Music, 0, DuckedMusicDecibels, MusicDecibels).Forget();
        RewardButton.Clicked -= OnRewardClick;
        ClaimButton.Clicked -= OnClaimClick;
        base.DeInitialize();
    }

    private void OnClaimClick()
    {
        if (!CanChoose)
            return;

        _audioManager.PlayClick();
        ApplyReward(_rewardCounter.Count);
    }

    private void OnRewardClick()
    {
        if (!CanChoose)
            return;

        _audioManager.PlayClick();
        WatchAdvert().Forget();
    }

    private async Flow WatchAdvert()
    {
        var result = await _advert.Play(BrannochEvents.FinishClaimDouble, _cancellationToken);
        if (!_cancellationToken.IsCancellationRequested && this.IsOpen())
            React(result);
    }

    private void React(CampaignResult result)
    {
        switch (result)
        {
            case CampaignResult.Showed:
                ApplyReward(_rewardCounter.Count * _rewardCounter.Modifier);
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

    private void ApplyReward(int boosterCount)
    {
        _session.AddBooster(_sessionReward, boosterCount, OfferSourceType.GameFinish);
        _general.HasReward = (false, 0);
        Hide();
    }

    private void SetState(OfferInfoType type)
    {
        var state = States.Of(type);
        Description.Text = _localizer.Translate(state.Description);
        ButtonText.Text = _localizer.Format(state.Button, _rewardCounter.Modifier);
    }

    private async Flow StartFadeInClaimButton(CancellationToken showing)
    {
        await Flow.DelayReal(_sessionConfig.ClaimButtonAppearsInSecs, showing);
        await FadeInClaimButton(showing);
        ClaimButton.Interactable = true;
    }

    private async Flow FadeInClaimButton(CancellationToken showing)
    {
        var group = ClaimButton.Owner.Get<CanvasGroup>();
        var duration = _sessionConfig.ClaimButtonFadeInSecs;
        for (var elapsed = 0f; elapsed < duration; await Flow.NextFrame(showing))
        {
            elapsed += Time.Delta;
            group.Alpha = Maths.Clamp01(elapsed / duration);
        }

        group.Alpha = 1;
    }

    /// <summary>The picture of one kind of reward.</summary>
    public sealed record Reward(OfferType Type, Sprite Icon);
}
