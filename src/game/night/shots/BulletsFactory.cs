using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Hands out and takes back the shots of the board's pieces.</summary>
public sealed class BulletsFactory
{
    // Kept so that a shot does not have to format its piece's id.
    private readonly Dictionary<MergesCell, string> _ids = [];

    private Container _container = null!;
    private BoardSettings _settings = null!;

    public void Construct(Container container, BoardSettings settings) =>
        (_container, _settings) = (container, settings);

    /// <summary>A shot of this piece's kind, lying on its square.</summary>
    public WaveBullet Create(MergesCell cell, (int X, int Y) coord)
    {
        if (!_ids.TryGetValue(cell, out var id))
            id = _ids[cell] = cell.Type.GetCellId(cell.Level);

        var bullet = PoolOf(id).Spawn();
        bullet.Id = id;
        bullet.PlaceOnBoard(_settings, _settings.GetCellPosition(coord));
        return bullet;
    }

    public void Return(WaveBullet bullet) => PoolOf(bullet.Id).Despawn(bullet);

    /// <summary>Builds shots of this piece's kind now, until this many are idle.</summary>
    public void Reserve(MergesCell cell, int count) => PoolOf(cell.Type.GetCellId(cell.Level)).Reserve(count);

    private BulletsPool PoolOf(string id) => _container.Resolve<BulletsPool>(id);
}
