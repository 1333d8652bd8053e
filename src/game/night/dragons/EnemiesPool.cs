namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The views of one kind of dragon.</summary>
public sealed class EnemiesPool : Pool<WaveEnemyObject>;
