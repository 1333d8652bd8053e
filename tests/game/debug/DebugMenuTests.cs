using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class DebugMenuTests
{
    [Fact]
    public void The_open_menu_keeps_clicks_from_the_game_and_a_failing_section_leaves_the_rest_working()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        List<SceneObject> hits = [];
        EventSystem.RaycastAll(Screen.Size / 2, hits);
        Assert.True(hits[0].IsWithin(game.Get<DebugMenu>().Owner));

        menu.Click("Simple");
        Assert.Contains("Simple Exception", Assert.Single(game.TakeErrors()).Message, StringComparison.Ordinal);
        menu.Click("Open Logs Console");

        Assert.False(game.Get<DebugMenu>().Owner.IsActive);
        Assert.Contains(menu.Texts, text => text.Contains("Simple Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_entry_opens_framework_first_without_changing_a_value_or_showing_a_secret()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        var names = game.Get<ConfigService>().Entries.Select(entry => entry.Name).ToHashSet();
        var before = Newtonsoft.Json.JsonConvert.SerializeObject(game.Get<ConfigService>().Entries);
        var shown = menu.Texts.SkipWhile(text => text != "ResetCurrentConfigToDefault").Where(names.Contains).ToList();
        Assert.Equal(
            "Analytics, Applovin MAX, Attribution, Brannoch, Notifications, Remote config, Social, "
            + "Bonus Cards Config, MarketingConfig, Merges Config, Session Config, Tutorial Config, Wave Config",
            string.Join(", ", shown));

        foreach (var name in Enumerable.Reverse(shown))
            menu.Click(name, after: "ResetCurrentConfigToDefault");

        Assert.DoesNotContain("▶", menu.Texts.SkipWhile(text => text != "Applovin MAX"));
        Assert.DoesNotContain(game.Get<MaxMediatorConfig>().SdkKey, menu.Texts);
        Assert.Equal(before, Newtonsoft.Json.JsonConvert.SerializeObject(game.Get<ConfigService>().Entries));
    }

    [Fact]
    public void An_edit_survives_a_relaunch_until_the_configuration_is_reset()
    {
        using var game = TestGame.Resume();
        var menu = Open(game);
        menu.Click("Merges Config");
        menu.Click("EM");
        menu.Click("Level");
        menu.Click("BL(0)");
        menu.Type("Wall ", "9");

        game.Relaunch();
        var config = game.Get<MergesConfig>();
        Assert.Equal([new((0, 6), (CellType.Ballista, 1))], config.InitialValues);
        Assert.Equal([4, 4, 4, 4, 9], config.DropParams);

        Open(game).Click("ResetCurrentConfigToDefault");
        Assert.Equal((0, 4), (config.InitialValues.Count, config.DropParams[4]));
    }

    [Fact]
    public void Set_day_restarts_on_that_day_with_the_same_board_and_the_boosters_added()
    {
        using var game = TestGame.Resume(health: 3);
        game.Host.Wait(2);
        var board = game.Session.State.Value!.Cells.ToList();
        var swaps = game.Get<Profile.General>().Boosters[BoosterType.Swap].Value;
        var menu = Open(game);

        menu.Click("+Swap");
        menu.Type("Set Day", "14");
        game.WaitForReload(() => menu.Click("Set"));

        Assert.Equal((14, 10), (game.Session.Day.Value, game.Session.Health.Value));
        Assert.Equal(swaps + 1, game.Get<Profile.General>().Boosters[BoosterType.Swap].Value);
        Assert.Equal(board, game.Session.State.Value!.Cells);
    }

    [Fact]
    public void Restarting_with_initial_values_skips_squares_outside_the_board()
    {
        using var game = TestGame.Resume();
        game.Host.Wait(2);
        game.Get<MergesConfig>().InitialValues.AddRange(
            [new((0, 0), (CellType.Wall, 3)), new((9, 9), (CellType.Wall, 3))]);
        var menu = Open(game);

        game.WaitForReload(() => menu.Click("Restart with Initial values"));

        Assert.Equal(3, game.Session.State.Value![(0, 0)].Level);
    }

    [Fact]
    public void Restarts_leave_nothing_of_the_earlier_application_alive()
    {
        using var game = TestGame.Resume();
        var first = Weakly(() => game.Get<ConfigService>());

        for (var i = 0; i < 3; i++)
            game.WaitForReload(() => Open(game).Click("Restart"));
        GC.Collect();

        Assert.False(first.IsAlive);
        Assert.Equal(["Starter", "Puzzle"], game.Host.Engine.Scenes.Loaded.Select(scene => scene.Name));
    }

    private static WeakReference Weakly(Func<object> target) => new(target());

    private static GuiDriver Open(TestGame game)
    {
        game.Host.PressKey(Key.F8);
        return new GuiDriver(game.Host);
    }
}
