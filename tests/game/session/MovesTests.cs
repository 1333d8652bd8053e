/*
 * Checks what a throw does to the move count and the castle's health. Each test resumes a game on
 * a prepared board, drags a piece, lets the game settle and compares the numbers. The tutorial
 * test first runs SessionController's set-up again to bring back the locked state.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class MovesTests
{
    /// <summary>
    /// A tower thrown up from the top row heals 7 to 8. The others stay at 7: a tower thrown left,
    /// a wall thrown right, and a tower at (1, 3) thrown up into the void at (1, 4).
    /// </summary>
    [Theory]
    [InlineData(CellType.Tower, 2, 6, Direction.Top, 8)]
    [InlineData(CellType.Tower, 0, 6, Direction.Left, 7)]
    [InlineData(CellType.Wall, 4, 6, Direction.Right, 7)]
    [InlineData(CellType.Tower, 1, 3, Direction.Top, 7)]
    public void Every_throw_costs_a_move_and_only_a_tower_into_the_castle_heals(
        CellType type, int x, int y, Direction towards, int health)
    {
        var board = Boards.Quiet().With(x, y, type, level: 1).With(1, 4, CellType.Void);
        using var game = TestGame.Resume(health: 7, board: board);

        game.Drag((x, y), towards);
        game.Settle();

        Assert.Equal((health, health, 4), (game.Health, game.Session.CastleHealth.Value, game.Moves));
        Assert.Equal(health == 7, game.Sounds.Contains(SoundType.WaterElement));
    }

    [Fact]
    public void A_long_run_and_a_chest_give_moves_back()
    {
        // Row 6 has cannons at x 0, 1, 3 and 4, so dragging the one at (2, 5) up closes the gap
        // and makes a run of five.
        var board = Boards.Quiet().With(0, 0, CellType.Chest, level: 2).With(2, 5, CellType.Cannon, level: 2);
        foreach (var x in new[] { 0, 1, 3, 4 })
            board.With(x, 6, CellType.Cannon, level: 2);
        using var game = TestGame.Resume(moves: 1, board: board);

        game.Drag((2, 5), Direction.Top);
        game.Settle();
        Assert.Equal((20, 40), (game.Moves, game.General.Experience.Value));

        game.Tap((0, 0));
        game.Settle();
        // The chest is worth 12 moves: 20 before the tap, 32 after.
        Assert.Equal(32, game.Moves);
    }

    [Fact]
    public void Until_the_tutorial_unlocks_them_moves_are_free_and_heal_nothing()
    {
        using var game = TestGame.Resume(health: 7, board: Boards.WithTowerAt(2, 6, level: 1));
        var (tutorial, books) = (game.Get<Profile.Tutorial>().MainTutorial, game.Get<SessionController>());
        // The controller is initialized while the tutorial is incomplete, and the flag is set back
        // afterwards. The throw is still free, so completing the tutorial does not unlock moves by
        // itself; UnlockMoves does.
        tutorial.Completed = false;
        books.Dispose();
        books.Initialize();
        tutorial.Completed = true;

        game.Drag((2, 6), Direction.Top);
        game.Settle();
        // With moves unlocked, the same throw would have given health 8 and 4 moves.
        Assert.Equal((7, 5), (game.Health, game.Moves));

        books.UnlockMoves();
        game.Drag((0, 6), Direction.Left);
        game.Settle();
        Assert.Equal(4, game.Moves);
    }
}
