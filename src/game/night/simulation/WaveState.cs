using Korvelin.Utilities;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>One night, simulated in fixed steps. The same board, day and seed always give the same night.</summary>
public sealed partial class WaveState
{
    private readonly WaveConfig _config;
    private readonly CastleShootingDefender[] _shooters;
    private readonly List<WaveEnemy> _enemies = [];
    private readonly List<WaveEnemy> _deadEnemies = [];
    private readonly List<WaveEnemy> _takenTargets = [];

    /// <param name="defenders">One entry for each square, row by row from the bottom.</param>
    /// <param name="spawnIndexes">The columns of the first dragons; the rest choose theirs at random.</param>
    public WaveState(
        WaveConfig config,
        Profile.Session session,
        (WaveEnemyType Type, int Count) enemies,
        IReadOnlyList<CastleDefender?> defenders,
        IEnumerable<int>? spawnIndexes,
        int seed)
    {
        var board = session.State.Value ?? throw new InvalidOperationException("A night needs a stored board.");
        (Columns, Rows) = (board.Columns, board.Rows);
        CurrentHealth = session.Health.Value;
        CurrentCastleHealth = session.CastleHealth.Value;
        CurrentCastlePartsPool = new Dictionary<string, int>(session.CastlePartsPool);
        WaveEnemies = enemies;
        Defenders = defenders;

        _config = config;
        _shooters = [.. defenders.OfType<CastleShootingDefender>()];
        _bonusCards = session.BonusCards;
        _day = session.Day.Value;
        _sequence = new SeededRandom(seed);
        _spawnIndexes = new Queue<int>(spawnIndexes ?? []);

        var settings = config.GetEnemySettings(_day);
        _spawnTime = MathF.Min(settings.MaxEnemySpawnDelay, settings.WaveSpawnTime / enemies.Count);
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The player's health. Only the playback lowers it; at 0 the night ends.</summary>
    public int CurrentHealth { get; set; }

    /// <summary>Only the playback lowers it.</summary>
    public int CurrentCastleHealth { get; set; }

    /// <summary>The night's own copy of the castle pieces' states, kept by the playback.</summary>
    public Dictionary<string, int> CurrentCastlePartsPool { get; }

    /// <summary>The seconds that a step lasts; 0 before the first.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The dragons that are still to come.</summary>
    public (WaveEnemyType Type, int Count) WaveEnemies { get; private set; }

    public IReadOnlyList<CastleDefender?> Defenders { get; }

    /// <summary>The dragons in flight, in the order in which they appeared.</summary>
    public IReadOnlyList<WaveEnemy> Enemies => _enemies;

    /// <summary>The dragons removed in this step: those that died, or struck the castle, in the one before.</summary>
    public IReadOnlyList<WaveEnemy> DeadEnemies => _deadEnemies;

    private float CastleLine => _config.FinishEnemyCellsUp + Rows;

    /// <summary>Runs one step; false when the night is over.</summary>
    public bool TryCalcNextState()
    {
        if (CurrentHealth <= 0)
            return false;

        UpdateEnemies();
        UpdateDefenders();
        SpawnMinions();
        if (WaveEnemies.Count <= 0 && _deadEnemies.Count == 0 && _enemies.TrueForAll(static enemy => enemy.IsDead))
            return false;

        AttackEnemies();
        MoveEnemies();
        SpawnEnemies();
        return true;
    }

    internal ISlowerable? WallAt(int x, int y) => IsOnBoard(x, y) ? Defenders[x + y * Columns] as WallDefender : null;

    private bool IsOnBoard(int x, int y) => x >= 0 && x < Columns && y >= 0 && y < Rows;

    private void UpdateEnemies()
    {
        _deadEnemies.Clear();
        foreach (var enemy in _enemies)
        {
            if (enemy.IsDead)
                _deadEnemies.Add(enemy);
        }

        _enemies.RemoveAll(static enemy => enemy.IsDead);
        foreach (var enemy in _enemies)
            enemy.UpdateDeathDelay();
    }

    private void UpdateDefenders()
    {
        foreach (var shooter in _shooters)
            shooter.UpdateShootingDelay();
    }

    // A dragon is shot once a step at most, so a hit never changes what a later shooter could have chosen.
    private void AttackEnemies()
    {
        _takenTargets.Clear();
        foreach (var shooter in _shooters)
        {
            if (!shooter.IsCanHit)
                continue;

            foreach (var enemy in _enemies)
            {
                if (enemy.IsAlive && enemy.OwnerCell.Y < Rows && shooter.CanHit(enemy.HitCoord, enemy.SizeMod))
                    shooter.ReserveTarget(enemy);
            }

            if (shooter.ResolveTargets(_takenTargets) is not { } target)
                continue;

            _takenTargets.Add(target);
            shooter.TakeShot(this, target);
            target.TakeHit(shooter);
        }
    }

    private void MoveEnemies()
    {
        DeltaTime = 1 / _config.GetStepRate();

        // Minions that are released on the way wait for the next step.
        for (int i = 0, count = _enemies.Count; i < count; i++)
        {
            if (!_enemies[i].IsDead)
                Move(_enemies[i]);
        }
    }

    private void Move(WaveEnemy enemy)
    {
        var (x, y) = enemy.OwnerCell;
        if (IsOnBoard(x, y))
            enemy.IsSlowed = WallAt(x, y) is not null;

        // The new row with the old position in it: a dragon strikes on entering the castle line's row, not midway.
        var (row, deltaY) = WaveUtils.CalculateEnemyPosition(this, enemy, DeltaTime, stepsCount: 1);
        if (enemy.IsAlive && enemy.CurrentCellPositionY + row >= CastleLine)
        {
            if (enemy is ISpawnable brood)
                ReleaseMinions(enemy, brood);
            enemy.CastleDamage = true;
            enemy.Kill();
        }

        enemy.UpdateCoord(row, deltaY);
    }
}
