namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A dragon that releases minions when it dies or reaches the castle.</summary>
public interface ISpawnable
{
    /// <summary>True only in the step in which its death by shots completes.</summary>
    bool CanSpawnMinions { get; }

    /// <summary>How far to either side, in squares, a minion may appear.</summary>
    float MinionSpawnDeltaH { get; }

    /// <summary>How far ahead or behind, in squares, a minion may appear.</summary>
    float MinionSpawnDeltaV { get; }

    (WaveEnemyType Type, int Count) GetMinions();
}
