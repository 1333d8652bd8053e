using System.Globalization;
using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>
/// A save that the game wrote under other rules is never damage: what today's rules cannot play is fitted to them,
/// and the rest is kept. Only a board of a size that no rules have, or squares that a grid lacks or holds beyond its
/// size, are damage, and they cost no more than themselves.
/// </summary>
public sealed class OtherRulesTests
{
    private const int TopOfToday = 4;

    // Each value of the rules that bounds what a save holds, as the debug menu's editor writes it, within what
    // the lessons can still be played with: other rows or longer lines are refused before any save is read.
    public static TheoryData<string, short> Changes => new()
    {
        { nameof(MergesConfig.MaxCellLevel), 3 },
        { nameof(MergesConfig.MaxCellLevel), 5 },
        { nameof(MergesConfig.MaxCellLevel), MergesConfig.HighestLevel },
        { nameof(MergesConfig.Columns), 6 },
        { nameof(MergesConfig.RecordedStepsLimit), 1 },
        { nameof(SessionConfig.ChestsCount), 1 },
    };

    // A veteran with pieces of the top level on the board, in the undo history, in the bag, in a chest and on offer.
    [Theory]
    [MemberData(nameof(Changes))]
    public void Veteran_goes_on_silently_under_rules_changed_since_the_save(string member, short value)
    {
        using var game = TestGame.Resume(board: TopLevelBoard(), prepare: GiveTopLevelPieces);
        game.Session.RecordAction(MergesAction.Recordable, game.Board);
        game.Session.RecordAction(MergesAction.Recordable, game.Board);
        var board = game.Board.ToList();
        var property = typeof(MergesConfig).GetProperty(member) ?? typeof(SessionConfig).GetProperty(member)!;
        var changed = Convert.ChangeType(value, property.PropertyType, CultureInfo.InvariantCulture);
        property.SetValue(EntryOf(game), changed);
        game.Get<ConfigService>().SaveCurrentConfigOnDevice();

        foreach (var launch in new[] { "first", "second" })
        {
            game.Relaunch();

            var lines = game.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning)
                .Select(entry => entry.Message);
            Assert.True(!lines.Any(), $"The {launch} launch said: {string.Join('\n', lines)}");
            Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(game.SavePath("Session"))!, "*.bad"));
            var today = game.Get<MergesConfig>();
            Assert.Equal(value, Convert.ToInt16(property.GetValue(EntryOf(game)), CultureInfo.InvariantCulture));
            var top = today.MaxCellLevel;

            // Nothing is lost: the bag's walls, the chest and the offer are all there, at a level that can be played.
            var bag = game.Get<Profile.Inventory>().InventoryCellItems;
            Assert.Equal(3, bag.Where(stack => stack.Type == CellType.Wall).Sum(stack => stack.Count));
            Assert.Equal(bag.Count, bag.DistinctBy(stack => (stack.Type, stack.Level)).Count());
            var chest = Assert.Single(game.Get<Profile.Chests>().Infos);
            var offer = Assert.Single(game.Session.InventoryOffers[PriceType.Gold]);
            Assert.Equal((CellType.Chest, CellType.Cannon), (chest.RewardType, offer.Type));
            int[] levels =
            [
                .. bag.Select(stack => stack.Level), chest.RewardLevel, offer.Level,
                .. game.Session.RecordedStates.SelectMany(record => record.State).Concat(game.Board)
                    .Select(square => (int)square.Level),
            ];
            Assert.All(levels, level => Assert.InRange(level, 0, top));
            Assert.Contains(bag, stack => stack.Level == Math.Min(TopOfToday, (int)top));

            // The board stays as it was, each piece at most at the top level, unless it is of another size.
            if (member is nameof(MergesConfig.Columns) or nameof(MergesConfig.Rows))
            {
                Assert.Equal((today.Columns, today.Rows), (game.Board.Columns, game.Board.Rows));
            }
            else
            {
                var fitted = board.Select(square => square with { Level = Math.Min(square.Level, (ushort)top) });
                Assert.Equal(fitted, game.Board);
                Assert.Equal(Math.Min(2, today.RecordedStepsLimit), game.Session.RecordedStates.Count);
            }
        }

        object EntryOf(TestGame game) =>
            property.DeclaringType == typeof(SessionConfig) ? game.Get<SessionConfig>() : game.Get<MergesConfig>();
    }

    [Fact]
    public void Lowered_top_level_is_noted_in_the_log_alone()
    {
        using var game = TestGame.Resume(board: TopLevelBoard(), prepare: GiveTopLevelPieces);
        game.Get<MergesConfig>().MaxCellLevel = 3;
        game.Get<ConfigService>().SaveCurrentConfigOnDevice();

        game.Relaunch();

        var notes = game.Host.Log.Entries
            .Where(entry => entry.Message.Contains("brought down", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            ["Chests.json", "Inventory.json", "Session.json"],
            notes.Select(note => note.Message[..note.Message.IndexOf(' ', StringComparison.Ordinal)]).Order());
        Assert.All(notes, note => Assert.Equal(LogLevel.Info, note.Level));
    }

    public static TheoryData<string, string> BoardDamages => new()
    {
        { "a board of no squares", """{ "Columns": 0, "Rows": 0, "Cells": [] }""" },
        { "a board of one square", """{ "Columns": 1, "Rows": 1, "Cells": [[{ "Type": 3, "Level": 0 }]] }""" },
        { "a board wider than any rules have", JsonConvert.SerializeObject(Boards.Quiet(columns: 21).Cells) },
        { "a column that lacks its top square", "lacks (2, 6)" },
        { "a column with one square too many", "adds to 2" },
        { "a column too many", "adds a column" },
    };

    // Such damage is named and kept, and costs only what was struck: a square that the grid lacks takes a piece of its
    // own, a square beyond the grid is left out, and a board of no rules' size is dealt again.
    [Theory]
    [MemberData(nameof(BoardDamages))]
    public void Damaged_board_is_named_and_costs_only_what_was_struck(string damage, string grid)
    {
        using var game = TestGame.Resume(board: TopLevelBoard());
        var board = game.Board.GetCoords().ToDictionary(square => square, square => game.Board[square]);

        game.Relaunch(whileClosed: () => game.EditSave("Session", save =>
        {
            var cells = (JObject)save.SelectToken("State.Value.Cells")!;
            var columns = (JArray)cells["Cells"]!;
            switch (grid)
            {
                case "lacks (2, 6)":
                    ((JArray)columns[2]).RemoveAt(6);
                    break;
                case "adds to 2":
                    ((JArray)columns[2]).Add(JObject.Parse("""{ "Type": 4, "Level": 2 }"""));
                    break;
                case "adds a column":
                    columns.Add(columns[0].DeepClone());
                    break;
                default:
                    cells.Replace(JToken.Parse(grid));
                    break;
            }
        }));

        var named = game.TakeErrors();
        Assert.True(named.Count == 1, $"{damage}: {string.Join('\n', named)}");
        Assert.Contains("Session.json could not be read whole", named[0].Message, StringComparison.Ordinal);
        Assert.True(File.Exists(game.SavePath("Session") + PlayerFiles.DamagedSuffix));
        Assert.Equal((5, 7), (game.Board.Columns, game.Board.Rows));
        if (grid.StartsWith('{'))
            return;

        var lost = grid == "lacks (2, 6)" ? [(2, 6)] : Array.Empty<(int, int)>();
        Assert.All(game.Board.GetCoords().Except(lost), square => Assert.Equal(board[square], game.Board[square]));
        Assert.All(lost, square => Assert.True(game.Board[square].IsRegular));
    }

    // Two walls of the top level and one just below it, which fitted to a lower top would stand alike.
    private static void GiveTopLevelPieces(TestGame game)
    {
        var bag = game.Get<Profile.Inventory>();
        bag.AddCellItem((CellType.Wall, TopOfToday), 2);
        bag.AddCellItem((CellType.Wall, TopOfToday - 1), 1);
        game.Get<Profile.Chests>().Infos.Add(new ChestInfo
        {
            RewardType = CellType.Chest,
            RewardLevel = TopOfToday,
            OpeningTime = TimeSpan.FromHours(4),
        });
        game.Session.InventoryOffers[PriceType.Gold] = [(CellType.Cannon, TopOfToday)];
    }

    // A tower of the top level, and two walls at it beside one just below, which stand in a row once brought down
    // to a lower top, where pieces never merge.
    private static MergesState TopLevelBoard() => Boards.Quiet()
        .With(2, 3, CellType.Tower, TopOfToday)
        .With(0, 0, CellType.Wall, TopOfToday)
        .With(1, 0, CellType.Wall, TopOfToday)
        .With(2, 0, CellType.Wall, TopOfToday - 1);
}
