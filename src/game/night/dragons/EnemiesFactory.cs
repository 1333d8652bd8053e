namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Hands out and takes back dragon views.</summary>
public sealed class EnemiesFactory
{
    // Kept, because asking the container by an enum boxes it.
    private readonly Dictionary<WaveEnemyType, EnemiesPool> _pools = [];

    private Container _container = null!;
    private BoardSettings _settings = null!;

    public void Construct(Container container, BoardSettings settings) =>
        (_container, _settings) = (container, settings);

    /// <summary>A view of the dragon's kind at a point of the board. It still has to be set up.</summary>
    public WaveEnemyObject Create(WaveEnemy enemy, (float X, float Y) coord)
    {
        var view = PoolOf(enemy.Type).Spawn();
        view.PlaceOnBoard(_settings, _settings.GetCellPosition(coord));
        return view;
    }

    public void Reserve(WaveEnemyType type, int count) => PoolOf(type).Reserve(count);

    public void Return(WaveEnemyObject enemy) => PoolOf(enemy.Type).Despawn(enemy);

    private EnemiesPool PoolOf(WaveEnemyType type) =>
        _pools.TryGetValue(type, out var pool) ? pool : _pools[type] = _container.Resolve<EnemiesPool>(type);
}
