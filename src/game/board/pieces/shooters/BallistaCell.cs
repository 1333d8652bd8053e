using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>
/// A crossbow that faces up or down the board, aims a little to the side, shoots and straightens. At rest it faces
/// down the board, where the dragons come from.
/// </summary>
/// <remarks>
/// For speed it keeps a timetable: a flow for each shot would allocate, and a late night has thousands.
/// </remarks>
public sealed class BallistaCell : ShootingCellObject, IUpdatable
{
    private const float Up = 0;
    private const float Down = 180;

    /// <summary>The art points up, while angles are measured from the right.</summary>
    private const float OffsetZ = 90;

    private const float RestTurnTime = 0.3f;

    private readonly Queue<(double At, float BulletTime, CancellationToken Cancellation)> _releases = [];
    private readonly Queue<double> _straightenings = [];
    private (float From, float To, double Start, float Seconds)? _turn;
    private float _facing = Down;
    private float _heading;

    public override CellType Type => CellType.Ballista;

    /// <summary>
    /// The crossbow drawn pointing down the board, lit and placed for that, which shows while the heading is
    /// nearer down than up. <see cref="ShootingCellObject.Weapon"/> is the one drawn pointing up.
    /// </summary>
    public PieceWeapon? FrontWeapon { get; init; }

    public override PieceWeapon? ShownWeapon => IsFrontShown(_heading) ? FrontWeapon : Weapon;

    public override Sprite Picture => IsFrontShown(_heading) ? FrontPictures.Of(Look.Sprite.Name) : base.Picture;

    public override void Initialize()
    {
        base.Initialize();
        _releases.Clear();
        _straightenings.Clear();
        _turn = null;
        _facing = Down;
        Turn(Down);
    }

    public override void DirectionDefault()
    {
        // A shot that is still under way straightens towards this when it ends.
        _facing = Down;
        TurnTo(Down, RestTurnTime);
    }

    public void Update()
    {
        ShowTurn();
        while (_releases.TryPeek(out var release) && release.At <= Time.Now)
        {
            _releases.Dequeue();
            if (!release.Cancellation.IsCancellationRequested)
                Release(release.BulletTime - RotateTimeTarget, release.Cancellation);
        }

        while (_straightenings.TryPeek(out var at) && at <= Time.Now)
        {
            _straightenings.Dequeue();
            RotateDefault();
        }
    }

    protected override void Rotate() => _facing = Transform.Position.Y > FinishPos.Y ? Down : Up;

    protected override void Shoot(float bulletTime, CancellationToken cancellationToken)
    {
        RotateTarget();
        _releases.Enqueue((Time.Now + RotateTimeTarget, bulletTime, cancellationToken));

        // A shot that leaves no time to aim goes off at once.
        Update();
    }

    /// <summary>Shows the crossbow that is nearer the heading, turned the rest of the way to it.</summary>
    protected override void Turn(float degrees)
    {
        _heading = degrees;
        var isFront = IsFrontShown(degrees);
        Weapon?.Swivel.Owner.SetActive(!isFront);
        FrontWeapon?.Swivel.Owner.SetActive(isFront);
        if (isFront)
            FrontWeapon!.Swivel.LocalRotation = degrees - Down;
        else
            base.Turn(degrees);
    }

    private bool IsFrontShown(float heading) =>
        FrontWeapon is not null && MathF.Cos(float.DegreesToRadians(heading)) < 0;

    private void RotateTarget()
    {
        var swivel = (IsFrontShown(_facing) ? FrontWeapon : Weapon)?.Swivel ?? Transform;
        var wanted = (FinishPos - swivel.Position).XY().Angle() - OffsetZ;
        var aim = Math.Clamp(MathF.IEEERemainder(wanted - _facing, 360), -RotateAngelRange, RotateAngelRange);
        TurnTo(_facing + aim, RotateTimeTarget);
    }

    private void Release(float lifeTime, CancellationToken cancellationToken)
    {
        Fire(MixerGroup.Ballista, AudioManager.BallistaShootSounds, lifeTime, cancellationToken);
        _straightenings.Enqueue(Time.Now + lifeTime - RotateTime);
    }

    private void RotateDefault() => TurnTo(_facing, RotateTime);

    /// <summary>Begins a turn, in place of any that is still running.</summary>
    private void TurnTo(float degrees, float seconds) => _turn = (_heading, degrees, Time.Now, seconds);

    private void ShowTurn()
    {
        if (_turn is not var (from, to, start, seconds))
            return;

        var progress = seconds > 0 ? Maths.Clamp01((float)(Time.Now - start) / seconds) : 1;
        Turn(Maths.LerpAngle(from, to, Ease.Out(progress)));
        if (progress >= 1)
            _turn = null;
    }
}
