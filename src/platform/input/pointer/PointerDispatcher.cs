/*
 * Tracks one pointer across frames and decides which scene objects hear of it. Input.Deliver
 * passes each posted event to Handle and then calls Refresh once. Handle updates the position
 * before it acts on the kind of event, so a press or release is judged where it happened. A press
 * chooses its receivers by walking up from the front object hit, and they keep their role wherever
 * the pointer goes, until a release, a cancel or a drag takes it away.
 */
namespace Korvelin.Platform;

/// <summary>Turns raw pointer input into hovers, presses, drags and clicks on scene objects.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>Design units that a press may wander and still be a tap.</summary>
    private const float DragThreshold = 10;

    private readonly List<SceneObject> _hits = [];
    private readonly List<SceneObject> _hovered = [];
    /// <summary>
    /// The press, the click and the drag can belong to three different objects, such as a button
    /// inside a list that scrolls.
    /// </summary>
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private Vector2 _pressPosition;
    private Vector2 _lastDragPosition;
    private bool _isDragging;
    private bool _isPresent;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    private static Raycaster Raycaster => Engine.Current.Local<Raycaster>();

    private PointerEvent Pointer => new(Position) { PressPosition = _pressPosition };

    public void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
            return;

        // Leaving only makes TopHit find nothing, so Refresh ends the hovers; the last position
        // and a press under way are kept.
        _isPresent = input.Kind != InputKind.PointerLeave;
        if (_isPresent)
            MoveTo(input.Position);

        if (input.Kind == InputKind.PointerDown)
            Press();
        else if (input.Kind == InputKind.PointerUp)
            Release(isCanceled: false);
        else if (input.Kind == InputKind.Wheel)
            Scroll(input.Scroll);
    }

    /// <summary>Follows what changed under a pointer that stood still.</summary>
    public void Refresh()
    {
        // One receiver stands for the whole press, the pressed object first. If the event system
        // goes away in mid-press, the receivers still get their release, marked as canceled.
        if ((_pressed ?? _draggable ?? _clickable) is { } holder && !Raycaster.CanReach(holder))
            CancelPress();
        Hover(TopHit());
    }

    public void CancelPress() => Release(isCanceled: true);

    private void Press()
    {
        // A second press without a release between them first ends the earlier one, so its
        // receivers are not left waiting.
        CancelPress();
        IsDown = true;
        _pressPosition = _lastDragPosition = Position;

        var hit = TopHit();
        Hover(hit);
        _clickable = Taker<IPointerClickHandler>(hit);
        _draggable = Taker<IDragHandler>(hit);
        // An object that handles only the release can still take the press, but only if no object
        // up the chain handles the press itself.
        _pressed = Taker<IPointerDownHandler>(hit) ?? Taker<IPointerUpHandler>(hit);
        Send<IPointerDownHandler>(_pressed, Pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void MoveTo(Vector2 position)
    {
        Position = position;
        if (_draggable is null || position == _lastDragPosition)
            return;

        if (!_isDragging)
        {
            // At 2 pixels per design unit, a press may wander 20 pixels and still be a tap.
            // _lastDragPosition stays at the press until then, so the first delta covers the whole
            // way: 24 pixels if the pointer is next seen there.
            if (Vector2.Distance(position, _pressPosition) <= DragThreshold * Screen.PixelsPerDesignUnit)
                return;
            BeginDrag();
        }

        var moved = Pointer with { Delta = position - _lastDragPosition };
        _lastDragPosition = position;
        Send<IDragHandler>(_draggable, moved, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // An object that takes both clicks and drags keeps its click, even after a drag, if it is
        // released over itself.
        if (_clickable != _draggable)
            _clickable = null;

        // A list that starts to scroll takes the press away from the button in it.
        if (_pressed != _draggable)
            EndPress(Pointer with { IsCanceled = true });
        Send<IBeginDragHandler>(_draggable, Pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void Release(bool isCanceled)
    {
        var released = Pointer with { IsCanceled = isCanceled };
        // The click needs the walk up from the object now in front to end at the same receiver, so
        // releasing over another child of a button still counts.
        var isClick = !isCanceled && _clickable is not null && Taker<IPointerClickHandler>(TopHit()) == _clickable;
        var (clicked, dragged) = (isClick ? _clickable : null, _isDragging ? _draggable : null);
        (IsDown, _isDragging, _clickable, _draggable) = (false, false, null, null);

        // The fields are cleared before any handler runs, so a handler that cancels the press
        // finds nothing left to end.
        EndPress(released);
        Send<IPointerClickHandler>(clicked, released, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IEndDragHandler>(dragged, released, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private void EndPress(PointerEvent released)
    {
        (var pressed, _pressed) = (_pressed, null);
        Send<IPointerUpHandler>(pressed, released, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Scroll(float notches) => Send<IScrollHandler>(
        Taker<IScrollHandler>(TopHit()),
        Pointer with { Scroll = notches },
        static (handler, pointer) => handler.OnScroll(pointer));

    private void Hover(SceneObject? hit)
    {
        // Moving between two buttons of one panel exits the first and enters the second, while the
        // panel, an ancestor of both, hears nothing. Without a hit, everything hovered is exited.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (hit?.IsWithin(node) == true)
                continue;
            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(node, Pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var node = hit; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node))
                continue;
            _hovered.Add(node);
            Send<IPointerEnterHandler>(node, Pointer, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private SceneObject? TopHit()
    {
        if (!_isPresent)
            return null;
        Raycaster.Cast(Position, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    /// <summary>Bubbles up from the hit object to the first that handles this kind of event and may.</summary>
    private static SceneObject? Taker<THandler>(SceneObject? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                // A handler that its canvas group forbids ends the search with null, so a blocked
                // button swallows the press instead of passing it to its parent. Disabled handlers
                // are passed over.
                if (component is THandler && component.IsActiveAndEnabled)
                    return CanvasGroup.Allows(node) ? node : null;
            }
        }

        return null;
    }

    private static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        // The count and the enabled state are read afresh at each step, because a handler may
        // remove or disable components that come after it.
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler && target.Components[i].IsActiveAndEnabled)
                Guard.Run((call, handler, pointer), static send => send.call(send.handler, send.pointer));
        }
    }
}
