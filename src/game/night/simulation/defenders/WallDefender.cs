using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Holds dragons up, so that the shooters get more time.</summary>
public sealed class WallDefender(WaveConfig waveConfig, (int X, int Y) cell, int level)
    : CastleDefender(waveConfig, cell, level), ISlowerable
{
    public float SpeedModifierValue => AtLevel(WaveConfig.WallSlowingValue);

    public float SpeedModifierZone => AtLevel(WaveConfig.WallSlowingZone);
}
