/*
 * Pointer events store the knob's position as a share of the track, and the next Show turns that
 * share into a value between min and max. Without a move, Show returns the caller's value exactly.
 */
namespace Korvelin.Utilities;

/// <summary>A knob on a track. It leaves the value alone until it is touched.</summary>
internal sealed class GuiSlider : GuiNode, IPointerDownHandler, IDragHandler
{
    private const float KnobSize = 16;
    private const float TrackInset = 8;

    private RectTransform _knob = null!;
    private float _share;
    private bool _wasMoved;

    public float Show(float value, float min, float max)
    {
        if (Consume(ref _wasMoved))
            value = Maths.Lerp(min, max, _share);

        var x = Maths.InverseLerp(min, max, value) * (RectTransform.Width - KnobSize);
        _knob.AnchoredPosition = new Vector2(x, 0);
        return value;
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// Measured between the knob's centres at both ends: in a slider 116 wide, x = 8 gives 0 and x
    /// = 58 gives 0.5.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => (_share, _wasMoved) =
        (Maths.InverseLerp(KnobSize / 2, RectTransform.Width - KnobSize / 2, Locate(pointer).X), true);

    protected override void Build()
    {
        Owner.With(new HitArea()).Rect("Track").Fill(new Insets(0, TrackInset)).AddFill(GuiSkin.Well);
        _knob = Owner.Rect("Knob").Dock(Anchor.Left, 0, 0, KnobSize, KnobSize).AddFill(GuiSkin.Accent).RectTransform;
    }
}
