/*
 * Drives a whole game through drags, swaps and undos and checks that the pieces agree with the
 * stored board once it rests. A step is shown first and stored afterwards, and the tests press on
 * that gap: they stop the clock, break an animation, replace the stored board, leave the scene, or
 * move just as the queue empties. Apart from the random run, they start from Boards.Quiet(), so
 * the squares they name hold known pieces.
 */
using Korvelin.Utilities;
using Quennet.Puzzles;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using R3;

namespace Zoradi.Tests.Game;

public sealed class MergesBoardTests
{
    [Theory]
    [InlineData(4, 4, 3)]
    [InlineData(5, 7, 0)]
    [InlineData(10, 4, 6)]
    [InlineData(4, 10, 6)]
    [InlineData(10, 10, 15)]
    public void Under_random_pointer_input_the_screen_equals_the_stored_board_whenever_it_rests(
        short columns, short rows, int holes)
    {
        // The seed comes from the case, so a failing run can be repeated: 5 by 7 without holes
        // gives 35. AnySquare draws from the same sequence, so adding or removing a draw changes
        // the gestures after it.
        var random = new SeededRandom(columns * rows + holes);
        using var game = TestGame.Resume(moves: 10_000, prepare: starting =>
        {
            var config = starting.Get<MergesConfig>();
            (config.Columns, config.Rows, config.MaxCellLevel) = (columns, rows, 10);
            // The same square may be drawn twice, so holes is an upper limit.
            for (var hole = 0; hole < holes; hole++)
                config.InitialValues.Set(AnySquare(), (CellType.Void, (ushort)0));
        });
        var shown = 0;
        game.Get<MergesBoard>().OnStepVisualizationFinished += _ => shown++;

        for (var round = 0; round < 60; round++)
        {
            // Gestures follow one another without waiting, so they land in the middle of animations too.
            for (var gesture = random.Next(1, 6); gesture > 0; gesture--)
            {
                var point = game.PointOf(AnySquare());
                game.Host.Press(point);
                for (var move = random.Next(4); move > 0; move--)
                    game.Host.MovePointer(point += new Vector2(random.Range(-50, 50), random.Range(-50, 50)));
                // The draw comes before the booster check, so it is made whether or not an undo is
                // allowed. The undo lands while the pointer is still down.
                if (random.Next(12) == 0 && game.Get<BoosterController>() is { CanPerformActions: true } boosters)
                    boosters.UndoGrid();
                game.Host.Release(point);
                game.Step(random.Next(20));
            }

            BoardAssert.AtRest(game);
        }

        // Without this floor the test could pass even if hardly any gesture had made a step.
        Assert.InRange(shown, 30, int.MaxValue);

        (int X, int Y) AnySquare() => (random.Next(columns), random.Next(rows));
    }

    [Fact]
    public void A_step_is_stored_only_once_it_has_been_shown_and_a_pause_holds_it()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        game.Settle();
        var (before, clock) = (game.Board, game.Get<TimeScaleController>());

        clock.TimeScale.Value = 0;
        game.Get<MergesGame>().SwapCells((0, 0), (1, 0), waitTime: 0.1f, isOperation: true);
        game.Wait(1);
        // The clock stands still, so the step cannot finish: the stored board must be the same
        // object as before, and input stays blocked.
        Assert.Same(before, game.Board);
        Assert.True(game.Get<InputManager>().Blocked);

        clock.TimeScale.Value = 1;
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void After_an_error_in_an_animation_the_pieces_are_rebuilt_and_play_goes_on()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        game.Settle();
        // With its piece gone from the registry, square (0, 4) makes the drag's animation fail.
        // The failure must be reported once, and the screen must match the board again.
        game.Pieces.Remove((0, 4));

        game.Drag((0, 0), Direction.Bottom);

        BoardAssert.AtRest(game);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void An_undo_to_a_board_with_a_free_square_leaves_that_square_bare()
    {
        // With changes the board it is called on, which is why the loop can ignore its result. The
        // voids take up the rest of column 4, so no piece of that column can fill (4, 0).
        var board = Boards.Quiet();
        for (var row = 1; row < board.Rows; row++)
            board.With(4, row, CellType.Void);
        using var game = TestGame.Resume(board: board);
        game.Drag((0, 0), Direction.Right);
        game.Settle();

        // DeepClone keeps With from changing the stored board itself.
        game.Get<MergesGame>().UndoGrid(game.Board.DeepClone().With(4, 0, CellType.Empty));

        BoardAssert.AtRest(game);
        Assert.True(game.Board[4, 0].IsEmpty);
    }

    [Fact]
    public void A_step_reported_by_a_listener_to_the_end_of_the_queue_is_still_shown()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        game.Drag((0, 0), Direction.Right);
        // The wait has to begin while the drag is still being shown, so that the swap comes right
        // at the end of the queue. Forget lets the test carry on meanwhile.
        ThrowAfterwards().Forget();

        BoardAssert.AtRest(game);
        Assert.Contains(SoundType.WaterElement, game.Sounds);

        async Flow ThrowAfterwards()
        {
            await game.Get<MergesBoard>().WaitVisualizing();
            game.Get<MergesGame>().SwapCells((4, 6), (5, 6), waitTime: 0, isOperation: true);
        }
    }

    [Fact]
    public void A_move_made_the_moment_that_input_is_released_is_shown_one_step_at_a_time()
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(0, 1, CellType.Cannon).With(2, 0, CellType.Cannon));
        game.Drag((3, 6), Direction.Right);
        // Visualizing turns null when the queue ends, and the swap is made inside that
        // notification. Take(1) is needed because showing the swap ends in a null too.
        using var move = game.Get<MergesBoard>().Visualizing.Where(source => source is null).Take(1)
            .Subscribe(_ => game.Get<MergesGame>().SwapCells((0, 1), (0, 0), waitTime: 0.1f, isOperation: true));

        BoardAssert.AtRest(game);
        Assert.Equal("Cannon_1", game.Pieces[0, 0].Id);
    }

    [Fact]
    public void A_step_that_does_not_start_from_the_stored_board_is_skipped()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        game.Settle();
        // The clone has the same squares but is another object, and that alone makes the step
        // refuse to start.
        var other = game.Session.State.Value = game.Board.DeepClone();

        game.Get<MergesGame>().SwapCells((0, 0), (1, 0), waitTime: 0.1f, isOperation: false);
        game.Settle();

        Assert.StartsWith("Can't start new visualization queue", Assert.Single(game.TakeErrors()).Message);
        Assert.Same(other, game.Board);
        Assert.Equal(5, game.Moves);
    }

    [Fact]
    public void Leaving_the_scene_in_a_fall_stores_nothing_more_and_cancels_whoever_waits()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        game.Drag((0, 0), Direction.Bottom);
        game.Step(2);
        // The waiter is taken in mid-fall, before the scene is left, so that there is a wait to
        // cancel.
        var (board, waiting) = (game.Get<MergesBoard>(), game.Get<MergesBoard>().WaitVisualizing());
        board.OnStepVisualizationFinished += step => Assert.Fail($"{step} was stored.");

        game.WaitForNextModule(() => game.Get<PuzzleToken>().Finish(PuzzleToken.Kind.Home));

        Assert.True(waiting.IsCanceled);
        BoardAssert.AtRest(game);
    }
}
