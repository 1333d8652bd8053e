/*
 * Picks the portrait when the bubble initialises, using the current day's position in the wave
 * config's spawn list as the index into the icons, which must therefore be at least as many as the
 * spawn days.
 */
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Warns of the boss that comes tonight, with its portrait.</summary>
public sealed class BossPanel : NotificationPanel
{
    private Profile.Session _session = null!;
    private WaveConfig _waveConfig = null!;

    public required Image Icon { get; init; }

    /// <summary>In the order in which the bosses come.</summary>
    public required IReadOnlyList<Sprite> BossesIcons { get; init; }

    public void Construct(Profile.Session session, WaveConfig waveConfig) =>
        (_session, _waveConfig) = (session, waveConfig);

    protected override void Initialize()
    {
        base.Initialize();
        Icon.Sprite = BossesIcons[GetBossIndex()];
    }

    private int GetBossIndex()
    {
        var day = _session.Day.Value;
        // With spawn days 5, 10 and 15, day 10 gives index 1, the second portrait; an unlisted day
        // gives -1 and throws.
        var index = _waveConfig.BossSpawn.IndexOf(day);
        return index >= 0 ? index : throw new InvalidOperationException($"Not found boss for day {day}");
    }
}
