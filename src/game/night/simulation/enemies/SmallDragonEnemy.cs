/*
 * Sets only its health, type and damage; flight, hits and death come from WaveEnemy, and its size
 * stays at 1.
 */
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The common dragon.</summary>
public sealed class SmallDragonEnemy : WaveEnemy
{
    public SmallDragonEnemy(int id, WaveConfig config, BonusCards bonuses, int day)
        : base(id, config, bonuses, day) => Health = config.EnemyHealth;

    public override WaveEnemyType Type => WaveEnemyType.SmallDragon;

    public override int Damage => 1;
}
