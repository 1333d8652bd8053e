namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The area round the bag's handle, where a swipe down asks the bag to close.</summary>
public sealed class InventoryClosure : Button, IDragHandler
{
    private Camera _uiCamera = null!;
    private Vector2 _startPos;
    private bool _isMoving;

    /// <summary>Raised at most once for a swipe.</summary>
    public event Action? OnClose;

    /// <summary>How far down a swipe must go, as a share of the screen's height.</summary>
    public required float ApplyDistance { get; init; }

    public void Initialize(Camera uiCamera) => (_uiCamera, _isMoving) = (uiCamera, false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!_isMoving)
            (_isMoving, _startPos) = (true, pointer.Position);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _isMoving = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var pull = _startPos - pointer.Position;
        if (!_isMoving || MathF.Abs(pull.X) > pull.Y || _uiCamera.ScreenToViewport(pull).Y < ApplyDistance)
            return;
        _isMoving = false;
        OnClose?.Invoke();
    }
}
