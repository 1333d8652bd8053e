/*
 * Checks the way from launch to the puzzle and what has to be ready along it: consent, services,
 * sounds, texts and haptics, and the loop that plays the puzzle again after a result. Tests of the
 * first start use Launch and meet the consent panel; the rest use Resume and begin from a prepared
 * game. Several of them start the game again to show what comes back from the saves and what is
 * built anew.
 */
using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Game;

public sealed class StartUpTests
{
    [Fact]
    public void First_launch_leads_through_the_consent_to_the_puzzle_and_later_ones_go_straight_there()
    {
        using var game = TestGame.Launch();
        game.WaitFor<GdprPanel>();
        game.ClickMainButton();
        game.WaitForPuzzle();

        Assert.Equal(nameof(PuzzleToken), game.Get<IModuleHistory>().CurrentModule);
        Assert.All(game.Container.ResolveAll<Service>(), service => Assert.Equal(ServiceState.Ready, service.State));
        var firstWindow = game.General.LastDeathReset;
        // The window's start is taken from the clock during launch, so a tolerance covers the time
        // the start itself took.
        Assert.Equal(Time.UtcNow, firstWindow, TimeSpan.FromSeconds(30));

        game.General.DeathCount = game.General.DeathForLastDay.Value = 2;
        // Three days pass while the game is closed. The window's start and the count of 2 must
        // both survive, so launching late does not reset them by itself.
        game.Relaunch(whileClosed: () => game.Host.Clock.Advance(TimeSpan.FromDays(3)));
        Assert.Equal((firstWindow, 2), (game.General.LastDeathReset, game.General.DeathForLastDay.Value));
    }

    [Fact]
    public void A_player_who_declines_the_consent_plays_and_is_asked_again_at_the_next_launch()
    {
        using var game = TestGame.Launch();
        game.WaitFor<GdprPanel>();
        game.Click("Decline");
        game.WaitForPuzzle();
        Assert.Equal(GdprState.Declined, game.Get<CommonProfile>().Gdpr.Value);

        game.Restart();

        // The stored refusal does not count as an answer for good: the panel has to appear
        // although Gdpr was saved as Declined.
        Assert.NotNull(game.WaitFor<GdprPanel>());
    }

    [Fact]
    public void Consent_links_to_the_configured_policies()
    {
        using var game = TestGame.Launch();
        game.WaitForProfile();
        // The links are replaced once the profile is loaded and before the panel is awaited, since
        // a panel already open could hold the earlier ones. The expected order is terms first,
        // then privacy.
        var marketing = game.Get<MarketingConfig>();
        (marketing.TermsOfUse, marketing.PrivacyPolicy) = ("https://a.example/terms", "https://a.example/privacy");

        Assert.Equal([marketing.TermsOfUse, marketing.PrivacyPolicy], game.WaitFor<GdprPanel>().Text.Links);
    }

    [Fact]
    public void Every_result_plays_the_puzzle_again_with_a_new_token()
    {
        using var game = TestGame.Resume();
        // Goes through the enum itself, so a newly added kind is tested without a change here.
        foreach (var result in Enum.GetValues<PuzzleToken.Kind>())
        {
            // Fetched again on each round, because the token of the round before is already
            // finished.
            var token = game.Get<PuzzleToken>();
            game.WaitForNextModule(() => token.Finish(result));

            Assert.NotSame(token, game.Get<PuzzleToken>());
            // Exactly two scenes may be loaded; a puzzle scene left from an earlier round would
            // show up as a third.
            Assert.Equal(["Starter", "Puzzle"], game.Host.Engine.Scenes.Loaded.Select(scene => scene.Name));
        }
    }

    [Fact]
    public void Reloading_the_start_scene_starts_a_whole_new_application_from_the_saves()
    {
        using var game = TestGame.Resume(day: 6);
        var session = game.Session;
        game.WaitForReload(() => game.Host.Engine.Scenes.Restart(ZoradiGame.StarterScene));

        // A different session object with the same day 6 shows that the state was read from the
        // saves and not carried over in memory.
        Assert.NotSame(session, game.Session);
        Assert.Equal(6, game.Day);
        Assert.Contains(SoundType.Gameplay, game.Sounds);
    }

    [Fact]
    public void Unknown_result_ends_the_loop_with_an_error()
    {
        using var game = TestGame.Resume();
        // The cast makes a value that the loop has no case for. The loop must report it once and
        // close the puzzle scene instead of playing on.
        game.Get<PuzzleToken>().Finish((PuzzleToken.Kind)7);
        game.Wait(2);

        Assert.Contains("Unexpected Kind result: 7", Assert.Single(game.TakeErrors()).ToString());
        Assert.Null(game.Host.Engine.Scenes.Find(ZoradiGame.PuzzleScene));
    }

    [Theory]
    [InlineData(AudioState.Enabled, false)]
    [InlineData(AudioState.Muted, true)]
    public void Splash_jingle_follows_the_music_switch(AudioState music, bool isMuted)
    {
        using var game = TestGame.Resume();
        // The switch is changed in the save file while the game is closed, so the splash has to
        // follow the stored value from the very start.
        game.Restart(whileClosed: () => game.EditSave("Common", save => save["Music"]!["Value"] = (int)music));
        List<bool> mutedWhenPlayed = [];
        // Subscribed after the restart, so that it listens to the running game's mixer. Mute is
        // noted at the moment of playing, so a later change cannot alter the result.
        AudioSystem.Current.Mixer.Played += (_, player) => mutedWhenPlayed.Add(player.Mute);
        game.WaitUntil(() => game.Find<ZoradIplashScreen>() is not null);

        // Comparing whole lists also proves that just one sound had been played by then.
        Assert.Equal([isMuted], mutedWhenPlayed);
    }

    [Fact]
    public void Every_sound_has_its_clip_before_the_first_scene_opens()
    {
        using var game = TestGame.Launch();
        game.WaitForProfile();
        var audio = game.Get<AudioManager>();

        // Makes sure that the clips are checked early enough: with the puzzle scene already open,
        // the test would prove nothing about the order.
        Assert.Null(game.Host.Engine.Scenes.Find(ZoradiGame.PuzzleScene));
        // None stands for no sound and is left out. A null clip makes the comparison false, so a
        // missing clip and an empty one fail alike.
        Assert.All(
            Enum.GetValues<SoundType>().Except([SoundType.None]),
            sound => Assert.True(audio.GetAudioClip(sound)?.Length > 0, $"{sound} has no clip"));
    }

    [Fact]
    public void Impacts_are_made_gentle_once_and_other_haptics_are_left_alone()
    {
        using var game = TestGame.Resume();
        var impacts = game.Get<IHaptics>().Impacts;
        // Setting a haptic that is not an impact must neither add an entry nor change the three
        // impacts again.
        game.Get<VibrationController>().SetVibrationIntensity(HapticType.Success);

        Assert.Equal(
            [
                (NativeHaptic.LightImpact, (5L, 10)), (NativeHaptic.MediumImpact, (10L, 30)),
                (NativeHaptic.HeavyImpact, (20L, 60)),
            ],
            impacts.Select(impact => (impact.Key, impact.Value)).Order());
    }

    [Fact]
    public void Localizer_announces_every_request_and_shows_a_missing_key_as_itself()
    {
        using var game = TestGame.Resume();
        var localizer = game.Get<Localizer>();
        var requests = 0;
        localizer.OnTranslate += () => requests++;

        // The mode 4 is undefined and must be refused before anything is imported; otherwise the
        // key "missing" would translate to "Found" below.
        Assert.Throws<ArgumentOutOfRangeException>(
            "mode", () => localizer.ImportCsv("Key,English\nmissing,Found", (SpreadSheetUpdateMode)4, ','));
        Assert.Equal("missing", localizer.Translate("missing"));
        Assert.Equal("Night is falling", localizer.Translate("local.evening.title.merrowind"));
        // Two Translate calls make two announcements, so the key without a translation counts as
        // well.
        Assert.Equal(2, requests);
    }
}
