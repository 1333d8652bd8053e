using Korvelin.Core;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The dragons on screen, from their entrance to their death, with the sounds and haptics of both.</summary>
public sealed class DragonFlock
{
    private const float DragonZPosition = -3;

    // View k shows dragon k of the simulation.
    private readonly List<WaveEnemyObject> _enemies = [];

    // Views that the simulation is done with: waiting at the castle, or dying.
    private readonly List<WaveEnemyObject> _removedEnemies = [];

    private WaveConfig _waveConfig = null!;
    private BoardSettings _settings = null!;
    private EnemiesFactory _enemiesFactory = null!;
    private AudioManager _audioManager = null!;
    private VibrationService _vibrationService = null!;
    private CancellationToken _cancellationToken;
    private float _deathVibrateTime;
    private int _dragonsWithFires;

    /// <summary>Whether deaths pass without a haptic pulse.</summary>
    public bool IsHurried { get; set; }

    public void Construct(
        WaveConfig waveConfig,
        BoardSettings settings,
        EnemiesFactory enemiesFactory,
        AudioManager audioManager,
        VibrationService vibrationService,
        CancellationToken cancellationToken)
    {
        _waveConfig = waveConfig;
        _settings = settings;
        _enemiesFactory = enemiesFactory;
        _audioManager = audioManager;
        _vibrationService = vibrationService;
        _cancellationToken = cancellationToken;
    }

    /// <summary>Builds the views of a night ahead of it: hundreds at once would hold up its first frame.</summary>
    public void Prepare(WaveEnemyType type, int dragons) => _enemiesFactory.Reserve(type, dragons);

    public void BeginNight(int dragons)
    {
        _deathVibrateTime = 0;
        _dragonsWithFires =
            Math.Min(_waveConfig.MaxDragonsWithFires, dragons * _waveConfig.DragonsWithFiresPercentRange / 100);
    }

    /// <summary>Gives a view to each dragon that has none yet.</summary>
    public void AddNewcomers(WaveState state)
    {
        while (_enemies.Count < state.Enemies.Count)
        {
            var enemy = state.Enemies[_enemies.Count];
            if (enemy.Type == WaveEnemyType.MotherDragon)
                _audioManager.PlayOneShot(SoundType.DragonBossAppear, MixerGroup.BossDragonsAppear);

            var view = _enemiesFactory.Create(enemy, enemy.Coord);
            view.SetupEnemy(_waveConfig, enemy, PositionOf(enemy));
            if (_dragonsWithFires > 0 && view is WaveEnemySmallDragon small)
            {
                _dragonsWithFires--;
                small.DragonFire(true, false);
            }

            _enemies.Add(view);
        }
    }

    /// <summary>Sends each view on its way to where the state has its dragon.</summary>
    public void HeadFor(WaveState state)
    {
        for (var i = 0; i < _enemies.Count; i++)
            _enemies[i].SetNextPosition(PositionOf(state.Enemies[i]), state.Enemies[i].IsSlowed);
    }

    /// <summary>Shows the views a share of the way through the step, after some seconds of play.</summary>
    public void Move(float share, float seconds)
    {
        _deathVibrateTime += seconds;
        foreach (var view in _enemies)
            view.MoveEnemy(share);
    }

    public void ShowHit(WaveEnemy enemy) => ViewOf(enemy)?.HitEffect();

    /// <summary>Takes a dragon's view out of the flight. It stays where it is until it is killed.</summary>
    public WaveEnemyObject Detach(WaveEnemy enemy)
    {
        var view = ViewOf(enemy) ?? throw new InvalidOperationException($"Dragon {enemy.Id} has no view.");
        _enemies.Remove(view);
        _removedEnemies.Add(view);
        return view;
    }

    public void Attack(WaveEnemyObject view)
    {
        _audioManager.PlayOneShotLimited(MixerGroup.SmallDragonsDie, SoundType.DragonFire, 1);
        _vibrationService.PerformHaptic(HapticType.MediumImpact);
        view.DragonAttack();
    }

    /// <summary>Shows the death of a detached view, and then returns it to its pool.</summary>
    public void Kill(WaveEnemyObject view) => DragonDeath(view).Forget();

    public void KillAllInFlight()
    {
        _removedEnemies.AddRange(_enemies);
        _enemies.ForEach(Kill);
        _enemies.Clear();
    }

    public void ChangeTimeScale(float scale)
    {
        foreach (var view in _enemies.Concat(_removedEnemies))
            view.ChangeTimeScale(scale);
    }

    private async Flow DragonDeath(WaveEnemyObject view)
    {
        if (view.Type == WaveEnemyType.MotherDragon)
            _audioManager.PlayOneShot(SoundType.DragonBossDie, MixerGroup.BossDragonsDie);
        else
            _audioManager.PlayOneShotLimited(MixerGroup.SmallDragonsDie, _audioManager.DragonDieSounds, 2);

        if (!IsHurried && _deathVibrateTime >= _waveConfig.DragonDeathVibrationDelay)
        {
            _vibrationService.PerformHaptic(HapticType.MediumImpact);
            _deathVibrateTime = 0;
        }

        await view.DragonDeath(_cancellationToken);
        _removedEnemies.Remove(view);
        _enemiesFactory.Return(view);
    }

    private Vector3 PositionOf(WaveEnemy enemy) => _settings.GetCellPosition(enemy.Coord, DragonZPosition);

    private WaveEnemyObject? ViewOf(WaveEnemy enemy)
    {
        foreach (var view in _enemies)
        {
            if (view.Id == enemy.Id)
                return view;
        }

        return null;
    }
}
