using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Game;

/// <summary>What the board's tests ask of a game.</summary>
internal static class BoardAssert
{
    /// <summary>Once it rests, the rules, the save and the screen agree, and the player may act.</summary>
    public static void AtRest(TestGame game)
    {
        game.Settle();
        var (board, settings) = (game.Board, game.Get<BoardSettings>());
        Assert.Same(game.Get<MergesGame>().State, board);
        Assert.Equal(board.GetRegularCoords().Count(), game.FindAll<CellObject>().Count());
        foreach (var coord in board.GetRegularCoords())
        {
            var piece = game.Pieces[coord];
            var home = settings.GetCellPosition(coord) with { Z = CellsContainer.DepthOfRow(coord.Y) };
            Assert.Equal(board[coord].ToString(), piece.Id);
            var position = piece.Transform.Position;
            Assert.True(Vector3.Distance(home, position) < 1e-3f, $"{coord} is at {position}");
            Assert.False(piece.IsLifted, $"{coord} is still lifted");
        }

        Assert.False(game.Get<InputManager>().Blocked);
    }
}
