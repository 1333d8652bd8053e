/*
 * Builds single tutorial steps by hand, or an empty lesson through StepFactory, and checks when
 * the flow returned by Apply completes. Steps are disposed with the test, and the game has to be
 * advanced for a pending one to finish.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;

namespace Zoradi.Tests.Game;

/// <summary>What steps can do that no shipped lesson asks of them.</summary>
public sealed class StepTests
{
    [Fact]
    public void Restoring_a_board_ends_once_it_is_shown_and_costs_no_move()
    {
        using var game = TestGame.Resume(moves: 3, board: Boards.Quiet());
        game.Settle();
        var wanted = Boards.WithTowerAt(0, 0, level: 2);
        using var step = new ApplyStateTutorialStep(
            StepIds.Empty, game.Get<MergesGame>(), game.Get<MergesBoard>(), wanted, CancellationToken.None);

        game.Host.Await(step.Apply());

        // The board's text covers the state and the next check the pieces on screen, so the step
        // may end only when both agree. The three moves must remain.
        Assert.Equal((BoardSketch.Of(wanted), 3), (BoardSketch.Of(game.Board), game.Moves));
        Assert.Equal((CellType.Tower, 2), (game.Pieces[0, 0].Type, (int)game.Pieces[0, 0].Level));
    }

    [Theory]
    [InlineData(CellType.Wall, true)]
    [InlineData(CellType.Tower, false)]
    public void Wait_for_one_kind_of_merge_lets_the_others_pass(CellType awaited, bool isMet)
    {
        // Walls stand at x = 0, 1 and 3. Dragging the third one left to x = 2 makes a row of
        // three, so a wall merge happens in both cases and only the awaited type decides whether
        // the wait ends.
        using var game = TestGame.Resume(board: Boards.Quiet()
            .With(0, 6, CellType.Wall, 2).With(1, 6, CellType.Wall, 2).With(3, 6, CellType.Wall, 2));
        using var step = new WaitMergeTutorialStep(
            StepIds.Empty, game.Get<MergesGame>(), game.Get<TutorialAnimationController>(), awaited,
            disableAnim: false, CancellationToken.None);
        var wait = step.Apply();

        game.Drag((3, 6), Direction.Left);
        game.Settle();

        Assert.Equal(isMet, wait.IsCompleted);
    }

    [Fact]
    public void Empty_lesson_ends_at_once()
    {
        using var game = TestGame.Resume();
        using var lesson = game.Get<StepFactory>().Lesson(StepIds.Step01);

        // No frame is stepped here, so a lesson without steps must already be complete when Apply
        // returns.
        Assert.True(lesson.Apply().IsCompleted);
    }
}
