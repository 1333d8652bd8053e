/*
 * Runs the game-over popup once Construct and SetInfo have been called. Initialize opens either
 * the result view directly or the revive view, whose countdown ends in the result view. Opening
 * the result view counts the loss, and the restart click reports the lost game, both through
 * LossLedger. The buttons close the popup with Revive or Restart, and DeInitialize takes their
 * handlers off again.
 */
using Korvelin.Core;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The game-over popup: a revive on offer for a few seconds, then the score and a restart.</summary>
public sealed class ResultPanel : Popup<ResultPanel.Result>
{
    private Profile.Session _session = null!;
    private Profile.General _general = null!;
    private SessionConfig _sessionConfig = null!;
    private AudioManager _audioManager = null!;
    private LossLedger _ledger = null!;
    private CancellationToken _cancellationToken;
    private InfoType _info;
    /// <summary>
    /// Decides which lost-game event a restart sends; it starts as SetInfo gives it and turns true
    /// when the countdown runs out.
    /// </summary>
    private bool _abortRevive;

    /// <summary>The player's answer.</summary>
    public enum Result
    {
        Restart = 0,
        Revive = 1,
    }

    /// <summary>The view that a showing starts in.</summary>
    public enum InfoType
    {
        Result = 0,
        Revive = 1,
    }

    /// <summary>The text of the result view, and whatever else belongs to that view alone.</summary>
    public required SceneObject ResultDescription { get; init; }

    /// <summary>The text of the revive view, and whatever else belongs to that view alone.</summary>
    public required SceneObject ReviveDescription { get; init; }

    public required Button RestartButton { get; init; }

    public required Button ReviveButton { get; init; }

    public required Image ReviveFilledImage { get; init; }

    public required Label CurrentScoreText { get; init; }

    public required Label HighScoreText { get; init; }

    /// <summary>Shown when this game set a record.</summary>
    public required SceneObject BestScore { get; init; }

    public void Construct(
        Profile.Session session,
        Profile.General general,
        CommonProfile commonProfile,
        SessionConfig sessionConfig,
        AudioManager audioManager,
        AnalyticsService analyticsService,
        CustomAdjustEvents customAdjustEvents,
        CancellationToken cancellationToken)
    {
        (_session, _general, _sessionConfig, _audioManager) = (session, general, sessionConfig, audioManager);
        _ledger = new LossLedger(general, commonProfile, analyticsService, customAdjustEvents);
        _cancellationToken = cancellationToken;
    }

    public void SetInfo(InfoType info, bool abortRevive) => (_info, _abortRevive) = (info, abortRevive);

    protected override void Initialize()
    {
        base.Initialize();
        // Takes the larger value, so a score not yet stored as the best still counts: last 120
        // against best 100 shows 120.
        HighScoreText.ShowCount(Math.Max(_session.LastScore, _general.BestScore.Value));
        BestScore.SetActive(_session.LastScore < _general.BestScore.Value);
        CurrentScoreText.ShowCount(_session.Day.Value);
        RestartButton.Clicked += OnRestartClick;
        ReviveButton.Clicked += OnReviveClick;
        if (_info == InfoType.Revive)
            ShowRevive(this.UntilHide(_cancellationToken)).Forget();
        else
            ShowResult();
    }

    protected override void DeInitialize()
    {
        RestartButton.Clicked -= OnRestartClick;
        ReviveButton.Clicked -= OnReviveClick;
        base.DeInitialize();
    }

    /// <summary>
    /// Both routes to the result view pass through here, and a showing takes just one of them, so
    /// its loss is counted once.
    /// </summary>
    private void ShowResult()
    {
        ShowView(InfoType.Result);
        _ledger.SendGameOverEvents(_session.Day.Value);
    }

    private async Flow ShowRevive(CancellationToken showing)
    {
        ShowView(InfoType.Revive);
        await FadeReviveButton(showing);
        // Set before the result view brings up the restart button, whose handler passes the flag
        // on to SendLostEvents.
        _abortRevive = true;
        ShowResult();
    }

    /// <summary>
    /// Drives the ring's fill with the tween's value over ReviveDurationInSec, so the config sets
    /// how long the offer stands.
    /// </summary>
    private Flow FadeReviveButton(CancellationToken showing) =>
        Tween.Run(_sessionConfig.ReviveDurationInSec, t => ReviveFilledImage.FillAmount = t, showing);

    private void ShowView(InfoType view)
    {
        ResultDescription.SetActive(view == InfoType.Result);
        // The buttons are not children of the view objects, so they have to be switched along with
        // them.
        RestartButton.Owner.SetActive(view == InfoType.Result);
        ReviveDescription.SetActive(view == InfoType.Revive);
        ReviveButton.Owner.SetActive(view == InfoType.Revive);
    }

    private void OnReviveClick()
    {
        _audioManager.PlayClick();
        // Taken off at once so that a second click during the hide can't send another result;
        // DeInitialize removing it again does nothing.
        ReviveButton.Clicked -= OnReviveClick;
        HideWithResult(Result.Revive);
    }

    private void OnRestartClick()
    {
        _audioManager.PlayClick();
        RestartButton.Clicked -= OnRestartClick;
        _ledger.SendLostEvents(_session.Day.Value, _abortRevive);
        HideWithResult(Result.Restart);
    }
}
