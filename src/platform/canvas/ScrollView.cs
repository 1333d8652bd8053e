namespace Korvelin.Platform;

/// <summary>Scrolls tall content vertically, by drag and wheel. Give the viewport a <see cref="RectClip"/>.</summary>
public sealed class ScrollView
    : HitArea, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILateUpdatable
{
    /// <summary>How fast a glide dies down, per second. A glide covers its first speed divided by this.</summary>
    private const float Friction = 9;

    private const float SlowestGlide = 5;

    private float _velocity;
    private float _draggedThisFrame;
    private bool _isDragging;

    public required RectTransform Viewport { get; init; }

    /// <summary>A child of the viewport whose anchors and pivot are at its top.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; init; } = 140;

    /// <summary>How far the content has moved up from its top position.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, _velocity) = ((1 - value) * Range, 0);
    }

    private float Range => MathF.Max(Content.Height - Viewport.Height, 0);

    /// <summary>Glides just far enough to bring a part of the content into view. A drag takes over.</summary>
    public void Reveal(RectTransform part)
    {
        Canvas.LayOutAllNow();
        var above = HeightInView(part.Rect.Max) - Viewport.Rect.Max.Y;
        var below = Viewport.Rect.Min.Y - HeightInView(part.Rect.Min);
        _velocity = (above > 0 ? -above : MathF.Max(below, 0)) * Friction;

        float HeightInView(Vector2 corner) => Viewport.InverseTransformPoint(part.TransformPoint(corner.WithZ())).Y;
    }

    public void OnBeginDrag(PointerEvent pointer) => (_isDragging, _velocity) = (true, 0);

    public void OnDrag(PointerEvent pointer)
    {
        var distance = pointer.Delta.Y / Owner.FindInParents<Canvas>()!.ScaleFactor;
        _draggedThisFrame += distance;
        Offset += distance;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnScroll(PointerEvent pointer) => _velocity -= pointer.Scroll * WheelStep * Friction;

    public void LateUpdate()
    {
        var delta = Time.RealDelta;
        if (_isDragging && delta > 0)
            _velocity = float.Lerp(_velocity, _draggedThisFrame / delta, 0.5f);
        _draggedThisFrame = 0;
        if (_isDragging)
            return;

        var slowed = MathF.Abs(_velocity) < SlowestGlide ? 0 : _velocity * MathF.Exp(-Friction * delta);
        var wanted = Offset + (_velocity - slowed) / Friction;
        Offset = wanted;
        _velocity = Offset == wanted ? slowed : 0;
    }

    protected override void OnDisable() => (_isDragging, _velocity) = (false, 0);
}
