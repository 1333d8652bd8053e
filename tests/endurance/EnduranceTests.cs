/*
 * Runs the trials and the full-disk story as tests. Endure writes the whole report to the test
 * output before it asserts, so the report is there even when the test fails, while the failure
 * message shows five failures at most.
 */
using Xunit.Abstractions;

namespace Zoradi.Tests.Endurance;

/// <summary>One class, so that the trials take turns: each of them uses every core.</summary>
public sealed class EnduranceTests(ITestOutputHelper output)
{
    private const int FailuresToShow = 5;

    [Fact]
    public void Monkey_breaks_nothing() => Endure(new MonkeyTrial());

    [Fact]
    public void Kill_at_any_moment_leaves_every_file_whole() => Endure(new KillTrial());

    [Fact]
    public void Damaged_file_still_leads_to_a_playable_board() => Endure(new DamageTrial());

    [Fact]
    public void Full_disk_loses_nothing_that_was_saved() => output.WriteLine(FullDiskStory.Play());

    private void Endure(Trial trial)
    {
        var report = trial.Run();
        output.WriteLine(report.ToString());
        Assert.True(report.Failures.IsEmpty, string.Join("\n\n", report.Failures.Take(FailuresToShow)));
    }
}
