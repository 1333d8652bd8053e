/*
 * Turns a table of groups into mixer groups and hands them to a new AudioManager. Build seeds the
 * lookup with the master, adds the rows of Desk from top to bottom, and only then makes the
 * snapshots, since Solo looks its themes up among the finished groups.
 */
using static Quennet.Zoradi.MixerGroup;

namespace Quennet.Zoradi;

/// <summary>Lays out the mixing desk: the tree of groups, their levels and the three snapshots.</summary>
public static class AudioManagerBuilder
{
    // Levels are in dB. A parent comes before its children, and None is the master.
    private static readonly (MixerGroup Group, MixerGroup Parent, float Level)[] Desk =
    [
        (Music, None, -3f),
        (DayMusic, Music, 0f),
        (BaseDayMusicTheme, DayMusic, 0f),
        (AdditionalDayMusicTheme, DayMusic, 0f),
        (NightMusic, Music, 0f),
        (BaseNightMusicTheme, NightMusic, -4f),
        (BaseTutorialMusicTheme, Music, 0f),
        (Sound, None, 0f),
        (MixerGroup.Button, Sound, 0f),
        (Merges, Sound, 0f),
        (Movements, Sound, 0f),
        (Dropes, Sound, 0f),
        (Shoots, Sound, 0f),
        (Ballista, Shoots, 0f),
        (Cannon, Shoots, 0f),
        (Tower, Shoots, 0f),
        (Dragons, Sound, 0f),
        (SmallDragonsDie, Dragons, 0f),
        (BossDragonsDie, Dragons, 0f),
        (BossDragonsAppear, Dragons, 0f),
        (Castle, Sound, 0f),
        (CastleDestroy, Castle, 0f),
    ];

    /// <summary>
    /// Each snapshot silences all of these but one, so a theme left out of this list would be
    /// silenced by none. No entry lies below another in Desk; otherwise silencing the parent would
    /// take the heard theme with it.
    /// </summary>
    private static readonly MixerGroup[] Themes = [DayMusic, NightMusic, BaseTutorialMusicTheme];

    public static AudioManager Build()
    {
        var mixer = AudioSystem.Current.Mixer;
        var groups = new Dictionary<MixerGroup, AudioGroup> { [None] = mixer.Master };
        // A parent that is not in the lookup yet throws, so the order of rows matters: Music finds
        // None, DayMusic then finds Music, and BaseDayMusicTheme finds DayMusic.
        foreach (var (group, parent, level) in Desk)
            groups[group] = mixer.AddGroup(group.ToString(), groups[parent], level);

        // LoadShipped is passed and not called here, so the clips are loaded when the manager's
        // Initialize runs.
        return new SceneObject(nameof(AudioManager)).Add(new AudioManager
        {
            AudioDatabaseSource = AudioDatabase.LoadShipped,
            AudioMixer = mixer,
            Groups = groups,
            DayAudioMixerSnapshot = Solo("Day", DayMusic),
            NightAudioMixerSnapshot = Solo("Night", NightMusic),
            TutorialAudioMixerSnapshot = Solo("Tutorial", BaseTutorialMusicTheme),
        });

        AudioSnapshot Solo(string name, MixerGroup heard) => new(
            mixer, name, Themes.Except([heard]).ToDictionary(theme => groups[theme], _ => Decibels.Silence));
    }
}
