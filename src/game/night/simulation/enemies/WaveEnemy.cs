using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A simulated dragon, which flies straight up one column of the board.</summary>
public abstract class WaveEnemy(int id, WaveConfig config, BonusCards bonuses, int day)
{
    // The squares that the fatal shot still has to fly.
    private float _deathDelay;

    /// <summary>Its running number in the night, from 0.</summary>
    public int Id { get; } = id;

    public WaveConfig Config { get; } = config;

    public BonusCards Bonuses { get; } = bonuses;

    public int Day { get; } = day;

    /// <summary>Rows a second.</summary>
    public float Speed { get; } = config.GetEnemySettings(day).EnemySpeed;

    public abstract WaveEnemyType Type { get; }

    /// <summary>The health that it costs at the castle.</summary>
    public abstract int Damage { get; }

    /// <summary>Above 1, it comes into the range of cannons and towers early and leaves it late.</summary>
    public float SizeMod { get; protected init; } = 1;

    public int Health { get; protected set; }

    /// <summary>False once it is doomed: no longer a target or a threat, it flies on until the shot lands.</summary>
    public bool IsAlive => Health > 0;

    public bool IsDead { get; private set; }

    /// <summary>Whether it left the night by striking the castle.</summary>
    public bool CastleDamage { get; set; }

    /// <summary>Whether the last board square that it moved over holds a wall.</summary>
    public bool IsSlowed { get; set; }

    /// <summary>The square that it is over, which may lie below or above the board.</summary>
    public (int X, int Y) OwnerCell { get; private set; }

    /// <summary>How far across its square it is, from 0 to 1.</summary>
    public float CurrentCellPositionX { get; private set; }

    /// <summary>How far up its square it is, from 0 to 1.</summary>
    public float CurrentCellPositionY { get; private set; }

    /// <summary>Its point on the board, where the centres of squares lie on whole numbers.</summary>
    public (float X, float Y) Coord { get; private set; }

    /// <summary>Its point for range tests, where a row's lower edge lies on a whole number.</summary>
    public (float X, float Y) HitCoord => (OwnerCell.X, OwnerCell.Y + CurrentCellPositionY);

    public void SetCoord((int X, int Y) cell, float deltaX, float deltaY)
    {
        (OwnerCell, CurrentCellPositionX, CurrentCellPositionY) = (cell, deltaX, deltaY);
        Coord = (cell.X + deltaX - 0.5f, cell.Y + deltaY - 0.5f);
    }

    public void UpdateCoord(int row, float deltaY) => SetCoord((OwnerCell.X, row), CurrentCellPositionX, deltaY);

    public void TakeHit(CastleShootingDefender shooter)
    {
        Health -= shooter.HitDamage;
        if (!IsAlive)
            _deathDelay = WaveUtils.GetDistance(Coord, shooter.Coord);
    }

    /// <summary>Lets the fatal shot, if there is one, fly for one step.</summary>
    public virtual void UpdateDeathDelay()
    {
        if (IsDead || IsAlive)
            return;

        _deathDelay -= Config.BulletSpeed / Config.GetStepRate();
        IsDead = _deathDelay <= 0;
    }

    public virtual void Kill() => (Health, IsDead) = (0, true);
}
