/*
 * Tries UntouchedFiles.AssertKept on small hand-written saves, without starting a game. Each
 * theory row names a damaged file and builds one changed file, then hands both to the local
 * AssertKept. That helper writes the same sample to two temporary folders, applies the change and
 * the damage to the second only, and expects the check either to pass or to throw a FailException.
 */
using System.Text;
using Korvelin.Core;
using Quennet.Zoradi.Configs;
using Xunit.Sdk;

namespace Zoradi.Tests.Endurance;

public sealed class UntouchedFilesTests
{
    private const string Profile = "profiles/p/";
    private const string OverrideFile = "zoradi-1.0.0-config.json";

    /// <summary>
    /// The state before the damage, which every row is measured against: level 1 passed, five
    /// rewarded videos, day 5 and a board five columns wide. Keys are paths relative to the folder,
    /// and the override file alone lies outside the profile.
    /// </summary>
    private static readonly Dictionary<string, string> Sample = new()
    {
        [Profile + "Common.json"] = Common("""["1_level_passed"]""", """{"5_rewarded_videos":5}"""),
        [Profile + "General.json"] = """{"Experience":{"Value":1}}""",
        [Profile + "Tutorial.json"] = """{"MainTutorial":{"Completed":true}}""",
        [Profile + "Session.json"] =
            Session(day: 5, daysMerges: 0, columns: 5, """[{"State":{"Cells":{"Columns":5,"Rows":7}}}]"""),
        [OverrideFile] = Config(columns: "5", maxLevel: 4),
    };

    /// <summary>
    /// Gaining 2_level_passed is accepted when General.json was damaged, but losing 1_level_passed
    /// is not. The source matters too: a rise from 5 to 10 videos passes with the override file
    /// damaged and fails with Session.json damaged.
    /// </summary>
    [Theory]
    [InlineData("General.json", """["1_level_passed","2_level_passed"]""", """{"5_rewarded_videos":5}""", true)]
    [InlineData("Session.json", """["5_days_passed","1_level_passed"]""", """{"5_rewarded_videos":5}""", true)]
    [InlineData(OverrideFile, """["1_level_passed"]""", """{"5_rewarded_videos":10,"5_day_deaths_count":5}""", true)]
    [InlineData("General.json", """["2_level_passed"]""", """{"5_rewarded_videos":5}""", false)]
    [InlineData("General.json", """["1_level_passed"]""", """{"5_rewarded_videos":0}""", false)]
    [InlineData("General.json", """["1_level_passed"]""", """{"5_day_deaths_count":5}""", false)]
    [InlineData("Session.json", """["1_level_passed"]""", """{"5_rewarded_videos":10}""", false)]
    [InlineData("Tutorial.json", """["1_level_passed","tutorial_finished"]""", """{"5_rewarded_videos":5}""", false)]
    public void Milestones_may_only_be_gained_and_only_from_the_files_they_follow(
        string damaged, string unique, string repeatable, bool kept) =>
        AssertKept(damaged, kept, changed: "Common.json", Common(unique, repeatable));

    /// <summary>
    /// The sample board has 5 columns on day 5, so only a configured number 6, dealt as 6 on that
    /// same day, passes. The quoted "6" fails although its digits match.
    /// </summary>
    [Theory]
    [InlineData("6", 6, 5, true)]
    [InlineData("5", 6, 5, false)]
    [InlineData("\"6\"", 6, 5, false)]
    [InlineData("6", 5, 5, false)]
    [InlineData("6", 6, 4, false)]
    public void Board_is_dealt_again_only_at_a_size_that_the_damaged_override_file_sets(
        string configured, int dealt, int day, bool kept) =>
        AssertKept(
            OverrideFile,
            kept,
            changed: "Session.json",
            Session(day, daysMerges: 2, columns: dealt, recorded: "[]"),
            damage: Config(configured, maxLevel: 3));

    private static void AssertKept(string damaged, bool kept, string changed, string text, string damage = "{}")
    {
        using var sample = new TempFolder();
        using var played = new TempFolder();
        Directory.CreateDirectory(Path.Combine(sample.Path, Profile));
        Directory.CreateDirectory(Path.Combine(played.Path, Profile));
        foreach (var (name, json) in Sample)
        {
            File.WriteAllText(Path.Combine(sample.Path, name), json);
            // Compared by ending, because the rows give bare file names while the profile's keys
            // carry a folder prefix.
            var isChanged = name.EndsWith(changed, StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(played.Path, name), isChanged ? text : json);
        }

        var folder = new SampleFolder(sample.Path);
        var struck = folder.Files.Keys.Single(name => name.EndsWith(damaged, StringComparison.Ordinal));
        // Written after the loop, so it replaces the copy made there. The damaged and the changed
        // file must therefore differ, or the change would be lost.
        File.WriteAllText(Path.Combine(played.Path, struck), damage);
        var harm = new Damage(folder, struck, Encoding.UTF8.GetBytes(damage));
        var check = () => UntouchedFiles.AssertKept(harm, played.Path);
        if (kept)
            check();
        else
            Assert.Throws<FailException>(check);
    }

    private static string Common(string unique, string repeatable) => $$"""
        { "Session": { "Value": 0 }, "AdjustUniqueEventsSent": {{unique}},
          "AdjustRepeatableEventsSent": {{repeatable}} }
        """;

    private static string Session(int day, int daysMerges, int columns, string recorded) => $$"""
        { "Day": { "Value": {{day}} }, "DaysMerges": {{daysMerges}}, "IsFirstAttemptInSession": false,
          "State": { "Value": { "CellsPool": [1, 2], "Cells": { "Columns": {{columns}}, "Rows": 7 } } },
          "RecordedStates": {{recorded}} }
        """;

    /// <summary>
    /// Columns is raw JSON text, so that a row can pass a quoted number. The result is two JSON
    /// texts with the splitter between them.
    /// </summary>
    private static string Config(string columns, int maxLevel) => $$"""
        [{ "$type": "{{typeof(MergesConfig).FullName}}, Game",
           "Columns": {{columns}}, "Rows": 7, "MaxCellLevel": {{maxLevel}} }]
        {{ConfigHelper.Splitter}}
        [{ "$type": "SessionConfig", "LevelExp": [2, 999] }]
        """;
}
