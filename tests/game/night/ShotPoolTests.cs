/*
 * Checks how many idle shots the pools hold at the start, after the last move and once night has
 * fallen. Pools are fetched by an id of kind and level, such as "Ballista_2". The board holds five
 * ballistas of level 2, so that pool starts with 5, while pools without a matching piece start
 * with 3.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Zoradi.Tests.Game;

public sealed class ShotPoolTests
{
    [Fact]
    public void A_pool_of_shots_starts_with_one_for_each_piece_of_its_kind_and_at_least_three_and_fills_up_for_the_night()
    {
        var board = Boards.Quiet();
        foreach (var (x, y) in ((int, int)[])[(0, 0), (2, 0), (4, 0), (1, 2), (3, 2)])
            board.With(x, y, CellType.Ballista, level: 2);
        using var game = TestGame.Resume(moves: 1, board: board);

        Assert.Equal(5, Idle(game, "Ballista_2"));
        Assert.Equal(3, Idle(game, "Ballista_1"));
        Assert.Equal(3, Idle(game, "Cannon_4"));

        // Enough for the night's volleys, built before it falls, so that none is built while shots are in the air.
        game.Drag((0, 3), Direction.Left);
        game.Settle();
        Assert.False(game.IsNight);
        // Three shots for each of the five ballistas.
        Assert.Equal(15, Idle(game, "Ballista_2"));
        game.WaitForNight();
        // Shots in flight have left the idle count, so both are added; a total above 15 would mean
        // that more were built.
        var inFlight = game.Pieces.OfType<BallistaCell>().Sum(ballista => ballista.Bullets.Count);
        Assert.Equal(15, Idle(game, "Ballista_2") + inFlight);
    }

    private static int Idle(TestGame game, string id) => game.Get<BulletsPool>(id).IdleCount;
}
