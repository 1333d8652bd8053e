using System.Text;
using System.Text.RegularExpressions;
using Korvelin.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Game;

/// <summary>
/// Data folders that the game wrote, kept as they were written, must read whole in every later build. A member added to
/// a section without <c>[AddedLater]</c> would call every player's save damaged; here it fails the build instead.
/// </summary>
public sealed partial class SaveOfTodayTests
{
    private const string Folder = "profile/saves-of-today";

    // Every launch counts itself in the common file, and marks the session until the board's bar first shows.
    private const string LaunchCount = "Session.Value";
    private static readonly string[] LaunchMarks = [LaunchCount, "IsFirstAttemptInSession"];

    public static TheoryData<string> Players => ["veteran", "pupil"];

    [Theory]
    [MemberData(nameof(Players))]
    public void Save_of_today_reads_whole_without_a_line(string player)
    {
        var faults = FaultsAfterLaunch(SaveOf(player));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Today's file, as a later build that has added a member to its section without the mark would find it.
    [Fact]
    public void Save_of_today_that_lacks_a_member_is_named()
    {
        var save = SaveOf("veteran");
        var session = save.Keys.Single(name => Path.GetFileName(name) == "Session.json");
        var lacking = JObject.Parse(Encoding.UTF8.GetString(save[session]));
        lacking.Remove("Day");
        save[session] = Encoding.UTF8.GetBytes(lacking.ToString(Formatting.None));

        var faults = FaultsAfterLaunch(save);

        Assert.Contains(faults, fault => fault.StartsWith("said: ", StringComparison.Ordinal)
            && fault.Contains(session, StringComparison.Ordinal) && Regex.IsMatch(fault, @"\bDay\b"));
        Assert.Contains($"kept {session}{PlayerFiles.DamagedSuffix}", faults);
    }

    // A lesson's boards are read and mended as the game's own: a square of no known piece, or a kind in the bag that
    // none is, costs that alone, and the pupil stays where the lesson was.
    [Theory]
    [InlineData("MainTutorial.CurrentState.Cells.Cells[0][0].Type", "77", "MainTutorial.CurrentState.Cells.Cells[0][0]")]
    [InlineData("MainTutorial.CurrentState.Cells.Cells[0][0].Level", "11", "MainTutorial.CurrentState.Cells.Cells[0][0]")]
    [InlineData("MainTutorial.InitialState.Cells.Cells[0][0].Type", "\"x\"", "MainTutorial.InitialState.Cells.Cells[0][0]")]
    [InlineData("MainTutorial.CurrentState.CellsPool[0]", "77", "MainTutorial.CurrentState.CellsPool")]
    public void Pupil_whose_lesson_board_is_damaged_loses_only_what_was_struck(string path, string damage, string reach)
    {
        var save = SaveOf("pupil");
        var lessons = save.Keys.Single(name => Path.GetFileName(name) == "Tutorial.json");
        var damaged = JObject.Parse(Encoding.UTF8.GetString(save[lessons]));
        damaged.SelectToken(path)!.Replace(JToken.Parse(damage));
        save[lessons] = Encoding.UTF8.GetBytes(damaged.ToString(Formatting.None));

        var faults = FaultsAfterLaunch(save);

        Assert.Single(faults, fault => fault.StartsWith("said: ", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith($"said: {lessons}", StringComparison.Ordinal)
            || fault.Contains($"/{lessons}", StringComparison.Ordinal));
        Assert.Contains($"kept {lessons}{PlayerFiles.DamagedSuffix}", faults);
        Assert.All(
            faults.Where(fault => !fault.StartsWith("said: ", StringComparison.Ordinal) && !fault.StartsWith("kept ", StringComparison.Ordinal)),
            fault => Assert.StartsWith($"{lessons}: {reach}", fault, StringComparison.Ordinal));
    }

    /// <returns>Each line that the launch said, each copy that it kept, and each value that it did not keep.</returns>
    private static List<string> FaultsAfterLaunch(Dictionary<string, byte[]> save)
    {
        using var game = TestGame.Launch(prepareFolder: folder =>
        {
            foreach (var (name, bytes) in save)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }
        });
        game.WaitForProfile();

        // What made a line is told in the log just after it.
        var log = game.Host.Log.Entries.ToList();
        var faults = log.Index().Where(entry => entry.Item.Level >= LogLevel.Warning)
            .Select(entry => log.ElementAtOrDefault(entry.Index + 1) is { Level: LogLevel.Info } cause
                ? $"said: {entry.Item.Message} ({cause.Message})"
                : $"said: {entry.Item.Message}")
            .ToList();
        game.TakeErrors();
        foreach (var (name, bytes) in save.Where(file => Path.GetExtension(file.Key) == ".json"))
        {
            var path = Path.Combine(game.DataDirectory, name);
            if (File.Exists(path + PlayerFiles.DamagedSuffix))
                faults.Add($"kept {name}{PlayerFiles.DamagedSuffix}");
            var (saved, written) = (JObject.Parse(Encoding.UTF8.GetString(bytes)), JObject.Parse(File.ReadAllText(path)));
            faults.AddRange(Differences(saved, written).Select(difference => $"{name}: {difference}"));
            if (Path.GetFileName(name) == "Common.json"
                && written.SelectToken(LaunchCount)?.Value<int>() != saved.SelectToken(LaunchCount)!.Value<int>() + 1)
            {
                faults.Add($"{name} was not counted in by the launch, which read some other profile");
            }
        }

        return faults;
    }

    // Each value that the saved file holds, besides the marks of a launch, must be read and written back as it was. A
    // member that the file lacks is left to the reader, which says whether it may.
    private static IEnumerable<string> Differences(JObject saved, JObject written) => saved.Descendants()
        .Where(token => token is not JProperty && !token.HasValues && !LaunchMarks.Contains(token.Path))
        .Select(token => (token.Path, Saved: token, Written: written.SelectToken(token.Path)))
        .Where(value => !JToken.DeepEquals(value.Saved, value.Written))
        .Select(value => $"{value.Path} was {Text(value.Saved)}, and is {Text(value.Written)}");

    private static string Text(JToken? token) => token?.ToString(Formatting.None) ?? "gone";

    private static Dictionary<string, byte[]> SaveOf(string player) =>
        SaveIn(Path.Combine(AppContext.BaseDirectory, Folder, player));

    // The device's id and the profile that it names: all of a data folder that the saves' reader depends on.
    private static Dictionary<string, byte[]> SaveIn(string folder)
    {
        var id = File.ReadAllText(Path.Combine(folder, DeviceId.FileName)).Trim();
        return Directory.GetFiles(Path.Combine(folder, "profiles", id))
            .Append(Path.Combine(folder, DeviceId.FileName))
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);
    }
}
