/*
 * Widens its one-row band by the dragon's size at both edges, and reads its tables at each shot.
 */
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Shoots along its whole row.</summary>
public sealed class CannonDefender(WaveConfig waveConfig, (int X, int Y) cell, int level)
    : CastleShootingDefender(waveConfig, cell, level)
{
    /// <summary>
    /// In row 2, size 1 covers heights from 2 up to 3, and size 1.5 from 1.5 up to 3.5.
    /// </summary>
    public override bool CanHit((float X, float Y) target, float sizeMod) =>
        target.Y >= 0 && target.Y >= Coord.Y + 1 - sizeMod && target.Y < Coord.Y + sizeMod;

    protected override void PrepareShot() =>
        (AttackSpeed, HitDamage) = (AtLevel(WaveConfig.CannonAttackSpeed), AtLevel(WaveConfig.CannonAttackDamage));
}
