/*
 * Starts the game on a profile folder, changes or breaks its JSON files while the game is closed,
 * and checks what the next launch reads and writes back. NewProfile holds the expected content of
 * each section except Common, and its keys are also the list of sections that ReadAll goes
 * through. The damage tests share one path: Resume a game, Restart or Relaunch it with a
 * whileClosed action that touches the files, then look at the live profile or the file on disk.
 * After Launch and Restart, WaitForProfile has to come before a section is read. TakeErrors
 * separates the errors of the load from those of the play that follows.
 */
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class SaveFileTests
{
    /// <summary>
    /// Keyed by the section name that SavePath and ReadSave take. The comparison is by
    /// JToken.DeepEquals, which ignores the order of properties but not the order of array items,
    /// and which fails on a missing or an extra member. A member added to a section therefore has
    /// to be added here too.
    /// </summary>
    private static readonly Dictionary<string, string> NewProfile = new()
    {
        ["Session"] = """
            { "LastScore": 0, "DaysMoves": 0, "DaysMerges": 0, "BossLine": -1, "RevivesUsed": 0,
              "Gold": { "Value": 0 }, "Day": { "Value": 0 }, "Moves": { "Value": 5 }, "Health": { "Value": 10 },
              "CastleHealth": { "Value": 10 }, "State": { "Value": null }, "CastlePartsPool": {},
              "BonusCards": { "CardBonuses": [], "UsefulCards": [], "QueueCards": [], "NeedShow": true },
              "RecordedStates": [], "InventoryOffers": {}, "IsFirstAttemptInSession": false, "IsOwnBoard": false }
            """,
        ["General"] = """
            { "DaysLost": { "Value": 0 }, "HasReward": { "Item1": false, "Item2": 0 }, "BestScore": { "Value": 0 },
              "LastScore": { "Item1": 0, "Item2": 0 }, "Experience": { "Value": 0 }, "FirstLose": false,
              "SecondLose": false, "FirstNight": false, "FirstBoss": false, "SecondBoss": false, "ThirdBoss": false,
              "ForthBoss": false, "DeathCount": 0, "DeathForLastDay": { "Value": 0 },
              "LastDeathReset": "0001-01-01T00:00:00",
              "Boosters": { "Swap": { "Value": 5 }, "Delete": { "Value": 5 }, "Undo": { "Value": 5 } } }
            """,
        ["Tutorial"] = $$"""
            { "MainTutorial": {{FreshTutorial(0, "")}},
              "AdditionalTutorials":
                [{{FreshTutorial(1, "0")}}, {{FreshTutorial(2, "0, 1")}}, {{FreshTutorial(3, "0")}}],
              "Tutorials": [{{FreshTutorial(1, "0")}}, {{FreshTutorial(2, "0, 1")}}, {{FreshTutorial(3, "0")}}] }
            """,
        ["Chests"] = """{ "Infos": [], "AdditionalInfo": null, "LastVisibleCount": 0, "HasAdditionalChest": false }""",
        ["Inventory"] = """{ "InventoryCellItems": [] }""",
        ["Notifications"] = """{ "InstantNotificationShown": false }""",
    };

    // What becomes of the board: lost with its grid, mended in the one square, or dealt again under other rules.
    public static TheoryData<string, string, string> BoardDamage => new()
    {
        { "Cells", "null", "lost" },
        { "Cells.Cells", "[]", "lost" },
        { "Cells.Cells[0][0].Type", "55", "mended" },
        { "Cells.Cells[0][0].Level", "11", "mended" },
        { "Cells.Cells[0]", """[{ "Type": 0, "Level": 0 }]""", "mended" },
        { "Cells", """{ "Columns": 1, "Rows": 1, "Cells": [[{ "Type": 0, "Level": 0 }]] }""", "lost" },
        { "Cells", JsonConvert.SerializeObject(Boards.Quiet(columns: 6).Cells), "dealt again" },
    };

    [Fact]
    public void First_launch_writes_seven_files_with_their_defaults()
    {
        using var game = TestGame.Launch();
        game.WaitForProfile();

        // The folder is listed whole, so a stray file fails the test as surely as a missing one.
        // Both sides are sorted because GetFiles promises no order. The seven names are the six
        // keys plus Common.
        var files = Directory.GetFiles(Path.GetDirectoryName(game.SavePath("Common"))!);
        Assert.Equal(NewProfile.Keys.Append("Common").Select(game.SavePath).Order(), files.Order());
        foreach (var (section, expected) in NewProfile)
        {
            // Read from disk and not from the live profile, so the defaults must really have been
            // written.
            var saved = game.ReadSave(section);
            Assert.True(JToken.DeepEquals(JObject.Parse(expected), saved), $"{section} is {saved}");
        }
    }

    [Fact]
    public void Everything_saved_survives_a_relaunch()
    {
        // The values set here and below differ from those of a new profile, so a section that
        // quietly fell back to its defaults would show.
        using var game = TestGame.Resume(health: 7, day: 12, moves: 3);
        var session = game.Session;
        session.CastlePartsPool["gate"] = 2;
        // Recorded after the gate part is set, so the record holds health 7, moves 3 and gate 2,
        // as checked after the relaunch.
        session.RecordAction(MergesAction.Recordable, session.State.Value!);
        session.InventoryOffers[PriceType.AD] = [(CellType.Cannon, 1)];
        session.BonusCards.AddCard(1);
        game.General.HasReward = (true, 2);
        // A new profile has 5 of these, so 4 more give the 9 asserted at the end.
        game.General.AddBooster(BoosterType.Undo, 4);
        game.Get<Profile.Inventory>().AddCellItem((CellType.Wall, 2), 3);
        game.Get<Profile.Chests>().AddChest(Engine.Random);
        game.Get<Profile.Chests>().StartOpen();
        var chestEnd = game.Get<Profile.Chests>().Infos[0].EndTime;
        game.Get<Profile.Tutorial>().MainTutorial.CurrentState = session.State.Value;

        List<string> before = [];
        // ReadAll is lazy. AddRange makes it read here, while the game is closed, and not after
        // the next launch has written the files again.
        game.Restart(whileClosed: () => before.AddRange(ReadAll(game)));
        game.WaitForProfile();

        // The profile is written back as soon as it has loaded.
        Assert.Equal(before, ReadAll(game));
        var record = Assert.Single(game.Session.RecordedStates);
        Assert.Equal((7, 3, 2), (record.Health, record.Moves, record.CastlePartsPool["gate"]));
        // session is still the object of the closed game, so this compares the state from before
        // the restart with the one read from the file.
        Assert.Equal(session.State.Value!, record.State);
        Assert.Equal([(CellType.Cannon, 1)], game.Session.InventoryOffers[PriceType.AD]);
        Assert.Equal(chestEnd, game.Get<Profile.Chests>().GetOpening()!.EndTime);
        Assert.Equal(9, game.General.GetBoosterCount(BoosterType.Undo));
    }

    [Fact]
    public void Lost_session_file_starts_a_new_game_from_the_best_score_already_loaded()
    {
        using var game = TestGame.Resume(day: 4);
        // A best score of 9 and a day of 4 can be told apart. The new session must start at day 0,
        // and the 9 in its LastScore can only come from the General section, since a new profile
        // has 0 there.
        game.General.BestScore.Value = 9;

        game.Restart(whileClosed: () => File.Delete(game.SavePath("Session")));
        game.WaitForProfile();

        Assert.Equal((0, 9), (game.Day, game.Session.LastScore));
    }

    /// <summary>
    /// The path is relative to a stored board, and the same damage is put into the current state
    /// and into the first of two records. The second record stays whole and shows that damage
    /// doesn't spread.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoardDamage))]
    public void Damaged_stored_board_costs_only_what_was_struck_and_the_game_goes_on(
        string path, string damage, string outcome)
    {
        using var game = TestGame.Resume(day: 4);
        game.Session.RecordAction(MergesAction.Recordable, game.Session.State.Value!);
        game.Session.RecordAction(MergesAction.Recordable, game.Session.State.Value!);
        // Copied before the restart, row by row: the square (x, y) is at x + y * columns, so on a
        // board 5 wide (1, 2) is at 11.
        var board = game.Board.ToList();

        game.Restart(whileClosed: () => game.EditSave("Session", save =>
        {
            // A path that finds nothing gives null and throws here, so a case can't pass with its
            // damage never applied.
            save.SelectToken($"State.Value.{path}")!.Replace(JToken.Parse(damage));
            save.SelectToken($"RecordedStates[0].State.{path}")!.Replace(JToken.Parse(damage));
        }));
        game.WaitForProfile();

        // Damage is said; a board made under other rules is no damage, and is only dealt again.
        var errors = game.TakeErrors();
        Assert.Equal(
            outcome != "dealt again", errors.Any(error => error.Message.Contains("Session.json", StringComparison.Ordinal)));
        // A board that is dealt again has no case of its own, and is held only to the checks after
        // the switch.
        switch (outcome)
        {
            case "lost":
                Assert.Null(game.Session.State.Value);
                // Of the two records only the damaged first one goes.
                Assert.Single(game.Session.RecordedStates);
                break;
            case "mended":
                var mended = game.Session.State.Value!;
                // Only the squares struck differ: the first, or the whole first column, which lost all but it.
                var struck = mended.GetCoords()
                    .Where(square => square.X == 0 && (square.Y == 0 || damage.StartsWith('[')));
                Assert.Equal(
                    mended.GetCoords().Except(struck).Select(square => board[square.X + (square.Y * mended.Columns)]),
                    mended.GetCoords().Except(struck).Select(square => mended[square]));
                // What fills a struck square isn't fixed, so it need only be a regular piece of a
                // level that the config allows.
                Assert.All(struck, square => Assert.True(
                    mended[square].IsRegular && mended[square].Level <= game.Get<MergesConfig>().MaxCellLevel));
                // The type argument makes the states and the copied list compare cell by cell. The
                // first record must equal the mended board, so the same damage is mended alike in
                // both places.
                Assert.Equal<IEnumerable<MergesCell>>(
                    [mended, board], game.Session.RecordedStates.Select(record => record.State));
                break;
        }

        game.WaitForPuzzle();
        Assert.Equal(4, game.Day);
        Assert.Equal(game.Get<MergesConfig>().Columns, game.Board.Columns);
        // The errors of the load were taken above, so only those of the play since then would show
        // here.
        Assert.Empty(game.TakeErrors());
    }

    // A file that cannot be read leaves the other sections to tell: this player has a board of their own, but has
    // not met a night yet.
    [Theory]
    [InlineData("{ \"MainTut", true)]
    [InlineData("""{ "MainTutorial": null, "AdditionalTutorials": [null], "Tutorials": null }""", true)]
    public void Damaged_tutorial_file_is_rebuilt(string damaged, bool isDone)
    {
        using var game = TestGame.Resume();
        // Written as plain text because the first case is cut off in the middle and can't be
        // edited as JSON. The second one parses, but has nulls where tutorials belong.
        game.Restart(whileClosed: () => File.WriteAllText(game.SavePath("Tutorial"), damaged));
        game.WaitForProfile();
        game.TakeErrors();

        var expected = JObject.Parse(NewProfile["Tutorial"]);
        // Only the main tutorial is marked as completed. The additional ones must come back as
        // new.
        expected["MainTutorial"]!["Completed"] = isDone;
        Assert.True(JToken.DeepEquals(expected, game.ReadSave("Tutorial")), game.ReadSave("Tutorial").ToString());
        game.WaitForPuzzle();
    }

    [Theory]
    [InlineData("Session", "BonusCards", "null")]
    [InlineData("Session", "CastlePartsPool", "null")]
    [InlineData("Session", "InventoryOffers", """{ "AD": null }""")]
    [InlineData("Chests", "Infos", "[null]")]
    [InlineData("Inventory", "InventoryCellItems", "[null]")]
    public void Null_in_a_save_is_neither_adopted_nor_written_back(string section, string key, string damage)
    {
        using var game = TestGame.Resume();

        // The null is a JSON value that stays in the file under its key, which differs from a key
        // that is missing.
        game.Relaunch(whileClosed: () => game.EditSave(section, save => save[key] = JToken.Parse(damage)));
        game.TakeErrors();

        // The value is searched as text, so a null nested in an object or a list is found as well
        // as one in place of the whole value.
        Assert.DoesNotContain("null", game.ReadSave(section)[key]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    /// <summary>
    /// Leaves out Common, where every launch counts itself and which would differ after a relaunch.
    /// The order is that of the keys, so two readings can be compared as lists.
    /// </summary>
    private static IEnumerable<string> ReadAll(TestGame game) =>
        NewProfile.Keys.Select(section => File.ReadAllText(game.SavePath(section)));

    /// <summary>
    /// The requested types go between the brackets as they are: "0, 1" gives [0, 1], and an empty
    /// text gives an empty list.
    /// </summary>
    private static string FreshTutorial(int type, string requested) => $$"""
        { "Type": {{type}}, "RequestedTypes": [{{requested}}], "Completed": false, "CurrentPart": "",
          "InitialState": null, "CurrentState": null }
        """;
}
