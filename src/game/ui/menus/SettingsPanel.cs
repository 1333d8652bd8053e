/*
 * Links the switches and buttons of a settings popup to the player's profile, the vibration
 * service and pages outside the game. Construct must supply the services before Initialize uses
 * them. After that, a flipped switch calls its handler, which stores the setting, while
 * subscriptions to the profile set the switches from what is stored. The switch handlers end in
 * OnSwitchChanged, which gives feedback and logs the settings.
 */
using System.Globalization;
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Configs;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The switches for music, sounds and vibration, and the links that lead out of the game.</summary>
public sealed class SettingsPanel : PausingPopup<Popup.Result>
{
    private CommonProfile _profile = null!;
    private AnalyticsService _analyticsService = null!;
    private VibrationService _vibrationService = null!;
    private Sharing _sharing = null!;
    private MarketingConfig _marketingConfig = null!;

    public required Switch MusicSwitch { get; init; }

    public required Switch SoundSwitch { get; init; }

    public required Switch VibrationSwitch { get; init; }

    /// <summary>The whole row of the vibration switch.</summary>
    public required SceneObject Vibration { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required Button TermsOfUseButton { get; init; }

    public required Button RateUsButton { get; init; }

    public required Button ShareButton { get; init; }

    public void Construct(
        CommonProfile profile,
        AnalyticsService analyticsService,
        VibrationService vibrationService,
        Sharing sharing,
        MarketingConfig marketingConfig)
    {
        _profile = profile;
        _analyticsService = analyticsService;
        _vibrationService = vibrationService;
        _sharing = sharing;
        _marketingConfig = marketingConfig;
    }

    public void Close()
    {
        AudioManager.PlayClick();
        AudioManager.PlaySwish();
        ApplyTimeScale();
        Hide();
    }

    protected override void Initialize()
    {
        base.Initialize();
        PrivacyPolicyButton.Clicked += PrivacyPolicy;
        TermsOfUseButton.Clicked += TermsOfUse;
        RateUsButton.Clicked += RateUs;
        ShareButton.Clicked += ShareApp;
        // Without vibration support the whole row is hidden, but its switch is still wired below,
        // so DeInitialize needs no second case.
        Vibration.SetActive(_vibrationService.Supported);

        // The switches take their places before anyone listens, so that opening the popup changes no setting.
        _profile.Music.TakeUntilHide(this).Subscribe(_ => MusicSwitch.SetStateForce(!_profile.Music.IsMuted()));
        // Subscribing delivers the current value at once, which is what places the switch; later
        // changes arrive the same way until the popup hides. The lambda ignores the delivered
        // AudioState and asks IsMuted, because a switch needs a bool.
        _profile.Sounds.TakeUntilHide(this).Subscribe(_ => SoundSwitch.SetStateForce(!_profile.Sounds.IsMuted()));
        _profile.Vibrations.TakeUntilHide(this).Subscribe(VibrationSwitch.SetStateForce);
        MusicSwitch.OnSwitchChanged += OnMusicSwitchChanged;
        SoundSwitch.OnSwitchChanged += OnSoundSwitchChanged;
        VibrationSwitch.OnSwitchChanged += OnVibrationSwitchChanged;
    }

    /// <summary>
    /// The profile subscriptions are absent here because TakeUntilHide ends them. The handlers have
    /// no such limit: left attached, they would run twice per click after another Initialize.
    /// </summary>
    protected override void DeInitialize()
    {
        PrivacyPolicyButton.Clicked -= PrivacyPolicy;
        TermsOfUseButton.Clicked -= TermsOfUse;
        RateUsButton.Clicked -= RateUs;
        ShareButton.Clicked -= ShareApp;
        MusicSwitch.OnSwitchChanged -= OnMusicSwitchChanged;
        SoundSwitch.OnSwitchChanged -= OnSoundSwitchChanged;
        VibrationSwitch.OnSwitchChanged -= OnVibrationSwitchChanged;
        base.DeInitialize();
    }

    private static AudioState ToAudioState(bool isOn) => isOn ? AudioState.Enabled : AudioState.Muted;

    /// <summary>
    /// The pattern marks the id's place with {0}: "app-{0}" and "42" give "app-42". Without {0} the
    /// id is dropped and no error is raised.
    /// </summary>
    private static void OpenStorePage(string pattern, string id) =>
        Links.Open(string.Format(CultureInfo.InvariantCulture, pattern, id));

    private void OnMusicSwitchChanged(bool isOn)
    {
        _profile.Music.Value = ToAudioState(isOn);
        OnSwitchChanged();
    }

    private void OnSoundSwitchChanged(bool isOn)
    {
        _profile.Sounds.Value = ToAudioState(isOn);
        OnSwitchChanged();
    }

    private void OnVibrationSwitchChanged(bool isOn)
    {
        _vibrationService.Enabled = isOn;
        OnSwitchChanged();
    }

    /// <summary>
    /// The handlers call this after storing the new value, so the haptic and the event follow the
    /// change. The event's arguments are true for on, despite its name: with music muted and the
    /// other two on, it gets false, true, true.
    /// </summary>
    private void OnSwitchChanged()
    {
        _vibrationService.PerformHaptic(HapticType.LightImpact);
        AudioManager.PlayClick();
        _analyticsService.LogEvent(
            new EffectsOffEvent(!_profile.Music.IsMuted(), !_profile.Sounds.IsMuted(), _profile.Vibrations.Value));
    }

    private void PrivacyPolicy()
    {
        AudioManager.PlayClick();
        Links.Open(_marketingConfig.PrivacyPolicy);
    }

    private void TermsOfUse()
    {
        AudioManager.PlayClick();
        Links.Open(_marketingConfig.TermsOfUse);
    }

    /// <summary>
    /// The iPhone page is found by an id from the config, the Android page by the running
    /// application's own identifier. A platform without a case gets the click sound and nothing
    /// else.
    /// </summary>
    private void RateUs()
    {
        AudioManager.PlayClick();
        var host = Engine.Current.Host;
        switch (host.Platform)
        {
            case PlatformKind.Editor:
                Log.Warning("Rate us feature doesn't work in editor mode");
                break;
            case PlatformKind.IPhone:
                OpenStorePage(_marketingConfig.RateUsLinkIosPattern, _marketingConfig.AppIdIos);
                break;
            case PlatformKind.Android:
                OpenStorePage(_marketingConfig.RateUsLinkAndroidPattern, host.Application.Identifier);
                break;
        }
    }

    private void ShareApp()
    {
        AudioManager.PlayClick();
        _sharing.Share();
    }
}
