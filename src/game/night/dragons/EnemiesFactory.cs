namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Hands out and takes back dragon views.</summary>
public sealed class EnemiesFactory
{
    private Container _container = null!;
    private BoardSettings _settings = null!;

    public void Construct(Container container, BoardSettings settings) =>
        (_container, _settings) = (container, settings);

    /// <summary>A view of the dragon's kind at a point of the board. It still has to be set up.</summary>
    public WaveEnemyObject Create(WaveEnemy enemy, (float X, float Y) coord)
    {
        var view = _container.Resolve<EnemiesPool>(enemy.Type).Spawn();
        view.PlaceOnBoard(_settings, _settings.GetCellPosition(coord));
        return view;
    }

    public void Reserve(WaveEnemyType type, int count) => _container.Resolve<EnemiesPool>(type).Reserve(count);

    public void Return(WaveEnemyObject enemy) => _container.Resolve<EnemiesPool>(enemy.Type).Despawn(enemy);
}
