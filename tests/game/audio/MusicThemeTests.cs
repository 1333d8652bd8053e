using Quennet.Zoradi;
using static Quennet.Zoradi.MixerGroup;

namespace Zoradi.Tests.Game;

public class MusicThemeTests
{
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

    private static IEnumerable<MixerGroup> HeardAfterTheFade(TestGame game)
    {
        game.Wait(1.1f);
        return Themes.Where(theme => game.Get<AudioManager>().Groups[theme].Gain > 0);
    }
}
