namespace Korvelin.Utilities;

/// <summary>A column that scrolls by wheel, by drag and by the bar at its side.</summary>
internal sealed class GuiScrollView : GuiGroup
{
    private const float BarWidth = 10;
    private const float ShortestThumb = 24;
    private const float WheelStep = 70;

    private ScrollView _view = null!;
    private RectTransform _thumb = null!;
    private float _shownOffset;
    private float? _askedOffset;

    protected override SceneObject Content => _view.Content.Owner;

    /// <summary>Follows the caller's offset where the caller changed it, and otherwise gives the view's own.</summary>
    public float Show(float offset)
    {
        Show(StackAxis.Vertical, boxed: false);
        if (offset != _shownOffset && float.IsFinite(offset))
            _askedOffset = offset;
        return _shownOffset = _askedOffset ?? _view.Offset;
    }

    protected override void Build()
    {
        base.Build();
        var viewport = Owner.Rect("Viewport").Fill(new Insets(GuiSkin.Spacing, 0, BarWidth + GuiSkin.Spacing, 0));
        var content = viewport.With(new RectClip()).Rect("Content").Dock(Anchor.TopLeft, 0, 0, 0, 0);
        _view = viewport.Add(new ScrollView
        {
            Viewport = viewport.RectTransform,
            Content = content.RectTransform,
            WheelStep = WheelStep,
        });

        var bar = Owner.Rect("Bar").Dock(Anchor.TopRight, 0, 0, BarWidth, 0).With(new HitArea()).With(new Bar(this));
        bar.RectTransform.AnchorMin = Anchor.BottomRight;
        bar.AddFill(GuiSkin.Well);
        _thumb = bar.Rect("Thumb").Dock(Anchor.Top, 0, 0, BarWidth, 0).AddFill(GuiSkin.Hovered).RectTransform;
    }

    protected override float Measure(float width)
    {
        var height = RectTransform.Height = FixedSize.Y;
        _view.Content.Height = base.Measure(_view.Viewport.Width);

        // Only now is the content tall enough for an offset that was asked for.
        if (_askedOffset is { } offset)
            (_view.Offset, _askedOffset) = (offset, null);

        _thumb.Height = MathF.Max(height * height / MathF.Max(_view.Content.Height, height), ShortestThumb);
        _thumb.AnchoredPosition = new Vector2(0, (_thumb.Height - height) * (1 - _view.NormalizedPosition));
        return height;
    }

    private void JumpTo(PointerEvent pointer) => _view.NormalizedPosition =
        Maths.InverseLerp(_thumb.Height / 2 - RectTransform.Height, -_thumb.Height / 2, Locate(pointer).Y);

    /// <summary>The scroll bar, which jumps to where it is pressed.</summary>
    private sealed class Bar(GuiScrollView view) : Component, IPointerDownHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => view.JumpTo(pointer);

        public void OnDrag(PointerEvent pointer) => view.JumpTo(pointer);
    }
}
