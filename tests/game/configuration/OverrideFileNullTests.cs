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
