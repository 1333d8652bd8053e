/*
 * Runs the pause dialogue as one chain of awaited popups. The pause button, a loss of focus and
 * the panel's opening all enter through Pause, which keeps _isPaused set until the whole chain has
 * ended. OpenPause shows the popup and branches: continuing ends the chain, while the settings and
 * a declined restart lead back to OpenPause. A confirmed restart resets the session, waits for its
 * campaign and finishes the scene. The music is ducked once on entry and comes back on continuing
 * or restarting.
 */
using Korvelin.Core;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// The pause popup, and the settings and the restart that it leads to.
public sealed partial class PuzzleHudPanel
{
    private const float MusicReturnTime = 0.25f;

    private Profile.Tutorial _tutorial = null!;
    private IPanel<PausePanel> _pausePanel = null!;
    private IPanel<SettingsPanel> _settingsPanel = null!;
    private IPanel<ConfirmRestartPanel> _confirmRestartPanel = null!;
    private IMonoFacade _monoFacade = null!;
    private PopupHelper _popupHelper = null!;
    private AnalyticsService _analyticsService = null!;
    private bool _isPaused;

    public void Construct(
        Profile.Tutorial tutorial,
        IPanel<PausePanel> pausePanel,
        IPanel<SettingsPanel> settingsPanel,
        IPanel<ConfirmRestartPanel> confirmRestartPanel,
        IMonoFacade monoFacade,
        PopupHelper popupHelper,
        AnalyticsService analyticsService)
    {
        _tutorial = tutorial;
        _pausePanel = pausePanel;
        _settingsPanel = settingsPanel;
        _confirmRestartPanel = confirmRestartPanel;
        _monoFacade = monoFacade;
        _popupHelper = popupHelper;
        _analyticsService = analyticsService;
    }

    public void LerpAudio(MixerGroup group, float duration, float from, float to) =>
        _audioManager.LerpAudioTask(group, duration, from, to).Forget();

    private void OnPauseClicked()
    {
        _audioManager.PlayClick();
        Pause().Forget();
    }

    private void MonoFacadeEventFired(MonoEventType type)
    {
        // A loss of focus pauses only outside the editor, once the main tutorial is completed and
        // while no popup is shown, so the pause popup does not open over another one or interrupt
        // the first lessons.
        if (type == MonoEventType.FocusLost
            && !Engine.InEditor
            && _tutorial.MainTutorial.Completed
            && !_popupHelper.IsAnyPopupShown())
        {
            Pause().Forget();
        }
    }

    // A restart waits for its campaign with no popup up, and a second pause would then resume the game just given up.
    private async Flow Pause()
    {
        if (_isPaused || _cancellationToken.IsCancellationRequested)
            return;

        _isPaused = true;
        // The flag is also cleared when the chain ends in a cancellation or an unexpected result,
        // which would otherwise block later pauses.
        try
        {
            await OpenPause(enableSound: true);
        }
        finally
        {
            _isPaused = false;
        }
    }

    /// <param name="enableSound">Whether to duck the music; it already is on the way back from another popup.</param>
    private async Flow OpenPause(bool enableSound)
    {
        if (enableSound)
            LerpAudio(MixerGroup.Music, 0, PopupSounds.NormalMusicLevel, PopupSounds.DuckedMusicLevel);

        var result = await ResultOf(await _pausePanel.LoadPanel());
        switch (result)
        {
            case PausePanel.Result.Continue:
                RestoreMusic();
                break;
            case PausePanel.Result.Restart:
                await ConfirmRestart();
                break;
            case PausePanel.Result.Settings:
                await OpenSettings();
                break;
            default:
                throw Unexpected(result);
        }
    }

    private async Flow ConfirmRestart()
    {
        // The restart's advert is the player's from the tap on, though the popup takes its time to hide.
        using (var claim = _brannochService.PrepareClaim(_cancellationToken))
        {
            var panel = await _confirmRestartPanel.LoadPanel();
            var result = await panel.ShowAndWaitForResult(claim, leadsToCampaign: IsRestart);
            // This popup needs the claim and so is not shown through ResultOf; the check for a
            // closing scene is therefore repeated here.
            _cancellationToken.ThrowIfCancellationRequested();
            if (IsRestart(result))
            {
                // Awaited inside the using block, so the claim is disposed only after the campaign
                // request and the end of the scene.
                await Restart();
                return;
            }

            if (result != ConfirmRestartPanel.Result.Closed)
                throw Unexpected(result);
        }

        // Reached only after Closed, when the claim has already been disposed.
        await OpenPause(enableSound: false);

        static bool IsRestart(ConfirmRestartPanel.Result result) => result == ConfirmRestartPanel.Result.Restart;
    }

    private async Flow OpenSettings()
    {
        var result = await ResultOf(await _settingsPanel.LoadPanel());
        if (result != Popup.Result.Close)
            throw Unexpected(result);
        await OpenPause(enableSound: false);
    }

    private async Flow Restart()
    {
        // The reset and the event come before the wait, so both are done even if the scene closes
        // during the campaign.
        _session.SetCustomDefaultValues();
        _analyticsService.LogEvent(new RestartEvent(RestartEvent.RestartType.Pause));
        await _brannochService.RequestCampaign(BrannochEvents.GameRestart);
        // If the scene closed meanwhile, the flow stops here, before the sound, the music and
        // Finish.
        _cancellationToken.ThrowIfCancellationRequested();
        _audioManager.PlayOneShot(SoundType.SplashScreen, MixerGroup.Sound);
        RestoreMusic();
        Finish(PuzzleToken.Kind.Restart);
    }

    /// <summary>
    /// The starting level is fixed, not read from the mixer, so call this only while the music is
    /// ducked; at the normal level it would first drop.
    /// </summary>
    private void RestoreMusic() =>
        LerpAudio(MixerGroup.Music, MusicReturnTime, PopupSounds.DuckedMusicLevel, PopupSounds.NormalMusicLevel);

    /// <summary>
    /// Builds the exception and leaves the throw to the caller, where it ends the branch. It takes
    /// any Enum because the popups have different result types.
    /// </summary>
    private static ArgumentOutOfRangeException Unexpected(Enum result) =>
        new(nameof(result), result, "The popup has no such result.");
}
