using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

// Showing the simulation's steps in game time, and what the dragons that get through cost.
public sealed partial class WaveController
{
    private DragonFlock _flock = null!;
    private ShootingPieces _shooters = null!;
    private BallistaHUD _ballistaHUD = null!;
    private CastleController _castleController = null!;
    private TimeScaleController _timeScaleController = null!;
    private WaveQueue _currentWaveQueue = null!;

    /// <summary>The castle pays for a dragon that gets through twice: at its strike, and at the ballista's shot.</summary>
    private const int CastlePaymentsPerStrike = 2;

    // Seconds of game time that have passed and that no step has used up yet.
    private float _deltaTime;

    // What the castle will have left once the ballista has answered every strike so far. The ballista keeps time
    // in real seconds, so if its shots decided which strikes crumble the castle, fast-forward would change its look.
    private int _castleStanding;

    private WaveState CurrentState => _currentWaveQueue.CurrentState;

    public void Construct(
        DragonFlock flock,
        ShootingPieces shooters,
        BallistaHUD ballistaHUD,
        CastleController castleController,
        TimeScaleController timeScaleController)
    {
        _flock = flock;
        _shooters = shooters;
        _ballistaHUD = ballistaHUD;
        _castleController = castleController;
        _timeScaleController = timeScaleController;
    }

    private async Flow VisualizeStepsRoutine()
    {
        try
        {
            await PlaySteps();
        }
        catch (Exception error) when (!_cancellationToken.IsCancellationRequested)
        {
            // Dawn comes early, with the damage done so far. Left unfinished, the night would fail at every launch.
            Log.Exception(error);
        }

        await BallistaHudStillShooting();
        BallistaHudClear();
        _shooters.TurnToRest();
        _flock.KillAllInFlight();
        if (CurrentState.CurrentHealth <= 0)
            await _castleController.OnEndLives(_cancellationToken);
    }

    // A step whose time is already banked waits for no frame, so slow frames and fast-forward keep the pace.
    private async Flow PlaySteps()
    {
        while (_currentWaveQueue.NextState() is { } state)
        {
            _deltaTime = MathF.Max(0, _deltaTime - state.DeltaTime);
            for (var i = 0; i < state.DeadEnemies.Count; i++)
                Remove(state.DeadEnemies[i]);

            _flock.HeadFor(state);
            _flock.Move(MathF.Min(1, _deltaTime / state.DeltaTime), seconds: 0);
            while (_deltaTime < state.DeltaTime)
            {
                await Flow.NextFrame(_cancellationToken);
                if (FreezeWave || FreezeWaveTutor)
                    continue;

                var seconds = _timeScaleController.Delta;
                _deltaTime += seconds;
                _flock.Move(_deltaTime / state.DeltaTime, seconds);
            }

            _flock.AddNewcomers(state);
            _shooters.Fire();
            OnStepVisualizationFinished?.Invoke(state);
        }
    }

    private void Remove(WaveEnemy enemy)
    {
        var view = _flock.Detach(enemy);
        if (!enemy.CastleDamage || view.Type == WaveEnemyType.MotherDragon)
        {
            _flock.Kill(view);
            return;
        }

        _flock.Attack(view);
        _ballistaHUD.StartShooting(view);
        if (CurrentState.CurrentCastleHealth > 0)
            CurrentState.CurrentCastleHealth -= view.Damage;

        if (_castleStanding > 0)
        {
            _castleStanding -= CastlePaymentsPerStrike * view.Damage;
            _castleController.AddDamage(view.Transform.Position.XY(), view.Damage);
        }
    }

    private async Flow BallistaHudStillShooting()
    {
        while (CurrentState.CurrentHealth >= 0 && _ballistaHUD.BallistaHudDragonQueue.Count > 0)
        {
            OnStepVisualizationFinished?.Invoke(CurrentState);
            await Flow.NextFrame(_cancellationToken);
        }

        await _ballistaHUD.StopShooting();
        _cancellationToken.ThrowIfCancellationRequested();
    }

    private void BallistaHudClear()
    {
        foreach (var view in _ballistaHUD.BallistaHudDragonQueue)
            _flock.Kill(view);
        _ballistaHUD.ClearDragonsQueue();
    }

    // The only place where a night costs the player health. The castle pays here a second time, after the strike.
    private void BallistaHudShoot(WaveEnemyObject view)
    {
        CurrentState.CurrentHealth -= view.Damage;
        CurrentState.CurrentCastleHealth -= view.Damage;
        _flock.Kill(view);
    }

    private void OnCastleDamage(DestroyableObject part) =>
        CurrentState.CurrentCastlePartsPool[part.UniqueId] = part.CurrentState;

    private void ChangeTimeScale(float scale)
    {
        _ballistaHUD.TimeScale = scale;
        _flock.ChangeTimeScale(scale);
        _shooters.ChangeTimeScale(scale);
    }
}
