/*
 * Initialize makes the first choice of music through LoadMusicTheme, and the tutorial event makes
 * it again later. The method starts the chosen loops on groups of their own, then fades to the
 * snapshot that silences the other themes, so an earlier loop is faded out rather than stopped.
 * Construct has to run before Initialize or Dispose.
 */
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi;

/// <summary>Picks the tutorial, day or night theme when the puzzle scene starts and when a tutorial ends.</summary>
public sealed class AudioController : IInitializable, IDisposable
{
    private const float CrossFadeSeconds = 0.5f;

    private TutorialManager _tutorialManager = null!;
    private AudioManager _audio = null!;
    private Profile.Tutorial _tutorial = null!;
    private WaveController _wave = null!;

    public void Construct(
        TutorialManager tutorialManager, AudioManager audio, Profile.Tutorial tutorial, WaveController wave)
    {
        _tutorialManager = tutorialManager;
        _audio = audio;
        _tutorial = tutorial;
        _wave = wave;
    }

    public void Initialize()
    {
        _tutorialManager.OnTutorialCompleted += OnTutorialComplete;
        LoadMusicTheme(_tutorial.MainTutorial.Completed);
    }

    public void Dispose() => _tutorialManager.OnTutorialCompleted -= OnTutorialComplete;

    public void LoadMusicTheme(bool mainTutorComplete)
    {
        if (!mainTutorComplete)
        {
            _audio.PlayMusicLooped(SoundType.TutorialMusic, MixerGroup.BaseTutorialMusicTheme);
            _audio.ChangeAudioMixerSnapshot(_audio.TutorialAudioMixerSnapshot, CrossFadeSeconds);
        }
        else if (_wave.IsVisualizing)
        {
            _audio.PlayMusicLooped(SoundType.NightDragonMusic, MixerGroup.BaseNightMusicTheme);
            _audio.ChangeAudioMixerSnapshot(_audio.NightAudioMixerSnapshot, CrossFadeSeconds);
        }
        else
        {
            // The two day loops need separate groups, because a group has one music player and a
            // second loop there would replace the first. Both groups sit under DayMusic, which the
            // day snapshot does not silence.
            _audio.PlayMusicLooped(SoundType.Gameplay, MixerGroup.BaseDayMusicTheme);
            _audio.PlayMusicLooped(SoundType.DayMusic, MixerGroup.AdditionalDayMusicTheme);
            _audio.ChangeAudioMixerSnapshot(_audio.DayAudioMixerSnapshot, CrossFadeSeconds);
        }
    }

    /// <summary>
    /// Reads the flag again, so a completion that leaves the main tutorial unfinished picks the
    /// tutorial theme once more.
    /// </summary>
    private void OnTutorialComplete() => LoadMusicTheme(_tutorial.MainTutorial.Completed);
}
