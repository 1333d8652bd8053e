using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A defender that shoots at the nearest dragon in its range and then reloads. It never misses.</summary>
public abstract class CastleShootingDefender(WaveConfig waveConfig, (int X, int Y) cell, int level)
    : CastleDefender(waveConfig, cell, level)
{
    // This step's candidates, nearest first.
    private readonly List<(WaveEnemy Target, float Distance)> _reservedTargets = [];

    /// <summary>Where this step's shot will meet its target; null in a step without a shot.</summary>
    public (float X, float Y)? PointOfHit { get; private set; }

    /// <summary>The target of the latest shot.</summary>
    public WaveEnemy? WaveEnemy { get; private set; }

    /// <summary>The seconds that the latest shot flies.</summary>
    public float BulletTime { get; private set; }

    /// <summary>The seconds until it has reloaded.</summary>
    public float ShootingDelay { get; private set; }

    /// <summary>Whether it is ready to shoot.</summary>
    public bool IsCanHit { get; private set; }

    /// <summary>Shots a second.</summary>
    public float AttackSpeed { get; protected set; } = 1;

    public int HitDamage { get; protected set; } = 1;

    /// <summary>Whether a dragon of this size, at this <see cref="WaveEnemy.HitCoord"/>, is in range.</summary>
    public abstract bool CanHit((float X, float Y) target, float sizeMod);

    /// <summary>Forgets the last step's shot and reloads for one step.</summary>
    public void UpdateShootingDelay()
    {
        PointOfHit = null;
        if (IsCanHit)
            return;

        ShootingDelay -= 1 / WaveConfig.GetStepRate();
        IsCanHit = ShootingDelay <= 0;
    }

    /// <summary>Notes a candidate. Of two at the same distance, the earlier one is preferred.</summary>
    public void ReserveTarget(WaveEnemy target)
    {
        var distance = WaveUtils.GetDistance(target.Coord, Coord);
        var place = _reservedTargets.Count;
        while (place > 0 && _reservedTargets[place - 1].Distance > distance)
            place--;
        _reservedTargets.Insert(place, (target, distance));
    }

    /// <summary>Picks the nearest candidate that no other shooter has taken, and forgets them all.</summary>
    public WaveEnemy? ResolveTargets(List<WaveEnemy> resolvedTargets)
    {
        WaveEnemy? chosen = null;
        for (var i = 0; chosen is null && i < _reservedTargets.Count; i++)
        {
            if (!resolvedTargets.Contains(_reservedTargets[i].Target))
                chosen = _reservedTargets[i].Target;
        }

        _reservedTargets.Clear();
        return chosen;
    }

    /// <summary>Shoots at the point that the target will have reached when the shot arrives.</summary>
    public void TakeShot(WaveState state, WaveEnemy target)
    {
        PrepareShot();
        BulletTime = WaveUtils.GetDistance(Coord, target.Coord) / WaveConfig.BulletSpeed;

        var stepTime = 1 / WaveConfig.GetStepRate();
        var (row, deltaY) = WaveUtils.CalculateEnemyPosition(state, target, stepTime, (int)(BulletTime / stepTime));
        PointOfHit = (target.Coord.X, deltaY + row - 0.5f);
        WaveEnemy = target;
        IsCanHit = false;
        ShootingDelay = 1 / AttackSpeed;
    }

    /// <summary>Looks up <see cref="AttackSpeed"/> and <see cref="HitDamage"/>, which can be retuned live.</summary>
    protected abstract void PrepareShot();
}
