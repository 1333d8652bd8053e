/*
 * Compares whole columns, but stretches its three rows by the dragon's size, and looks up its
 * figures at each shot.
 */
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Shoots at its own square and the eight round it.</summary>
public sealed class TowerDefender(WaveConfig waveConfig, (int X, int Y) cell, int level)
    : CastleShootingDefender(waveConfig, cell, level)
{
    /// <summary>
    /// In row 2, size 1 covers heights from 1 up to 4, and size 1.5 from 0.5 up to 4.5.
    /// </summary>
    public override bool CanHit((float X, float Y) target, float sizeMod) =>
        MathF.Abs(Coord.X - target.X) <= 1 && target.Y >= Coord.Y - sizeMod && target.Y < Coord.Y + sizeMod + 1;

    protected override void PrepareShot() =>
        (AttackSpeed, HitDamage) = (AtLevel(WaveConfig.TowerAttackSpeed), AtLevel(WaveConfig.TowerAttackDamage));
}
