using Korvelin.Core;
using Korvelin.Core.Helpers;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Session;

/// <summary>Ends a lost game: keeps its score and its rewards, and lets the player revive or start again.</summary>
public sealed class ResultController : IInitializable, IDisposable
{
    private Profile.Session _session = null!;
    private Profile.Tutorial _tutorial = null!;
    private Profile.General _general = null!;
    private Profile.Chests _chests = null!;
    private SessionConfig _sessionConfig = null!;
    private SessionController _sessionController = null!;
    private TutorialManager _tutorialManager = null!;
    private PuzzleToken _token = null!;
    private BrannochService _brannoch = null!;
    private AnalyticsService _analyticsService = null!;
    private IPanel<ResultPanel> _resultPanel = null!;
    private IPanel<ErrorPanel> _errorPanel = null!;
    private IPanel<SpinPanel> _spinPanel = null!;
    private CancellationToken _cancellationToken;

    public void Construct(
        Profile.Session session, Profile.Tutorial tutorial, Profile.General general, Profile.Chests chests) =>
        (_session, _tutorial, _general, _chests) = (session, tutorial, general, chests);

    public void Construct(
        SessionConfig sessionConfig,
        SessionController sessionController,
        TutorialManager tutorialManager,
        PuzzleToken token,
        CancellationToken cancellationToken,
        BrannochService brannoch,
        AnalyticsService analyticsService,
        IPanel<ResultPanel> resultPanel,
        IPanel<ErrorPanel> errorPanel,
        [Inject(Id = BaseApp.CustomSpinId, Optional = true)] IPanel<SpinPanel>? spinPanel,
        [Inject(Id = BaseApp.DefaultSpinId)] IPanel<SpinPanel> defaultSpin)
    {
        _sessionConfig = sessionConfig;
        _sessionController = sessionController;
        _tutorialManager = tutorialManager;
        _token = token;
        _cancellationToken = cancellationToken;
        _brannoch = brannoch;
        _analyticsService = analyticsService;
        _resultPanel = resultPanel;
        _errorPanel = errorPanel;
        _spinPanel = spinPanel ?? defaultSpin;
    }

    public void Initialize() => _sessionController.OnGameFinished += OnGameFinished;

    public void Dispose() => _sessionController.OnGameFinished -= OnGameFinished;

    private void OnGameFinished()
    {
        var revives = _sessionConfig.RevivesCount + _session.BonusCards.GetFreeRevivesInCurrentGame();
        var canRevive = _session.RevivesUsed < revives;

        // Saved before the popup, so that a player who quits now still gets the rewards.
        _general.LastScore = (_session.Day.Value, _session.LastScore);
        _general.HasReward = (true, _session.GetRewardIndex());
        _chests.HasAdditionalChest = true;
        _tutorialManager.Terminate();
        _tutorial.Save();
        _session.Save();
        _general.Save();
        _chests.Save();

        ShowResultPanel(canRevive ? ResultPanel.InfoType.Revive : ResultPanel.InfoType.Result).Forget();
    }

    private async Flow ShowResultPanel(ResultPanel.InfoType resultType)
    {
        while (true)
        {
            // A restart that the player has confirmed behind the pause ends this game before it can offer a revive.
            await Flow.WaitUntil(() => _brannoch.IsIdle, _cancellationToken);
            _cancellationToken.ThrowIfCancellationRequested();

            bool isRevived;
            using (var claim = _brannoch.PrepareClaim(_cancellationToken))
            {
                // Either answer leads to a campaign, which is the player's from the tap on, through the popup's hide
                // and the spinner.
                var panel = await _resultPanel.LoadPanel();
                panel.SetInfo(resultType, abortRevive: false);
                var result = await panel.ShowAndWaitForResult(claim, leadsToCampaign: _ => true);

                // A closing scene hides the popup with its default result, which nobody chose.
                _cancellationToken.ThrowIfCancellationRequested();
                if (result == ResultPanel.Result.Restart)
                {
                    await Restart();
                    return;
                }

                isRevived = await ReviveCampaign();
            }

            if (isRevived)
            {
                Revive();
                return;
            }

            resultType = ResultPanel.InfoType.Result;
        }
    }

    /// <returns>Whether the player has watched the advert, after as many tries as they cared to make.</returns>
    private async Flow<bool> ReviveCampaign() =>
        await _errorPanel.OfferRetries(WatchAdvert, _cancellationToken) == CampaignResult.Showed;

    private async Flow<CampaignResult> WatchAdvert()
    {
        using var spin = await SpinUtility.ShowSpin(_spinPanel);
        return await _brannoch.RequestCampaign(BrannochEvents.GameRevive);
    }

    private void Revive()
    {
        _analyticsService.LogEvent(new GameLostEvent(GameLostEvent.LostType.Revive, _session.Day.Value));
        _chests.HasAdditionalChest = false;
        _general.HasReward = (false, 0);
        _sessionController.ContinueGame();

        // The revived game is on disk now, so the rewards for losing it must not stay there.
        _general.Save();
        _chests.Save();
        _tutorialManager.Apply();
    }

    private async Flow Restart()
    {
        await _brannoch.RequestCampaign(BrannochEvents.FinishClaimInter);
        _cancellationToken.ThrowIfCancellationRequested();
        _session.SetCustomDefaultValues();
        _token.Finish(PuzzleToken.Kind.Restart);
    }
}
