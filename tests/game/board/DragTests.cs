/*
 * Moves pieces with a simulated pointer, then checks where they are, which step the board played
 * and that BoardAssert.AtRest holds. Coordinates are (column, row) with row 0 at the bottom, so
 * Direction.Bottom lowers the row by one.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Game;

public sealed class DragTests
{
    [Fact]
    public void A_drag_that_lines_up_three_merges_them_and_a_relaunch_shows_the_same_board()
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(0, 1, CellType.Cannon).With(2, 0, CellType.Cannon));
        // Puts the cannon from (0, 1) on (0, 0), in one row with the one at (2, 0). The merged
        // piece appears where the drag ended, one level up.
        game.Drag((0, 1), Direction.Bottom);

        BoardAssert.AtRest(game);
        Assert.Equal("Cannon_1", game.Pieces[0, 0].Id);
        Assert.Contains(SoundType.MergeCannonSmall, game.Sounds);

        var before = BoardSketch.Of(game.Board);
        game.Relaunch();
        BoardAssert.AtRest(game);
        Assert.Equal(before, BoardSketch.Of(game.Board));
    }

    [Fact]
    public void The_held_piece_follows_the_pointer_at_once_along_one_axis_and_by_one_square_at_most()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        game.Settle();
        var held = game.Pieces[2, 3].Transform;

        game.Host.Press(game.PointOf((2, 3)));
        // The sideways pull wins, so the extra 9 is ignored: x follows to 0.4 with no frame in
        // between, and y stays 0.
        game.Host.MovePointer(game.PointOf((2, 3), Direction.Right, 0.4f) + new Vector2(0, 9));
        Assert.Equal(0.4f, held.Position.X, 3);
        Assert.Equal(0, held.Position.Y, 3);

        // Three squares down are capped at one. The axis changes too, so (3, 3) must be back home
        // while (2, 2) takes the held piece's place at the origin.
        game.Host.MovePointer(game.PointOf((2, 3), Direction.Bottom, 3));
        game.Wait(1);
        Assert.Equal(new Vector2(0, -1), held.Position.XY());
        Assert.Equal(Vector2.Zero, game.Pieces[2, 2].Transform.Position.XY());
        Assert.Equal(Vector2.UnitX, game.Pieces[3, 3].Transform.Position.XY());
    }

    /// <summary>
    /// The swap threshold lies between 0.45 and 0.55 of a square. Past the edge or over a hole a
    /// piece is thrown, but the wall at (2, 6), a piece pulled onto its twin and one pulled to the
    /// empty (4, 0) slide back.
    /// </summary>
    [Theory]
    [InlineData(2, 3, Direction.Right, 0.55f, "SwapCellsStep")]
    [InlineData(2, 3, Direction.Right, 0.45f, null)]
    [InlineData(0, 3, Direction.Left, 0.7f, "ThrowCellStep")]
    [InlineData(1, 6, Direction.Top, 1, "ThrowCellStep")]
    [InlineData(2, 6, Direction.Top, 1, null)]
    [InlineData(0, 0, Direction.Right, 1, null)]
    [InlineData(3, 3, Direction.Right, 1, "ThrowCellStep")]
    [InlineData(3, 0, Direction.Right, 1, null)]
    public void A_release_swaps_throws_or_slides_back(int x, int y, Direction towards, float squares, string? step)
    {
        // A tower at (1, 6) and a wall beside it; twins at (0, 0); a column of holes over the free square (4, 0).
        var board = Boards.Quiet().With(1, 0, CellType.Ballista);
        // Row 0 is left out so that (4, 0) stays a real square, which RemoveCell then empties.
        for (var row = 1; row < board.Rows; row++)
            board.With(4, row, CellType.Void);
        using var game = TestGame.Resume(board: board);
        game.Settle();
        game.Get<MergesGame>().RemoveCell((4, 0), isOperation: true);
        game.Settle();
        List<string> steps = [];
        game.Get<MergesBoard>().OnStepVisualizationFinished += shown => steps.Add(shown.GetType().Name);

        game.Drag((x, y), towards, squares);

        BoardAssert.AtRest(game);
        // Only the first step is compared; null means that none was played.
        Assert.Equal(step, steps.FirstOrDefault());
    }

    [Theory]
    [InlineData(0, 3, Direction.Left, 0.7f)]
    [InlineData(2, 0, Direction.Bottom, 0.6f)]
    [InlineData(4, 5, Direction.Right, 1)]
    public void A_thrown_piece_splashes_down_on_the_square_beyond_the_edge_however_far_it_was_dragged(
        int x, int y, Direction towards, float squares)
    {
        // Further out, the splash would fall off the screen or under the bottom bar.
        using var game = TestGame.Resume(board: Boards.Quiet());
        var settings = game.Get<BoardSettings>();
        // Measured from the piece's own square, not from the point of release, so drags of 0.6,
        // 0.7 and 1 square share one rule.
        var beyond = settings.GetCellPosition((x, y)) + towards.ToVector3() * settings.Offset;

        game.Drag((x, y), towards, squares);
        game.WaitUntil(() => Splash() is not null, seconds: 0.5f);

        var offset = Splash()!.Transform.Position - beyond;
        Assert.InRange(offset.XY().Length(), 0, 0.01f);

        SceneObject? Splash() => game.FindAll<PassingEffect>().Select(effect => effect.Owner)
            .FirstOrDefault(effect => effect.Name == "Splash");
    }

    [Fact]
    public void A_shaky_click_opens_a_chest_but_only_clinks_on_a_coin()
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(0, 6, CellType.Chest, level: 1));
        ShakyClick((2, 0));
        game.Settle();
        ShakyClick((0, 6));

        BoardAssert.AtRest(game);
        Assert.Equal(("Chest_0", 0), (game.Pieces[2, 0].Id, game.Pieces[0, 6].Level));
        // Intersect keeps the order of the log, so the coin's sound must come first; other sounds
        // are left out.
        Assert.Equal(
            [SoundType.CoinsTap, SoundType.ClickChest],
            game.Sounds.Intersect([SoundType.ClickChest, SoundType.CoinsTap]));

        // Far enough for the pointer to call it a drag, and nowhere near a swap.
        void ShakyClick((int X, int Y) coord) =>
            game.Host.Drag(game.PointOf(coord), game.PointOf(coord, Direction.Right, squares: 0.12f));
    }

    /// <summary>
    /// 0 is a press that never moves; 0.8 is past the swap threshold, where a release could swap.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.8f)]
    public void A_press_that_is_cancelled_changes_nothing_and_puts_the_piece_back(float squares)
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(2, 3, CellType.Chest, level: 1));
        game.Settle();
        var before = game.Board;
        game.Host.Press(game.PointOf((2, 3)));
        game.Host.MovePointer(game.PointOf((2, 3), Direction.Left, squares));
        game.Step(5);

        Input.Current.CancelPress();

        BoardAssert.AtRest(game);
        // The same object, not just equal contents: no move reached the board.
        Assert.Same(before, game.Board);
    }

    [Fact]
    public void A_held_piece_that_leaves_the_board_is_let_go_and_the_next_drag_works()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        game.Settle();
        game.Host.Press(game.PointOf((2, 6)));
        game.Host.MovePointer(game.PointOf((2, 6), Direction.Left, 0.8f));
        game.Step(5);

        // The piece vanishes while held, so the move and release that follow have nothing to carry
        // and must not leave input blocked.
        game.Get<MergesGame>().RemoveCell((2, 6), isOperation: true);
        game.Host.MovePointer(game.PointOf((2, 6), Direction.Right));
        game.Host.Release(game.PointOf((2, 6), Direction.Right));
        BoardAssert.AtRest(game);

        // The ballista from (0, 0) reaching (1, 0) shows that a new piece can be taken.
        game.Drag((0, 0), Direction.Right);
        BoardAssert.AtRest(game);
        Assert.Equal(CellType.Ballista, game.Board[1, 0].Type);
    }
}
