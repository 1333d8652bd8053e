/*
 * Holds the state of a wave, its enemies and the castle's shooters, and makes the bullets that fly
 * between them. BulletsFactory.Create builds a new bullet from a cell's type and level through
 * BulletBuilder, and Return destroys its object, so no bullet is used twice.
 */
using Quennet.Puzzles.Merges;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

// PENDING night: delete this file when the real types land.
public sealed class WaveController(int seed)
{
    public int Seed { get; } = seed;

    public ReactiveProperty<FlowSource<bool>?> Visualizing { get; } = new();
}

public sealed class WaveEnemy
{
    public int Health { get; set; }
}

public sealed class CastleShootingDefender
{
    public (int X, int Y) CurrentCoord { get; set; }

    public float BulletTime { get; set; }

    public WaveEnemy? WaveEnemy { get; set; }
}

public sealed class WaveBullet : Component
{
    public event Action<WaveBullet>? OnHit;

    public float TimeScale { get; set; }

    public void SetupBullet() => Owner.SetActive(true);

    /// <summary>
    /// Raises OnHit before it returns, so a handler must be subscribed before this call.
    /// </summary>
    public void MoveToTarget(Vector3 start, Vector3 finish, float lifeTime, float timeScale, CancellationToken token) =>
        OnHit?.Invoke(this);
}

public static class BulletBuilder
{
    public static WaveBullet Build(CellType type, int level) => new SceneObject(type.GetCellId(level)).Add(new WaveBullet());
}

public sealed class BulletsFactory
{
    public WaveBullet Create(MergesCell cell, (int X, int Y) coord) => BulletBuilder.Build(cell.Type, cell.Level);

    public void Return(WaveBullet bullet) => bullet.Owner.Destroy();
}
