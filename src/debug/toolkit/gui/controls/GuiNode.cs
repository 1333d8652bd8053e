namespace Korvelin.Utilities;

/// <summary>What stands behind one control or group from pass to pass.</summary>
internal abstract class GuiNode : Component
{
    /// <summary>The size that the caller asked for; 0 leaves a side to the layout.</summary>
    public Vector2 FixedSize { get; private set; }

    protected GuiSurface Surface { get; private set; } = null!;

    private CanvasGroup Group { get; } = new();

    public static T Create<T>(SceneObject parent, GuiSurface surface)
        where T : GuiNode, new()
    {
        var node = new T { Surface = surface };
        parent.Rect(typeof(T).Name).Dock(Anchor.TopLeft, 0, 0, 0, 0).With(node.Group).Add(node).Build();
        return node;
    }

    public void Prepare(Vector2 fixedSize, bool isEnabled)
    {
        FixedSize = fixedSize;
        Group.Interactable = isEnabled;
        Group.Alpha = isEnabled || this is GuiGroup ? 1 : GuiSkin.DisabledAlpha;
    }

    /// <summary>Takes a place, from the parent's top left with y down, and gives the height it needs.</summary>
    public float Arrange(Vector2 corner, float width)
    {
        RectTransform.AnchoredPosition = new Vector2(corner.X, -corner.Y);
        RectTransform.Width = width;
        var needed = Measure(width);
        return RectTransform.Height = FixedSize.Y > 0 ? FixedSize.Y : needed;
    }

    protected virtual void Build()
    {
    }

    protected virtual float Measure(float width) => GuiSkin.RowHeight;

    /// <summary>Hands over, once, what the tester did since the last pass, and marks this one as changed.</summary>
    protected bool Consume(ref bool happened)
    {
        (var result, happened) = (happened, false);
        Surface.Changed |= result;
        return result;
    }

    /// <summary>Where a pointer is, from the control's top left with y up.</summary>
    protected Vector2 Locate(PointerEvent pointer) =>
        Owner.FindInParents<Canvas>()!.ScreenToLocal(Transform, pointer.Position);
}
