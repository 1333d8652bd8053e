namespace Korvelin.Platform;

/// <summary>Which way a stack runs: to the right, or downward.</summary>
public enum StackAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Places the active children one after another, each at its own size.</summary>
public sealed class StackLayout : Layout, ILayoutElement
{
    public StackAxis Axis { get; set; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when the rectangle is larger than they need; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Gives each child the full width of a vertical stack, or the full height of a horizontal one.</summary>
    public bool StretchChildren { get; set; }

    public float PreferredWidth => MeasureChildren().X + Padding.Total.X;

    public float PreferredHeight => MeasureChildren().Y + Padding.Total.Y;

    /// <summary>1 in the component that the stack runs along, 0 in the other.</summary>
    private Vector2 Along => Axis == StackAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    protected override void BeforeChildren()
    {
        foreach (var child in Owner.ChildSpan)
        {
            if (Stacked(child) is not { } rect)
                continue;

            var size = rect.Size;
            (rect.AnchorMin, rect.AnchorMax) = (Align, Align);
            rect.Size = StretchChildren ? size * Along + (RectTransform.Size - Padding.Total) * Across : size;
        }
    }

    // Places are measured from the aligned anchor, so they hold whatever size a fitter then gives the stack.
    protected override void AfterChildren()
    {
        var total = MeasureChildren();
        var origin = new Vector2(Padding.Left, Padding.Bottom) - (total + Padding.Total) * Align;
        var travelled = 0f;
        foreach (var child in Owner.ChildSpan)
        {
            if (Stacked(child) is not { } rect)
                continue;

            var size = rect.Size;
            var along = new Vector2(travelled, total.Y - travelled - size.Y) * Along;
            var across = (total - size) * Align * Across;
            rect.AnchoredPosition = origin + along + across + size * rect.Pivot;
            travelled += Vector2.Dot(size, Along) + Spacing;
        }
    }

    private static RectTransform? Stacked(SceneObject child) =>
        child.IsActive && child.Find<LayoutIgnore>() is null ? child.Transform as RectTransform : null;

    private Vector2 MeasureChildren()
    {
        var (length, thickness, gap) = (Vector2.Zero, Vector2.Zero, 0f);
        foreach (var child in Owner.ChildSpan)
        {
            if (Stacked(child) is not { } rect)
                continue;

            length += rect.Size + new Vector2(gap);
            thickness = Vector2.Max(thickness, rect.Size);
            gap = Spacing;
        }

        return length * Along + thickness * Across;
    }
}
