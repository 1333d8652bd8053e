/*
 * Covers the search that picks the best move and the helper that shows it in a running game. The
 * first test reads sketches and compares the plan as text, without a game. The second takes one
 * game through a pause, the hint, a touch and then the hinted move, so each step relies on the
 * clock and board left by the last.
 */
using Korvelin.Utilities;
using Quennet.Puzzles;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Game;

public sealed class HintTests
{
    /// <summary>
    /// The last row of a sketch is row 0. In the first case the t at (2, 1) drops to (2, 0) and
    /// completes t t t; t4 cannot merge, since maxLevel is 4.
    /// </summary>
    [Theory]
    [InlineData("c g t w / t t b c", "(2, 1) makes (0, 0) (1, 0) (2, 0)")]
    [InlineData("c t g / t b t", "(1, 1) makes (0, 0) (1, 0) (2, 0)")]
    [InlineData("c g t w b / t t b t t", "(2, 1) makes (0, 0) (1, 0) (2, 0) (3, 0) (4, 0)")]
    [InlineData("c t g w / t b t t / g t c b", "(0, 1) makes (1, 0) (1, 1) (1, 2) (2, 1) (3, 1)")]
    [InlineData("c t4 g / t4 b t4", null)]
    [InlineData("c # g / # b #", null)]
    [InlineData("c t g / t # t", null)]
    public void The_hint_is_the_move_that_gathers_most_and_never_involves_a_hole(string sketch, string? expected)
    {
        var plan = Merge.FindBest(BoardSketch.Read(sketch), maxLevel: 4, CellType.Empty)?.Plan();
        Assert.Equal(expected, plan is var (mover, group) ? $"{mover} makes {string.Join(' ', group.Order())}" : null);
    }

    [Fact]
    public void A_hint_comes_after_five_idle_seconds_of_play_and_goes_at_a_touch()
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(0, 1, CellType.Cannon).With(2, 0, CellType.Cannon));
        var (helper, clock) = (game.Get<MergeHelper>(), game.Get<TimeScaleController>());
        game.Tap((4, 6));
        game.Wait(4.8f);
        clock.TimeScale.Value = 0;
        game.Wait(2);
        Assert.Null(helper.Suggestion);

        // Play has counted 4.8 seconds and the stopped clock added nothing, so 0.35 more makes
        // 5.15, just past five.
        clock.TimeScale.Value = 1;
        game.Wait(0.35f);
        var (from, to) = Assert.IsType<Move>(helper.Suggestion);
        var home = game.Get<BoardSettings>().GetCellPosition(from);
        Assert.NotEqual(home.XY(), game.Pieces[from].Transform.Position.XY());
        Assert.Equal(3, game.FindAll<HelpCellMask>().Count());

        game.Tap((4, 6));
        BoardAssert.AtRest(game);
        Assert.Empty(game.FindAll<HelpCellMask>());

        game.Drag(from, from.GetDirectionTo(to, includeDiagonals: false));
        game.Settle();
        Assert.Contains(game.Board, cell => cell.Level == 1);
    }
}
