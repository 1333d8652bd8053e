using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Hands a night to its playback one step at a time.</summary>
public sealed class WaveQueue(
    Profile.Session session,
    WaveConfig config,
    IReadOnlyList<CastleDefender?> defenders,
    IEnumerable<int>? spawnIndexes,
    int seed,
    (WaveEnemyType Type, int Count) enemies)
{
    public WaveState CurrentState { get; } = new(config, session, enemies, defenders, spawnIndexes, seed);

    /// <summary>Runs one step and gives the state, always the same object; null once the night is over.</summary>
    public WaveState? NextState() => TryCalculateNextState() ? CurrentState : null;

    public bool TryCalculateNextState() => CurrentState.TryCalcNextState();
}
