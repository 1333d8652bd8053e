using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json;

namespace Quennet.Zoradi.Configs;

/// <summary>The night: dragons by day, bosses by boss index, and defenders by their level minus one.</summary>
/// <remarks>The last entry of a table by level also serves every higher level.</remarks>
public sealed class WaveConfig : ConfigEntry
{
    private readonly EnemyStats _defaultRow = new();

    public override string Name => "Wave Config";

    /// <summary>In ascending order of start day.</summary>
    [RemoteProperty("enemy_settings")]
    public List<EnemyStats> EnemySettings { get; set; } = [];

    [ValueRange(0, 30)]
    public float StepsPerSecond { get; set; } = 30f;

    /// <summary>The row, below the board, at which dragons appear.</summary>
    [ValueRange(-10, 0)]
    public float StartEnemyCellsDown { get; set; } = -3.5f;

    /// <summary>Rows past the top of the board at which a dragon reaches the castle.</summary>
    [ValueRange(0, 10)]
    public float FinishEnemyCellsUp { get; set; } = 1.5f;

    public int EnemyHealth { get; set; } = 2;

    [RemoteProperty("start_enemy_count")]
    public int StartEnemyCount { get; set; } = 5;

    [ValueRange(0.8f, 10)]
    public float WingsSpeedMin { get; set; } = 1f;

    [ValueRange(0.8f, 10)]
    public float WingsSpeedMax { get; set; } = 1f;

    /// <summary>The percentage of a night's dragons that breathe fire.</summary>
    [ValueRange(0, 100)]
    public int DragonsWithFiresPercentRange { get; set; } = 20;

    /// <summary>The least seconds between two haptic pulses for dying dragons.</summary>
    [ValueRange(0, 1)]
    public float DragonDeathVibrationDelay { get; set; } = 0.5f;

    public int MaxDragonsWithFires { get; set; } = 27;

    [ValueRange(0.01f, 0.2f)]
    public float RotateBallistaTime { get; set; } = 0.05f;

    [ValueRange(0.1f, 2)]
    public float MoveToTargetBallistaHudArrowTime { get; set; } = 0.5f;

    /// <summary>The fraction of the castle ballista's shot animation before its arrow leaves.</summary>
    [ValueRange(0.1f, 1)]
    public float DelayBallistaHudShootingPercent { get; set; } = 0.15f;

    /// <summary>Squares per second.</summary>
    public float BulletSpeed { get; set; } = 3.5f;

    [ValueRange(0, 60)]
    public float BulletPerspectiveAngle { get; set; } = 30f;

    /// <summary>The time scale while the player fast-forwards.</summary>
    public float AccelerationNight { get; set; } = 4f;

    [MembersName("level")]
    public List<float> BossSpeed { get; set; } = [0.33f, 0.33f, 0.33f];

    [MembersName("level")]
    public List<float> BossTargetSize { get; set; } = [1f, 1.35f, 1.35f];

    [MembersName("level")]
    public List<int> BossHealth { get; set; } = [15, 50, 100];

    /// <summary>Small dragons released when the boss dies or reaches the castle.</summary>
    [MembersName("level")]
    [RemoteProperty("boss_minions")]
    public List<int> BossMinions { get; set; } = [10, 20, 30];

    [MembersName("level")]
    public List<float> BossMinionsSpawnDeltaH { get; set; } = [0.5f, 1f, 1.5f];

    [MembersName("level")]
    public List<float> BossMinionsSpawnDeltaV { get; set; } = [0.125f, 0.25f, 0.5f];

    /// <summary>The boss days, ascending. A day's position here is its boss index.</summary>
    [MembersName("level")]
    public List<int> BossSpawn { get; set; } = [15, 30, 50];

    /// <summary>Seconds added to the crossing of one square.</summary>
    [MembersName("slow time")]
    public List<float> WallSlowingValue { get; set; } = [3.5f, 5.5f, 8.25f, 12f];

    /// <summary>The upper fraction of the wall's square in which it slows.</summary>
    [MembersName("slow zone")]
    [ValueRange(0, 1)]
    public List<float> WallSlowingZone { get; set; } = [0.5f, 0.5f, 0.5f, 0.5f];

    /// <summary>Shots per second, as for the other defenders.</summary>
    [MembersName("speed")]
    public List<float> BallistaAttackSpeed { get; set; } = [0.2f, 0.5f, 1.25f, 3.125f];

    [MembersName("speed")]
    public List<int> BallistaAttackDamage { get; set; } = [2, 2, 2, 2];

    [MembersName("speed")]
    public List<float> CannonAttackSpeed { get; set; } = [0.4f, 1f, 2.5f, 6.25f];

    [MembersName("speed")]
    public List<int> CannonAttackDamage { get; set; } = [2, 2, 2, 2];

    [MembersName("speed")]
    public List<float> TowerAttackSpeed { get; set; } = [0.7f, 1.75f, 4.375f, 10.9375f];

    [MembersName("speed")]
    public List<int> TowerAttackDamage { get; set; } = [1, 1, 1, 1];

    /// <summary>The steps a second that a night really takes: at least one, or it would never end.</summary>
    public float GetStepRate() => MathF.Max(1, StepsPerSecond);

    /// <summary>The row in force on a day: the first also serves earlier days, and defaults an empty table.</summary>
    public EnemyStats GetEnemySettings(int day)
    {
        if (EnemySettings.Count == 0)
            return _defaultRow;

        var row = 0;
        while (row + 1 < EnemySettings.Count && EnemySettings[row + 1].StartDay <= day)
            row++;
        return EnemySettings[row];
    }

    public override bool IsUsableWith(IReadOnlyList<ConfigEntry> entries) =>
        EnemySettings.TrueForAll(row => row is not null && row.IsUsable())
        && Limits.Within(0, 240, StepsPerSecond)
        && Limits.Within(-20, 0, StartEnemyCellsDown)
        && Limits.Within(0, 20, [FinishEnemyCellsUp, .. BossMinionsSpawnDeltaH, .. BossMinionsSpawnDeltaV])
        && Limits.Within(0.05f, 50, [BulletSpeed, AccelerationNight, WingsSpeedMin, WingsSpeedMax, .. BossSpeed])
        && Limits.Within(0, 100, [DragonsWithFiresPercentRange, BulletPerspectiveAngle, .. BossTargetSize])
        && Limits.Within(0, 100, [.. BallistaAttackSpeed, .. CannonAttackSpeed, .. TowerAttackSpeed])
        && Limits.Within(0, 1, [DelayBallistaHudShootingPercent, .. WallSlowingZone])
        && Limits.Within(0, 1000, [StartEnemyCount, MaxDragonsWithFires, .. BossMinions])
        && Limits.AreWaits([RotateBallistaTime, MoveToTargetBallistaHudArrowTime, .. WallSlowingValue])
        && Limits.AreAmounts([.. BallistaAttackDamage, .. CannonAttackDamage, .. TowerAttackDamage])
        && BossHealth.Append(EnemyHealth).All(health => health > 0)
        && Limits.Cover(
            BossSpawn.Count,
            BossSpeed, BossTargetSize, BossHealth, BossMinions, BossMinionsSpawnDeltaH, BossMinionsSpawnDeltaV)
        && Limits.Cover(
            1,
            WallSlowingValue, WallSlowingZone, BallistaAttackSpeed, BallistaAttackDamage, CannonAttackSpeed,
            CannonAttackDamage, TowerAttackSpeed, TowerAttackDamage);

    /// <summary>How regular nights go from a given day on.</summary>
    public sealed class EnemyStats
    {
        [JsonProperty("start_day")]
        public int StartDay { get; set; }

        /// <summary>Seconds over which a night releases its dragons.</summary>
        [JsonProperty("wave_spawn_time")]
        public float WaveSpawnTime { get; set; } = 4.8f;

        [JsonProperty("max_enemy_spawn_delay")]
        public float MaxEnemySpawnDelay { get; set; } = 0.42f;

        /// <summary>How far, in squares, a dragon may fly from the middle of its column.</summary>
        [JsonProperty("enemy_spawn_delta")]
        public float EnemySpawnDelta { get; set; } = 0.25f;

        /// <summary>Squares per second.</summary>
        [JsonProperty("enemy_speed")]
        public float EnemySpeed { get; set; } = 0.9f;

        /// <summary>How many dragons each night adds, at first.</summary>
        [JsonProperty("next_enemy_count")]
        public int NextEnemyCount { get; set; } = 3;

        /// <summary>Days between increases of that daily growth; below 1, it never increases.</summary>
        [JsonProperty("increase_next_enemy_count_period")]
        public int IncreaseNextEnemyCountPeriod { get; set; } = 8;

        [JsonProperty("increase_next_enemy_count_value")]
        public int IncreaseNextEnemyCountValue { get; set; } = 1;

        /// <summary>By how much the daily growth increases on a day.</summary>
        public int GetGrowthIncrease(int day) =>
            IncreaseNextEnemyCountPeriod >= 1 && day % IncreaseNextEnemyCountPeriod == 0
                ? IncreaseNextEnemyCountValue
                : 0;

        internal bool IsUsable() =>
            Limits.AreWaits(WaveSpawnTime, MaxEnemySpawnDelay)
            && Limits.Within(0, 1, EnemySpawnDelta)
            && Limits.Within(0.05f, 20, EnemySpeed)
            && Limits.Within(-100, 100, NextEnemyCount, IncreaseNextEnemyCountValue);
    }
}
