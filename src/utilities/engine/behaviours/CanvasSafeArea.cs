namespace Korvelin.Utilities;

/// <summary>Sits on a canvas and keeps each descendant named "SafeArea…" inside the screen's safe area.</summary>
public sealed class CanvasSafeArea : Component, IUpdatable
{
    private const string NamePrefix = "SafeArea";

    private readonly List<Child> _children = [];

    /// <summary>Lets a fitted child keep room free at the bottom.</summary>
    public interface ISafeAreaOffset
    {
        /// <summary>Pixels above the bottom of the safe area.</summary>
        int BottomOffset { get; }
    }

    public void Update()
    {
        foreach (var child in _children)
        {
            if (!child.SafeArea.Approximately(child.Applied))
                child.Apply();
        }
    }

    protected override void Awake()
    {
        foreach (var node in Owner.SelfAndDescendants(includeInactive: true))
        {
            if (node.Transform is not RectTransform rect || !node.Name.StartsWith(NamePrefix, StringComparison.Ordinal))
                continue;

            var child = new Child(rect, node.Find<ISafeAreaOffset>());
            child.Apply();
            _children.Add(child);
        }
    }

    /// <summary>A rectangle that is kept inside the safe area.</summary>
    private sealed class Child(RectTransform rect, ISafeAreaOffset? offset)
    {
        public Rect Applied { get; private set; }

        public Rect SafeArea
        {
            get
            {
                var (area, bottom) = (Screen.SafeArea, offset?.BottomOffset ?? 0);
                return area with { Y = area.Y + bottom, Height = area.Height - bottom };
            }
        }

        public void Apply()
        {
            Applied = SafeArea;
            (rect.AnchorMin, rect.AnchorMax) = (Applied.Min / Screen.Size, Applied.Max / Screen.Size);
        }
    }
}
