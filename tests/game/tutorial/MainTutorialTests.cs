/*
 * Plays the first day's tutorial from a new player's start, following the hand, dragging at
 * random, quitting, losing or cutting the lesson short. FollowLessonsUntil reads pages until its
 * condition holds, typically until a hand appears, and CopyHand or Drag then answers it. The
 * prepared board is compared as text, and LessonAssert.IsOver checks that locks, dimming, hand and
 * mascot are gone.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class MainTutorialTests
{
    /// <summary>
    /// Seven rows of five pieces, from y = 6 down to y = 0, with x from left to right. The first
    /// taught swap, (1, 4) to (0, 4), thus brings a b under the two at the top of column 0 and
    /// makes three.
    /// </summary>
    private const string PreparedBoard =
        "b t w c w / b g t w b / w b w g t / c g c b w / b t w c c / g w b t g / c b g t g";

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Fact]
    public void New_player_who_copies_the_hand_is_taught_the_first_day()
    {
        using var game = TestGame.FirstPlay();
        game.Settle();
        Assert.Equal(PreparedBoard, BoardSketch.Of(game.Board));
        Assert.Null(game.Find<BoostersHudPanel>());

        (SwapRoute.Swap Swap, int MovesBefore)[] lessons =
            [(new((1, 4), (0, 4)), 5), (new((1, 2), (2, 2)), 5), (new((2, 2), (3, 2)), 5), (new((3, 2), (4, 2)), 5)];
        // The swap and the move count are compared together. The count is still five before the
        // fourth swap, and four after it.
        foreach (var lesson in lessons)
        {
            game.FollowLessonsUntil(() => game.Hand is not null);
            Assert.Equal(lesson, (Assert.IsType<SwapHintHand>(game.Hand).Shown, game.Moves));
            game.CopyHand();
        }

        game.FollowLessonsUntil(() => game.Hand is not null);
        // The last hand points at a single square, (4, 0), so its position is compared instead of
        // a swap.
        Assert.Equal(game.Pieces[4, 0].Transform.Position.XY(), game.Hand!.Transform.Position.XY());
        Assert.Equal(4, game.Moves);

        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.Completed);
        LessonAssert.IsOver(game);
        Assert.True(game.Moves > 4);
        game.WaitFor<BoostersHudPanel>();
        Assert.True((bool)game.ReadSave("Tutorial")["MainTutorial"]!["Completed"]!);
        Assert.Equal([true, false, true], game.Tutorial.AdditionalTutorials.Select(info => info.IsActive));
        game.Step(2);
        // Single fails both when the milestone is missing and when it is sent twice.
        Assert.Single(game.OutsideCalls(), call => call.ToString().Contains("android-tutorial_finished"));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Player_who_drags_the_open_pieces_at_random_is_always_led_to_the_end(int seed)
    {
        using var game = TestGame.FirstPlay(host => host with { Seed = seed });
        // Longer frames make the long random plays cheaper to run.
        game.Host.FrameTime = 1 / 20f;
        var whim = new Random(seed);

        // The limit of 200 turns makes a lesson that gets stuck fail at the assertion below
        // instead of looping forever.
        for (var turn = 0; turn < 200 && !IsDone(); turn++)
        {
            game.FollowLessonsUntil(() => game.Hand is not null || IsDone());
            // Sorting the squares makes the random choice depend on the seed and not on the order
            // in which pieces are listed.
            var open = game.Pieces.Where(piece => !piece.Locked).Select(piece => game.Pieces[piece]).Order().ToList();

            // Nothing is built while he dawdles, so he must heed the hand before the nights wear the castle down.
            if (IsDone() || game.Day > 0 || whim.Next(6) == 0)
                game.CopyHand();
            else
                game.Drag(open[whim.Next(open.Count)], IndexExtensions.Sides[whim.Next(4)]);
            game.Settle();
        }

        Assert.True(IsDone());

        bool IsDone() => game.Tutorial.MainTutorial.Completed;
    }

    [Fact]
    public void Only_the_open_squares_answer_and_nothing_can_be_thrown_away()
    {
        using var game = TestGame.FirstPlay();
        game.FollowLessonsUntil(() => game.Hand is not null);

        // A drag from a closed square, one from an open square to a closed one, and one off the
        // left edge, which would throw the piece away. The board must ignore all three.
        game.Drag((3, 2), Direction.Right);
        game.Drag((1, 4), Direction.Right);
        game.Drag((0, 4), Direction.Left);
        game.Settle();

        Assert.Equal(PreparedBoard, BoardSketch.Of(game.Board));
    }

    [Fact]
    public void Click_on_the_dimmed_board_turns_the_page()
    {
        using var game = TestGame.FirstPlay();
        var mascot = game.WaitFor<MascotPanel>();
        game.WaitUntil(() => mascot.IsWaitingForTap);
        var firstPage = mascot.DescriptionText.Text;

        game.Tap((2, 3));

        game.WaitUntil(() => mascot.DescriptionText.Text != firstPage, seconds: 1);
    }

    [Theory]
    [InlineData(StepIds.Step02)]
    [InlineData(StepIds.Step03)]
    [InlineData(StepIds.Step04)]
    [InlineData(StepIds.Step05)]
    [InlineData(StepIds.Step06)]
    [InlineData(StepIds.Step07)]
    [InlineData(StepIds.Step08)]
    public void Quitting_in_a_lesson_starts_the_day_over(string step)
    {
        using var game = TestGame.FirstPlay();
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.CurrentPart == step);
        // A short wait puts the quit inside the step instead of on the frame where it begins.
        game.Wait(0.2f);

        game.Relaunch();
        game.Settle();

        Assert.Equal((PreparedBoard, 5), (BoardSketch.Of(game.Board), game.Moves));
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.Completed);
        LessonAssert.IsOver(game);
    }

    [Fact]
    public void Losing_in_a_lesson_and_reviving_teaches_the_day_again()
    {
        using var game = TestGame.FirstPlay();
        LessonAssert.ComesTo(game, "day1.message5");
        game.FollowLessonsUntil(() => game.Hand is not null);
        // One move, one health point and one point of castle health are left, so the drag below
        // ends the day and the night ends the game while the lesson is still running.
        game.Session.Moves.Value = game.Session.Health.Value = game.Session.CastleHealth.Value = 1;
        game.Session.Day.Value = 13;

        game.Drag((4, 2), Direction.Bottom);
        game.PlayNight();
        game.WaitFor<ResultPanel>();
        game.Wait(0.5f);
        LessonAssert.IsOver(game);

        game.ClickMainButton();
        game.AcceptCard();
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.Completed);
    }

    [Fact]
    public void Lesson_cut_short_at_any_moment_leaves_nothing_behind()
    {
        using var game = TestGame.FirstPlay();
        game.Host.FrameTime = 0.1f;
        var manager = game.Get<TutorialManager>();

        // Each round lets the lesson run one frame longer before it is cut, from 0 to 15 frames of
        // 0.1 seconds, so the cut falls at different points of the mascot's arrival. Apply starts
        // the lesson again for the next round.
        for (var frames = 0; frames < 16; frames++)
        {
            game.Step(frames);
            manager.Terminate();
            game.Wait(1.5f);
            LessonAssert.IsOver(game);
            Assert.False(game.Get<Korvelin.Core.IPanel<MascotPanel>>().IsPanelLoad());
            manager.Apply();
        }
    }

    [Fact]
    public void Mascot_waits_for_a_pause_to_end_and_stays_away_if_her_lesson_ends_first()
    {
        using var game = TestGame.FirstPlay();
        var timeScale = game.Get<TimeScaleController>().TimeScale;
        game.Settle();
        timeScale.Value = 0;
        game.Wait(2);
        Assert.Null(game.Find<MascotPanel>());

        // Progress is frozen before time runs again. In the other order the waiting mascot could
        // appear before her lesson ends.
        game.Tutorial.FreezeProgress();
        timeScale.Value = 1;
        game.Wait(2);

        LessonAssert.IsOver(game);
    }

    [Fact]
    public void Prepared_pieces_outside_the_board_are_left_out()
    {
        using var game = TestGame.Resume(prepare: game =>
        {
            game.Tutorial.MainTutorial.Completed = false;
            // The board has columns 0 to 4 and rows 0 to 6, so (5, 9) lies outside both ways and
            // must be skipped without disturbing the other pieces.
            game.Get<TutorialConfig>().TutorialInitialValues.Add(new((5, 9), (CellType.Wall, 1)));
        });
        game.Settle();

        Assert.Equal(PreparedBoard, BoardSketch.Of(game.Board));
    }
}
