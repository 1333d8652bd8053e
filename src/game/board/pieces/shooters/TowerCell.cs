using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>A tower whose archers shoot all round, so it never turns.</summary>
public sealed class TowerCell : ShootingCellObject
{
    /// <summary>The effect sprays upwards, while angles are measured from the right.</summary>
    private const float EffectOffset = 90;

    public override CellType Type => CellType.Tower;

    protected override void Shoot(float bulletTime, CancellationToken cancellationToken)
    {
        Weapon?.ShootEffect.Transform.Rotation = (FinishPos - StartPos).XY().Angle() - EffectOffset;
        Fire(MixerGroup.Tower, AudioManager.ZoradIhootSounds, bulletTime, cancellationToken);
    }
}
