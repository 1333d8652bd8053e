/*
 * Drives stored counts to their bound and past it, and checks that the game can load what it saved
 * without an error or a file set aside. Each entry of the edge table gives a number in a save, the
 * act that adds to it and the count expected afterwards. One theory edits the save between
 * launches, performs the act and launches twice more; a bot run raises the counts of a whole
 * profile at once. The other tests guard where gains come from: campaign files and session
 * configurations that promise more than a count can hold, or less than nothing.
 */
using Korvelin.Core;
using System.Reflection;
using Korvelin.Utilities;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Zoradi.Tests.Game;

/// <summary>Counts that reach their bound as the game is played, and are still read back without a word.</summary>
public sealed class CountsAtTheEdgeTests
{
    private const int Most = StoredCount.Most;

    // An older game may have left a count above the most, up to what the reader still takes.
    private const int Old = StoredCount.MostWritten;

    /// <summary>
    /// A gain stops at the most: 99,999,999 swaps and 2 more would be 100,000,001, and become
    /// 100,000,000. A count already above the most is neither raised nor cut down by a gain;
    /// spending still lowers it, as the move of a merge does.
    /// </summary>
    private static readonly Dictionary<string, Edge> Edges = new()
    {
        ["booster bought at the most"] = new("General", "Boosters.Swap.Value", Most - 1, Buy("swap", 2), Most),
        ["booster bought above the most"] = new("General", "Boosters.Swap.Value", Old, Buy("swap", 1), Old),
        ["payout beyond any count"] = new("General", "Boosters.Undo.Value", 5, Buy("undo", 3e9), Most),
        ["payout below nothing"] = new("General", "Boosters.Delete.Value", 5, Buy("delete", -7), 5),
        ["moves bought"] = new("Session", "Moves.Value", Most, Buy("moves", 10), Most),
        ["health bought above the most"] = new("Session", "Health.Value", Old, Buy("health", 1), Old),
        ["piece bought into a full stack"] = new(
            "Inventory", "InventoryCellItems[0].Count", Old, Buy("towertier2", 1), Old),
        ["stacks joined by a mend"] = new("Inventory", "InventoryCellItems", Old, Buy("towertier2", 1), Old)
        {
            Damage = save =>
            {
                // Three stacks of one piece are damage. The mend joins them into one stack held at
                // the highest count a file may have, so the piece bought afterwards adds nothing.
                var stacks = (JArray)save["InventoryCellItems"]!;
                stacks.Replace(new JArray(Stack(stacks[0], Most), Stack(stacks[0], Old), Stack(stacks[0], Most)));
            },
            Read = save => save.SelectToken("InventoryCellItems[0].Count")!,
            IsDamage = true,
        },
        ["experience of a merge"] = new("General", "Experience.Value", Most - 1, Merge, Most),
        ["moves of a merge"] = new("Session", "Moves.Value", Old, Merge, Old - 1),
        ["days and experience of a night"] = new("General", "DaysLost.Value", Old, Night, Old)
        {
            Damage = save => save["DaysLost"]!["Value"] = save["Experience"]!["Value"] = Old,
        },
        ["launches"] = new("Common", "Session.Value", Old, _ => { }, Old),
    };

    /// <summary>
    /// The theory is given names and looks the edges up, as an edge holds delegates that make poor
    /// test data. A new entry in the table is a new case.
    /// </summary>
    public static TheoryData<string> Names => [.. Edges.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Count_that_grows_at_its_bound_is_written_as_the_next_launch_reads_it(string name)
    {
        var edge = Edges[name];
        // The piece put in the bag is the one that "towertier2" buys, so the bag's edges have a
        // first stack to edit and to fill.
        using var game = TestGame.Resume(
            board: MergeBoard(), prepare: game => game.Get<Profile.Inventory>().AddCellItem((CellType.Tower, 2), 1));

        game.Relaunch(whileClosed: () => game.EditSave(edge.Section, edge.Damage ?? edge.SetTo));
        if (edge.IsDamage)
        {
            Assert.Contains($"{edge.Section}.json could not be read whole", Assert.Single(game.TakeErrors()).Message);
            // The copy kept of the damaged file has done its part; left there, it would fail the
            // silence checks below.
            File.Delete(game.SavePath(edge.Section) + ".bad");
        }

        AssertSilent(game);
        edge.Gain(game);
        game.Relaunch();
        // The first launch reads what the gain left, the second what a launch wrote after reading
        // it.
        game.Relaunch();

        AssertSilent(game);
        Assert.Equal(edge.Expected, (int)(edge.Read?.Invoke(game.ReadSave(edge.Section))
            ?? game.ReadSave(edge.Section).SelectToken(edge.Path)!));
    }

    // Every count of the sections is found by its type, so that one added later is tried too. They are raised again
    // after a night, as a new day starts some afresh, and the game is left in the middle of the day.
    [Fact]
    public void Veteran_with_every_count_above_the_most_plays_on_and_is_read_back_without_a_word()
    {
        using var game = TestGame.Resume(prepare: game =>
        {
            game.Get<Profile.Inventory>().AddCellItem((CellType.Wall, 1), 1);
            // With a single move left the bot soon reaches the night, and so day 1.
            RaiseCounts(game, moves: 1);
        });

        var bot = new Bot(game);
        bot.PlayUntil(() => game.Day == 1);
        RaiseCounts(game, moves: 3);
        bot.PlayUntil(() => game.Moves == 0);
        game.Relaunch();
        game.Relaunch();

        AssertSilent(game);
        Assert.Equal((Old, Old), (game.General.Experience.Value, game.Get<CommonProfile>().Session.Value));
    }

    // A payout is judged as the game reads it: products in any case, and a count that is no whole number is no count.
    [Theory]
    [InlineData("Products", "-7")]
    [InlineData("Products", "3e9")]
    [InlineData("Products", "100000001")]
    [InlineData("products", "-7")]
    [InlineData("Products", "\"-7\"")]
    [InlineData("Products", "\"3000000000\"")]
    [InlineData("Products", "true")]
    [InlineData("Products", "5.0")]
    public void Campaign_file_whose_payout_no_count_could_hold_is_left_aside(string list, string count)
    {
        // The count goes in as raw JSON, so a case can be a number, a quoted string or a boolean.
        var offer = $$"""
            { "Campaigns": { "MovesBtnTap": { "Type": "InApp", "Screen": { "ScreenId": "Popup_Moves" },
                "{{list}}": [{ "ProductID": "moves_x",
                    "Context": { "items": [{ "bonus": "moves", "count": {{count}} }] } }]
            } } }
            """;
        using var game = TestGame.Resume(prepareFolder: folder =>
            File.WriteAllText(Path.Combine(folder, new BrannochConfig().ConfigGPS), offer));

        Assert.Contains(game.Host.Log.Entries, entry =>
            entry.Message.Contains("Brannoch-GPS.json is ignored until it is mended", StringComparison.Ordinal)
            && entry.Message.Contains("moves_x pays out", StringComparison.Ordinal));
        var products = game.Host.Await(game.Get<BrannochService>().GetProductsFor(BrannochEvents.MovesBtnTap));
        var payout = Assert.Single(Assert.Single(products!).Payouts);
        // The 30 moves are not in the file, so the offer still stands without it.
        Assert.Equal(("moves", 30.0), (payout.Subtype, payout.Quantity));
    }

    [Fact]
    public void Campaign_file_whose_payout_fits_a_count_pays_it_out()
    {
        // This is the highest count that is accepted; one more is refused in the theory above.
        var offer = """
            { "Campaigns": { "MovesBtnTap": { "Type": "InApp", "Screen": { "ScreenId": "Popup_Moves" },
                "Products": [{ "ProductID": "moves_x",
                    "Context": { "items": [{ "bonus": "moves", "count": 100000000 }] } }]
            } } }
            """;
        using var game = TestGame.Resume(prepareFolder: folder =>
            File.WriteAllText(Path.Combine(folder, new BrannochConfig().ConfigGPS), offer));

        Assert.Empty(game.TakeErrors());
        var products = game.Host.Await(game.Get<BrannochService>().GetProductsFor(BrannochEvents.MovesBtnTap));
        var payout = Assert.Single(Assert.Single(products!).Payouts);
        Assert.Equal(("moves", (double)Most), (payout.Subtype, payout.Quantity));
    }

    // The day has a bound of its own, and the moves must run out for the night to come.
    [Theory]
    [InlineData("experience of a merge below nothing")]
    [InlineData("experience of a day beyond any count")]
    [InlineData("reward, with its record bonus, beyond any count")]
    public void Session_configuration_whose_gain_no_count_could_hold_is_refused(string name)
    {
        // The last arm takes any name not listed, so a new case needs an arm of its own or it
        // would only repeat that one.
        Action<SessionConfig> spoil = name switch
        {
            "experience of a merge below nothing" => config => config.TowerExp[2] = -1,
            "experience of a day beyond any count" => config => config.DayExp = Most + 1,
            _ => config =>
            {
                config.SessionRewards[^1] = ([OfferType.Moves], (10_000, 10_000));
                config.BestScoreRewardModifier = 1;
            }
            ,
        };
        var config = new SessionConfig();
        // Usable before the change, so the refusal below can only come from what was spoilt.
        Assert.True(config.IsUsableWith([config]));

        spoil(config);

        Assert.False(config.IsUsableWith([config]));
    }

    private static void RaiseCounts(TestGame game, int moves)
    {
        // Read before the sweep, which overwrites the day along with the counts.
        var day = game.Day;
        // Boosters and stacks are listed one by one because the sweep sees only a holder's own
        // properties and does not look inside collections.
        object[] holders =
        [
            game.General, game.Session, game.Get<Profile.Chests>(), game.Get<CommonProfile>(),
            .. game.General.Boosters.Values, .. game.Get<Profile.Inventory>().InventoryCellItems,
        ];
        foreach (var holder in holders)
            RaiseCounts(holder);
        (game.Session.Day.Value, game.Session.Moves.Value) = (day, moves);
    }

    private static void RaiseCounts(object holder)
    {
        if (holder is InventoryItem stack)
            stack.Count = Old;
        // Indexers are passed over, as reading one without an index throws.
        foreach (var member in holder.GetType().GetProperties().Where(member => member.GetIndexParameters() is []))
        {
            // A plain number with a stored range is not a count and keeps its value. The attribute
            // does not spare a reactive property, which is why the day has to be put back
            // afterwards.
            var isCount = member.GetCustomAttribute<StoredRangeAttribute>() is null;
            if (member.PropertyType == typeof(int) && member.CanWrite && isCount)
                member.SetValue(holder, Old);
            else if (member.GetValue(holder) is ReactiveProperty<int> count)
                count.Value = Old;
        }
    }

    /// <summary>
    /// Looks for kept copies as well as errors, since a mended file leaves its copy behind even
    /// when its error has already been taken.
    /// </summary>
    private static void AssertSilent(TestGame game)
    {
        Assert.Empty(game.TakeErrors());
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(game.SavePath("General"))!, "*.bad"));
    }

    // A run of five cannons of level 2, made by pushing the middle one up into the row.
    private static MergesState MergeBoard()
    {
        var board = Boards.Quiet().With(2, 5, CellType.Cannon, level: 2);
        // The gap at x = 2 is where the cannon from (2, 5) lands when Merge drags it to the top.
        foreach (var x in new[] { 0, 1, 3, 4 })
            board.With(x, 6, CellType.Cannon, level: 2);
        return board;
    }

    private static void Merge(TestGame game)
    {
        // Set on the running game, so it must come after the relaunch. Whichever entry the merge
        // looks up, its experience alone reaches the most.
        game.Get<SessionConfig>().TowerExp = [.. Enumerable.Repeat(Most, 5)];
        game.Drag((2, 5), Direction.Top);
        game.Settle();
    }

    private static void Night(TestGame game)
    {
        // The push below then spends the last move and brings the night.
        game.Session.Moves.Value = 1;
        game.Drag((0, 0), Direction.Left);
        game.PlayNight();
    }

    /// <summary>
    /// Goes straight to the purchase handler, past the check of campaign files, so amounts that
    /// such a file may not offer still reach the counts. The quantity is a double and can exceed an
    /// int, as 3e9 does.
    /// </summary>
    private static Action<TestGame> Buy(string subtype, double quantity) => game =>
        game.Get<IPurchaseHandler>().ApplyPurchase(null!, [new PayoutDefinition(PayoutType.Other, subtype, quantity)]);

    private static JToken Stack(JToken like, int count)
    {
        // A copy keeps the piece's other fields, so the stacks differ in nothing but their count.
        var stack = like.DeepClone();
        stack["Count"] = count;
        return stack;
    }

    private sealed record Edge(string Section, string Path, int Start, Action<TestGame> Gain, int Expected)
    {
        /// <summary>
        /// Takes the place of SetTo, and Start then goes unused; needed where one number is not
        /// enough, as when a night raises two counts.
        /// </summary>
        public Action<JObject>? Damage { get; init; }

        /// <summary>
        /// Needed where Path leads to something other than a number, such as the whole list of
        /// stacks.
        /// </summary>
        public Func<JObject, JToken>? Read { get; init; }

        /// <summary>Whether what the file is given is damage, which the first launch names and mends.</summary>
        public bool IsDamage { get; init; }

        /// <summary>
        /// The path must already exist in the save, or there is no token to replace.
        /// </summary>
        public void SetTo(JObject save) => save.SelectToken(Path)!.Replace(Start);
    }
}
