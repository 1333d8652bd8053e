namespace Korvelin.Platform;

/// <summary>A rectangle of the world that takes the pointer where no canvas does.</summary>
public sealed class BoxCollider : Component, IHitTarget
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Among overlapping colliders the highest order is hit, and then the lowest z.</summary>
    public int SortingOrder { get; set; }

    bool IHitTarget.Contains(Vector2 local) => Rect.Around(Offset, Size).Contains(local);
}
