/*
 * Checks the lessons that come after the first day: the night, boss and damage tutorials, and the
 * priority that decides whose turn it is. Learning resumes a game on a quiet board with the chosen
 * tutorials marked as not completed; a test then sets day, moves or health to trigger them.
 * LessonAssert.ComesTo reads on to a given page, LessonAssert.IsOver demands that no trace of a
 * lesson remains, and Finish reads until the tutorial's saved info says it is completed.
 */
using Korvelin.Utilities;
using Quennet;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class LaterLessonsTests
{
    private const TutorialType Night = TutorialType.NightTutorial;
    private const TutorialType Bosses = TutorialType.BossesTutorial;
    private const TutorialType Damage = TutorialType.DamageTutorial;

    [Fact]
    public void First_night_stands_still_for_its_lesson_and_the_morning_lessons_follow_the_gift_in_turn()
    {
        using var game = Learning([Night, Bosses, Damage], day: 0, moves: 0);
        var steps = 0;
        // Counts wave steps, so that an unchanged count over the three seconds below shows that
        // the wave is frozen while the lesson is up.
        game.Wave.OnStepVisualizationFinished += _ => steps++;
        LessonAssert.ComesTo(game, "day1.message8");
        var stepsAtFreeze = steps;
        game.Wait(3);
        Assert.Equal(stepsAtFreeze, steps);

        game.FollowLessonsUntil(() => game.Shown<SunrisePanel>() is not null);
        Assert.True(game.Health < 10);
        // The gift has to be claimed before the morning lessons, which then come in turn: damage
        // first, then the rest of the night lesson, and the bosses become active last.
        ClaimGiftThatNoLessonCovers(game);

        LessonAssert.ComesTo(game, "message.first.damage");
        Assert.Equal([HintIds.HealthCounter], HighlightedCounters(game));
        LessonAssert.ComesTo(game, "day2.message1.part2");
        Assert.Equal([HintIds.DaysCounter], HighlightedCounters(game));
        Finish(game, Night);
        Assert.True(InfoOf(game, Bosses).IsActive);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Damage_lesson_waits_only_for_a_gift_that_the_night_has_earned(int day, bool isGiftDue)
    {
        using var game = Learning([Damage], day, moves: 0, health: 50);
        game.PlayNight();
        // Finish would claim a gift by itself. Claiming it here also proves that the damage lesson
        // keeps away while the gift is open.
        if (isGiftDue)
            ClaimGiftThatNoLessonCovers(game);

        Finish(game, Damage);
    }

    [Fact]
    public void Damage_counts_from_the_healed_health()
    {
        using var game = Learning([Damage], day: 2);
        // Setting health to 12 must bring no lesson, while the loss of one point from 12 to 11
        // must.
        game.Session.Health.Value = 12;
        game.Wait(3);
        LessonAssert.IsOver(game);

        game.Session.Health.Value = 11;
        LessonAssert.ComesTo(game, "message.first.damage");
    }

    [Fact]
    public void Boss_is_announced_on_days_seven_and_nine()
    {
        using var game = Learning([Bosses], day: 6);
        game.Wait(2);
        LessonAssert.IsOver(game);

        game.Session.Day.Value = 7;
        LessonAssert.ComesTo(game, "day7.message3");
        // Once the first part is read, the progress stands at Step02 and the lesson rests until
        // day 9. The number in a page key is not the session's day: day 9 shows a "day10" page.
        game.FollowLessonsUntil(() => InfoOf(game, Bosses).CurrentPart == StepIds.Step02);
        LessonAssert.IsOver(game);

        game.Session.Day.Value = 9;
        LessonAssert.ComesTo(game, "day10.message2");
        Finish(game, Bosses);
    }

    /// <summary>
    /// On day 7 the day 9 part is still ahead, so the tutorial stays open though nothing is shown.
    /// By day 10 both days have passed and it is marked completed.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(10, true)]
    public void Boss_lessons_whose_day_has_come_unseen_are_skipped(int day, bool isCompleted)
    {
        using var game = Learning([Bosses], day);
        game.Wait(3);

        LessonAssert.IsOver(game);
        Assert.Equal(isCompleted, InfoOf(game, Bosses).Completed);
    }

    [Theory]
    [InlineData(Night, 0, 0, "day1.message8")]
    [InlineData(Night, 9, null, "day2.message1")]
    [InlineData(Bosses, 9, null, "day10.message1")]
    [InlineData(Damage, 9, null, "message.first.damage")]
    public void Lesson_that_was_quit_is_given_again(TutorialType type, int day, int? moves, string page)
    {
        using var game = Learning([type], day, moves);
        // The lost health point is what calls the damage lesson. It is not taken again after the
        // relaunch, so the page must come back from what was saved.
        game.Session.Health.Value--;
        LessonAssert.ComesTo(game, page);

        game.Relaunch();

        LessonAssert.ComesTo(game, page);
        Finish(game, type);
    }

    [Fact]
    public void Board_answers_again_after_losing_in_a_lesson_and_reviving()
    {
        // With no moves left and one health point, the night comes at once and its first damage
        // loses the game in the middle of the lesson.
        using var game = Learning([Night], day: 3, moves: 0, health: 1);
        LoseTheNightAndRevive(game);

        Finish(game, Night);
        var moves = game.Moves;
        // Dragging from column 0 to the left leaves the board, which throws the piece away and
        // costs one move. The count drops only if the board takes input again.
        game.Drag((0, 3), Direction.Left);
        game.Settle();
        Assert.Equal(moves - 1, game.Moves);
    }

    [Fact]
    public void Castle_lost_to_its_first_damage_and_revived_is_taught_at_the_next()
    {
        using var game = Learning([Damage], day: 0, moves: 0, health: 1);
        LoseTheNightAndRevive(game);
        game.Wait(2);
        LessonAssert.IsOver(game);

        // Throws pieces off the left edge until no moves remain, since the next night needs them
        // spent. The loop ends only because each throw costs a move.
        while (game.Moves > 0)
            game.Drag((0, 6), Direction.Left);
        game.PlayNight();

        LessonAssert.ComesTo(game, "message.first.damage");
        Finish(game, Damage);
    }

    [Fact]
    public void Lesson_takes_the_overlay_over_from_a_waiting_booster()
    {
        using var game = Learning([Bosses], day: 6);
        game.Settle();
        game.Session.Day.Value = 7;
        // The booster is left waiting for the player to pick a piece. When the lesson takes the
        // overlay, this use must complete instead of hanging, and the pieces must be locked.
        var use = game.Get<BoosterController>().UseBooster(BoosterType.Delete);

        LessonAssert.ComesTo(game, "day7.message1");

        Assert.True(use.IsCompleted);
        Assert.All(game.Pieces, piece => Assert.True(piece.Locked));
    }

    [Fact]
    public void Misused_priority_is_reported_and_stays_with_its_holder()
    {
        using var game = TestGame.Resume();
        var manager = game.Get<TutorialManager>();
        // Three misuses in order: removing when nobody holds priority, setting Night while Damage
        // holds it, and removing Night, which is not the holder. Each is reported as an error and
        // leaves the holder as it was.
        manager.RemovePriorityTutorial(Night);
        manager.SetPriorityTutorial(Damage);
        manager.SetPriorityTutorial(Night);
        manager.RemovePriorityTutorial(Night);
        // Night's step asks for its turn while Damage still has priority, so it stays pending
        // until Damage is removed, and completes within one frame of that.
        var turn = manager.CanApplyStep(game.Get<StepFactory>().TakePriority(Night));
        game.Step(2);
        Assert.False(turn.IsCompleted);

        manager.RemovePriorityTutorial(Damage);
        game.Step();

        Assert.True(turn.IsCompleted);
        Assert.Equal(
            [
                "Not found not one priority!",
                "Already has priority for type DamageTutorial!",
                "Not found priority for type NightTutorial!",
            ],
            game.TakeErrors().Select(error => error.Message));
    }

    /// <summary>A player with no defenders who is past the first day, and has these tutorials still to come.</summary>
    private static TestGame Learning(TutorialType[] types, int day, int? moves = null, int? health = null) =>
        TestGame.Resume(health, day, moves, Boards.Quiet(), prepare: game =>
        {
            foreach (var type in types)
                InfoOf(game, type).Completed = false;
        });

    private static TutorialInfo InfoOf(TestGame game, TutorialType type) =>
        game.Tutorial.AdditionalTutorials.Single(info => info.Type == type);

    private static void LoseTheNightAndRevive(TestGame game)
    {
        game.PlayNight();
        game.WaitFor<ResultPanel>();
        game.ClickMainButton();
        game.AcceptCard();
    }

    /// <summary>Reads on, and claims whatever the mornings bring.</summary>
    private static void Finish(TestGame game, TutorialType type)
    {
        game.FollowLessonsUntil(() =>
        {
            // The condition also acts: an open gift would hold up the lessons that follow it, so
            // it is claimed whenever it shows.
            if (game.Shown<SunrisePanel>() is { } gift)
                game.Click(gift.ClaimButton);
            return InfoOf(game, type).Completed;
        });
        LessonAssert.IsOver(game);
    }

    private static void ClaimGiftThatNoLessonCovers(TestGame game)
    {
        var gift = game.WaitFor<SunrisePanel>();
        // Four seconds give a lesson that wrongly ignores the gift time to appear before the
        // check.
        game.Wait(4);
        LessonAssert.IsOver(game);
        game.Click(gift.ClaimButton);
    }

    private static IEnumerable<string> HighlightedCounters(TestGame game) => game.FindAll<TutorialAnimation>()
        .Where(hint => hint.AnimationMask is { Masks: [{ Owner.IsActive: true }] })
        .Select(hint => hint.Id);
}
