/*
 * Receives pointer events on the overlay, casts again at the same position and hands the event to
 * each piece that is hit. If there is none, a press deselects the booster, and a drag or release
 * goes to the moving controller instead.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Passes the pointer through the overlay to the pieces below, unless the overlay is changing.</summary>
public sealed class CellLockRaycaster : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private readonly List<SceneObject> _hits = [];
    private InputMovingController _movingController = null!;
    private InputCellLocker _inputCellLocker = null!;
    private BoosterController _boosterController = null!;

    public void Construct(InputMovingController moving, InputCellLocker locker, BoosterController boosters) =>
        (_movingController, _inputCellLocker, _boosterController) = (moving, locker, boosters);

    public void OnPointerDown(PointerEvent pointer)
    {
        // The order of the tests matters: during a change the first one fails, so neither the
        // pieces nor the fallback hear of the press.
        if (!_inputCellLocker.IsAnim && !PassOn(pointer, static (piece, pointer) => piece.OnPointerDown(pointer)))
            _boosterController.Deselect();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_inputCellLocker.IsAnim && !PassOn(pointer, static (piece, pointer) => piece.OnDrag(pointer)))
            _movingController.OnDrag();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Tested before IsAnim, so that a drag can be cancelled even while the overlay changes.
        if (pointer.IsCanceled)
            _movingController.TryCancel();
        else if (!_inputCellLocker.IsAnim && !PassOn(pointer, static (piece, pointer) => piece.OnPointerUp(pointer)))
            _movingController.OnEndPressing();
    }

    /// <returns>Whether there was any piece under the pointer.</returns>
    private bool PassOn(PointerEvent pointer, Action<CellObject, PointerEvent> handle)
    {
        EventSystem.RaycastAll(pointer.Position, _hits);
        var hasPiece = false;
        foreach (var hit in _hits)
        {
            if (hit.Find<CellObject>() is not { } piece)
                continue;

            // Counts locked pieces too, so a press on one does not reach the fallback.
            hasPiece = true;
            handle(piece, pointer);
        }

        return hasPiece;
    }
}
