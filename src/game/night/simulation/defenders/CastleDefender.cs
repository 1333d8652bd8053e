using Korvelin.Utilities;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A merged piece in its role at night.</summary>
public abstract class CastleDefender(WaveConfig waveConfig, (int X, int Y) cell, int level)
{
    public (int X, int Y) CurrentCoord { get; } = cell;

    public (int X, int Y) Coord => CurrentCoord;

    public WaveConfig WaveConfig { get; } = waveConfig;

    /// <summary>The piece's level, from 1.</summary>
    public int Level { get; } = level;

    protected T AtLevel<T>(List<T> table) => table.AtOrLast(Level - 1);
}
