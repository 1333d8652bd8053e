using System.Text.RegularExpressions;
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>
/// A save that still reads as JSON but has lost part of what every save holds is as lost as a damaged one: it is named
/// once, kept, and costs nothing that another file holds. The damages are found in the veteran's own files, so a
/// member added to any record is tried without a word here.
/// </summary>
public sealed partial class LostRecordTests
{
    // Members that files from before them lack, and members whose types admit a null. Those already null in the
    // veteran's files need no mention.
    private static readonly string[] AddedLater = ["Session.IsOwnBoard"];
    private static readonly string[] MayBeNull = ["Session.State.Value", "Session.IsOwnBoard"];

    // Maps whose keys the game chooses as it plays, so that a file may hold any of them or none.
    private static readonly string[] FreeKeys =
        ["Session.InventoryOffers", "Session.CastlePartsPool", "Common.AdjustRepeatableEventsSent"];

    private static readonly Lazy<Dictionary<string, byte[]>> Veteran = new(SaveVeteran);

    public static TheoryData<string> Sections =>
        ["Common", "General", "Session", "Tutorial", "Chests", "Inventory", "Notifications"];

    [Theory]
    [MemberData(nameof(Sections))]
    public void Save_without_a_member_or_with_a_null_for_one_is_named_kept_and_costs_no_other_file(string section)
    {
        var faults = DamagesOf(section)
            .Select(damage => (damage.Deed, Fault: FaultAfter(section, damage.Text)))
            .Where(tried => tried.Fault is not null)
            .Select(tried => $"{tried.Deed}: {tried.Fault}")
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Save_written_before_a_later_member_existed_still_reads_whole()
    {
        foreach (var member in AddedLater)
        {
            var section = member[..member.IndexOf('.', StringComparison.Ordinal)];
            var path = member[(section.Length + 1)..];
            using var game = Launch(section, Edited(VeteranSave(section), path, token => token.Parent!.Remove()));

            Assert.Empty(game.TakeErrors());
            Assert.False(File.Exists(game.SavePath(section) + ".bad"), member);
        }
    }

    // What a file could not give must be what a missing file gives; what it gave before the damage stays.
    [Theory]
    [MemberData(nameof(Sections))]
    public void Damaged_save_leaves_no_less_than_a_missing_one(string section)
    {
        var whole = VeteranSave(section);
        var missing = LaunchedWith(section, text: null);
        Assert.Equal(Expected(missing, whole, supplied: 0), WithoutLaunchMarks(LaunchedWith(section, "")));

        // Cut just before the middle member's name, so that the members before it were read whole.
        var members = whole.Properties().ToList();
        var kept = members.Count / 2;
        var text = whole.ToString(Formatting.None);
        var cut = members.Count > 1 ? text.IndexOf($",\"{members[kept].Name}\":", StringComparison.Ordinal) : 1;
        Assert.Equal(Expected(missing, whole, kept), WithoutLaunchMarks(LaunchedWith(section, text[..cut])));
    }

    private static string Expected(JObject missing, JObject whole, int supplied)
    {
        var expected = (JObject)missing.DeepClone();
        foreach (var member in whole.Properties().Take(supplied))
            expected[member.Name] = member.Value.DeepClone();
        return WithoutLaunchMarks(expected);
    }

    private static IEnumerable<(string Deed, string Text)> DamagesOf(string section)
    {
        yield return ("{}", "{}");
        var save = VeteranSave(section);
        var seen = new HashSet<string>();
        foreach (var member in save.Descendants().OfType<JProperty>().ToList())
        {
            var name = $"{section}.{Index().Replace(member.Path, "[0]")}";
            if (!seen.Add(name))
                continue;

            var isKey = Array.Exists(FreeKeys, map => name == $"{map}.{member.Name}");
            if (!isKey && !AddedLater.Contains(name))
                yield return ($"{name} removed", Edited(save, member.Path, token => token.Parent!.Remove()));
            if (member.Value.Type != JTokenType.Null && !MayBeNull.Contains(name))
                yield return ($"{name} null", Edited(save, member.Path, token => token.Replace(JValue.CreateNull())));
            if (member.Value is JArray { First: JObject record })
            {
                var nulled = Edited(save, record.Path, token => token.Replace(JValue.CreateNull()));
                yield return ($"{name}[0] null", nulled);
            }
        }
    }

    private static string Edited(JObject save, string path, Action<JToken> edit)
    {
        var copy = (JObject)save.DeepClone();
        edit(copy.SelectToken(path)!);
        return copy.ToString(Formatting.None);
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? FaultAfter(string section, string damaged)
    {
        using var game = Launch(section, damaged);
        var errors = game.TakeErrors().Select(error => error.Message).ToList();
        var copy = game.SavePath(section) + ".bad";
        var others = Veteran.Value.Keys.Where(file => file.EndsWith(".json", StringComparison.Ordinal)
            && file.StartsWith("profiles", StringComparison.Ordinal) && file != VeteranPath(section));
        var changed = others.FirstOrDefault(file => WithoutLaunchMarks(Parse(Veteran.Value[file]))
            != WithoutLaunchMarks(Parse(File.ReadAllBytes(Path.Combine(game.DataDirectory, file)))));
        var lessons = game.Tutorial.AdditionalTutorials.Append(game.Tutorial.MainTutorial);
        return errors switch
        {
            [var only] when !only.Contains(game.SavePath(section), StringComparison.Ordinal)
                || !only.Contains($"kept beside it as {section}.json.bad", StringComparison.Ordinal)
                => $"said \"{only}\"",
            not [_] => $"said {errors.Count} things: {string.Join(" | ", errors)}",
            _ when !File.Exists(copy) || File.ReadAllText(copy) != damaged => "kept no copy of the damaged file",
            _ when changed is not null => $"changed {changed}",
            _ when !lessons.All(lesson => lesson.Completed) => "sent the veteran back to the lessons",
            _ => null,
        };
    }

    private static JObject LaunchedWith(string section, string? text)
    {
        using var game = Launch(section, text);
        game.TakeErrors();
        return game.ReadSave(section);
    }

    /// <param name="text">What the section's file holds, or null for no file.</param>
    private static TestGame Launch(string section, string? text)
    {
        var game = TestGame.Launch(prepareFolder: folder =>
        {
            foreach (var (name, bytes) in Veteran.Value)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }

            var path = Path.Combine(folder, VeteranPath(section));
            if (text is null)
                File.Delete(path);
            else
                File.WriteAllText(path, text);
        });
        game.WaitForProfile();
        return game;
    }

    private static JObject VeteranSave(string section) => Parse(Veteran.Value[VeteranPath(section)]);

    private static string VeteranPath(string section) => Veteran.Value.Keys.Single(file =>
        file.EndsWith($"{Path.DirectorySeparatorChar}{section}.json", StringComparison.Ordinal));

    private static JObject Parse(byte[] bytes) => JObject.Parse(System.Text.Encoding.UTF8.GetString(bytes));

    // The veteran of the lost-file tests, with the best score and the night that day 3 shows, and a record in each
    // list: an undo step, a chest and a stack in the bag.
    private static Dictionary<string, byte[]> SaveVeteran()
    {
        using var game = TestGame.Resume(health: 6, day: 3, moves: 4);
        (game.General.BestScore.Value, game.General.FirstNight) = (3, true);
        game.Session.RecordAction(MergesAction.Recordable, game.Board);
        game.Get<Profile.Inventory>().AddCellItem((CellType.Wall, 2), 1);
        game.Get<Profile.Chests>().AddChest(Engine.Random);
        game.Get<ProfileService>().Save(null);
        return Directory.GetFiles(game.DataDirectory, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(game.DataDirectory, file), File.ReadAllBytes);
    }

    // Every launch counts itself in the common file, and marks the session until the board's bar first shows.
    private static string WithoutLaunchMarks(JObject save)
    {
        save.Remove("IsFirstAttemptInSession");
        save.Remove("Session");
        return save.ToString();
    }

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();
}
