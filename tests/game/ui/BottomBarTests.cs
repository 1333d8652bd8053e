/*
 * Checks which bar stands at the bottom of the screen as day turns to night and back, and that the
 * bag and fast forward work with those changes. The tests start by day with health to spare, bring
 * on the night through the harness or the wave itself, play it out, and compare the name of the
 * bar that is up.
 */
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class BottomBarTests : IDisposable
{
    private readonly TestGame _game = TestGame.Resume(health: 50, day: 1, board: Boards.Quiet());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With null the bag stays shut; the other rows let dusk fall 0, 8 or 60 frames after the click
    /// that opens it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(60)]
    public void The_night_bar_takes_over_at_dusk_and_the_boosters_return_at_dawn(int? framesAfterOpeningTheBag)
    {
        _game.WaitFor<BoostersHudPanel>();
        if (framesAfterOpeningTheBag is { } frames)
        {
            _game.Click("Bag");
            _game.Step(frames);
        }

        _game.FastForwardANight();
        _game.Wait(1);
        Assert.Equal(nameof(NightHudPanel), _game.Bars);

        _game.PlayNight();
        _game.Wait(1);
        Assert.Equal(nameof(BoostersHudPanel), _game.Bars);
    }

    [Fact]
    public void The_boosters_return_after_a_night_that_was_over_before_they_had_left()
    {
        _game.WaitFor<BoostersHudPanel>();
        // With no enemies to start with and none added, the wave is over almost as soon as it
        // begins, while the booster bar is still on its way out.
        foreach (var stats in _game.Get<WaveConfig>().EnemySettings)
            (stats.NextEnemyCount, stats.IncreaseNextEnemyCountValue) = (0, 0);
        _game.Get<WaveConfig>().StartEnemyCount = 0;

        _game.Wave.VisualizeWave();
        _game.WaitUntil(() => !_game.IsNight, seconds: 0.2f);
        _game.Wait(1);

        Assert.Equal(nameof(BoostersHudPanel), _game.Bars);
        _game.Click("Bag");
        _game.WaitFor<InventoryPanel>();
    }

    [Fact]
    public void Fast_forward_works_once_a_night_and_ends_with_it()
    {
        // The second night shows that the first one's use of fast forward was reset.
        for (var night = 1; night <= 2; night++)
        {
            _game.Sounds.Clear();
            _game.FastForwardANight();
            // The effect is fetched while the night bar is up, because it is checked again after
            // that bar has given way to the boosters.
            var streaks = _game.Find<NightHudPanel>()!.RewindEffect;
            _game.Click("FastForward");
            Assert.Single(_game.Sounds, SoundType.ClickLittle);
            Assert.True(_game.Wave.AccelerationNight && streaks.IsActive);

            _game.PlayNight();
            _game.Wait(1);
            Assert.Equal((1, false, false), (Time.Scale, _game.Wave.AccelerationNight, streaks.IsActive));
        }
    }

    [Fact]
    public void A_double_click_on_the_bag_while_it_is_still_leaving_opens_it_once()
    {
        var bar = _game.WaitFor<BoostersHudPanel>();
        var bag = _game.OpenBag();
        _game.PullHandle(bag);
        _game.WaitFor<BoostersHudPanel>();
        Assert.True(_game.IsUp<InventoryPanel>());

        // The bag is still closing here though the bar is back. A second opening would outlast the
        // single CloseBag below and keep the boosters from returning.
        _game.Click(bar.Inventory);
        _game.Click(bar.Inventory);
        _game.Wait(1);
        _game.CloseBag(bag);
        _game.Wait(1);

        Assert.Equal(nameof(BoostersHudPanel), _game.Bars);
    }
}
