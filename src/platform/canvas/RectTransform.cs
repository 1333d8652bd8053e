namespace Korvelin.Platform;

/// <summary>A rectangle in design units, held by anchors inside its parent's. Y points up.</summary>
public sealed class RectTransform : Transform
{
    private float _z;

    internal RectTransform(SceneObject owner)
        : base(owner)
    {
    }

    /// <summary>The lower left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>The upper right anchor. Where it differs from the lower, the rectangle stretches.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point, as a share of the size, that is positioned and that turns and scaling go round.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _z);
        set => (AnchoredPosition, _z) = (value.XY() - AnchorPoint, value.Z);
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }
}
