/*
 * Plays the game from a staged profile through dusk, night and dawn, and checks the day, moves,
 * health and popups that come out. Resume sets the start. A test reaches dusk either with no moves
 * left or by dragging away the last one, and PlayNight then carries the game through the night.
 * Config that a night depends on is changed before that night begins, in the prepare callback or
 * on the running game. Tests that care about saving relaunch and read the profile again. Quiet
 * boards put up no defence, so the health lost equals the number of dragons.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class DayLoopTests
{
    [Fact]
    public void The_last_move_brings_a_night_of_five_strikes_and_dawn_a_new_day_that_is_saved()
    {
        using var game = TestGame.Resume(moves: 1, board: Boards.Quiet());
        game.Drag((0, 6), Direction.Left);
        game.Settle();
        // Dusk takes longer than this after the board has settled, so the night must not have
        // begun yet.
        game.Wait(1.3f);
        Assert.False(game.IsNight);

        game.PlayNight();

        Assert.Equal(5, game.Sounds.Count(sound => sound == SoundType.BallistaBigShoot));
        Assert.Empty(game.Session.RecordedStates);
        // Relaunched without quitting, so the values below must have been saved by the dawn
        // itself. The five strikes have taken health from 10 to 5.
        game.Relaunch(quit: false);
        Assert.Equal((1, 5, 5, 0), (game.Day, game.Moves, game.Health, game.Session.CastleHealth.Value));
    }

    [Fact]
    public void Dusk_waits_behind_a_pause_and_is_called_off_by_new_moves()
    {
        using var game = TestGame.Resume(moves: 0, board: Boards.Quiet());
        var clock = game.Get<TimeScaleController>().TimeScale;
        game.Settle();
        clock.Value = 0;
        // Long enough for dusk to pass if it ignored the paused clock.
        game.Wait(3);
        Assert.False(game.IsNight);

        clock.Value = 1;
        // The move arrives while dusk is still pending, so the next 3 seconds at normal speed must
        // not end in a night either.
        game.Session.AddBooster(OfferType.Moves, 1, OfferSourceType.GameFinish);
        game.Wait(3);
        Assert.False(game.IsNight);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.45f)]
    public void A_piece_placed_at_dusk_is_there_to_defend(float secondsIntoDusk)
    {
        using var game = TestGame.Resume(day: 1, moves: 1, board: Boards.Quiet());
        game.Drag((0, 6), Direction.Left);
        game.Settle();
        // One case is just after dusk begins and the other near its end, so the defenders can't be
        // settled when dusk starts.
        game.Wait(secondsIntoDusk);
        WaveState? night = null;
        // Subscribed before the night begins. If the event never came, night would stay null and
        // the assertion would throw.
        game.Wave.OnVisualizationFinished += state => night = state;

        game.Get<MergesGame>().ReplaceCell((2, 3), CellType.Cannon, level: 4);
        game.PlayNight();

        Assert.Contains(night!.Defenders, defender => defender is CannonDefender { Coord: (2, 3) });
        Assert.Equal(2, game.Day);
    }

    [Theory]
    [InlineData(40, 9, true)]
    [InlineData(10, 1, false)]
    public void Neither_the_frame_rate_nor_fast_forward_changes_a_night(int health, int day, bool isDefended)
    {
        // Each call plays its own game from the same start. The result joins the health left, the
        // look of the castle and the ids of the dead dragons in the order they fell, so a change
        // in order counts as a difference.
        string Outcome(float frameTime, float speed)
        {
            var board = isDefended
                ? Boards.WithTowerAt(1, 2, level: 2).With(3, 4, CellType.Cannon, 1).With(3, 1, CellType.Wall, 2)
                : Boards.Quiet();
            using var game = TestGame.Resume(health, day, moves: 0, board: board);
            List<int> removed = [];
            game.Wave.OnStepVisualizationFinished += state =>
                removed.AddRange(state.DeadEnemies.Select(dragon => dragon.Id));
            // The frame time and speed change only once night has come, so dusk runs alike in all
            // the games.
            game.WaitForNight();
            (game.Host.FrameTime, Time.Scale) = (frameTime, speed);
            game.PlayNight();
            // The castle must have been hit and must have survived. Otherwise the outcomes could
            // be equal without showing anything.
            Assert.InRange(game.Health, 1, health - 1);
            return $"{game.Health} {CastleTests.Looks(game)}: {string.Join(' ', removed)}";
        }

        var usual = Outcome(1 / 60f, speed: 1);

        // Frame time multiplied by speed gives steps of about 0.017 seconds for the usual game,
        // 0.077 for the slow one and 0.028 for the fast-forwarded one.
        Assert.Equal([usual, usual], [Outcome(1 / 13f, speed: 1), Outcome(1 / 144f, speed: 4)]);
    }

    [Fact]
    public void A_pause_holds_dragons_and_shots_still_and_afterwards_all_go_back_to_their_pools()
    {
        using var game = TestGame.Resume(day: 9, moves: 0, board: Nights.FullOfShooters(level: 2));
        var clock = game.Get<TimeScaleController>().TimeScale;
        // At least four bullets must be flying, or the pause would have little to hold still.
        game.WaitUntil(() => game.FindAll<WaveBullet>().Count() > 3);

        clock.Value = 0;
        game.Wait(0.5f);
        var held = InTheAir();
        game.Wait(1);
        Assert.Equal(held, InTheAir());

        clock.Value = 1;
        game.PlayNight();
        game.Wait(2);
        Assert.Empty(InTheAir());
        Assert.All(game.Pieces, piece => Assert.Null(piece.CellsParts[0].Material));

        // Gives positions and not objects, so equal lists mean that nothing moved, appeared or
        // went away during the pause.
        List<Vector3> InTheAir() => game.FindAll<Component>()
            .Where(it => it is WaveBullet or WaveEnemyObject)
            .Select(it => it.Transform.Position)
            .ToList();
    }

    [Fact]
    public void A_boss_keeps_the_column_it_was_announced_in_and_is_celebrated_once()
    {
        var board = Nights.FullOfShooters(level: 3).With(0, 6, CellType.Wall);
        using var game = TestGame.Resume(day: 15, moves: 1, board: board);
        // Noted before the relaunch, so the marker and the boss are checked against the column
        // that was saved.
        var column = game.Session.BossLine;
        game.Relaunch();
        var marker = game.Get<BossIndicator>();
        game.WaitFor<BossPanel>();
        game.Wait(4);
        Assert.Null(game.Shown<BossPanel>());
        // Columns are one unit apart with column 2 at x = 0, so a boss in column 0 has its marker
        // at -2.
        Assert.Equal((true, column - 2f), (marker.Arrow.Owner.IsActive, marker.Arrow.Position.X));
        List<int> celebrated = [];
        // Keeps the argument of each call, so the single 1 below shows both which boss died and
        // that it was told once.
        game.Get<SessionController>().OnBossDie += celebrated.Add;

        game.Drag((0, 6), Direction.Left);
        game.WaitUntil(() => game.Find<WaveEnemyMotherDragon>() is not null);
        Assert.False(marker.Arrow.Owner.IsActive);
        Assert.Equal(column - 2, game.Find<WaveEnemyMotherDragon>()!.To.X, tolerance: 0.25);
        game.PlayNight();

        Assert.Equal([1], celebrated);
        // The boss line is back at -1, the value that a new profile has.
        Assert.Equal((16, 10, -1, true), (game.Day, game.Health, game.Session.BossLine, game.General.FirstBoss));
    }

    [Fact]
    public void A_missing_sound_does_not_hold_the_night_up()
    {
        using var game = TestGame.Resume(day: 1, moves: 0, board: Boards.Quiet());
        game.Get<AudioManager>().NightDragonLittle = [SoundType.None];

        game.PlayNight();

        // The missing sound is reported exactly once, and the day still moves on from 1 to 2.
        Assert.Single(game.TakeErrors());
        Assert.Equal(2, game.Day);
    }

    [Theory]
    [InlineData(null, 0, 5)]
    [InlineData(0, 8, 29)]
    [InlineData(-2, 8, 29)]
    public void A_night_comes_with_no_wave_table_and_with_a_growth_that_never_grows(
        int? growthPeriod, int day, int dragons)
    {
        // Null stands for an empty table, while 0 and -2 go in as the growth period. Health of 50
        // outlasts the 29 dragons, which leaves 21.
        using var game = TestGame.Resume(health: 50, day: day, moves: 0, board: Boards.Quiet(), prepare: game =>
            game.Get<WaveConfig>().EnemySettings =
                growthPeriod is { } period ? [new() { IncreaseNextEnemyCountPeriod = period }] : []);
        game.PlayNight();

        // Nothing on the board defends, so each dragon strikes the castle.
        Assert.Equal((day + 1, 50 - dragons), (game.Day, game.Health));
    }

    [Fact]
    public void The_latest_day_dawns_again_and_the_game_goes_on()
    {
        const int LatestDay = Profile.Session.LatestDay;
        // With no growth, even this day brings only five dragons, which take health from 50 to 45.
        // The day must then stay where it is instead of counting past the limit.
        using var game = TestGame.Resume(health: 50, day: LatestDay, moves: 0, board: Boards.Quiet(), prepare: game =>
            game.Get<WaveConfig>().EnemySettings = [new() { NextEnemyCount = 0, IncreaseNextEnemyCountPeriod = 0 }]);
        game.PlayNight();
        game.Relaunch();

        Assert.Equal((LatestDay, 45, 5), (game.Day, game.Health, game.Moves));
    }

    [Fact]
    public void A_night_that_fails_is_logged_and_ends_in_a_new_day()
    {
        using var game = TestGame.Resume(day: 3, moves: 0, board: Boards.Quiet());
        game.Get<WaveConfig>().BossSpawn = [0, 1, 2, 3];

        game.PlayNight();

        Assert.Single(game.TakeErrors());
        // The failed night does no harm to health, yet the day goes from 3 to 4, the moves are
        // refilled to 5 and the night is over.
        Assert.Equal((4, 5, 10, false), (game.Day, game.Moves, game.Health, game.IsNight));
    }

    [Fact]
    public void Levels_beyond_the_tables_and_a_step_rate_of_zero_are_kept_and_can_be_played()
    {
        var board = Boards.Quiet().With(0, 0, CellType.Chest, level: 6).With(2, 2, CellType.Wall, level: 6);
        // The result of With is dropped, so this counts on it changing the board in place. Three
        // cannons leave a gap in row 6, and the one at (2, 5) is dragged into it below.
        foreach (var (x, y) in new[] { (0, 6), (1, 6), (2, 5), (3, 6) })
            board.With(x, y, CellType.Cannon, level: 5);
        using var game = TestGame.Resume(day: 1, moves: 1, board: board, prepare: game =>
        {
            (game.Get<MergesConfig>().MaxCellLevel, game.Get<WaveConfig>().StepsPerSecond) = (10, 0);
            // Saved on the device so that the relaunch reads the changed limits back instead of
            // the usual ones.
            game.Get<ConfigService>().SaveCurrentConfigOnDevice();
        });
        game.Relaunch();

        game.Drag((2, 5), Direction.Top);
        game.Tap((0, 0));
        game.Settle();
        Assert.Equal((30 + 432, 100), (game.Moves, game.General.Experience.Value));

        // Started by hand because 462 moves are left, and dusk comes only when none are.
        game.Wave.VisualizeWave();
        game.PlayNight();
        Assert.Equal(2, game.Day);
        Assert.Contains(SoundType.CannonShoot1, game.Sounds);
    }

    [Fact]
    public void An_offer_holds_the_night_back_even_when_dusk_takes_no_time()
    {
        using var game = TestGame.Resume(day: 1, moves: 1, board: Boards.Quiet());
        // Without a delay the night could begin at once after the last move, so only the open
        // offer can be what holds it back.
        game.Get<SessionConfig>().NightDelay = 0;
        game.Drag((0, 6), Direction.Left);
        game.Hud.GetMovesByInApp();

        game.Wait(3);

        // No moves have been granted yet, so the night isn't being held off by new ones.
        Assert.Equal((0, false), (game.Moves, game.IsNight));
    }

    [Theory]
    [InlineData(9, 11, 12, 5)]
    [InlineData(10, 10, 10, 10)]
    public void Every_fifth_dawn_has_one_gift_of_what_is_needed(int health, int leastHealth, int mostHealth, int moves)
    {
        // With health 9 the gift is health and the moves stay at the daily 5. With health 10 it is
        // 5 moves, which makes 10, and health must not change.
        using var game = TestGame.Resume(health, day: 5, moves: 0, board: Nights.FullOfShooters(level: 4));
        game.PlayNight();
        var popup = game.WaitFor<SunrisePanel>();
        Assert.Equal("6", popup.SurvivedDays.Text);

        popup.ClaimButton.OnSubmit();
        // The second press must not grant the gift again. With health 10 that would show as 15
        // moves.
        popup.ClaimButton.OnSubmit();
        game.Wait(1);
        // Relaunched without quitting, so the claimed gift must already have been saved.
        game.Relaunch(quit: false);

        Assert.InRange(game.Health, leastHealth, mostHealth);
        Assert.Equal(moves, game.Moves);
    }

    [Fact]
    public void The_dawn_lights_the_counter_of_its_gift_glows_and_is_felt_as_the_gift_lands()
    {
        using var game = TestGame.Resume(health: 20, day: 5, moves: 0, board: Nights.FullOfShooters(level: 4));
        game.Get<VibrationService>().Enabled = true;
        game.PlayNight();
        var popup = game.WaitFor<SunrisePanel>();
        // Both texts share this material, so its glow can be followed once for the two of them.
        var light = popup.SurvivedDays.Material!;
        Assert.Same(light, popup.RewardText.Material);
        Assert.True(popup.SurvivedDays.Glow.Radius > 0 && popup.RewardText.Glow.Radius > 0);
        Assert.Equal(
            [OfferType.Moves],
            popup.OfferInfos.Where(offer => offer.Window!.IsActiveInHierarchy).Select(offer => offer.OfferType));

        HashSet<float> brightness = [];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Rounded to tenths so that tiny changes don't count as movement.
            brightness.Add(MathF.Round(light.GlowPower, 1));
        }

        Assert.True(brightness.Count > 2, "The glow stands still");
        Assert.All(brightness, power => Assert.InRange(power, 0.1f, 1));

        // Calls made before the click are skipped, so only the haptics from the press to the
        // landing are compared, in their order.
        var before = game.OutsideCalls().Count;
        game.Click(popup.ClaimButton);
        game.WaitUntil(() => game.Sounds.Contains(SoundType.AddSound1));
        var felt = game.OutsideCalls().Skip(before).Where(call => (string?)call["sdk"] == "haptics")
            .Select(call => call["args"]!["effect"]!.ToObject<NativeHaptic>());
        Assert.Equal([NativeHaptic.LightImpact, NativeHaptic.MediumImpact], felt);
    }

    [Fact]
    public void The_dawn_gift_is_seen_to_land_on_its_counter_before_the_popup_goes()
    {
        using var game = TestGame.Resume(health: 9, day: 5, moves: 0, board: Nights.FullOfShooters(level: 4));
        game.PlayNight();
        var popup = game.WaitFor<SunrisePanel>();
        game.WaitUntil(() => popup.State.CurrentValue == Panel.PanelState.Show);
        var (gift, counter, before) = (popup.TargetMoveUI.MovingObject, game.Hud.HealthTarget, game.Hud.Health.Text);
        // The whole way from the offer's picture to the counter. The checks below are fractions of
        // it, so they don't depend on the layout.
        var way = Vector3.Distance(popup.OfferImages[0].Transform.Position, counter.Position);

        game.Click(popup.ClaimButton);
        game.Wait(0.15f);
        Assert.Equal(Panel.PanelState.Show, popup.State.CurrentValue);
        Assert.True(gift.Owner.IsActiveInHierarchy, "The gift is not on its way");
        // Between a tenth and nine tenths of the way is left, so the gift has set off and hasn't
        // arrived.
        Assert.InRange(Vector3.Distance(gift.Position, counter.Position), 0.1f * way, 0.9f * way);

        game.WaitUntil(() => popup.State.CurrentValue != Panel.PanelState.Show);
        // By the time the popup starts to go, the gift must be within 2% of the way from the
        // counter and within 5% of its drawn width.
        Assert.InRange(Vector3.Distance(gift.Position, counter.Position), 0, 0.02f * way);
        var size = counter.Width * counter.WorldScale.X;
        Assert.InRange(gift.Width * gift.WorldScale.X, 0.95f * size, 1.05f * size);
        Assert.Contains(SoundType.AddSound1, game.Sounds);
        // The counter still shows the old health after the landing. It has to be right only once
        // the popup is gone.
        Assert.Equal(before, game.Hud.Health.Text);

        game.WaitUntil(() => !game.IsUp<SunrisePanel>());
        Assert.Equal($"{game.Health}", game.Hud.Health.Text);
    }

    [Fact]
    public void A_scene_that_closes_while_the_dawn_gift_flies_keeps_the_gift_and_hears_no_landing()
    {
        using var game = TestGame.Resume(health: 20, day: 5, moves: 0, board: Nights.FullOfShooters(level: 4));
        game.PlayNight();
        var popup = game.WaitFor<SunrisePanel>();
        game.Click(popup.ClaimButton);
        game.Wait(0.1f);

        // Taken while the gift is in flight. Closing the scene must neither play the landing sound
        // afterwards nor change the number of moves.
        var (heard, granted) = (game.Sounds.Count, game.Moves);
        game.WaitForNextModule(() => game.Get<PuzzleToken>().Finish(PuzzleToken.Kind.Home));
        game.Wait(1);

        Assert.DoesNotContain(SoundType.AddSound1, game.Sounds.Skip(heard));
        Assert.Equal(granted, game.Moves);
    }
}
