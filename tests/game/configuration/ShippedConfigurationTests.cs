using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Zoradi.Tests.Game;

public sealed class ShippedConfigurationTests
{
    [Fact]
    public void Text_holds_every_property_of_every_entry_so_that_a_reset_restores_them_all()
    {
        using var game = TestGame.Launch();
        var shipped = Entries(game.Get<string>(ConfigService.InjectId));
        var bound = Entries(ConfigHelper.Serialize(game.Container.ResolveAll<ConfigEntry>(), Formatting.None));

        Assert.Equal(13, shipped.Count);
        Assert.Equal(bound.Select(entry => $"{entry}"), shipped.Select(entry => $"{entry}"));
    }

    [Fact]
    public void Gameplay_values_are_the_defaults()
    {
        using var game = TestGame.Launch();
        var waves = new WaveConfig { EnemySettings = [new()] };
        ConfigEntry[] defaults = [new MergesConfig(), new SessionConfig(), waves, new BonusCardsConfig()];
        ConfigEntry[] shipped =
            [game.Get<MergesConfig>(), game.Get<SessionConfig>(), game.Get<WaveConfig>(), game.Get<BonusCardsConfig>()];

        Assert.Equal(
            ConfigHelper.Serialize(defaults, Formatting.Indented),
            ConfigHelper.Serialize(shipped, Formatting.Indented));
    }

    [Fact]
    public void Every_milestone_has_a_token_and_a_rule_that_lets_it_be_sent()
    {
        using var game = TestGame.Launch();
        var config = game.Get<MarketingConfig>();
        var milestones = typeof(MarketingConfig).GetProperties()
            .Select(property => property.GetValue(config)).OfType<AdjustController.Event>().ToList();

        Assert.Equal(36, milestones.Select(milestone => milestone.GetToken()).OfType<string>().Distinct().Count());
        Assert.Equal(
            Enumerable.Range(1, 10).Select(step => ($"{step * 5}_day_deaths_count", step * 5)),
            milestones.Where(entry => !entry.Unique).Select(entry => (entry.Id, entry.DesiredValue)));
    }

    [Fact]
    public void Remote_values_reach_a_new_game()
    {
        const string Remote = """{ "daily_moves": "8", "enemy_settings": "[{ \"enemy_speed\": 2 }]" }""";
        using var game = TestGame.Resume(
            prepareFolder: folder => File.WriteAllText(Path.Combine(folder, "remote-config.json"), Remote));

        var row = Assert.Single(game.Get<WaveConfig>().EnemySettings);
        Assert.Equal((8, 2f, 3), (game.Moves, row.EnemySpeed, row.NextEnemyCount));
    }

    [Theory]
    [InlineData(new[] { 0, 10, 20 }, 9, 0)]
    [InlineData(new[] { 0, 10, 20 }, 10, 10)]
    [InlineData(new[] { 0, 10, 20 }, 25, 20)]
    [InlineData(new[] { 5, 10 }, 2, 5)]
    [InlineData(new int[0], 3, 0)]
    public void Night_takes_the_last_row_that_has_started(int[] startDays, int day, int expectedStart)
    {
        var rows = startDays.Select(start => new WaveConfig.EnemyStats { StartDay = start });
        var config = new WaveConfig { EnemySettings = [.. rows] };

        Assert.Equal(expectedStart, config.GetEnemySettings(day).StartDay);
    }

    [Theory]
    [InlineData(8, 16, 1)]
    [InlineData(8, 15, 0)]
    [InlineData(0, 16, 0)]
    [InlineData(-8, 16, 0)]
    public void Growth_increases_once_a_period_and_never_without_one(int period, int day, int increase)
    {
        var row = new WaveConfig.EnemyStats { IncreaseNextEnemyCountPeriod = period };

        Assert.Equal(increase, row.GetGrowthIncrease(day));
    }

    [Fact]
    public void Tutorial_board_lets_each_lesson_be_played_on_its_open_squares()
    {
        using var game = TestGame.Launch();
        var config = new MergesConfig { InitialValues = game.Get<TutorialConfig>().TutorialInitialValues };
        for (var seed = 0; seed < 200; seed++)
        {
            var rules = new MergesGame(config, seed, null);
            rules.InitializeGame();
            var merges = 0;
            rules.OnGameChanged += (_, _, step) => merges += step is MergeCellsStep ? 1 : 0;
            rules.NormalizeGrid(MergesAction.None);
            Assert.Equal(0, merges);

            Assert.True(Merges((1, 4), (0, 4)));
            Assert.False(Merges((1, 2), (2, 2)));
            Assert.True(Merges((2, 2), (3, 2)));
            Assert.True(Merges((3, 2), (4, 2)));
            Assert.Equal(new MergesCell(CellType.Chest, 1), rules.State[4, 0]);

            bool Merges((int, int) from, (int, int) to)
            {
                merges = 0;
                rules.SwapCells(from, to, 0, false);
                return merges > 0;
            }
        }
    }

    private static List<JToken> Entries(string text) =>
        [.. text.Split(ConfigHelper.Splitter, StringSplitOptions.TrimEntries).SkipLast(1).SelectMany(JArray.Parse)];
}
