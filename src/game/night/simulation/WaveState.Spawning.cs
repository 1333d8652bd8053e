/*
 * Adds dragons to the night from two sources, the timed queue and the minions of a brood, both of
 * which end in AddEnemy. A step releases the minions of shot-down broods before its end check, so
 * they keep the night going, and spawns from the queue last, after MoveEnemies has set DeltaTime.
 * Random places come from the one seeded sequence, so the order of the draws is part of the
 * result.
 */
using Korvelin.Utilities;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

// When and where dragons appear.
public sealed partial class WaveState
{
    private readonly BonusCards _bonusCards;
    private readonly int _day;
    private readonly SeededRandom _sequence;
    private readonly Queue<int> _spawnIndexes;

    // Seconds between two dragons, and since the last was due.
    private readonly float _spawnTime;
    private float _lastSpawned;

    private int _lastEnemyId;

    private void SpawnEnemies()
    {
        _lastSpawned += DeltaTime;
        if (_lastSpawned < _spawnTime || WaveEnemies.Count <= 0)
            return;

        // A queued column uses up no random number; otherwise the column is drawn before the place
        // within it.
        SpawnEnemy(WaveEnemies.Type, _spawnIndexes.TryDequeue(out var column) ? column : _sequence.Next(0, Columns));
        // Subtracting keeps the overshoot: with 0.75 seconds between dragons and steps of 0.5,
        // they come on steps 2, 3 and 5.
        _lastSpawned -= _spawnTime;
        WaveEnemies = (WaveEnemies.Type, WaveEnemies.Count - 1);
    }

    private void SpawnEnemy(WaveEnemyType type, int column)
    {
        var spread = _config.GetEnemySettings(_day).EnemySpawnDelta;
        var depth = MathF.Abs(_config.StartEnemyCellsDown);
        var wholeRows = (int)depth;
        AddEnemy(type).SetCoord((column, -wholeRows), _sequence.Range(0.5f - spread, 0.5f + spread), depth - wholeRows);
    }

    private void SpawnMinions()
    {
        // Goes by index, since ReleaseMinions appends to this same list, which would break a
        // foreach.
        for (var i = 0; i < _enemies.Count; i++)
        {
            if (_enemies[i] is ISpawnable { CanSpawnMinions: true } brood)
                ReleaseMinions(_enemies[i], brood);
        }
    }

    private void ReleaseMinions(WaveEnemy owner, ISpawnable brood)
    {
        var (type, count) = brood.GetMinions();
        for (var i = 0; i < count; i++)
            SpawnMinion(owner, type, brood.MinionSpawnDeltaH, brood.MinionSpawnDeltaV);
    }

    private void SpawnMinion(WaveEnemy owner, WaveEnemyType type, float deltaH, float deltaV)
    {
        var x = Scatter(owner.OwnerCell.X + owner.CurrentCellPositionX, deltaH, 0, Columns);
        var y = Scatter(owner.HitCoord.Y, deltaV, _config.StartEnemyCellsDown, CastleLine);
        // Floor, not a bare cast, keeps the share positive below the board: -0.25 gives row -1 and
        // 0.75.
        var (column, row) = (MathF.Floor(x), MathF.Floor(y));
        AddEnemy(type).SetCoord(((int)column, (int)row), x - column, y - row);
    }

    private float Scatter(float middle, float reach, float min, float max) =>
        _sequence.Range(MathF.Max(min, middle - reach), MathF.Min(max, middle + reach));

    private WaveEnemy AddEnemy(WaveEnemyType type)
    {
        var enemy = CreateEnemy(type, _lastEnemyId++);
        _enemies.Add(enemy);
        return enemy;
    }

    private WaveEnemy CreateEnemy(WaveEnemyType type, int id) => type switch
    {
        WaveEnemyType.SmallDragon => new SmallDragonEnemy(id, _config, _bonusCards, _day),
        WaveEnemyType.MotherDragon => new MotherDragonEnemy(id, _config, _bonusCards, _day),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of dragon."),
    };
}
