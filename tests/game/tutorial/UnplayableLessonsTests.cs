using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Zoradi.Harness.OverrideFiles;

namespace Zoradi.Tests.Game;

/// <summary>
/// A configuration that the lessons cannot be played to their end with is refused at launch, like any other that the
/// game cannot run on: the file is named in one line and kept, and a new player is taught on the values the game had.
/// A change that leaves every lesson playable is taken without a word.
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
        Assert.Contains("until its Tutorial Config is mended", line, StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllText(file + ".bad"));
        Assert.Equal(Chunks(Written.Value), Running(game), JToken.EqualityComparer);
        PlayToTheFirstNight(game);
        Assert.Equal([line], Said(game));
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

    private static string Edited(string entry, string path, string value)
    {
        var chunks = Chunks(Written.Value);
        var token = chunks.Single(chunk => $"{chunk[0]["$type"]}".Contains($".{entry},", StringComparison.Ordinal))[0]
            .SelectToken(path)!;
        if (value == Removed)
            token.Remove();
        else
            token.Replace(JToken.Parse(value));
        return string.Concat(
            chunks.Select(chunk => $"{chunk.ToString(Formatting.Indented)}\n{ConfigHelper.Splitter}\n"));
    }

    private static List<JArray> Running(TestGame game) =>
        Chunks(ConfigHelper.Serialize(game.Get<ConfigService>().Entries, Formatting.None));

    private static List<JArray> Chunks(string text) =>
    [
        .. text.Split(ConfigHelper.Splitter, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(JArray.Parse),
    ];
}
