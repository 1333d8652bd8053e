using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle;

// How the pieces round the held one give way to it and slide back. None of this changes a piece's depth.
public sealed partial class InputMovingController
{
    /// <summary>An identical piece only twitches, to show that swapping with it would change nothing.</summary>
    private const float EqualItemDistanceCoefficient = 0.05f;

    private const float SnapDistance = 0.05f;

    private float EasingFraction => _mergesConfig.IterationTime > 0 ? Time.Delta / _mergesConfig.IterationTime : 1;

    private static void Place(CellObject piece, Vector2 position) =>
        piece.Transform.Position = position.WithZ(piece.Transform.Position.Z);

    /// <returns>Whether the piece still has a way to go.</returns>
    private static bool TryApplyPosition(Vector2 goal, CellObject piece, float fraction)
    {
        var position = Maths.Lerp(piece.Transform.Position.XY(), goal, fraction);
        var remaining = Vector2.Abs(goal - position);
        var isMoving = remaining.X > SnapDistance || remaining.Y > SnapDistance;
        Place(piece, isMoving ? position : goal);
        return isMoving;
    }

    /// <summary>Previews the swap: the target leaves its square as far as the held piece has.</summary>
    private void LerpCells(CellObject held)
    {
        EaseNeighborsHome(EasingFraction, except: _targetCell);
        if (FreePieceAt(_targetCell) is not { } target)
            return;

        var share = ShareDragged(held) * (IsTargetIdentical(held) ? EqualItemDistanceCoefficient : 1);
        TryApplyPosition(Maths.Lerp(HomeOf(_targetCell), HomeOf(_homeCell), share), target, EasingFraction);
    }

    private bool EaseHome(float fraction)
    {
        var isMoving = _cells.TryGetValue(_homeCell, out var held)
            && TryApplyPosition(HomeOf(_homeCell), held, fraction);
        return EaseNeighborsHome(fraction) || isMoving;
    }

    private bool EaseNeighborsHome(float fraction, (int X, int Y)? except = null)
    {
        var isMoving = false;
        foreach (var side in IndexExtensions.Sides)
        {
            var coord = _homeCell.GetNeighbor(side);
            if (coord != except && FreePieceAt(coord) is { } neighbor)
                isMoving |= TryApplyPosition(HomeOf(coord), neighbor, fraction);
        }

        return isMoving;
    }
}
