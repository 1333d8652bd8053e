/*
 * Tells which music themes are heard by the gain of their groups, and which clips were started by
 * the game's sound log. Each test brings its own game to a tutorial or a night, and lets the fade
 * pass before it looks at the gains.
 */
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using static Quennet.Zoradi.MixerGroup;

namespace Zoradi.Tests.Game;

public sealed class MusicThemeTests
{
    /// <summary>
    /// The filter below keeps this order, so the expected lists must follow it.
    /// </summary>
    private static readonly MixerGroup[] Themes =
        [BaseTutorialMusicTheme, BaseDayMusicTheme, AdditionalDayMusicTheme, BaseNightMusicTheme];

    [Fact]
    public void New_player_hears_the_tutorial_theme_until_the_day_themes_take_over()
    {
        using var game = TestGame.FirstPlay();
        Assert.Contains(SoundType.TutorialMusic, game.Sounds);
        Assert.Equal([BaseTutorialMusicTheme], HeardAfterTheFade(game));

        game.Sounds.Clear();
        game.Get<AudioController>().LoadMusicTheme(mainTutorComplete: true);

        Assert.Equal([SoundType.Gameplay, SoundType.DayMusic], game.Sounds);
        Assert.Equal([BaseDayMusicTheme, AdditionalDayMusicTheme], HeardAfterTheFade(game));
    }

    [Fact]
    public void Night_theme_plays_through_the_night_even_if_a_tutorial_ends_in_it_and_dawn_brings_the_day_back()
    {
        using var game = TestGame.Resume(health: 50, day: 1, moves: 0);
        var night = game.Get<WaveController>().Visualizing;
        game.WaitUntil(() => night.CurrentValue is not null);
        game.Wait(1);
        Assert.Equal([BaseNightMusicTheme], HeardAfterTheFade(game));

        game.Get<AudioController>().LoadMusicTheme(mainTutorComplete: true);
        // A day theme started by the call would be last in the log and fail here.
        Assert.Equal(SoundType.NightDragonMusic, game.Sounds[^1]);
        Assert.Equal([BaseNightMusicTheme], HeardAfterTheFade(game));

        game.WaitUntil(() => night.CurrentValue is null, seconds: 120);
        // The day themes are expected only once the win sound has had time to end.
        game.Wait(game.Get<AudioManager>().GetAudioClip(SoundType.Win)!.Length);
        Assert.Equal([BaseDayMusicTheme, AdditionalDayMusicTheme], HeardAfterTheFade(game));
    }

    private static IEnumerable<MixerGroup> HeardAfterTheFade(TestGame game)
    {
        // A group still fading out has a gain above 0 and would count as heard.
        game.Wait(1.1f);
        return Themes.Where(theme => game.Get<AudioManager>().Groups[theme].Gain > 0);
    }
}
