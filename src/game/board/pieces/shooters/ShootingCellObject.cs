using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>A piece that shows the shots of its defender, timed to land when the simulation says they hit.</summary>
public abstract class ShootingCellObject : CellObject
{
    private const int ShotVoiceLimit = 2;
    private const int HitVoiceLimit = 1;

    private readonly HashSet<WaveBullet> _bullets = [];
    private BulletsFactory _bulletsFactory = null!;
    private Profile.Session _session = null!;

    // Kept, because naming the method would allocate a delegate for every shot.
    private Action<WaveBullet>? _onBulletHit;

    /// <summary>Raised when a projectile lands on a dragon that is still alive.</summary>
    public event Action<WaveEnemy>? OnDragonHit;

    /// <summary>A raw material, at level 0, has none.</summary>
    public PieceWeapon? Weapon { get; init; }

    /// <summary>The share of a shot's time that goes on turning back.</summary>
    public float RotateTimePercentRange { get; init; } = 0.1f;

    /// <summary>The share of a shot's time that goes on aiming.</summary>
    public float RotateTimeTargetPercentRange { get; init; } = 0.1f;

    /// <summary>The widest aim in degrees, either way.</summary>
    public float RotateAngelRange { get; init; } = 20;

    public IReadOnlyCollection<WaveBullet> Bullets => _bullets;

    /// <summary>The pace of the piece's clips and of its projectiles in flight; 0 freezes them.</summary>
    public float TimeScale
    {
        get => Animator.Speed;
        set
        {
            Animator.Speed = value;
            foreach (var bullet in _bullets)
                bullet.TimeScale = value;
        }
    }

    /// <summary>The defender of the latest shot.</summary>
    protected CastleShootingDefender Shooter { get; private set; } = null!;

    /// <summary>The weapon that the piece shows, and shoots with, now.</summary>
    public virtual PieceWeapon? ShownWeapon => Weapon;

    protected Vector3 StartPos => (ShownWeapon?.Muzzle ?? Transform).Position;

    protected Vector3 FinishPos { get; private set; }

    protected float RotateTime { get; private set; }

    protected float RotateTimeTarget { get; private set; }

    public void Construct(BulletsFactory bulletsFactory, Profile.Session session) =>
        (_bulletsFactory, _session) = (bulletsFactory, session);

    public override void Initialize()
    {
        base.Initialize();
        TimeScale = 1;
        Turn(0);
    }

    public override void Dispose()
    {
        foreach (var bullet in _bullets.ToList())
            Release(bullet);
    }

    /// <summary>Starts one shot. A piece may be asked for the next before this one has landed.</summary>
    public void InitializeShoot(Vector3 finishPos, CastleShootingDefender shooter, CancellationToken cancellationToken)
    {
        var bulletTime = shooter.BulletTime;
        (FinishPos, Shooter) = (finishPos, shooter);
        RotateTime = bulletTime * RotateTimePercentRange;
        RotateTimeTarget = bulletTime * RotateTimeTargetPercentRange;

        Rotate();
        Shoot(bulletTime, cancellationToken);
    }

    /// <summary>Goes back to the pose of the day.</summary>
    public virtual void DirectionDefault()
    {
    }

    /// <summary>Chooses the side to face.</summary>
    protected virtual void Rotate()
    {
    }

    protected abstract void Shoot(float bulletTime, CancellationToken cancellationToken);

    /// <param name="degrees">From pointing up the board, anticlockwise.</param>
    protected virtual void Turn(float degrees) => Weapon?.Swivel.LocalRotation = degrees;

    protected void Fire(MixerGroup group, List<SoundType> sounds, float lifeTime, CancellationToken cancellationToken)
    {
        AudioManager.PlayOneShotLimited(group, sounds, ShotVoiceLimit);
        Animator.Play(PieceStates.Shoot);
        ShownWeapon?.ShootEffect.Clear();
        ShownWeapon?.ShootEffect.Play();
        Recharge().MoveToTarget(StartPos, FinishPos, lifeTime, TimeScale, cancellationToken);
    }

    private WaveBullet Recharge()
    {
        var coord = Shooter.CurrentCoord;
        var bullet = _bulletsFactory.Create(_session.State.Value![coord], coord);
        bullet.OnHit += _onBulletHit ??= OnBulletHit;
        bullet.SetupBullet();
        _bullets.Add(bullet);
        return bullet;
    }

    private void OnBulletHit(WaveBullet bullet)
    {
        AudioManager.PlayOneShotLimited(MixerGroup.Shoots, SoundType.DragonHit, HitVoiceLimit);
        Release(bullet);
        if (Shooter.WaveEnemy is { Health: > 0 } enemy)
            OnDragonHit?.Invoke(enemy);
    }

    private void Release(WaveBullet bullet)
    {
        _bullets.Remove(bullet);
        bullet.OnHit -= _onBulletHit;
        _bulletsFactory.Return(bullet);
    }
}
