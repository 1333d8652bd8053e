using System.Text.RegularExpressions;
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Zoradi.Configs;
using static Zoradi.Harness.OverrideFiles;

namespace Zoradi.Tests.Game;

/// <summary>
/// A null in the override file stands only where the game admits one. Anywhere else it is damage: the file is named
/// once and kept, and the game runs on the values it had. The nulls are tried in the file that the game writes, so a
/// value added to any entry is tried here without a word.
/// </summary>
public sealed partial class OverrideFileNullTests
{
    // The values that the game can do without, by their paths with every index as [0]: the keys and tokens of outside
    // services that a build may lack, and the milestones that it may leave out.
    private static readonly Regex MayBeNull = new(
        @"^(MaxMediatorConfig\.(SdkKey|\w+AdUnitId\w+)|AnalyticsConfig\.FlurryDriverData\.\w+ApiKey"
        + @"|[\w.]+\.Token(Android|IOS)|MarketingConfig\.[^.]+Passed|MarketingConfig\.\w+(Count|Finished))$");

    // A null among a lesson's open squares stands for no square, so one more is nothing. One in place of a square takes
    // that square from the lesson, which the lessons' own table tries: it may leave a lesson that cannot be finished.
    private static readonly Regex LessonSquare = new(@"^TutorialConfig\.\w+(UnlockedCells|ActivateCell)\[0\]$");

    private static readonly Lazy<string> Written = new(WriteOverrideFile);

    public static TheoryData<string> Entries =>
    [
        "RemoteConfigOptions", "SocialConfig", "NotificationsConfig", "AnalyticsConfig", "MaxMediatorConfig",
        "AttributionConfig", "BrannochConfig", "MergesConfig", "SessionConfig", "WaveConfig", "TutorialConfig",
        "BonusCardsConfig", "MarketingConfig",
    ];

    [Theory]
    [MemberData(nameof(Entries))]
    public void Null_where_the_game_admits_none_is_named_and_kept_and_costs_only_its_entry(string entry)
    {
        var faults = DamagesOf(entry)
            .Select(damage => (damage.Deed, Fault: FaultAfter(damage.Text, damage.MayStand, entry)))
            .Where(tried => tried.Fault is not null)
            .Select(tried => $"{tried.Deed}: {tried.Fault}")
            .ToList();

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    // A value must be of its member's type as JSON writes it, at any depth: a whole number has no fraction, not even
    // ".0", a truth value is true or false, a text is in quotes and nothing else is, a list is no record and a record
    // no list, and a member is given once.
    [Theory]
    [MemberData(nameof(Entries))]
    public void Value_of_another_shape_or_a_member_given_twice_is_named_and_kept_and_costs_only_its_entry(string entry)
    {
        var faults = ShapeDamagesOf(entry)
            .Select(damage => (damage.Deed, Fault: FaultAfter(damage.Text, mayStand: false, entry)))
            .Where(tried => tried.Fault is not null)
            .Select(tried => $"{tried.Deed}: {tried.Fault}")
            .ToList();

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    // A number that JSON does not allow costs only its entry, as a value does in every file that the game reads.
    [Theory]
    [InlineData("010")]
    [InlineData("0x1F")]
    [InlineData("+7")]
    [InlineData(".5")]
    [InlineData("NaN")]
    [InlineData("1.")]
    [InlineData("undefined")]
    public void Number_that_json_does_not_allow_is_named_and_kept_and_costs_only_its_entry(string number) =>
        Assert.Null(FaultAfter(WithDefaultHealth(number), mayStand: false, nameof(SessionConfig)));

    // The text after such a number is still read: an entry that shares its chunk keeps its edit.
    [Theory]
    [InlineData("010")]
    [InlineData("0x1F")]
    public void Number_that_json_does_not_allow_spares_the_entries_after_it(string number)
    {
        var chunks = Chunks(Written.Value);
        var (social, session) = (IndexOf(chunks, nameof(SocialConfig)), IndexOf(chunks, nameof(SessionConfig)));
        const string Link = "https://example.org/zoradi";
        chunks[session][0]["DefaultHealth"] = "<health>";
        var after = chunks[social][0].DeepClone();
        after["ShareLink"] = Link;
        chunks[session].Add(after);
        chunks.RemoveAt(social);
        var damaged = Text(chunks).Replace("\"<health>\"", number, StringComparison.Ordinal);

        using var game = TestGame.Resume(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), damaged));
        Assert.Contains("The game goes on with the parts of it", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal(Link, game.Get<SocialConfig>().ShareLink);
        Assert.Equal(damaged, File.ReadAllText(OverrideFile(game.DataDirectory) + ".bad"));

        game.Relaunch();
        Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Equal(Link, game.Get<SocialConfig>().ShareLink);
    }

    // However deep an entry is nested, it is read in time to its size, and costs only itself.
    [Fact]
    public void Entry_nested_a_hundred_thousand_deep_is_named_and_kept_and_costs_only_itself()
    {
        const int Depth = 100_000;
        var deep = new string('[', Depth) + new string(']', Depth);

        Assert.Null(FaultAfter(WithDefaultHealth(deep), mayStand: false, nameof(SessionConfig)));
    }

    [Fact]
    public void Entry_that_names_no_type_costs_only_itself_and_the_next_launch_is_silent()
    {
        var chunks = Chunks(Written.Value);
        var (social, session) = (IndexOf(chunks, nameof(SocialConfig)), IndexOf(chunks, nameof(SessionConfig)));
        chunks[social][0]["$type"] = null;
        chunks[session][0]["DefaultHealth"] = 7;
        var damaged = Text(chunks);

        using var game = TestGame.Resume(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), damaged));
        var path = OverrideFile(game.DataDirectory);
        Assert.Contains("The game goes on with the parts of it", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal(7, game.Health);
        Assert.Equal(damaged, File.ReadAllText(path + ".bad"));

        game.Relaunch();
        Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Equal(7, game.Get<SessionConfig>().DefaultHealth);
        Assert.Equal($"{chunks[social][0]["ShareLink"]}", game.Get<SocialConfig>().ShareLink);
    }

    // JSON gives its members in no order, so an entry's class is found wherever it is named; a class that the game
    // has no entry of is named as damage, and costs only that entry.
    [Theory]
    [InlineData("moved last", 7)]
    [InlineData("of no entry of the game's", 10)]
    public void Entry_whose_class_is_named_anywhere_is_read_and_one_of_no_class_of_the_game_is_named(
        string deed, int health)
    {
        var chunks = Chunks(Written.Value);
        var entry = (JObject)chunks[IndexOf(chunks, nameof(SessionConfig))][0];
        var type = entry["$type"]!.ToString();
        entry.Remove("$type");
        entry["DefaultHealth"] = 7;
        entry["$type"] = deed == "moved last" ? type : $"{typeof(ConfigEntry).FullName}, {typeof(ConfigEntry).Assembly.GetName().Name}";
        var damaged = Text(chunks);

        using var game = TestGame.Resume(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), damaged));

        var errors = game.TakeErrors();
        Assert.Equal(health, game.Get<SessionConfig>().DefaultHealth);
        Assert.Equal(deed == "moved last" ? 0 : 1, errors.Count);
        Assert.Equal(deed != "moved last", File.Exists(OverrideFile(game.DataDirectory) + ".bad"));
    }

    private static IEnumerable<(string Deed, string Text, bool MayStand)> DamagesOf(string entry)
    {
        var chunks = Chunks(Written.Value);
        var index = IndexOf(chunks, entry);
        yield return ($"{entry}.$type null", Edited(chunks, index, "[0]['$type']", Nulled), false);

        var seen = new HashSet<string>();
        foreach (var token in ((JObject)chunks[index][0]).Descendants().Where(token => token is not JProperty).ToList())
        {
            if (token.Parent is JProperty { Name: "$type" })
                continue;

            var name = $"{entry}{Index().Replace(token.Path[3..], "[0]")}";
            if (!seen.Add(name))
                continue;

            if (token.Type != JTokenType.Null && !LessonSquare.IsMatch(name))
                yield return ($"{name} null", Edited(chunks, index, token.Path, Nulled), MayBeNull.IsMatch(name));
            if (token is JArray)
            {
                var element = $"{name}[0]";
                var added = Edited(chunks, index, token.Path, list => ((JArray)list).Add(JValue.CreateNull()));
                var mayStand = MayBeNull.IsMatch(element) || LessonSquare.IsMatch(element);
                yield return ($"{element} null added", added, mayStand);
            }
        }
    }

    // The file that the game writes, with the text given in place of the session's health.
    private static string WithDefaultHealth(string text)
    {
        var chunks = Chunks(Written.Value);
        chunks[IndexOf(chunks, nameof(SessionConfig))][0]["DefaultHealth"] = "<health>";
        var damaged = Text(chunks).Replace("\"<health>\"", text, StringComparison.Ordinal);
        Assert.Contains($": {text}", damaged, StringComparison.Ordinal);
        return damaged;
    }

    // Every path of the entry once: a whole number given a fraction or written with ".0", a record given as a list and
    // a list as a record, and each member given twice.
    private static IEnumerable<(string Deed, string Text)> ShapeDamagesOf(string entry)
    {
        var chunks = Chunks(Written.Value);
        var index = IndexOf(chunks, entry);
        var seen = new HashSet<string>();
        foreach (var token in ((JObject)chunks[index][0]).Descendants().ToList())
        {
            var name = $"{entry}{Index().Replace(token.Path[3..], "[0]")}";
            if (token.Parent is JProperty { Name: "$type" } || !seen.Add($"{token.Type} {name}"))
                continue;

            switch (token)
            {
                case JProperty member:
                    yield return ($"{name} given twice", Twice(chunks, index, member));
                    break;
                case JValue { Type: JTokenType.Integer } whole:
                    var number = (long)whole;
                    yield return ($"{name} a fraction", Edited(chunks, index, whole.Path, Set(new(number + 0.5))));
                    yield return ($"{name} with .0", Edited(chunks, index, whole.Path, Set(new((double)number))));
                    yield return ($"{name} a truth value", Edited(chunks, index, whole.Path, Set(new(true))));
                    yield return ($"{name} a text", Edited(chunks, index, whole.Path, Set(new($"{number}"))));
                    break;
                case JValue { Type: JTokenType.Float } fraction:
                    yield return ($"{name} a truth value", Edited(chunks, index, fraction.Path, Set(new(true))));
                    yield return ($"{name} a text", Edited(chunks, index, fraction.Path, Set(new($"{fraction}"))));
                    break;
                case JValue { Type: JTokenType.Boolean } truth:
                    yield return ($"{name} a whole number", Edited(chunks, index, truth.Path, Set(new(1))));
                    yield return ($"{name} a text", Edited(chunks, index, truth.Path, Set(new($"{truth}"))));
                    break;
                case JValue { Type: JTokenType.String } text:
                    yield return ($"{name} a truth value", Edited(chunks, index, text.Path, Set(new(true))));
                    break;
                case JObject:
                    yield return ($"{name} a list", Edited(chunks, index, token.Path, t => t.Replace(new JArray())));
                    break;
                case JArray:
                    yield return ($"{name} a record", Edited(chunks, index, token.Path, t => t.Replace(new JObject())));
                    break;
            }
        }

        static Action<JToken> Set(JValue value) => token => token.Replace(value);
    }

    // The member given again right after itself, with the same value: a record holds no two, so the text is edited.
    private static string Twice(List<JArray> chunks, int index, JProperty member)
    {
        const string Marker = "<twice>";
        var text = Edited(
            chunks, index, member.Path, token => token.Parent!.AddAfterSelf(new JProperty(Marker, token.DeepClone())));
        return text.Replace(JsonConvert.ToString(Marker), JsonConvert.ToString(member.Name), StringComparison.Ordinal);
    }

    private static void Nulled(JToken token) => token.Replace(JValue.CreateNull());

    private static string Edited(List<JArray> chunks, int index, string path, Action<JToken> edit)
    {
        var copy = chunks.Select(chunk => (JArray)chunk.DeepClone()).ToList();
        edit(copy[index].SelectToken(path)!);
        return Text(copy);
    }

    private static string Text(List<JArray> chunks) =>
        string.Concat(chunks.Select(chunk => $"{chunk.ToString(Formatting.Indented)}\n{ConfigHelper.Splitter}\n"));

    /// <returns>What went wrong, or null.</returns>
    /// <param name="entry">The entry that the damage struck.</param>
    private static string? FaultAfter(string damaged, bool mayStand, string entry)
    {
        using var game = TestGame.Launch(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), damaged));
        game.WaitForProfile();
        var path = OverrideFile(game.DataDirectory);
        var lines = game.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)
            .ToList();
        game.TakeErrors();
        var copy = path + ".bad";
        var running = Chunks(ConfigHelper.Serialize(game.Get<ConfigService>().Entries, Formatting.None));
        var expected = Chunks(mayStand ? damaged : Written.Value);
        var differs = expected.Zip(running).FirstOrDefault(pair => !JToken.DeepEquals(pair.First, pair.Second));
        if (mayStand)
        {
            return lines switch
            {
                [_, ..] => $"said \"{string.Join(" | ", lines)}\"",
                _ when File.Exists(copy) => "kept a copy of a file that it read whole",
                _ when differs != default => $"runs on {differs.Second} in place of {differs.First}",
                _ => null,
            };
        }

        return lines switch
        {
            [var only] when !only.Contains($"{path} could not be read whole", StringComparison.Ordinal)
                || !only.Contains($"kept beside it as {Path.GetFileName(copy)}", StringComparison.Ordinal)
                || !only.Contains("goes on with the parts of it that could be read", StringComparison.Ordinal)
                => $"said \"{only}\"",
            not [_] => $"said {lines.Count} things: {string.Join(" | ", lines)}",
            _ when !File.Exists(copy) || File.ReadAllText(copy) != damaged => "kept no copy of the damaged file",
            _ when differs != default => $"runs on {differs.Second} in place of {differs.First}",
            _ when !Chunks(File.ReadAllText(path)).SequenceEqual(WithoutEntry(entry), JToken.EqualityComparer)
                => "did not keep the file's other entries as it gave them, and only those",
            _ => FaultOfNextLaunch(game),
        };
    }

    // What the damaged launch wrote back must read whole: the next launch says nothing and runs on the same values.
    private static string? FaultOfNextLaunch(TestGame game)
    {
        game.Restart();
        game.WaitForProfile();
        var said = game.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)
            .ToList();
        game.TakeErrors();
        var running = Chunks(ConfigHelper.Serialize(game.Get<ConfigService>().Entries, Formatting.None));
        return said switch
        {
            [_, ..] => $"said at the next launch: {string.Join(" | ", said)}",
            _ when !running.SequenceEqual(Chunks(Written.Value), JToken.EqualityComparer)
                => "runs on other values at the next launch",
            _ => null,
        };
    }

    private static List<JArray> Chunks(string text) =>
    [
        .. text.Split(ConfigHelper.Splitter, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(JArray.Parse),
    ];

    // The file that the game wrote, less the one entry.
    private static List<JArray> WithoutEntry(string entry)
    {
        var chunks = Chunks(Written.Value);
        chunks.RemoveAt(IndexOf(chunks, entry));
        return chunks;
    }

    private static int IndexOf(List<JArray> chunks, string entry)
    {
        var index = chunks.FindIndex(
            chunk => $"{chunk[0]["$type"]}".Split(',')[0].EndsWith($".{entry}", StringComparison.Ordinal));
        Assert.True(index >= 0, $"The override file holds no {entry}.");
        return index;
    }

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();
}
