namespace Korvelin.Platform;

/// <summary>An invisible rectangle of a canvas that stops the pointer.</summary>
public class HitArea : Component, IHitTarget
{
    /// <summary>How far beyond its rectangle it reaches, to make a small control easier to hit.</summary>
    public float HitMargin { get; set; }

    int ISortable.SortingOrder => 0;

    bool IHitTarget.Contains(Vector2 local) => RectTransform.Rect.Inflate(HitMargin).Contains(local);
}
