/*
 * Lets the player speed up the rest of the night once, and takes the effect down when the night
 * ends. Initialize shows the button and listens to it; a press hands the controller a cancellation
 * source, starts the time ramp and fades in the rewind effect. HideWithResult is the way out: it
 * clears the button and effect, tells the controller, then lets the base hide the bar. Construct
 * has to run first, since both paths use what it stores.
 */
using Korvelin.Core;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The night's bar: one button, which fast-forwards the rest of the night.</summary>
public sealed class NightHudPanel : BottomHudPanel<NightHudPanel.Result>
{
    public const string ShowButtonState = "ShowButton";
    public const string PressedButtonState = "PressedButton";
    public const string HideButtonState = "HideButton";

    private const float RampTime = 1;
    private const float EffectFadeTime = 0.5f;

    private AudioManager _audioManager = null!;
    private WaveConfig _waveConfig = null!;
    private AccelerateNightController _accelerateNightController = null!;
    private AnalyticsService _analyticsService = null!;
    private Animator _buttonAnimator = null!;
    /// <summary>
    /// Set by an accepted press and cleared at the end of OnNightFinished, after the fade-out if
    /// there is one; until then further clicks are ignored.
    /// </summary>
    private bool _isButtonPressed;

    /// <summary>Why the bar left: only ever because the night is over.</summary>
    public enum Result
    {
        Close = 0,
    }

    /// <summary>Its object also carries its animator.</summary>
    public required Button AccelerationNightButton { get; init; }

    /// <summary>Shown while the night is fast-forwarded; it carries a canvas group.</summary>
    public required SceneObject RewindEffect { get; init; }

    private CanvasGroup RewindGroup => RewindEffect.Get<CanvasGroup>();

    public void Construct(
        AudioManager audioManager,
        WaveConfig waveConfig,
        AccelerateNightController accelerateNightController,
        AnalyticsService analyticsService)
    {
        _audioManager = audioManager;
        _waveConfig = waveConfig;
        _accelerateNightController = accelerateNightController;
        _analyticsService = analyticsService;
    }

    public override void HideWithResult(Result result)
    {
        // Not awaited: it runs at once up to its first await, so the button is already disabled
        // and playing its hide state when the controller and the base are called, while the fade
        // carries on by itself.
        OnNightFinished().Forget();
        _accelerateNightController.OnNightFinished();
        base.HideWithResult(result);
    }

    protected override void Initialize()
    {
        base.Initialize();
        _buttonAnimator = AccelerationNightButton.Owner.Get<Animator>();
        _buttonAnimator.Play(ShowButtonState);
        AccelerationNightButton.Interactable = true;
        AccelerationNightButton.Clicked += OnPressedAccelerateNightButton;
    }

    protected override void DeInitialize()
    {
        AccelerationNightButton.Clicked -= OnPressedAccelerateNightButton;
        base.DeInitialize();
    }

    private void OnPressedAccelerateNightButton()
    {
        if (_isButtonPressed)
            return;

        _isButtonPressed = true;
        _audioManager.PlayClick(MixerGroup.Sound);
        _buttonAnimator.Play(PressedButtonState);
        // A cancelled source cannot be used again, so each accepted press brings a new one, in
        // place before the ramp starts.
        _accelerateNightController.CancellationTokenSource = new CancellationTokenSource();
        _accelerateNightController.AccelerationTimeScale(_waveConfig.AccelerationNight, RampTime).Forget();
        _accelerateNightController.ChangeNightAccelerationState(true);
        _analyticsService.LogEvent(new NightForwardEvent());
        RewindEffect.SetActive(true);
        RewindGroup.LerpCanvasAlpha(from: 0, to: 1, EffectFadeTime).Forget();
    }

    private async Flow OnNightFinished()
    {
        AccelerationNightButton.Interactable = false;
        _buttonAnimator.Play(HideButtonState);
        // Only a press switches the effect on, so a night without one skips the fade and resets
        // the flag at once.
        if (_isButtonPressed)
        {
            await RewindGroup.LerpCanvasAlpha(from: 1, to: 0, EffectFadeTime);
            RewindEffect.SetActive(false);
        }

        _isButtonPressed = false;
    }
}
