namespace Korvelin.Platform;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : Visual, IHitTarget, ILayoutElement
{
    /// <summary>Whether it stops the pointer. Buttons and scroll views do so by themselves.</summary>
    public bool RaycastTarget { get; set; }

    public virtual float PreferredWidth => RectTransform.Width;

    public virtual float PreferredHeight => RectTransform.Height;

    bool IHitTarget.Contains(Vector2 local) => RaycastTarget && RectTransform.Rect.Contains(local);
}
