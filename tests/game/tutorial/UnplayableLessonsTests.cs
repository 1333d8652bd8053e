using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Zoradi.Configs;
using static Zoradi.Harness.OverrideFiles;

namespace Zoradi.Tests.Game;

/// <summary>
/// A configuration that the lessons cannot be played to their end with is refused at launch, like any other that the
/// game cannot run on: the file is named in one line and kept, the entry to blame is taken back, and a new player is
/// taught on the values the game had. A change that leaves every lesson playable is taken without a word.
/// </summary>
public sealed class UnplayableLessonsTests
{
    private const string Removed = "removed";

    private static readonly Lazy<string> Written = new(WriteOverrideFile);

    /// <summary>One value of the file that the game writes, by its entry and path, and what it is set to.</summary>
    public static TheoryData<string, string, string> Unplayable => new()
    {
        // Squares off the board, whatever they would do there.
        { "TutorialConfig", "TutorialInitialValues[13].Key.Item1", "-1" },
        { "TutorialConfig", "TutorialInitialValues[13].Key.Item1", "2147483647" },
        { "TutorialConfig", "TutorialInitialValues[25].Key.Item1", "25" },
        { "TutorialConfig", "TutorialInitialValues[34].Key.Item2", "7" },
        { "TutorialConfig", "FirstUnlockedCells[3].Key.Item2", "7" },
        { "TutorialConfig", "SecondUnlockedCells[6].Key.Item1", "-1" },
        { "TutorialConfig", "ThirdUnlockedCells[6].Key.Item2", "-1" },
        { "TutorialConfig", "ChestUnlockedCells[0].Key.Item1", "5" },
        { "TutorialConfig", "ChestActivateCell[0].Key.Item2", "-1" },

        // Squares on the board, but not the ones that the lessons need.
        { "TutorialConfig", "FirstUnlockedCells[0].Key.Item1", "2" },
        { "TutorialConfig", "SecondUnlockedCells[0].Key.Item1", "0" },
        { "TutorialConfig", "ChestUnlockedCells[1].Key.Item2", "3" },
        { "TutorialConfig", "ChestActivateCell[0].Key.Item1", "3" },
        { "TutorialConfig", "ChestActivateCell[0].Value.Item2", "false" },
        { "TutorialConfig", "TutorialInitialValues[4].Value.Item1", "4" },

        // Squares taken away, or lists of another length.
        { "TutorialConfig", "FirstUnlockedCells[0]", "null" },
        { "TutorialConfig", "SecondUnlockedCells[0]", "null" },
        { "TutorialConfig", "ThirdUnlockedCells[0]", "null" },
        { "TutorialConfig", "ChestUnlockedCells[0]", "null" },
        { "TutorialConfig", "ChestActivateCell[0]", "null" },
        { "TutorialConfig", "TutorialInitialValues[13]", Removed },
        { "TutorialConfig", "FirstUnlockedCells", "[]" },
        { "TutorialConfig", "ThirdUnlockedCells[2]", Removed },
        { "TutorialConfig", "ChestUnlockedCells[1]", Removed },
        { "TutorialConfig", "ChestActivateCell", "[]" },

        // Rules that the lessons lean on.
        { "MergesConfig", "MinCellsToMerge", "4" },
        { "MergesConfig", "MinCellsToMerge", "2" },
        { "SessionConfig", "IncMovesCellType", "1" },

        // Fewer rows put the lessons' squares off the board. Rows dealt above the prepared board merge with it as it
        // settles, and take the first lesson's merge away.
        { "MergesConfig", "Rows", "4" },
        { "MergesConfig", "Rows", "8" },
        { "MergesConfig", "Rows", "9" },
    };

    public static TheoryData<string, string, string> Playable => new()
    {
        { "TutorialConfig", "FirstUnlockedCells[3]", Removed },
        { "TutorialConfig", "SecondUnlockedCells[6].Value.Item1", "false" },
        { "TutorialConfig", "ThirdUnlockedCells[6]", Removed },

        // Rules that leave the lessons' squares as they were.
        { "MergesConfig", "Columns", "6" },
        { "MergesConfig", "Columns", "7" },
        { "MergesConfig", "MaxCellLevel", "3" },
        { "MergesConfig", "MaxCellLevel", "10" },
        { "SessionConfig", "DailyMoves", "1" },

        // A bag that a lesson empties: the game refills it by the player's own seed, and every order leads on.
        { "MergesConfig", "DropParams", "[1, 1, 1, 1, 1]" },
        { "MergesConfig", "DropParams", "[1, 0, 0, 0, 1]" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void Lessons_that_cannot_be_played_through_are_refused_at_launch_and_taught_on_the_values_the_game_had(
        string entry, string path, string value)
    {
        var damaged = Edited(entry, path, value);

        using var game = TestGame.FirstPlay(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), damaged));

        var file = OverrideFile(game.DataDirectory);
        var line = Assert.Single(Said(game));
        Assert.Contains($"{file} holds what the game cannot run on", line, StringComparison.Ordinal);
        Assert.Contains($"goes on without its {NameOf(game, entry)}", line, StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllText(file + ".bad"));
        Assert.Equal(Chunks(Written.Value), Running(game), JToken.EqualityComparer);
        PlayToTheFirstNight(game);
        Assert.Equal([line], Said(game));
    }

    /// <summary>
    /// Edits laid over the file that the game writes, each as "entry path value", and whether the file holds only the
    /// entries that they edit.
    /// </summary>
    public static TheoryData<string[], bool, string?> Blamed => new()
    {
        // The lessons' own entry fails its check, and taking it back mends the configuration.
        { [OffTheBoard, Health], false, "TutorialConfig" },

        // The board's rows fail the lessons' check, though the file gives no lessons.
        { [FewerRows, Health], true, "MergesConfig" },

        // Either entry alone leaves the lessons unplayable, so no one entry is to blame.
        { [FewerRows, OffTheBoard, Health], false, null },
    };

    private const string OffTheBoard = "TutorialConfig TutorialInitialValues[13].Key.Item1 -1";
    private const string FewerRows = "MergesConfig Rows 8";
    private const string Health = "SessionConfig DefaultHealth 7";

    // The fewest entries are taken back, and once the file is kept, it is written back with the rest as it gave them,
    // so the next launch is silent. Where no single entry mends it, the game goes on without the file, which is left
    // for whoever wrote it to mend, and told again.
    [Theory]
    [MemberData(nameof(Blamed))]
    public void Entry_that_the_game_cannot_run_on_costs_only_itself_and_the_next_launch_is_silent(
        string[] edits, bool onlyEdited, string? blamed)
    {
        var damaged = Edited(onlyEdited, [.. edits.Select(edit => edit.Split(' '))]);

        using var game = TestGame.Launch(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), damaged));
        game.WaitForProfile();

        var file = OverrideFile(game.DataDirectory);
        var line = Assert.Single(Said(game));
        Assert.Contains($"{file} holds what the game cannot run on", line, StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllText(file + ".bad"));
        var others = IsNot(nameof(SessionConfig));
        Assert.Equal(Chunks(Written.Value).Where(others), Running(game).Where(others), JToken.EqualityComparer);
        var health = game.Get<SessionConfig>().DefaultHealth;
        if (blamed is null)
        {
            Assert.Contains("goes on without it until its Tutorial Config is mended", line, StringComparison.Ordinal);
            Assert.Equal(10, health);
            Assert.Equal(damaged, File.ReadAllText(file));
        }
        else
        {
            Assert.Contains($"The game goes on without its {NameOf(game, blamed)}", line, StringComparison.Ordinal);
            Assert.Equal(7, health);
            Assert.Equal(Chunks(damaged).Where(IsNot(blamed)), Chunks(File.ReadAllText(file)), JToken.EqualityComparer);
        }

        game.Restart();
        game.WaitForProfile();
        string[] toldAgain = blamed is null ? [line] : [];
        Assert.Equal(toldAgain, Said(game));
        Assert.Equal(health, game.Get<SessionConfig>().DefaultHealth);
    }

    [Theory]
    [MemberData(nameof(Playable))]
    public void Change_that_every_lesson_can_still_be_played_with_is_taken_without_a_word(
        string entry, string path, string value)
    {
        var changed = Edited(entry, path, value);

        using var game = TestGame.FirstPlay(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), changed));

        Assert.Equal(Chunks(changed), Running(game), JToken.EqualityComparer);
        PlayToTheFirstNight(game);
        Assert.Empty(Said(game));
    }

    private static void PlayToTheFirstNight(TestGame game)
    {
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.Completed);
        new Bot(game).PlayUntil(() => game.IsNight);
    }

    private static List<string> Said(TestGame game) =>
        [.. game.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)];

    private static string Edited(string entry, string path, string value) => Edited(false, [[entry, path, value]]);

    /// <param name="onlyEdited">Whether the file holds only the entries that the edits touch.</param>
    /// <param name="edits">Each edit as its entry, its path and the value that it sets, or <see cref="Removed"/>.</param>
    private static string Edited(bool onlyEdited, string[][] edits)
    {
        var chunks = Chunks(Written.Value);
        foreach (var (entry, path, value) in edits.Select(edit => (edit[0], edit[1], edit[2])))
        {
            var token = chunks.Single(chunk => Is(chunk, entry))[0].SelectToken(path)!;
            if (value == Removed)
                token.Remove();
            else
                token.Replace(JToken.Parse(value));
        }

        if (onlyEdited)
            chunks.RemoveAll(chunk => !edits.Any(edit => Is(chunk, edit[0])));
        return string.Concat(
            chunks.Select(chunk => $"{chunk.ToString(Formatting.Indented)}\n{ConfigHelper.Splitter}\n"));
    }

    private static bool Is(JArray chunk, string entry) =>
        $"{chunk[0]["$type"]}".Contains($".{entry},", StringComparison.Ordinal);

    private static Func<JArray, bool> IsNot(string entry) => chunk => !Is(chunk, entry);

    private static string NameOf(TestGame game, string entry) =>
        game.Get<ConfigService>().Entries.Single(each => each.GetType().Name == entry).Name;

    private static List<JArray> Running(TestGame game) =>
        Chunks(ConfigHelper.Serialize(game.Get<ConfigService>().Entries, Formatting.None));

    private static List<JArray> Chunks(string text) =>
    [
        .. text.Split(ConfigHelper.Splitter, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(JArray.Parse),
    ];
}
