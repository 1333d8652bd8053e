using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Works out who takes part in a night, and how a dragon flies.</summary>
public static class WaveUtils
{
    /// <summary>One entry for each square, row by row from the bottom; null where nothing defends.</summary>
    /// <param name="bonuses">Not read: no bonus card changes a defender.</param>
    /// <param name="day">Not read: defenders are the same on every day.</param>
    public static List<CastleDefender?> GetWaveDefenders(
        IReadOnlyRegularGrid<MergesCell> cells, WaveConfig config, BonusCards bonuses, int day) =>
        [.. cells.GetCoords().Select(coord => CreateDefender(cells[coord.X, coord.Y], coord, config))];

    /// <summary>The most dragons that a regular night sends, however late the day.</summary>
    /// <remarks>
    /// The shipped tables reach it on day 380. A night this large, against a board full of shooters, still plays at
    /// about 40 frames a second with software drawing, in some 330 MB; much larger ones would not fit. Nights keep to
    /// this size from there on, so that every later day can still be played, whatever the tables say.
    /// </remarks>
    public const int MostDragonsInNight = 10_000;

    public static (WaveEnemyType Type, int Count) GetWaveEnemies(WaveConfig config, BonusCards bonuses, int day) =>
        config.BossSpawn.Contains(day)
            ? (WaveEnemyType.MotherDragon, 1)
            : (WaveEnemyType.SmallDragon, CalcEnemiesCount(config, bonuses, day));

    /// <summary>The dragons of a regular night. Their number grows each day, by a step that itself grows.</summary>
    /// <remarks>At most <see cref="MostDragonsInNight"/>. Counted in 64 bits, since a few thousand days outgrow 32.</remarks>
    public static int CalcEnemiesCount(WaveConfig config, BonusCards bonuses, int day)
    {
        long count = config.StartEnemyCount;
        long growth = config.GetEnemySettings(0).NextEnemyCount;
        for (var passed = 1; passed <= day; passed++)
        {
            growth += config.GetEnemySettings(passed).GetGrowthIncrease(passed);
            count += growth;
        }

        // The cards' fewer dragons still count on a night that reaches the bound.
        return (int)Math.Max(Math.Min(count, MostDragonsInNight) - bonuses.GetDecreaseEnemyCountPerWave(), 0);
    }

    public static int GetBossIndex(WaveConfig config, int day) => config.BossSpawn.IndexOf(day) is var index and >= 0
        ? index
        : throw new InvalidOperationException($"Not found boss in day {day}");

    /// <summary>Where the dragon will be after some steps if nothing kills it. It is not moved.</summary>
    public static (int Row, float DeltaY) CalculateEnemyPosition(
        WaveState state, WaveEnemy enemy, float stepTime, int stepsCount)
    {
        var (column, row) = enemy.OwnerCell;
        var deltaY = enemy.CurrentCellPositionY;
        for (var step = 0; step < stepsCount; step++)
        {
            var speed = enemy.Speed;
            if (state.WallAt(column, row) is { SpeedModifierValue: > 0 } wall && deltaY > 1 - wall.SpeedModifierZone)
                speed = 1 / (1 / speed + wall.SpeedModifierValue);

            deltaY += speed * stepTime;
            if (deltaY >= 1)
                (row, deltaY) = (row + 1, deltaY - 1);
        }

        return (row, deltaY);
    }

    public static float GetDistance((float X, float Y) a, (float X, float Y) b) =>
        MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    private static CastleDefender? CreateDefender(MergesCell cell, (int, int) coord, WaveConfig config) => cell switch
    {
        { IsResource: true } => null,
        { Type: CellType.Ballista } => new BallistaDefender(config, coord, cell.Level),
        { Type: CellType.Cannon } => new CannonDefender(config, coord, cell.Level),
        { Type: CellType.Tower } => new TowerDefender(config, coord, cell.Level),
        { Type: CellType.Wall } => new WallDefender(config, coord, cell.Level),
        _ => null,
    };
}
