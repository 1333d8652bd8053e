namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A row of square slots that, with the gaps between them, fill the width of the bag.</summary>
public sealed class InventoryCellsLine : Component
{
    private float _itemSize;

    /// <summary>The parent of the slots, with a horizontal stack on it.</summary>
    public required SceneObject ItemsRoot { get; init; }

    /// <summary>The share of a cell that is gap, at most a quarter.</summary>
    public required float SpacingPercent { get; init; }

    /// <summary>The row's height, which is also the width of a slot with its share of the gaps.</summary>
    public float LineSize { get; private set; }

    public void Initialize(int itemsInLine)
    {
        var width = Owner.Parent!.RectTransform.Width;
        LineSize = width / itemsInLine;
        RectTransform.Size = new Vector2(width, LineSize);
        ItemsRoot.Get<StackLayout>().Spacing = width / (itemsInLine - 1) * SpacingPercent;
        _itemSize = LineSize * (1 - SpacingPercent);
    }

    public void SetItem(InventoryCellObject item, int sibling)
    {
        if (item.Owner.Parent != ItemsRoot)
        {
            item.Owner.SetParent(ItemsRoot);
            var rect = item.RectTransform;
            (rect.LocalScale, rect.LocalPosition, rect.Size) = (Vector2.One, Vector3.Zero, new Vector2(_itemSize));
        }

        item.Owner.SiblingIndex = sibling;
    }
}
