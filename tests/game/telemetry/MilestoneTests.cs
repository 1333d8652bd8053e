/*
 * Checks which attribution milestones are reported, in what order and how often. The tests change
 * the session's day, experience and death count, or call CustomAdjustEvents directly, then compare
 * the whole list from game.Milestones(), so an extra or repeated report fails as surely as a
 * missing one. Replaying the puzzle scene matters here because a subscription left by an earlier
 * play would multiply the reports.
 */
using System.Reflection;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using R3;

namespace Zoradi.Tests.Game;

public sealed class MilestoneTests
{
    [Fact]
    public void Days_levels_bosses_and_the_tutorial_are_each_reported_once()
    {
        // With Days3Passed set to null, day 3 in the loop below must report nothing. Day 5 is
        // reported on resuming, so coming back to it last must not report it again.
        using var game = TestGame.Resume(day: 5, prepare: game => game.Get<MarketingConfig>().Days3Passed = null);
        foreach (var day in new[] { 3, 6, 10, 5 })
            game.Session.Day.Value = day;
        game.General.AddExperience(3);
        var milestones = game.Get<CustomAdjustEvents>();
        milestones.TrackBosses(2);
        milestones.TrackBosses(5);
        milestones.TrackTutorial(TutorialAdjustEvent.MainTutorialCompleted);
        // The relaunch must not repeat milestones that were already reported.
        game.Relaunch();

        Assert.Equal(
            [
                "5_days_passed", "1_level_passed", "10_days_passed", "2_level_passed", "second_boss_finished",
                "tutorial_finished",
            ],
            game.Milestones());
    }

    [Fact]
    public void Death_counts_are_reported_once_a_window_however_often_the_scene_is_played()
    {
        using var game = TestGame.Resume();
        game.WaitForNextModule(() => game.Get<PuzzleToken>().Finish(PuzzleToken.Kind.Restart));
        // The first five deaths give one five-death report, and the next five give another
        // together with the ten-death one. After the count and the events are reset, five more
        // give the last.
        Lose(game, times: 10);
        game.General.DeathForLastDay.Value = 0;
        game.Get<CustomAdjustEvents>().ResetEvents();
        Lose(game, times: 5);

        Assert.Equal(
            ["1_level_passed", "5_day_deaths_count", "5_day_deaths_count", "10_day_deaths_count", "5_day_deaths_count"],
            game.Milestones());
    }

    [Fact]
    public void Playing_the_puzzle_again_and_again_leaves_as_many_listeners_to_the_death_count()
    {
        using var game = TestGame.Resume();
        var listeners = Listeners(game.General.DeathForLastDay);

        for (var play = 0; play < 10; play++)
            game.WaitForNextModule(() => game.Get<PuzzleToken>().Finish(PuzzleToken.Kind.Restart));

        Assert.Equal(listeners, Listeners(game.General.DeathForLastDay));
        Lose(game, times: 5);
        Assert.Equal(["1_level_passed", "5_day_deaths_count"], game.Milestones());
    }

    private static void Lose(TestGame game, int times)
    {
        // Raising the count by one lets subscribers see each value; a jump from 0 to 10 would pass
        // over 5.
        for (var i = 0; i < times; i++)
            game.General.DeathForLastDay.Value++;
    }

    // The library counts a property's observers nowhere in public, so this walks the list in which it keeps them.
    private static int Listeners(ReactiveProperty<int> property)
    {
        const BindingFlags Inner = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        // The names "root" and "Next" are internals of the library. If either is missing, the
        // lookup gives null and the test throws instead of counting zero.
        var node = typeof(ReactiveProperty<int>).GetField("root", Inner)!.GetValue(property);
        var count = 0;
        for (; node is not null; count++)
            node = node.GetType().GetProperty("Next", Inner)!.GetValue(node);
        return count;
    }
}
