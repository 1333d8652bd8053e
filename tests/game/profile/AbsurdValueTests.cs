using Korvelin.Core;
using Korvelin.StandIns;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>Files that read well, but hold what no game could have written.</summary>
public sealed class AbsurdValueTests
{
    // A value that no game writes is damage, and named, and costs only itself: it takes what a missing file would
    // give, or the nearest value that a game could hold where that costs the player no more. A day within the
    // counter's room is no damage at all.
    [Theory]
    [InlineData("Session", "Moves.Value", "-3", "Moves.Value", "5")]
    [InlineData("Session", "Health.Value", "-1", "Health.Value", "10")]
    [InlineData("Session", "Health.Value", "2147483647", "Health.Value", "100000000")]
    [InlineData("Session", "Day.Value", "400", "Day.Value", "400")]
    [InlineData("Session", "Day.Value", "2000000000", "Day.Value", "9999")]
    [InlineData("Session", "Day.Value", "-3", "Day.Value", "0")]
    [InlineData("Session", "RecordedStates[0].Moves", "-1", "RecordedStates", "[]")]
    [InlineData("General", "Boosters.Undo.Value", "-1", "Boosters.Undo.Value", "5")]
    [InlineData("General", "HasReward.Item2", "-1", "HasReward.Item2", "0")]
    [InlineData("General", "DeathForLastDay.Value", "65535", "DeathForLastDay.Value", "0")]
    [InlineData("Inventory", "InventoryCellItems[0].Level", "77", "InventoryCellItems", "[]")]
    [InlineData("Chests", "Infos[0].RewardLevel", "-1", "Infos", "[]")]
    [InlineData("Chests", "Infos[0].ChestIndex", "9", "Infos[0].ChestIndex", "0")]
    public void Save_is_mended_as_it_loads(string section, string path, string absurd, string mendedPath, string mended)
    {
        using var game = TestGame.Resume();
        game.Session.RecordAction(MergesAction.Recordable, game.Board);
        game.Get<Profile.Inventory>().AddCellItem((CellType.Wall, 2), 1);
        game.Get<Profile.Chests>().AddChest(Engine.Random);

        game.Restart(whileClosed: () =>
            game.EditSave(section, save => save.SelectToken(path)!.Replace(JToken.Parse(absurd))));
        game.WaitForProfile();

        var isSound = absurd == "400";
        var named = game.TakeErrors().Select(error => error.Message);
        Assert.Equal(isSound ? [] : [$"{section}.json could not be read whole"], named.Select(Gist));
        Assert.Equal(!isSound, File.Exists(game.SavePath(section) + ".bad"));
        Assert.Equal(mended, game.ReadSave(section).SelectToken(mendedPath)!.ToString());
        Assert.True(game.Session.CanContinue);

        static string Gist(string line) => line[(line.LastIndexOf('/') + 1)..line.IndexOf(',', StringComparison.Ordinal)];
    }

    // A kind too large to be read at all, or one that can be read but is unknown, is damage, and named. It costs
    // that kind and nothing else of the bag.
    [Theory]
    [InlineData("[3, 40000]")]
    [InlineData("[3, \"x\"]")]
    [InlineData("[3, 101]")]
    public void Damaged_bag_costs_the_kind_and_keeps_the_board(string bag)
    {
        // No deal could give this board, so a game that dropped it could not come back to it.
        using var game = TestGame.Resume(board: Nights.FullOfShooters(level: 2));
        var board = game.Board.ToList();

        game.Relaunch(whileClosed: () =>
            game.EditSave("Session", save => save.SelectToken("State.Value.CellsPool")!.Replace(JToken.Parse(bag))));

        var errors = game.TakeErrors();
        Assert.Contains(errors, error => error.Message.Contains("Session.json", StringComparison.Ordinal));
        Assert.Equal(board, game.Board);
        Assert.All(game.Board.CellsPool, kind => Assert.Contains(kind, CellTypeUtils.RegularTypes));
        Assert.Contains(CellType.Tower, game.Board.CellsPool);
    }

    [Fact]
    public void Remote_value_is_refused_only_if_the_game_cannot_run_on_it()
    {
        using var game = TestGame.Resume(prepareFolder: folder => File.WriteAllText(
            Path.Combine(folder, RemoteConfigStandIn.FileName),
            """{ "daily_moves": -1, "boss_minions": [], "enemy_settings": [null], "default_undo_count": 500 }"""));

        var (session, wave) = (game.Get<SessionConfig>(), game.Get<WaveConfig>());
        Assert.Equal((5, 3, 500), (session.DailyMoves, wave.BossMinions.Count, session.DefaultUndoBoosters));
        Assert.NotNull(Assert.Single(wave.EnemySettings));
    }

    [Fact]
    public void Override_file_that_the_game_cannot_run_on_is_left_aside_and_kept_before_the_editor_replaces_it()
    {
        using var game = TestGame.Resume();
        game.Get<SessionConfig>().DailyMoves = 9;
        game.Get<MergesConfig>().Columns = 0;
        game.Get<ConfigService>().SaveCurrentConfigOnDevice();
        var path = ConfigService.GetPathToLocalConfig();
        var unusable = File.ReadAllBytes(path);

        game.Relaunch();

        Assert.Equal((5, 9), (game.Board.Columns, game.Get<SessionConfig>().DailyMoves));
        Assert.Contains(game.Host.Log.Entries, entry =>
            entry.Message.Contains("cannot run on", StringComparison.Ordinal)
            && entry.Message.Contains("goes on without its Merges Config", StringComparison.Ordinal));

        game.Get<SessionConfig>().DailyMoves = 7;
        game.Get<ConfigService>().SaveCurrentConfigOnDevice();
        Assert.Equal(unusable, File.ReadAllBytes(path + ".bad"));
    }
}
