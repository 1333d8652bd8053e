using System.Globalization;
using System.Text.RegularExpressions;
using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>
/// A save that still reads as JSON but has lost part of what every save holds is as lost as a damaged one: it is named
/// once, kept, costs nothing that another file holds, and of its own only what was lost. The damages are found in the
/// veteran's own files, so a member added to any record is tried without a word here.
/// </summary>
public sealed partial class LostRecordTests
{
    // Members that files from before them lack, and members whose types admit a null. Those already null in the
    // veteran's files need no mention.
    private static readonly string[] AddedLater = ["Session.IsOwnBoard"];
    private static readonly string[] MayBeNull = ["Session.State.Value", "Session.IsOwnBoard", "Chests.AdditionalInfo"];

    // Maps whose keys the game chooses as it plays, so that a file may hold any of them or none.
    private static readonly string[] FreeKeys =
        ["Session.InventoryOffers", "Session.CastlePartsPool", "Common.AdjustRepeatableEventsSent"];

    private static readonly Lazy<Dictionary<string, byte[]>> Veteran = new(SaveVeteran);

    private static readonly string[] SectionNames =
        ["Common", "General", "Session", "Tutorial", "Chests", "Inventory", "Notifications"];

    public static TheoryData<string> Sections => [.. SectionNames];

    // The lesson file always holds one record of each later lesson, in both of its lists.
    public static TheoryData<string, string> LessonListDamages()
    {
        var rows = new TheoryData<string, string>();
        foreach (var list in (string[])["AdditionalTutorials", "Tutorials"])
        {
            rows.Add(list, "first record removed");
            rows.Add(list, "first record twice");
            rows.Add(list, "a record of an unknown lesson");
            rows.Add(list, "emptied");
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Sections))]
    public void Save_without_a_member_or_with_a_null_for_one_is_named_kept_and_costs_nothing_else(string section)
    {
        var faults = DamagesOf(section)
            .Select(damage => (damage.Deed, Fault: FaultAfter(section, damage.Text, damage.Struck)))
            .Where(tried => tried.Fault is not null)
            .Select(tried => $"{tried.Deed}: {tried.Fault}")
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(LessonListDamages))]
    public void Lesson_file_without_one_record_of_each_later_lesson_is_named_and_kept(string list, string damage)
    {
        var save = VeteranSave("Tutorial");
        var records = (JArray)save[list]!;
        switch (damage)
        {
            case "first record removed":
                records.RemoveAt(0);
                break;
            case "first record twice":
                records.Add(records[0].DeepClone());
                break;
            case "a record of an unknown lesson":
                records[0]["Type"] = 77;
                break;
            default:
                records.Clear();
                break;
        }

        Assert.Null(FaultAfter("Tutorial", save.ToString(Formatting.None), struck: list));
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

    // However deep a file is nested, it is read in time to its size, and costs only the member that it struck.
    [Theory]
    [InlineData("[", "", "]")]
    [InlineData("{\"a\":", "0", "}")]
    public void Save_nested_a_hundred_thousand_deep_is_named_and_kept(string open, string middle, string close)
    {
        const int Depth = 100_000;
        var deep = string.Concat(Enumerable.Repeat(open, Depth)) + middle
            + string.Concat(Enumerable.Repeat(close, Depth));
        var faults = SectionNames.Select(section =>
        {
            var save = VeteranSave(section);
            var first = save.Properties().First();
            var text = Edited(save, first.Path, token => token.Replace("<deep>"))
                .Replace("\"<deep>\"", deep, StringComparison.Ordinal);
            Assert.Contains(deep, text, StringComparison.Ordinal);
            return FaultAfter(section, text, first.Name) is { } fault ? $"{section}: {fault}" : null;
        });

        Assert.Empty(faults.OfType<string>());
    }

    // The keys of a map come from the configuration or from play, and may be any text: they read as they were written.
    [Fact]
    public void Save_whose_map_has_keys_of_any_text_reads_whole()
    {
        var common = VeteranSave("Common");
        var keys = new JObject { [""] = 1, ["*"] = 2, ["a.b"] = 3, ["['c']"] = 4, ["d[0]"] = 5, ["D[0]"] = 6 };
        common["AdjustRepeatableEventsSent"] = keys;
        using var game = Launch("Common", common.ToString(Formatting.None));

        Assert.Empty(game.TakeErrors());
        Assert.True(JToken.DeepEquals(keys, game.ReadSave("Common")["AdjustRepeatableEventsSent"]));
        Assert.Null(FaultOfNextLaunch(game));
    }

    // Each launch names the copy that it has kept, and none is kept over another.
    [Fact]
    public void Second_damage_of_a_save_is_kept_beside_the_first_and_named()
    {
        var whole = VeteranSave("General").ToString(Formatting.None);
        string[] damages = ["garbage", whole[..(whole.Length / 2)]];
        using var first = new TempFolder();
        using (var game = Launch("General", damages[0]))
        {
            Assert.Contains("kept beside it as General.json.bad", Assert.Single(game.TakeErrors()).Message);
            CopyFolder(game.DataDirectory, first.Path);
        }

        using var again = Launch("General", damages[1], from: first.Path);
        Assert.Contains("kept beside it as General.json.2.bad", Assert.Single(again.TakeErrors()).Message);
        var kept = again.SavePath("General");
        Assert.Equal<string>(damages, [File.ReadAllText(kept + ".bad"), File.ReadAllText(kept + ".2.bad")]);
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

    private static IEnumerable<(string Deed, string Text, string? Struck)> DamagesOf(string section)
    {
        yield return ("{}", "{}", null);
        var save = VeteranSave(section);
        var text = save.ToString(Formatting.None);
        var first = save.Properties().First();
        var again = first.Value.ToString(Formatting.None);
        yield return ($"{section}.{first.Name} given twice", $"{{\"{first.Name}\":{again},{text[1..]}", first.Name);
        yield return ($"{section}.{first.Name} given again in another case",
            $"{text[..^1]},\"{first.Name.ToLowerInvariant()}\":{again}}}", first.Name);
        var deep = string.Concat(Enumerable.Repeat("[", 100)) + string.Concat(Enumerable.Repeat("]", 100));
        yield return ($"{section}.{first.Name} nested deeper than a reader goes",
            Edited(save, first.Path, token => token.Replace(Deep(deep))), first.Name);

        var seen = new HashSet<string>();
        foreach (var member in save.Descendants().OfType<JProperty>().ToList())
        {
            var name = $"{section}.{Index().Replace(member.Path, "[0]")}";
            if (!seen.Add(name))
                continue;

            var isKey = Array.Exists(FreeKeys, map => name == $"{map}.{member.Name}");
            if (!isKey && !AddedLater.Contains(name))
            {
                var removed = Edited(save, member.Path, token => token.Parent!.Remove());
                yield return ($"{name} removed", removed, member.Path);
            }

            if (member.Value.Type != JTokenType.Null && !MayBeNull.Contains(name))
                yield return ($"{name} null", Edited(save, member.Path, Nulled), member.Path);
            if (member.Value is JArray { First: JObject record })
                yield return ($"{name}[0] null", Edited(save, record.Path, Nulled), record.Path);
        }

        // Every value in turn, at its first place, given what no game writes: a number below every range and one too
        // large to count, a kind that does not exist, and a value of another type.
        seen.Clear();
        foreach (var leaf in save.Descendants().Where(token => token is not JProperty && !token.HasValues).ToList())
        {
            var name = $"{section}.{Index().Replace(leaf.Path, "[0]")}";
            if (!seen.Add(name))
                continue;

            var type = StoredTypeAt(TypeOf(section), leaf.Path);
            List<(string Deed, JToken Value)> values = leaf.Type == JTokenType.Integer
                ? [("negative", -1000), ("huge", (JToken)JToken.Parse("2147483648"))]
                : [];
            if (type is { IsEnum: true } && UnknownValueOf(type) is { } unknown)
                values.Add(("of an unknown kind", unknown));
            if (type == typeof(ushort))
                values.Add(("of an unknown level", 77));
            values.Add(("of the wrong type", leaf.Type is JTokenType.Null or JTokenType.Array or JTokenType.Object
                ? 7
                : new JArray(true)));

            // Nothing is converted: each value is read only from what JSON writes for its type.
            if (leaf.Type == JTokenType.Integer)
                values.AddRange([("a fraction", (long)leaf + 0.5), ("written with .0", (double)(long)leaf)]);
            if (leaf.Type != JTokenType.Boolean)
                values.Add(("a truth value", true));
            if (leaf.Type is not (JTokenType.String or JTokenType.Date))
                values.Add(("a text", $"{leaf}"));

            // A moment or a duration is written as a text, and the serializer would take it in nearly any format.
            if (type == typeof(DateTime))
                values.Add(("a text of another format", ((DateTime)leaf).ToString("G", CultureInfo.InvariantCulture)));
            if (type == typeof(TimeSpan))
                values.Add(("a text of another format", TimeSpan.Parse($"{leaf}", CultureInfo.InvariantCulture)
                    .ToString("g", CultureInfo.InvariantCulture)));
            if (leaf.Type != JTokenType.Array)
                values.Add(("a list", new JArray(leaf.DeepClone())));
            foreach (var (deed, value) in values)
                yield return ($"{name} {deed}", Edited(save, leaf.Path, token => token.Replace(value)), leaf.Path);

            // A number that JSON does not allow is no JSON token, so it is written in as text.
            foreach (var number in (string[])["010", "0x1F"])
            {
                var marked = Edited(save, leaf.Path, token => token.Replace(NotJson));
                yield return ($"{name} {number}", marked.Replace($"\"{NotJson}\"", number), leaf.Path);
            }
        }

        // A set that holds an item twice, and a map that names one kind by its name and again by its number.
        foreach (var container in save.Descendants().OfType<JContainer>().Where(token => token is not JProperty))
        {
            var name = $"{section}.{Index().Replace(container.Path, "[0]")}";
            var type = StoredTypeAt(TypeOf(section), container.Path);
            if (type is null || !seen.Add($"{name} twice"))
                continue;

            if (container is JArray && type.GetInterfaces().Any(face => face.IsGenericType
                && face.GetGenericTypeDefinition() == typeof(ISet<>)))
            {
                yield return ($"{name} given a repeat",
                    Edited(save, container.Path, set => set.Replace(new JArray("twice", "twice"))), container.Path);
            }
            else if (container is JObject { First: JProperty key } && type.IsGenericType
                && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GenericTypeArguments[0].IsEnum)
            {
                var kind = Enum.Parse(type.GenericTypeArguments[0], key.Name);
                var number = Convert.ToInt64(kind, CultureInfo.InvariantCulture);
                var twice = Edited(save, container.Path,
                    map => ((JObject)map).Add(new JProperty($"{number}", key.Value.DeepClone())));
                yield return ($"{name} given a kind by name and by number", twice, container.Path);

                // The serializer alone would take each of these as the kind.
                string[] loose = [$"0{number}", $" {number}", key.Name.ToLowerInvariant()];
                foreach (var other in loose.Where(other => other != key.Name))
                {
                    var renamed = Edited(save, container.Path, map =>
                    {
                        var entry = ((JObject)map).Property(key.Name)!;
                        entry.Remove();
                        ((JObject)map).Add(new JProperty(other, entry.Value));
                    });
                    yield return ($"{name} keyed \"{other}\"", renamed, container.Path);
                }
            }
        }
    }

    private static Type TypeOf(string section) => section == "Common"
        ? typeof(CommonProfile)
        : typeof(Profile).GetNestedType(section)!;

    // The type that the game stores at a path of a section's file, as its reader resolves it. A board reads by rules of
    // its own, and is followed by hand.
    private static Type? StoredTypeAt(Type section, string path)
    {
        Type? type = section;
        foreach (System.Text.RegularExpressions.Match step in Step().Matches(path))
        {
            type = Nullable.GetUnderlyingType(type!) ?? type;
            var name = step.Groups["name"].Value;
            type = type == typeof(MergesState)
                ? name switch { "CellsPool" => typeof(List<CellType>), _ => typeof(RegularGrid<MergesCell>) }
                : type == typeof(RegularGrid<MergesCell>)
                    ? name switch { "Cells" => typeof(MergesCell[][]), _ => typeof(int) }
                    : ContractResolver.Saves.ResolveContract(type!) switch
                    {
                        _ when step.Groups["index"].Success && type!.IsArray => type.GetElementType(),
                        JsonArrayContract list when step.Groups["index"].Success => list.CollectionItemType,
                        JsonDictionaryContract map => map.DictionaryValueType,
                        JsonObjectContract record => record.Properties.GetClosestMatchProperty(name)?.PropertyType,
                        _ => null,
                    };
            if (type is null)
                return null;
        }

        return type;
    }

    private static JToken? UnknownValueOf(Type kind) => kind.IsDefined(typeof(FlagsAttribute), inherit: false)
        ? null
        : Enumerable.Range(0, 1000).First(value => !Enum.IsDefined(kind, Enum.ToObject(kind, value)));

    private const string NotJson = "<not JSON>";

    private static void Nulled(JToken token) => token.Replace(JValue.CreateNull());

    private static JToken Deep(string json) => JToken.ReadFrom(new JsonTextReader(new StringReader(json)) { MaxDepth = null });

    private static string Edited(JObject save, string path, Action<JToken> edit)
    {
        var copy = (JObject)save.DeepClone();
        edit(copy.SelectToken(path)!);
        return copy.ToString(Formatting.None);
    }

    /// <param name="struck">The path of the value that was damaged, or null for the whole file.</param>
    /// <returns>What went wrong, or null.</returns>
    private static string? FaultAfter(string section, string damaged, string? struck)
    {
        using var game = Launch(section, damaged);
        var warnings = game.Host.Log.Entries.Count(entry => entry.Level == LogLevel.Warning);
        var errors = game.TakeErrors().Select(error => error.Message).ToList();
        var copy = game.SavePath(section) + ".bad";
        var others = Veteran.Value.Keys.Where(file => file.EndsWith(".json", StringComparison.Ordinal)
            && file.StartsWith("profiles", StringComparison.Ordinal) && file != VeteranPath(section));
        var changed = others.FirstOrDefault(file => WithoutLaunchMarks(Parse(Veteran.Value[file]))
            != WithoutLaunchMarks(Parse(File.ReadAllBytes(Path.Combine(game.DataDirectory, file)))));
        var lost = struck is null ? null : OwnLoss(VeteranSave(section), game.ReadSave(section), struck);
        var lessons = game.Tutorial.AdditionalTutorials.Append(game.Tutorial.MainTutorial);
        return errors switch
        {
            [var only] when !only.Contains(game.SavePath(section), StringComparison.Ordinal)
                || !only.Contains($"kept beside it as {section}.json.bad", StringComparison.Ordinal)
                => $"said \"{only}\"",
            not [_] => $"said {errors.Count} things: {string.Join(" | ", errors)}",
            _ when warnings > 0 => $"warned {warnings} times besides",
            _ when !File.Exists(copy) || File.ReadAllText(copy) != damaged => "kept no copy of the damaged file",
            _ when changed is not null => $"changed {changed}",
            _ when lost is not null => $"lost {lost} as well",
            // Day 3 is short of the great dragons' first warning: only their own record may show that lesson done.
            _ when !lessons.All(lesson => lesson.Completed || lesson.Type == TutorialType.BossesTutorial)
                => "sent the veteran back to the lessons",
            _ => FaultOfNextLaunch(game),
        };
    }

    // What the game wrote after reading the damage must read whole: the next launch says nothing, keeps no copy, and
    // finds the game as the damaged launch left it.
    private static string? FaultOfNextLaunch(TestGame game)
    {
        Dictionary<string, string> written = [];
        string[] copies = [];
        game.Restart(whileClosed: () => (written, copies) = (SavesOf(game), CopiesIn(game)));
        game.WaitForProfile();
        var said = game.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)
            .ToList();
        game.TakeErrors();
        var changed = SavesOf(game).FirstOrDefault(save => written[save.Key] != save.Value).Key;
        return said switch
        {
            [_, ..] and var lines => $"said at the next launch: {string.Join(" | ", lines)}",
            _ when !CopiesIn(game).SequenceEqual(copies) => "kept another copy at the next launch",
            _ when changed is not null => $"changed {changed} at the next launch",
            _ => null,
        };

        static Dictionary<string, string> SavesOf(TestGame game) =>
            Directory.GetFiles(Path.GetDirectoryName(game.SavePath("Common"))!, "*.json")
                .ToDictionary(file => file, file => WithoutLaunchMarks(Parse(File.ReadAllBytes(file))));

        static string[] CopiesIn(TestGame game) =>
            [.. Directory.GetFiles(game.DataDirectory, "*.bad", SearchOption.AllDirectories).Order()];
    }

    // A value of the damaged file that changed beyond what the damage struck: the record that held the damaged value,
    // or a list whose record was dropped; of a board, the square struck, or the whole board where its grid was.
    private static string? OwnLoss(JObject before, JObject after, string struck)
    {
        var square = Square().Match(struck);
        var reach = square.Success ? square.Value
            : struck.Contains("Cells", StringComparison.Ordinal) ? struck[..struck.IndexOfAny(['.', '['])]
            : ListOrRecordOf(struck);
        return Leaves(before).Union(Leaves(after)).Select(leaf => leaf.Key).Distinct()
            .Where(key => !key.StartsWith(reach, StringComparison.Ordinal) && key != "IsFirstAttemptInSession"
                && key != "Session.Value")
            .FirstOrDefault(key => !JToken.DeepEquals(
                before.SelectToken(key, errorWhenNoMatch: false), after.SelectToken(key, errorWhenNoMatch: false)));
    }

    private static string ListOrRecordOf(string path)
    {
        var list = path.IndexOf('[', StringComparison.Ordinal);
        if (list > 0)
            return path[..list];
        var parent = path.LastIndexOf('.');
        return parent > 0 ? path[..parent] : path;
    }

    private static IEnumerable<KeyValuePair<string, JToken>> Leaves(JObject save) => save.Descendants()
        .Where(token => token is not JProperty && !token.HasValues)
        .Select(token => KeyValuePair.Create(token.Path, token));

    private static JObject LaunchedWith(string section, string? text)
    {
        using var game = Launch(section, text);
        game.TakeErrors();
        return game.ReadSave(section);
    }

    /// <param name="text">What the section's file holds, or null for no file.</param>
    /// <param name="from">The folder to start from, in place of the veteran's.</param>
    private static TestGame Launch(string section, string? text, string? from = null)
    {
        var game = TestGame.Launch(prepareFolder: folder =>
        {
            if (from is null)
                WriteVeteran(folder);
            else
                CopyFolder(from, folder);

            var path = Path.Combine(folder, VeteranPath(section));
            if (text is null)
                File.Delete(path);
            else
                File.WriteAllText(path, text);
        });
        try
        {
            game.WaitForProfile();
            return game;
        }
        catch
        {
            // The thread's next game needs this one's engine gone.
            game.Dispose();
            throw;
        }
    }

    private static void WriteVeteran(string folder)
    {
        foreach (var (name, bytes) in Veteran.Value)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    private static JObject VeteranSave(string section) => Parse(Veteran.Value[VeteranPath(section)]);

    private static string VeteranPath(string section) => Veteran.Value.Keys.Single(file =>
        file.EndsWith($"{Path.DirectorySeparatorChar}{section}.json", StringComparison.Ordinal));

    private static JObject Parse(byte[] bytes) => JObject.Parse(System.Text.Encoding.UTF8.GetString(bytes));

    // The veteran of the lost-file tests, with the best score and the night that day 3 shows, values of its own
    // wherever a new player has others, and a record in each list: an undo step, a chest and a stack in the bag, an
    // offer, a bonus card taken and one waiting, and a chest that found the slots taken.
    private static Dictionary<string, byte[]> SaveVeteran()
    {
        using var game = TestGame.Resume(health: 6, day: 3, moves: 4);
        var general = game.General;
        (general.BestScore.Value, general.FirstNight, general.FirstLose) = (3, true, true);
        (general.Experience.Value, general.DaysLost.Value, general.DeathCount) = (50, 7, 2);
        general.Boosters[BoosterType.Swap].Value = 40;
        general.Boosters[BoosterType.Undo].Value = 1;
        game.Session.Gold.Value = 12;
        game.Session.BonusCards.NeedShow = false;
        var common = game.Get<CommonProfile>();
        (common.Vibrations.Value, common.RewardedVideoCounter.Value) = (false, 3);
        game.Get<Profile.Notifications>().InstantNotificationShown = true;
        game.Get<Profile.Chests>().LastVisibleCount = 1;
        game.Session.RecordAction(MergesAction.Recordable, game.Board);
        game.Get<Profile.Inventory>().AddCellItem((CellType.Wall, 2), 3);
        game.Get<Profile.Chests>().AddChest(Engine.Random);
        game.Get<Profile.Chests>().AdditionalInfo = game.Get<Profile.Chests>().GetChestInfo(Engine.Random);
        game.Session.InventoryOffers[PriceType.AD] = [(CellType.Cannon, 1)];
        game.Session.BonusCards.AddCard(1);
        game.Session.BonusCards.QueueCards.Add(2);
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

    [GeneratedRegex(@"^.*Cells\.Cells\[\d+\]\[\d+\]")]
    private static partial Regex Square();

    [GeneratedRegex(@"\[(?<index>\d+)\]|\['(?<name>[^']+)'\]|\.?(?<name>[^.\[]+)")]
    private static partial Regex Step();
}
