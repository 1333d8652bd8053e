namespace Korvelin.Platform;

/// <summary>Can be under the pointer.</summary>
internal interface IHitTarget : ISortable
{
    SceneObject Owner { get; }

    bool Contains(Vector2 local);
}

/// <summary>An invisible rectangle of a canvas that stops the pointer.</summary>
public class HitArea : Component, IHitTarget
{
    /// <summary>How far beyond its rectangle it reaches, to make a small control easier to hit.</summary>
    public float HitMargin { get; set; }

    int ISortable.SortingOrder => 0;

    bool IHitTarget.Contains(Vector2 local) => RectTransform.Rect.Inflate(HitMargin).Contains(local);
}

/// <summary>A rectangle of the world that takes the pointer where no canvas does.</summary>
public sealed class BoxCollider : Component, IHitTarget
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Among overlapping colliders the highest order is hit, and then the lowest z.</summary>
    public int SortingOrder { get; set; }

    bool IHitTarget.Contains(Vector2 local) => Rect.Around(Offset, Size).Contains(local);
}
