using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Session;

// From the last move through the night to the next day.
public sealed partial class SessionController
{
    // Counts the times that the board has come to rest, so that only the latest may bring the night.
    private int _timesSettled;
    private Flow _dawn = Flow.Completed;

    private int DailyMoves => StoredCount.Add(_sessionConfig.DailyMoves, Bonuses.GetAdditionalMovesPerDay());

    private FlowSource<bool>? RunningOffer => _offerController.Visualizing.CurrentValue;

    /// <summary>After a night, waits until the new day has its number and its moves. By day it ends at once.</summary>
    public Flow WaitForDawn() => _dawn.Settled();

    /// <summary>Brings a lost game back to life, on the next day.</summary>
    public void ContinueGame()
    {
        _game.InitializeGame();
        _game.NormalizeGrid(MergesAction.Braking);

        var health = StoredCount.Add(_sessionConfig.DefaultHealth, Bonuses.GetAdditionalHealthInCurrentGame());
        _session.Health.Value = health;
        _session.CastleHealth.Value = health;
        UpdateMoves(DailyMoves);
        _session.RevivesUsed = StoredCount.Add(_session.RevivesUsed, 1);
        _castleController.SetDefaultCastleState(0, repair: true);
        _session.CastlePartsPool.Clear();
        CompleteNight();
    }

    private void BoardVisualizationFinished()
    {
        _session.Save();
        _timesSettled++;
        if (_session.Moves.Value < 1)
            WaitForNight(_timesSettled).Forget();
    }

    private async Flow WaitForNight(int timesSettled)
    {
        _wave.PrepareShots();
        var elapsed = 0f;
        while ((elapsed < _sessionConfig.NightDelay || RunningOffer is not null) && _session.Moves.Value == 0)
        {
            if (RunningOffer is { } offer)
                await offer.Flow;
            await Flow.NextFrame(_cancellationToken);
            elapsed += _timeScaleController.Delta;
        }

        // A piece from the bag costs no move, so the board may have changed meanwhile, or be changing still.
        var hasBoardMoved = timesSettled != _timesSettled || !_board.WaitVisualizing().IsCompleted;
        if (hasBoardMoved || _session.Moves.Value > 0 || _wave.IsVisualizing)
            return;

        _wave.VisualizeWave();
        if (!_general.FirstNight)
        {
            _general.FirstNight = true;
            _analyticsService.LogEvent(new TutorialFinishedEvent());
        }
    }

    private void WaveVisualizationFinished(WaveState state)
    {
        _session.Health.Value = Math.Max(0, state.CurrentHealth);
        _session.CastleHealth.Value = Math.Max(0, state.CurrentCastleHealth);
        _session.CastlePartsPool = new Dictionary<string, int>(state.CurrentCastlePartsPool);
        if (_session.CanContinue)
            (_dawn = Dawn()).Forget();
        else
            OnGameFinished?.Invoke();
    }

    private async Flow Dawn()
    {
        _game.NormalizeGrid(MergesAction.Braking);

        // The other listeners to the night's end must still see the day that has just been played.
        await Flow.NextFrame(_cancellationToken);
        await _board.WaitVisualizing();

        UpdateMoves(DailyMoves);
        for (var index = 0; index < _waveConfig.BossSpawn.Count; index++)
        {
            if (_waveConfig.BossSpawn[index] == _session.Day.Value && MarkBossSurvived(index) is { } firstTime)
            {
                _analyticsService.LogEvent(firstTime);
                OnBossDie?.Invoke(index + 1);
            }
        }

        CompleteNight();
    }

    /// <returns>The event to report if this boss had never been survived before.</returns>
    private AnalyticsEvent? MarkBossSurvived(int bossIndex)
    {
        switch (bossIndex)
        {
            case 0 when !_general.FirstBoss:
                _general.FirstBoss = true;
                return new FirstBossFinishedEvent();
            case 1 when !_general.SecondBoss:
                _general.SecondBoss = true;
                return new SecondBossFinishedEvent();
            case 2 when !_general.ThirdBoss:
                _general.ThirdBoss = true;
                return new ThirdBossFinishedEvent();
            case 3 when !_general.ForthBoss:
                _general.ForthBoss = true;
                return new ForthBossFinishedEvent();
            default:
                return null;
        }
    }

    private void CompleteNight()
    {
        _session.Day.Value = Math.Min(_session.Day.Value + 1, Profile.Session.LatestDay);
        _general.CompleteDay();
        _analyticsService.LogEvent(
            new DayPassedEvent(_general.Level, _session.Day.Value, _session.DaysMoves, _session.DaysMerges));
        (_session.DaysMoves, _session.DaysMerges) = (0, 0);
        _session.Save();
        _wave.PrepareWave();
    }
}
