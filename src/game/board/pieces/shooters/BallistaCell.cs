using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>A crossbow that faces up or down the board, aims a little to the side, shoots and straightens.</summary>
public sealed class BallistaCell : ShootingCellObject
{
    private const float Up = 0;
    private const float Down = 180;

    /// <summary>The art points up, while angles are measured from the right.</summary>
    private const float OffsetZ = 90;

    private const float RestTurnTime = 0.3f;

    private float _facing;

    // Counts the turns begun, so that one still running gives way to a later one.
    private int _turn;

    public override CellType Type => CellType.Ballista;

    public override void Initialize()
    {
        base.Initialize();
        _turn++;
    }

    public override void DirectionDefault()
    {
        // A shot that is still under way straightens towards this when it ends.
        _facing = Up;
        TurnTo(Up, RestTurnTime, CancellationToken.None).Forget();
    }

    protected override void Rotate() => _facing = Transform.Position.Y > FinishPos.Y ? Down : Up;

    protected override Flow RotateTarget(CancellationToken cancellationToken)
    {
        var wanted = (FinishPos - (Weapon?.Swivel ?? Transform).Position).XY().Angle() - OffsetZ;
        var aim = Math.Clamp(MathF.IEEERemainder(wanted - _facing, 360), -RotateAngelRange, RotateAngelRange);
        return TurnTo(_facing + aim, RotateTimeTarget, cancellationToken);
    }

    protected override Flow Shoot(float bulletTime, CancellationToken cancellationToken)
    {
        var lifeTime = bulletTime - RotateTimeTarget;
        Fire(MixerGroup.Ballista, AudioManager.BallistaShootSounds, lifeTime, cancellationToken);
        return Flow.Delay(lifeTime - RotateTime, cancellationToken);
    }

    protected override Flow RotateDefault(CancellationToken cancellationToken) =>
        TurnTo(_facing, RotateTime, cancellationToken);

    private Flow TurnTo(float degrees, float seconds, CancellationToken cancellationToken)
    {
        var (turn, from) = (++_turn, Weapon?.Swivel.LocalRotation ?? 0);
        return Tween.Run(seconds, Pose, cancellationToken);

        void Pose(float t)
        {
            if (turn == _turn)
                Turn(Maths.LerpAngle(from, degrees, Ease.Out(t)));
        }
    }
}
