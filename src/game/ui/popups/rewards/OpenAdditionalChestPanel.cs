/*
 * Runs a timed offer that ends in Apply or Discard. Initialize starts a countdown, and when it
 * runs out, or the player closes the popup, Finish hides it with Discard, while an advert that was
 * showed gives Apply. The countdown and the advert request run side by side and share _isCounting,
 * which the request clears so that time stands still meanwhile. Construct has to come before the
 * showing, since the countdown takes its duration from the config.
 */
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

    /// <summary>What the popup is telling the player.</summary>
    public enum InfoType
    {
        Normal = 0,
        Error = 1,
        NoInternet = 2,
    }

    public required Label ButtonText { get; init; }

    public required Image OpenFilledImage { get; init; }

    public required Button RewardButton { get; init; }

    public required Button RetryButton { get; init; }

    public required Label RetryButtonText { get; init; }

    public required IReadOnlyList<PanelInfo> States { get; init; }

    protected override (IPanelInfo NoInternet, IPanelInfo Error) FailureStates =>
        (States.Of(InfoType.NoInternet), States.Of(InfoType.Error));

    public void Construct(SessionConfig sessionConfig) => _sessionConfig = sessionConfig;

    /// <summary>
    /// Public because the builder hooks the close button to it. A press while CanChoose is false is
    /// dropped without a sound.
    /// </summary>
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
        SetState(States.Of(InfoType.Normal));
        AudioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
        RewardButton.Clicked += OnRewardClick;
        // Both buttons share one handler, so a retry goes through the whole advert request again.
        RetryButton.Clicked += OnRewardClick;
        // Set before the timer starts, because the first pass of the loop reads it, and an earlier
        // request may have left it false.
        _isCounting = true;
        StartTimer(Showing).Forget();
    }

    protected override void DeInitialize()
    {
        RewardButton.Clicked -= OnRewardClick;
        RetryButton.Clicked -= OnRewardClick;
        base.DeInitialize();
    }

    protected override void ShowButton(IPanelInfo state)
    {
        // Anything but Normal counts as a failure. With Error, for example, the caption goes to
        // RetryButtonText, the reward button is hidden and the retry button takes over.
        var hasFailed = state is PanelInfo { Type: not InfoType.Normal };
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
        // Only a cancel sets the clock going again. After any other result that is not Showed the
        // count stays stopped, so the countdown does not discard the chest while the retry button
        // is up.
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
        // The second half of the condition covers a click in the very frame in which time runs
        // out. With a duration of 5 and 5.01 elapsed, a cleared _isCounting keeps the loop
        // turning, so Discard cannot overtake the advert; a cancel then lets the loop end.
        do
        {
            elapsed += _isCounting ? Time.Delta : 0;
            // The fill grows with the time used up: 2 seconds out of 5 give 0.4.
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

    /// <summary>The text keys of one of its states.</summary>
    public sealed record PanelInfo(InfoType Type, string Description, string Button) : IPanelInfo<InfoType>
    {
        public static IReadOnlyList<PanelInfo> WithFailures(string description, string button) =>
            PanelInfos.WithFailures<PanelInfo, InfoType>(
                description, button, (type, text, caption) => new(type, text, caption));
    }
}
