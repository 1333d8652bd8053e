using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Harness;

// Playing the board with the pointer.
public sealed partial class TestGame
{
    /// <summary>The stored board, which is the one that has been shown so far.</summary>
    public MergesState Board => Session.State.Value!;

    public CellsContainer Pieces => Get<CellsContainer>();

    /// <summary>The screen pixel at the middle of a square, or that many squares from it in a direction.</summary>
    public Vector2 PointOf((int X, int Y) coord, Direction towards = Direction.None, float squares = 1)
    {
        var shift = towards == Direction.None ? Vector2.Zero : towards.ToVector2() * squares;
        var world = Get<BoardSettings>().GetCellPosition(coord.X + shift.X, coord.Y + shift.Y);
        return Get<Camera>(PuzzleToken.GameCameraId).WorldToScreen(world);
    }

    /// <summary>Waits for the board to rest, then drags a piece with the pointer and lets go.</summary>
    public void Drag((int X, int Y) from, Direction towards, float squares = 1)
    {
        Settle();
        Host.Drag(PointOf(from), PointOf(from, towards, squares));
    }

    /// <summary>Waits for the board to rest, then presses and releases a square.</summary>
    public void Tap((int X, int Y) coord)
    {
        Settle();
        Host.Click(PointOf(coord));
    }

    /// <summary>Steps frames until every step has been shown and no released piece is still sliding home.</summary>
    public void Settle()
    {
        var (board, hand) = (Get<MergesBoard>(), Get<InputMovingController>());
        WaitUntil(() => !board.IsVisualizing && !hand.IsApplying, description: "the board to rest");
    }
}
