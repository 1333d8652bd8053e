namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The kinds of dragon.</summary>
public enum WaveEnemyType
{
    None = 0,
    SmallDragon = 1,
    MotherDragon = 2,
}
