/*
 * Takes its figures from the boss tables at the index of its day, and carries a brood that
 * WaveState releases once: through CanSpawnMinions when shots kill it, or straight from Move when
 * it reaches the castle.
 */
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A boss. It does no harm itself: its minions do.</summary>
public sealed class MotherDragonEnemy : WaveEnemy, ISpawnable
{
    public MotherDragonEnemy(int id, WaveConfig config, BonusCards bonuses, int day)
        : base(id, config, bonuses, day)
    {
        // Comes first, as the tables below are read by it; a day without a boss throws.
        BossIndex = WaveUtils.GetBossIndex(config, day);
        Health = config.BossHealth[BossIndex];
        SizeMod = config.BossTargetSize[BossIndex];
        MinionSpawnDeltaH = config.BossMinionsSpawnDeltaH[BossIndex];
        MinionSpawnDeltaV = config.BossMinionsSpawnDeltaV[BossIndex];
    }

    public override WaveEnemyType Type => WaveEnemyType.MotherDragon;

    public override int Damage => 0;

    public int BossIndex { get; }

    public bool CanSpawnMinions { get; set; }

    public float MinionSpawnDeltaH { get; }

    public float MinionSpawnDeltaV { get; }

    /// <summary>
    /// The cards can bring the count to 0 or below, and then no minion is released.
    /// </summary>
    public (WaveEnemyType Type, int Count) GetMinions() =>
        (WaveEnemyType.SmallDragon, Config.BossMinions[BossIndex] - Bonuses.GetDecreaseEnemyCountPerWave());

    public override void UpdateDeathDelay()
    {
        var wasDead = IsDead;
        base.UpdateDeathDelay();
        CanSpawnMinions = IsDead && !wasDead;
    }
}
