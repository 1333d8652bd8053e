/*
 * Pays out the booster owed at the end of a game, then closes. Initialize reads its kind, count
 * and modifier from the session by the index in HasReward. A claim grants the count, a showed
 * advert the count times the modifier, and both ways meet in ApplyReward, which books the booster,
 * clears HasReward, saves both profiles and hides the popup. The claim button only becomes usable
 * after a configured delay and fade, so at first the advert is the one offer that can be taken.
 * Construct has to come before the showing.
 */
using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Hands out the consolation for a lost game: as it is, or multiplied for an advert.</summary>
public sealed class RewardPanel : AdvertPopup<Popup.Result>
{
    private Profile.General _general = null!;
    private Profile.Session _session = null!;
    private SessionConfig _sessionConfig = null!;
    private OfferType _sessionReward;
    /// <summary>
    /// Count is the plain reward and Modifier the factor that an advert earns. With (2, 3), a claim
    /// gives 2 boosters and an advert 6.
    /// </summary>
    private (int Count, int Modifier) _rewardCounter;

    /// <summary>What the popup is telling the player.</summary>
    public enum InfoType
    {
        Normal = 0,
        Error = 1,
        NoInternet = 2,
    }

    public required Label ButtonText { get; init; }

    public required Button RewardButton { get; init; }

    /// <summary>Its object carries the <see cref="CanvasGroup"/> that fades it in.</summary>
    public required Button ClaimButton { get; init; }

    public required Label IconCountText { get; init; }

    public required Image BoosterIcon { get; init; }

    public required IReadOnlyList<Reward> Rewards { get; init; }

    public required IReadOnlyList<PanelInfo> States { get; init; }

    protected override (IPanelInfo NoInternet, IPanelInfo Error) FailureStates =>
        (States.Of(InfoType.NoInternet), States.Of(InfoType.Error));

    public void Construct(Profile.General general, Profile.Session session, SessionConfig sessionConfig) =>
        (_general, _session, _sessionConfig) = (general, session, sessionConfig);

    protected override void Initialize()
    {
        base.Initialize();
        _sessionReward = _session.GetSessionReward(_general.HasReward.Index);
        // Read before SetState, because ShowButton puts the modifier into the caption.
        _rewardCounter = _session.GetRewardCount(_general.HasReward.Index);
        IconCountText.ShowCount(_rewardCounter.Count);
        // First throws when nothing matches, so Rewards needs an entry for whatever kind the
        // session can return here.
        BoosterIcon.Sprite = Rewards.First(reward => reward.Type == _sessionReward).Icon;
        SetState(States.Of(InfoType.Normal));

        RewardButton.Clicked += OnRewardClick;
        ClaimButton.Clicked += OnClaimClick;
        // Keeps a tap on the still invisible button from claiming the plain reward.
        // StartFadeInClaimButton turns it on again.
        ClaimButton.Interactable = false;
        StartFadeInClaimButton(Showing).Forget();

        SetMusicLevel(from: PopupSounds.NormalMusicLevel, to: PopupSounds.DuckedMusicLevel);
        AudioManager.PlayOneShot(SoundType.Win, MixerGroup.Sound);
        AudioManager.PlayOneShot(SoundType.TutorGirlAppear1, MixerGroup.Sound);
    }

    protected override void DeInitialize()
    {
        // The exact reverse of the change in Initialize. Without it the music would stay ducked
        // after the popup has gone.
        SetMusicLevel(from: PopupSounds.DuckedMusicLevel, to: PopupSounds.NormalMusicLevel);
        RewardButton.Clicked -= OnRewardClick;
        ClaimButton.Clicked -= OnClaimClick;
        base.DeInitialize();
    }

    protected override void ShowButton(IPanelInfo state) =>
        ButtonText.Text = Localizer.Format(state.Button, _rewardCounter.Modifier);

    private void OnClaimClick()
    {
        if (!CanChoose)
            return;

        AudioManager.PlayClick();
        ApplyReward(_rewardCounter.Count);
    }

    private void OnRewardClick()
    {
        if (!CanChoose)
            return;

        AudioManager.PlayClick();
        WatchAdvert().Forget();
    }

    private async Flow WatchAdvert()
    {
        // With any other result nothing is granted and HasReward stays set, so the reward is still
        // owed.
        if (await PlayAdvert(BrannochEvents.FinishClaimDouble) == CampaignResult.Showed)
            ApplyReward(_rewardCounter.Count * _rewardCounter.Modifier);
    }

    /// <summary>
    /// Takes the final amount, already multiplied where an advert was watched.
    /// </summary>
    private void ApplyReward(int boosterCount)
    {
        _session.AddBooster(_sessionReward, boosterCount, OfferSourceType.GameFinish);
        // The kind and the amount were read in Initialize, so the index is no longer needed once
        // the booster is booked.
        _general.HasReward = (false, 0);

        // The next move saves the session alone, after which a crash would offer the same reward again.
        _session.Save();
        _general.Save();
        Hide();
    }

    private void SetMusicLevel(float from, float to) =>
        AudioManager.LerpAudioTask(MixerGroup.Music, duration: 0, from, to).Forget();

    private async Flow StartFadeInClaimButton(CancellationToken showing)
    {
        // The delay and the fade run one after the other: with 3 seconds and 0.5, the button can
        // be pressed after 3.5.
        await Flow.DelayReal(_sessionConfig.ClaimButtonAppearsInSecs, showing);
        await FadeInClaimButton(showing);
        ClaimButton.Interactable = true;
    }

    /// <summary>
    /// Needs a CanvasGroup on the button's own object, which the builder puts there with an alpha
    /// of 0.
    /// </summary>
    private Flow FadeInClaimButton(CancellationToken showing) => ClaimButton.Owner.Get<CanvasGroup>()
        .LerpCanvasAlpha(from: 0, to: 1, _sessionConfig.ClaimButtonFadeInSecs, showing);

    /// <summary>The picture of one kind of reward.</summary>
    public sealed record Reward(OfferType Type, Sprite Icon);

    /// <summary>The text keys of one of its states.</summary>
    public sealed record PanelInfo(InfoType Type, string Description, string Button) : IPanelInfo<InfoType>
    {
        public static IReadOnlyList<PanelInfo> WithFailures(string description, string button) =>
            PanelInfos.WithFailures<PanelInfo, InfoType>(
                description, button, (type, text, caption) => new(type, text, caption));
    }
}
