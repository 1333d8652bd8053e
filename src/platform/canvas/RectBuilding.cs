namespace Korvelin.Platform;

/// <summary>Shorthand for builders: make a rectangle and place it in one expression.</summary>
public static class RectBuilding
{
    /// <summary>A new child rectangle, empty and centred.</summary>
    public static SceneObject Rect(this SceneObject parent, string name) => SceneObject.CreateRect(name, parent);

    /// <summary>Gives the rectangle a size and puts its centre at an offset (y up) from the parent's centre.</summary>
    public static SceneObject At(this SceneObject target, float x, float y, float width, float height) =>
        target.At(Anchor.Center, x, y, width, height);

    /// <summary>Gives the rectangle a size and puts its centre at an offset (y up) from a parent's anchor.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x, float y, float width, float height)
    {
        var rect = target.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (anchor, anchor);
        (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(x, y), new Vector2(width, height));
        return target;
    }

    /// <summary>Like <c>At</c>, but the offset is that of the rectangle's own matching edge or corner.</summary>
    public static SceneObject Dock(this SceneObject target, Vector2 anchor, float x, float y, float width, float height)
    {
        target.RectTransform.Pivot = anchor;
        return target.At(anchor, x, y, width, height);
    }

    /// <summary>Makes the rectangle cover its parent, less the insets.</summary>
    public static SceneObject Fill(this SceneObject target, Insets insets = default)
    {
        var rect = target.RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = -insets.Total;
        rect.AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Total * rect.Pivot;
        return target;
    }

    /// <summary>Adds a component and gives the object back, to go on with it.</summary>
    public static SceneObject With(this SceneObject target, Component component) => target.Add(component).Owner;

    /// <summary>A child inside which lengths are world units, for sprites and particles on a canvas.</summary>
    public static SceneObject WorldUnits(this SceneObject parent, string name)
    {
        var holder = new SceneObject(name, parent);
        holder.Transform.LocalScale = new Vector2(Screen.DesignUnitsPerWorldUnit);
        return holder;
    }
}
