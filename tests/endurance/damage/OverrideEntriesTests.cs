/*
 * Runs OverrideEntries.AssertKept on override files built by hand, without launching the game.
 * Each case writes the sample to one temporary folder and the file as found after a launch to
 * another, with or without a damaged copy beside it. The damage is the same throughout: the Moves
 * entry is struck, while Rules and Waves stay whole. A case then expects the check either to pass
 * or to throw.
 */
using System.Text;
using Korvelin.Core;
using Xunit.Sdk;

namespace Zoradi.Tests.Endurance;

public sealed class OverrideEntriesTests
{
    private const string OverrideFile = "zoradi-1.0.0-config.json";
    private const string Rules = """[{"$type": "Rules", "Columns": 5, "Rows": 7}]""";
    private const string Moves = """[{"$type": "Moves", "DailyMoves": 5}]""";
    private const string Waves = """[{"$type": "Waves", "Enemies": [1, 2]}]""";

    private static readonly string Sample = Texts(Rules, Moves, Waves);
    /// <summary>
    /// Only the Moves chunk differs from the sample: its DailyMoves goes from 5 to 5.5, which is
    /// still valid JSON, so the entry is lost by comparison with the sample and not by a parsing
    /// error.
    /// </summary>
    private static readonly string Damaged = Texts(Rules, Moves.Replace("5", "5.5", StringComparison.Ordinal), Waves);

    [Theory]
    [InlineData("left as the damage left it", true, true, true)]
    [InlineData("written without the struck entry", false, true, true)]
    [InlineData("written without the struck entry, in the writer's own indenting", false, true, true)]
    [InlineData("written without the struck entry and without another", false, true, false)]
    [InlineData("written with the struck entry as it was", false, true, false)]
    [InlineData("written with the struck entry as the damage gave it", false, true, false)]
    [InlineData("written with another's value changed", false, true, false)]
    [InlineData("written without the struck entry, but without a word", false, false, false)]
    public void Damaged_override_file_costs_only_the_entries_it_struck(
        string story, bool standsAsDamaged, bool isNamed, bool kept)
    {
        // The first arm wins whatever the story says, and a story without an arm of its own gets
        // Rules and Waves. The line break added to Damaged makes the bytes differ, so the check
        // can't return early and has to compare entries.
        var now = story switch
        {
            _ when standsAsDamaged => Damaged,
            "written without the struck entry and without another" => Texts(Rules),
            "written with the struck entry as it was" => Sample,
            "written with the struck entry as the damage gave it" => Damaged + "\n",
            "written with another's value changed" => Texts(Rules.Replace("7", "8", StringComparison.Ordinal), Waves),
            "written without the struck entry, in the writer's own indenting" =>
                Texts(Rules.Replace(" ", "\n  ", StringComparison.Ordinal), Waves),
            _ => Texts(Rules, Waves),
        };
        AssertKept(now, isNamed, copy: Damaged, kept);
    }

    [Fact]
    public void Override_file_written_again_needs_its_damage_kept_byte_for_byte_beside_it()
    {
        AssertKept(Texts(Rules, Waves), isNamed: true, copy: null, kept: false);
        // The added space leaves the JSON equal, so only a comparison of bytes can reject this
        // copy.
        AssertKept(Texts(Rules, Waves), isNamed: true, copy: Damaged + " ", kept: false);
    }

    private static void AssertKept(string now, bool isNamed, string? copy, bool kept)
    {
        using var sample = new TempFolder();
        using var played = new TempFolder();
        File.WriteAllText(Path.Combine(sample.Path, OverrideFile), Sample);
        File.WriteAllText(Path.Combine(played.Path, OverrideFile), now);
        if (copy is not null)
            File.WriteAllText(Path.Combine(played.Path, OverrideFile + PlayerFiles.DamagedSuffix), copy);

        // SampleFolder reads its files on construction, so the sample must be written by now.
        var damage = new Damage(new SampleFolder(sample.Path), OverrideFile, Encoding.UTF8.GetBytes(Damaged));
        var check = () => OverrideEntries.AssertKept(damage, played.Path, isNamed);
        if (kept)
            check();
        else
            Assert.ThrowsAny<XunitException>(check);
    }

    /// <summary>
    /// The splitter after the last chunk leaves a blank piece, which the readers drop.
    /// </summary>
    private static string Texts(params string[] chunks) =>
        string.Concat(chunks.Select(chunk => $"{chunk}\n{ConfigHelper.Splitter}\n"));
}
