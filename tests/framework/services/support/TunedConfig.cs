using Korvelin.Core;

namespace Zoradi.Tests.Framework.Services;

/// <summary>An entry with one remote property of each shape.</summary>
public sealed class TunedConfig : ConfigEntry
{
    [RemoteProperty("daily_moves")]
    public int Moves { get; set; } = 5;

    [RemoteProperty("speed")]
    public float Speed { get; set; } = 1.5f;

    [RemoteProperty("boss_days")]
    public List<int> BossDays { get; set; } = [15, 30];
}
