/*
 * Gives every board square a hole and keeps the holes and piece locks in line with the list of
 * open squares. An application builds the holes first, then calls SetMasks with the range of the
 * incoming layer and again with that of the resting one. A clear destroys them and unlocks the
 * pieces.
 */
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

// One hole for each square, kept from the first application to the clear, and the lock on the piece under it.
public sealed partial class InputCellLocker
{
    private readonly Dictionary<(int X, int Y), InputCellMask> _masks = [];

    public required Func<InputCellMask> CellMaskObject { get; init; }

    public required Transform MaskRoot { get; init; }

    /// <summary>The entry that the overlay follows for a square: the first that names it.</summary>
    internal static OpenSquare? Find(IReadOnlyList<OpenSquare?> cells, (int X, int Y) coord) =>
        cells.FirstOrDefault(entry => entry?.Key == coord);

    private void BuildHoles()
    {
        // Later applications before a clear reuse the same holes.
        if (_masks.Count > 0)
            return;

        foreach (var coord in _game.State.GetCoords())
        {
            var hole = _masks[coord] = SceneObject.Instantiate(CellMaskObject, MaskRoot.Owner, active: false);
            hole.Transform.Position = _boardSettings.GetCellPosition(coord);
        }
    }

    private void DestroyHoles()
    {
        foreach (var (coord, hole) in _masks)
        {
            // Without this, pieces locked by the last application would stay locked after the
            // overlay is gone.
            SetLocked(coord, false);
            hole.Owner.Discard();
        }

        _masks.Clear();
    }

    private void SetMasks(IReadOnlyList<OpenSquare?> cells, MaskRange range)
    {
        foreach (var (coord, hole) in _masks)
        {
            // An unlisted square falls back to (false, false), hidden and locked, so an empty list
            // locks the whole board. An entry of (true, false) shows a piece that cannot be moved.
            var (isVisible, isTouchable) = Find(cells, coord)?.Value ?? default;
            SetLocked(coord, !isTouchable);
            SetMaskVisible(isVisible, coord, cells, range);
        }

        // Apply swaps in the new shapes before it calls this, so they get the same range as the
        // squares.
        _animationMasks.ForEach(shape => shape.SetupMask(range));
    }

    private void SetMaskVisible(bool isVisible, (int X, int Y) coord, IReadOnlyList<OpenSquare?> cells, MaskRange range)
    {
        var hole = _masks[coord];
        hole.Owner.SetActive(isVisible);
        // A neighbour counts if it is listed at all, even when its entry is not visible.
        if (isVisible)
            hole.SetNeighbour(IsListed(-1, 0), IsListed(0, 1), IsListed(1, 0), IsListed(0, -1), range);

        bool IsListed(int dx, int dy) => Find(cells, (coord.X + dx, coord.Y + dy)) is not null;
    }

    private void SetLocked((int X, int Y) coord, bool isLocked)
    {
        // A square may be empty. The lock belongs to the piece, so only the one there now is
        // changed.
        if (_cellsContainer.TryGetValue(coord, out var piece))
            piece.Locked = isLocked;
    }
}
