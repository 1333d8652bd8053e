/*
 * Checks how pausing affects puzzle time, music, game speed and focus handling, and which settings
 * and links the settings panel keeps or opens. The tests drive a running game through its buttons,
 * let frames pass, then read the puzzle clock, where 0 means held and 1 means running, along with
 * the time scale and the panels on screen. A shared fixture holds the game, and a test that needs
 * a fresh start relaunches it. Waits between clicks and asserts matter, because panels, music and
 * speed change over several frames.
 */
using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so changes to this game do not
    /// reach the next case.
    /// </summary>
    private readonly TestGame _game = TestGame.Resume(health: 50, day: 3, board: Boards.Quiet());

    private float? MusicLevel => _game.Get<AudioManager>().Groups[MixerGroup.Music].Level;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_stands_still_with_its_music_low_through_every_menu_until_it_is_continued()
    {
        // The two Close clicks back out of Settings and of the restart question, so the walk ends
        // on the pause panel where it began. The same state is checked after each of the five
        // clicks.
        foreach (var button in (string[])["Pause", "Settings", "Close", "Restart", "Close"])
        {
            _game.Click(button);
            _game.Wait(0.6f);
            Assert.Equal((0, -14), (_game.PuzzleClock, MusicLevel));
        }

        _game.Click("Continue");
        _game.Wait(0.6f);
        // Day 3 is the seeded day, which shows that opening the restart question and closing it
        // again started no new game.
        Assert.Equal((1, -3, 3), (_game.PuzzleClock, MusicLevel, _game.Day));
    }

    [Fact]
    public void The_pause_greets_a_returning_player_and_one_who_looks_away()
    {
        // The greeting is itself the pause, which is why Settings can be clicked without clicking
        // Pause first.
        _game.Relaunch(greet: true);
        _game.Click("Settings");
        _game.WaitFor<SettingsPanel>();
        _game.LoseFocus();
        Assert.False(_game.IsUp<PausePanel>());

        _game.Click("Close");
        _game.Click("Continue");
        // The clock must run again before focus is lost a second time; otherwise the pause panel
        // seen at the end could be the one just being closed.
        _game.WaitUntil(() => _game.PuzzleClock == 1);
        _game.LoseFocus();
        Assert.True(_game.IsUp<PausePanel>());
    }

    [Fact]
    public void A_double_click_on_restart_starts_one_new_game_at_normal_speed()
    {
        // Raising the speed first gives the final check of scale 1 its meaning: the restart has to
        // undo the fast forward.
        _game.FastForwardANight();
        _game.Click("Pause");
        _game.Click("Restart");
        var confirm = _game.WaitFor<ConfirmRestartPanel>().RestartButton;
        // Both clicks go to a button fetched beforehand, with no frame stepped between them, so
        // the second arrives before the first can have moved the game on.
        _game.WaitForNextModule(() =>
        {
            _game.Click(confirm);
            _game.Click(confirm);
        });

        _game.Wait(0.5f);
        // Day 0 and health 10 differ from the seeded 3 and 50, so they can come only from a new
        // game.
        Assert.Equal((0, 10, 1, 1), (_game.Day, _game.Health, Time.Scale, _game.PuzzleClock));
        Assert.Equal((nameof(BoostersHudPanel), false), (_game.Bars, _game.IsUp<PausePanel>()));
        Assert.Single(_game.Sounds, SoundType.SplashScreen);
    }

    /// <summary>
    /// With the night still running, the pause lowers the speed from 4 to 1 and Continue brings
    /// back 4. If the night plays out behind the pause, Continue must leave the speed at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void A_fast_forward_resumes_after_a_pause_unless_its_night_has_ended(bool nightEnds, float speed)
    {
        _game.FastForwardANight();
        _game.Click("Pause");
        Assert.Equal(1, Time.Scale);
        if (nightEnds)
        {
            // The last moments of a night do not heed the puzzle's clock; letting it run stands in for them.
            _game.Get<TimeScaleController>().TimeScale.Value = 8;
            _game.PlayNight();
        }

        _game.Click("Continue");
        _game.WaitUntil(() => !_game.IsUp<PausePanel>());
        Assert.Equal(speed, Time.Scale);
    }

    [Fact]
    public void A_pause_opened_while_the_night_speeds_up_holds_it_at_normal_speed_and_the_speed_up_goes_on_after()
    {
        var steps = 0;
        _game.Wave.VisualizeWave();
        _game.Wave.OnStepVisualizationFinished += _ => steps++;
        _game.Click("FastForward");
        // A scale just over 1.5 puts the pause in the middle of the climb from 1 to 4, when
        // something is still driving the speed upwards.
        _game.WaitUntil(() => Time.Scale > 1.5f);

        _game.Click("Pause");
        var stepsAtPause = steps;
        List<float> speeds = [];
        // Checking 120 single frames catches a climb that writes the scale for one frame and is
        // then overruled, which one late check would miss.
        for (var frame = 0; frame < 120; frame++)
        {
            _game.Step();
            speeds.Add(Time.Scale);
        }

        Assert.All(speeds, speed => Assert.Equal(1, speed));
        Assert.Equal((true, 0, stepsAtPause), (_game.IsUp<PausePanel>(), _game.PuzzleClock, steps));

        _game.Click("Continue");
        _game.WaitUntil(() => _game.PuzzleClock == 1);
        // The climb goes on from a raised speed instead of starting over at 1, then has one second
        // to reach 4.
        Assert.InRange(Time.Scale, 1.5f, 4);
        _game.WaitUntil(() => Time.Scale == 4, seconds: 1);
        Assert.True(steps > stepsAtPause);
    }

    [Fact]
    public void A_pause_opened_during_the_resume_campaign_outlasts_it()
    {
        // The request for a rating is first due after ten minutes of play.
        _game.Host.FrameTime = 0.1f;
        // 660 seconds passes the 600 at which the request falls due, and the coarse frame time
        // keeps the number of steps down.
        _game.Wait(660);
        _game.Click("Pause");
        _game.Click("Continue");
        _game.WaitUntil(() => !_game.IsUp<PausePanel>());
        // The button is submitted directly as soon as the old panel is gone, so the new pause
        // opens while what follows Continue is still under way.
        _game.Hud.PauseButton.OnSubmit();

        _game.Wait(3);
        Assert.Equal((true, 0), (_game.IsUp<PausePanel>(), _game.PuzzleClock));
    }

    [Fact]
    public void Settings_are_kept_and_their_links_lead_out()
    {
        _game.Click("Pause");
        _game.Click("Settings");
        var settings = _game.WaitFor<SettingsPanel>();
        Assert.False(settings.Vibration.IsActive);
        _game.Click(settings.MusicSwitch);
        _game.Click("Privacy");
        _game.Click("Terms");
        _game.Click("Share");

        var marketing = _game.Get<MarketingConfig>();
        // The addresses are compared in click order. Share adds none to the list; its result is
        // text on the clipboard.
        Assert.Equal([new Uri(marketing.PrivacyPolicy), new Uri(marketing.TermsOfUse)], _game.Host.Shell.OpenedUrls);
        Assert.NotEmpty(_game.Host.Shell.Clipboard);

        _game.Relaunch(greet: true);
        _game.Click("Settings");
        settings = _game.WaitFor<SettingsPanel>();
        // Sound was left alone and must still be on, so the saved switch for music has not been
        // applied to both.
        Assert.Equal((false, true), (settings.MusicSwitch.IsOn, settings.SoundSwitch.IsOn));
        Assert.Equal(AudioState.Muted, _game.Get<CommonProfile>().Music.Value);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "No browser opened the page. It is at https://example.com/policies/privacy-policy")]
    public void Policy_link_that_no_browser_opens_says_where_the_page_is(bool hasBrowser, string? notice)
    {
        _game.Host.Shell.HasBrowser = hasBrowser;
        _game.Click("Pause");
        _game.Click("Settings");
        _game.Click("Privacy");
        _game.Wait(0.5f);

        Assert.Equal(notice, _game.Notice);
    }
}
