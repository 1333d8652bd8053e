using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>A cannon that leans to the side of its target and lobs a ball at it.</summary>
public sealed class CannonCell : ShootingCellObject
{
    public override CellType Type => CellType.Cannon;

    /// <summary>How far the barrel leans from upright, in degrees.</summary>
    public required float Lean { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Face(isRight: true);
    }

    protected override void Rotate() => Face(isRight: Transform.Position.X < FinishPos.X);

    protected override void Shoot(float bulletTime, CancellationToken cancellationToken) =>
        Fire(MixerGroup.Cannon, AudioManager.CannonShootSounds, bulletTime, cancellationToken);

    private void Face(bool isRight) => Turn(isRight ? -Lean : Lean);
}
