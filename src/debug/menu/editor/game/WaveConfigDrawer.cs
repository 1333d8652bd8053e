using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Configs;

/// <summary>Edits the nights' numbers and the dragons' settings for each range of days.</summary>
public sealed class WaveConfigDrawer : ConfigEntryDrawer<WaveConfig>
{
    protected override void Draw(Prefs prefs, WaveConfig config, IReadOnlyList<ConfigEntry> configs)
    {
        GUITools.DrawSimpleFields(config);
        DrawWaveEnemySettings(config.EnemySettings);
    }

    private static void DrawWaveEnemySettings(List<WaveConfig.EnemyStats> settings)
    {
        using var section = GUITools.BeginSectionScope("Wave Enemy Settings");
        GUITools.DrawRows(settings, DrawRange, () => new WaveConfig.EnemyStats());

        void DrawRange(int index)
        {
            using var column = Gui.Column();
            var lastDay = index + 1 < settings.Count ? $"{settings[index + 1].StartDay - 1}" : "...";
            Gui.Label($"Days {settings[index].StartDay}-{lastDay}", GUITools.LabelSize);
            DrawStats(settings[index]);
        }
    }

    private static void DrawStats(WaveConfig.EnemyStats stats)
    {
        using var box = Gui.Column(boxed: true);
        stats.StartDay = GUITools.DrawField("StartDay:", stats.StartDay);
        stats.WaveSpawnTime = GUITools.DrawField("WaveSpawnTime:", stats.WaveSpawnTime);
        stats.MaxEnemySpawnDelay = GUITools.DrawField("MaxEnemySpawnDelay:", stats.MaxEnemySpawnDelay);
        stats.EnemySpawnDelta = GUITools.DrawField("EnemySpawnDelta:", stats.EnemySpawnDelta);
        stats.EnemySpeed = GUITools.DrawField("EnemySpeed:", stats.EnemySpeed);
        stats.NextEnemyCount = GUITools.DrawField("NextEnemyCount:", stats.NextEnemyCount);
        stats.IncreaseNextEnemyCountPeriod =
            GUITools.DrawField("IncreaseNextEnemyCountPeriod:", stats.IncreaseNextEnemyCountPeriod);
        stats.IncreaseNextEnemyCountValue =
            GUITools.DrawField("IncreaseNextEnemyCountValue:", stats.IncreaseNextEnemyCountValue);
    }
}
