/*
 * Checks the configuration that ships with the game, both through a launched TestGame and through
 * config objects built by hand. The launched tests compare the entries in the game's container
 * with the shipped text or with fresh defaults, so a gameplay default changed in code must be
 * changed in that text too. The others pin down how text is read over defaults, how cards and
 * enemy rows are looked up, and that the tutorial board plays as its lessons need.
 */
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;

namespace Zoradi.Tests.Game;

public sealed class ShippedConfigurationTests
{
    [Fact]
    public void Text_holds_every_property_of_every_entry_so_that_a_reset_restores_them_all()
    {
        using var game = TestGame.Launch();
        var shipped = Entries(game.Get<string>(ConfigService.InjectId));
        // Both sides end as JSON tokens compared by their text, so a property that is missing, out
        // of order or different in value fails. The shipped text has to follow the container's
        // order of entries.
        var bound = Entries(ConfigHelper.Serialize(game.Container.ResolveAll<ConfigEntry>(), Formatting.None));

        // Pins the number too, since the comparison below would also pass if an entry were missing
        // from both sides.
        Assert.Equal(13, shipped.Count);
        Assert.Equal(bound.Select(entry => $"{entry}"), shipped.Select(entry => $"{entry}"));
    }

    [Fact]
    public void Gameplay_values_are_the_defaults()
    {
        using var game = TestGame.Launch();
        // The shipped waves hold one row of default values, so the default is given such a row for
        // the two texts to agree.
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

        // OfType drops null tokens and Distinct folds equal ones, so a milestone that loses its
        // token or shares another's brings the count below 36.
        Assert.Equal(36, milestones.Select(milestone => milestone.GetToken()).OfType<string>().Distinct().Count());
        // The milestones that are not unique are the ten for deaths: step 3 expects the id
        // 15_day_deaths_count with the desired value 15.
        Assert.Equal(
            Enumerable.Range(1, 10).Select(step => ($"{step * 5}_day_deaths_count", step * 5)),
            milestones.Where(entry => !entry.Unique).Select(entry => (entry.Id, entry.DesiredValue)));
    }

    [Fact]
    public void Remote_values_reach_a_new_game()
    {
        const string Remote = """{ "daily_moves": 8, "enemy_settings": [{ "enemy_speed": 2 }] }""";
        using var game = TestGame.Resume(
            prepareFolder: folder => File.WriteAllText(Path.Combine(folder, "remote-config.json"), Remote));

        var row = Assert.Single(game.Get<WaveConfig>().EnemySettings);
        // 8 and 2 come from the remote text. It says nothing of NextEnemyCount, so 3 shows that a
        // row in a remote list still starts from defaults.
        Assert.Equal((8, 2f, 3), (game.Moves, row.EnemySpeed, row.NextEnemyCount));
    }

    [Fact]
    public void Text_that_names_a_few_values_keeps_the_other_defaults_and_replaces_whole_lists()
    {
        const string Text = """
            [
              { "$type": "Quennet.Zoradi.Configs.SessionConfig, Quennet.Zoradi",
                "DailyMoves": 7, "MovesForActivateChest": [3] },
              { "$type": "Quennet.Zoradi.Configs.TutorialConfig, Quennet.Zoradi",
                "MascotMessageAutoChangeTime": 6, "ChestActivateCell": [null] },
              { "$type": "Quennet.Zoradi.Configs.WaveConfig, Quennet.Zoradi", "BossSpawn": [10, 20, 40] }
            ]
            #######################################################
            """;
        var entries = ConfigHelper.Deserialize(
            Text, new TypeCatalog(typeof(SessionConfig), typeof(TutorialConfig), typeof(WaveConfig)));
        var session = entries.OfType<SessionConfig>().Single();
        var tutorial = entries.OfType<TutorialConfig>().Single();
        var wave = entries.OfType<WaveConfig>().Single();

        Assert.Equal((7, 5, 10), (session.DailyMoves, session.DefaultUndoBoosters, session.DefaultHealth));
        Assert.Equal([3], session.MovesForActivateChest);
        Assert.Equal(6, tutorial.MascotMessageAutoChangeTime);
        Assert.Equal([null], tutorial.ChestActivateCell);
        Assert.Equal(new TutorialConfig().FirstUnlockedCells, tutorial.FirstUnlockedCells);
        Assert.Equal([10, 20, 40], wave.BossSpawn);
        Assert.Equal([15, 50, 100], wave.BossHealth);
    }

    [Fact]
    public void Card_is_found_by_its_id_among_the_game_cards_first()
    {
        var config = new BonusCardsConfig();
        // A second card with id 7 goes to the end of the list. The look-up below still returns
        // GoldFromGameModifier with 3, so the earlier card wins.
        config.GameBonusCards.Add(new((7, BonusCardType.DecreaseEnemySpeed), 1));
        KeyValuePair<(int Id, BonusCardType Type), ushort> game = default;
        KeyValuePair<(int Id, BonusCardType Type), (CellType Type, ushort Value)> tower = default;

        Assert.True(config.TryGetGameCardById(7, ref game));
        Assert.Equal(new((7, BonusCardType.GoldFromGameModifier), 3), game);
        Assert.False(config.TryGetGameCardById(105, ref game));
        Assert.True(config.TryGetTowerCardById(105, ref tower));
        Assert.Equal(new((105, BonusCardType.AdditionalAttackSpeedForRandomTower), (CellType.Tower, 10)), tower);
        Assert.False(config.TryGetGameCardById(50, ref game) || config.TryGetTowerCardById(50, ref tower));

        // A failed look-up leaves what it was given as it was.
        Assert.Equal(7, game.Key.Id);
    }

    /// <summary>
    /// A row counts from its StartDay itself: with starts 0, 10 and 20, day 9 gives row 0 and day
    /// 10 gives row 10. Before the first start the first row serves, as day 2 gives 5. Without rows
    /// the result is a row whose StartDay is 0, and not null.
    /// </summary>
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

    /// <summary>
    /// Day 16 is a whole number of 8-day periods and yields 1, while day 15 yields 0. A period of
    /// zero or below yields 0, so it must not reach a division unchecked.
    /// </summary>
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
            // The board has to hold no ready merge at the start, or pieces would merge before the
            // player's first swap.
            rules.NormalizeGrid(MergesAction.None);
            Assert.Equal(0, merges);

            Assert.True(Merges((1, 4), (0, 4)));
            Assert.False(Merges((1, 2), (2, 2)));
            Assert.True(Merges((2, 2), (3, 2)));
            Assert.True(Merges((3, 2), (4, 2)));
            Assert.Equal(new MergesCell(CellType.Chest, 1), rules.State[4, 0]);

            bool Merges((int, int) from, (int, int) to)
            {
                // Reset here so that the result counts the merges of this swap alone; the handler
                // above adds to the same variable.
                merges = 0;
                rules.SwapCells(from, to, 0, false);
                return merges > 0;
            }
        }
    }

    /// <summary>
    /// Cuts the text at each splitter, drops the piece after the last one, and joins the JSON
    /// arrays in the rest into one list. Text without a closing splitter would lose its last array.
    /// </summary>
    private static List<JToken> Entries(string text) =>
        [.. text.Split(ConfigHelper.Splitter, StringSplitOptions.TrimEntries).SkipLast(1).SelectMany(JArray.Parse)];
}
