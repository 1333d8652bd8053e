/*
 * Tests only the column, so a dragon's height and size make no difference to its range.
 */
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Shoots along its whole column, even beyond the board.</summary>
public sealed class BallistaDefender(WaveConfig waveConfig, (int X, int Y) cell, int level)
    : CastleShootingDefender(waveConfig, cell, level)
{
    public override bool CanHit((float X, float Y) target, float sizeMod) => (int)target.X == Coord.X;

    /// <summary>
    /// TakeShot calls this before it works out the reload, so a new speed counts at once.
    /// </summary>
    protected override void PrepareShot() =>
        (AttackSpeed, HitDamage) = (AtLevel(WaveConfig.BallistaAttackSpeed), AtLevel(WaveConfig.BallistaAttackDamage));
}
