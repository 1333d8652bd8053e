/*
 * Offers continue, restart and settings while the puzzle's clock stands at 0. Each choice goes
 * through Finish, which hides the popup with a result and notes in _resetTimeScale whether
 * DeInitialize should start the clock again. Restart and Settings let it do so, while Continue
 * keeps the clock stopped until Resume has awaited the campaign request.
 */
using Korvelin.Core;
using Quennet.Zoradi.Brannoch;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The pause menu.</summary>
public sealed class PausePanel : PausingPopup<PausePanel.Result>
{
    private BrannochService _brannochService = null!;
    private CancellationToken _cancellationToken;
    private bool _resetTimeScale;
    /// <summary>
    /// Goes up with each Initialize, so that Resume can tell whether the menu has been shown again
    /// since it began.
    /// </summary>
    private int _showings;

    /// <summary>Where the player goes from the pause.</summary>
    public enum Result
    {
        Continue = 0,
        Restart = 1,
        Settings = 2,
    }

    public required Button ContinueButton { get; init; }

    public required Button RestartButton { get; init; }

    public required Button SettingsButton { get; init; }

    public void Construct(BrannochService brannochService, CancellationToken cancellationToken) =>
        (_brannochService, _cancellationToken) = (brannochService, cancellationToken);

    public void Continue() => Resume().Forget();

    public void Restart() => Finish(Result.Restart, resetTimeScale: true).Forget();

    public void Settings() => Finish(Result.Settings, resetTimeScale: true).Forget();

    protected override void Initialize()
    {
        base.Initialize();
        _showings++;
        ContinueButton.Clicked += Continue;
        RestartButton.Clicked += Restart;
        SettingsButton.Clicked += Settings;
    }

    protected override void DeInitialize()
    {
        ContinueButton.Clicked -= Continue;
        RestartButton.Clicked -= Restart;
        SettingsButton.Clicked -= Settings;
        if (_resetTimeScale)
            ResetTimeScale();
        base.DeInitialize();
    }

    private async Flow Resume()
    {
        // Taken before the first await. If the menu opens a second time during the campaign, 1 no
        // longer equals 2 and this call leaves the clock stopped.
        var showing = _showings;
        await Finish(Result.Continue, resetTimeScale: false);
        // A cancelled token ends the method with an exception, before the campaign is requested or
        // the clock started.
        _cancellationToken.ThrowIfCancellationRequested();
        await _brannochService.RequestCampaignIfIdle(BrannochEvents.GameResume);
        _cancellationToken.ThrowIfCancellationRequested();

        // A pause that was opened during the campaign ends in its own time.
        if (showing == _showings)
            ResetTimeScale();
    }

    private Flow Finish(Result result, bool resetTimeScale)
    {
        AudioManager.PlayClick();
        AudioManager.PlaySwish();
        // Set before the hiding starts, because DeInitialize reads it.
        _resetTimeScale = resetTimeScale;
        return HideWithResultAsync(result);
    }

    private void ResetTimeScale() => TimeScaleController.TimeScale.Value = 1;
}
