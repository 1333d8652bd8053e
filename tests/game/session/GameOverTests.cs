/*
 * Checks what follows when the castle falls at night: a revive, a restart, an advert that is
 * skipped or cannot be shown, a pause over the end of the night, and a quit at the result. The
 * game is resumed with health 2 and no moves, so one PlayNight takes health to 0 and brings up
 * ResultPanel, where most tests click on. Two of them go through Revive, which accepts the
 * advert's card and waits for the castle to stand again. The relaunching tests compare the game
 * with what its saves hold.
 */
using Korvelin.Core;
using Korvelin.StandIns;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class GameOverTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no game is shared between them.
    /// The ballista has to stay at (0, 0): the pause test casts the piece on that square to
    /// ShootingCellObject.
    /// </summary>
    private readonly TestGame _game =
        TestGame.Resume(health: 2, day: 3, moves: 0, board: Boards.Quiet().With(0, 0, CellType.Ballista, level: 1));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_revive_rebuilds_the_castle_and_goes_on_with_the_next_day_once()
    {
        _game.PlayNight();
        // The lost night leaves the day at 3; it is the revive that moves it on to 4.
        Assert.Equal((0, 3, "22222 22"), (_game.Health, _game.Day, CastleTests.Looks(_game)));

        Revive();

        Assert.Equal((10, 4, 5, "00000 00"), (_game.Health, _game.Day, _game.Moves, CastleTests.Looks(_game)));
        // Health alone would not show that the castle is whole: fires still burning on its parts
        // or enemies left from the lost night would carry over into day 4.
        Assert.DoesNotContain(_game.FindAll<DestroyableObject>().SelectMany(part => part.Fires), fire => fire.IsActive);
        Assert.Empty(_game.FindAll<WaveEnemyObject>());

        // With quit: false the relaunch has no quit to save for it, so the spent moves are written
        // by hand first. Zero moves also puts the game back where it stood before the first night.
        _game.Session.Moves.Value = 0;
        _game.Session.Save();
        _game.Relaunch(quit: false);
        // A revived game has not ended, so it must not hold the reward that a restart hands out.
        Assert.False(_game.General.HasReward.HasReward || _game.Get<Profile.Chests>().HasAdditionalChest);
        _game.PlayNight();
        // The second loss comes after a relaunch, so the used revive must have been kept in the
        // saves and not just in memory.
        Assert.False(_game.WaitFor<ResultPanel>().ReviveButton.IsActiveAndEnabled);
    }

    [Fact]
    public void A_skipped_advert_leaves_only_a_restart_which_begins_anew_with_a_reward()
    {
        _game.PlayNight();
        _game.Click("Revive");
        // Closing the card instead of accepting it is what makes the advert count as skipped.
        _game.CloseCard();
        Assert.False(_game.WaitFor<ResultPanel>().ReviveButton.IsActiveAndEnabled);

        _game.WaitForNextModule(() => _game.Click("Restart"));

        Assert.Equal((10, 0, 5, "00000 00"), (_game.Health, _game.Day, _game.Moves, CastleTests.Looks(_game)));
        _game.WaitFor<RewardPanel>();
    }

    [Fact]
    public void Offline_the_revive_can_be_tried_again()
    {
        _game.PlayNight();
        // The connection goes after the night is over, so it is the revive's own request that
        // fails and brings ErrorPanel.
        _game.SetOnline(false);
        _game.Click("Revive");
        _game.WaitFor<ErrorPanel>();

        _game.SetOnline(true);
        _game.Click("Retry");
        _game.AcceptCard();

        // The wait is the check: health can reach 10 here only if the retried revive went through.
        _game.WaitUntil(() => _game.Health == 10);
    }

    [Fact]
    public void A_revive_whose_advert_is_put_off_ends_in_the_plain_result()
    {
        const string Campaigns = """
            { "Campaigns": { "gameRevive": { "Type": "Interstitial", "Screen": { "Type": "Popup", "Timeout": 60 } } } }
            """;
        // The campaign file is written while the game is closed, so that the next launch starts
        // with it.
        _game.Relaunch(whileClosed: () =>
            File.WriteAllText(Path.Combine(_game.DataDirectory, "Brannoch-GPS.json"), Campaigns));
        _game.PlayNight();
        var adverts = _game.Get<MediationStandIn>().Interstitial;
        adverts.Supply = AdSupply.NoFill;

        _game.Click("Revive");
        // The two-second limit matters: the plain result has to come soon after the failed
        // request, without waiting for an advert to turn up.
        _game.WaitUntil(() => _game.Shown<ResultPanel>() is { ReviveButton.IsActiveAndEnabled: false }, seconds: 2);

        // Adverts are available again and the card is accepted, but the result has already been
        // given. Health 0 and day 3 show that the late advert revives nothing.
        adverts.Supply = AdSupply.Plentiful;
        _game.AcceptCard();
        Assert.Equal((0, 3), (_game.Health, _game.Day));
        // An error without "No fill" in its message fails the test; an empty list passes.
        Assert.All(_game.TakeErrors(), error => Assert.Contains("No fill", error.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_night_that_ends_behind_a_pause_leaves_nothing_frozen()
    {
        var clock = _game.Get<TimeScaleController>().TimeScale;
        // The first explosion shows that the fight is under way, so the clock is stopped in the
        // middle of it and the night then ends at time scale 0.
        _game.WaitUntil(() => _game.Sounds.Contains(SoundType.Explosion), seconds: 60);
        clock.Value = 0;
        _game.PlayNight();
        clock.Value = 1;

        Revive();

        // A shooting piece has a TimeScale of its own, so setting the shared clock back to 1 does
        // not prove that the ballista runs again.
        Assert.Equal(1, ((ShootingCellObject)_game.Pieces[0, 0]).TimeScale);
        Assert.Empty(_game.FindAll<WaveEnemyObject>());
    }

    [Fact]
    public void A_restart_in_the_middle_of_the_night_leaves_nothing_of_it_behind()
    {
        _game.WaitUntil(() => _game.Get<BallistaHUD>().BallistaHudDragonQueue.Count > 0, seconds: 60);

        // The session is reset before the token finishes, so the next module begins from default
        // values and not from the running night.
        _game.Session.SetCustomDefaultValues();
        _game.WaitForNextModule(() => _game.Get<PuzzleToken>().Finish(PuzzleToken.Kind.Restart));
        // Gives anything left over from the old night time to act before health, day and music are
        // checked.
        _game.Wait(2);

        Assert.Equal((10, 0, false), (_game.Health, _game.Day, _game.IsNight));
        Assert.Equal(0, _game.Get<AudioManager>().Groups[MixerGroup.BaseNightMusicTheme].Gain);
    }

    [Fact]
    public void Quitting_at_the_result_while_a_rating_is_up_asks_for_nothing_and_saves_nothing_on_the_way_out()
    {
        _game.Relaunch(whileClosed: () =>
            File.WriteAllText(Path.Combine(_game.DataDirectory, "Brannoch-GPS.json"), """{ "RatingAfter": 0 }"""));
        _game.Get<CommonProfile>().RateUsAsked.Value = true;
        _game.PlayNight();
        _game.WaitFor<ResultPanel>();
        // The request is not awaited, because the test never answers the popup; it waits for
        // RatePopup to show instead.
        _game.Get<BrannochService>().RequestCampaign(BrannochEvents.GameResume).Forget();
        _game.WaitUntil(() => _game.Shown<Popup>() is { Owner.Name: "RatePopup" });

        // The quit saves; then the scenes go, closing both popups with the results that nobody chose.
        _game.Host.Engine.Lifecycle.Quit();
        // Counted after the quit, whose own save is expected. What the closing scenes add later is
        // what the comparison catches.
        var calls = _game.OutsideCalls().Count;
        string[] sections = ["Common", "Session", "General", "Chests", "Inventory", "Tutorial"];
        var saves = sections.Select(section => File.ReadAllText(_game.SavePath(section))).ToList();
        _game.Relaunch(quit: false, whileClosed: () =>
        {
            Assert.Equal(calls, _game.OutsideCalls().Count);
            Assert.Equal(saves, sections.Select(section => File.ReadAllText(_game.SavePath(section))));
        });

        // The lost game's rewards were kept before the popup came, and a new game begins with them.
        Assert.Equal((10, 0, 5), (_game.Health, _game.Day, _game.Moves));
        _game.WaitFor<RewardPanel>();
    }

    /// <summary>
    /// Needs a lost night with the result showing. Health is 0 until the revive takes effect, so
    /// the wait for more than 0 keeps callers from reading the fallen castle.
    /// </summary>
    private void Revive()
    {
        _game.Click("Revive");
        _game.AcceptCard();
        _game.WaitUntil(() => _game.Health > 0);
        _game.Settle();
    }
}
