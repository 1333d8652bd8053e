/*
 * Checks the overlay that dims the board and locks its pieces during lessons, working directly on
 * InputCellLocker. SettledGame supplies a quiet board at rest; a test then applies or clears
 * masks, at once or over time, and reads piece locks, hole objects and layer colours. Operations
 * that take time return a flow, which moves on only as the game is stepped.
 */
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using OpenSquare = System.Collections.Generic.KeyValuePair<(int X, int Y), (bool Visible, bool Toucheble)>;

namespace Zoradi.Tests.Game;

public sealed class OverlayTests
{
    private static readonly OpenSquare?[] Pair = [new((1, 1), (true, true)), new((2, 1), (true, true))];

    [Fact]
    public void Squares_are_shown_and_freed_each_by_its_own_flag_and_neighbours_join()
    {
        using var game = SettledGame(out var locker);
        // The first square is shown but stays locked, the second is freed but not shown, and both
        // the null entry and (9, 9), which is off the board, are passed over. That leaves one free
        // piece and one hole.
        OpenSquare?[] squares =
            [new((1, 1), (true, false)), null, new((2, 1), (false, true)), new((9, 9), (true, true))];

        Assert.True(locker.ApplyMask(squares, null, CancellationToken.None, isInstant: true).IsCompleted);

        Assert.Equal([game.Pieces[2, 1]], game.Pieces.Where(piece => !piece.Locked));
        var hole = Assert.Single(game.FindAll<InputCellMask>());
        Assert.Equal(game.Pieces[1, 1].Transform.Position.XY(), hole.Transform.Position.XY());
        // The neighbour at (2, 1) lies to the right, so the hole's right corners differ from its
        // left ones where the two squares join.
        Assert.Equal(
            (InputCellMask.InVisible, InputCellMask.InVisible, InputCellMask.Visible, InputCellMask.Visible),
            (hole.MaskLT.AlphaCutoff, hole.MaskLB.AlphaCutoff, hole.MaskRT.AlphaCutoff, hole.MaskRB.AlphaCutoff));
    }

    [Fact]
    public void Dim_keeps_its_depth_while_the_holes_change()
    {
        using var game = SettledGame(out var locker);
        locker.ApplyMask(Pair, null, CancellationToken.None, isInstant: true).ThrowIfFailed();

        var change = locker.ApplyMask([Pair[0]], null, CancellationToken.None, isInstant: false);

        Assert.False(change.IsCompleted);
        // Two layers overlap during the change, and the light they let through multiplies. For a
        // depth of 0.8, alphas of 0.5 and 0.6 fit, since 0.5 * 0.4 = 0.2 = 1 - 0.8.
        for (; !change.IsCompleted; game.Step())
            Assert.Equal(1 - locker.MaxAlpha, (1 - locker.CurrentMask.Color.A) * (1 - locker.NextMask.Color.A), 0.01f);
    }

    [Fact]
    public void Operations_asked_for_together_run_in_turn()
    {
        using var game = SettledGame(out var locker);

        // All three start without waiting for one another. Only if they run in the order given
        // does the last mask survive the clearing before it and leave two free pieces and two
        // holes.
        var all = Flow.WhenAll(
            locker.ApplyMask([], null, CancellationToken.None, isInstant: false),
            locker.ClearMaskByTime(CancellationToken.None, 0.1f),
            locker.ApplyMask(Pair, null, CancellationToken.None, isInstant: true));
        game.WaitUntil(() => all.IsCompleted);

        all.ThrowIfFailed();
        Assert.Equal((true, false), (locker.IsLocked, locker.IsAnim));
        Assert.Equal(2, game.Pieces.Count(piece => !piece.Locked));
        Assert.Equal(2, game.FindAll<InputCellMask>().Count());
    }

    [Fact]
    public void Pointer_reaches_the_pieces_only_while_the_overlay_rests()
    {
        using var game = SettledGame(out var locker);
        var moves = game.Moves;
        // The fade takes two seconds, so the first drag falls inside it and must cost nothing. The
        // same drag afterwards costs one move, which shows that the squares themselves were open.
        var fade = locker.ApplyMaskByTime(Pair, null, CancellationToken.None, 2);

        game.Drag((1, 1), Direction.Right);
        game.WaitUntil(() => fade.IsCompleted);
        Assert.Equal(moves, game.Moves);

        game.Drag((1, 1), Direction.Right);
        game.Settle();
        Assert.Equal(moves - 1, game.Moves);
    }

    private static TestGame SettledGame(out InputCellLocker locker)
    {
        var game = TestGame.Resume(board: Boards.Quiet());
        game.Settle();
        locker = game.Get<InputCellLocker>();
        return game;
    }
}
